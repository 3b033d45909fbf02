/*
 * Arranges a dust sheet, ladder, paint tins, cartons and a roll into one model, turns it into a
 * single scene object and marks the floor it blocks. The department's paint colours the tins, the
 * splash, the roll and the tape.
 */
using Content.Models.Props;
using static Content.Models.Palette;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms;

/// <summary>The decorators' things that wait at the back of a department's plot until it is bought.</summary>
static class BuildingSite
{
    static readonly Colour Cardboard = Colour.Hex(0xE0B484);

    /// <summary>
    /// The blocked rectangles (centre x and z, width, depth) are set by hand around the two groups,
    /// so moving a prop may mean moving them. The upper carton's y of 0.64 is the height of the one
    /// below, 0.8 * 0.8.
    /// </summary>
    public static SceneObject Build(Colour paint) =>
        Model
            .Of(
                Flat(Outline.Of((-1.2f, -0.8f), (0.9f, -0.95f), (1.25f, 0.7f), (-1, 0.85f)), Porcelain)
                    .At(-1.9f, 0.045f, 2.2f),
                Stepladder().Turned(20).At(x: -2.3f, z: 2.4f),
                PaintTin(paint).At(x: -1.4f, z: 2.1f),
                PaintTin(paint.Lighter(0.5f)).At(x: -1.1f, z: 2.5f),
                Flat(Outline.Star(0.26f, points: 7, waist: 0.7f), paint).At(-1.75f, 0.05f, 1.7f),
                Carton(0.8f, paint).Turned(8).At(x: 2.6f, z: 2.5f),
                Carton(0.55f, paint).Turned(-20).At(2.6f, 0.64f, 2.5f),
                Carton(0.62f, paint).Turned(-12).At(x: 1.75f, z: 2.55f),
                Cylinder(0.15f, 1.5f, paint.Lighter(0.3f)).Rolled(90).At(3, 0.17f, 1.75f)
            )
            .ToObject("Building site")
            .Blocking(new(-1.85f, 2.35f, 1.9f, 1.1f), new(2.25f, 2.3f, 1.7f, 1.4f));

    /// <summary>
    /// Half a ladder leans by 14 degrees and Ring adds its opposite. The 1.4 rails then stand 1.4 *
    /// cos 14 = 1.36 high, so a centre at 0.68 puts their feet on the ground.
    /// </summary>
    static Model Stepladder() =>
        Model.Of(
            Model
                .Of(Box(0.06f, 1.4f, 0.06f, Oak).At(x: 0.26f).Paired(), Box(0.5f, 0.05f, 0.1f, Birch).Row(4, y: 0.3f))
                .Tilted(-14)
                .At(y: 0.68f, z: 0.24f)
                .Ring(2),
            RoundedBox(0.64f, 0.07f, 0.3f, Birch).At(y: 1.38f)
        );

    static Model PaintTin(Colour paint) =>
        Model.Of(
            Cosmetics.Stub(0.18f, 0.34f, Chrome, sides: 10),
            Lathe(paint, [(0.185f, 0.1f), (0.185f, 0.25f)], sides: 10),
            Disc(0.15f, paint, sides: 10).At(y: 0.345f)
        );

    /// <summary>
    /// The tape is slightly longer than the box and rises 0.01 of its size above the top, so it
    /// shows there and on two sides.
    /// </summary>
    static Model Carton(float size, Colour tape) =>
        Model
            .Of(
                RoundedBox(size, size * 0.8f, size, Cardboard, radius: 0.03f),
                Box(size * 0.2f, size * 0.4f, size + 0.01f, tape.Lighter(0.3f)).At(y: size * 0.21f)
            )
            .At(y: size * 0.4f);
}
