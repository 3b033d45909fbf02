using Korvane.Localization;

namespace Korvane.Windows.Default;

/// <summary>A bubble of text beside a point of the screen, which the next tap or key closes.</summary>
public sealed class NotePopup : BaseWindowWithAnimation
{
    // Keeps the tap that opened the note from closing it.
    const float TapGuardSeconds = 0.1f;

    [Authored]
    internal Canvas canvas = null!;

    [Authored]
    internal Label message = null!;

    /// <summary>The bubble. Its pivot and position are set for each note.</summary>
    [Authored]
    internal UiRect field = null!;

    /// <summary>Added to every note's offset, in canvas units.</summary>
    [Authored]
    internal Vector3 testOffset;

    float hideDelay;

    /// <summary>The point of the bubble that sits at the requested position.</summary>
    public enum Allow
    {
        Center,
        LeftTop,
        RightTop,
        LeftBottom,
        RightBottom,
        LeftCenter,
        RightCenter,
        CenterTop,
        CenterBottom,
    }

    public static void ShowAt(Transform widget, Allow allow, string message, Vector3 offset = default) =>
        WindowsController.Get<NotePopup>().Show(widget.Position, offset, allow, message);

    /// <param name="offset">In canvas units.</param>
    public void Show(Vector3 position, Vector3 offset, Allow allow, string message)
    {
        Show();
        field.Pivot = PivotOf(allow) ?? field.Pivot;
        field.Position = position + (testOffset + offset) * canvas.ScaleFactor;
        this.message.Text = Localizator.linebreak(message);
        hideDelay = TapGuardSeconds;
    }

    protected override void StepFrame()
    {
        if (!IsActive)
            return;
        hideDelay -= Clock.UnscaledDeltaTime;
        // Closing here on the back key would let the same press go on to close the window beneath.
        var leftToBackKey = Keyboard.WentDown(Key.Escape) && Type != WindowsController.WindowType.Panel;
        if (hideDelay <= 0 && (Keyboard.AnyWentDown || Touches.AnyWentDown) && !leftToBackKey)
            Hide();
    }

    static Vector2? PivotOf(Allow allow) =>
        allow switch
        {
            Allow.Center => new(0.5f, 0.5f),
            Allow.LeftTop => new(0, 1),
            Allow.RightTop => new(1, 1),
            Allow.LeftBottom => new(0, 0),
            Allow.RightBottom => new(1, 0),
            Allow.LeftCenter => new(0, 0.5f),
            Allow.RightCenter => new(1, 0.5f),
            Allow.CenterTop => new(0.5f, 1),
            Allow.CenterBottom => new(0.5f, 0),
            _ => null,
        };
}
