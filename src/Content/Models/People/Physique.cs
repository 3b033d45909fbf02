/*
 * Turns a Look into separate body models: torso, skirt, arm, leg and a seated lap. Most are lathed
 * from profiles of radius and height, with the joint at the origin so that a piece can be rotated
 * there. Shoulder and Hip give the places of the joints and scale with girth and stature just as
 * Torso does, so limbs stay attached to any build. Arm and Leg make the right side only, whereas
 * Lap holds both legs.
 */
using static Engine.Modelling.Shapes;

namespace Content.Models.People;

/// <summary>The clothed pieces of a body, each modelled about the joint it turns on.</summary>
static class Physique
{
    /// <summary>
    /// Leg puts the shoe this far below the hip, so the joint has to be at this height for the feet
    /// to meet the floor.
    /// </summary>
    public const float HipHeight = 0.48f;
    public const float TorsoLength = 0.5f;

    /// <summary>A torso's depth as a share of its width.</summary>
    public const float Flatness = 0.82f;

    /// <summary>
    /// In degrees. Hand and Arm both use it, so that the point for a held tool stays within the
    /// modelled hand: about x 0.079, y -0.341.
    /// </summary>
    const float ArmSplay = 13;
    const float ArmLength = 0.35f;
    const float LegX = 0.09f;
    const int TorsoSides = 12;
    const int LimbSides = 7;
    const int SmallLimbSides = 4;

    /// <summary>From the waist to the neck.</summary>
    public static (float Radius, float Y)[] Chest { get; } =
    [(0.19f, 0.1f), (0.185f, 0.36f), (0.14f, 0.46f), (0, 0.53f)];

    /// <summary>The middle of the right hand, from the shoulder.</summary>
    public static Vector3 Hand { get; } =
        Vector3.Transform(-Vector3.UnitY * ArmLength, Rotations.FromEuler(0, 0, ArmSplay));

    /// <summary>
    /// Both factors repeat the scaling in Torso; change one without the other and the arms come
    /// away from the body.
    /// </summary>
    public static Vector3 Shoulder(Look look) => new(0.175f * look.Girth, 0.41f * look.Stature, 0);

    /// <summary>
    /// Stature plays no part here, which keeps hips level on everyone.
    /// </summary>
    public static Vector3 Hip(Look look) => new(LegX * look.Girth, 0, 0);

    /// <summary>
    /// Only the bare body is flattened here, since outerwear arrives flattened and would otherwise
    /// be squeezed twice. Girth and stature then apply to both, so clothes made for an average body
    /// fit.
    /// </summary>
    public static Model Torso(Look look) =>
        Model
            .Of(Model.Of(Lathe(look.Top, Chest, TorsoSides), Waist(look)).Scaled(z: Flatness), look.Outerwear)
            .Scaled(look.Girth, look.Stature, look.Girth);

    /// <summary>A piece of its own, as it would hang through a seat.</summary>
    public static Model? Skirt(Look look)
    {
        (float, float)[]? hem = look.Legwear switch
        {
            Legwear.Skirt => [(0.285f, -0.15f), (0.245f, 0)],
            Legwear.Gown => [(0.33f, -0.33f), (0.27f, -0.08f)],
            _ => null,
        };
        // Null means there is nothing to hang, as with trousers and shorts. Otherwise the profile
        // begins at radius 0, which closes the underside, and ends at 0.188 by the waist. The
        // height is not scaled, so hems keep their distance from the floor.
        return hem is null
            ? null
            : Lathe(look.Bottom, [(0, -0.1f), .. hem, (0.188f, 0.11f)], TorsoSides)
                .Scaled(look.Girth, 1, look.Girth * Flatness);
    }

    /// <summary>The right one. Drawn small, a tapering tube that ends in the hand, under a sleeve with one slope.</summary>
    public static Model Arm(Look look)
    {
        var sleeve = look.SleeveColour ?? look.Top;
        // The radius swells to 0.064 near -0.345 to form the hand, then closes below it. The small
        // version drops the wrist and has four sides in place of seven.
        var bare = Limb(
                look.Skin,
                (0, -0.415f),
                (0.044f, -0.398f),
                (0.064f, -0.345f),
                (0.046f, -0.29f),
                (0.056f, -0.02f),
                (0, 0.03f)
            )
            .DrawnSmallAs(SmallLimb(look.Skin, (0, -0.415f), (0.058f, -0.35f), (0.052f, -0.02f), (0, 0.03f)));
        var dressed = look.Sleeves switch
        {
            Sleeves.Short => bare.With(Sleeve(sleeve, (0.076f, -0.15f), (0.074f, -0.01f))),
            Sleeves.Long => bare.With(Sleeve(sleeve, (0.062f, -0.28f), (0.072f, -0.01f))),
            _ => bare,
        };
        // Rolled last, so that arm and sleeve splay together.
        return dressed.Rolled(ArmSplay);
    }

    /// <summary>
    /// Closes at 0.05, above the arm's own top at 0.03, so no skin shows through the shoulder.
    /// </summary>
    static Model Sleeve(Colour colour, (float Radius, float Y) cuff, (float Radius, float Y) shoulder) =>
        Limb(colour, cuff, shoulder, (0.048f, 0.036f), (0, 0.05f))
            .DrawnSmallAs(SmallLimb(colour, cuff, shoulder, (0, 0.05f)));

    public static Model Leg(Look look)
    {
        // Shin decides the colour of the whole tube: the bottom's for trousers and gowns, skin for
        // skirts and shorts. Shorts then add a wider, shorter tube, 0.09 against at most 0.082, to
        // cover the thigh.
        var leg = Limb(Shin(look), (0.058f, -0.41f), (0.082f, 0), (0, 0.06f)).With(Shoe(look).At(y: -HipHeight));
        return look.Legwear == Legwear.Shorts ? leg.With(Limb(look.Bottom, (0.09f, -0.2f), (0.092f, 0.02f))) : leg;
    }

    /// <summary>Both legs, bent over the edge of a seat.</summary>
    public static Model Lap(Look look) =>
        Model
            .Of(
                Capsule(0.085f, 0.42f, look.Bottom, LimbSides).Tilted(90).At(z: 0.16f),
                Limb(Shin(look), (0.058f, -0.24f), (0.072f, 0)).At(z: 0.295f),
                Shoe(look).At(y: -0.31f, z: 0.295f)
            )
            .At(Hip(look))
            .Paired();

    static Model Waist(Look look) => Lathe(look.Bottom, [(0, -0.09f), (0.18f, -0.05f), (0.19f, 0.11f)], TorsoSides);

    static Colour Shin(Look look) => look.Legwear is Legwear.Trousers or Legwear.Gown ? look.Bottom : look.Skin;

    static Model Shoe(Look look) => Dome(0.085f, look.Shoes, 8).Scaled(y: 1.35f, z: 1.45f).At(z: 0.03f);

    static Model Limb(Colour colour, params (float Radius, float Y)[] profile) => Lathe(colour, profile, LimbSides);

    static Model SmallLimb(Colour colour, params (float Radius, float Y)[] profile) =>
        Lathe(colour, profile, SmallLimbSides);
}
