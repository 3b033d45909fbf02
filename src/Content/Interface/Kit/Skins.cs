/*
 * Composes SVG markup for the kit's shapes and wraps it in sprites. Shapes with a stretchable
 * middle go through Sliced, which works out their size from their borders, and on to Plain; the
 * others go to Plain directly, except Glow, which is built outside the cache. Plain keeps its
 * sprites in Made, so asking again for the same size and markup returns the same sprite. Numbers
 * are formatted with Invariant, because a culture's decimal comma would break the markup.
 */
using System.Buffers.Binary;
using static System.FormattableString;

namespace Content.Interface;

/// <summary>The vector shapes that the kit's pieces are cut from. White ones are meant to be tinted.</summary>
public static class Skins
{
    public const float LipHeight = 4;
    /// <summary>
    /// Must stay below LipHeight: a pressed face moves down by this much inside a sprite of
    /// unchanged height, and the difference is the lip still left under it.
    /// </summary>
    public const float PressDepth = 3;
    public const float WindowRadius = 20;
    public const float CardRadius = 12;
    public const float WindowShadow = 18;
    public const float CardShadow = 6;
    public const float AwningHeight = 46;
    /// <summary>
    /// Has to hold the 7 units that the scallops hang down plus the 4.5 by which the shadow is
    /// shifted, 11.5 in all, or the sprite's lower edge cuts them off.
    /// </summary>
    public const float AwningFringe = 12;

    // The stretchable middle of a sliced shape.
    const float Middle = 4;
    /// <summary>
    /// A target only: Awning adjusts it so that whole stripes fill the width.
    /// </summary>
    const float StripeWidth = 20;
    const int GlowSide = 256;

    /// <summary>
    /// Static initialisers run from top to bottom, so this and Shade must stay above the sprite
    /// properties, which use them while the class is being set up. Entries are not removed, so each
    /// new size, colour or radius adds one that stays.
    /// </summary>
    static readonly Dictionary<(float Width, float Height, string Shapes), Sprite> Made = [];
    static readonly string Shade = Hex(Theme.Ink);

    /// <summary>Fully round at its ends, up to the height of a button.</summary>
    public static Sprite Capsule { get; } = Rounded(Theme.ButtonHeight / 2);

    public static Sprite Disc { get; } = Plain(64, 64, """<circle cx="32" cy="32" r="32" fill="#fff"/>""");

    /// <summary>
    /// The stroke straddles its radius, covering 24 to 32, so the ring just touches the edge of its
    /// 64-unit box.
    /// </summary>
    public static Sprite Ring { get; } =
        Plain(64, 64, """<circle cx="32" cy="32" r="28" fill="none" stroke="#fff" stroke-width="8"/>""");

    /// <summary>The point of a speech bubble, downwards.</summary>
    public static Sprite Tail { get; } = Plain(20, 10, """<path d="M0 0H20L12 9Q10 11 8 9Z" fill="#fff"/>""");

    /// <summary>A soft light that fades towards its edge. Having no edge to keep sharp, it is drawn small and stretched.</summary>
    public static Sprite Glow { get; } =
        new SvgSprite(
            64,
            64,
            """
            <radialGradient id="g"><stop offset=".3" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <circle cx="32" cy="32" r="32" fill="url(#g)"/>
            """
        )
        {
            LargestSide = GlowSide,
        };

    public static Sprite Blank { get; } =
        Plain(
            64,
            64,
            Invariant(
                $"""<rect x="6" y="6" width="52" height="52" rx="16" fill="{Hex(Theme.Track)}" stroke="{Shade}" stroke-width="4"/>"""
            )
        );

    /// <summary>The glossy fill of a bar.</summary>
    public static Sprite Gloss { get; } =
        Sliced(
            new Insets(12, 10),
            """
            <rect width="28" height="24" rx="12" fill="#ddd"/><rect width="28" height="21" rx="10.5" fill="#fff"/>
            """
        );

    public static Sprite Rounded(float radius) => Sliced(radius, Square(0, 0, radius, """fill="#fff" """));

    /// <summary>Just the edge of a rounded rectangle.</summary>
    public static Sprite Outline(float radius, float width) =>
        Sliced(
            radius,
            Square(
                width / 2,
                width / 2,
                radius - width / 2,
                Invariant($"""fill="none" stroke="#fff" stroke-width="{width}" """)
            )
        );

    /// <summary>A rounded rectangle whose soft shadow reaches the given distance beyond it.</summary>
    public static Sprite Shadowed(float radius, float reach, float darkness) =>
        Sliced(
            radius + reach,
            Invariant(
                $"""
                <filter id="soft" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="{reach
                    / 4}"/></filter>
                {Square(
                    reach,
                    reach * 1.3f,
                    radius,
                    Invariant($"""fill="{Shade}" opacity="{darkness}" filter="url(#soft)" """)
                )}
                {Square(reach, reach, radius, """fill="#fff" """)}
                """
            )
        );

