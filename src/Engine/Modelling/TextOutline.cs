/*
 * Builds one outline from a string by placing letters along a moving pen. On a character's first
 * use, the glyph's contour is merged, flattened into rings of points and combined into a letter
 * with holes. Letters are cached by character alone, which suffices because font and tracing size
 * are fixed.
 */
using System.Text;
using SkiaSharp;

namespace Engine.Modelling;

/// <summary>Traces a line of text in the typeface's boldest weight.</summary>
static class TextOutline
{
    const float CapitalHeight = 0.727f;
    const float TracingSize = 256;
    const int StepsPerCurve = 4;
    const float Tolerance = 0.012f;

    static readonly Font Font = Font.Of(FontWeight.Bold);
    static readonly Dictionary<Rune, Outline> Letters = [];

    /// <summary>The letters, with capitals one unit tall, centred on the origin.</summary>
    public static Outline Of(string text)
    {
        var (line, pen) = (Outline.Empty, 0f);
        Rune? previous = null;
        foreach (var character in text.EnumerateRunes())
        {
            if (previous is { } left)
                pen += Font.Kerning(left, character) / CapitalHeight;
            var glyph = Font.GlyphFor(character);
            if (!Letters.TryGetValue(character, out var letter))
                Letters[character] = letter = Trace(glyph);

            line = line.With(letter.At(x: pen));
            pen += glyph.Advance / CapitalHeight;
            previous = character;
        }
        // The pen now holds the line's full width, and capitals run from 0 to 1, so half of each
        // is taken off.
        return line.At(-pen / 2, -0.5f);
    }

    static Outline Trace(Glyph glyph)
    {
        using var drawn = Font.Contour(glyph.Id, TracingSize);

        // A font's strokes may overlap. Once they are merged, a contour inside another is always a hole.
        using var merged = drawn?.Simplify();
        // A glyph without a contour becomes an empty outline, yet the pen still moves on by its
        // advance.
        return merged is null
            ? Outline.Empty
            : Contours(merged)
                .Where(contour => contour.Count > 2)
                .Select(Outline.Of)
                .Aggregate(Outline.Empty, (letter, contour) => letter.With(contour).Without(letter.Within(contour)))
                .Simplified(Tolerance);
    }

    static List<List<Vector2>> Contours(SKPath path)
    {
        List<List<Vector2>> contours = [];
        using var segments = path.CreateRawIterator();
        var points = new SKPoint[4];
        // For lines and curves, points[0] repeats where the last segment ended, so it is not added
        // again and steps start at 1.
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            if (verb == SKPathVerb.Move)
                contours.Add([ToUnits(points[0])]);
            else if (verb == SKPathVerb.Line)
                contours[^1].Add(ToUnits(points[1]));
            else if (verb != SKPathVerb.Close)
                for (var step = 1; step <= StepsPerCurve; step++)
                    contours[^1]
                        .Add(OnCurve(points[..(verb == SKPathVerb.Cubic ? 4 : 3)], (float)step / StepsPerCurve));
        }
        return contours;
    }

    /// <summary>
    /// Blends neighbouring controls until one is left: three controls at t = 0.5 weigh 1/4, 1/2 and
    /// 1/4.
    /// </summary>
    static Vector2 OnCurve(SKPoint[] controls, float t) =>
        controls.Length == 1
            ? ToUnits(controls[0])
            : Vector2.Lerp(OnCurve(controls[..^1], t), OnCurve(controls[1..], t), t);

    /// <summary>
    /// Skia's y runs down, hence the minus. A height of 256 * 0.727, about 186, becomes 1.
    /// </summary>
    static Vector2 ToUnits(SKPoint point) => new Vector2(point.X, -point.Y) / (TracingSize * CapitalHeight);
}
