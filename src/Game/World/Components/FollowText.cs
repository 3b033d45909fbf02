/*
 * Places the element from the label's preferred text width, on enabling, on starting and whenever
 * a fixed step finds that width changed. Place does the work in order: it shifts the label if
 * asked, then has PlaceBeside work out X from the shifted position.
 */
namespace Default;

/// <summary>Keeps an element, such as an icon, right beside the words of a label however long they are.</summary>
public sealed class FollowText : Component
{
    [Authored]
    internal int spacing = 5;

    [Authored]
    internal Side side;

    /// <summary>Shifts the label by half the element's width, so that the pair is centred.</summary>
    [Authored]
    internal bool moveTextToCenter;

    [Authored]
    internal Label text = null!;

    /// <summary>
    /// The label's position before any shift, taken once; shifting from it keeps repeated
    /// placements from adding up.
    /// </summary>
    Vector2? textHome;
    float textWidth;

    public enum Side
    {
        Right,
        Left,
    }

    protected override void WhenEnabled() => Place();

    protected override void WhenStarted() => Place();

    protected override void StepFixed()
    {
        if (text.PreferredWidth != textWidth)
            Place();
    }

    void Place()
    {
        var (own, label) = ((UiRect)Transform, (UiRect)text.Transform);
        var home = textHome ??= label.AnchoredPosition;
        // Leaves before textWidth is stored, so StepFixed tries again while the widths differ.
        if (label.Rect.Width == 0)
            return;

        textWidth = text.PreferredWidth;
        if (moveTextToCenter)
            label.AnchoredPosition = home with { X = home.X + own.SizeDelta.X * (side == Side.Right ? -0.5f : 0.5f) };
        // The pivot sits on the edge that faces the text, so the element's own width doesn't enter
        // into X.
        own.Pivot = own.Pivot with { X = side == Side.Right ? 0 : 1 };
        if (PlaceBeside(label) is { } x)
            own.AnchoredPosition = own.AnchoredPosition with { X = x };
    }

    /// <summary>
    /// Null leaves X as it is. Centred text 80 wide in a label 200 wide, at X 0 with pivot 0.5 and
    /// spacing 5, gives 0 + 40 + 100 + 5 = 145 on the right.
    /// </summary>
    float? PlaceBeside(UiRect label)
    {
        var (x, width) = (label.AnchoredPosition.X, label.Rect.Width);
        return (side, text.Alignment.ToFraction().X) switch
        {
            (Side.Right, 0) => x + textWidth + spacing,
            (Side.Right, 1) => null,
            (Side.Right, _) => x + textWidth / 2 + width * (1 - label.Pivot.X) + spacing,
            (Side.Left, 0) => x + spacing,
            (Side.Left, 1) => -(x + textWidth + spacing),
            _ => x - textWidth / 2 + width * label.Pivot.X - spacing,
        };
    }
}
