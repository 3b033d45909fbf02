using SkiaSharp;

namespace Engine.Interface;

/// <summary>
/// The one texture that glyphs, icons and plain colour share, so that most of the interface is a single batch. It is
/// filled in shelves; when full it starts afresh, larger if it can, and meshes are rebuilt.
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

    internal static PixelTexture Texture => page ?? Restart(FirstSide);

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
        float side = Texture.Width;
        return new(
            Texture,
            new Rect(area.Left / side, 1 - area.Bottom / side, width / side, height / side),
            new(width, height)
        );
    }

    static AtlasPicture Add(SvgSprite sprite, int width, int height) =>
        Add(width, height, canvas => sprite.Draw(canvas, width, height));

    static SKPointI Reserve(int width, int height)
    {
        var side = Texture.Width;
        var shelf = (height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!ShelfEnds.TryGetValue(shelf, out var corner) || corner.X + width > side)
        {
            if (usedHeight + shelf > side || Gutter + width > side)
                Restart(Math.Min(2 * side, LargestSide));
            corner = new SKPointI(Gutter, usedHeight);
            usedHeight += shelf;
        }
        ShelfEnds[shelf] = corner with { X = corner.X + width + Gutter };
        return corner;
    }

    static PixelTexture Restart(int side)
    {
        Glyphs.Clear();
        Sprites.Clear();
        ShelfEnds.Clear();
        Generation++;
        if (page?.Width == side)
            Array.Clear(page.Pixels);
        else
            page = new PixelTexture(side, side);
        page.Paint(SKRectI.Create(WhiteSide, WhiteSide), static canvas => canvas.Clear(SKColors.White));
        usedHeight = WhiteSide + Gutter;
        return page;
    }
}
