/*
 * Pairs a texture with a framebuffer that draws into it, and owns both until Dispose. The
 * constructor must bind the framebuffer before attaching the texture, and leaves it cleared to
 * zero, as storage allocated without pixels has undefined contents.
 */
namespace Engine.Desktop.Rendering;

/// <summary>A texture that can be drawn into.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly GpuTexture texture;

    public RenderTarget(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        this.gl = gl;
        texture = new GpuTexture(gl);
        texture.Allocate(width, height, format);
        Surface = new Surface(gl.GenFramebuffer(), width, height);
        Surface.Bind(gl);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        Surface.Clear(gl, Vector4.Zero);
    }

    public Surface Surface { get; }

    public uint Texture => texture.Handle;

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        texture.Dispose();
    }
}
