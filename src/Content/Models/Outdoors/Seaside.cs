/*
 * Builds the models of a harbour town by fitting simple shapes together, and each call puts its
 * model together anew. Lots picks from two private house builders, Terrace and Whitewashed, while
 * Marina and Basin combine the public pieces, such as boats, bollards and the small light, into
 * whole harbours. Both boats rest on the shared Hull, and both lighthouses on StripedTower, so a
 * change to either shows in several models. Heights are measured up from the ground at y 0, and a
 * lot's street edge lies at z 7. Most offsets are worked out from the size of the neighbouring
 * piece, so sizes and offsets have to change together.
 */
using static Content.Models.Outdoors.Greenery;
using static Content.Models.Outdoors.Masonry;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Outdoors;

/// <summary>A harbour town: lots of painted houses, 12 wide and 14 deep, and what belongs by the water.</summary>
public static class Seaside
{
    /// <summary>
    /// Marina and Basin lay this as a band between the stone of the quay and the deeper
    /// Palette.Water.
    /// </summary>
    public static readonly Colour Shallows = Colour.Hex(0x8FE6E0);

    /// <summary>
    /// Terraces and whitewashed houses take turns, so that neighbours in the list differ in outline
    /// as well as in colour.
    /// </summary>
    public static Model[] Lots() =>
        [
            Terrace(Palette.Coral, Palette.Butter, Palette.Sky),
            Whitewashed(Palette.Cobalt),
            Terrace(Palette.Seafoam, Palette.Blossom, Palette.Gold),
            Whitewashed(Palette.Teal).With(Palm.Turned(140).At(-4.6f, 0, 5.4f)),
            Terrace(Palette.PowderBlue, Palette.Peach, Palette.Teal),
        ];

    /// <summary>
    /// The tower starts at 0.8, although the largest rock peaks at 0.44 * 2.6 = 1.14, so its foot
    /// is sunk in the stone and no gap shows on the slope.
    /// </summary>
    public static Model Lighthouse() =>
        Model.Of(Rock(2.6f), Rock(1.4f).At(-2.2f, 0, -1), Rock(1).At(1.2f, 0, -2.4f), StripedTower().At(y: 0.8f));

    /// <summary>The lighthouse's tower in small, on the end of the quay.</summary>
    public static Model HarbourLight() =>
        Model.Of(Cylinder(0.42f, 0.2f, Palette.Kerb, sides: 12), StripedTower().Scaled(0.28f).At(y: 0.2f));

    /// <summary>
    /// Each of the five rings is 1 high and ends at the radius where the next begins: ring 0 runs
    /// from 1.25 to 1.15 and ring 1 from 1.15 to 1.05. Even rings are white, so the stripes start
    /// and end in white. The gallery sits at 5, the lamp on its 0.18 thickness at 5.18, and the
    /// roof at 5.95 overlaps the lamp's top at 5.98. Another number of rings would mean moving
    /// these three as well.
    /// </summary>
    static Model StripedTower() =>
        Model.Of(
            Model.Of(5, i =>
                Cone(1.25f - 0.1f * i, 1, i % 2 == 0 ? Palette.White : Palette.Cherry, 1.15f - 0.1f * i, 16).At(y: i)
            ),
            Cylinder(1.1f, 0.18f, Palette.Navy, sides: 16).At(y: 5),
            Cylinder(0.55f, 0.8f, Palette.Butter, sides: 8).Glowing().At(y: 5.18f),
            Cone(0.85f, 0.7f, Palette.Cherry, sides: 12).At(y: 5.95f)
        );

    /// <summary>
    /// The sails are drawn in x and y and then given a quarter turn, which lays them along the
    /// boat. Their upright edges, at 0.2 and 0.42, then stand on either side of the mast at z 0.3,
    /// so the mast and both outlines have to move together.
    /// </summary>
    public static Model Sailboat(Colour colour) =>
        Model.Of(
            Hull(colour),
            Cylinder(0.05f, 4, Palette.Walnut, sides: 5).At(z: 0.3f),
            Extrusion(Outline.Of((0.2f, 0.95f), (-1.6f, 0.95f), (0.2f, 3.9f)), 0.04f, Palette.White)
                .Turned(-90)
                .Glowing(0.3f),
            Extrusion(Outline.Of((0.42f, 0.9f), (1.7f, 0.75f), (0.42f, 3.4f)), 0.04f, colour).Turned(-90).Glowing(0.3f)
        );

