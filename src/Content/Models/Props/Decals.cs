using static Engine.Modelling.Shapes;

namespace Content.Models.Props;

/// <summary>Upright figures with no thickness, facing +z: the cheap way to pattern a wall or a door.</summary>
static class Decals
{
    /// <summary>How far one decal lies in front of the one beneath it.</summary>
    public const float Layer = 0.004f;

    public static Model Decal(Outline figure, Colour colour) => Model.Of(Flat(figure, colour).Tilted(-90).Turned(180));

    public static Model Decal(float width, float height, Colour colour) =>
        Model.Of(Plate(width, height, colour).Tilted(90));

    /// <summary>Looking glass with two slanting glints.</summary>
    public static Model LookingGlass(Outline figure)
    {
        var glints = Outline
            .Of((-1, -0.62f), (1, 0.98f), (1, 1.14f), (-1, -0.46f))
            .With(Outline.Of((-1, -0.76f), (1, 0.84f), (1, 0.89f), (-1, -0.71f)));
        return Model
            .Of(
                Decal(figure, Palette.Mirror).Gradient(Palette.WindowGlass, Palette.Mirror.Lighter(0.4f)),
                Decal(glints.Within(figure), Palette.White).At(z: Layer)
            )
            .Glowing(0.6f);
    }
}
