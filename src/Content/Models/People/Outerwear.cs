/*
 * Builds clothes and accessories to lie over the torso that Physique makes. Garments go through
 * Layer, which widens Physique.Chest by a thickness and cuts it along a hem of angles and heights,
 * while belts and stripes go through Hoop. Both flatten themselves by Physique.Flatness, as Torso
 * scales outerwear by girth and stature only. Pieces worn together keep apart by thickness: a
 * shirt front at 0.01 lies under a jacket at 0.02, and a collar at 0.034 over both.
 */
using static Content.Models.People.Hems;
using static Engine.Modelling.Shapes;

namespace Content.Models.People;

/// <summary>What is worn over a top, modelled about the hips.</summary>
static class Outerwear
{
    /// <summary>
    /// Roughly the front of the clothed chest; pieces that lie on it are placed a little before or
    /// behind this depth.
    /// </summary>
    const float ChestZ = 0.175f;
    /// <summary>
    /// A hem at this height leaves nothing of a garment below the neck.
    /// </summary>
    const float Neck = 0.47f;

    /// <summary>
    /// The hem leaps from -0.06 at 36 degrees to the neck at 38, so cloth covers only the front.
    /// The belt's radius is about 0.202 against the apron's 0.212, so it shows just at the sides
    /// and back, as the ties.
    /// </summary>
    public static Model Apron(Colour colour, Colour pocket) =>
        Layer(
                colour,
                0.022f,
                Even((0, -0.13f), (22, -0.12f), (36, -0.06f), (38, Neck), (100, Neck), (180, Neck)),
                flare: 0.09f
            )
            .With(Belt(colour), Face.Decal(Outline.Heart(0.11f), pocket).At(y: 0.27f, z: ChestZ + 0.002f));

    /// <summary>Open at the front, where the top shows.</summary>
    public static Model Jacket(Colour colour) =>
        Layer(
            colour,
            0.02f,
            Even(
                (0, 0.52f),
                (14, Neck),
                (20, 0.04f),
                (55, 0.01f),
                (90, 0.01f),
                (120, 0.01f),
                (150, 0.01f),
                (180, 0.01f)
            ),
            flare: 0.1f
        );

    public static Model Collar(Colour colour) =>
        Layer(colour, 0.034f, Even((0, 0.45f), (24, 0.32f), (56, 0.41f), (90, 0.44f), (135, 0.39f), (180, 0.38f)));

    /// <summary>The front of a shirt in the V of a waistcoat or a cardigan.</summary>
    public static Model ShirtFront(Colour colour) =>
        Layer(colour, 0.01f, Even((0, 0.2f), (20, 0.32f), (42, 0.45f), (110, Neck), (180, Neck)));

    public static Model Stripes(Colour colour) => Hoop(colour, 0.045f).At(y: 0.225f).Row(3, y: 0.09f);

    /// <summary>
    /// Widened by 4 percent, to stand clear of the waist and of a plain Hoop.
    /// </summary>
    public static Model Belt(Colour colour) => Hoop(colour, 0.05f).Scaled(1.04f, 1, 1.04f).At(y: 0.09f);

    public static Model Print(Outline figure, Colour colour) => Face.Decal(figure, colour).At(y: 0.25f, z: 0.16f);

    public static Model Tie(Colour colour) =>
        Face.Decal(Outline.Of((0, 0.12f), (0.042f, 0.18f), (0.018f, 0.42f), (-0.018f, 0.42f), (-0.042f, 0.18f)), colour)
            .At(z: ChestZ - 0.008f);

    /// <summary>
    /// Each cone is laid on its side with its point inwards. From x = 0.08 a length of 0.09 reaches
    /// just past the middle, so the two halves meet as a knot.
    /// </summary>
    public static Model BowTie(Colour colour) =>
        Cone(0.045f, 0.09f, colour, sides: 4).Rolled(90).At(0.08f, 0.39f, ChestZ - 0.015f).Paired();

    /// <summary>
    /// Squaring the distance from the middle bead makes the string hang in a curve: the middle one
    /// is at y 0.3, z 0.165, and the end ones are at x 0.135 either side, y 0.408, z 0.12,
    /// following the chest round.
    /// </summary>
    public static Model Beads(Colour colour) =>
        Model.Of(7, i =>
            Gem(0.03f, colour)
                .At(0.045f * (i - 3), 0.3f + 0.012f * (i - 3) * (i - 3), 0.165f - 0.005f * (i - 3) * (i - 3))
        );

    public static Model Scarf(Colour colour) =>
        Torus(0.15f, 0.055f, colour, sides: 9)
            .At(y: 0.44f)
            .With(Box(0.09f, 0.24f, 0.03f, colour).Rolled(8).At(0.07f, 0.3f, ChestZ));

    public static Model Satchel(Colour colour) =>
        Model.Of(
            Lathe(colour.Shaded(), [(0.25f, -0.018f), (0.25f, 0.018f)], 10).Scaled(z: 0.68f).Rolled(-52).At(y: 0.26f),
            RoundedBox(0.19f, 0.15f, 0.09f, colour).Turned(35).At(0.15f, 0.04f, 0.17f)
        );

    public static Model Backpack(Colour colour) =>
        RoundedBox(0.28f, 0.3f, 0.16f, colour)
            .At(y: 0.24f, z: -0.21f)
            .With(Box(0.18f, 0.1f, 0.03f, colour.Lighter(0.5f)).At(y: 0.18f, z: -0.295f));

    public static Model NameBadge() =>
        Face.Patch(0.08f, 0.08f, Palette.Gold).Glowing(0.4f).Turned(-32).At(-0.115f, 0.29f, 0.152f);

    public static Model Gem(float radius, Colour colour) =>
        Lathe(colour, [(0, -radius), (radius, 0), (0, radius)], 5).Glowing(0.4f);

    /// <summary>
    /// The radius of 0.194 is just over the chest's widest 0.19, so the band is not buried in the
    /// top.
    /// </summary>
    static Model Hoop(Colour colour, float height) =>
        Lathe(colour, [(0.194f, -height / 2), (0.194f, height / 2)], 12).Scaled(z: Physique.Flatness);

    /// <summary>
    /// The flare widens only the lowest ring, at -0.14, so it shows on hems that drop below the
    /// waist at 0.1. An apron goes from 0.212 there to 0.312 at the bottom. A hem has to stay above
    /// -0.14, where the cloth ends.
    /// </summary>
    static Model Layer(Colour colour, float thickness, (float, float)[] hem, float flare = 0) =>
        Drape(
                colour,
                [
                    (0.2f + thickness + flare, -0.14f),
                    .. Physique.Chest.Select(point => (point.Radius + thickness, point.Y)),
                ],
                hem
            )
            .Scaled(z: Physique.Flatness);
}
