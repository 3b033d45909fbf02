using SkiaSharp;
using Svg.Skia;

namespace Engine.Interface;

/// <summary>A vector picture, drawn afresh for the size it is shown at. Its source is not read until then.</summary>
public sealed class SvgSprite(Func<string> source) : Sprite
{
    const int LargestTexture = 2048;

    readonly Dictionary<(int, int), PixelTexture> textures = [];
    SKSvg? document;

    public SvgSprite(string svg)
        : this(() => svg) { }

    /// <summary>A picture of the given size made of SVG elements.</summary>
    public SvgSprite(float width, float height, string elements)
        : this(
            FormattableString.Invariant(
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{elements}</svg>"""
            )
        ) { }

    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    /// <summary>
    /// The most pixels along a side that it is drawn with. A picture without sharp edges, such as a soft glow, looks
    /// the same drawn small and stretched, and a large one then costs a fraction of the memory.
    /// </summary>
    public int LargestSide { get; init; } = LargestTexture;

    SKPicture Picture =>
        (document ??= SKSvg.CreateFromSvg(source())).Picture
        ?? throw new InvalidDataException($"{Name} is no SVG picture.");

    /// <summary>Sides are powers of two, so that zooming calls for few pictures, up to the largest side.</summary>
    public override Texture TextureFor(Vector2 pixels)
    {
        var size = (Width: Side(pixels.X), Height: Side(pixels.Y));
        if (!textures.TryGetValue(size, out var texture))
            textures[size] = texture = Rasterise(size.Width, size.Height);
        return texture;

        int Side(float length) =>
            Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(length, 1, LargestTexture)), LargestSide);
    }

    internal void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Picture);
    }

    PixelTexture Rasterise(int width, int height)
    {
        var texture = new PixelTexture(width, height);
        texture.Paint(SKRectI.Create(width, height), canvas => Draw(canvas, width, height));
        return texture;
    }
}
