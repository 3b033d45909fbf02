namespace Engine.Desktop.Rendering;

/// <summary>Colour and depth with several samples a pixel, which is what smooths the edges of the world.</summary>
sealed class SampleBuffers(GL gl) : IDisposable
{
    const uint Samples = 4;

    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint colour = gl.GenRenderbuffer();
    readonly uint depth = gl.GenRenderbuffer();
    Surface surface;

    /// <summary>The buffers, at the size of the surface that they will be averaged into.</summary>
    public Surface Sized(Surface destination)
    {
        var wanted = destination with { Framebuffer = framebuffer };
        if (surface == wanted)
            return surface;

        surface = wanted;
        surface.Bind(gl);
        Attach(colour, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Attach(depth, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return surface;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
    }

    void Attach(uint buffer, FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, Samples, format, (uint)surface.Width, (uint)surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
