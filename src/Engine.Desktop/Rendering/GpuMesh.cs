using System.Runtime.InteropServices;

namespace Engine.Desktop.Rendering;

/// <summary>A mesh on the graphics device, of which only the sections in view are drawn.</summary>
sealed class GpuMesh : IDisposable
{
    readonly VertexArray array;
    readonly MeshSection[] sections;

    /// <summary>Sends the mesh to the device, after which the mesh may let go of its own corners.</summary>
    public unsafe GpuMesh(GL gl, Mesh mesh)
    {
        (var indices, sections) = MeshSection.Divide(mesh);
        var corners = mesh.Vertices;
        // Laid out for the device only to be sent there, so held outside the managed heap for just that long.
        var memory = (LitVertex*)NativeMemory.Alloc((nuint)corners.Length, (nuint)sizeof(LitVertex));
        try
        {
            var vertices = new Span<LitVertex>(memory, corners.Length);
            for (var i = 0; i < vertices.Length; i++)
            {
                ref readonly var vertex = ref corners[i];
                vertices[i] = new(vertex.Position, new(vertex.Normal, vertex.Glow), vertex.Colour.Pack());
            }
            array = new VertexArray(gl);
            array.Fill<LitVertex>(vertices, indices, BufferUsageARB.StaticDraw);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
        mesh.LetGoOfCorners();
    }

    public void Draw(in Matrix4x4 modelToClip, DrawStatistics statistics)
    {
        var view = new Frustum(modelToClip);
        for (var i = 0; i < sections.Length; i++)
        {
            var (start, count) = (sections[i].Start, 0);
            for (; i < sections.Length && view.Touches(sections[i].Bounds); i++)
                count += sections[i].Count;
            if (count > 0)
                array.Draw(start, count, statistics);
        }
    }

    public void Dispose() => array.Dispose();

    /// <summary>A vertex as <see cref="VertexArray"/> lays it out.</summary>
    internal readonly record struct LitVertex(Vector3 Position, Vector4 NormalAndGlow, uint Colour);
}