    /// <summary>
    /// The cabin stands on the hull at 0.45 and ends at 1.35, where its roof begins. The glass is a
    /// single block, 0.03 wider than the cabin and 0.03 ahead of its front, so it shows as a window
    /// on three sides and stays hidden at the back.
    /// </summary>
    public static Model FishingBoat(Colour colour) =>
        Model.Of(
            Hull(colour),
            SoftBlock(1, 0.9f, 1.2f, Palette.White).At(y: 0.45f, z: -0.3f),
            Block(1.03f, 0.3f, 0.9f, Palette.WindowGlass).At(y: 0.9f, z: -0.12f),
            SoftBlock(1.2f, 0.12f, 1.45f, colour).At(y: 1.35f, z: -0.3f),
            Cylinder(0.14f, 0.45f, Palette.Gold, sides: 8).At(y: 1.45f, z: -0.55f)
        );

    /// <summary>
    /// Seven boards of 0.26 make a wall 1.82 wide, the same as the roof, and i - 3 centres them.
    /// The count is odd so that both outer boards take the colour. The door lies at z 0.86, just
    /// clear of the wall's face at 0.85.
    /// </summary>
    public static Model BeachHut(Colour colour) =>
        Model.Of(
            Model.Of(7, i => Block(0.26f, 1.8f, 1.7f, i % 2 == 0 ? colour : Palette.White).At(x: (i - 3) * 0.26f)),
            GableRoof(1.82f, 0.7f, 1.5f, colour, Palette.White).At(y: 1.8f),
            Decal(Outline.Arch(0.8f, 1.5f), colour.Shaded(0.35f)).At(y: 0.75f, z: 0.86f)
        );

    /// <summary>
    /// The lounger is moved aside before Paired, as that offset is what keeps the two apart and
    /// leaves the parasol's pole between them.
    /// </summary>
    public static Model Sunbathing(Colour colour) =>
        Model.Of(
            StreetFurniture.Parasol(colour).Rolled(8),
            Model
                .Of(
                    SoftBlock(0.62f, 0.22f, 1.1f, Palette.White),
                    RoundedBox(0.62f, 0.1f, 0.7f, colour).Tilted(35).At(y: 0.36f, z: -0.78f)
                )
                .At(0.8f, 0, 0.9f)
                .Paired(),
            Sphere(0.2f, Palette.Gold, 8).At(1.8f, 0.2f, 1.8f)
        );

    /// <summary>A plank jetty along z.</summary>
    public static Model Pier(float length) =>
        Model.Of(
            Model
                .Of((int)(length * 2), i =>
                    Box(2.6f, 0.1f, 0.46f, Palette.Oak.Lighter(i % 3 * 0.1f)).At(z: i / 2f - length / 2)
                )
                .At(y: 0.25f),
            Cylinder(0.14f, 1.1f, Palette.Walnut, sides: 6).Grid(2, (int)(length / 2.5f) + 1, 2.6f, 2.5f).At(y: -0.3f)
        );

    /// <summary>A mooring basin inside a stone quay, with a jetty and its boats.</summary>
    public static Model Marina(float width, float depth)
    {
        // The quay and both bands of water are cut from this one outline, so they follow any width
        // and depth. The stone covers the outer 0.6, the shallows run from 0.5 to 0.5 + 0.9 = 1.4
        // inside the edge, and the deep water starts at 1.4. The shallows thus reach 0.1 under the
        // stone, and the two waters, which lie at the same height, meet without overlapping.
        var water = Outline.RoundedRectangle(width, depth, 2);
        // Lengthwise, places are counted from the walls: the jetty, 5 long, is centred 2.8 in from
        // the near one and so starts on the quay. The bollards stand at 0.16, the quay's
        // thickness, and 0.3 in, the middle of its width. The two boats beside the jetty keep to x
        // 2.7 either way whatever the width, so a basin narrower than about 8.3 would push their
        // hulls into the stone.
        return Model.Of(
            Slab(water.Border(0.6f), 0.16f, Palette.Kerb, 0.04f),
            Flat(water.Grown(-0.5f).Border(0.9f), Shallows).At(y: 0.01f),
            Flat(water.Grown(-1.4f), Palette.Water).At(y: 0.01f),
            Pier(5).At(z: 2.8f - depth / 2),
            Sailboat(Palette.Coral).At(-2.7f, 0, 3.2f - depth / 2),
            FishingBoat(Palette.Cherry).At(2.7f, 0, 3.2f - depth / 2),
            Sailboat(Palette.Gold).Turned(70).At(0.5f, 0, depth / 2 - 2.8f),
            Buoy().At(1.9f - width / 2, 0, depth / 2 - 3.4f),
            Bollard().Row(3, x: (width - 3) / 2).At(y: 0.16f, z: depth / 2 - 0.3f),
            Bollard().Turned(90).Row(2, z: depth / 2 - 1.5f).At(width / 2 - 0.3f, 0.16f, -depth / 4 + 0.75f),
            HarbourLight().At(0.3f - width / 2, 0.16f, 0.3f - depth / 2)
        );
    }

