namespace Engine.Interface;

/// <summary>Sizes and places the active children of its element.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutContent
{
    readonly List<UiRect> members = [];

    [Authored]
    public Insets Padding
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Where the children sit when there is room to spare.</summary>
    [Authored]
    public Alignment Alignment
    {
        get;
        set => Relayout(ref field, value);
    } = Alignment.Centre;

    SizeHint ILayoutContent.Measure(int axis)
    {
        var inner = Measure(Members(), axis);
        return new(inner.Min + Padding.Total[axis], inner.Preferred + Padding.Total[axis]);
    }

    internal void Arrange(int axis) => Arrange(Members(), axis, UiRect.Size[axis] - Padding.Total[axis]);

    private protected abstract SizeHint Measure(List<UiRect> children, int axis);

    private protected abstract void Arrange(List<UiRect> children, int axis, float room);

    /// <summary>Where content starts, from the left or top edge, when it leaves some room unused.</summary>
    private protected float Start(int axis, float spare) =>
        axis == Axis.X
            ? Padding.Left + spare * Alignment.ToFraction().X
            : Padding.Top + spare * (1 - Alignment.ToFraction().Y);

    /// <summary>What children ask for along an axis on which they overlap.</summary>
    private protected static SizeHint Largest(List<UiRect> children, int axis)
    {
        var (min, preferred) = (0f, 0f);
        foreach (var child in children)
        {
            var hint = SizeHint.Of(child, axis);
            (min, preferred) = (Math.Max(min, hint.Min), Math.Max(preferred, hint.Preferred));
        }
        return new(min, preferred);
    }

    List<UiRect> Members()
    {
        members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
            if (
                Transform.Children[i] is UiRect
                {
                    SceneObject.IsActive: true,
                    Parts.Size: not { IsIgnored: true }
                } child
            )
                members.Add(child);
        return members;
    }
}
