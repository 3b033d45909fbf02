namespace Engine.Desktop.Rendering;

/// <summary>A smoothly filtered texture on the graphics device.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>No shader reads this unit, so filling a texture never disturbs a draw that is being set up.</summary>
    public const TextureUnit UploadUnit = TextureUnit.Texture7;

    /// <summary>Anything larger is an atlas or a backdrop, which is drawn at its own size.</summary>
    const int LargestWithMipmaps = 512;

    const TextureTarget Target = TextureTarget.Texture2D;

    readonly GL gl;
    int? version;

    public GpuTexture(GL gl)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind();
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    public uint Handle { get; }

    public void Allocate(int width, int height, InternalFormat format, void* pixels = null)
    {
        Bind();
        gl.TexImage2D(
            Target,
            0,
            format,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
    }

    public void KeepUpWith(PixelTexture source)
    {
        if (version == source.Version)
            return;

        var hasMipmaps = Math.Max(source.Width, source.Height) is not (1 or > LargestWithMipmaps);
        // An atlas gains a glyph or an icon at a time, and sending all of it again for each would cost a frame.
        if (version is { } known && !hasMipmaps)
        {
            version = source.Version;
            Update(source, source.ChangedSince(known));
            return;
        }

        version = source.Version;
        fixed (byte* pixels = source.Pixels)
            Allocate(source.Width, source.Height, InternalFormat.Rgba8, pixels);
        if (!hasMipmaps)
            return;

        gl.GenerateMipmap(Target);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Update(PixelTexture source, (int Top, int Rows) band)
    {
        Bind();
        fixed (byte* pixels = source.Pixels.AsSpan(band.Top * source.Width * 4))
            gl.TexSubImage2D(
                Target,
                0,
                0,
                band.Top,
                (uint)source.Width,
                (uint)band.Rows,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
    }

    void Bind()
    {
        gl.ActiveTexture(UploadUnit);
        gl.BindTexture(Target, Handle);
    }
}
