namespace Engine.Graphics;

/// <summary>Unchanging triangles. For corners a, b and c, the cross product of b - a and c - a points outwards.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } =
        vertices is [var first, ..]
            ? vertices.Aggregate(new Bounds(first.Position, first.Position), (box, vertex) =>
                box.Including(vertex.Position)
            )
            : default;
}
