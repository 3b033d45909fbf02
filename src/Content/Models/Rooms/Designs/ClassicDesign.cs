/*
 * Supplies the colours and models of one room style, each built on demand from the sizes passed
 * in. The trade picks the fabric, the floor and a few shapes, while most other tints are lightened
 * from Accent. Wall pieces are made to lie over each other: WallRun lays the masonry, the dressing
 * from ClassicWalls and the bands, and WallBay adds a niche and panels whose depths count on those
 * bands. Flat pieces are set apart by steps of Layer, so moving one means checking what lies
 * before and behind it.
 */
using Content.Models.Props;
using static Content.Models.Palette;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms.Designs;

/// <summary>The look a department opens with: its own colour in pastel, with pleated seats and brass.</summary>
sealed class ClassicDesign(Trade trade) : RoomDesign(trade)
{
    /// <summary>A foil to the department's colour, which the walls and the staff wear.</summary>
    public override Colour Fabric =>
        Trade switch
        {
            Trade.Hair => Teal.Lighter(0.1f),
            Trade.Nails => Cobalt.Lighter(0.25f),
            Trade.MakeUp => Rose.Lighter(0.1f),
            Trade.Spa => Violet.Lighter(0.3f),
            _ => Colour.Hex(0x96508F),
        };

    /// <summary>
    /// The spa swaps brass for oak here, but the handles in Carcass name Brass directly and stay
    /// brass in each trade.
    /// </summary>
    public override Colour Trim => Trade == Trade.Spa ? Oak : Brass;

    public override Colour Worktop => White;

    Colour Pastel => Accent.Lighter(0.62f);

    /// <summary>
    /// The panels are 0.72 wide at a fixed step of 0.88, which leaves 0.16 between them; the length
    /// changes their number, not their spacing.
    /// </summary>
    public override Model Partition(float length) =>
        Model.Of(
            Box(length, PartitionHeight, PartitionThickness, Cream).At(y: PartitionHeight / 2),
            RoundedBox(length + 0.04f, 0.08f, 0.2f, Accent.Lighter(0.25f)).At(y: PartitionHeight),
            BothFaces(Decal(0.72f, 0.34f, Pastel).At(y: 0.32f).Row(Fitting(length, 0.9f), x: 0.88f))
        );

    public override Model Floor(FloorPatterns patterns)
    {
        // Passed last to Laid in each case, so it lies on top and covers the pattern's outer edge.
        var border = patterns.Border(0.22f, Accent.Lighter(0.35f));
        return Trade switch
        {
            Trade.Hair => patterns.Laid(
                White,
                patterns.Tiles(0.5f, Seafoam.Lighter(0.15f), Seafoam.Lighter(0.3f), Seafoam.Lighter(0.45f)),
                border
            ),
            Trade.Nails => patterns.Laid(
                Peach.Lighter(0.55f),
                patterns.Strewn(
                    0.5f,
                    Disc(0.09f, Pastel, 5),
                    Disc(0.06f, Accent.Lighter(0.35f), 4),
                    Disc(0.1f, White, 5),
                    Disc(0.07f, Seafoam, 3)
                ),
                border
            ),
            Trade.MakeUp => patterns.Laid(
                Lilac.Lighter(0.65f),
                patterns.Chequer(1, Plate(1, 1, Lilac)),
                patterns.Cells(1, (_, _) => Disc(0.1f, White, 4)),
                border
            ),
            Trade.Spa => patterns.Laid(
                Oak,
                patterns.Planks(Birch, Birch.Lighter(0.25f), Colour.Lerp(Birch, Oak, 0.3f)),
                border
            ),
            _ => patterns.Laid(Birch, patterns.Parquet(Cream, Sand.Lighter(0.3f), Sand.Lighter(0.55f)), border),
        };
    }

    public override Model Backrest(float width, float height)
    {
        // Wide backs get broad pleats and narrow ones fine pleats. Each is 0.01 wider than its
        // step so that neighbours overlap: four pleats across 1.6 stand 0.4 apart and measure
        // 0.41.
        var pleats = Fitting(width, width > 1 ? 0.37f : 0.2f);
        var pleat = RoundedBox(width / pleats + 0.01f, height, 0.15f, Fabric, radius: 0.06f);
        return pleat.At(y: height / 2).Row(pleats, x: width / pleats);
    }

    /// <summary>
    /// A narrow support in the hair department is a single pedestal, whose foot keeps its 0.3
    /// radius whatever the width and depth. All others stand on four tapered legs.
    /// </summary>
    public override Model Support(float width, float height, float depth) =>
        Trade == Trade.Hair && width < 0.65f
            ? Lathe(Trim, [(0.3f, 0), (0.28f, 0.05f), (0.06f, 0.09f), (0.06f, height)], sides: 12)
            : FourLegs(Lathe(Trim, [(0.025f, 0), (0.045f, height)], sides: 5), width, depth);

