using System.Runtime.InteropServices;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Draws many small lit meshes in one go. Their corners are put in place, tinted and turned here and sent to the
/// device together, which costs less than a draw of its own for every part of every person.
/// </summary>
sealed class MeshBatch(GL gl, DrawStatistics statistics)
{
    readonly VertexArray array = new(gl);
    readonly List<GpuMesh.LitVertex> vertices = [];
    readonly List<int> indices = [];

    public bool IsEmpty => indices.Count == 0;

    public void Add(Mesh mesh, Material material, in Matrix4x4 pose)
    {
        var tint = material.Colour;
        var first = vertices.Count;
        CollectionsMarshal.SetCount(vertices, first + mesh.Vertices.Length);
        var corners = CollectionsMarshal.AsSpan(vertices)[first..];
        for (var i = 0; i < corners.Length; i++)
        {
            ref readonly var corner = ref mesh.Vertices[i];
            corners[i] = new(
                Vector3.Transform(corner.Position, pose),
                new(Vector3.TransformNormal(corner.Normal, pose), corner.Glow),
                (corner.Colour * tint).Pack()
            );
        }

        // A mirrored pose would turn its triangles the other way round, so they are put back.
        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var triangles = mesh.Indices;
        var start = indices.Count;
        CollectionsMarshal.SetCount(indices, start + triangles.Length);
        var added = CollectionsMarshal.AsSpan(indices)[start..];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            added[i] = first + triangles[i];
            added[i + 1] = first + triangles[i + second];
            added[i + 2] = first + triangles[i + third];
        }
    }

    /// <summary>Draws what was added, as it stands in the world, and starts afresh.</summary>
    public void Draw() => array.Stream(vertices, indices, statistics);
}
