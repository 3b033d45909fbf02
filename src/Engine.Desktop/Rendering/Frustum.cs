namespace Engine.Desktop.Rendering;

/// <summary>The four sides of a view, for leaving out what lies beyond them.</summary>
readonly struct Frustum
{
    // One side to each lane, so that all four are tested at once.
    readonly Vector4 x;
    readonly Vector4 y;
    readonly Vector4 z;
    readonly Vector4 offset;

    /// <param name="toClip">Into a space in which what is seen has x and y between -w and w.</param>
    public Frustum(in Matrix4x4 toClip) =>
        (x, y, z, offset) = (Sides(toClip.X), Sides(toClip.Y), Sides(toClip.Z), Sides(toClip.W));

    public bool Touches(in Bounds box)
    {
        var deepest =
            Vector4.Max(x * box.Min.X, x * box.Max.X)
            + Vector4.Max(y * box.Min.Y, y * box.Max.Y)
            + Vector4.Max(z * box.Min.Z, z * box.Max.Z);
        return Vector4.GreaterThanOrEqualAll(deepest + offset, Vector4.Zero);
    }

    static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
}
