namespace Engine.Interface;

/// <summary>
/// Gives a scroll view's content the height it asks for and the view's width. The view asks for the same height
/// but makes do with less, so a short list takes no more room than it needs.
/// </summary>
public sealed class ScrollLayout : LayoutGroup
{
    private protected override SizeHint Measure(List<UiRect> children, int axis)
    {
        var hint = Largest(children, axis);
        return axis == Axis.Y ? hint with { Min = 0 } : hint;
    }

    private protected override void Arrange(List<UiRect> children, int axis, float room)
    {
        foreach (var child in children)
        {
            // With its pivot and anchors at the top left, the content's position is how far it is scrolled.
            child.Pivot = child.AnchorMin = child.AnchorMax = Vector2.UnitY;
            child.Resize(axis, axis == Axis.Y ? Math.Max(room, SizeHint.Of(child, axis).Preferred) : room);
        }
    }
}
