namespace Korvane.Windows.Default;

/// <summary>A yes/no question under an icon and a title.</summary>
public sealed class YesNoWithTitlePopup : YesNoPopup
{
    [Authored]
    internal Image icon = null!;

    /// <summary>For a question that brings no icon of its own.</summary>
    [Authored]
    internal Sprite? defaultIcon;

    [Authored]
    internal Label title = null!;

    public void Show(Sprite? icon, string title, string message, Action? onYes, Action? onNo)
    {
        ShowHeading(icon, title);
        Show(message, onYes, onNo);
    }

    public void Show(
        Sprite? icon,
        string title,
        string message,
        string yesText,
        string noText,
        Action? onYes,
        Action? onNo
    )
    {
        ShowHeading(icon, title);
        Show(message, yesText, noText, onYes, onNo);
    }

    void ShowHeading(Sprite? sprite, string text)
    {
        icon.Sprite = sprite ?? defaultIcon;
        title.Text = text;
    }
}
