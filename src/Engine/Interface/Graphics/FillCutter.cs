namespace Engine.Interface;

/// <summary>Adds an image's quads to a mesh, cut down to the part of the whole image that its fill shows.</summary>
readonly record struct FillCutter(UiMesh Mesh, Rect Whole, ImageFill Fill, float Amount, Colour Colour)
{
    // A quad cut by two lines.
    const int MostCorners = 6;

    public void Add(Rect area, Rect uv)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        if (Fill == ImageFill.None || Amount >= 1)
            Mesh.AddQuad(area, uv, Colour);
        else if (Amount > 0)
            AddPart(area, uv);
    }

    void AddPart(Rect area, Rect uv)
    {
        ReadOnlySpan<Vector2> quad = [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)];
        Span<Vector2> first = stackalloc Vector2[MostCorners];
        Span<Vector2> second = stackalloc Vector2[MostCorners];
        if (Fill != ImageFill.Clockwise)
        {
            var growth = Fill == ImageFill.LeftToRight ? Vector2.UnitX : Vector2.UnitY;
            AddPolygon(Cut(quad, Whole.Centre + growth * Whole.Size * (Amount - 0.5f), -growth, first), area, uv);
            return;
        }

        // Each half turn is a convex wedge.
        Mesh.Snap = PixelSnap.Origin;
        for (var start = 0f; start < Amount; start += 0.5f)
        {
            var half = Cut(quad, Whole.Centre, SweepAt(start), first);
            AddPolygon(Cut(half, Whole.Centre, -SweepAt(Math.Min(Amount, start + 0.5f)), second), area, uv);
        }
    }

    /// <summary>The direction in which the hand of the dial moves after a fraction of a turn.</summary>
    static Vector2 SweepAt(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        return new(cos, -sin);
    }

    /// <summary>The part of a convex polygon on the side of a line that its normal points to.</summary>
    static Span<Vector2> Cut(ReadOnlySpan<Vector2> polygon, Vector2 onLine, Vector2 normal, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (before, after) = (Vector2.Dot(from - onLine, normal), Vector2.Dot(to - onLine, normal));
            if (before >= 0)
                kept[count++] = from;
            if (before * after < 0)
                kept[count++] = Vector2.Lerp(from, to, before / (before - after));
        }
        return kept[..count];
    }

    void AddPolygon(ReadOnlySpan<Vector2> corners, Rect area, Rect uv)
    {
        var first = Mesh.VertexCount;
        foreach (var corner in corners)
            Mesh.AddVertex(corner, Colour, uv.Min + (corner - area.Min) / area.Size * uv.Size);
        for (var i = 2; i < corners.Length; i++)
            Mesh.AddTriangle(first, first + i - 1, first + i);
    }
}
