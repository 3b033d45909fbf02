using System.Runtime.InteropServices;

namespace Engine.Interface;

/// <summary>Measures a text, breaks it into lines and turns it into quads, for labels and for text in the world.</summary>
public sealed class TextBlock
{
    // A box made from a measured size must still hold its text after rounding.
    const float Tolerance = 0.01f;
    const float ShrinkStep = 0.5f;

    readonly List<Letter> letters = [];
    readonly List<TextLine> lines = [];
    bool splitsAWord;
    float widest;

    /// <summary>The distance between baselines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether a line that is wider than its box continues on the next.</summary>
    public bool Wraps { get; set; }

    public void SetText(ReadOnlySpan<char> text, FontWeight weight, bool readsMarks = true, float letterSpacing = 0)
    {
        TextShaper.Shape(text, weight, readsMarks, letters);
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters))
            letter.Advance += letterSpacing;
    }

    /// <summary>The room the text takes in a box of the given width.</summary>
    public Vector2 Measure(float fontSize, float width = float.PositiveInfinity)
    {
        BreakLines(Wraps ? (width + Tolerance) / fontSize : float.PositiveInfinity);
        return new Vector2(widest, Font.LineHeight * (1 + (lines.Count - 1) * LineSpacing)) * fontSize;
    }

    /// <summary>Whether the text stays inside a box without a word being cut in two.</summary>
    public bool Fits(float fontSize, Vector2 box)
    {
        var size = Measure(fontSize, box.X);
        // The room for accents and descenders may stick out: nothing is drawn in most of it.
        var slack = (Font.LineHeight - 1) * fontSize;
        return letters.Count == 0
            || (!splitsAWord && size.X <= box.X + Tolerance && size.Y - slack <= box.Y + Tolerance);
    }

    /// <summary>The largest size in a range at which the text fits the box, or the smallest of the range.</summary>
    public float FittingSize(float smallest, float largest, Vector2 box)
    {
        var size = largest;
        while (size > smallest && !Fits(size, box))
            size = Math.Max(smallest, size - ShrinkStep);
        return size;
    }

    /// <summary>Adds the text's quads, cut from the atlas at the resolution they will be seen at.</summary>
    public void Fill(
        UiMesh mesh,
        Rect box,
        float fontSize,
        Alignment alignment,
        Colour colour,
        float pixelsPerUnit,
        TextEffects effects = default
    )
    {
        var top = TopOf(box, fontSize, alignment);
        mesh.Texture = UiAtlas.Texture;
        var pen = new GlyphPen(mesh, fontSize, pixelsPerUnit);
        var outlined = pen with { Outline = effects.OutlineWidth };
        if (effects.ShadowColour.A > 0)
            Draw(outlined, effects.ShadowOffset, effects.ShadowColour, marksApply: false);
        if (effects.OutlineWidth > 0)
            Draw(outlined, Vector2.Zero, effects.OutlineColour, marksApply: false);
        Draw(pen, Vector2.Zero, colour with { A = 1 }, marksApply: true);

        void Draw(GlyphPen with, Vector2 offset, Colour ink, bool marksApply)
        {
            for (var row = 0; row < lines.Count; row++)
            {
                var origin =
                    offset
                    + new Vector2(
                        LeftOf(lines[row], box, fontSize, alignment),
                        top - Font.Ascent * fontSize - row * LineStep(fontSize)
                    );
                for (var i = lines[row].Start; i < lines[row].End; i++)
                {
                    var tint = marksApply ? letters[i].Colour ?? ink : ink;
                    with.Draw(letters[i].Glyph, origin, tint with { A = tint.A * colour.A });
                    origin.X += letters[i].Advance * fontSize;
                }
            }
        }
    }

    /// <summary>The top of the caret that stands before the letter with the given index.</summary>
    internal Vector2 CaretTop(int letter, Rect box, float fontSize, Alignment alignment)
    {
        var top = TopOf(box, fontSize, alignment);
        var row = lines.Count - 1;
        while (row > 0 && lines[row].Start > letter)
            row--;

        var x = LeftOf(lines[row], box, fontSize, alignment);
        for (var i = lines[row].Start; i < Math.Min(letter, lines[row].End); i++)
            x += letters[i].Advance * fontSize;
        return new(x, top - row * LineStep(fontSize));
    }

    float LineStep(float fontSize) => Font.LineHeight * LineSpacing * fontSize;

    float TopOf(Rect box, float fontSize, Alignment alignment)
    {
        var height = Measure(fontSize, box.Width).Y;
        return box.Y + height + (box.Height - height) * alignment.ToFraction().Y;
    }

    static float LeftOf(TextLine line, Rect box, float fontSize, Alignment alignment) =>
        box.X + (box.Width - line.Width * fontSize) * alignment.ToFraction().X;

    void BreakLines(float limit)
    {
        lines.Clear();
        splitsAWord = false;
        widest = 0;
        for (var start = 0; start <= letters.Count; )
        {
            var line = LineFrom(start, limit);
            lines.Add(line);
            widest = Math.Max(widest, line.Width);
            start = line.End == letters.Count || letters[line.End].IsLineBreak ? line.End + 1 : line.End;
        }
    }

    TextLine LineFrom(int start, float limit)
    {
        var line = new TextLine(start, start, 0);
        TextLine? upToLastBreak = null;
        var x = 0f;
        for (var i = start; i < letters.Count && !letters[i].IsLineBreak; i++)
        {
            var letter = letters[i];
            var right = x + letter.Glyph.Advance;
            if (right > limit && !letter.IsSpace && i > start)
            {
                splitsAWord |= upToLastBreak is null;
                return upToLastBreak ?? line;
            }

            x += letter.Advance;
            line = new TextLine(start, i + 1, letter.IsSpace ? line.Width : right);
            if (letter.AllowsBreakAfter)
                upToLastBreak = line;
        }
        return line;
    }
}