    /// <summary>A button's face on its lip, or pressed down onto it.</summary>
    public static Sprite Lipped(Tone tone, bool pressed)
    {
        const float radius = CardRadius;
        // Pressing moves the face down and takes the same amount off the lip's height. With a
        // radius of 12 the sprite is 28 by 32 either way, so swapping the two looks does not shift
        // the button; the top and bottom borders go from 12 and 16 to 15 and 13.
        var top = pressed ? PressDepth : 0;
        var face = pressed ? tone.Face.Darker(0.05f) : tone.Face;
        var side = 2 * radius + Middle;
        return Sliced(
            new Insets(radius, radius + top, radius, radius + LipHeight - top),
            Invariant(
                $"""
                <linearGradient id="face" x2="0" y2="1"><stop stop-color="{Hex(
                    face.Lighter(0.18f)
                )}"/><stop offset=".4" stop-color="{Hex(face)}"/></linearGradient>
                <linearGradient id="rim" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".55"/><stop offset=".35" stop-color="#fff" stop-opacity="0"/></linearGradient>
                <rect y="{top}" width="{side}" height="{side + LipHeight - top}" rx="{radius}" fill="{Hex(tone.Lip)}"/>
                {Square(1, top + 1, radius - 1, """fill="url(#face)" """)}
                {Square(1.75f, top + 1.75f, radius - 1.75f, """fill="none" stroke="url(#rim)" stroke-width="1.5" """)}
                """
            )
        );
    }

    /// <summary>A window's header: a striped shop awning whose scalloped fringe hangs below it.</summary>
    public static Sprite Awning(Tone tone, float width)
    {
        // Setting the lowest bit makes the count odd, so the first and last stripes match, and at
        // least 1, so the division below is safe from zero. A width of 360 gives 18, then 19
        // stripes of about 18.9.
        var count = (int)(width / StripeWidth) | 1;
        var stripe = width / count;
        // Each arc runs one stripe to the left and bulges downwards, so together they lead from
        // the right edge back to x = 0, where the outline closes.
        var hem = string.Concat(Enumerable.Repeat(Invariant($"a{stripe / 2} 7 0 0 1 {-stripe} 0"), count));
        var outline = Invariant(
            $"M0 {WindowRadius}a{WindowRadius} {WindowRadius} 0 0 1 {WindowRadius} {-WindowRadius}H{width - WindowRadius}a{WindowRadius} {WindowRadius} 0 0 1 {WindowRadius} {WindowRadius}V{AwningHeight}{hem}Z"
        );
        // The light stripes are the dashes of one very thick horizontal line. It starts one stripe
        // in, leaving the outermost stripes plain, and its lower half, 92 units, covers the full
        // height before the clip trims it to the cloth.
        return Plain(
            width,
            AwningHeight + AwningFringe,
            Invariant(
                $"""
                <clipPath id="cloth"><path d="{outline}"/></clipPath>
                <linearGradient id="light" x2="0" y2="1"><stop stop-color="{Hex(
                    tone.Face.Lighter(0.16f)
                )}"/><stop offset=".7" stop-color="{Hex(tone.Face)}"/></linearGradient>
                <path d="{outline}" transform="translate(0 4.5)" fill="{Shade}" opacity=".1"/>
                <path d="{outline}" transform="translate(0 2)" fill="{Hex(tone.Lip)}"/>
                <path d="{outline}" fill="url(#light)"/>
                <path d="M{stripe} 0H{width}" clip-path="url(#cloth)" stroke="#fff" opacity=".13" stroke-width="{4
                    * AwningHeight}" stroke-dasharray="{stripe}"/>
                """
            )
        );
    }

    /// <summary>A square with rounded corners and just the stretchable middle between them.</summary>
    static string Square(float x, float y, float radius, string paint) =>
        Invariant(
            $"""<rect x="{x}" y="{y}" width="{2 * radius + Middle}" height="{2 * radius + Middle}" rx="{radius}" {paint}/>"""
        );

    static Sprite Sliced(Insets border, string shapes) =>
        Plain(border.Total.X + Middle, border.Total.Y + Middle, shapes, border);

    /// <summary>
    /// The border is not part of the key, so a size and markup seen before come back with the
    /// border they were first given.
    /// </summary>
    static Sprite Plain(float width, float height, string shapes, Insets border = default) =>
        Made.TryGetValue((width, height, shapes), out var sprite)
            ? sprite
            : Made[(width, height, shapes)] = new SvgSprite(width, height, shapes) { Border = border };

    /// <summary>
    /// Bytes packed as AABBGGRR turn into RRGGBBAA, and the shift drops the last pair. Alpha is
    /// therefore lost, and translucent shapes state their opacity in the markup.
    /// </summary>
    static string Hex(Colour colour) => $"#{BinaryPrimitives.ReverseEndianness(colour.Pack()) >> 8:X6}";
}
