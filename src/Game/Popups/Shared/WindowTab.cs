/*
 * Draws a tab at the place, size and colour its controller works out, and reports clicks back to
 * it. Init applies a layout at once, while SetColor glides to it from the present one; both end in
 * Place, and both stop a running animation first so that it cannot overwrite the new layout.
 */
namespace Game.Popups;

/// <summary>One tab of a <see cref="WindowTabsController"/>. Its button is bound to <see cref="Click"/>.</summary>
public class WindowTab : Component
{
    [Authored]
    internal string data = "";

    [Authored]
    internal Label textField = null!;

    /// <summary>The graphic on this object unless set.</summary>
    [Authored]
    internal Graphic? image;

    Tween? switchAnimation;
    Action<WindowTab>? onClick;

    public string Data => data;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    Graphic Background => image ??= Find<Graphic>()!;

    UiRect Frame => (UiRect)Transform;

    /// <param name="anchorX">The left and the right anchor, as shares of the strip's width.</param>
    public virtual void Init(Colour color, Vector2 anchorX, float height, int textSize, Action<WindowTab> onClick)
    {
        this.onClick = onClick;
        switchAnimation?.Kill();
        Place(color, anchorX, height, textSize);
    }

    public virtual void SetColor(Colour color, Vector2 anchorX, float height, int textSize, float time)
    {
        switchAnimation?.Kill();
        // Read from the tab as it stands, so a switch that interrupts another goes on from the
        // halfway state without a jump.
        var startColour = Background.Colour;
        var startAnchors = new Vector2(Frame.AnchorMin.X, Frame.AnchorMax.X);
        var startHeight = Frame.SizeDelta.Y;
        var startSize = textField.FontSize;
        // All four values share one t. The text size is cut to a whole number: from 14 to 16, t =
        // 0.4 gives 14.8 and so 14.
        switchAnimation = Tween
            .Value(0f, 1f, time, t =>
                Place(
                    Colour.Lerp(startColour, color, t),
                    Vector2.Lerp(startAnchors, anchorX, t),
                    float.Lerp(startHeight, height, t),
                    (int)float.Lerp(startSize, textSize, t)
                )
            )
            .OwnedBy(this);
    }

    public void Click() => onClick?.Invoke(this);

    void Place(Colour colour, Vector2 anchorX, float height, int textSize)
    {
        Background.Colour = colour;
        // X of the pair is the left anchor and Y the right one; the vertical anchors are kept.
        Frame.AnchorMin = Frame.AnchorMin with { X = anchorX.X };
        Frame.AnchorMax = Frame.AnchorMax with { X = anchorX.Y };
        Frame.SizeDelta = Frame.SizeDelta with { Y = height };
        textField.FontSize = textSize;
    }
}
