using System.Runtime.InteropServices;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Draws many small lit meshes in one go. Their corners are put in place, tinted and turned here and sent to the
/// device together, which costs less than a draw of its own for every part of every person. A crowd has tens of
/// thousands of corners, so they can be worked out on another thread while the device is kept busy with other draws.
/// </summary>
sealed class MeshBatch(GL gl, DrawStatistics statistics)
{
    readonly VertexArray array = new(gl);
    readonly List<Part> parts = [];
    readonly List<GpuMesh.LitVertex> vertices = [];
    readonly List<int> indices = [];
    Task? filling;

    public bool IsEmpty => parts.Count == 0;

    /// <summary>Keeps a mesh's place in the batch; its corners are worked out once all have been added.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 pose)
    {
        parts.Add(new(mesh, material.Colour, pose, vertices.Count, indices.Count));
        CollectionsMarshal.SetCount(vertices, vertices.Count + mesh.Vertices.Length);
        CollectionsMarshal.SetCount(indices, indices.Count + mesh.Indices.Length);
    }

    /// <summary>Starts working out the corners of what was added, on another thread; nothing more may be added.</summary>
    public void Fill() => filling ??= Task.Run(FillAll);

    /// <summary>Draws what was added, as it stands in the world, and starts afresh.</summary>
    public void Draw()
    {
        var started = filling;
        filling = null;
        if (started is null)
            FillAll();
        else
            started.Wait();
        parts.Clear();
        if (indices.Count > 0)
            array.Stream(vertices, indices, statistics);
        else
            vertices.Clear();
    }

    void FillAll()
    {
        var allCorners = CollectionsMarshal.AsSpan(vertices);
        var allIndices = CollectionsMarshal.AsSpan(indices);
        foreach (var (mesh, tint, pose, firstVertex, firstIndex) in CollectionsMarshal.AsSpan(parts))
        {
            var from = mesh.Vertices;
            var corners = allCorners.Slice(firstVertex, from.Length);
            for (var i = 0; i < corners.Length; i++)
            {
                ref readonly var corner = ref from[i];
                corners[i] = new(
                    Vector3.Transform(corner.Position, pose),
                    new(Vector3.TransformNormal(corner.Normal, pose), corner.Glow),
                    (corner.Colour * tint).Pack()
                );
            }

            // A mirrored pose would turn its triangles the other way round, so they are put back.
            var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            var triangles = mesh.Indices;
            var added = allIndices.Slice(firstIndex, triangles.Length);
            for (var i = 0; i < triangles.Length; i += 3)
            {
                added[i] = firstVertex + triangles[i];
                added[i + 1] = firstVertex + triangles[i + second];
                added[i + 2] = firstVertex + triangles[i + third];
            }
        }
    }

    readonly record struct Part(Mesh Mesh, Colour Tint, Matrix4x4 Pose, int FirstVertex, int FirstIndex);
}
