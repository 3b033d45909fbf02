using SkiaSharp;
using Svg.Skia;

namespace Engine.Interface;

/// <summary>
/// A vector picture, drawn afresh for the size it is shown at. Its source is not read until then, unless a window
/// has asked for every picture to be read ahead on a worker thread, so that a screen that first shows a dozen icons
/// finds them ready to draw.
/// </summary>
public sealed class SvgSprite : Sprite
{
    const int LargestTexture = 2048;

    // Reading is kept to one document at a time, whichever thread asks for it.
    static readonly Lock Reading = new();

    // Pictures may be made on a worker thread while a window asks for them all to be read.
    static readonly Lock Queueing = new();
    static readonly List<SvgSprite> NotQueued = [];
    static bool readsAhead;

    readonly Dictionary<(int, int), PixelTexture> textures = [];
    readonly Lazy<SKPicture> document;

    public SvgSprite(Func<string> source)
    {
        document = new(() => Read(source));
        lock (Queueing)
        {
            if (readsAhead)
                ReadAhead.Enqueue(this);
            else
                NotQueued.Add(this);
        }
    }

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

    SKPicture Picture => document.Value;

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

    /// <summary>Has every picture made so far, and every one made from now on, read on a worker thread.</summary>
    public static void ReadAll()
    {
        lock (Queueing)
        {
            if (readsAhead)
                return;

            readsAhead = true;
            foreach (var sprite in NotQueued)
                ReadAhead.Enqueue(sprite);
            NotQueued.Clear();
        }
    }

    internal void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Picture);
    }

    /// <summary>Reads the document on the calling thread; a fault is kept for whoever draws the picture.</summary>
    internal void Prepare()
    {
        if (document.IsValueCreated)
            return;
        try
        {
            _ = document.Value;
        }
        catch (Exception)
        {
            // The same exception meets the first drawing of this picture.
        }
    }

    /// <summary>
    /// Only the drawing is kept: it is recorded anew on its own and the parsed document let go, which holds many times
    /// the memory and is never needed again.
    /// </summary>
    SKPicture Read(Func<string> source)
    {
        lock (Reading)
        {
            using var parsed = SKSvg.CreateFromSvg(source());
            if (parsed.Picture is not { } picture)
                throw new InvalidDataException($"{Name} is no SVG picture.");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
    }

    PixelTexture Rasterise(int width, int height)
    {
        var texture = new PixelTexture(width, height);
        texture.Paint(SKRectI.Create(width, height), canvas => Draw(canvas, width, height));
        return texture;
    }
}
