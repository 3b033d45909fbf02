using System.Numerics;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>
/// The one texture that glyphs, icons and plain colour share, so that most of the interface is a single batch. It is
/// filled in shelves. When full it grows by doubling its height, then its width, so that it never holds much more
/// room than the interface has needed; what it held keeps its place, and only meshes are rebuilt. At its largest it
/// starts afresh.
/// </summary>
public static class UiAtlas
{
    // Most screens need no more than this; a larger one is grown into.
    const int FirstSide = 512;
    const int WidestSprite = 1024;
    const int LargestSide = 4096;
    const int LargestSpriteArea = 400 * 400;
    const int Gutter = 1;
    const int ShelfStep = 8;
    const int WhiteSide = 4;

    static readonly Dictionary<GlyphShape, AtlasPicture?> Glyphs = [];
    static readonly Dictionary<(SvgSprite, Vector2), AtlasPicture> Sprites = [];
    static readonly Dictionary<int, SKPointI> ShelfEnds = [];
    static PixelTexture? page;
    static int usedHeight;
    static int columnLeft;

    /// <summary>Changes whenever the atlas grows or starts afresh; a mesh built before then must be built again.</summary>
    public static int Generation { get; private set; }

    internal static PixelTexture Texture => page ?? Restart(FirstSide, FirstSide);

    /// <summary>Texture coordinates that give plain white.</summary>
    internal static Rect White => new(WhiteSide / 2f / Texture.Width, 1 - WhiteSide / 2f / Texture.Height, 0, 0);

    /// <summary>
    /// Grows the page now, while nothing is being shown, to at least the given size, rounded up to a power of two,
    /// when the interface is soon to need that room anyway: the screen that would have outgrown the page then does
    /// not grow it and build every mesh again in its first frame. What the page holds keeps its place, and so do its
    /// shelves, which may reach into the new room as it is empty.
    /// </summary>
    public static void GrowTo(int across, int down)
    {
        var wide = Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)across), Texture.Width, LargestSide);
        var tall = Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)down), Texture.Height, LargestSide);
        if (wide > Texture.Width || tall > Texture.Height)
            Grow(wide, tall);
    }

    internal static AtlasPicture? Find(GlyphShape glyph) =>
        Glyphs.TryGetValue(glyph, out var known) ? known : Glyphs[glyph] = glyph.Rasterise();

    internal static AtlasPicture Find(Sprite sprite, Vector2 pixels)
    {
        pixels = Vector2.Max(pixels, Vector2.One);
        // A soft picture takes no more room than its largest side, and is stretched from there.
        if (sprite is SvgSprite { LargestSide: var side } && Math.Max(pixels.X, pixels.Y) > side)
            pixels = Vector2.Max(Vector2.Round(pixels * side / Math.Max(pixels.X, pixels.Y)), Vector2.One);
        if (
            sprite is not SvgSprite vector
            || pixels.X * pixels.Y > LargestSpriteArea
            || Math.Max(pixels.X, pixels.Y) > WidestSprite
        )
            return new(sprite.TextureFor(pixels), new Rect(0, 0, 1, 1), pixels);

        return Sprites.TryGetValue((vector, pixels), out var known)
            ? known
            : Sprites[(vector, pixels)] = Add(vector, (int)pixels.X, (int)pixels.Y);
    }

    internal static AtlasPicture Add(int width, int height, Action<SKCanvas> draw)
    {
        var area = SKRectI.Create(Reserve(width, height), new SKSizeI(width, height));
        Texture.Paint(area, draw);
        var (across, down) = ((float)Texture.Width, (float)Texture.Height);
        return new(
            Texture,
            new Rect(area.Left / across, 1 - area.Bottom / down, width / across, height / down),
            new(width, height)
        );
    }

    static AtlasPicture Add(SvgSprite sprite, int width, int height) =>
        Add(width, height, canvas => sprite.Draw(canvas, width, height));

    static SKPointI Reserve(int width, int height)
    {
        var shelf = (height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        while (true)
        {
            var (across, down) = (Texture.Width, Texture.Height);
            if (!ShelfEnds.TryGetValue(shelf, out var corner) || corner.X + width > across)
            {
                corner = new SKPointI(columnLeft + Gutter, usedHeight);
                if (usedHeight + shelf > down || corner.X + width > across)
                {
                    MakeRoom(across, down);
                    continue;
                }
                usedHeight += shelf;
            }
            ShelfEnds[shelf] = corner with { X = corner.X + width + Gutter };
            return corner;
        }
    }

    // A taller page lengthens the column of shelves; a wider one opens a new column beside the full ones.
    static void MakeRoom(int across, int down)
    {
        if (down == LargestSide && across == LargestSide)
            Restart(across, down);
        else if (down > across)
        {
            Grow(2 * across, down);
            (columnLeft, usedHeight) = (across, 0);
            ShelfEnds.Clear();
        }
        else
            Grow(across, 2 * down);
    }

    // Rows count from the top and texture coordinates from the bottom, so every picture is given new coordinates.
    static void Grow(int across, int down)
    {
        var (old, larger) = (Texture, new PixelTexture(across, down));
        var row = old.Width * 4;
        for (var y = 0; y < old.Height; y++)
            old.Pixels.AsSpan(y * row, row).CopyTo(larger.Pixels.AsSpan(y * across * 4));
        page = larger;
        var (wider, taller) = ((float)old.Width / across, (float)old.Height / down);
        foreach (var (glyph, picture) in Glyphs)
            Glyphs[glyph] = picture is { } known ? Moved(known) : null;
        foreach (var (sprite, picture) in Sprites)
            Sprites[sprite] = Moved(picture);
        Generation++;

        // Halving and doubling are exact, so a picture keeps its very texels.
        AtlasPicture Moved(AtlasPicture picture)
        {
            var uv = picture.Uv;
            return picture with
            {
                Texture = larger,
                Uv = new Rect(uv.X * wider, 1 - (1 - uv.Y) * taller, uv.Width * wider, uv.Height * taller),
            };
        }
    }

    static PixelTexture Restart(int across, int down)
    {
        Glyphs.Clear();
        Sprites.Clear();
        ShelfEnds.Clear();
        Generation++;
        if (page?.Width == across && page.Height == down)
        {
            Array.Clear(page.Pixels);
            page.MarkChanged();
        }
        else
            page = new PixelTexture(across, down);
        page.Paint(SKRectI.Create(WhiteSide, WhiteSide), static canvas => canvas.Clear(SKColors.White));
        (columnLeft, usedHeight) = (0, WhiteSide + Gutter);
        return page;
    }
}
