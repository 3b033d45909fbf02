/*
 * Rebuilds the interface's draw list on each call and draws its batches in list order through the
 * shared painter. Each batch sets its own clip and brush, and is flushed before the next one
 * changes them. Clipping is switched off at the end so that it does not cut later draws.
 */
namespace Engine.Desktop.Rendering;

/// <summary>Draws the canvases over everything else.</summary>
sealed class InterfacePass(GL gl, FlatPainter painter)
{
    readonly UiDrawList list = new();

    public void Draw(Surface screen)
    {
        list.Build();
        screen.Bind(gl);
        painter.ToClip = Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, -1, 1);
        foreach (ref readonly var batch in list.Batches)
        {
            ClipTo(batch.Clip);
            painter.Use(Brush.Of(batch.Material, batch.Texture, onTop: true));
            Add(list.Indices.Slice(batch.FirstIndex, batch.IndexCount), batch.Material?.Colour ?? Colour.White);
            painter.Flush();
        }
        ClipTo(null);
    }

    static Rect AreaOf(ReadOnlySpan<UiVertex> vertices)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Position.XY()), Vector2.Max(max, vertex.Position.XY()));
        return Rect.Between(min, max);
    }

    void ClipTo(Rect? clip)
    {
        gl.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;

        var corner = Vector2.Round(area.Min);
        // An inverted area becomes empty here, since a negative size must not reach the unsigned
        // casts.
        var size = Vector2.Max(Vector2.Round(area.Max) - corner, Vector2.Zero);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    void Add(ReadOnlySpan<int> indices, Colour tint)
    {
        // Finds the span of vertices the batch uses: indices 10, 12 and 11 give the slice 10..13.
        var (first, last) = (int.MaxValue, 0);
        foreach (var index in indices)
            (first, last) = (Math.Min(first, index), Math.Max(last, index));

        var vertices = list.Vertices[first..(last + 1)];
        var area = AreaOf(vertices);
        var corners = painter.AddTriangles(vertices.Length, indices, first);
        for (var i = 0; i < corners.Length; i++)
        {
            // The third value is the position within the batch's bounding box, from 0 to 1 each
            // way.
            var (position, uv, colour) = vertices[i];
            corners[i] = new(position, uv, (position.XY() - area.Min) / area.Size, (colour * tint).Pack());
        }
    }
}
