namespace Engine.Desktop.Rendering;

/// <summary>The white pictures that the renderer falls back on.</summary>
static class StockTextures
{
    public static PixelTexture White { get; } = Round(1, _ => 1);

    /// <summary>Solid in the middle and fading to nothing at the rim.</summary>
    public static PixelTexture SoftDot { get; } = Round(64, radius => SmoothStep((1 - radius) / 0.7f));

    static float SmoothStep(float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : t * t * (3 - 2 * t);

    static PixelTexture Round(int size, Func<float, float> opacityAtRadius)
    {
        var texture = new PixelTexture(size, size);
        for (var i = 0; i < size * size; i++)
        {
            var fromCentre = new Vector2(i % size + 0.5f, i / size + 0.5f) * 2 / size - Vector2.One;
            texture.Pixels.AsSpan(i * 4, 4).Fill((byte)(opacityAtRadius(fromCentre.Length()) * byte.MaxValue));
        }
        return texture;
    }
}
