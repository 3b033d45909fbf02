/*
 * Builds hats, glasses, jewellery and a moustache, already moved to their place on a head centred
 * at the origin, so that a Look can combine them using With. Pieces that come in twos are modelled
 * on one side and mirrored by Paired. The three kinds of glasses differ only in the lens that they
 * hand to Spectacles, which places it over the eyes and adds the bridge.
 */
using static Engine.Modelling.Shapes;

namespace Content.Models.People;

/// <summary>What is worn on the head, modelled about its centre.</summary>
static class Headwear
{
    /// <summary>
    /// Shared by the lenses and the bridge, so that both are put on the face at the same layer.
    /// </summary>
    const int LensLayer = 7;

    public static Model Glasses(Colour frame) =>
        Spectacles(Face.Decal(Outline.Circle(0.088f, 10).Border(0.017f), frame), frame);

    public static Model Sunglasses(Colour frame) =>
        Spectacles(Lens(Outline.RoundedRectangle(0.18f, 0.14f, 0.05f), frame), frame);

    public static Model StarGlasses(Colour frame) => Spectacles(Lens(Outline.Star(0.125f, waist: 0.66f), frame), frame);

    public static Model Earrings(Colour colour) => Outerwear.Gem(0.04f, colour).At(0.315f, -0.125f, 0.02f).Paired();

    public static Model Moustache(HairColour colour) =>
        Ellipsoid(0.105f, 0.048f, 0.04f, colour.Shade, 6).Rolled(-14).OnFace(0.047f, -0.06f).Paired();

    public static Model Beret(Colour colour) =>
        Ellipsoid(0.62f, 0.2f, 0.6f, colour, 12)
            .With(Cylinder(0.02f, 0.15f, colour, sides: 5))
            .Rolled(-14)
            .Tilted(-12)
            .At(0.05f, 0.3f, -0.04f);

    /// <summary>
    /// The ribbon's radii, 0.3 and 0.282, are slightly wider than the crown at the same heights;
    /// any narrower and the straw would cover it. TopHat keeps the same rule.
    /// </summary>
    public static Model SunHat(Colour straw, Colour ribbon) =>
        Lathe(straw, [(0, 0), (0.5f, -0.02f), (0.29f, 0.045f), (0.26f, 0.17f), (0.16f, 0.23f), (0, 0.24f)], 14)
            .With(Lathe(ribbon, [(0.3f, 0.04f), (0.282f, 0.11f)], 14))
            .Tilted(-22)
            .At(y: 0.21f, z: -0.06f);

    public static Model TopHat(Colour felt, Colour ribbon) =>
        Lathe(felt, [(0, 0), (0.33f, 0.02f), (0.33f, 0.04f), (0.19f, 0.04f), (0.22f, 0.32f), (0, 0.32f)], 14)
            .With(Lathe(ribbon, [(0.2f, 0.04f), (0.208f, 0.12f)], 14))
            .Tilted(-12)
            .Rolled(8)
            .At(-0.03f, 0.27f, -0.04f);

    /// <summary>
    /// Index 2 is the middle spike, 0.2 high; its neighbours are 0.165 and the outer ones 0.13.
    /// Each is moved to the front of the head first and then turned about the centre, by -48 to 48
    /// degrees, so they follow the brow.
    /// </summary>
    public static Model Tiara() =>
        Model.Of(5, i =>
            Model.Of(Spike(0.2f - 0.035f * Math.Abs(i - 2)).Tilted(10).At(y: 0.24f, z: 0.23f)).Turned(24 * (i - 2))
        );

    public static Model Flower(Colour petals) =>
        Model
            .Of(
                Ellipsoid(0.08f, 0.04f, 0.1f, petals, 5).Ring(5, 0.06f),
                Outerwear.Gem(0.04f, Palette.Gold).At(y: 0.015f)
            )
            .Tilted(55)
            .Turned(-48)
            .At(-0.24f, 0.21f, 0.2f);

    static Model Spike(float height) =>
        Cone(0.06f, height, Palette.Gold, sides: 4)
            .Glowing(0.4f)
            .With(Outerwear.Gem(0.028f, Palette.White).At(y: height));

    /// <summary>
    /// The smaller dark shape lies 0.003 in front of the frame's colour, which leaves a rim and
    /// keeps the two surfaces from coinciding.
    /// </summary>
    static Model Lens(Outline shape, Colour frame) =>
        Face.Decal(shape, frame).With(Face.Decal(shape.Scaled(0.76f, 0.72f), Palette.Ink).At(z: 0.003f));

    /// <summary>
    /// The bridge is added after Paired because it lies on the middle line and must not be doubled.
    /// </summary>
    static Model Spectacles(Model lens, Colour frame) =>
        lens.OnFace(Face.EyeX, Face.EyeY, LensLayer)
            .Paired()
            .With(Box(0.07f, 0.016f, 0.01f, frame).OnFace(0, 0.015f, LensLayer));
}