    /// <summary>A stubby iron post for mooring lines, with a coil of rope at its foot.</summary>
    public static Model Bollard() =>
        Model.Of(
            Lathe(Palette.Navy, [(0.17f, 0), (0.15f, 0.32f), (0.22f, 0.36f), (0.2f, 0.44f), (0, 0.46f)], 10),
            Torus(0.2f, 0.045f, Palette.Birch, sides: 10).At(0.34f, 0.05f, 0.1f)
        );

    /// <summary>Fish crates stacked on the quay, with a float and a net thrown over the top one.</summary>
    public static Model Crates(Colour colour) =>
        Model.Of(
            Crate(colour),
            Crate(Palette.Oak).Turned(8).At(0.9f, 0, 0.15f),
            Crate(colour.Lighter(0.25f)).Turned(-6).At(0.4f, 0.5f, 0.05f),
            Sphere(0.16f, Palette.Cherry, 8).At(0.4f, 1.12f, 0.05f),
            RoundedBox(0.8f, 0.05f, 0.7f, Colour.Lerp(Palette.Teal, Palette.Navy, 0.35f), 0.02f)
                .Rolled(4)
                .At(0.4f, 1.02f, 0.05f)
        );

    /// <summary>An old ship's anchor set up on a plinth among flowers, as seaside towns like to show one.</summary>
    public static Model Anchor() =>
        Model.Of(
            SoftBlock(1.5f, 0.35f, 0.9f, Palette.Kerb, 0.08f),
            Greenery.Flowers(1.3f, 0.7f, Palette.Coral, Palette.White).At(y: 0.3f),
            Model
                .Of(
                    Cylinder(0.08f, 1.7f, Palette.Navy, sides: 8),
                    Torus(0.16f, 0.05f, Palette.Navy, sides: 8).Tilted(90).At(y: 1.85f),
                    Box(0.9f, 0.11f, 0.11f, Palette.Navy).At(y: 1.45f),
                    Torus(0.62f, 0.07f, Palette.Navy, 180, sides: 12).Tilted(90).Rolled(180).At(y: 0.62f),
                    Cone(0.16f, 0.34f, Palette.Navy, sides: 4).Rolled(35).At(0.62f, 0.7f).Paired()
                )
                .Scaled(1.35f)
                .At(y: 0.35f)
        );

    /// <summary>A lifebuoy on a post, ready to be thrown.</summary>
    public static Model Lifebuoy() =>
        Model.Of(
            Box(0.12f, 1.5f, 0.12f, Palette.White).At(y: 0.75f),
            Model
                .Of(4, i => Torus(0.32f, 0.1f, i % 2 == 0 ? Palette.Cherry : Palette.White, 90, 6).Turned(90 * i))
                .Tilted(90)
                .At(y: 1.05f, z: 0.14f)
        );

    /// <summary>A rowing boat turned over on trestles for painting, its oars leant beside it.</summary>
    public static Model Rowboat(Colour colour) =>
        Model.Of(
            Model
                .Of(
                    Slab(Keel, 0.34f, colour, 0.06f).At(y: 0.06f),
                    Slab(Keel.Grown(0.05f), 0.08f, Palette.White, 0.02f),
                    RoundedBox(0.1f, 0.08f, 2.5f, Palette.Walnut, 0.03f).At(y: 0.4f, z: -0.1f)
                )
                .At(y: 0.55f),
            Model
                .Of(
                    Block(1.3f, 0.08f, 0.14f, Palette.Walnut).At(y: 0.5f),
                    Block(0.08f, 0.5f, 0.1f, Palette.Walnut).At(x: 0.5f).Paired()
                )
                .Row(2, z: 1.8f)
                .At(z: -0.9f),
            Model
                .Of(Box(0.05f, 1.5f, 0.05f, Palette.Oak), Box(0.14f, 0.4f, 0.03f, Palette.Oak).At(y: 0.2f))
                .Rolled(14)
                .Row(2, z: 0.3f)
                .At(0.95f, 0, -0.15f)
        );

