/*
 * Builds a dark room style in which glowing outlines carry the shapes. The usual method is to draw
 * a figure in a bright colour, lay a smaller or darker copy over it and leave the rim shining.
 * Glowing is applied to a whole group or to single pieces, so where it stands in a chain decides
 * what lights up. Beam and the emblem on the sign follow the trade; the other colours are fixed.
 * LitTile and Woofer are shared pieces for the floor and the loudspeaker.
 */
using Content.Models.Props;
using static Content.Models.Palette;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms.Designs;

/// <summary>A night club: a lit dance floor, dark gloss and glowing tubes.</summary>
sealed class NeonDesign(Trade trade) : RoomDesign(trade)
{
    static readonly Colour Night = Colour.Hex(0x2E2560);
    static readonly Colour Dusk = Colour.Hex(0x4B3C94);
    static readonly Colour Magenta = Colour.Hex(0xFF5CD6);
    static readonly Colour Cyan = Colour.Hex(0x5CF4FF);

    public override Colour Fabric => Colour.Hex(0xB45CF5);

    public override Colour Trim => Cyan;

    public override Colour Worktop => Lilac;

    Colour Beam => Accent.Lighter(0.35f);

    public override Model Partition(float length) =>
        Model.Of(
            Box(length, PartitionHeight, PartitionThickness, Night).At(y: PartitionHeight / 2),
            Box(length + 0.02f, 0.05f, 0.09f, Cyan).Glowing().At(y: PartitionHeight + 0.02f),
            BothFaces(
                Decal(Outline.Of((-0.3f, 0), (0, 0.22f), (0.3f, 0), (0.3f, 0.06f), (0, 0.28f), (-0.3f, 0.06f)), Magenta)
                    .Glowing()
                    .At(y: 0.17f)
                    .Row((int)(length / 0.6f), x: 0.6f)
            )
        );

    public override Model Floor(FloorPatterns patterns)
    {
        Colour[] lights = [Magenta, Cyan, Beam];
        return patterns.Laid(
            Night,
            patterns.Tiles(1, Dusk, Dusk.Lighter(0.07f)),
            patterns.Cells(1, (column, row) =>
                (column + row) % 2 == 0 ? LitTile(Scatter.Pick(lights, column, row)) : Model.Empty
            ),
            patterns.Border(0.07f, Cyan).Glowing()
        );
    }

    public override Model Backrest(float width, float height)
    {
        // The outline is narrow at the foot, widest at the shoulder and drawn in at the top. For
        // width 0.6 the half widths are 0.26, 0.36 and 0.2, so it reaches 0.06 past the given
        // width on each side.
        var (half, top) = (width / 2, height + 0.1f);
        var wing = Outline.Of(
            (0.04f - half, 0),
            (half - 0.04f, 0),
            (half + 0.06f, top - 0.14f),
            (half - 0.1f, top),
            (0.1f - half, top),
            (-half - 0.06f, top - 0.14f)
        );
        // The padding is smaller by 0.045 all round but thicker, so it hides the middle of the
        // glowing sheet and leaves its edge as a lit outline.
        return Model.Of(
            Extrusion(wing, 0.06f, Magenta).Glowing().At(z: -0.03f),
            Extrusion(wing.Grown(-0.045f), 0.15f, Fabric)
        );
    }

    /// <summary>
    /// The glowing slab reaches a tenth of the width and depth beyond the body on each side, which
    /// leaves a lit border around its foot.
    /// </summary>
    public override Model Support(float width, float height, float depth) =>
        Model.Of(
            Box(width * 0.7f, height, depth * 0.7f, Night).At(y: height / 2),
            Slab(Outline.RoundedRectangle(width * 0.9f, depth * 0.9f, 0.12f), 0.07f, Cyan).Glowing()
        );

    public override Model WallMirror(float width, float height)
    {
        // The hexagon is stretched before it is shrunk for the inner layers, so the rims are not
        // stretched along with it.
        var hexagon = Outline.Circle(0.56f, sides: 6).Scaled(width * 1.1f, height);
        return Model.Of(
            Extrusion(hexagon, 0.06f, Cyan).Glowing().At(z: 0.03f),
            Decal(hexagon.Grown(-0.05f), Night).At(z: 0.06f + Layer),
            LookingGlass(hexagon.Grown(-0.1f)).Tinted(Lilac.Lighter(0.3f)).At(z: 0.06f + 2 * Layer)
        );
    }

    /// <summary>
    /// The three rings differ enough in radius not to overlap, so they can share one height above
    /// the dark disc.
    /// </summary>
    public override Model Rug() =>
        Model.Of(
            Disc(1.35f, Night, sides: 8),
            Flat(Outline.Circle(1.35f, sides: 8).Border(0.06f), Magenta).Glowing().At(y: Layer),
            Flat(Outline.Circle(1.05f, sides: 8).Border(0.05f), Beam).Glowing().At(y: Layer),
            Flat(Outline.Circle(0.75f, sides: 8).Border(0.04f), Cyan).Glowing().At(y: Layer)
        );

