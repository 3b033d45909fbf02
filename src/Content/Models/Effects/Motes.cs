/*
 * Supplies the sprites and particle styles that treatments and effects are built from. The sprites
 * are created once and shared, whereas the styles are computed anew at each read. The treatment
 * styles and Glints copy Stream and override some of its values, so a change to Stream reaches
 * each of them that does not set that value itself. Emitter turns a finished style into an object.
 */
namespace Content.Models.Effects;

/// <summary>The little white shapes that particles are made of, and the streams that treatments give off.</summary>
static class Motes
{
    public static Sprite Sparkle { get; } =
        Shape("M16 0Q18.5 13.5 32 16Q18.5 18.5 16 32Q13.5 18.5 0 16Q13.5 13.5 16 0Z");

    public static Sprite Star { get; } =
        Shape("M16 1l4.9 9.2 10.1 1.8-7.1 7.5 1.4 10.3-9.3-4.6-9.3 4.6 1.4-10.3L1 12l10.1-1.8Z");

    public static Sprite Heart { get; } = Shape("M16 29C-8 13 6-4 16 8C26-4 40 13 16 29Z");

    public static Sprite Petal { get; } = Shape("M16 1C30 12 26 26 16 31C6 26 2 12 16 1Z");

    public static Sprite Curl { get; } = Shape("M22 2C2 6 2 26 22 30C11 22 11 10 22 2Z");

    /// <summary>
    /// The one shape with a coloured outline. The others pass "none", which leaves the stroke
    /// undrawn whatever its width.
    /// </summary>
    public static Sprite Bolt { get; } = Shape("M20 1L5 18h9l-3 13 16-18h-9Z", outline: "#A0522D");

    /// <summary>
    /// Two nearly full circles of radius 15 and 12. Each arc ends 0.01 away from its start, because
    /// SVG drops an arc whose ends coincide. The inner centre is about (17, 17) against (16, 16),
    /// so the band is thinner at the lower right.
    /// </summary>
    public static Sprite Ring { get; } = Shape("M16 1a15 15 0 1 0 .01 0ZM17 5a12 12 0 1 1-.01 0Z");

    /// <summary>
    /// Names no sprite, and neither does Stream, so steam uses the default of ParticleStyle. Its
    /// size curve ends at its highest value, where the other streams shrink at the end.
    /// </summary>
    public static ParticleStyle Steam =>
        Stream with
        {
            Area = new(0.25f, 0.05f, 0.25f),
            Speed = (0.5f, 0.7f),
            Size = (0.3f, 0.45f),
            Lifetime = 1.3f,
            SizeOverLife = [0.3f, 1, 1.3f],
            Colours = [Palette.White.WithAlpha(0.8f)],
        };

    public static ParticleStyle Snippets =>
        Stream with
        {
            Sprite = Curl,
            Angle = (50, 90),
            Speed = (0.8f, 1.2f),
            Gravity = 3,
            Spin = (-300, 300),
            Colours = [Palette.Walnut, Palette.Bark],
        };

    public static ParticleStyle Suds =>
        Stream with
        {
            Sprite = Ring,
            Lifetime = 1.5f,
            Colours = [Palette.White, Palette.Sky],
        };

    public static ParticleStyle Petals =>
        Stream with
        {
            Sprite = Petal,
            Lifetime = 1.5f,
            Spin = (-120, 120),
            Colours = [Palette.Blossom, Palette.Rose],
        };

    /// <summary>
    /// With 5 particles a second, the longest lifetime used here, 1.5, keeps about 7.5 alive, under
    /// the limit of 12. Raising the rate or the lifetime much further would run into that limit.
    /// </summary>
    static ParticleStyle Stream =>
        new()
        {
            Loops = true,
            Rate = 5,
            MaxParticles = 12,
            Lifetime = 0.9f,
            Area = new(0.4f, 0.2f, 0.4f),
            Angle = (0, 45),
            Speed = (0.4f, 0.7f),
            Size = (0.13f, 0.2f),
            SizeOverLife = [0, 1, 1, 0.6f],
        };

    /// <summary>
    /// The size curve starts and ends at 0, so glints grow from nothing and shrink away instead of
    /// blinking out.
    /// </summary>
    public static ParticleStyle Glints(Colour colour) =>
        Stream with
        {
            Sprite = Sparkle,
            Size = (0.18f, 0.28f),
            SizeOverLife = [0, 1, 0.8f, 0],
            Colours = [colour, colour.Lighter(0.7f)],
        };

    /// <summary>An object that gives off particles whenever it is switched on.</summary>
    public static SceneObject Emitter(string name, ParticleStyle style) =>
        new SceneObject(name).With(new ParticleEmitter { Style = style });

    /// <summary>
    /// The even-odd rule is what cuts the hole in Ring. The white fill leaves the hue to a style's
    /// Colours.
    /// </summary>
    static SvgSprite Shape(string path, string outline = "none") =>
        new(
            32,
            32,
            $"""<path d="{path}" fill="#fff" fill-rule="evenodd" stroke="{outline}" stroke-width="1.5" stroke-linejoin="round"/>"""
        );
}