    /// <summary>A long harbour basin along x inside a stone quay, with boats moored side-on along its far wall.</summary>
    public static Model Basin(float length, float width)
    {
        // The bands are cut as in Marina, but with narrower shallows: 0.5 + 0.7 = 1.2, which is
        // where the deep water begins.
        var water = Outline.RoundedRectangle(length, width, 1.2f);
        // The cast rounds down, so the space per boat never falls below 4.6. A length of 20 gives
        // 4 berths of 5 each. The length has to be at least 4.6, as the spacing below is divided
        // by this count.
        var berths = (int)(length / 4.6f);
        // The berths go through these in order and start again after the fifth.
        Model[] boats =
        [
            FishingBoat(Palette.Cherry),
            Sailboat(Palette.Gold),
            FishingBoat(Palette.Teal),
            Sailboat(Palette.Coral),
            Sailboat(Palette.Sky),
        ];
        // Boats are centred in their berths: with 4 berths over 20 they lie at -7.5, -2.5, 2.5 and
        // 7.5. Neighbours point opposite ways, and where two meet bow to bow they need 2 * 2.1 =
        // 4.2 of the 4.6 or more between their centres. Odd boats lie 0.3 closer to the wall,
        // which still leaves their rims clear of the stone. The extra bollard on the far side puts
        // the posts between the boats, at -10, -5, 0 and so on.
        return Model.Of(
            Slab(water.Border(0.6f), 0.16f, Palette.Kerb, 0.04f),
            Flat(water.Grown(-0.5f).Border(0.7f), Shallows).At(y: 0.01f),
            Flat(water.Grown(-1.2f), Palette.Water).At(y: 0.01f),
            Model.Of(berths, i =>
                boats[i % boats.Length]
                    .Turned(i % 2 == 0 ? 90 : 270)
                    .At((i - (berths - 1) / 2f) * length / berths, 0, width / 2 - 1.9f + (i % 2) * 0.3f)
            ),
            Bollard().Row(berths + 1, x: length / berths).At(y: 0.16f, z: width / 2 - 0.3f),
            Bollard().Row(berths, x: length / berths).At(y: 0.16f, z: 0.3f - width / 2),
            Buoy().At(length / 2 - 2.2f, 0, -0.6f),
            HarbourLight().At(0.3f - length / 2, 0.16f, 0.3f - width / 2)
        );
    }

    /// <summary>
    /// The white cone starts at 0.4 with radius 0.22, just where the red one ends, so the sides run
    /// on without a step.
    /// </summary>
    public static Model Buoy() =>
        Cone(0.35f, 0.4f, Palette.Cherry, 0.22f, 8).With(Cone(0.22f, 0.5f, Palette.White, 0.06f, 8).At(y: 0.4f));

    /// <summary>
    /// The profile is drawn for a radius of 1 and scaled as a whole, so a wider rock is also
    /// higher. Its foot lies below zero, which buries the edge: Rock(2.6f) reaches 0.39 into the
    /// ground.
    /// </summary>
    public static Model Rock(float radius) =>
        Lathe(Palette.Stone, [(1, -0.15f), (0.9f, 0.2f), (0.55f, 0.4f), (0, 0.44f)], 7)
            .Scaled(radius)
            .Gradient(Palette.Slate, Palette.Stone);

    /// <summary>The plan of a rowing boat, pointed at the bow on +z.</summary>
    static readonly Outline Keel = Outline.Of(
        (-0.4f, -1.25f),
        (0.4f, -1.25f),
        (0.6f, -0.3f),
        (0.45f, 0.7f),
        (0, 1.35f),
        (-0.45f, 0.7f),
        (-0.6f, -0.3f)
    );

    /// <summary>
    /// The band is 0.04 larger than the box in both directions, so it stands out all round. The
    /// dark lid lies 0.005 above the box's top at 0.5, as two faces at one height would flicker.
    /// </summary>
    static Model Crate(Colour colour) =>
        Model.Of(
            SoftBlock(0.8f, 0.5f, 0.6f, colour, 0.03f),
            Block(0.84f, 0.06f, 0.64f, colour.Shaded(0.2f)).At(y: 0.22f),
            Plate(0.7f, 0.5f, colour.Shaded(0.35f)).At(y: 0.505f)
        );

    /// <summary>
    /// Shared by both boats, which build upwards from its deck at 0.46.
    /// </summary>
    static Model Hull(Colour colour)
    {
        // The stern is the flat end at z -1.7 and the bow the point at 2.1. Basin's spacing
        // depends on this length.
        var plan = Outline.Of(
            (-0.65f, -1.7f),
            (0.65f, -1.7f),
            (0.8f, 0),
            (0.55f, 1.2f),
            (0, 2.1f),
            (-0.55f, 1.2f),
            (-0.8f, 0)
        );
        // The pale patch reaches 0.22 beyond the hull at height 0.02, just above harbour water
        // laid at 0.01, so a boat has to be placed at y 0 for it to show. The rim runs from 0.42
        // to 0.54 and hides the joint between side and deck.
        return Model.Of(
            Flat(plan.Grown(0.22f), Palette.Mirror).At(y: 0.02f),
            Slab(plan, 0.45f, colour),
            Slab(plan.Grown(0.05f).Border(0.16f), 0.12f, Palette.White).At(y: 0.42f),
            Flat(plan, Palette.Birch).At(y: 0.46f)
        );
    }

