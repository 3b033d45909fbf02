/*
 * Builds a leafy room style from wood, wicker and plants, reusing the Houseplants shapes and two
 * small helpers, Bloom and Creeper. Rows of bushes, fans, baskets and creepers are fitted to the
 * given size: a count is taken from the width, then the width is shared out by that count.
 * Variation comes from the index of each piece, which selects a green, a flower colour or a
 * Scatter value, so the same sizes lead through the same choices. Accent tints the flowers, while
 * the main materials are the same for each trade.
 */
using Content.Models.Props;
using static Content.Models.Palette;
using static Content.Models.Props.Decals;
using static Content.Models.Rooms.RoomPlan;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms.Designs;

/// <summary>A conservatory: trellis under a pergola, hedges, rattan and sage.</summary>
sealed class GardenDesign(Trade trade) : RoomDesign(trade)
{
    static readonly Colour Sage = Colour.Hex(0x9CC49A);
    static readonly Colour Rattan = Colour.Hex(0xE2B577);
    /// <summary>
    /// Indexed with remainders of 2, 3 and 4 in this class, so it must keep at least four entries.
    /// </summary>
    static readonly Colour[] Greens = [Leaf, LightLeaf, DarkLeaf, Leaf];

    public override Colour Fabric => Colour.Hex(0x6FB583);

    public override Colour Trim => Oak;

    public override Colour Worktop => Birch;

    public override Model Partition(float length)
    {
        // Bushes share the length evenly: three along 2.1 stand at -0.7, 0 and 0.7. Each is 0.86
        // wide, so at that spacing they grow into one hedge.
        var bushes = Fitting(length, 0.7f);
        return Model.Of(
            Box(length, 0.36f, PartitionThickness, Oak).At(y: 0.18f),
            BothFaces(
                Decal(Outline.Of((-0.07f, 0), (0.07f, 0), (0.07f, 0.36f), (0, 0.44f), (-0.07f, 0.36f)), White)
                    .At(z: 0.03f)
                    .Row(Fitting(length, 0.21f), x: 0.21f)
            ),
            Model.Of(bushes, i =>
                Model
                    .Of(Ellipsoid(0.86f, 0.42f, 0.24f, Greens[i % 2], sides: 7), Bloom(i).At(y: 0.2f))
                    .At(x: (i + 0.5f) * length / bushes - length / 2, y: 0.5f)
            )
        );
    }

    public override Model Floor(FloorPatterns patterns)
    {
        // Drawn once in white and tinted for each cell. At 0.88 in a cell of 1 it leaves grass
        // showing between the stones.
        var flagstone = Flat(Outline.RoundedRectangle(0.88f, 0.88f, 0.1f), White);
        Colour[] stones = [Cream, Sand.Lighter(0.45f), Butter.Lighter(0.6f), Peach.Lighter(0.45f)];
        return patterns.Laid(
            Grass.Lighter(0.1f),
            patterns.Cells(1, (column, row) =>
                flagstone.Tinted(Scatter.Pick(stones, column, row)).Turned(Scatter.Across(8, row, column))
            ),
            patterns.Strewn(
                1,
                Flat(Outline.Ellipse(0.1f, 0.22f, 5), LightLeaf),
                Model.Empty,
                Houseplants.Flower(0.09f, Accent.Lighter(0.4f)),
                Model.Empty
            )
        );
    }

    public override Model Backrest(float width, float height)
    {
        var fans = Fitting(width, 0.7f);
        // Each fan is 0.06 wider than its share and overlaps its neighbour. With one fan across
        // 0.6 the radius is 0.33.
        var radius = width / fans / 2 + 0.03f;
        // The top is never lower than the radius plus 0.1, which leaves the arch a straight part
        // beneath its round even on a low back.
        var top = MathF.Max(height + 0.08f, radius + 0.1f);
        var fan = Model.Of(
            Extrusion(Outline.Arch(2 * radius, top), 0.06f, Oak).At(y: top / 2, z: -0.04f),
            Decal(Outline.Arch(2 * radius - 0.1f, top - 0.1f), Rattan.Lighter(0.35f)).At(y: top / 2, z: -0.006f),
            Model.Of(5, i =>
                Model
                    .Of(Decal(0.025f, radius * 0.9f, Oak).At(y: radius * 0.45f))
                    .Rolled(32 * (i - 2))
                    .At(y: top - radius)
            ),
            RoundedBox(radius * 1.3f, top * 0.5f, 0.09f, Cream).At(y: top * 0.3f, z: 0.04f)
        );
        return fan.Row(fans, x: width / fans);
    }