    /// <summary>
    /// The frame is 0.06 thick and centred at 0.03, so its front is at 0.06, and the lit arch and
    /// the glass follow one Layer apart. The sizes shrink by 0.08 and 0.17, leaving a trim edge and
    /// then a glowing rim around the glass.
    /// </summary>
    public override Model WallMirror(float width, float height) =>
        Model.Of(
            Extrusion(Outline.Arch(width, height), 0.06f, Trim).At(z: 0.03f),
            Decal(Outline.Arch(width - 0.08f, height - 0.08f), LampLight).Glowing().At(z: 0.06f + Layer),
            LookingGlass(Outline.Arch(width - 0.17f, height - 0.17f)).At(z: 0.06f + 2 * Layer)
        );

    /// <summary>
    /// The discs shrink as they rise by half a Layer each, so each leaves a ring of the one below
    /// in view. The 14 dots circle at 0.9, inside the top disc's 1.08.
    /// </summary>
    public override Model Rug() =>
        Model.Of(
            Disc(1.3f, Accent.Lighter(0.3f)),
            Disc(1.16f, Cream).At(y: Layer / 2),
            Disc(1.08f, Accent.Lighter(0.45f)).At(y: Layer),
            Disc(0.07f, Cream, sides: 6).At(y: 1.5f * Layer).Ring(14, 0.9f)
        );

    /// <summary>
    /// The accent ring has a radius of 0.31 against the shade's 0.3, so it shows around the lower
    /// rim.
    /// </summary>
    public override Model CornerPiece() =>
        Model.Of(
            Lathe(Trim, [(0.2f, 0), (0.18f, 0.05f), (0.025f, 0.08f), (0.025f, 1.2f)], sides: 8),
            Cone(0.3f, 0.36f, LampLight, topRadius: 0.18f, sides: 12).Glowing(0.7f).At(y: 1.15f),
            Lathe(Accent, [(0.31f, 1.13f), (0.295f, 1.19f)], sides: 12)
        );

    public override Model Plant() => Trade == Trade.Spa ? Houseplants.Bamboo(White) : Houseplants.RubberPlant(White);

    protected override Model Carcass(float width, float height, float depth)
    {
        // The door is cut 0.07 narrower than its share, and the step gives up 0.04 over the whole
        // width. With width 1 and two doors, each is 0.43 wide at a step of 0.48, which leaves a
        // 0.05 gap.
        var doors = Fitting(width, 0.5f);
        var door = Model.Of(
            Box(width / doors - 0.07f, height - 0.22f, 0.03f, Accent.Lighter(0.4f)),
            Box(0.14f, 0.035f, 0.04f, Brass).At(y: height / 2 - 0.2f, z: 0.02f)
        );
        // The body runs from 0.08 up to the full height and dips 0.02 into the plinth, which is
        // set back 0.04 on each side.
        return Model.Of(
            Box(width - 0.08f, 0.1f, depth - 0.08f, Trim).At(y: 0.05f),
            RoundedBox(width, height - 0.08f, depth, Cream, radius: 0.03f).At(y: height / 2 + 0.04f),
            door.At(y: height / 2 + 0.04f, z: depth / 2).Row(doors, x: (width - 0.04f) / doors)
        );
    }

    /// <summary>
    /// The bands overlap in height but differ in thickness, so the skirting and the rail stand
    /// clear of the 0.03 panelling instead of sharing its surface.
    /// </summary>
    protected override Model WallRun(float width) =>
        Model.Of(
            Masonry(width, Pastel),
            ClassicWalls.Dressing(Trade, width),
            Band(width, 0, 0.85f, 0.03f, Cream),
            Band(width, 0, 0.14f, 0.05f, Accent.Lighter(0.25f)),
            Band(width, 0.83f, 0.9f, 0.06f, White),
            Coping(width, Cream)
        );

    /// <summary>
    /// The panels sit one Layer in front of the 0.03 panelling from WallRun, so that thickness and
    /// this depth must change together. They span 0.27 to 0.71, between skirting and rail.
    /// </summary>
    protected override Model WallBay() =>
        Model.Of(
            ClassicWalls.Niche(Trade),
            Decal(0.66f, 0.44f, Accent.Lighter(0.78f)).At(y: 0.49f, z: 0.03f + Layer).Row(2, x: 0.84f)
        );

    protected override Model WallPier() =>
        Model.Of(
            Box(0.07f, 0.24f, 0.1f, Brass).At(y: 1.72f, z: 0.05f),
            Sphere(0.11f, LampLight, sides: 10).Glowing().At(y: 1.92f, z: 0.12f)
        );

    /// <summary>
    /// The disc's front is at -0.03, its centre at -0.1 plus half of 0.14, and the white face goes
    /// one Layer ahead of it.
    /// </summary>
    protected override Model Sign() =>
        Model.Of(
            Extrusion(Outline.Circle(0.6f, 20), 0.14f, Accent.Shaded(0.1f)).At(z: -0.1f),
            Decal(Outline.Circle(0.52f, 20), White).Glowing(0.7f).At(z: -0.03f + Layer),
            Emblems.Badge(Trade).Scaled(0.92f)
        );
}
