namespace Engine.Desktop.Rendering;

/// <summary>A framebuffer and its size in pixels. Framebuffer 0 is the window.</summary>
readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the surface and fills it with one value, at the greatest depth.</summary>
    public unsafe void Clear(GL gl, Vector4 value)
    {
        Bind(gl);
        gl.DepthMask(true);
        gl.ClearBuffer(BufferKind.Color, 0, &value.X);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the picture, stretching it to fit or averaging its samples.</summary>
    public void CopyTo(GL gl, Surface other, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit)
    {
        var sameSize = Width == other.Width && Height == other.Height;
        var filter = sameSize ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, buffers, filter);
    }

    /// <summary>Copies the picture into one of the same size, moved left by some pixels and down by others.</summary>
    public void ShiftInto(GL gl, Surface other, int left, int down, ClearBufferMask buffers)
    {
        var (fromX, fromY) = (Math.Max(left, 0), Math.Max(down, 0));
        var (toX, toY) = (Width + Math.Min(left, 0), Height + Math.Min(down, 0));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(
            fromX,
            fromY,
            toX,
            toY,
            fromX - left,
            fromY - down,
            toX - left,
            toY - down,
            buffers,
            BlitFramebufferFilter.Nearest
        );
    }
}
