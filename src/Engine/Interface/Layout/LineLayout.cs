/*
 * Stacks children along one axis and aligns or stretches them across the other. Measure adds up
 * the children's hints and gaps, and Arrange later hands out the actual room. Along the line,
 * ShareSpareRoom first rewrites what flexible children prefer, then one common ratio takes every
 * child from its least towards its preferred length.
 */
namespace Engine.Interface;

/// <summary>Puts children one after another. When room is short they shrink towards their least size.</summary>
public abstract class LineLayout : LayoutGroup
{
    /// <summary>
    /// Refilled by each ArrangeAlong and matched to the children by index.
    /// </summary>
    readonly List<SizeHint> hints = [];
    readonly int along;

    private protected LineLayout(int along, bool stretchesChildren) =>
        (this.along, StretchesChildren) = (along, stretchesChildren);

    [Authored]
    public float Spacing
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Whether children without a fixed size fill the line's breadth.</summary>
    [Authored]
    public bool StretchesChildren { get; set; }

    private protected override SizeHint Measure(List<UiRect> children, int axis)
    {
        if (axis != along)
            return Largest(children, axis);

        var (min, preferred) = (Gaps(children), Gaps(children));
        foreach (var child in children)
        {
            var hint = SizeHint.Of(child, axis);
            (min, preferred) = (min + hint.Min, preferred + hint.Preferred);
        }
        return new(min, preferred);
    }

    private protected override void Arrange(List<UiRect> children, int axis, float room)
    {
        if (axis == along)
        {
            ArrangeAlong(children, room - Gaps(children));
            return;
        }

        foreach (var child in children)
        {
            var hint = SizeHint.Of(child, axis);
            var stretches = hint.Flexible > 0 || (StretchesChildren && !hint.IsFixed);
            // The least size wins over the room, so a child may overflow and leave Start a
            // negative spare.
            var length = Math.Max(hint.Min, stretches ? room : Math.Min(room, hint.Preferred));
            child.Place(axis, Start(axis, room - length), length);
        }
    }

    float Gaps(List<UiRect> children) => Spacing * Math.Max(0, children.Count - 1);

    void ArrangeAlong(List<UiRect> children, float room)
    {
        hints.Clear();
        foreach (var child in children)
            hints.Add(SizeHint.Of(child, along));
        ShareSpareRoom(room);

        var (min, preferred) = (0f, 0f);
        foreach (var hint in hints)
            (min, preferred) = (min + hint.Min, preferred + hint.Preferred);
        // With least lengths totalling 100, preferred 300 and room 200, ease is 0.5 and each child
        // gets the midpoint of its own range. Equal totals would divide by zero, so they take 1.
        var ease = preferred > min ? Math.Clamp((room - min) / (preferred - min), 0, 1) : 1;
        var position = Start(along, room - float.Lerp(min, preferred, ease));
        for (var i = 0; i < children.Count; i++)
        {
            var length = float.Lerp(hints[i].Min, hints[i].Preferred, ease);
            children[i].Place(along, position, length);
            position += length + Spacing;
        }
    }

    /// <summary>Makes each flexible child prefer its share of what the others leave, but never less than its least.</summary>
    void ShareSpareRoom(float room)
    {
        // With room 300, an inflexible child preferring 100 and weights 1 and 3, the flexible
        // children come to prefer 50 and 150.
        var weights = 0f;
        foreach (var hint in hints)
        {
            weights += hint.Flexible;
            room -= hint.Flexible > 0 ? 0 : hint.Preferred;
        }

        for (var i = 0; i < hints.Count; i++)
            if (hints[i] is { Flexible: > 0 } hint)
                hints[i] = hint with { Preferred = Math.Max(hint.Min, room * hint.Flexible / weights) };
    }
}
