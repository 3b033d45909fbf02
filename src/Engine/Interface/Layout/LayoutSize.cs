namespace Engine.Interface;

/// <summary>Overrides what an element asks of the layout that it is in. Zero leaves a figure to the content.</summary>
public sealed class LayoutSize : LayoutComponent
{
    /// <summary>A width and a height that the element keeps whatever its content and the room.</summary>
    [Authored]
    public Vector2 Fixed
    {
        get;
        set => Relayout(ref field, value);
    }

    [Authored]
    public Vector2 Min
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The most that the element asks for.</summary>
    [Authored]
    public Vector2 Max
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The element's weight when spare room is shared out.</summary>
    [Authored]
    public Vector2 Flexible
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Whether the parent's layout passes the element over, leaving it to its anchors.</summary>
    [Authored]
    public bool IsIgnored
    {
        get;
        set => Relayout(ref field, value);
    }

    internal SizeHint Adjust(SizeHint natural, int axis)
    {
        if (Fixed[axis] > 0)
            return new(Fixed[axis], Fixed[axis], IsFixed: true);

        var most = Max[axis] > 0 ? Max[axis] : float.PositiveInfinity;
        return new(
            Limit(natural.Min),
            Limit(natural.Preferred),
            Flexible[axis],
            natural.IsFixed && Flexible[axis] == 0
        );

        float Limit(float length) => Math.Max(Min[axis], Math.Min(length, most));
    }
}
