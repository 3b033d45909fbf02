namespace Engine.Navigation;

/// <summary>A piece of the floor's border in plan view, directed so that the floor lies on its left.</summary>
/// <param name="Island">Which connected stretch of floor it borders.</param>
readonly record struct FloorEdge(Vector2 From, Vector2 To, int Island)
{
    public Vector2 NearestTo(Vector2 point)
    {
        var along = To - From;
        return From + along * Math.Clamp(Vector2.Dot(point - From, along) / along.LengthSquared(), 0, 1);
    }

    public bool Crosses(Vector2 start, Vector2 end) =>
        IsLeftOf(From, To, start) != IsLeftOf(From, To, end) && IsLeftOf(start, end, From) != IsLeftOf(start, end, To);

    static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 0;
}
