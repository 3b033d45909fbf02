using static Engine.Modelling.Shapes;

namespace Content.Models.Vehicles;

/// <summary>What every vehicle is put together from. The nose points to +z.</summary>
static class CarParts
{
    public static readonly Colour Glass = Colour.Hex(0x4A6A9C);

    /// <summary>A body with bumpers and lights, from just above the ground up to the waist.</summary>
    public static Model Body(float width, float waist, float length, Colour paint) =>
        Model.Of(
            RoundedBox(width, waist - 0.16f, length, paint, 0.19f).At(y: waist / 2 + 0.08f),
            Strip(width - 0.1f, 0.14f, 0.2f, Palette.Chrome).Row(2, z: length - 0.1f).At(y: 0.26f),
            Ball(0.12f, Palette.LampLight).Glowing().At(width / 2 - 0.27f, 0.5f, length / 2 - 0.07f).Paired(),
            Box(0.24f, 0.11f, 0.08f, Palette.Cherry)
                .Glowing(0.6f)
                .At(width / 2 - 0.3f, 0.5f, 0.02f - length / 2)
                .Paired(),
            Box(width * 0.32f, 0.12f, 0.04f, Palette.Charcoal).At(y: 0.44f, z: length / 2)
        );

    /// <summary>
    /// A thin box with softened edges. Drawn small, its edges are too narrow to see, and it is a plain box, a little
    /// smaller so that its corners keep to the rounded ones.
    /// </summary>
    public static Model Strip(float width, float height, float depth, Colour colour)
    {
        var inset = 0.2f * MathF.Min(width, MathF.Min(height, depth));
        return RoundedBox(width, height, depth, colour)
            .DrawnSmallAs(Box(width - inset, height - inset, depth - inset, colour));
    }

    /// <summary>A small ball with few sides. Drawn small, it is a double pyramid, its corners on the ball.</summary>
    public static Model Ball(float radius, Colour colour) =>
        Sphere(radius, colour, 6).DrawnSmallAs(Lathe(colour, [(0, -radius), (radius, 0), (0, radius)], 4));

    public static Model Wheels(float width, float wheelbase, float radius = 0.26f) =>
        Model
            .Of(
                Cylinder(radius, 0.2f, Palette.Tyre, sides: 12)
                    .DrawnSmallAs(Slab(Outline.Ellipse(2 * radius, 2 * radius, 6), 0.2f, Palette.Tyre)),
                Disc(radius * 0.55f, Palette.Porcelain, 8)
                    .DrawnSmallAs(Flat(Outline.Ellipse(1.1f * radius, 1.1f * radius, 4), Palette.Porcelain))
                    .At(y: 0.205f)
            )
            .Rolled(-90)
            .At(width / 2 - 0.16f, radius)
            .Paired()
            .Row(2, z: wheelbase);

    /// <summary>A glazed cabin whose foot runs from the rear to the front, and whose screens lean in by so much.</summary>
    public static Model Cabin(
        float width,
        (float Rear, float Front) foot,
        (float Rear, float Front) lean,
        (float Waist, float Roof) level,
        Colour paint,
        int windows = 2
    )
    {
        var side = Outline.Of(
            (foot.Rear, level.Waist - 0.1f),
            (foot.Front, level.Waist - 0.1f),
            (foot.Front - lean.Front, level.Roof),
            (foot.Rear + lean.Rear, level.Roof)
        );
        var band = Outline
            .Rectangle(20, level.Roof - level.Waist - 0.15f)
            .At(y: (level.Roof + level.Waist - 0.07f) / 2);
        var (from, to) = (foot.Rear + lean.Rear / 2, foot.Front - lean.Front / 2);
        var panes = Enumerable
            .Range(1, windows - 1)
            .Aggregate(side.Grown(-0.09f).Within(band), (glass, i) =>
                glass.Without(Outline.Rectangle(0.08f, 10).At(float.Lerp(from, to, (float)i / windows)))
            );
        return Model
            .Of(
                Extrusion(side.Rounded(0.1f), width, paint, 0.06f)
                    .DrawnSmallAs(Extrusion(side.Rounded(0.1f, steps: 1), width, paint, 0.06f)),
                Model
                    .Of(
                        Extrusion(panes, width + 0.02f, Glass),
                        Extrusion(side.Grown(0.012f).Within(band), width - 0.2f, Glass)
                    )
                    .Gradient(Glass, Palette.WindowGlass)
            )
            .Turned(-90);
    }
}
