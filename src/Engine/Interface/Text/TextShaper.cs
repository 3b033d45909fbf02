/*
 * Shape goes through the text once from the front, trying each '<' as the start of a mark and
 * passing other characters to Append. Apply changes the bold depth or the colour stack, which
 * Append reads for later letters. The stack is static and emptied at the start, so two calls must
 * not overlap.
 */
using System.Globalization;
using System.Text;

namespace Engine.Interface;

/// <summary>Turns a string into letters, reading the marks for bold and colour. Unknown marks stay as text.</summary>
static class TextShaper
{
    const string ColourMark = "color=#";

    static readonly Stack<Colour> Colours = [];

    public static void Shape(ReadOnlySpan<char> text, FontWeight weight, bool readsMarks, List<Letter> letters)
    {
        letters.Clear();
        Colours.Clear();
        var boldDepth = 0;
        while (!text.IsEmpty)
        {
            // Only the span up to the nearest '>' is tried. In "a < b <b>" that is " b <b", which
            // Apply refuses, so the first '<' becomes a letter and "<b>" still works.
            if (
                readsMarks
                && text[0] == '<'
                && text.IndexOf('>') is > 0 and var end
                && Apply(text[1..end], ref boldDepth)
            )
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            if (character.Value != '\r')
                Append(
                    character.Value == '\t' ? new Rune(' ') : character,
                    Font.Of(boldDepth > 0 ? FontWeight.Bold : weight),
                    letters
                );
        }
    }

    static void Append(Rune character, Font font, List<Letter> letters)
    {
        // Kerning widens or narrows the previous letter's advance, and only within one font.
        if (letters is [.., var last] && last.Glyph.Font == font)
            letters[^1] = last with { Advance = last.Advance + font.Kerning(last.Character, character) };

        var glyph = font.GlyphFor(character);
        letters.Add(new Letter(character, glyph, glyph.Advance, Colours.TryPeek(out var colour) ? colour : null));
    }

    static bool Apply(ReadOnlySpan<char> mark, ref int boldDepth)
    {
        switch (mark)
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // Stopping at zero keeps a stray "</b>" from cancelling the next "<b>".
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "/color":
                Colours.TryPop(out _);
                return true;
            default:
                return mark.StartsWith(ColourMark) && PushColour(mark[ColourMark.Length..]);
        }
    }

    static bool PushColour(ReadOnlySpan<char> digits)
    {
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)
        )
            return false;

        // Six digits get full alpha: FF8000 becomes FF8000FF, whose low byte gives 255 / 255 = 1.
        var rgba = digits.Length == 6 ? value << 8 | 0xFF : value;
        Colours.Push(Colour.Hex(rgba >> 8).WithAlpha((byte)rgba / 255f));
        return true;
    }
}
