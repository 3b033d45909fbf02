/*
 * Builds the salon's doorway as one scene object, sized to the wall it replaces. SalonShell passes
 * that wall's length and places the result at the plan's door. The models are laid out around the
 * middle of the opening, with +z pointing out of the salon, and two obstacles block the sides
 * while the middle stays open.
 */
using Content.Models;
using Content.Models.Outdoors;
using static Content.Models.Outdoors.Masonry;
using static Engine.Modelling.Shapes;

namespace Content.Cities;

/// <summary>The portal with the salon's name over it, facing +z.</summary>
static class SalonEntrance
{
    const string Name = "Velvet Chair";
    const float ColumnHeight = 2.75f;
    const float CarpetWidth = 2.1f;

    public static SceneObject Build(float width, CityLook look)
    {
        var column = width / 2;
        var entrance = Model
            .Of(
                Column(look).At(column, 0, 0.15f).Paired(),
                Sign(width + 1.1f, look).At(y: ColumnHeight + 0.66f, z: 0.2f),
                Awning(width - 0.5f, look.Accent, 0.55f).At(y: ColumnHeight - 0.02f, z: 0.3f),
                Carpet(look),
                Greenery.Topiary(Palette.White).At(column, 0, 1.05f).Paired()
            )
            .ToObject("Entrance");
        // Each obstacle reaches from z -0.2 to 1.4, which takes in both the column at 0.15 and the
        // topiary at 1.05. With a width of 4 they stand at x -2 and 2 and leave 3.2 between them.
        foreach (var side in new[] { -column, column })
            entrance.Add(
                new FloorObstacle
                {
                    Centre = new(side, 0, 0.6f),
                    Width = 0.8f,
                    Depth = 1.6f,
                }
            );
        return entrance;
    }

    static Model Column(CityLook look) =>
        Model.Of(
            SoftBlock(0.78f, 0.8f, 0.78f, look.Facade),
            SoftBlock(0.86f, 0.1f, 0.86f, Palette.Cream).At(y: 0.75f),
            Cylinder(0.25f, ColumnHeight, Palette.Cream, sides: 12),
            Cylinder(0.3f, 0.1f, Palette.Gold, sides: 12).Row(2, y: 1.6f).At(y: 1.66f),
            SoftBlock(0.7f, 0.22f, 0.7f, Palette.Cream).At(y: ColumnHeight - 0.2f)
        );

    /// <summary>
    /// The bulbs are counted from the width so that their row stays within the board: 5.1 / 0.36
    /// gives 14, less one is 13, and these span 4.32.
    /// </summary>
    static Model Sign(float width, CityLook look)
    {
        var board = Outline.RoundedRectangle(width, 1.1f, 0.35f).With(Outline.Ellipse(1.9f, 1.3f, 20).At(y: 0.5f));
        var bulb = Sphere(0.055f, Palette.LampLight, 6).Glowing();
        return Model.Of(
            Extrusion(board.Grown(0.1f), 0.36f, Palette.Gold, 0.05f),
            Extrusion(board, 0.44f, Palette.Plum, 0.03f),
            Lettering(Name, 0.52f, 0.08f, Palette.Cream).Glowing().At(y: 0.02f, z: 0.25f),
            Extrusion(Outline.Heart(0.6f), 0.14f, look.Accent.Lighter(0.15f), 0.04f)
                .Glowing(0.8f)
                .At(y: 0.72f, z: 0.26f),
            Extrusion(Outline.Star(0.15f, 4, 0.4f), 0.06f, Palette.Gold).Glowing().At(0.55f, 0.68f, 0.24f).Paired(),
            bulb.Row((int)(width / 0.36f) - 1, x: 0.36f).At(y: -0.44f, z: 0.23f)
        );
    }

    /// <summary>
    /// The gold shows as a rim of 0.1 round the upper layer, which lies 0.003 higher so that the
    /// two don't flicker. The carpet runs from z -3.25, inside, to 1.95, outside.
    /// </summary>
    static Model Carpet(CityLook look) =>
        Model
            .Of(
                Flat(Outline.RoundedRectangle(CarpetWidth + 0.2f, 5.2f, 0.3f), Palette.Gold),
                Flat(Outline.RoundedRectangle(CarpetWidth, 5, 0.22f), look.Accent.Shaded(0.12f)).At(y: 0.003f)
            )
            .At(y: 0.018f, z: -0.65f);
}
