/*
 * Builds the small things that stand about in streets and gardens, with y 0 as the ground, so that
 * a caller only has to place them. Some pieces are made from others: the café table, the ice cream
 * cart and the sunbathers elsewhere stand under Parasol, and the bus shelter takes in Bench and
 * Signpost. A change to one of these therefore reaches its users, whose own measures allow for it.
 * Surfaces that would share a plane are set a little apart, and parts that touch overlap slightly,
 * so offsets such as 0.01 matter.
 */
using static Content.Models.Outdoors.Masonry;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Outdoors;

/// <summary>What stands on pavements and squares.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// The parts are stacked: the post ends at 2.4, where the light begins, and 0.38 further up, at
    /// 2.78, the cap takes over.
    /// </summary>
    public static Model Lantern(Colour iron) =>
        Model.Of(
            Lathe(iron, [(0.18f, 0), (0.15f, 0.35f), (0.06f, 0.5f), (0.045f, 2.3f), (0.15f, 2.4f)], 6),
            Cone(0.13f, 0.38f, Palette.LampLight, topRadius: 0.21f, sides: 6).At(y: 2.4f).Glowing(),
            Cone(0.29f, 0.22f, iron, sides: 6).At(y: 2.78f)
        );

    /// <summary>
    /// The globes hang on the ends of the arm: it reaches 0.45 to each side, and they are centred
    /// at 0.42 with their undersides just touching it.
    /// </summary>
    public static Model GlobeLamp(Colour iron) =>
        Model.Of(
            Lathe(iron, [(0.17f, 0), (0.06f, 0.4f), (0.05f, 2.6f), (0, 2.7f)], 6),
            Box(0.9f, 0.06f, 0.06f, iron).At(y: 2.3f),
            Sphere(0.2f, Palette.LampLight, 10).Glowing().At(0.42f, 2.52f).Paired()
        );

    /// <summary>
    /// The legs are 0.4 high and the seat slats have their undersides at 0.39, so they rest in the
    /// iron. The uprights behind them likewise just meet the back slats.
    /// </summary>
    public static Model Bench(Colour slats) =>
        Model.Of(
            Box(1.6f, 0.06f, 0.14f, slats).Row(3, z: 0.17f).At(y: 0.42f),
            Box(1.6f, 0.14f, 0.06f, slats).Row(2, y: 0.19f).At(y: 0.72f, z: -0.27f),
            Model
                .Of(
                    Block(0.08f, 0.4f, 0.48f, Palette.Charcoal),
                    Block(0.08f, 0.86f, 0.06f, Palette.Charcoal).At(z: -0.32f)
                )
                .At(x: 0.62f)
                .Paired()
        );

    /// <summary>
    /// The lid's radius of 0.26 is slightly more than the bin's 0.24 at the top, which gives it a
    /// lip. It is flattened to 0.6 of its height.
    /// </summary>
    public static Model Bin(Colour colour) =>
        Cone(0.2f, 0.6f, colour, 0.24f, sides: 8).With(Dome(0.26f, colour.Shaded(), 8).Scaled(y: 0.6f).At(y: 0.6f));

    /// <summary>
    /// One rod runs right through the body, whose radius is 0.12, and shows 0.08 on each side as
    /// the two outlets.
    /// </summary>
    public static Model Hydrant() =>
        Model.Of(
            Lathe(Palette.Cherry, [(0.18f, 0), (0.12f, 0.1f), (0.12f, 0.42f), (0.17f, 0.45f), (0, 0.64f)], 8),
            Rod(0.06f, Palette.Cream, (-0.2f, 0.32f, 0), (0.2f, 0.32f, 0), 6)
        );

    /// <summary>
    /// The box is placed by its middle, so it starts at 0.92 - 0.16 = 0.76 and the post, 0.8 high,
    /// ends inside it.
    /// </summary>
    public static Model PostBox(Colour colour) =>
        Model.Of(
            Block(0.08f, 0.8f, 0.08f, Palette.White),
            Extrusion(Outline.Arch(0.3f, 0.32f), 0.45f, colour).At(y: 0.92f)
        );

    /// <summary>A picket fence along x.</summary>
    public static Model Fence(float length) =>
        Model.Of(
            Block(0.15f, 0.68f, 0.05f, Palette.White).Row((int)(length / 0.36f) + 1, x: 0.36f),
            Box(length, 0.08f, 0.04f, Palette.White).At(y: 0.42f)
        );

    /// <summary>
    /// Everything is drawn for a radius of 1.7 and scaled at the end, heights included: a radius of
    /// 3.4 doubles the whole fountain. The water's edges reach slightly into the marble of both
    /// basins, which hides them. The eight jets start in the upper bowl and end at 0.3, the level
    /// of the lower water, close to the pale ring that marks their splash.
    /// </summary>
    public static Model Fountain(float radius = 1.7f) =>
        Model
            .Of(
                Lathe(Palette.Marble, [(1.7f, 0), (1.7f, 0.38f), (1.64f, 0.44f), (1.46f, 0.44f), (1.42f, 0.2f)], 24),
                Disc(1.45f, Palette.Water, 24).At(y: 0.3f),
                Flat(Outline.Circle(1, 20).Border(0.07f), Palette.Mirror).At(y: 0.31f),
                Lathe(
                    Palette.Marble,
                    [(0.35f, 0.3f), (0.16f, 0.55f), (0.2f, 0.85f), (0.75f, 1.1f), (0.75f, 1.18f), (0.62f, 1.18f)],
                    14
                ),
                Disc(0.64f, Palette.Water, 14).At(y: 1.17f),
                Lathe(Palette.Mirror, [(0.06f, 1.1f), (0.1f, 1.6f), (0.2f, 1.78f), (0, 1.92f)], 8).Glowing(0.5f),
                Tube(0.035f, Palette.Mirror, [(0, 1.2f, 0.62f), (0, 1.1f, 0.9f), (0, 0.3f, 1.05f)], 2, sides: 4)
                    .Glowing(0.6f)
                    .Ring(8)
            )
            .Scaled(radius / 1.7f);

    /// <summary>
    /// Its foot is at y 0 and the pole reaches 2.25, a little through the top of the canopy at
    /// 2.15.
    /// </summary>
    public static Model Parasol(Colour stripe)
    {
        // An even number is needed for the two colours to alternate all the way round.
        const int Gores = 8;
        // One segment with its tip at the centre. Sloped by 22 degrees, its 1.17 reaches about
        // 1.08 outwards and drops about 0.44, which gives the radius and height of the disc below.
        // The half width of 0.45 is what an eighth of a circle needs at that distance, so another
        // count calls for another width.
        var gore = Model.Of(Model.Of(Flat(Outline.Of((0, 0), (-0.45f, 1.17f), (0.45f, 1.17f)), stripe)).Tilted(22));
        // Each copy is repainted, so the gore's own colour doesn't matter. The disc closes the
        // canopy from below, and half a segment's turn lines its corners up with the seams.
        return Model
            .Of(Gores, i => gore.Painted(i % 2 == 0 ? stripe : Palette.Cream).Turned(360f * i / Gores))
            .At(y: 2.15f)
            .With(
                Cylinder(0.035f, 2.25f, Palette.White, sides: 5),
                Cylinder(1.08f, 0.02f, stripe, sides: Gores).Turned(180f / Gores).At(y: 1.69f)
            );
    }

    /// <summary>
    /// The table has no leg of its own: the parasol's pole passes through the top and carries it.
    /// The stools stand at 0.85, clear of the table's radius of 0.48.
    /// </summary>
    public static Model CafeTable(Colour colour) =>
        Model.Of(
            Parasol(colour),
            Cylinder(0.48f, 0.06f, Palette.White, sides: 12).At(y: 0.62f),
            Lathe(colour, [(0.14f, 0), (0.08f, 0.3f), (0.23f, 0.36f), (0.23f, 0.42f), (0, 0.44f)], 8).Ring(3, 0.85f)
        );

    /// <summary>
    /// A single long cylinder serves as both wheels: it is 1.04 long, runs through a body 0.9 deep
    /// and sticks out 0.07 on each side. The scoops stand on the counter's top at 1.03, at x -0.55,
    /// -0.17 and 0.21, and a fourth would hit the parasol's pole at 0.6.
    /// </summary>
    public static Model IceCreamCart(Colour colour) =>
        Model.Of(
            SoftBlock(1.6f, 0.7f, 0.9f, colour).At(y: 0.25f),
            SoftBlock(1.75f, 0.08f, 1.05f, Palette.Cream).At(y: 0.95f),
            Cylinder(0.32f, 1.04f, Palette.Cream, sides: 12).Tilted(90).At(0.35f, 0.32f, -0.52f),
            Block(0.08f, 0.3f, 0.7f, Palette.Cream).At(x: -0.6f),
            Model.Of(3, i => Dome(
                        0.17f,
                        i switch
                        {
                            0 => Palette.Blossom,
                            1 => Palette.Butter,
                            _ => Palette.Walnut,
                        },
                        8
                    )
                    .At(i * 0.38f - 0.55f, 1.03f)),
            Parasol(colour).At(0.6f, 0.15f)
        );

    /// <summary>A round sign on a pole, with a letter on it.</summary>
    public static Model Signpost(string text, Colour colour) =>
        Model.Of(
            Cylinder(0.045f, 2, Palette.Steel, sides: 6),
            Extrusion(Outline.Circle(0.44f, 16), 0.1f, Palette.White).At(y: 2.2f),
            Decal(Outline.Circle(0.38f, 16), colour).At(y: 2.2f, z: 0.055f),
            Lettering(text, 0.42f / MathF.Pow(text.Length, 0.65f), 0.02f, Palette.White).At(y: 2.2f, z: 0.06f)
        );

    /// <summary>
    /// The pale stripes have to keep the roof's tilt of -7 to lie along it; being 0.01 thicker and
    /// 0.01 higher, they just show above. The heart lies at z -0.52, in front of the glass, whose
    /// face is at -0.53.
    /// </summary>
    public static Model BusShelter(Colour colour) =>
        Model.Of(
            Block(0.1f, 2, 0.1f, Palette.White).Row(3, x: 1.6f).At(z: -0.55f),
            Box(3.2f, 1.4f, 0.04f, Palette.Mirror).At(y: 1.1f, z: -0.55f),
            RoundedBox(3.7f, 0.18f, 1.3f, colour, 0.08f).Tilted(-7).At(y: 2.1f, z: -0.15f),
            RoundedBox(0.3f, 0.19f, 1.32f, Palette.Cream).Tilted(-7).Row(4, x: 0.8f).At(y: 2.11f, z: -0.15f),
            Decal(Outline.Heart(0.7f), Palette.Rose).At(1.05f, 1.25f, -0.52f),
            Bench(Palette.Oak).At(-0.5f, 0, -0.1f),
            Signpost("BUS", colour).At(x: 2.3f, z: 0.3f)
        );

    /// <summary>A little pavilion over stairs or a lift, whose dark doorway people come out of and go into.</summary>
    public static Model Kiosk(string letter, Colour colour) =>
        Model.Of(
            SoftBlock(2, 2.2f, 1.8f, Palette.Cream),
            SoftBlock(2.1f, 0.35f, 1.9f, colour.Shaded(0.1f)),
            Decal(Outline.Arch(1.4f, 1.95f), colour).At(y: 0.98f, z: 0.96f),
            Decal(Outline.Arch(1.15f, 1.82f), Palette.Ink).Gradient(Palette.Slate, Palette.Ink).At(y: 0.91f, z: 0.97f),
            Model.Of(Window(0.8f, 0.8f, colour).At(y: 1.3f, z: 1)).Turned(90),
            SoftBlock(2.4f, 0.22f, 2.2f, colour, 0.1f).At(y: 2.2f),
            Dome(0.9f, colour.Lighter(0.3f), 12).Scaled(y: 0.5f).At(y: 2.4f),
            Extrusion(Outline.Circle(0.4f, 14), 0.12f, Palette.White).At(y: 2.45f, z: 1.1f),
            Lettering(letter, 0.42f, 0.04f, colour.Shaded()).At(y: 2.45f, z: 1.17f)
        );

    /// <summary>
    /// The stone rim leaves an opening of 4.8 by 3.2, and the water, at 5 by 3.4, reaches 0.1 under
    /// it all round. Leaves and ducks are set at 0.05, just above the surface at 0.04.
    /// </summary>
    public static Model Pond() =>
        Model.Of(
            Slab(Outline.Ellipse(5.4f, 3.8f, 20).Border(0.3f), 0.14f, Palette.Stone, 0.05f),
            Flat(Outline.Ellipse(5, 3.4f, 20), Palette.Water).At(y: 0.04f),
            Disc(0.3f, Palette.Leaf, 8).Ring(3, 0.5f).At(-1.3f, 0.05f, 0.2f),
            Sphere(0.12f, Palette.Blossom, 6).At(-1.3f, 0.12f, 0.7f),
            Duck().Turned(140).At(0.6f, 0.05f, -0.3f),
            Duck().Scaled(0.6f).Turned(150).At(0.3f, 0.05f, 0.35f)
        );

    /// <summary>
    /// It faces +z, and its body reaches below y 0, so that it seems to float when placed at the
    /// water's level.
    /// </summary>
    static Model Duck() =>
        Model.Of(
            Ellipsoid(0.38f, 0.3f, 0.55f, Palette.White, 8).At(y: 0.08f),
            Sphere(0.13f, Palette.White, 8).At(y: 0.3f, z: 0.18f),
            Box(0.1f, 0.05f, 0.14f, Palette.Amber).At(y: 0.28f, z: 0.33f)
        );
}
