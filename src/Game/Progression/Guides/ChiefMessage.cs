using System.Text.RegularExpressions;

namespace Game.Tutorial;

/// <summary>A message box that types its text out.</summary>
/// <remarks>Its animator has the states "Show" and "Hide", whose clips end by calling the matching On…End.</remarks>
public sealed partial class ChiefMessage : Component
{
    [Authored]
    internal Label message = null!;

    /// <summary>Seconds per character.</summary>
    [Authored]
    internal float typeSpeed = 0.05f;

    [Authored]
    internal Button button = null!;

    Tween? typeTween;
    Action? onButtonClick;
    Action? onShowEnd;
    Action? onHideEnd;
    bool isActive;

    [GeneratedRegex("<[^>]*>|[^<]|<")]
    private static partial Regex TagOrCharacter { get; }

    public void Show(Action? onShowEnd)
    {
        this.onShowEnd = onShowEnd;
        SceneObject.SetActive(true);
        button.SceneObject.SetActive(false);
        ClearText();
        if (isActive)
            OnShowEnd();
        else
            Find<Animator>()?.Play("Show");
    }

    public void ShowMessage(string text, Action? onButtonClick, bool hideButton, bool showButtonOnComplete)
    {
        ClearText();
        this.onButtonClick = onButtonClick;
        button.SceneObject.SetActive(!hideButton);

        // A formatting mark is typed whole, so that half of one is never shown.
        string[] strokes = [.. TagOrCharacter.Matches(text).Select(match => match.Value)];
        typeTween = Tween
            .Value(0, strokes.Length, typeSpeed * text.Length, typed =>
                message.Text = string.Concat(strokes.AsSpan(0, (int)typed))
            )
            .Eased(Ease.Linear)
            .Unscaled()
            .OwnedBy(this);
        if (showButtonOnComplete)
            typeTween.OnComplete(ShowButton);
    }

    public void Hide(Action? onHideEnd)
    {
        this.onHideEnd = onHideEnd;
        isActive = false;
        Find<Animator>()?.Play("Hide");
    }

    public void ShowButton() => button.SceneObject.SetActive(true);

    public void ButtonClick() => onButtonClick?.Invoke();

    public void OnShowEnd()
    {
        isActive = true;
        onShowEnd?.Invoke();
    }

    public void OnHideEnd()
    {
        SceneObject.SetActive(false);
        ClearText();
        onHideEnd?.Invoke();
    }

    void ClearText()
    {
        typeTween?.Kill();
        message.Text = "";
    }
}
