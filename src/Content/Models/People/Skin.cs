/*
 * Holds five skin colours, from the palest to the darkest, which Wardrobe draws on for every look
 * it builds.
 */
namespace Content.Models.People;

/// <summary>Skin tones.</summary>
static class Skin
{
    public static readonly Colour Fair = Colour.Hex(0xFFDFC9);
    public static readonly Colour Light = Colour.Hex(0xFBCBA6);
    public static readonly Colour Olive = Colour.Hex(0xE9B384);
    public static readonly Colour Brown = Colour.Hex(0xD3996B);
    public static readonly Colour Deep = Colour.Hex(0xAD744E);
}
