/*
 * Builds the ornate room parts that RoomDesign asks of a style. The base class overlays WallRun,
 * WallBay, WallPier and Sign, so their heights are tied: the cornice in WallRun starts at 2.58,
 * and the curtains and columns stop there. Coronet is shared by Backrest, WallMirror and Sign, and
 * Carcass stands on the legs that Support makes for seats. Fabric depends on the trade, so
 * upholstery, drapes and carpet change with it.
 */
using Content.Models.Props;
using static Content.Models.Palette;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms.Designs;

/// <summary>A palace: marble columns, gilding, thrones and velvet drapes.</summary>
sealed class RoyalDesign(Trade trade) : RoomDesign(trade)
{
    static readonly Colour Gilt = Colour.Hex(0xF5C24B);

    /// <summary>
    /// The last argument is how far to blend towards the darkened department colour: nearly all the
    /// way for MakeUp and Spa, only a tint for the others.
    /// </summary>
    public override Colour Fabric =>
        Colour.Lerp(Colour.Hex(0x9A1650), Accent.Darker(0.35f), Trade is Trade.MakeUp or Trade.Spa ? 0.9f : 0.15f);

    public override Colour Trim => Gilt;

    public override Colour Worktop => Marble;

    /// <summary>
    /// Balusters number one fewer than the 0.4 steps that fit, which leaves room for the end posts:
    /// a length of 2 gives 4, and 0.5 gives none. The posts overhang the ends by 0.01 and so cover
    /// the rail's.
    /// </summary>
    public override Model Partition(float length) =>
        Model.Of(
            Box(length, 0.1f, 0.2f, Marble).At(y: 0.05f),
            Lathe(Marble, [(0.04f, 0.1f), (0.085f, 0.24f), (0.035f, 0.44f), (0.05f, PartitionHeight)], sides: 5)
                .Row(Fitting(length, 0.4f) - 1, x: 0.39f),
            RoundedBox(length, 0.08f, 0.18f, Gilt).At(y: PartitionHeight),
            Model
                .Of(Box(0.2f, 0.72f, 0.2f, Marble).At(y: 0.36f), Sphere(0.09f, Gilt, sides: 6).At(y: 0.79f))
                .Row(2, x: length - 0.18f)
        );

    /// <summary>
    /// Tiles of 0.97 in cells of 1 leave joints of 0.03. The 0.62 is twice both borders, 2 * (0.25
    /// + 0.06), so the runner ends where the gilt border does.
    /// </summary>
    public override Model Floor(FloorPatterns patterns) =>
        patterns.Laid(
            Gilt,
            patterns.Cells(1, (column, row) =>
                Plate(0.97f, 0.97f, (column + row) % 2 == 0 ? White : Sand.Lighter(0.5f))
            ),
            patterns.Chequer(1, Model.Of(Disc(0.24f, Gilt, sides: 4), Disc(0.17f, Navy, sides: 4).At(y: Layer / 3))),
            Model.Of(
                patterns.Border(0.25f, Fabric),
                patterns.Border(0.06f, Gilt, inset: 0.25f),
                Plate(1.4f, patterns.Depth - 0.62f, Fabric),
                Plate(0.09f, patterns.Depth - 0.62f, Gilt).At(x: 0.58f, y: Layer / 2).Paired()
            )
        );

    public override Model Backrest(float width, float height)
    {
        var top = height + 0.2f;
        // The rectangle squares off the lower half of the ellipse, which would otherwise narrow
        // towards the seat. With height 0.7, top is 0.9 and the rectangle covers 0 to 0.45.
        var shield = Outline
            .Ellipse(width + 0.08f, top, 14)
            .At(y: top / 2)
            .With(Outline.Rectangle(width, top / 2).At(y: top / 4));
        // The fabric is smaller than the gilt but comes further forward, to z 0.07, so gilt shows
        // as a rim and the buttons start from 0.07.
        return Model.Of(
            Extrusion(shield, 0.08f, Gilt).At(z: -0.03f),
            Extrusion(shield.Grown(-0.06f), 0.14f, Fabric),
            Decal(Outline.Circle(0.025f, sides: 4), Gilt)
                .At(y: top * 0.52f, z: 0.07f + Layer)
                .Row(Fitting(width, 0.24f), x: 0.2f)
                .Row(2, y: 0.16f),
            Coronet(0.24f).At(y: top - 0.02f, z: -0.03f)
        );
    }

