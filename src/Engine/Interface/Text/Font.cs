/*
 * Loads an embedded typeface once per weight and answers questions about its characters. HarfBuzz
 * supplies glyph ids and advances, which are divided by the units per em and cached, while Skia
 * supplies the contours for rasterising at a pixel size. Both read the same font data, so an id
 * found by GlyphFor is valid in Contour.
 */
using System.Text;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Engine.Interface;

/// <summary>One weight of the typeface, measured in ems so that a text is shaped once for every size.</summary>
sealed class Font
{
    public const float Ascent = 0.97f;
    public const float LineHeight = 1.21f;

    static readonly Font?[] Loaded = new Font?[Enum.GetValues<FontWeight>().Length];

    readonly Dictionary<Rune, Glyph> glyphs = [];
    readonly Dictionary<(Rune, Rune), float> kerning = [];
    readonly Shaping.Buffer pair = new();
    readonly Shaping.Font shaper;
    readonly SKFont outlines;
    readonly float unitsPerEm;

    Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.OpenEmbedded($"Fonts/{weight}");
        var data = SKData.Create(file);
        outlines = new SKFont(SKTypeface.FromData(data)) { Hinting = SKFontHinting.None };
        var face = new Shaping.Face(new Shaping.Blob(data.Data, (int)data.Size, Shaping.MemoryMode.Duplicate), 0);
        shaper = new Shaping.Font(face);
        unitsPerEm = face.UnitsPerEm;
        // The blob copies from a raw pointer, which doesn't keep its owner alive, so the data must
        // outlast that copy.
        GC.KeepAlive(data);
    }

    public static Font Of(FontWeight weight) => Loaded[(int)weight] ??= new Font(weight);

    public Glyph GlyphFor(Rune character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;

        shaper.TryGetGlyph(character.Value, out var id);
        return glyphs[character] = new Glyph(this, (ushort)id, shaper.GetHorizontalGlyphAdvance(id) / unitsPerEm);
    }

    /// <summary>What the font adds to the distance between two neighbouring characters.</summary>
    public float Kerning(Rune left, Rune right)
    {
        if (kerning.TryGetValue((left, right), out var known))
            return known;

        pair.ClearContents();
        pair.AddUtf16($"{left}{right}");
        pair.GuessSegmentProperties();
        shaper.Shape(pair);
        var glyph = GlyphFor(left);
        // A ligature or substituted glyph has an advance that can't be compared with the left
        // glyph's own, so it counts as no kerning. Otherwise, at 1000 units per em, 580 in the
        // pair against 600 alone gives -0.02.
        var keptItsShape = pair.Length == 2 && pair.GetGlyphInfoSpan()[0].Codepoint == glyph.Id;
        return kerning[(left, right)] = keptItsShape
            ? pair.GetGlyphPositionSpan()[0].XAdvance / unitsPerEm - glyph.Advance
            : 0;
    }

    /// <summary>The glyph's contour around its origin on the baseline, with y pointing down.</summary>
    public SKPath? Contour(ushort glyph, float pixelSize)
    {
        // The Skia font is shared by all sizes, so its size is set before each path is taken.
        outlines.Size = pixelSize;
        return outlines.GetGlyphPath(glyph);
    }
}
