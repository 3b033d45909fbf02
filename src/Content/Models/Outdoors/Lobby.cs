/*
 * Builds free-standing furniture and floor inlays, each centred on the origin with the floor at y
 * = 0, so a caller only has to place and turn it. Pieces are stacked by hand: the height of
 * whatever stands on a surface is the sum of the parts beneath it, and changing one thickness
 * means moving everything above. Flat details sit a few thousandths off the surface behind them to
 * avoid flicker.
 */
using static Content.Models.Outdoors.Greenery;
using static Content.Models.Outdoors.Masonry;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Outdoors;

/// <summary>The furnishings of the hall between the departments.</summary>
public static class Lobby
{
    /// <summary>
    /// The five back rolls shorten by 0.07 for each step from the middle, 0.76, 0.83, 0.9, 0.83 and
    /// 0.76, which gives the back its arched top. The seat faces +z.
    /// </summary>
    public static Model Sofa(Colour velvet) =>
        Model.Of(
            SoftBlock(2, 0.26f, 0.8f, velvet.Shaded()).At(y: 0.06f),
            RoundedBox(0.82f, 0.18f, 0.66f, velvet.Lighter(0.15f), 0.08f).Row(2, x: 0.84f).At(y: 0.38f, z: 0.08f),
            Model.Of(5, i =>
                Capsule(0.21f, 0.9f - 0.07f * Math.Abs(i - 2), velvet, 8)
                    .Scaled(z: 0.6f)
                    .At((i - 2) * 0.36f, 0.55f, -0.32f)
            ),
            RoundedBox(0.22f, 0.5f, 0.82f, velvet, 0.1f).At(0.97f, 0.36f).Paired(),
            RoundedBox(0.36f, 0.34f, 0.14f, Palette.Butter).Tilted(-18).At(0.58f, 0.62f, -0.1f)
        );

    /// <summary>
    /// The top surface is at 0.34 + 0.06 = 0.4, which sets the height of the vase and the flat box;
    /// the roses gather just above the vase's rim at 0.6.
    /// </summary>
    public static Model CoffeeTable() =>
        Model.Of(
            Cone(0.28f, 0.34f, Palette.Brass, 0.08f, 10),
            Cylinder(0.52f, 0.06f, Palette.Marble, 0.02f, 16).At(y: 0.34f),
            Box(0.24f, 0.03f, 0.32f, Palette.Sky).Turned(20).At(0.2f, 0.42f, 0.14f),
            Cone(0.07f, 0.2f, Palette.White, 0.05f, 6).At(-0.15f, 0.4f, -0.1f),
            Sphere(0.08f, Palette.Rose, 6).Ring(3, 0.07f).At(-0.15f, 0.68f, -0.1f)
        );

    public static Model Rug(float width, float depth, Colour colour)
    {
        // Corners of radius 0.7 take up 1.4 of each side, so a rug should measure at least that
        // both ways.
        var plan = Outline.RoundedRectangle(width, depth, 0.7f);
        return Model.Of(
            Flat(plan, colour).At(y: 0.008f),
            Flat(plan.Grown(-0.16f).Border(0.07f), Palette.Cream).At(y: 0.012f)
        );
    }

    /// <summary>A round inlay with a star in it.</summary>
    public static Model Medallion(float radius, Colour colour) =>
        Model.Of(
            Disc(radius, Palette.Brass, 32).At(y: 0.008f),
            Disc(radius - 0.08f, colour, 32).At(y: 0.011f),
            Flat(Outline.Star(radius - 0.2f, 12, 0.72f), Palette.Cream).At(y: 0.014f)
        );

    /// <summary>The chair that gave the salon its name, on a dais.</summary>
    public static Model VelvetChair(Colour velvet) =>
        Model.Of(
            Cylinder(0.95f, 0.16f, Palette.Marble, 0.04f, 20),
            Cylinder(0.76f, 0.3f, Palette.Gold, 0.04f, 20),
            Cone(0.3f, 0.3f, Palette.Brass, 0.1f, 10).At(y: 0.3f),
            RoundedBox(0.9f, 0.26f, 0.85f, velvet, 0.12f).At(y: 0.7f),
            RoundedBox(0.18f, 0.34f, 0.8f, velvet.Shaded(0.1f), 0.09f).At(0.5f, 0.88f).Paired(),
            Extrusion(Outline.Heart(1.42f), 0.12f, Palette.Gold, 0.03f).Tilted(-8).At(y: 1.3f, z: -0.46f),
            Extrusion(Outline.Heart(1.24f), 0.22f, velvet, 0.08f).Tilted(-8).At(y: 1.3f, z: -0.38f)
        );

