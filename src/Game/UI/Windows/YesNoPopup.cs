/*
 * Fills in a question, stores a callback for each button and opens the popup; a tap hands the
 * matching callback to Answer, which runs it and hides the popup.
 */
using Game.UI;

namespace Korvane.Windows.Default;

/// <summary>A question with two buttons, bound to <see cref="ClickYes"/> and <see cref="ClickNo"/>.</summary>
public class YesNoPopup : BaseWindowWithAnimation
{
    [Authored]
    internal Label message = null!;

    [Authored]
    internal Label yesButtonText = null!;

    [Authored]
    internal Label noButtonText = null!;

    /// <summary>
    /// Replaced on each Show. The back key goes straight to Hide, so it runs neither callback.
    /// </summary>
    Action? onYes;
    Action? onNo;

    public void Show(string message, Action? onYes, Action? onNo) =>
        Show(message, Captions.Upper("yes"), Captions.Upper("no"), onYes, onNo);

    public void Show(string message, string yesText, string noText, Action? onYes, Action? onNo)
    {
        this.message.Text = message;
        this.onYes = onYes;
        this.onNo = onNo;
        yesButtonText.Text = yesText;
        noButtonText.Text = noText;
        Show();
    }

    public void ClickYes() => Answer(onYes);

    public void ClickNo() => Answer(onNo);
}
