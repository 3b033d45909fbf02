namespace Korvane.Localization;

/// <summary>Keeps the image beside it showing the picture for the current language.</summary>
public sealed class LocalizeImage : Component
{
    [Authored]
    internal SystemLanguage[] mLanguagesInternal = [];

    /// <summary>One picture for each of the languages, in the same order.</summary>
    [Authored]
    internal Sprite?[] mSpritesInternal = [];

    [Authored]
    public Sprite? DefaultSprite { get; set; }

    public IReadOnlyList<SystemLanguage> Languages => mLanguagesInternal;
    public IReadOnlyList<Sprite?> Sprites => mSpritesInternal;

    /// <summary>The language's position among <see cref="Languages"/>, or -1.</summary>
    public int HasTranslations(SystemLanguage language) => Array.IndexOf(mLanguagesInternal, language);

    public SystemLanguage[] GetNotLocalizedLanguages() =>
        [.. Enum.GetValues<SystemLanguage>().Except(mLanguagesInternal)];

    /// <summary>Lists the first language that is not listed yet, with the default picture.</summary>
    public void AddLanguage()
    {
        if (GetNotLocalizedLanguages() is [var language, ..])
            AddLanguage(language, DefaultSprite);
    }

    public void AddLanguage(SystemLanguage language, Sprite? picture)
    {
        RemoveLanguage(language);
        mLanguagesInternal = [.. mLanguagesInternal, language];
        mSpritesInternal = [.. mSpritesInternal, picture];
    }

    public void RemoveLanguage(SystemLanguage language)
    {
        var position = HasTranslations(language);
        mLanguagesInternal = [.. mLanguagesInternal.Where((_, index) => index != position)];
        mSpritesInternal = [.. mSpritesInternal.Where((_, index) => index != position)];
    }

    protected override void WhenEnabled()
    {
        Localizator.OnLanguageChanged.AddListener(UpdateImage);
        UpdateImage();
    }

    protected override void WhenDisabled() => Localizator.OnLanguageChanged.RemoveListener(UpdateImage);

    void UpdateImage()
    {
        var position = HasTranslations(Localizator.Language);
        Find<Image>()?.Sprite = position < 0 ? DefaultSprite : mSpritesInternal[position];
    }
}
