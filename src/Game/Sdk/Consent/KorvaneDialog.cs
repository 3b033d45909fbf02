namespace Korvane;

/// <summary>A message with one button, usable before the game's own windows and texts are.</summary>
public sealed class KorvaneDialog : Component
{
    public const string TemplatePath = "GDPR/KorvaneDialog";

    static KorvaneDialog? instance;

    [Authored]
    internal Label header = null!;

    [Authored]
    internal Label text = null!;

    /// <summary>The caption of the button that is bound to <see cref="Hide"/>.</summary>
    [Authored]
    internal Label button = null!;

    public static KorvaneDialog Instance =>
        instance = instance.OrNull() ?? SdkTemplates.FindOrClone<KorvaneDialog>(TemplatePath);

    public void Show(string title, string message, string buttonText)
    {
        (header.Text, text.Text, button.Text) = (title, message, buttonText);
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        instance = null;
    }
}
