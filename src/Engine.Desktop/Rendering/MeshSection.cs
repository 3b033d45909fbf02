namespace Engine.Desktop.Rendering;

/// <summary>A run of a mesh's indices whose triangles lie close together, and so come into view together.</summary>
readonly record struct MeshSection(int Start, int Count, Bounds Bounds)
{
    const float CellSize = 3;

    /// <summary>The area from which a level triangle counts as a floor.</summary>
    const float FloorArea = 0.1f;

    /// <summary>
    /// Orders a mesh's triangles by where they stand. Floors come last and from the top down, so that the many pixels
    /// of them that are covered fail the depth test before they are shaded.
    /// </summary>
    public static (int[] Indices, MeshSection[] Sections) Divide(Mesh mesh)
    {
        var triangles = Enumerable.Range(0, mesh.TriangleCount).ToLookup(triangle => IsFloor(mesh, triangle));
        var groups = triangles[false]
            .GroupBy(triangle => Vector2.Round(Corner(mesh, triangle, 0).XZ() / CellSize))
            .OrderBy(cell => (cell.Key.X, cell.Key.Y))
            .Append<IEnumerable<int>>(triangles[true].OrderByDescending(triangle => Corner(mesh, triangle, 0).Y));

        var indices = new List<int>(mesh.Indices.Length);
        var sections = new List<MeshSection>();
        foreach (var group in groups)
        {
            var start = indices.Count;
            foreach (var triangle in group)
                indices.AddRange(mesh.Indices.Slice(triangle * 3, 3));
            if (indices.Count > start)
                sections.Add(new(start, indices.Count - start, Around(mesh, indices[start..])));
        }
        return ([.. indices], [.. sections]);
    }

    static Vector3 Corner(Mesh mesh, int triangle, int corner) =>
        mesh.Vertices[mesh.Indices[triangle * 3 + corner]].Position;

    static bool IsFloor(Mesh mesh, int triangle)
    {
        var first = Corner(mesh, triangle, 0);
        var twiceArea = Vector3.Cross(Corner(mesh, triangle, 1) - first, Corner(mesh, triangle, 2) - first);
        return twiceArea.Y > 2 * FloorArea && twiceArea.XZ().Length() < twiceArea.Y / 100;
    }

    static Bounds Around(Mesh mesh, List<int> indices)
    {
        var bounds = Bounds.Around(mesh.Vertices[indices[0]].Position, Vector3.Zero);
        foreach (var index in indices)
            bounds = bounds.Including(mesh.Vertices[index].Position);
        return bounds;
    }
}
