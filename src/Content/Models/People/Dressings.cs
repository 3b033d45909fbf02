/*
 * Builds what treatments put on a customer: a name, the body part it belongs to, a model and
 * sometimes a particle style. Pieces for the hair mostly go through OverHair, which repeats one
 * piece round the head. Pieces on the skin mostly go through Face.OnFace, whose layer number sets
 * how far each stands off the skin, and so which covers which. Some methods return bare models
 * instead, which fit the laidOn of Wrap or the layers of MakeUp.
 */
using Content.Models.Effects;
using static Content.Models.People.Hems;
using static Engine.Modelling.Shapes;

namespace Content.Models.People;

/// <summary>The capes, masks and appliances of the treatments, each modelled about the point of its body part.</summary>
static class Dressings
{
    /// <summary>
    /// The paints below use layers 1 to 3, so layer 4, at 4 * 0.003 = 0.012 off the skin, clears
    /// them.
    /// </summary>
    const int AboveMakeUp = 4;

    /// <summary>
    /// The heart joins after the squash in z, so it must be placed by the squashed size: at y 0.27
    /// the cape is about 0.323 * 0.78 = 0.252 deep, and the heart at 0.262 lies just in front.
    /// </summary>
    public static Dressing Cape(Colour colour) =>
        new(
            "Cape",
            BodyPart.Torso,
            Drape(
                    colour,
                    [(0.37f, -0.02f), (0.33f, 0.25f), (0.27f, 0.43f), (0.1f, 0.52f)],
                    Even((0, 0.08f), (30, 0.1f), (60, 0.04f), (90, 0), (120, 0), (150, 0), (180, 0))
                )
                .Scaled(z: 0.78f)
                .With(
                    Torus(0.15f, 0.04f, Palette.White, sides: 10).At(y: 0.48f),
                    Face.Decal(Outline.Heart(0.13f), Palette.White).Tilted(-12).At(y: 0.27f, z: 0.262f)
                )
        );

    public static Dressing Bib(Colour colour) =>
        new("Bib", BodyPart.Torso, Outerwear.Apron(colour, Palette.White).Scaled(1.25f, 1.02f, 1.2f));

    /// <summary>
    /// Whatever is laid on the wrap must repeat its tilt of -8 and its y of 0.04, as Stones and
    /// Petals do, or it will sink in or float.
    /// </summary>
    public static Dressing Wrap(Colour colour, Model? laidOn = null) =>
        new(
            "Wrap",
            BodyPart.Torso,
            RoundedBox(0.54f, 0.74f, 0.36f, colour, radius: 0.15f)
                .Tilted(-8)
                .At(y: 0.04f, z: 0.07f)
                .With(Capsule(0.055f, 0.5f, Palette.White, 8).Rolled(90).At(y: 0.35f, z: 0.17f))
                .With(laidOn ?? Model.Empty)
        );

    /// <summary>
    /// The front of the wrap is at about z 0.07 + 0.36 / 2 = 0.25, so stones centred at 0.265 are
    /// partly sunk into it.
    /// </summary>
    public static Model Stones() =>
        Ellipsoid(0.17f, 0.13f, 0.09f, Palette.Charcoal, 8).Row(3, y: 0.16f).Tilted(-8).At(y: 0.04f, z: 0.265f);

    /// <summary>
    /// Flat petals need only a sliver of room, so they lie at z 0.257, just off the wrap's front at
    /// about 0.25.
    /// </summary>
    public static Model Petals() =>
        Face.Decal(Outline.Heart(0.1f), Palette.Rose).Row(3, x: 0.06f, y: 0.15f).Tilted(-8).At(y: 0.04f, z: 0.257f);

    /// <summary>
    /// OverHair turns its ring by half a step, here 180 / 2 = 90 degrees, which puts the two clips
    /// at the sides of the head and not at the front and back.
    /// </summary>
    public static Dressing Snippets() =>
        new("Clips", BodyPart.Head, OverHair(Box(0.035f, 0.04f, 0.16f, Palette.Gold), 2, 42), Motes.Snippets);

    public static Dressing Breeze() =>
        new("Brushes", BodyPart.Head, OverHair(Roller(Palette.Gold), 2, 46), Motes.Steam);

    /// <summary>
    /// The foil's own tilt takes away from that of its ring: the lower foils slope 52 - 22 = 30
    /// degrees, and the upper ones 22 - 25 = -3, nearly level.
    /// </summary>
    public static Dressing Foils() =>
        new(
            "Foils",
            BodyPart.Head,
            Model.Of(
                OverHair(Box(0.12f, 0.02f, 0.19f, Palette.Chrome).Tilted(-22), 7, 52),
                OverHair(Box(0.11f, 0.02f, 0.16f, Palette.Lilac).Tilted(-25), 4, 22)
            ),
            Motes.Glints(Palette.Violet)
        );

    public static Dressing Curlers() =>
        new(
            "Curlers",
            BodyPart.Head,
            Model.Of(OverHair(Roller(Palette.Sky), 7, 56), OverHair(Roller(Palette.Rose), 4, 24)),
            Motes.Steam
        );

    public static Dressing Garland() =>
        new(
            "Garland",
            BodyPart.Head,
            OverHair(Sphere(0.05f, Palette.Blossom, 5).With(Sphere(0.04f, Palette.White, 5).At(x: 0.08f)), 8, 50),
            Motes.Glints(Palette.Blossom)
        );

    public static Dressing Veil() =>
        new(
            "Veil",
            BodyPart.Head,
            Headwear.Tiara().With(OverHair(Outerwear.Gem(0.04f, Palette.White), 10, 60)),
            Motes.Glints(Palette.Gold)
        );

