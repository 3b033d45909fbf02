using SkiaSharp;

namespace Engine.Interface;

/// <summary>Draws vector shapes into a texture.</summary>
static class TexturePainting
{
    /// <summary>Replaces an area, measured from the top left, with what is drawn on a canvas of its size.</summary>
    public static void Paint(this PixelTexture texture, SKRectI area, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        for (var row = 0; row < area.Height; row++)
            bitmap
                .GetPixelSpan()
                .Slice(row * bitmap.RowBytes, area.Width * bitmap.BytesPerPixel)
                .CopyTo(texture.Pixels.AsSpan(((area.Top + row) * texture.Width + area.Left) * bitmap.BytesPerPixel));
        texture.MarkChanged(area.Top, area.Height);
    }
}
