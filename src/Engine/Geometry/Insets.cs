namespace Engine.Geometry;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>What the insets take from the width and from the height.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Insets(float all) => new(all, all);
}