    /// <summary>
    /// Profile heights are fractions of height, so the legs keep their shape when Carcass asks for
    /// short ones. The frame rises 0.02 above height, into whatever it carries.
    /// </summary>
    public override Model Support(float width, float height, float depth) =>
        Model.Of(
            FourLegs(
                Lathe(Gilt, [(0.05f, 0), (0.025f, height * 0.25f), (0.07f, height * 0.75f), (0.04f, height)], sides: 5),
                width,
                depth
            ),
            Box(width + 0.02f, 0.06f, depth + 0.02f, Gilt).At(y: height - 0.01f)
        );

    /// <summary>
    /// The star is drawn at unit size and then stretched; its radius of 0.53 makes the frame about
    /// 1.06 times the given size.
    /// </summary>
    public override Model WallMirror(float width, float height) =>
        Model.Of(
            Extrusion(Outline.Star(0.53f, points: 12, waist: 0.9f).Scaled(width, height), 0.06f, Gilt).At(z: 0.03f),
            Decal(Outline.Ellipse(width * 0.84f, height * 0.86f), Gilt.Shaded()).At(z: 0.06f + Layer),
            LookingGlass(Outline.Ellipse(width * 0.78f, height * 0.8f)).At(z: 0.06f + 2 * Layer),
            Coronet(0.32f).At(y: height / 2, z: 0.05f)
        );

    /// <summary>
    /// Half steps of Layer keep the sheets from lying in one plane. The star and the line share a
    /// height because the star stays inside the line.
    /// </summary>
    public override Model Rug() =>
        Model.Of(
            Plate(2.5f, 2.3f, Gilt),
            Plate(2.36f, 2.16f, Navy).At(y: Layer / 2),
            Flat(Outline.Rectangle(2.1f, 1.9f).Border(0.04f), Gilt).At(y: Layer),
            Flat(Outline.Star(0.85f, points: 8, waist: 0.7f), Gilt).At(y: Layer)
        );

    /// <summary>A candelabrum.</summary>
    public override Model CornerPiece() =>
        Model.Of(
            Lathe(
                Gilt,
                [(0.24f, 0), (0.05f, 0.16f), (0.03f, 0.5f), (0.08f, 0.62f), (0.03f, 0.74f), (0.03f, 1.36f)],
                sides: 8
            ),
            Model
                .Of(
                    Tube(0.022f, Gilt, [(0, 1.05f, 0), (0, 0.98f, 0.18f), (0, 1.18f, 0.3f)], smoothing: 2, sides: 4),
                    Cosmetics.Candle(0.18f).At(y: 1.18f, z: 0.3f)
                )
                .Ring(5),
            Cosmetics.Candle(0.2f).At(y: 1.36f)
        );

    public override Model Plant() => Houseplants.Topiary(Gilt);

    protected override Model Carcass(float width, float height, float depth)
    {
        // At least one, so the divisions below hold. A width of 1.14 gives two fronts 0.47 wide at
        // a pitch of 0.55.
        var drawers = Fitting(width, 0.55f);
        var drawer = Model.Of(
            Decal(Outline.Rectangle(width / drawers - 0.1f, height * 0.42f).Border(0.03f), Gilt),
            Decal(Outline.Circle(0.045f, sides: 4), Fabric)
        );
        // Legs take the lower 0.4 of the height and the body the upper 0.6, which puts its middle
        // at 0.7. Change these factors together.
        return Model.Of(
            Support(width, height * 0.4f, depth),
            RoundedBox(width, height * 0.6f, depth, White, radius: 0.03f).At(y: height * 0.7f),
            drawer.At(y: height * 0.71f, z: depth / 2 + Layer).Row(drawers, x: (width - 0.04f) / drawers)
        );
    }

