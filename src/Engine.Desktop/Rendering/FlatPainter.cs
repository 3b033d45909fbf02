/*
 * Collects blended triangles in two shared lists and sends them to the device as one draw per
 * brush. A caller sets the clip matrix, picks a brush, adds shapes and finally flushes, since only
 * a change of brush flushes by itself. The matrix and the material's values are read at the flush,
 * so changing either earlier also alters triangles already waiting.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop.Rendering;

/// <summary>Gathers unlit, blended triangles, and draws them together for as long as the brush stays the same.</summary>
sealed class FlatPainter(GL gl, GpuAssets assets, DrawStatistics statistics)
{
    readonly VertexArray array = new(gl);
    readonly Dictionary<Shader, GpuProgram> programs = [];
    readonly List<FlatVertex> vertices = [];
    readonly List<int> indices = [];
    Brush brush;

    public Matrix4x4 ToClip { get; set; }

    public void Use(in Brush next)
    {
        if (next == brush)
            return;

        // Must precede the assignment: the waiting triangles are drawn with whatever brush the
        // field holds.
        Flush();
        brush = next;
    }

    /// <summary>Adds the whole texture as a parallelogram that reaches from its centre to the right and upwards.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Colour colour)
    {
        var packed = colour.Pack();
        var corners = AddTriangles(4, [0, 1, 2, 0, 2, 3]);
        corners[0] = new(centre - right - up, Vector2.Zero, packed);
        corners[1] = new(centre - right + up, Vector2.UnitY, packed);
        corners[2] = new(centre + right + up, Vector2.One, packed);
        corners[3] = new(centre + right - up, Vector2.UnitX, packed);
    }

    /// <summary>Adds triangles and returns their vertices, for the caller to fill in.</summary>
    public Span<FlatVertex> AddTriangles(int vertexCount, ReadOnlySpan<int> corners, int lowestCorner = 0)
    {
        // With four vertices waiting, a quad's corners 0, 1, 2, 0, 2, 3 become 4, 5, 6, 4, 6, 7. A
        // mesh part numbered from 10 passes 10 as its lowest corner.
        var first = vertices.Count;
        foreach (var corner in corners)
            indices.Add(first + corner - lowestCorner);
        // The new slots hold no meaningful values until the caller writes them all, which it must
        // do before adding more, as growth can move the list's storage.
        CollectionsMarshal.SetCount(vertices, first + vertexCount);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }

    public void Flush()
    {
        if (indices.Count == 0)
        {
            vertices.Clear();
            return;
        }
        ApplyBrush();
        array.Stream(vertices, indices, statistics);
    }

    void ApplyBrush()
    {
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Switch(EnableCap.DepthTest, !brush.OnTop);
        // Depth is tested but not written, so a see-through picture cannot hide what is drawn
        // after it.
        gl.DepthMask(false);

        if (!programs.TryGetValue(brush.Shader, out var program))
            programs[brush.Shader] = program = new(gl, "flat", "flat", brush.Shader.ToString());
        program.Use();
        program.Set("viewProjection", ToClip);
        program.Set("topRowFirst", brush.Texture is RenderTexture ? 0 : 1);
        program.SetTexture("picture", 0, assets.HandleOf(brush.Texture));
        if (brush.Parameters is not { } material)
            return;

        program.SetTexture("mask", 1, assets.HandleOf(material.GetTexture(ShaderParameter.Mask)));
        program.Set("maskSize", material.GetFloat(ShaderParameter.MaskSize));
        program.Set("fillAmount", material.GetFloat(ShaderParameter.FillAmount));
        program.Set("ratio", material.GetFloat(ShaderParameter.Ratio));
        program.Set("cornerRadius", material.GetFloat(ShaderParameter.Offset));
    }
}
