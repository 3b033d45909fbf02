namespace Engine.Desktop.Rendering;

/// <summary>A mesh on the graphics device, of which only the sections in view are drawn.</summary>
sealed class GpuMesh : IDisposable
{
    readonly VertexArray array;
    readonly MeshSection[] sections;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (var indices, sections) = MeshSection.Divide(mesh);
        var vertices = new LitVertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            vertices[i] = new(vertex.Position, new(vertex.Normal, vertex.Glow), vertex.Colour.Pack());
        }
        array = new VertexArray(gl);
        array.Fill<LitVertex>(vertices, indices, BufferUsageARB.StaticDraw);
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
