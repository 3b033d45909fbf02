using SkiaSharp;

namespace Engine.Interface;

/// <summary>A glyph as it is rasterised: size, outline and its shift within a pixel, all in pixels.</summary>
readonly record struct GlyphShape(Glyph Glyph, float Size, float Outline, float Shift)
{
    const float StepsPerPixel = 4;

    /// <summary>Rounds a length so that nearly equal shapes share a picture.</summary>
    public static float Quantise(float pixels) => MathF.Round(pixels * StepsPerPixel) / StepsPerPixel;

    /// <summary>Draws the glyph in white into the atlas; a glyph without ink has no picture.</summary>
    public AtlasPicture? Rasterise()
    {
        using var contour = Glyph.Font.Contour(Glyph.Id, Size);
        if (contour is null || contour.IsEmpty)
            return null;

        var ink = contour.Bounds;
        ink.Offset(Shift, 0);
        ink.Inflate(Outline, Outline);
        var bounds = SKRectI.Ceiling(ink, outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var origin = new SKPoint(Shift - bounds.Left, -bounds.Top);
        var picture = UiAtlas.Add(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(origin);
            canvas.DrawPath(contour, paint);
        });
        return picture with { Offset = new Vector2(bounds.Left, -bounds.Bottom) };
    }
}