    /// <summary>A loudspeaker under a mirror ball.</summary>
    public override Model CornerPiece() =>
        Model.Of(
            Model
                .Of(
                    RoundedBox(0.56f, 1, 0.46f, Night).At(y: 0.5f),
                    Woofer(0.21f, Magenta).At(y: 0.33f, z: 0.23f),
                    Woofer(0.13f, Cyan).At(y: 0.76f, z: 0.23f)
                )
                .Turned(35),
            Rod(0.02f, Chrome, (0, 1, 0), (0, 1.2f, 0)),
            Model
                .Of(
                    Sphere(0.235f, Steel, sides: 10),
                    Model
                        .Of(40, i =>
                            Model
                                .Of(
                                    Decal(0.11f, 0.11f, Scatter.Pick([White, Cyan, White, Lilac, Magenta], i))
                                        .At(z: 0.24f)
                                )
                                .Tilted(i / 10 * -30 + 30)
                                .Turned(36 * i)
                        )
                        .Glowing()
                )
                .At(y: 1.38f)
        );

    /// <summary>A cactus of glowing tube.</summary>
    public override Model Plant() =>
        Model.Of(
            Houseplants.Pot(0.22f, 0.3f, Magenta),
            Model
                .Of(
                    Capsule(0.075f, 0.95f, LightLeaf, sides: 6).At(y: 0.7f),
                    Tube(0.05f, LightLeaf, [(0, 0.55f, 0), (0.2f, 0.6f, 0), (0.23f, 0.9f, 0)], smoothing: 2),
                    Tube(0.05f, LightLeaf, [(0, 0.7f, 0), (-0.2f, 0.75f, 0), (-0.22f, 1, 0)], smoothing: 2)
                )
                .Turned(45)
                .Glowing()
        );

    /// <summary>
    /// The ring on the front spans 0.18 to 0.1 below the top, clear of the strip near the floor.
    /// Width must be over 0.2 and height over 0.28 for it to have a size.
    /// </summary>
    protected override Model Carcass(float width, float height, float depth) =>
        Model.Of(
            Box(width, height, depth, Night).At(y: height / 2),
            Box(width + 0.02f, 0.04f, depth + 0.02f, Cyan).Glowing().At(y: 0.06f),
            Decal(Outline.RoundedRectangle(width - 0.2f, height - 0.28f, 0.1f).Border(0.035f), Magenta)
                .Glowing()
                .At(y: height / 2 + 0.04f, z: depth / 2 + Layer)
        );

    /// <summary>
    /// The lit haze spans 2.25 to 2.65 and the magenta tube 2.62 to 2.68, so the tube covers the
    /// haze's upper edge.
    /// </summary>
    protected override Model WallRun(float width) =>
        Model.Of(
            Masonry(width, Night).Gradient(Dusk, Night),
            Band(width, 0.08f, 0.13f, 0.04f, Cyan).Glowing(),
            Decal(width, 0.4f, Night)
                .Gradient(Night, Colour.Lerp(Night, Magenta, 0.55f))
                .Glowing(0.8f)
                .At(y: 2.45f, z: Layer),
            Band(width, 2.62f, 2.68f, 0.06f, Magenta).Glowing(),
            Coping(width, Night)
        );

    /// <summary>The bars of a sound meter.</summary>
    protected override Model WallBay() =>
        Model
            .Of(
                from column in Enumerable.Range(0, 6)
                from step in Enumerable.Range(0, 6 + (int)(Scatter.Share(column, 4) * 6))
                select Decal(0.17f, 0.11f, Colour.Lerp(Cyan, Magenta, step / 9f))
                    .At((column - 2.5f) * 0.23f, 0.35f + 0.17f * step, 2 * Layer)
            )
            .Glowing(0.55f);

    /// <summary>
    /// Tube and halo are both centred at 1.3; the flat halo is longer and wider, so it shows all
    /// round the tube.
    /// </summary>
    protected override Model WallPier() =>
        Model
            .Of(
                Decal(0.22f, 2, Colour.Lerp(Dusk, Beam, 0.3f)).At(y: 1.3f, z: 2 * Layer),
                Capsule(0.04f, 1.9f, Beam.Lighter(0.3f)).At(y: 1.3f, z: 0.05f)
            )
            .Glowing();

    /// <summary>
    /// The plate's front is at -0.04, and the dark face lies one Layer ahead and 0.07 smaller in
    /// radius, which leaves a glowing rim.
    /// </summary>
    protected override Model Sign() =>
        Model.Of(
            Extrusion(Outline.Circle(0.7f, sides: 6), 0.12f, Magenta).Glowing().At(z: -0.1f),
            Decal(Outline.Circle(0.63f, sides: 6), Night).At(z: -0.04f + Layer),
            Emblems.Of(Trade, Beam, Cyan).Scaled(0.9f).Glowing()
        );

    /// <summary>
    /// The smaller plate is brighter and half a Layer higher, so the tile seems to shine from its
    /// middle.
    /// </summary>
    static Model LitTile(Colour light) =>
        Model
            .Of(
                Plate(0.94f, 0.94f, Colour.Lerp(Dusk, light, 0.35f)),
                Plate(0.72f, 0.72f, Colour.Lerp(Dusk, light, 0.62f)).At(y: Layer / 2)
            )
            .Glowing();

    /// <summary>
    /// Three discs are stacked one Layer apart, from the glowing rim to the cap. The radius must be
    /// more than 0.035 for the dark cone to exist, and callers place the whole at the cabinet's
    /// front, 0.23.
    /// </summary>
    static Model Woofer(float radius, Colour rim) =>
        Model.Of(
            Decal(Outline.Circle(radius), rim).Glowing().At(z: Layer),
            Decal(Outline.Circle(radius - 0.035f), Ink).At(z: 2 * Layer),
            Decal(Outline.Circle(radius / 3), Dusk).At(z: 3 * Layer)
        );
}
