/*
 * Builds the parts of a room in one style; RoomDesign.Of creates it and the base class assembles
 * the results. Wall repeats WallBay and WallPier along WallRun and sets Sign on top, and Cabinet
 * lays a worktop over Carcass. ChequerBand serves both Partition and WallRun. Many flat details
 * sit a multiple of Layer in front of a solid, so moving or thickening that solid means moving
 * them too.
 */
using Content.Models.Props;
using static Content.Models.Palette;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms.Designs;

/// <summary>A roadside diner: chequers, chrome, cherry and mint, with a jukebox.</summary>
sealed class RetroDesign(Trade trade) : RoomDesign(trade)
{
    static readonly Colour Peppermint = Colour.Hex(0x8FE0CE);

    public override Colour Fabric => Cherry;

    public override Colour Trim => Chrome;

    public override Colour Worktop => Cream;

    /// <summary>
    /// The band is two rows of 0.13, so at y 0.34 it covers 0.21 to 0.47, inside the wall's 0.62.
    /// </summary>
    public override Model Partition(float length) =>
        Model.Of(
            RoundedBox(length, PartitionHeight, PartitionThickness, Cherry).At(y: PartitionHeight / 2),
            Rod(0.06f, Chrome, (-length / 2, PartitionHeight + 0.02f, 0), (length / 2, PartitionHeight + 0.02f, 0)),
            BothFaces(ChequerBand(length - 0.1f, 0.13f).At(y: 0.34f))
        );

    /// <summary>
    /// The cherry line's inset and width, 0.4 + 0.1, add up to the mint border's 0.5, so change the
    /// three together.
    /// </summary>
    public override Model Floor(FloorPatterns patterns) =>
        patterns.Laid(
            Cream,
            patterns.Chequer(0.5f, Plate(0.5f, 0.5f, Colour.Lerp(Slate, Peppermint, 0.3f).Lighter(0.1f))),
            patterns.Border(0.5f, Peppermint),
            patterns.Border(0.1f, Cherry, inset: 0.4f)
        );

    public override Model Backrest(float width, float height)
    {
        // Fitting returns at least 1, so the division by seats below holds for a narrow chair. A
        // width of 1.4 gives two seats.
        var seats = Fitting(width, 0.7f);
        // Reaches z 0.1, just past the cushion's front at 0.08. The pitch of 0.11 leaves a groove
        // of 0.01 between pleats.
        var pleat = RoundedBox(0.1f, height - 0.1f, 0.06f, Cream).At(y: height / 2, z: 0.07f);
        return Model.Of(
            RoundedBox(width + 0.04f, height + 0.04f, 0.16f, Cherry, radius: 0.075f).At(y: height / 2 + 0.02f),
            pleat.Row(3, x: 0.11f).Row(seats, x: width / seats)
        );
    }

    /// <summary>
    /// The profile is pairs of radius and height, from the bottom up. Its neck runs from 0.12 to
    /// height - 0.08, so height must exceed 0.2 or the outline folds back.
    /// </summary>
    public override Model Support(float width, float height, float depth) =>
        Pedestals(
            Lathe(
                Chrome,
                [(0.27f, 0), (0.25f, 0.05f), (0.07f, 0.12f), (0.06f, height - 0.08f), (0.2f, height)],
                sides: 12
            ),
            width,
            depth
        );

    /// <summary>
    /// The frame's front is at z 0.06, where the flat layers start. Corner radii shrink by the
    /// inset, 0.05 for the white and 0.09 for the glass, which keeps the rims even round the
    /// corners.
    /// </summary>
    public override Model WallMirror(float width, float height) =>
        Model.Of(
            Box(width + 0.26f, 0.05f, 0.04f, Chrome).At(z: 0.02f).Row(3, y: 0.11f),
            Extrusion(Outline.RoundedRectangle(width, height, 0.3f), 0.06f, Cherry).At(z: 0.03f),
            Decal(Outline.RoundedRectangle(width - 0.1f, height - 0.1f, 0.25f), White).At(z: 0.06f + Layer),
            LookingGlass(Outline.RoundedRectangle(width - 0.18f, height - 0.18f, 0.21f)).At(z: 0.06f + 2 * Layer)
        );

    /// <summary>A record.</summary>
    public override Model Rug() =>
        Model.Of(
            Disc(1.3f, Ink.Lighter(0.08f)),
            Model.Of(2, i => Flat(Outline.Circle(0.92f + 0.2f * i, 24).Border(0.025f), Slate).At(y: Layer)),
            Disc(0.68f, Accent).At(y: Layer)
        );

    /// <summary>A jukebox.</summary>
    public override Model CornerPiece() =>
        Model.Of(
            Model
                .Of(
                    Extrusion(Outline.Arch(0.78f, 1.3f), 0.42f, Cherry, bevel: 0.03f),
                    Decal(Outline.Arch(0.68f, 1.18f), Gold).Gradient(Coral, Butter).Glowing().At(z: 0.21f + Layer),
                    Decal(Outline.Arch(0.52f, 1.1f), Walnut).At(y: -0.04f, z: 0.21f + 2 * Layer),
                    Decal(Outline.Arch(0.42f, 0.34f), Peppermint).Glowing().At(y: 0.29f, z: 0.21f + 3 * Layer),
                    Box(0.56f, 0.1f, 0.1f, Cream).At(y: 0.03f, z: 0.24f),
                    Decal(0.035f, 0.44f, Chrome).At(y: -0.31f, z: 0.21f + 3 * Layer).Row(5, x: 0.09f)
                )
                .Turned(35)
                .At(y: 0.65f)
        );

