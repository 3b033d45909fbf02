namespace Engine.Graphics;

/// <summary>Unchanging triangles. For corners a, b and c, the cross product of b - a and c - a points outwards.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    Func<Mesh>? coarsening;

    /// <summary>
    /// The same thing with fewer triangles, for when it is drawn small; made on first use. The mesh itself, where no
    /// coarser one was offered.
    /// </summary>
    public Mesh Coarse
    {
        get
        {
            if (coarsening is { } make)
                (field, coarsening) = (make(), null);
            return field ?? this;
        }
    }

    /// <summary>Offers a way to make <see cref="Coarse"/>, unless one has been offered already.</summary>
    internal void OfferCoarse(Func<Mesh> make)
    {
        if (coarsening is null && Coarse == this)
            coarsening = make;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } =
        vertices is [var first, ..]
            ? vertices.Aggregate(new Bounds(first.Position, first.Position), (box, vertex) =>
                box.Including(vertex.Position)
            )
            : default;

    /// <summary>A white rectangle centred in the xy plane, whose picture reads rightly looking along +z.</summary>
    public static Mesh Quad(float width, float height)
    {
        return new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(float u, float v) =>
            new(new((u - 0.5f) * width, (v - 0.5f) * height, 0), -Vector3.UnitZ, Colour.White, new(u, v));
    }
}
