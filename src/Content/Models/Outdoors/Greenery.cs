/*
 * Models plants from a few small parts: balls for foliage, five-sided blooms and drooping fronds.
 * The trees and the plain bush are properties, built once when the class is first initialised and
 * then handed out as the same instance. Plants that need a size or colour are methods and are
 * built on each call. Scatter is computed from the index rather than drawn at random, so the same
 * arguments give the same plant.
 */
using static Content.Models.Outdoors.Masonry;
using static Engine.Modelling.Shapes;

namespace Content.Models.Outdoors;

/// <summary>Trees, shrubs and flowers.</summary>
public static class Greenery
{
    /// <summary>
    /// Turning by this angle each time keeps neighbours from lining up: successive items land at 0,
    /// 137.5, 275 and 52.5 degrees.
    /// </summary>
    const float GoldenAngle = 137.5f;

    public static Model Lime { get; } = Tree(Palette.DarkLeaf, Palette.LightLeaf);

    public static Model Maple { get; } = Tree(Colour.Hex(0xE8683F), Colour.Hex(0xFFC14D));

    public static Model Cherry { get; } = Tree(Colour.Hex(0xEE7FA6), Colour.Hex(0xFFD6E4));

    /// <summary>
    /// The crown's profile starts and ends at radius 0, which closes it. It begins at 0.5, below
    /// the trunk's top at 0.8, so no gap shows.
    /// </summary>
    public static Model Poplar { get; } =
        Model.Of(
            Cylinder(0.12f, 0.8f, Palette.Bark, sides: 6),
            Lathe(Palette.Leaf, [(0, 0.5f), (0.55f, 0.7f), (0.8f, 1.4f), (0.68f, 2.3f), (0.35f, 3.2f), (0, 3.6f)], 10)
                .Gradient(Palette.DarkLeaf, Palette.LightLeaf)
        );

    /// <summary>
    /// The trunk leans and ends at (0.45, 3.2). The fronds and nuts repeat that x and sit at or
    /// just below that height, so they must move with it.
    /// </summary>
    public static Model Palm { get; } =
        Model.Of(
            Tube(0.2f, Palette.Oak, [(0, 0, 0), (0.1f, 1.5f, 0), (0.45f, 3.2f, 0)], 2, endRadius: 0.12f, sides: 6)
                .Gradient(Palette.Walnut, Palette.Oak),
            Model
                .Of(Frond().Ring(7), Model.Of(Frond().Tilted(-32).Scaled(0.75f)).Ring(5).Turned(20))
                .Gradient(Palette.DarkLeaf, Palette.LightLeaf)
                .At(0.45f, 3.2f),
            Sphere(0.15f, Palette.Walnut, 6).Ring(3, 0.2f).At(0.45f, 3.05f)
        );

    public static Model Bush { get; } =
        Model
            .Of(Ball(0.5f).At(y: 0.32f), Ball(0.36f).At(0.48f, 0.22f, -0.15f), Ball(0.3f).At(-0.42f, 0.18f, -0.2f))
            .Gradient(Palette.DarkLeaf, Palette.LightLeaf);

    /// <summary>
    /// Each bloom is raised almost to the surface of the 0.5 ball, tilted about its centre and then
    /// turned. Tilts run from 12 to 76 degrees, so the flowers spiral down from the top.
    /// </summary>
    public static Model FloweringBush(Colour petals) =>
        Model.Of(
            Ball(0.5f).At(y: 0.3f).Gradient(Palette.DarkLeaf, Palette.Leaf),
            Model
                .Of(9, i => Model.Of(Model.Of(Bloom(petals).At(y: 0.47f)).Tilted(12 + 8 * i)).Turned(i * GoldenAngle))
                .At(y: 0.3f)
        );

    /// <summary>Along x.</summary>
    public static Model Hedge(float length, float height = 0.65f) =>
        RoundedBox(length, height + 0.2f, 0.6f, Palette.Leaf, 0.19f)
            .At(y: height / 2 - 0.1f)
            .Gradient(Palette.DarkLeaf, Colour.Lerp(Palette.Leaf, Palette.LightLeaf, 0.4f));

    /// <summary>A low cushion of leaves dotted with flowers of two colours.</summary>
    public static Model Flowers(float width, float depth, Colour first, Colour second)
    {
        const float Spacing = 0.36f;
        // At least one row and column, so that a narrow bed still gets a bloom and the divisions
        // by columns below can't fail. A bed of 1.1 by 0.75 gets 3 columns and 2 rows.
        var (columns, rows) = (Math.Max(1, (int)(width / Spacing)), Math.Max(1, (int)(depth / Spacing)));
        // The remainder picks the column and the whole-number quotient the row; subtracting half
        // the count centres the grid. With 3 columns, index 4 is column 1, row 1. The sines then
        // shift each bloom by up to 0.07 to hide the grid.
        return Model
            .Of(columns * rows, i =>
                Bloom(i % 3 == 0 ? second : first)
                    .At(
                        (i % columns - (columns - 1) / 2f) * Spacing + 0.07f * MathF.Sin(i * 2.4f),
                        0.2f + 0.03f * MathF.Sin(i * 1.7f),
                        (i / columns - (rows - 1) / 2f) * Spacing + 0.07f * MathF.Cos(i * 3.1f)
                    )
            )
            .With(SoftBlock(width, 0.2f, depth, Palette.Leaf, 0.1f));
    }

