/*
 * Shows a translated and formatted text in the Label or WorldText that Resolve finds for the scene
 * object. The ID, Arguments and Letters setters, SetArgument and, while enabled, a language change
 * lead to UpdateText, which runs Translation, then WithArguments, and writes the result. Letter
 * case is applied before the arguments go in, so they keep their own.
 */
using System.Globalization;

namespace Korvane.Localization;

/// <summary>Keeps the text component beside it showing a key's translation.</summary>
public class LocalizeText : Component
{
    const int PaddedArgumentCount = 10;

    /// <summary>A text key, or a phrase made of {key} tokens.</summary>
    [Authored]
    internal string Id = "";

    [Authored]
    internal CaseType letters;

    object?[] arguments = [];

    [Authored]
    public Signal OnLocalized { get; } = new();

    public TextComponentWrapper? Text { get; private set; }

    public string ID
    {
        get => Id;
        set
        {
            Id = value;
            UpdateText();
        }
    }

    public object?[] Arguments
    {
        get => arguments;
        set
        {
            arguments = value ?? [];
            UpdateText();
        }
    }

    public CaseType Letters
    {
        get => letters;
        set
        {
            letters = value;
            UpdateText();
        }
    }

    public void SetArgument(int index, object? argument, int argumentsCapacity = 0)
    {
        // The capacity counts only when the array has to grow: index 2 with capacity 5 on an empty
        // array makes five slots, the unset ones null.
        if (index >= arguments.Length)
            Array.Resize(ref arguments, Math.Max(index + 1, argumentsCapacity));
        arguments[index] = argument;
        UpdateText();
    }

    public void UpdateText()
    {
        Text ??= TextComponentWrapper.Resolve(SceneObject);
        if (Text is null)
            return;

        try
        {
            Text.Text = WithArguments(Translation());
        }
        finally
        {
            OnLocalized.Invoke();
        }
    }

    protected override void WhenEnabled()
    {
        Localizator.OnLanguageChanged.AddListener(UpdateText);
        UpdateText();
    }

    protected override void WhenDisabled() => Localizator.OnLanguageChanged.RemoveListener(UpdateText);

    string Translation()
    {
        // A phrase is first tried as a whole key, so OnMissedKey is raised for it before its
        // tokens are translated.
        var text = Localizator.Get(Id);
        if (text == Id)
            text = Localizator.GetComplex(Id);
        return Localizator.FormatString(string.IsNullOrWhiteSpace(text) ? "Undefined" : text, letters);
    }

    string WithArguments(string text)
    {
        if (arguments.Length == 0 || TryFormat(ref text) is not { } failure)
            return text;

        // A translation may have more placeholders than arguments were given; those stay empty.
        Array.Resize(ref arguments, PaddedArgumentCount);
        // With the single argument 5, "{0}/{1}" fails at first and now gives "5/", since null
        // formats as nothing. If this fails too, the text is returned unformatted.
        if (TryFormat(ref text) is not null)
            Log.Exception(failure);
        return text;
    }

    FormatException? TryFormat(ref string text)
    {
        try
        {
            text = string.Format(CultureInfo.InvariantCulture, text, arguments);
            return null;
        }
        catch (FormatException failure)
        {
            return failure;
        }
    }
}