    /// <summary>
    /// Three drums are stacked at unit size and then scaled together, so height / 3 brings the
    /// stack of 3 to the wanted height. Their rims meet at the same 0.45 radius.
    /// </summary>
    public override Model Support(float width, float height, float depth) =>
        Model
            .Of(3, i => Lathe(i == 1 ? Oak : Rattan, [(0.45f, 0), (0.5f, 0.5f), (0.45f, 1)], sides: 10).At(y: i))
            .Scaled(width * 0.92f, height / 3, depth * 0.92f);

    /// <summary>
    /// The star's points reach 0.56 of the width and height from the middle, a little past the
    /// given size. The walnut ring is thicker and stands out in front of it, with the glass one
    /// Layer ahead of that.
    /// </summary>
    public override Model WallMirror(float width, float height) =>
        Model.Of(
            Extrusion(Outline.Star(0.56f, points: 14, waist: 0.8f).Scaled(width, height), 0.04f, Rattan).At(z: 0.02f),
            Extrusion(Outline.Ellipse(width * 0.86f, height * 0.86f), 0.06f, Walnut).At(z: 0.03f),
            LookingGlass(Outline.Ellipse(width * 0.77f, height * 0.78f)).At(z: 0.06f + Layer)
        );

    /// <summary>
    /// Neighbouring petals overlap, so odd ones lie half a Layer higher. The number of petals must
    /// stay even for this to hold where the last meets the first; the disc covers their inner ends.
    /// </summary>
    public override Model Rug() =>
        Model.Of(
            Model.Of(10, i =>
                Model
                    .Of(
                        Flat(Outline.Ellipse(0.72f, 0.9f, 10), i % 2 == 0 ? Sage : Sage.Lighter(0.3f))
                            .At(y: i % 2 * Layer / 2, z: 0.88f)
                    )
                    .Turned(36 * i)
            ),
            Disc(0.8f, Rattan).At(y: Layer)
        );

    public override Model CornerPiece() => Houseplants.Palm(Terracotta);

    /// <summary>
    /// The first bloom stands upright on top, and the other six lean by 55 degrees and are spread
    /// 60 apart around the bush. All turn about the bush's centre at 0.58.
    /// </summary>
    public override Model Plant() =>
        Model.Of(
            Houseplants.Pot(0.27f, 0.36f, Terracotta),
            Ellipsoid(0.66f, 0.56f, 0.66f, Leaf, sides: 9).At(y: 0.58f),
            Model.Of(7, i => Model.Of(Bloom(i).At(y: 0.32f)).Tilted(i == 0 ? 0 : 55).Turned(60 * i).At(y: 0.58f))
        );

    protected override Model Carcass(float width, float height, float depth)
    {
        var baskets = Fitting(width, 0.5f);
        var basket = Model.Of(
            RoundedBox(width / baskets - 0.12f, height * 0.52f, depth - 0.04f, Rattan),
            Decal(width / baskets - 0.2f, 0.03f, Oak).At(z: depth / 2 - 0.02f + Layer).Row(3, y: 0.08f)
        );
        // The shelf's top is at 0.14, and each basket is centred half its own height above that,
        // so it rests on the shelf.
        return Model.Of(
            FourLegs(Box(0.06f, height, 0.06f, Walnut).At(y: height / 2), width + 0.08f, depth + 0.08f),
            Box(width, 0.04f, depth, Oak).At(y: 0.12f),
            basket.At(y: 0.14f + height * 0.26f).Row(baskets, x: (width - 0.08f) / baskets)
        );
    }

