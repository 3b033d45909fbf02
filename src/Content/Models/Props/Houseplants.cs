/*
 * Builds potted plants, a vase of flowers and their loose parts from lathed and flat shapes. Most
 * plants follow one pattern: a pot, then leaves or canes made in a loop, tilted outwards first and
 * turned about the pot's axis afterwards. That order matters, since turning first would tilt them
 * all the same way.
 */
using static Content.Models.Palette;
using static Engine.Modelling.Shapes;

namespace Content.Models.Props;

/// <summary>Indoor greenery, standing.</summary>
static class Houseplants
{
    /// <summary>
    /// Cane reads the first three by index and other loops wrap at three, so keep at least three.
    /// </summary>
    static readonly Colour[] Greens = [Leaf, LightLeaf, DarkLeaf];

    /// <summary>
    /// The rim turns inwards to 0.82 of the radius, and the soil reaches 0.85 just below it, so the
    /// rim hides the soil's edge.
    /// </summary>
    public static Model Pot(float radius, float height, Colour colour) =>
        Model.Of(
            Lathe(
                colour,
                [(radius * 0.7f, 0), (radius, height * 0.75f), (radius, height), (radius * 0.82f, height)],
                sides: 10
            ),
            Disc(radius * 0.85f, Soil, sides: 10).At(y: height - 0.005f)
        );

    /// <summary>Broad leaves fanning out of a pot, about 1.1 high.</summary>
    public static Model RubberPlant(Colour pot) =>
        Model.Of(
            Pot(0.22f, 0.38f, pot),
            Model.Of(8, i =>
                Model.Of(Blade(0.62f + 0.03f * i, 0.24f, Greens[i % 3]).Tilted(50 - 6 * i)).Turned(137 * i).At(y: 0.34f)
            )
        );

    /// <summary>
    /// Nine leaves at 40 degrees fill the circle. Even ones tilt past the horizontal (98) and
    /// droop, while odd ones stand at 52.
    /// </summary>
    public static Model Palm(Colour pot) =>
        Model.Of(
            Pot(0.26f, 0.4f, pot),
            Tube(0.055f, Bark, [(0, 0.35f, 0), (0.04f, 0.8f, 0), (0, 1.2f, 0)], endRadius: 0.035f),
            Model.Of(9, i =>
                Model.Of(Blade(0.58f, 0.22f, Greens[i % 3]).Tilted(i % 2 == 0 ? 98 : 52)).Turned(40 * i).At(y: 1.2f)
            )
        );

    /// <summary>
    /// The balls meet at 0.76 + 0.25 = 1.18 - 0.17 = 1.01, and the stem ends inside the upper one.
    /// </summary>
    public static Model Topiary(Colour pot) =>
        Model.Of(
            Lathe(pot, [(0.18f, 0), (0.07f, 0.1f), (0.2f, 0.24f), (0.25f, 0.44f), (0, 0.42f)], sides: 10),
            Rod(0.025f, Bark, (0, 0.4f, 0), (0, 1.1f, 0)),
            Sphere(0.25f, DarkLeaf, sides: 9).At(y: 0.76f),
            Sphere(0.17f, Leaf, sides: 8).At(y: 1.18f)
        );

    /// <summary>
    /// Canes are 0.85, 1, 1.15 and 1.3 long. Each is moved off centre before it is turned, so they
    /// stand around the pot.
    /// </summary>
    public static Model Bamboo(Colour pot) =>
        Model.Of(
            Pot(0.2f, 0.3f, pot),
            Model.Of(4, i =>
                Model.Of(Cane(0.85f + 0.15f * i, Greens[i % 2]).Tilted(5).At(y: 0.28f, z: 0.07f)).Turned(95 * i)
            )
        );

    /// <summary>
    /// Leaves and blooms both stand 120 degrees apart. The extra 60 puts the blooms between the
    /// leaves.
    /// </summary>
    public static Model Posy(Colour vase, Colour petals) =>
        Model.Of(
            Lathe(vase, [(0.045f, 0), (0.075f, 0.07f), (0.04f, 0.18f)], sides: 7),
            Blade(0.18f, 0.08f, Leaf).Tilted(55).At(y: 0.15f).Ring(3),
            Model.Of(Sphere(0.062f, petals, sides: 6).At(y: 0.28f).Ring(3, 0.06f)).Turned(60)
        );

    public static Model Flower(float radius, Colour petals) =>
        Model.Of(Flat(Outline.Star(radius, waist: 0.72f), petals), Disc(radius * 0.36f, Gold, sides: 5).At(y: 0.004f));

    /// <summary>One leaf, growing up from the origin with its face to +z.</summary>
    public static Model Blade(float length, float width, Colour colour) =>
        Model.Of(
            Lathe(colour, [(0, 0), (width * 0.36f, length * 0.35f), (width / 2, length * 0.68f), (0, length)], sides: 4)
                .Scaled(z: 0.25f)
        );

    /// <summary>
    /// Leaves step down from the tip by 0.16: at height 0.85 they sit at 0.85, 0.69 and 0.53.
    /// </summary>
    static Model Cane(float height, Colour colour) =>
        Model.Of(
            Cosmetics.Stub(0.028f, height, colour, sides: 5),
            Model.Of(3, i => Blade(0.3f, 0.1f, Greens[i]).Tilted(55).Turned(110 * i).At(y: height - 0.16f * i))
        );
}
