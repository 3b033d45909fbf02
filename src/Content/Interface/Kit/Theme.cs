using Content.Models;

namespace Content.Interface;

/// <summary>The colours and measures of the interface, in the units of its reference canvas.</summary>
public static class Theme
{
    public const float SmallestText = 11;
    public const float SmallestTap = 36;
    public const float ButtonHeight = 44;
    public const float LargeButtonHeight = 52;
    public const float CompactButtonWidth = 84;

    /// <summary>Between the lines of one thing.</summary>
    public const float TightGap = 4;

    /// <summary>Between neighbouring things.</summary>
    public const float Gap = 8;

    /// <summary>Between sections, and inside the edge of a window.</summary>
    public const float WideGap = 12;

    public const float SmallIcon = 20;
    public const float MediumIcon = 32;
    public const float LargeIcon = 56;
    public const float HeroIcon = 96;

    public const float ReferenceHeight = 640;

    public static readonly Vector2 ReferenceSize = new(360, ReferenceHeight);

    public static readonly Colour Ink = Palette.Plum;
    public static readonly Colour SoftInk = Colour.Hex(0x86657F);
    public static readonly Colour GoodInk = Colour.Hex(0x238A5B);
    public static readonly Colour BadInk = Colour.Hex(0xD63A52);
    public static readonly Colour AccentInk = Colour.Hex(0xD9416C);

    public static readonly Colour Paper = Palette.Cream;
    public static readonly Colour Raised = Colour.White;
    public static readonly Colour Sunken = Colour.Hex(0xFBE4E4);
    public static readonly Colour Track = Colour.Hex(0xEBD3DA);
    public static readonly Colour Dimmed = Colour.Hex(0x2E1430).WithAlpha(0.6f);

    /// <summary>Over the icon of something that the player does not have yet.</summary>
    public static readonly Colour Faded = Palette.Grey.WithAlpha(0.55f);

    /// <summary>Behind white text that floats over the salon.</summary>
    public static readonly Colour Smoke = Palette.Plum.WithAlpha(0.72f);

    public static readonly Colour ActiveTab = Colour.Hex(0xFFB5C8);
    public static readonly Colour InactiveTab = Colour.White;
    public static readonly Colour ActiveDot = Palette.Rose;
    public static readonly Colour InactiveDot = Track;
}