    /// <summary>A sweet machine does for a plant.</summary>
    public override Model Plant() =>
        Model.Of(
            Lathe(Cherry, [(0.22f, 0), (0.06f, 0.1f), (0.06f, 0.42f), (0.18f, 0.48f), (0.15f, 0.7f)], sides: 10),
            Sphere(0.22f, Mirror, sides: 10).At(y: 0.88f),
            Model.Of(9, i =>
                Model
                    .Of(Sphere(0.06f, Cosmetics.Rainbow[i % 6], sides: 5).At(y: 0.82f + i % 2 * 0.09f, z: 0.18f))
                    .Turned(40 * i)
            ),
            Cone(0.12f, 0.09f, Cherry, topRadius: 0.03f, sides: 8).At(y: 1.06f)
        );

    /// <summary>
    /// The strips are shorter by twice the corner radius, so they stay on the flat of the front.
    /// They stand 0.015 proud, and the star at 0.02 clears them.
    /// </summary>
    protected override Model Carcass(float width, float height, float depth) =>
        Model.Of(
            Slab(Outline.RoundedRectangle(width, depth, 0.12f), height, Peppermint),
            Slab(Outline.RoundedRectangle(width + 0.03f, depth + 0.03f, 0.13f), 0.1f, Chrome),
            Box(width - 0.24f, 0.03f, 0.03f, White).At(y: height * 0.6f, z: depth / 2).Row(3, y: 0.08f),
            Decal(Outline.Star(0.13f), Cherry).At(y: height * 0.6f, z: depth / 2 + 0.02f)
        );

    /// <summary>
    /// The chequers, two rows of 0.16 about y 0.88, run from 0.72 to 1.04 and exactly fill the gap
    /// between the cherry panel and the chrome rail. Change those heights together.
    /// </summary>
    protected override Model WallRun(float width) =>
        Model.Of(
            Masonry(width, Peppermint),
            Band(width, 0, 0.72f, 0.03f, Cherry),
            Band(width, 0, 0.12f, 0.05f, Chrome),
            ChequerBand(width, 0.16f).At(y: 0.88f, z: Layer),
            Band(width, 1.04f, 1.09f, 0.04f, Chrome),
            Band(width, 2.42f, 2.76f, 0.1f, Cherry),
            Box(width, 0.04f, 0.03f, Cream).At(y: 2.59f, z: 0.11f).Row(2, y: 0.13f),
            Coping(width, Chrome)
        );

    /// <summary>A sunburst.</summary>
    protected override Model WallBay() =>
        Model
            .Of(
                Decal(Outline.Star(0.66f, points: 12, waist: 0.72f), Butter).At(z: Layer),
                Decal(Outline.Circle(0.36f), Cream).At(z: 2 * Layer),
                Decal(Outline.Heart(0.42f), Accent).At(z: 3 * Layer)
            )
            .At(y: 1.75f);

    protected override Model WallPier() =>
        Model.Of(2, i =>
            Model
                .Of(
                    Decal(Outline.Circle(0.2f), Ink),
                    Decal(Outline.Circle(0.075f), i == 0 ? Gold : Accent).At(z: Layer)
                )
                .At(y: 1.5f + 0.55f * i, z: Layer)
        );

    /// <summary>
    /// The round board's front is at -0.1 + 0.07 = -0.03. The bulbs reach in to 0.55 - 0.04 = 0.51,
    /// clear of the cream face at 0.47, so both can share a layer.
    /// </summary>
    protected override Model Sign() =>
        Model.Of(
            Extrusion(Outline.Of((-1.15f, 0.24f), (1.15f, 0.24f), (0.8f, -0.2f), (-0.8f, -0.2f)), 0.08f, Chrome)
                .At(z: -0.12f),
            Extrusion(Outline.Circle(0.62f, 18), 0.14f, Cherry).At(z: -0.1f),
            Model
                .Of(14, i => Model.Of(Decal(Outline.Circle(0.04f), LampLight).At(y: 0.55f)).Rolled(360f / 14 * i))
                .Glowing()
                .At(z: -0.03f + Layer),
            Decal(Outline.Circle(0.47f, 18), Cream).Glowing(0.7f).At(z: -0.03f + Layer),
            Emblems.Badge(Trade).Scaled(0.82f)
        );

    /// <summary>
    /// Lays dark squares over one white strip, centred on the origin and two squares high.
    /// </summary>
    static Model ChequerBand(float length, float square)
    {
        // Stretches the squares so that they end flush: a length of 1.9 with squares of 0.13 gives
        // 15 columns about 0.127 wide.
        var count = Fitting(length, square);
        var each = length / count;
        var dark = Decal(each, square, Ink);
        // Even columns go half a square below the middle, odd ones half a square above.
        return Model
            .Of(count, i => dark.At((i + 0.5f) * each - length / 2, (i % 2 - 0.5f) * square, Layer))
            .With(Decal(length, 2 * square, White));
    }
}
