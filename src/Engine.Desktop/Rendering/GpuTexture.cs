using System.Buffers;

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

        SendSmallerCopies(source);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    // Software OpenGL takes milliseconds to make the smaller copies of even an icon, and a screen that shows a few new
    // icons pays that for each; halving the pixels here costs a fraction of it.
    void SendSmallerCopies(PixelTexture source)
    {
        var (width, height) = (source.Width, source.Height);
        var above = source.Pixels;
        byte[]? rented = null;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (across, down) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var below = ArrayPool<byte>.Shared.Rent(across * down * 4);
            Halve(above, width, height, below, across, down);
            fixed (byte* pixels = below)
                gl.TexImage2D(
                    Target,
                    level,
                    InternalFormat.Rgba8,
                    (uint)across,
                    (uint)down,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels
                );
            if (rented is not null)
                ArrayPool<byte>.Shared.Return(rented);
            (above, rented, width, height) = (below, below, across, down);
        }
        if (rented is not null)
            ArrayPool<byte>.Shared.Return(rented);
    }

    // Each texel of a smaller copy is the average of the four above it, in premultiplied colour as the pixels are.
    static void Halve(ReadOnlySpan<byte> above, int width, int height, Span<byte> below, int across, int down)
    {
        for (var y = 0; y < down; y++)
        {
            var (top, bottom) = (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < across; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum =
                        above[(top + left) * 4 + channel]
                        + above[(top + right) * 4 + channel]
                        + above[(bottom + left) * 4 + channel]
                        + above[(bottom + right) * 4 + channel];
                    below[(y * across + x) * 4 + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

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
