using SkiaSharp;

namespace Engine.Interface;

/// <summary>
/// The one texture that glyphs, icons and plain colour share, so that most of the interface is a single batch. It is
/// filled in shelves; when full it starts afresh, larger if it can, and meshes are rebuilt. It grows by doubling its
/// height, then its width, so that it never holds much more room than the interface has needed.
/// </summary>
public static class UiAtlas
{
    const int FirstSide = 1024;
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

    /// <summary>Changes whenever the atlas starts afresh; a mesh built before then must be built again.</summary>
    public static int Generation { get; private set; }

    internal static PixelTexture Texture => page ?? Restart(FirstSide, FirstSide);

    /// <summary>Texture coordinates that give plain white.</summary>
    internal static Rect White => new(WhiteSide / 2f / Texture.Width, 1 - WhiteSide / 2f / Texture.Height, 0, 0);

    internal static AtlasPicture? Find(GlyphShape glyph) =>
        Glyphs.TryGetValue(glyph, out var known) ? known : Glyphs[glyph] = glyph.Rasterise();

    internal static AtlasPicture Find(Sprite sprite, Vector2 pixels)
    {
        pixels = Vector2.Max(pixels, Vector2.One);
        if (
            sprite is not SvgSprite vector
            || pixels.X * pixels.Y > LargestSpriteArea
            || Math.Max(pixels.X, pixels.Y) > FirstSide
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
        var (across, down) = (Texture.Width, Texture.Height);
        var shelf = (height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!ShelfEnds.TryGetValue(shelf, out var corner) || corner.X + width > across)
        {
            if (usedHeight + shelf > down || Gutter + width > across)
            {
                if (down > across || Gutter + width > across)
                    Restart(Math.Min(2 * across, LargestSide), down);
                else
                    Restart(across, Math.Min(2 * down, LargestSide));
            }
            corner = new SKPointI(Gutter, usedHeight);
            usedHeight += shelf;
        }
        ShelfEnds[shelf] = corner with { X = corner.X + width + Gutter };
        return corner;
    }

    static PixelTexture Restart(int across, int down)
    {
        Glyphs.Clear();
        Sprites.Clear();
        ShelfEnds.Clear();
        Generation++;
        if (page?.Width == across && page.Height == down)
            Array.Clear(page.Pixels);
        else
            page = new PixelTexture(across, down);
        page.Paint(SKRectI.Create(WhiteSide, WhiteSide), static canvas => canvas.Clear(SKColors.White));
        usedHeight = WhiteSide + Gutter;
        return page;
    }
}
