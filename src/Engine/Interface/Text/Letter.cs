using System.Text;

namespace Engine.Interface;

/// <summary>A character of a text with its marks applied. The advance, in ems, includes kerning.</summary>
record struct Letter(Rune Character, Glyph Glyph, float Advance, Colour? Colour)
{
    public readonly bool IsLineBreak => Character.Value == '\n';

    public readonly bool IsSpace => Character.Value == ' ';

    public readonly bool AllowsBreakAfter => Character.Value is ' ' or '-' or '/';
}