    /// <summary>A round velvet seat for the hall, buttoned into segments, with a palm growing from its middle.</summary>
    public static Model Banquette(Colour velvet) =>
        Model.Of(
            Cylinder(1.05f, 0.12f, Palette.Brass, 0.03f, 20),
            Cylinder(1, 0.3f, velvet.Shaded(), 0.06f, 20).At(y: 0.1f),
            Model.Of(RoundedBox(0.62f, 0.16f, 0.5f, velvet.Lighter(0.15f), 0.07f).At(z: 0.72f)).Ring(8).At(y: 0.4f),
            Cylinder(0.5f, 0.55f, velvet, 0.1f, 16).At(y: 0.1f),
            Model.Of(RoundedBox(0.36f, 0.3f, 0.12f, Palette.Butter).Tilted(-12).At(z: 0.62f)).Ring(3).At(y: 0.62f),
            Disc(0.42f, Palette.Leaf, 12).At(y: 0.66f),
            PottedPalm(Palette.Gold).Scaled(1.1f).At(y: 0.12f)
        );

    /// <summary>A stepped stand of bottles for sale.</summary>
    public static Model ProductStand(Colour colour)
    {
        Colour[] lotions = [Palette.Rose, Palette.Teal, Palette.Gold, Palette.Violet, Palette.Coral];
        // Shifting the second row by two starts it at gold instead of rose, so no bottle stands
        // behind another of its own colour.
        Model Bottles(int shift) =>
            Model.Of(5, i => Bottle(lotions[(i + shift) % lotions.Length]).At(x: (i - 2) * 0.3f));
        // The row steps in height and depth at once, placing one white board on each tier. Their
        // centres are 0.68 ± 0.175, so with half the 0.05 thickness the tops come to 0.53 and
        // 0.88, where the bottles stand.
        return Model.Of(
            SoftBlock(1.7f, 0.5f, 0.75f, colour),
            SoftBlock(1.7f, 0.85f, 0.38f, colour).At(z: -0.19f),
            Box(1.76f, 0.05f, 0.42f, Palette.White).Row(2, y: 0.35f, z: -0.38f).At(y: 0.68f),
            Bottles(0).At(y: 0.53f, z: 0.2f),
            Bottles(2).At(y: 0.88f, z: -0.19f)
        );
    }

    /// <summary>
    /// The fish and weeds are flat shapes 0.005 in front of the tank's front face, not inside it.
    /// The rim starts at 1.33, slightly below the water block's top at 1.35, and so covers its
    /// edge.
    /// </summary>
    public static Model Aquarium(Colour cabinet) =>
        Model.Of(
            SoftBlock(2, 0.55f, 0.7f, cabinet),
            Block(1.9f, 0.8f, 0.6f, Palette.Water)
                .Gradient(Palette.DeepWater, Palette.Mirror)
                .Glowing(0.6f)
                .At(y: 0.55f),
            Slab(Outline.Rectangle(2, 0.7f).Border(0.09f), 0.07f, cabinet).At(y: 1.33f),
            Model
                .Of(
                    Fish(Palette.Amber).At(0.45f, 1.08f),
                    Fish(Palette.Rose).At(-0.15f, 0.85f),
                    Fish(Palette.Butter).At(-0.55f, 1.15f),
                    Decal(Outline.Ellipse(0.1f, 0.45f, 6), Palette.Mint).Row(2, x: 0.14f).At(0.7f, 0.75f)
                )
                .Glowing()
                .At(z: 0.305f)
        );

    /// <summary>
    /// The worktop ends at 0.8 + 0.07 = 0.87, the base height for the machine, cups and cake. The
    /// brass strips stand 0.005 clear of the front.
    /// </summary>
    public static Model CoffeeBar(Colour colour) =>
        Model.Of(
            SoftBlock(2, 0.8f, 0.7f, colour),
            SoftBlock(2.1f, 0.07f, 0.8f, Palette.Marble).At(y: 0.8f),
            Decal(0.08f, 0.6f, Palette.Brass).Row(7, x: 0.26f).At(y: 0.42f, z: 0.355f),
            SoftBlock(0.6f, 0.48f, 0.42f, Palette.Cherry).At(0.5f, 0.87f, -0.08f),
            Block(0.42f, 0.22f, 0.1f, Palette.Chrome).At(0.5f, 0.95f, 0.12f),
            Cone(0.05f, 0.1f, Palette.White, 0.07f, 6).Row(2, x: 0.2f).At(-0.1f, 0.87f, 0.15f),
            Cylinder(0.22f, 0.18f, Palette.Blossom, 0.04f, 10).At(-0.65f, 0.87f),
            Sphere(0.05f, Palette.Cherry, 6).At(-0.65f, 1.09f)
        );

    /// <summary>
    /// The white cylinder runs the whole height inside the coloured one, and only its upper 0.09
    /// shows, as the neck.
    /// </summary>
    static Model Bottle(Colour colour) =>
        Cylinder(0.085f, 0.2f, colour, sides: 6).With(Cylinder(0.04f, 0.29f, Palette.White, sides: 4));

    /// <summary>
    /// The tail starts at x 0.08, inside the body's half length of 0.12, so the two join; the fish
    /// swims towards -x.
    /// </summary>
    static Model Fish(Colour colour) =>
        Decal(Outline.Ellipse(0.24f, 0.14f, 8).With(Outline.Of((0.08f, 0), (0.2f, 0.08f), (0.2f, -0.08f))), colour);
}
