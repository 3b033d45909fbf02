/*
 * Builds small props from a few primitives, mostly lathed profiles whose pairs read (radius,
 * height) from the bottom up. Each call makes a new model from its arguments and keeps no state.
 * Parts are stacked by hand: a lid's y repeats the height of what lies under it, so changing one
 * number usually means changing its neighbour. Stub is the shared building block, and houseplants
 * and paint tins use it too.
 */
using static Content.Models.Palette;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Props;

/// <summary>The bottles, pots and tools of the trades, each standing and about a hand high.</summary>
static class Cosmetics
{
    /// <summary>
    /// The profile ends open at radius 0.025, so the cap is a little wider (0.028) and starts 0.01
    /// below the neck's end to cover the hole.
    /// </summary>
    public static Model Bottle(Colour colour) =>
        Model.Of(
            Lathe(colour, [(0.055f, 0), (0.055f, 0.16f), (0.025f, 0.2f)], sides: 7),
            Stub(0.028f, 0.06f, White).At(y: 0.19f)
        );

    public static Model Spray(Colour colour) =>
        Model.Of(Stub(0.045f, 0.22f, colour), Stub(0.04f, 0.07f, Chrome).At(y: 0.22f));

    public static Model Jar(Colour colour) =>
        Model.Of(Stub(0.075f, 0.08f, colour), Stub(0.08f, 0.035f, White).At(y: 0.08f));

    /// <summary>
    /// The body closes to a point at 0.105. The cap starts lower, at 0.09, so that its open foot is
    /// buried in the slope.
    /// </summary>
    public static Model Polish(Colour colour) =>
        Model.Of(
            Lathe(colour, [(0.045f, 0), (0.058f, 0.07f), (0, 0.105f)], sides: 5),
            Stub(0.02f, 0.09f, Ink, sides: 4).At(y: 0.09f)
        );

    /// <summary>
    /// The heights add up: the case ends at 0.09, the gold collar at 0.09 + 0.045 = 0.135, and
    /// there the stick's profile begins.
    /// </summary>
    public static Model Lipstick(Colour colour, int sides = 6) =>
        Model.Of(
            Stub(0.042f, 0.09f, Plum, sides),
            Stub(0.035f, 0.045f, Gold, sides).At(y: 0.09f),
            Lathe(colour, [(0.028f, 0.135f), (0.028f, 0.19f), (0.018f, 0.22f), (0, 0.232f)], sides)
        );

    public static Model Mascara(Colour colour) =>
        Model.Of(Stub(0.03f, 0.15f, colour), Stub(0.032f, 0.1f, Ink).At(y: 0.15f));

    public static Model Perfume(Colour colour) =>
        Model.Of(
            Lathe(colour, [(0.04f, 0), (0.085f, 0.08f), (0, 0.16f)], sides: 6),
            Stub(0.028f, 0.06f, Gold).At(y: 0.14f)
        );

    /// <summary>
    /// Boxes are centred on their origin, so half the height lifts this one onto the ground. The
    /// label lies at z 0.043, just clear of the front face at 0.04.
    /// </summary>
    public static Model Carton(Colour colour) =>
        Model.Of(Box(0.13f, 0.22f, 0.08f, colour).At(y: 0.11f), Decal(0.09f, 0.09f, White).At(y: 0.12f, z: 0.043f));

    public static Model Candle(float height = 0.12f) =>
        Model.Of(Stub(0.05f, height, Cream), Cone(0.025f, 0.08f, Amber, sides: 4).Glowing().At(y: height + 0.005f));

    public static Model BrushPot(Colour colour) =>
        Model.Of(
            Stub(0.06f, 0.12f, colour),
            Model
                .Of(
                    Lathe(Plum, [(0.01f, 0), (0.012f, 0.2f)], sides: 3),
                    Lathe(Blossom, [(0.012f, 0.2f), (0.04f, 0.27f), (0, 0.31f)], sides: 4)
                )
                .Tilted(14)
                .Ring(3, 0.01f)
        );

    /// <summary>An open case of eye shadows.</summary>
    public static Model ShadowCase() =>
        Model.Of(
            Box(0.27f, 0.025f, 0.18f, Plum).At(y: 0.012f),
            Model.Of(6, i => Plate(0.065f, 0.06f, Rainbow[i]).At((i % 3 - 1) * 0.08f, 0.028f, i / 3 * 0.075f - 0.035f)),
            Model
                .Of(Box(0.27f, 0.18f, 0.015f, Plum), Decal(0.22f, 0.13f, Mirror).At(z: 0.01f))
                .Tilted(-12)
                .At(y: 0.11f, z: -0.11f)
        );

    /// <summary>
    /// Lathed upright, then rolled to lie along x. The lift of 0.075 equals the widest radius, so
    /// the barrel rests on the ground.
    /// </summary>
    public static Model HairDryer(Colour colour) =>
        Model.Of(
            Lathe(colour, [(0, -0.1f), (0.075f, -0.07f), (0.075f, 0.03f), (0.04f, 0.17f), (0, 0.17f)], sides: 8)
                .Rolled(90)
                .At(y: 0.075f),
            Rod(0.03f, Charcoal, (0.03f, 0.06f, 0), (0.07f, 0.03f, 0.2f))
        );

