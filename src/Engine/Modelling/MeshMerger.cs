namespace Engine.Modelling;

/// <summary>Bakes the placed and painted parts of a model into one mesh.</summary>
static class MeshMerger
{
    public static Mesh Merge(ModelPart[] parts)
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
        return new Mesh(vertices, indices);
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
