using Content.Models;

namespace Content.Interface;

/// <summary>The colours of a button, a bar or a header: its face, its darker lip and the text on it.</summary>
public sealed record Tone(Colour Face, Colour Lip, Colour Ink)
{
    /// <summary>Buying and confirming.</summary>
    public static readonly Tone Mint = new(Palette.Mint, Colour.Hex(0x25845A), Colour.White);

    /// <summary>Headers, closing and declining.</summary>
    public static readonly Tone Rose = new(Palette.Rose, Colour.Hex(0xBF3F66), Colour.White);

    /// <summary>Prestige and adverts.</summary>
    public static readonly Tone Violet = new(Palette.Violet, Colour.Hex(0x6C43BE), Colour.White);

    /// <summary>Coins and rewards.</summary>
    public static readonly Tone Gold = new(Palette.Gold, Colour.Hex(0xC27A0E), Colour.White);

    /// <summary>Crystals.</summary>
    public static readonly Tone Sky = new(Palette.Sky, Colour.Hex(0x2685B8), Colour.White);

    /// <summary>The lesser of two choices, and buttons that carry a coloured icon.</summary>
    public static readonly Tone Cream = new(Colour.Hex(0xFFEFEC), Colour.Hex(0xE0B3C0), Palette.Plum);

    /// <summary>Whatever cannot be used now.</summary>
    public static readonly Tone Grey = new(Palette.Grey, Colour.Hex(0x94869A), Colour.White);

    /// <summary>What sets light text off from the face; dark text needs nothing.</summary>
    public TextEffects TextEffects =>
        Ink == Colour.White ? new(OutlineWidth: 1.25f, Lip, ShadowOffset: new(0, -1), Lip) : default;
}
