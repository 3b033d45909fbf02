namespace Engine.Graphics;

/// <summary>A picture held in memory: premultiplied RGBA bytes, row by row from the top.</summary>
public sealed class PixelTexture(int width, int height) : Texture
{
    public override int Width => width;

    public override int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Grows with every change, so that a renderer knows when its copy is old.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
