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

    /// <summary>Copies an area of the picture, unstretched, to a spot in another with as many samples a pixel.</summary>
    public void CopyArea(GL gl, Surface other, Rect area, Vector2 to, ClearBufferMask buffers)
    {
        var (fromX, fromY, width, height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        var (toX, toY) = ((int)to.X, (int)to.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(
            fromX,
            fromY,
            fromX + width,
            fromY + height,
            toX,
            toY,
            toX + width,
            toY + height,
            buffers,
            BlitFramebufferFilter.Nearest
        );
    }
}