    /// <summary>
    /// The hem is high at the front, 0.2 at 0 degrees, to leave the face bare, and falls to -0.2 at
    /// the back to cover the nape.
    /// </summary>
    public static Dressing Turban(Colour colour) =>
        new(
            "Turban",
            BodyPart.Head,
            Drape(
                    colour,
                    [(0.27f, -0.2f), (0.35f, 0), (0.335f, 0.17f), (0.24f, 0.32f), (0, 0.4f)],
                    Even((0, 0.2f), (25, 0.16f), (55, 0.08f), (85, -0.02f), (115, -0.12f), (148, -0.2f), (180, -0.2f))
                )
                .Scaled(z: 0.94f)
                .With(Ellipsoid(0.2f, 0.15f, 0.18f, colour.Shaded(0.08f), 8).At(y: 0.29f, z: 0.21f))
        );

    /// <summary>
    /// Rolled on its side, the towel lies across the eyes, and its centre at z 0.27 is just inside
    /// the skin, so it looks pressed on.
    /// </summary>
    public static Dressing HotTowel() =>
        new(
            "Hot towel",
            BodyPart.Face,
            Capsule(0.075f, 0.48f, Palette.White, 8).Rolled(90).Scaled(z: 0.8f).At(y: 0.02f, z: 0.27f),
            Motes.Steam
        );

    /// <summary>
    /// The paste is turned about y and then tilted to face +z. It stands well off the skin, so what
    /// lies on it needs high layers: at the mouth the skin is at about z 0.27 and the paste at
    /// 0.28, while layer 7 lifts the lips to 0.29.
    /// </summary>
    public static Dressing Mask(Colour paste, Colour eyePads, ParticleStyle emits) =>
        new(
            "Mask",
            BodyPart.Face,
            Lathe(paste, [(0.235f, 0.15f), (0.24f, 0.195f), (0.175f, 0.25f), (0.09f, 0.285f), (0, 0.296f)], 16)
                .Tilted(90)
                .Scaled(y: 0.88f)
                .With(
                    Cylinder(0.07f, 0.025f, eyePads, sides: 10)
                        .With(Disc(0.054f, eyePads.Lighter(0.65f), 10).At(y: 0.027f))
                        .Tilted(90)
                        .OnFace(Face.EyeX, 0.01f, AboveMakeUp)
                        .Paired(),
                    Face.Patch(0.09f, 0.045f, Palette.Rose).OnFace(0, Face.MouthY, 7)
                ),
            emits
        );

    public static Dressing Scent(ParticleStyle emits) =>
        new("Scent", BodyPart.Face, Headwear.Flower(Palette.Blossom), emits);

    /// <summary>
    /// The order of the layers does not decide what covers what, as each model already carries its
    /// distance from the skin.
    /// </summary>
    public static Dressing MakeUp(Colour glint, params Model[] layers) =>
        new("Make-up", BodyPart.Face, Model.Of(layers), Motes.Glints(glint));

    public static Model Lips(Colour colour) =>
        Face.Decal(Outline.Heart(0.12f).Scaled(1, 0.62f), colour).OnFace(0, Face.MouthY - 0.004f, 3);

    /// <summary>
    /// Larger than the cheeks of Face and one layer above them, so it hides them.
    /// </summary>
    public static Model Rouge(Colour colour) => Face.Patch(0.115f, 0.08f, colour).OnFace(0.185f, -0.062f, 2).Paired();

    /// <summary>
    /// Stays on layer 1, under the eyes on layer 2, and sits higher than they do, so it shows
    /// around their upper part.
    /// </summary>
    public static Model EyeShadow(Colour colour) =>
        Face.Patch(0.125f, 0.085f, colour).OnFace(Face.EyeX + 0.006f, 0.03f).Paired();

    public static Model EyePads(Colour colour) =>
        Face.Decal(Face.Arc(0.16f, -0.035f, 0.06f), colour).OnFace(Face.EyeX, -0.03f, 2).Paired();

    /// <summary>
    /// Spreads the lashes evenly in place and angle, pointing forward and down. The count must be
    /// at least 2, because the steps divide by count - 1. With 3, they roll by -25, 10 and 45
    /// degrees at x -0.045, 0 and 0.045.
    /// </summary>
    public static Model Lashes(int count, float length, Colour colour) =>
        Model
            .Of(count, i =>
                Cone(0.012f, length, colour, sides: 3)
                    .Tilted(125)
                    .Rolled(70f * i / (count - 1) - 25)
                    .At(0.09f * i / (count - 1) - 0.045f, -0.012f)
            )
            .OnFace(Face.EyeX, Face.EyeY, AboveMakeUp)
            .Paired();

    public static Model Jewels() => Outerwear.Gem(0.022f, Palette.Sky).OnFace(0.2f, 0.03f, AboveMakeUp).Paired();

    /// <summary>A towel over the table's cushion, and polish to match.</summary>
    public static Dressing Manicure(Colour colour) =>
        new(
            "Manicure",
            BodyPart.Hands,
            RoundedBox(0.5f, 0.05f, 0.22f, colour).At(y: 0.025f).With(HandTools.Bottle(colour).At(z: 0.18f)),
            Motes.Glints(colour)
        );

    /// <summary>
    /// A cylinder stands on its base, so once rolled on its side it reaches 0.16 to one side, and
    /// moving it by half of that centres it for OverHair.
    /// </summary>
    static Model Roller(Colour colour) => Cylinder(0.055f, 0.16f, colour, sides: 7).Rolled(90).At(x: 0.08f);

    /// <summary>Copies that lie on the hair in a ring, so many degrees down from the crown.</summary>
    static Model OverHair(Model piece, int count, float degrees) =>
        Model.Of(piece.At(y: 0.36f)).Tilted(degrees).Ring(count).Turned(180f / count);
}
