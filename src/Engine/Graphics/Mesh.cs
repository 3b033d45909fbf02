namespace Engine.Graphics;

/// <summary>
/// Unchanging triangles. For corners a, b and c, the cross product of b - a and c - a points outwards. A mesh that can
/// be made again from its recipe makes its corners only when they are first wanted, and can let them go once the
/// graphics device holds a copy of its own: many meshes are never drawn, and most that are never need their corners
/// here again.
/// </summary>
public sealed class Mesh
{
    readonly Func<Triangles>? make;
    Triangles? made;
    bool letGo,
        keptForGood;
    Func<Cut, Mesh>? cutting;
    Mesh? coarse,
        coarsest;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        made = new(vertices, indices);
        TriangleCount = indices.Length / 3;
        Bounds = vertices is [var first, ..]
            ? vertices.Aggregate(new Bounds(first.Position, first.Position), (box, vertex) =>
                box.Including(vertex.Position)
            )
            : default;
    }

    /// <param name="bounds">The box around the corners that it will make.</param>
    internal Mesh(Bounds bounds, int triangleCount, Func<Triangles> make)
    {
        (Bounds, TriangleCount, this.make) = (bounds, triangleCount, make);
    }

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

    public ReadOnlySpan<Vertex> Vertices => Made.Vertices;

    public ReadOnlySpan<int> Indices => Made.Indices;

    public int TriangleCount { get; }

    public Bounds Bounds { get; }

    // The corners and the indices are held together, so that the ones read always belong to one another.
    Triangles Made
    {
        get
        {
            if (made is { } known)
                return known;
            // Wanted again after they were let go, they are kept from then on, rather than made over and over.
            keptForGood = letGo;
            return made = make!();
        }
    }

    /// <summary>
    /// Frees the corners once the graphics device has its own copy, where they can be made again. A mesh whose
    /// corners were wanted again after that keeps them.
    /// </summary>
    public void LetGoOfCorners()
    {
        if (make is null || keptForGood)
            return;
        (made, letGo) = (null, true);
    }

    /// <summary>A white rectangle centred in the xy plane, whose picture reads rightly looking along +z.</summary>
    public static Mesh Quad(float width, float height)
    {
        return new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(float u, float v) =>
            new(new((u - 0.5f) * width, (v - 0.5f) * height, 0), -Vector3.UnitZ, Colour.White, new(u, v));
    }

    /// <summary>The corners and the triangles between them, made together.</summary>
    internal sealed record Triangles(Vertex[] Vertices, int[] Indices);
}
