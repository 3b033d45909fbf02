using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Outdoors;

/// <summary>The pieces that buildings share. Those that hang on a wall lie in the plane z = 0 and face +z.</summary>
public static class Masonry
{
    /// <summary>A box standing on the ground.</summary>
    public static Model Block(float width, float height, float depth, Colour colour) =>
        Box(width, height, depth, colour).At(y: height / 2);

    /// <summary>A box with rounded edges standing on the ground.</summary>
    public static Model SoftBlock(float width, float height, float depth, Colour colour, float radius = 0.06f) =>
        RoundedBox(width, height, depth, colour, radius, steps: 1).At(y: height / 2);

    public static Model Glazing(float width, float height) =>
        Decal(width, height, Palette.WindowGlass).Gradient(Palette.Mirror, Colour.Hex(0x6FB7E6));

    public static Model Window(float width, float height, Colour frame) =>
        Model.Of(
            Box(width + 0.2f, height + 0.2f, 0.08f, frame),
            Glazing(width, height).At(z: 0.045f),
            Decal(0.06f, height, frame).At(z: 0.05f),
            Decal(width, 0.06f, frame).At(z: 0.05f),
            Box(width + 0.34f, 0.08f, 0.24f, frame).At(y: -height / 2 - 0.1f)
        );

    public static Model ShutteredWindow(Colour shutters) =>
        Window(0.85f, 1.05f, Palette.White).With(Box(0.3f, 1.15f, 0.07f, shutters).At(x: 0.7f).Paired());

    /// <summary>Standing on the ground.</summary>
    public static Model Door(Colour colour) =>
        Model.Of(
            Extrusion(Outline.Arch(1.25f, 2.05f), 0.08f, Palette.White).At(y: 1.02f),
            Decal(Outline.Arch(0.98f, 1.9f), colour).At(y: 0.95f, z: 0.05f),
            Decal(Outline.Circle(0.2f, 10), Palette.Mirror).At(y: 1.42f, z: 0.055f),
            Box(0.08f, 0.08f, 0.1f, Palette.Gold).At(0.32f, 0.9f, 0.07f),
            Block(1.6f, 0.1f, 0.7f, Palette.Stone).At(z: 0.3f)
        );

    /// <summary>A striped canopy with a scalloped hem, sloping down from the wall.</summary>
    public static Model Awning(float width, Colour stripe, float reach = 1)
    {
        var stripes = 2 * (int)(width / 0.9f) + 1;
        var step = width / stripes;
        var strip = Model.Of(
            Box(step, 0.05f, reach / 0.9f, Palette.White).Tilted(26).At(y: -0.24f * reach, z: reach / 2),
            Decal(Outline.Ellipse(step, 0.4f, 8).Within(Outline.Rectangle(step, 0.4f).At(y: -0.2f)), Palette.White)
                .At(y: -0.47f * reach, z: reach + 0.01f)
        );
        return Model.Of(stripes, i =>
            strip.Painted(i % 2 == 0 ? stripe : Palette.Cream).At(x: (i - stripes / 2) * step)
        );
    }

    /// <summary>Hangs one model on the front of a building and another on its +x side: the two walls the player sees.</summary>
    public static Model Faces(float width, float depth, Model front, Model side) =>
        Model.Of(front.At(z: depth / 2), Model.Of(side.At(z: width / 2)).Turned(90));

    /// <summary>Two tiled slopes over a gable, standing, with the ridge along z.</summary>
    public static Model GableRoof(float width, float height, float depth, Colour tiles, Colour gable)
    {
        const int Courses = 5;
        const float Eaves = 0.4f;
        var pitch = float.RadiansToDegrees(MathF.Atan2(height, width / 2));
        var course = (new Vector2(width / 2, height).Length() + Eaves) / Courses;
        // Each course ends in a darker lip over the next, so that the slope reads as rows of tiles.
        var slope = Model.Of(Courses, i =>
            Model
                .Of(
                    Box(course + 0.08f, 0.14f, depth + 2 * Eaves, tiles.Shaded(i % 2 * 0.06f)),
                    Box(0.15f * course, 0.16f, depth + 2 * Eaves + 0.02f, tiles.Shaded(0.22f)).At(x: 0.43f * course)
                )
                .Rolled(4)
                .At(x: (i + 0.5f) * course)
        );
        return Model.Of(
            Wedge(width, height, depth, gable),
            Model.Of(slope.Rolled(-pitch).At(y: height + 0.08f)).Paired(),
            RoundedBox(0.34f, 0.2f, depth + 2 * Eaves + 0.1f, tiles.Shaded()).At(y: height + 0.14f)
        );
    }

    /// <summary>A flat roof inside a parapet, standing.</summary>
    public static Model FlatRoof(float width, float depth, Colour parapet, Colour felt) =>
        Model.Of(
            Slab(Outline.Rectangle(width + 0.3f, depth + 0.3f).Border(0.4f), 0.35f, parapet),
            Plate(width, depth, felt).At(y: 0.1f)
        );
}
