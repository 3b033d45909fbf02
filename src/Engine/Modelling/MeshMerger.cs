namespace Engine.Modelling;

/// <summary>Bakes the placed and painted parts of a model into one mesh.</summary>
static class MeshMerger
{
    /// <summary>The mesh knows its box and size at once, and bakes its corners when they are first wanted.</summary>
    public static Mesh Merge(ModelPart[] parts) => new(BoundsOf(parts), TrianglesIn(parts), () => Bake(parts));

    /// <summary>
    /// Bakes the parts into one mesh that keeps each distinct corner once, in its first place, and drops the corners
    /// that no triangle uses. Curved shapes repeat theirs along seams and at poles, and a mesh that is sent to the
    /// device anew every frame, as a person is, pays for every one.
    /// </summary>
    public static Mesh MergeSharingCorners(ModelPart[] parts) =>
        new(BoundsOf(parts), TrianglesIn(parts), () => ShareCorners(Bake(parts)));

    static int TrianglesIn(ModelPart[] parts) => parts.Sum(part => part.Surface.Indices.Count) / 3;

    /// <summary>The box around the corners as <see cref="WriteVertices"/> places them.</summary>
    static Bounds BoundsOf(ModelPart[] parts)
    {
        var (min, max, any) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity, false);
        foreach (var part in parts)
        foreach (var point in part.Surface.Points)
        {
            var position = Vector3.Transform(point.Position, part.Placement);
            (min, max, any) = (Vector3.Min(min, position), Vector3.Max(max, position), true);
        }
        return any ? new(min, max) : default;
    }

    static Mesh.Triangles ShareCorners(Mesh.Triangles baked)
    {
        var (vertices, indices) = (baked.Vertices, baked.Indices);
        var used = new bool[vertices.Length];
        foreach (var index in indices)
            used[index] = true;

        var kept = new List<Vertex>(vertices.Length);
        var firstOf = new Dictionary<Vertex, int>(vertices.Length);
        var moved = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            if (used[i] && !firstOf.TryGetValue(vertices[i], out moved[i]))
            {
                firstOf[vertices[i]] = moved[i] = kept.Count;
                kept.Add(vertices[i]);
            }
        }
        for (var i = 0; i < indices.Length; i++)
            indices[i] = moved[indices[i]];
        return new([.. kept], indices);
    }

    static Mesh.Triangles Bake(ModelPart[] parts)
    {
        var vertices = new Vertex[parts.Sum(part => part.Surface.Points.Count)];
        var indices = new int[parts.Sum(part => part.Surface.Indices.Count)];
        var (firstVertex, firstIndex) = (0, 0);
        foreach (var part in parts)
        {
            WriteVertices(part, vertices.AsSpan(firstVertex));
            WriteIndices(part, firstVertex, indices.AsSpan(firstIndex, part.Surface.Indices.Count));
            firstVertex += part.Surface.Points.Count;
            firstIndex += part.Surface.Indices.Count;
        }
        return new(vertices, indices);
    }

    static void WriteVertices(in ModelPart part, Span<Vertex> vertices)
    {
        // Normals follow the inverse transpose, or they would lean on a shape that is stretched.
        var forNormals = Matrix4x4.Invert(part.Placement, out var inverse)
            ? Matrix4x4.Transpose(inverse)
            : Matrix4x4.Identity;
        var next = 0;
        foreach (var (position, normal) in part.Surface.Points)
            vertices[next++] = new Vertex(
                Vector3.Transform(position, part.Placement),
                Vector3.Normalize(Vector3.TransformNormal(normal, forNormals)),
                part.ColourAt(position),
                Glow: part.Glow
            );
    }

    static void WriteIndices(in ModelPart part, int firstVertex, Span<int> indices)
    {
        for (var i = 0; i < indices.Length; i++)
            indices[i] = firstVertex + part.Surface.Indices[i];

        // A mirror turns triangles inside out; reading them backwards turns them back.
        if (part.Placement.GetDeterminant() < 0)
            indices.Reverse();
    }
}
