/*
 * Turns the collected canvases into one vertex list, one index list and batches that cover runs of
 * those indices. Build has Gather walk each canvas, Visit goes down the element tree carrying
 * alpha and clip, and Add copies each visible graphic's mesh into the lists in pixels. The spans
 * view the lists' own storage, so read them after Build and let them go before the next.
 */
using System.Runtime.InteropServices;

namespace Engine.Interface;

/// <summary>The interface as triangles in drawing order, grouped into as few batches as that order allows.</summary>
public sealed class UiDrawList
{
    const float ScaleTolerance = 0.001f;
    const float LargestZoom = 4;
    const int MostRounds = 4;

    static readonly List<Canvas> Canvases = [];

    readonly List<UiVertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<UiBatch> batches = [];
    float canvasScale;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Gathers the canvases, in pixels from the bottom left.</summary>
    public void Build()
    {
        Canvas.Collect(Canvases);

        // An atlas that fills up starts afresh, which spoils what was gathered before.
        for (var round = 0; round < MostRounds; round++)
        {
            // Filling a mesh during Gather may itself change the atlas, so the generation is taken
            // first and compared after. If it still changes in the fourth round, that round's
            // result stands.
            var generation = UiAtlas.Generation;
            Gather();
            if (generation == UiAtlas.Generation)
                return;
        }
    }

    void Gather()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        foreach (var canvas in Canvases)
        {
            canvasScale = canvas.ScaleFactor;
            Visit(canvas.UiRect, GroupAlpha.Over(canvas.Transform.Parent).Alpha, clip: null);
        }
    }

    void Visit(UiRect element, float alpha, Rect? clip)
    {
        var parts = element.Parts;
        alpha *= parts.Group?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        if (parts.Graphic is { } graphic && (clip is not { } window || IsNear(element.ScreenRect, window)))
            Add(graphic, alpha, clip);
        // The clip narrows only after the element's own graphic is added, so a clipper cuts its
        // descendants but not itself.
        if (parts.Clipper is not null)
            clip = clip?.Intersect(element.ScreenRect) ?? element.ScreenRect;

        // A child with a canvas of its own is passed over here together with its subtree.
        for (var i = 0; i < element.Children.Count; i++)
            if (element.Children[i] is UiRect { SceneObject.IsActive: true, Parts.Canvas: null } child)
                Visit(child, alpha, clip);
    }

    // Text and shadows may reach beyond their rectangle, so only what is well outside the clip is skipped.
    static bool IsNear(Rect area, Rect clip) =>
        Vector2.LessThanAll(Vector2.Abs(area.Centre - clip.Centre), area.Size + clip.Size);

    void Add(Graphic graphic, float alpha, Rect? clip)
    {
        var tint = graphic.Tint;
        tint = tint with { A = tint.A * alpha };
        var matrix = graphic.Transform.LocalToWorld;
        // The length of the transformed x axis against the canvas's scale: 1.3 still draws the
        // mesh built for 1, 2.6 the one for 3, and 9 the one for 4.
        var zoom = new Vector2(matrix.M11, matrix.M12).Length() / canvasScale;
        if (tint.A * graphic.Colour.A <= 0 || zoom == 0)
            return;

        // A bounce or a press keeps its pictures; only a lasting enlargement is worth sharper ones.
        var mesh = graphic.MeshAt(canvasScale * Math.Clamp(MathF.Round(zoom), 1, LargestZoom));
        if (mesh.Indices.IsEmpty)
            return;

        var snap = IsUpright(matrix) ? mesh.Snap : PixelSnap.None;
        if (snap == PixelSnap.Origin)
            matrix.Translation = Vector3.Round(matrix.Translation);

        // This comes before the indices are added, because their count so far is the batch's first
        // index. The vertices must likewise follow the indices, whose offset is the vertex count
        // before this mesh.
        Extend(new UiBatch(mesh.Texture, graphic.Material, clip, indices.Count, mesh.Indices.Length));
        foreach (var index in mesh.Indices)
            indices.Add(vertices.Count + index);
        foreach (var vertex in mesh.Vertices)
        {
            var position = Vector3.Transform(vertex.Position, matrix) with { Z = 0 };
            vertices.Add(
                new(snap == PixelSnap.Vertices ? Vector3.Round(position) : position, vertex.Uv, vertex.Colour * tint)
            );
        }
    }

    bool IsUpright(in Matrix4x4 matrix) =>
        Math.Abs(matrix.M11 - canvasScale) + Math.Abs(matrix.M22 - canvasScale) + Math.Abs(matrix.M12) < ScaleTolerance;

    void Extend(UiBatch batch)
    {
        // Only the last batch may grow, which keeps the drawing order and one unbroken run: 6
        // indices from 0 and a matching 6 become 12 from 0.
        if (
            batches is [.., var last]
            && last.Texture == batch.Texture
            && last.Material == batch.Material
            && last.Clip == batch.Clip
        )
            batches[^1] = last with { IndexCount = last.IndexCount + batch.IndexCount };
        else
            batches.Add(batch);
    }
}
