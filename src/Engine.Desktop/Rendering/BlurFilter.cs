namespace Engine.Desktop.Rendering;

/// <summary>
/// One pass of a five-tap binomial blur; two passes at right angles blur a picture evenly. The sun's depths take both
/// ways in one pass.
/// </summary>
sealed class BlurFilter(GL gl, string variant = "PLAIN")
{
    readonly GpuProgram program = new(gl, "screen", "blur", variant);
    readonly uint noVertices = gl.GenVertexArray();

    /// <param name="stride">The step between taps, in pixels of the destination.</param>
    public void Apply(RenderTarget source, RenderTarget destination, Vector2 stride)
    {
        var surface = destination.Surface;
        surface.Bind(gl);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
        program.Use();
        program.SetTexture("source", 0, source.Texture);
        program.Set("stride", stride / new Vector2(surface.Width, surface.Height));
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
