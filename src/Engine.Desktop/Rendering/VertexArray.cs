/*
 * Keeps triangles in an OpenGL vertex array with a vertex and an index buffer, whose layout is set
 * once on construction. Fill replaces the contents of both buffers, after which Draw can draw runs
 * of the indices repeatedly. Stream does both in one call, for geometry that is rebuilt each time.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop.Rendering;

/// <summary>Indexed triangles on the device. A vertex is a position, four more floats and a packed colour.</summary>
sealed unsafe class VertexArray : IDisposable
{
    /// <summary>
    /// The position fills bytes 0 to 11, the four floats 12 to 27 and the colour 28 to 31: 32 in
    /// all, which TVertex must match.
    /// </summary>
    const int ExtraOffset = 3 * sizeof(float);
    const int ColourOffset = ExtraOffset + 4 * sizeof(float);
    const int Stride = ColourOffset + sizeof(uint);

    readonly GL gl;
    readonly uint handle;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    public VertexArray(GL gl)
    {
        this.gl = gl;
        (handle, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, Stride, 0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, Stride, ExtraOffset);
        // Normalised, so a colour byte of 255 reaches the shader as 1.
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, Stride, ColourOffset);
        for (var attribute = 0u; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Fill<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where TVertex : unmanaged
    {
        gl.BindVertexArray(handle);
        // The vertex array remembers its index buffer but not this binding, so only this one is
        // made again.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Sends triangles gathered on this frame, draws them all and empties the lists for the next lot.</summary>
    public void Stream<TVertex>(List<TVertex> vertices, List<int> indices, DrawStatistics statistics)
        where TVertex : unmanaged
    {
        // The spans look straight into the lists' storage, so nothing may be added until the
        // upload returns.
        Fill<TVertex>(
            CollectionsMarshal.AsSpan(vertices),
            CollectionsMarshal.AsSpan(indices),
            BufferUsageARB.StreamDraw
        );
        Draw(0, indices.Count, statistics);
        vertices.Clear();
        indices.Clear();
    }

    public void Draw(int firstIndex, int indexCount, DrawStatistics statistics)
    {
        gl.BindVertexArray(handle);
        // With an index buffer bound, the pointer is an offset in bytes: a first index of 6 starts
        // at 24.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
        statistics.CountDraw(indexCount / 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
