using static Engine.Modelling.Shapes;

namespace Content.Models.People;

/// <summary>The head and its features, modelled about its centre.</summary>
static class Face
{
    public const float EyeX = 0.115f;
    public const float EyeY = 0.005f;
    public const float MouthY = -0.088f;

    /// <summary>How far each layer of paint lies above the one below.</summary>
    const float LayerDepth = 0.003f;

    // A diamond this much wider and taller than an oval covers as much of the skin.
    static readonly float SmallPatch = MathF.Sqrt(MathF.PI / 2);

    static readonly Vector3 Radii = new(0.31f, 0.28f, 0.285f);
    static readonly Colour Lips = Colour.Hex(0xA8324E);

    static readonly Model Skull = Ellipsoid(2 * Radii.X, 2 * Radii.Y, 2 * Radii.Z, Palette.White, 16)
        .With(Ellipsoid(0.07f, 0.11f, 0.08f, Palette.White, 5).At(0.305f, -0.035f).Paired());

    static readonly Model Cheeks = Patch(0.085f, 0.055f, Palette.White).OnFace(0.19f, -0.062f).Paired();
    static readonly Model Nose = Patch(0.036f, 0.024f, Palette.White).OnFace(0, -0.04f);
    static readonly Model Smile = Decal(LowerHalf(0.085f, 0.048f), Lips).OnFace(0, MouthY + 0.012f);
    static readonly Model Brows = Decal(Arc(0.075f, 0.014f, 0.013f), Palette.Plum)
        .DrawnSmallAs(Decal(Chevron(0.075f, 0.014f, 0.013f), Palette.Plum))
        .Rolled(-16)
        .OnFace(EyeX + 0.005f, 0.092f)
        .Paired();

    static readonly Model Eye = Model.Of(
        Decal(Outline.Ellipse(0.082f, 0.112f, 12), Palette.Ink)
            .DrawnSmallAs(Decal(Outline.Ellipse(0.082f, 0.112f, 6), Palette.Ink)),
        Patch(0.03f, 0.034f, Palette.White).Glowing().At(0.012f, 0.022f, LayerDepth)
    );

    static readonly Model PlainEyes = Model.Of(Eye.OnFace(EyeX, EyeY, 2), Eye.OnFace(-EyeX, EyeY, 2));

    static readonly Model LashedEyes = PlainEyes.With(
        Decal(Outline.Of((0.018f, 0.044f), (0.066f, 0.03f), (0.036f, 0.004f)), Palette.Ink)
            .OnFace(EyeX, EyeY, 2)
            .Paired()
    );

    public static Model ShutEyes { get; } =
        Decal(Arc(0.095f, -0.026f, 0.019f), Palette.Ink).OnFace(EyeX, EyeY, 3).Paired();

    public static Model Grin { get; } =
        Model
            .Of(Decal(LowerHalf(0.125f, 0.08f), Lips), Patch(0.06f, 0.03f, Palette.Blossom).At(0, -0.058f, LayerDepth))
            .OnFace(0, MouthY + 0.02f, 3);

    public static Model Head(Look look) =>
        Model.Of(
            Skull.Painted(look.Skin),
            Cheeks.Painted(Colour.Lerp(look.Skin, Palette.Rose, 0.45f)),
            Nose.Painted(Colour.Lerp(look.Skin, Palette.Brick, 0.45f)),
            Brows,
            Smile,
            look.Headwear
        );

    public static Model Eyes(Look look) => look.HasLashes ? LashedEyes : PlainEyes;

    /// <summary>Covers the smile.</summary>
    public static Model Pout(Look look) =>
        Model
            .Of(
                Patch(0.125f, 0.09f, look.Skin).At(y: -0.008f),
                Decal(Arc(0.075f, 0.022f, 0.016f), Lips).At(0, -0.012f, LayerDepth)
            )
            .OnFace(0, MouthY, 2);

    /// <summary>A flat figure that faces +z.</summary>
    public static Model Decal(Outline outline, Colour colour) =>
        Model.Of(Flat(outline.Scaled(1, -1), colour).Tilted(90));

    /// <summary>A flat oval that faces +z. Drawn small, it is a diamond of the same area.</summary>
    public static Model Patch(float width, float height, Colour colour) =>
        Model
            .Of(Disc(0.5f, colour, 10).Scaled(width, 1, height).Tilted(90))
            .DrawnSmallAs(Decal(Outline.Ellipse(SmallPatch * width, SmallPatch * height, 4), colour));

    /// <summary>Lays something that faces +z on the skin, at a point of the face as seen from the front.</summary>
    public static Model OnFace(this Model model, float x, float y, int layer = 1)
    {
        var across = new Vector2(x, y) / Radii.XY();
        var point = new Vector3(x, y, Radii.Z * MathF.Sqrt(1 - across.LengthSquared()));
        var normal = Vector3.Normalize(point / (Radii * Radii));
        return Model
            .Of(model)
            .Tilted(float.RadiansToDegrees(-MathF.Asin(normal.Y)))
            .Turned(float.RadiansToDegrees(MathF.Atan2(normal.X, normal.Z)))
            .At(point + normal * (layer * LayerDepth));
    }

    /// <summary>A curved stroke, pointed at both ends, whose middle is raised by <paramref name="rise"/>.</summary>
    public static Outline Arc(float width, float rise, float thickness) =>
        Outline.Of(
            (-width / 2, 0),
            (-width / 4, 0.75f * rise + thickness / 2),
            (0, rise + thickness / 2),
            (width / 4, 0.75f * rise + thickness / 2),
            (width / 2, 0),
            (width / 4, 0.75f * rise - thickness / 2),
            (0, rise - thickness / 2),
            (-width / 4, 0.75f * rise - thickness / 2)
        );

    /// <summary>A stroke like <see cref="Arc"/> that bends once, at its middle.</summary>
    static Outline Chevron(float width, float rise, float thickness) =>
        Outline.Of((-width / 2, 0), (0, rise + thickness / 2), (width / 2, 0), (0, rise - thickness / 2));

    static Outline LowerHalf(float width, float height) =>
        Outline.Ellipse(width, 2 * height, 12).Within(Outline.Rectangle(2 * width, 2 * height).At(y: -height));
}
