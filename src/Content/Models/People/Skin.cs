namespace Content.Models.People;

/// <summary>Skin tones.</summary>
static class Skin
{
    public static readonly Colour Fair = Colour.Hex(0xFFDFC9);
    public static readonly Colour Light = Colour.Hex(0xFBCBA6);
    public static readonly Colour Olive = Colour.Hex(0xE9B384);
    public static readonly Colour Brown = Colour.Hex(0xC98B5E);
    public static readonly Colour Deep = Colour.Hex(0x9C6442);
}
