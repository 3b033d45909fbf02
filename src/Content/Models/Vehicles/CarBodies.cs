/*
 * Composes each vehicle from the shared CarParts: a body, a cabin on it, wheels, and trim of its
 * own. Body's waist must equal the cabin's lower level, because Cabin starts 0.1 below that level
 * to hide its foot in the body. Wheels needs the body's width too, since it places the tyres to
 * stand out 0.04 from the sides. Vehicles turns the results into scene objects and sizes their
 * shadows from the models' bounds.
 */
using static Content.Models.Vehicles.CarParts;
using static Engine.Modelling.Shapes;

namespace Content.Models.Vehicles;

/// <summary>The models of the vehicles, standing on the ground with their noses to +z.</summary>
public static class CarBodies
{
    const float Width = 1.25f;

    /// <summary>
    /// The roof strip follows the cabin: the leans leave a roof from z = -0.82 to 0.22, whose
    /// middle is -0.3.
    /// </summary>
    public static Model Hatchback(Colour paint) =>
        Model.Of(
            Body(Width, 0.7f, 2.2f, paint),
            Cabin(1.1f, (-1.02f, 0.62f), (0.2f, 0.4f), (0.7f, 1.2f), paint),
            Strip(1.04f, 0.07f, 1.05f, Palette.Cream).At(y: 1.21f, z: -0.3f),
            Wheels(Width, 1.35f)
        );

    public static Model Saloon(Colour paint) =>
        Model.Of(
            Body(Width, 0.68f, 2.55f, paint),
            Cabin(1.1f, (-0.92f, 0.7f), (0.36f, 0.42f), (0.68f, 1.15f), paint),
            Wheels(Width, 1.55f)
        );

    public static Model Camper(Colour paint) =>
        Model.Of(
            Body(Width + 0.05f, 0.82f, 2.5f, paint),
            Cabin(1.2f, (-1.18f, 1.12f), (0.08f, 0.28f), (0.82f, 1.36f), Palette.Cream, windows: 3),
            Strip(0.7f, 0.08f, 1.1f, paint).At(y: 1.38f, z: -0.15f),
            Wheels(Width + 0.05f, 1.5f, 0.28f)
        );

    /// <summary>
    /// The stripes lie 0.005 above the bonnet and the roof, so they do not flicker against them.
    /// The spoiler's posts run from 0.56 to 0.76, with their ends buried in the body and the blade.
    /// </summary>
    public static Model Coupe(Colour paint) =>
        Model.Of(
            Body(Width + 0.05f, 0.62f, 2.5f, paint),
            Cabin(1.06f, (-1, 0.5f), (0.5f, 0.45f), (0.62f, 1.03f), paint, windows: 1),
            Plate(0.13f, 0.62f, Palette.White).Row(2, x: 0.22f).At(y: 0.625f, z: 0.76f),
            Plate(0.13f, 0.45f, Palette.White).Row(2, x: 0.22f).At(y: 1.035f, z: -0.22f),
            Strip(1.2f, 0.06f, 0.24f, Palette.Charcoal).At(y: 0.78f, z: -1.12f),
            Box(0.06f, 0.2f, 0.1f, Palette.Charcoal).At(0.4f, 0.66f, -1.1f).Paired(),
            Wheels(Width + 0.05f, 1.55f)
        );

    public static Model Limousine() =>
        Model.Of(
            Body(1.35f, 0.7f, 4.2f, Palette.White),
            Cabin(1.18f, (-1.55f, 1.25f), (0.3f, 0.42f), (0.7f, 1.17f), Palette.Plum, windows: 4),
            Box(1.37f, 0.05f, 3.7f, Palette.Gold).At(y: 0.5f),
            Flat(Outline.Star(0.36f), Palette.Gold).At(y: 1.18f, z: -0.2f),
            Sphere(0.07f, Palette.Gold, 6).At(y: 0.75f, z: 1.85f),
            Wheels(1.35f, 2.9f)
        );

    /// <summary>
    /// The two glass door leaves are not Paired, so they are on the +x side alone, standing out
    /// 0.015 from it.
    /// </summary>
    public static Model Bus() =>
        Model.Of(
            Body(1.9f, 1.15f, 5.4f, Palette.Gold),
            Cabin(1.82f, (-2.63f, 2.64f), (0.06f, 0.2f), (1.15f, 2.05f), Palette.Cream, windows: 6),
            Box(1.92f, 0.14f, 5, Palette.Rose).At(y: 0.82f),
            Strip(1.5f, 0.12f, 4.5f, Palette.Gold).At(y: 2.07f, z: -0.1f),
            Strip(0.9f, 0.14f, 0.9f, Palette.Cream).Row(2, z: 2).At(y: 2.16f),
            Box(0.05f, 1.5f, 0.42f, Glass).Row(2, z: 0.47f).At(0.94f, 1.08f, 0.45f),
            Wheels(1.9f, 3.4f, 0.38f)
        );
}