    /// <summary>
    /// The small blocks are sunk slightly into the cornice's front at 0.16, and their count follows
    /// the width: 4 gives 10.
    /// </summary>
    protected override Model WallRun(float width) =>
        Model.Of(
            Masonry(width, Marble),
            Band(width, 0, 0.16f, 0.05f, Gilt),
            Band(width, 0.8f, 0.86f, 0.05f, Gilt),
            Band(width, 2.58f, 2.76f, 0.16f, White),
            Box(0.1f, 0.08f, 0.03f, Gilt).At(y: 2.67f, z: 0.17f).Row(Fitting(width, 0.4f), x: 0.4f),
            Coping(width, Gilt)
        );

    protected override Model WallBay()
    {
        // One side only, narrowest at y 1.5 where the gilt tie goes; Paired supplies the other.
        var curtain = Outline.Of(
            (0.78f, 2.58f),
            (0.12f, 2.58f),
            (0.3f, 2.1f),
            (0.52f, 1.7f),
            (0.68f, 1.5f),
            (0.58f, 0.9f),
            (0.78f, 0.9f)
        );
        // The panel, 1.72 high about y 1.72, fills the wall from the gilt rail's top at 0.86 to
        // the cornice at 2.58.
        return Model.Of(
            Decal(1.5f, 1.72f, Fabric.Lighter(0.72f)).At(y: 1.72f, z: Layer),
            Decal(Outline.Star(0.08f, points: 4), Gilt).At(y: 1.65f, z: 2 * Layer).Row(3, x: 0.36f).Row(4, y: 0.38f),
            Model
                .Of(
                    Extrusion(curtain, 0.04f, Fabric).At(z: 0.02f),
                    Decal(Outline.Of((0.5f, 2.58f), (0.38f, 2.58f), (0.5f, 2), (0.72f, 1.52f)), Fabric.Lighter(0.18f))
                        .At(z: 0.04f + Layer),
                    Box(0.16f, 0.06f, 0.07f, Gilt).At(0.71f, 1.5f, 0.03f)
                )
                .Paired(),
            Decal(Outline.Rectangle(1.3f, 0.42f).Border(0.035f), Gilt).At(y: 0.48f, z: Layer)
        );
    }

    /// <summary>
    /// The shaft and capital overlap by 0.02 to hide the joint, and the last point, at radius 0,
    /// closes the top. The shift in z leaves the base 0.05 deep in the wall.
    /// </summary>
    protected override Model WallPier() =>
        Model
            .Of(
                Box(0.3f, 0.3f, 0.26f, White).At(y: 0.15f),
                Lathe(White, [(0.12f, 0.3f), (0.1f, 2.36f)], sides: 8),
                Lathe(Gilt, [(0.15f, 0.3f), (0.12f, 0.4f)], sides: 8),
                Lathe(Gilt, [(0.1f, 2.34f), (0.19f, 2.52f), (0.19f, 2.58f), (0, 2.58f)], sides: 8)
            )
            .At(z: 0.08f);

    protected override Model Sign() =>
        Model.Of(
            Extrusion(Outline.Star(0.64f, points: 14, waist: 0.88f), 0.12f, Gilt).At(z: -0.07f),
            Decal(Outline.Circle(0.48f, 18), Fabric).At(z: -0.01f + Layer),
            Emblems.Of(Trade, Gilt, Cream).Scaled(0.82f).At(z: 0.01f),
            Coronet(0.56f).At(y: 0.55f, z: -0.07f)
        );

    /// <summary>
    /// Drawn one unit wide with its base at y = 0 and scaled as a whole, so width also sets height
    /// and depth: 0.24 gives about 0.17 high and 0.05 deep.
    /// </summary>
    static Model Coronet(float width) =>
        Model.Of(
            Extrusion(
                    Outline.Of(
                        (-0.36f, 0),
                        (0.36f, 0),
                        (0.5f, 0.55f),
                        (0.2f, 0.32f),
                        (0, 0.7f),
                        (-0.2f, 0.32f),
                        (-0.5f, 0.55f)
                    ),
                    0.22f,
                    Gilt
                )
                .Scaled(width)
        );
}