    /// <summary>
    /// The cylinder grows from its base, so after tilting it starts at z -0.13 to be centred. The
    /// paler or darker end disc sits 0.003 beyond the end at 0.13 to stay visible.
    /// </summary>
    public static Model RolledTowel(Colour colour) =>
        Model.Of(
            Cylinder(0.07f, 0.26f, colour, sides: 7).Tilted(90).At(y: 0.07f, z: -0.13f),
            Disc(0.035f, colour.Shaded(), sides: 5).Tilted(90).At(y: 0.07f, z: 0.133f)
        );

    /// <summary>
    /// The lower two touch, being two radii (0.14) apart. The third settles in the groove between
    /// them: 0.14 * 0.866 is about 0.12.
    /// </summary>
    public static Model Towels(Colour colour) =>
        Model.Of(RolledTowel(White).Row(2, x: 0.14f), RolledTowel(colour).At(y: 0.12f));

    /// <summary>
    /// Each stone is smaller than the last, with widths 0.22, 0.17 and 0.12. They rise by 0.065,
    /// less than their height of 0.08, so they sink into each other and leave no gap.
    /// </summary>
    public static Model Cairn() =>
        Model.Of(3, i =>
            Ellipsoid(0.22f - 0.05f * i, 0.08f, 0.19f - 0.04f * i, i == 1 ? Slate : Charcoal, sides: 6)
                .At(y: 0.04f + 0.065f * i)
        );

    /// <summary>A card of false lashes.</summary>
    public static Model LashCard(Colour colour) =>
        Model.Of(
            Model
                .Of(
                    Box(0.24f, 0.18f, 0.025f, colour),
                    Decal(
                            Outline.Of(
                                (-0.045f, 0.025f),
                                (0, 0),
                                (0.045f, 0.025f),
                                (0.04f, -0.03f),
                                (0.018f, -0.015f),
                                (0, -0.045f),
                                (-0.018f, -0.015f),
                                (-0.04f, -0.03f)
                            ),
                            Ink
                        )
                        .At(x: 0.055f, z: 0.016f)
                        .Paired()
                )
                .Tilted(-12)
                .At(y: 0.09f)
        );

    /// <summary>
    /// Six wedges, 60 degrees apart, close the circle. The shade repeats after three, so opposite
    /// wedges match. The whole stands 1.4 radii high: one for the point, 0.4 for the crown.
    /// </summary>
    public static Model Gem(float radius, Colour colour) =>
        Model.Of(6, i => Model.Of(Facets(radius, colour.Lighter(i % 3 * 0.25f))).Turned(60 * i)).Glowing(0.5f);

    /// <summary>
    /// ShadowCase reads the first six entries by index, so the array must not get shorter. It is
    /// one shared instance: writing to it would recolour later cases.
    /// </summary>
    public static Colour[] Rainbow { get; } = [Rose, Amber, Teal, Violet, Cherry, Sky];

    /// <summary>A cylinder with no underside and few sides, for things too small to need more.</summary>
    public static Model Stub(float radius, float height, Colour colour, int sides = 6) =>
        Lathe(colour, [(radius, 0), (radius, height), (0, height)], sides);

    // A sixth of a brilliant that stands on its point.
    static Model Facets(float radius, Colour colour)
    {
        // The girdle is a regular hexagon with this radius: edge is half a side and reach the
        // distance from the axis to the middle of a side. For radius 1 they are 0.5 and 0.866.
        var (edge, reach) = (radius / 2, radius * 0.866f);
        // The crown rises 0.4 radii while running inwards by 0.4 of reach, which leaves 0.6 for
        // the flat top. The 0.6 factors below depend on this, so change them together.
        var (crown, crownReach) = (radius * 0.4f, reach * 0.4f);
        // Slant lengths, because the facets are drawn flat and then tilted into place. For radius
        // 1 they are about 1.32 and 0.53, and both slopes come to about 49 degrees.
        var (pavilionSlope, crownSlope) = (float.Hypot(reach, radius), float.Hypot(crownReach, crown));
        return Model.Of(
            Flat(Outline.Of((0, 0), (-edge, pavilionSlope), (edge, pavilionSlope)), colour)
                .Rolled(180)
                .Tilted(-float.RadiansToDegrees(MathF.Atan2(radius, reach))),
            Flat(
                    Outline.Of((-edge, 0), (edge, 0), (edge * 0.6f, -crownSlope), (-edge * 0.6f, -crownSlope)),
                    colour.Lighter(0.3f)
                )
                .Tilted(float.RadiansToDegrees(MathF.Atan2(crown, crownReach)))
                .At(y: radius, z: reach),
            Flat(Outline.Of((0, 0), (-edge * 0.6f, reach * 0.6f), (edge * 0.6f, reach * 0.6f)), White)
                .At(y: radius + crown)
        );
    }
}
