namespace Engine.Graphics;

/// <summary>Unchanging triangles. For corners a, b and c, the cross product of b - a and c - a points outwards.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    Func<Cut, Mesh>? cutting;
    Mesh? coarse,
        coarsest;

    /// <summary>
    /// The same thing with fewer triangles, for when it is drawn small; made on first use. The mesh itself, where no
    /// coarser one was offered.
    /// </summary>
    public Mesh Coarse => At(Cut.Coarse);

    /// <summary>The same thing with fewer triangles still, for when it is drawn smaller.</summary>
    public Mesh Coarsest => At(Cut.Coarsest);

    public Mesh At(Cut cut) =>
        cut switch
        {
            Cut.Fine => this,
            Cut.Coarse => coarse ??= cutting?.Invoke(cut) ?? this,
            _ => coarsest ??= cutting?.Invoke(cut) ?? this,
        };

    /// <summary>Offers a way to make the coarser cuts, unless one has been offered already.</summary>
    internal void OfferCuts(Func<Cut, Mesh> make) => cutting ??= make;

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
