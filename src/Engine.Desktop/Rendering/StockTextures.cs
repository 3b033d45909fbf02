namespace Engine.Desktop.Rendering;

/// <summary>The white pictures that the renderer falls back on.</summary>
static class StockTextures
{
    public static PixelTexture White { get; } = Painted(1, _ => 1);

    /// <summary>Solid in the middle and fading to nothing at the rim.</summary>
    public static PixelTexture SoftDot { get; } = Painted(64, point => Faded(point.Length(), margin: 0.7f));

    /// <summary>A square with round corners and a soft edge.</summary>
    public static PixelTexture SoftSquare { get; } =
        Painted(64, point => Faded(MathF.Sqrt((point * point).Length()), margin: 0.4f));

    static float Faded(float radius, float margin)
    {
        var t = Scalar.Clamp01((1 - radius) / margin);
        return t * t * (3 - 2 * t);
    }

    /// <param name="opacityAt">Of a point from (-1, -1) to (1, 1).</param>
    static PixelTexture Painted(int size, Func<Vector2, float> opacityAt)
    {
        var texture = new PixelTexture(size, size);
        for (var i = 0; i < size * size; i++)
        {
            var point = new Vector2(i % size + 0.5f, i / size + 0.5f) * 2 / size - Vector2.One;
            texture.Pixels.AsSpan(i * 4, 4).Fill((byte)(opacityAt(point) * byte.MaxValue));
        }
        return texture;
    }
}
