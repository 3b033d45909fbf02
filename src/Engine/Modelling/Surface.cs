namespace Engine.Modelling;

/// <summary>The uncoloured triangles of one shape. Only the code that makes a surface adds to it.</summary>
sealed class Surface
{
    const float Sliver = 1e-18f;

    public List<SurfacePoint> Points { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>Adds a sheet whose rows go up and whose columns go to the right, seen from outside.</summary>
    public Surface AddSheet(int rows, int columns, Func<int, int, SurfacePoint> pointAt)
    {
        var first = Points.Count;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            Points.Add(pointAt(row, column));

        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < columns - 1; column++)
        {
            var corner = first + row * columns + column;
            AddTriangle(corner, corner + columns, corner + columns + 1);
            AddTriangle(corner, corner + columns + 1, corner + 1);
        }
        return this;
    }

    /// <summary>Adds a flat convex face. Its corners may run either way round.</summary>
    public Surface AddFace(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = Points.Count;
        foreach (var corner in corners)
            Points.Add(new(corner, normal));

        for (var i = first + 1; i < Points.Count - 1; i++)
        {
            if (Vector3.Dot(Facing(first, i, i + 1), normal) > 0)
                AddTriangle(first, i, i + 1);
            else
                AddTriangle(first, i + 1, i);
        }
        return this;
    }

    void AddTriangle(int a, int b, int c)
    {
        // Sheets pinch to a point at poles and double their rows at creases.
        if (Facing(a, b, c).LengthSquared() > Sliver)
            Indices.AddRange(a, b, c);
    }

    Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(Points[b].Position - Points[a].Position, Points[c].Position - Points[a].Position);
}
