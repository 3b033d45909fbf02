/*
 * Holds the vertices and indices that a graphic's FillMesh writes and UiDrawList copies out, along
 * with their texture and snapping. Indices count from this mesh's own first vertex, so whoever
 * joins meshes must offset them. Graphic keeps one mesh and clears it before each refill.
 */
using System.Runtime.InteropServices;

namespace Engine.Interface;

/// <summary>The triangles of one graphic, in its own units.</summary>
public sealed class UiMesh
{
    readonly List<UiVertex> vertices = [];
    readonly List<int> indices = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int VertexCount => vertices.Count;

    /// <summary>What the texture coordinates point into; none draws in plain colour.</summary>
    public Texture? Texture { get; set; }

    public PixelSnap Snap { get; set; }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Texture = null;
        Snap = PixelSnap.None;
    }

    public void AddVertex(Vector2 position, Colour colour, Vector2 uv = default) =>
        vertices.Add(new(new Vector3(position, 0), uv, colour));

    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    public void AddQuad(Rect area, Rect uv, Colour colour)
    {
        // Taken before the corners are added, so the indices point at them: with 4 vertices
        // present, the triangles are 4, 5, 6 and 6, 7, 4.
        var first = vertices.Count;
        AddVertex(area.Min, colour, uv.Min);
        AddVertex(new(area.Min.X, area.Max.Y), colour, new(uv.Min.X, uv.Max.Y));
        AddVertex(area.Max, colour, uv.Max);
        AddVertex(new(area.Max.X, area.Min.Y), colour, new(uv.Max.X, uv.Min.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}