    /// <summary>
    /// Both sizes must exceed 0.25, the part taken off to leave a 0.125 kerb on each side.
    /// </summary>
    public static Model FlowerBed(float width, float depth, Colour first, Colour second) =>
        Model.Of(
            SoftBlock(width, 0.2f, depth, Palette.Kerb),
            Flowers(width - 0.25f, depth - 0.25f, first, second).At(y: 0.1f)
        );

    /// <summary>A clipped ball on a stem, in a tub.</summary>
    public static Model Topiary(Colour tub) =>
        Model.Of(
            Cone(0.22f, 0.45f, tub, topRadius: 0.3f, sides: 10),
            Cylinder(0.33f, 0.07f, Palette.Brass, sides: 10).At(y: 0.42f),
            Cylinder(0.04f, 0.9f, Palette.Bark, sides: 5),
            Sphere(0.4f, Palette.Leaf, 10).At(y: 1.15f).Gradient(Palette.DarkLeaf, Palette.LightLeaf)
        );

    /// <summary>
    /// Six flatter and four steeper fronds form two tiers, scaled down together before they are
    /// lifted onto the stem.
    /// </summary>
    public static Model PottedPalm(Colour pot) =>
        Model.Of(
            Lathe(pot, [(0, 0), (0.22f, 0), (0.36f, 0.3f), (0.3f, 0.6f), (0, 0.55f)], 10),
            Cylinder(0.05f, 1.1f, Palette.Walnut, sides: 5),
            Model
                .Of(Model.Of(Frond().Tilted(-25)).Ring(6), Model.Of(Frond().Tilted(-58)).Ring(4).Turned(30))
                .Scaled(0.42f)
                .At(y: 1)
                .Gradient(Palette.DarkLeaf, Palette.LightLeaf)
        );

    /// <summary>A tree in a round bed with a rim to sit on.</summary>
    public static Model Planted(Model tree) =>
        Model.Of(
            Cylinder(0.85f, 0.3f, Palette.Kerb, 0.05f, sides: 14),
            Disc(0.68f, Palette.Leaf, 14).At(y: 0.31f),
            tree.Scaled(0.8f).At(y: 0.2f)
        );

    /// <summary>A few daisies and blades of grass to break up a lawn.</summary>
    public static Model Daisies(Colour petals) =>
        Model.Of(5, i =>
            Model
                .Of(
                    (i % 2 == 0 ? Bloom(petals).Scaled(0.8f) : Cone(0.09f, 0.26f, Palette.Leaf, sides: 4)).At(
                        z: 0.2f + 0.13f * i
                    )
                )
                .Turned(i * GoldenAngle)
        );

    /// <summary>
    /// The trunk ends at 1.7, inside the main ball, whose underside is at 1.45. Three smaller balls
    /// low around it break up the round outline.
    /// </summary>
    static Model Tree(Colour shade, Colour light) =>
        Model.Of(
            Lathe(Palette.Bark, [(0.28f, 0), (0.17f, 0.3f), (0.13f, 1.7f)], 6),
            Model
                .Of(
                    Sphere(1.05f, light, 12).At(y: 2.5f),
                    Ball(0.72f).At(0.75f, 1.95f, -0.25f),
                    Ball(0.76f).At(-0.7f, 2f, 0.2f),
                    Ball(0.64f).At(-0.2f, 1.85f, -0.75f)
                )
                .Gradient(shade, light)
        );

    /// <summary>
    /// Larger balls get more segments, so tree crowns use 10 and the bushes 8.
    /// </summary>
    static Model Ball(float radius) => Sphere(radius, Palette.Leaf, radius > 0.6f ? 10 : 8);

    static Model Bloom(Colour petals) => Lathe(petals, [(0.12f, 0), (0.09f, 0.08f), (0, 0.11f)], 5);

    /// <summary>
    /// Grows from near the origin towards +z, ready to be tilted and set in a ring. The flattening
    /// applies to the curve as well as its thickness: the peak at 1.1 ends up at 0.33 and the tip
    /// at -0.39.
    /// </summary>
    static Model Frond() =>
        Model.Of(
            Model
                .Of(
                    Tube(
                        0.34f,
                        Palette.Leaf,
                        [(0, 0, 0.1f), (0, 1.1f, 0.75f), (0, 0.5f, 1.4f), (0, -1.3f, 1.85f)],
                        endRadius: 0.08f,
                        sides: 4
                    )
                )
                .Scaled(y: 0.3f)
        );
}