    /// <summary>
    /// Centring with i - 1 fits three walls: the houses stand at -3.5, 0 and 3.5 and fill 10.5 of
    /// the lot's 12. The middle one is 4.9 high and the outer ones 4.2. At least one colour is
    /// needed, as the first also goes to the café table. The paving runs from z 1.4 to the street
    /// edge at 7.
    /// </summary>
    static Model Terrace(params Colour[] walls) =>
        Model.Of(
            Model.Of(walls.Length, i => NarrowHouse(walls[i], 4.2f + i % 2 * 0.7f).At((i - 1) * 3.5f, 0, -1.5f)),
            Plate(11.4f, 5.6f, Palette.Peach.Shaded(0.05f)).At(y: 0.01f, z: 4.2f),
            StreetFurniture.CafeTable(walls[0]).At(2.6f, 0, 4.6f),
            Planted(Palm).At(-3.8f, 0, 5),
            Bush.At(4.5f, 0, -5.8f)
        );

    /// <summary>
    /// Faces is given the same 3.5 by 5.5 as the block, so that doors and windows land on its
    /// walls. The upper windows hang from the height, at 3.2 on the front of a house of 4.2, while
    /// the ground floor stays put.
    /// </summary>
    static Model NarrowHouse(Colour wall, float height) =>
        Model.Of(
            Block(3.5f, height, 5.5f, wall),
            GableRoof(3.1f, 1.5f, 5.5f, Palette.Terracotta, wall).At(y: height),
            Faces(
                3.5f,
                5.5f,
                Model.Of(
                    Door(Palette.Navy).At(x: -0.8f),
                    Window(1, 1, Palette.White).At(0.8f, 1.3f),
                    Awning(1.5f, wall.Shaded(0.25f), 0.6f).At(0.8f, 2.2f),
                    Window(0.7f, 1, Palette.White).Row(2, x: 1.5f).At(y: height - 1)
                ),
                Window(0.7f, 1, Palette.White).Row(2, x: 2.4f).At(y: height - 1.2f)
            )
        );

    /// <summary>
    /// The upper room and the parasol stand at 2.8, on top of the main block. Moving the house by
    /// -1 brings its door to x -1, and the path lies there too. The garden wall comes in two
    /// lengths, ending at -2 and starting again at 0.1, which leaves the path its opening. All of
    /// these have to move together.
    /// </summary>
    static Model Whitewashed(Colour accent) =>
        Model.Of(
            Model
                .Of(
                    SoftBlock(7, 2.8f, 5.6f, Palette.White, 0.15f),
                    FlatRoof(6.8f, 5.4f, Palette.White, Palette.Peach).At(y: 2.75f),
                    Faces(
                        7,
                        5.6f,
                        Door(accent).With(ShutteredWindow(accent).At(2.2f, 1.5f).Paired()),
                        ShutteredWindow(accent).Row(2, x: 2.4f).At(y: 1.5f)
                    ),
                    Model
                        .Of(
                            SoftBlock(3.2f, 2.2f, 3.2f, Palette.White, 0.15f),
                            Faces(3.2f, 3.2f, ShutteredWindow(accent), ShutteredWindow(accent)).At(y: 1.2f),
                            Dome(1.4f, accent, 16).At(y: 2.2f)
                        )
                        .At(-1.6f, 2.8f, -0.9f),
                    StreetFurniture.Parasol(Palette.Coral).Scaled(0.85f).At(1.8f, 2.8f, 0.6f)
                )
                .At(-1, 0, -1.6f),
            Plate(1.3f, 5.6f, Palette.Cream).At(-1, 0.01f, 4.2f),
            SoftBlock(5.4f, 0.55f, 0.35f, Palette.White).At(2.8f, 0, 6.5f),
            SoftBlock(3.6f, 0.55f, 0.35f, Palette.White).At(-3.8f, 0, 6.5f),
            FloweringBush(Palette.Rose).Scaled(1.4f).At(1.6f, 0, 2.4f),
            FloweringBush(Palette.Violet).Scaled(1.2f).At(-3.4f, 0, 2.4f),
            Palm.Scaled(1.15f).At(4.2f, 0, 3.8f),
            Poplar.At(4.4f, 0, -4.8f)
        );
}