    protected override Model WallRun(float width)
    {
        // Creepers are centred in equal shares of the run: four across 2 hang at -0.75, -0.25,
        // 0.25 and 0.75. Their index starts again at 0 in each run.
        var clumps = Fitting(width, 0.5f);
        return Model.Of(
            Masonry(width, Sage),
            Band(width, 0, 0.8f, 0.03f, Birch),
            Decal(0.025f, 0.8f, Oak).At(y: 0.4f, z: 0.03f + Layer).Row(Fitting(width, 0.3f), x: 0.3f),
            Band(width, 0.8f, 0.87f, 0.07f, Oak),
            Coping(width, Oak),
            Box(0.08f, 0.1f, 0.62f, Birch).At(y: WallHeight + 0.12f, z: 0.16f).Row(Fitting(width, 0.6f), x: 0.6f),
            Model.Of(clumps, i => Creeper(i).At((i + 0.5f) * width / clumps - width / 2, 2.66f, 0.1f))
        );
    }

    protected override Model WallBay()
    {
        var arch = Outline.Arch(1.4f, 1.55f);
        var hole = Outline.Circle(0.15f, sides: 4);
        // Odd rows have three holes instead of four and are shifted by half a step: x runs -0.57,
        // -0.19, 0.19, 0.57 and then -0.38, 0, 0.38. Each hole is moved into place before it is
        // clipped, so the arch cuts those at its edge and keeps a plain rim.
        return Model
            .Of(
                Decal(arch, White).Glowing(0.5f).At(z: Layer),
                Model.Of(
                    from row in Enumerable.Range(0, 7)
                    from column in Enumerable.Range(0, 4 - row % 2)
                    let x = (column - 1.5f + row % 2 / 2f) * 0.38f
                    select Decal(
                            hole.At(x, row * 0.19f - 0.55f).Within(Outline.Arch(1.28f, 1.43f)),
                            Sage.Lighter(0.15f)
                        )
                        .At(z: 2 * Layer)
                )
            )
            .At(y: 1.64f);
    }

    /// <summary>
    /// Leaves climb from 1 to 2.2, leaning left and right by turns, with the two blooms set further
    /// forward so the leaves do not hide them.
    /// </summary>
    protected override Model WallPier() =>
        Model.Of(
            Box(0.1f, WallHeight, 0.08f, Oak).At(y: WallHeight / 2, z: 0.04f),
            Model.Of(7, i =>
                Houseplants.Blade(0.3f, 0.2f, Greens[i % 3]).Rolled(i % 2 == 0 ? 50 : -50).At(y: 1 + 0.2f * i, z: 0.1f)
            ),
            Model.Of(2, i => Bloom(i).Tilted(75).At(y: 1.4f + 0.6f * i, z: 0.15f))
        );

    protected override Model Sign() =>
        Model
            .Of(
                Model.Of(14, i =>
                    Model
                        .Of(Houseplants.Blade(0.36f, 0.24f, Greens[i % 3]).Rolled(50).At(y: 0.46f))
                        .Rolled(360f / 14 * i)
                        .At(z: 0.16f)
                ),
                Extrusion(Outline.Circle(0.52f, 16), 0.1f, Cream).Glowing(0.7f).At(z: 0.16f),
                Emblems.Badge(Trade).Scaled(0.85f).At(z: 0.23f)
            )
            .At(y: 0.12f);

    Model Bloom(int index) => Houseplants.Flower(0.1f, index % 2 == 0 ? Accent.Lighter(0.2f) : White);

    /// <summary>
    /// The two Scatter calls differ in their second argument, so the length of the flower does not
    /// follow that of the leaves. The half turn points the cone downwards.
    /// </summary>
    Model Creeper(int index) =>
        Model.Of(
            Ellipsoid(0.66f, 0.34f + 0.2f * Scatter.Share(index), 0.3f, Greens[index % 4], sides: 6),
            Cone(0.085f, 0.26f + 0.2f * Scatter.Share(index, 1), Accent.Lighter(0.2f + index % 2 * 0.35f), sides: 5)
                .Rolled(180)
                .At(y: -0.08f, z: 0.12f)
        );
}
