/*
 * Draws each trade's sign, along with a coin and a megaphone, as flat outlines extruded to a
 * shallow depth. Badge picks two colours and passes them to Of, which picks the drawing for the
 * trade. Symmetrical signs are drawn as one half or one side and mirrored in x by Paired. Where
 * parts overlap, small z offsets decide which one is in front, since equal depths would put their
 * faces in the same plane.
 */
using static Content.Models.Palette;
using static Engine.Modelling.Shapes;

namespace Content.Models.Props;

/// <summary>The signs of the trades: reliefs that fit a circle of diameter 1, centred and facing +z.</summary>
static class Emblems
{
    /// <summary>
    /// Extrusions are centred on z = 0, so a front face lies at half of this, 0.03.
    /// </summary>
    const float Relief = 0.06f;

    /// <summary>
    /// What main and second colour differs by sign: handles and blades, polish and cap, lips and
    /// sparkle, petals and heart, brow and lashes. A trade without an arm of its own gets the
    /// closed eye instead of an error.
    /// </summary>
    public static Model Of(Trade trade, Colour main, Colour second) =>
        trade switch
        {
            Trade.Hair => Scissors(main, second),
            Trade.Nails => PolishBottle(main, second),
            Trade.MakeUp => Lips(main, second),
            Trade.Spa => Lotus(main, second),
            _ => ClosedEye(main, second),
        };

    /// <summary>In the colours that suit it best on white.</summary>
    public static Model Badge(Trade trade) =>
        trade switch
        {
            Trade.MakeUp => Of(trade, Cherry, trade.Colour),
            Trade.Spa => Of(trade, trade.Colour, Rose),
            _ => Of(trade, trade.Colour, Plum),
        };

    /// <summary>
    /// The smaller the figure, the deeper its extrusion, so each one stands out from the one around
    /// it on both sides: faces at 0.05, 0.055 and 0.075.
    /// </summary>
    public static Model Coin() =>
        Model.Of(
            Extrusion(Outline.Circle(0.42f, 16), 0.1f, Gold),
            Extrusion(Outline.Circle(0.32f, 16), 0.11f, Amber),
            Extrusion(Outline.Star(0.25f), 0.15f, Butter)
        );

    /// <summary>
    /// Mouth and rear piece are nudged forward and the grip back, so the horn covers the top of the
    /// grip. The roll comes last and turns everything as one.
    /// </summary>
    public static Model Megaphone() =>
        Model.Of(
            Model
                .Of(
                    Raised(Outline.Of((-0.2f, 0.11f), (0.28f, 0.32f), (0.28f, -0.32f), (-0.2f, -0.11f)), Violet),
                    Raised(Outline.RoundedRectangle(0.11f, 0.72f, 0.05f).At(x: 0.3f), Plum).At(z: 0.01f),
                    Raised(Outline.RoundedRectangle(0.22f, 0.28f, 0.07f).At(x: -0.3f), Plum).At(z: 0.01f),
                    Raised(Outline.RoundedRectangle(0.12f, 0.3f, 0.05f).At(-0.13f, -0.22f), Plum).At(z: -0.01f)
                )
                .Rolled(15)
        );

    /// <summary>
    /// One blade with its ring is rolled by 30 degrees about the origin, and its mirror image
    /// crosses it there. The pivot is added after Paired, so there is just one, and its z of 0.02
    /// puts it ahead of both blades.
    /// </summary>
    static Model Scissors(Colour handles, Colour blades) =>
        Model
            .Of(
                Model
                    .Of(
                        Raised(
                            Outline.Of(
                                (-0.06f, -0.16f),
                                (0.04f, -0.16f),
                                (0.07f, 0.15f),
                                (-0.02f, 0.48f),
                                (-0.05f, 0.45f)
                            ),
                            blades
                        ),
                        Raised(Outline.Circle(0.155f, 12).Without(Outline.Circle(0.08f, 10)), handles)
                            .At(y: -0.29f, z: 0.01f)
                    )
                    .Rolled(30)
            )
            .Paired()
            .With(Raised(Outline.Circle(0.045f), handles).At(z: 0.02f));

    /// <summary>
    /// The heart has no thickness, so it must lie in front of the bottle's face: 0.06 / 2 + 0.004 =
    /// 0.034.
    /// </summary>
    static Model PolishBottle(Colour polish, Colour cap) =>
        Model.Of(
            Model
                .Of(
                    Raised(
                        Outline.Of((-0.2f, 0.03f), (0.2f, 0.03f), (0.28f, -0.4f), (-0.28f, -0.4f)).Rounded(0.1f),
                        polish
                    ),
                    Raised(Outline.Of((-0.1f, 0.06f), (0.1f, 0.06f), (0.06f, 0.46f), (-0.06f, 0.46f)), cap),
                    Decals.Decal(Outline.Heart(0.22f), Cream).At(y: -0.18f, z: Relief / 2 + Decals.Layer)
                )
                .Rolled(14)
        );

    /// <summary>
    /// Only the right half of each lip is drawn. Both outlines start and end on x = 0, so the
    /// mirrored halves join without a seam. At the middle the upper lip ends at 0 and the lower
    /// begins at -0.07, which leaves the mouth slightly open.
    /// </summary>
    static Model Lips(Colour lips, Colour sparkle) =>
        Model.Of(
            Raised(
                    Outline.Of(
                        (0, 0.13f),
                        (0.1f, 0.22f),
                        (0.19f, 0.22f),
                        (0.3f, 0.12f),
                        (0.44f, 0),
                        (0.16f, 0.035f),
                        (0, 0)
                    ),
                    lips
                )
                .Paired(),
            Raised(
                    Outline.Of(
                        (0, -0.07f),
                        (0.2f, -0.055f),
                        (0.43f, -0.025f),
                        (0.3f, -0.19f),
                        (0.15f, -0.27f),
                        (0, -0.29f)
                    ),
                    lips
                )
                .Paired(),
            Raised(Outline.Star(0.11f, points: 4, waist: 0.35f), sparkle).At(y: 0.34f)
        );

    static Model Lotus(Colour petals, Colour heart)
    {
        // The foot is at the origin, so scaling and rolling keep the petals joined at one point.
        // The shape is drawn 0.6 high and the finished flower is lowered by 0.24.
        var petal = Outline.Of(
            (0, 0),
            (0.11f, 0.16f),
            (0.135f, 0.32f),
            (0.09f, 0.46f),
            (0, 0.6f),
            (-0.09f, 0.46f),
            (-0.135f, 0.32f),
            (-0.11f, 0.16f)
        );
        return Model.Of(
            Model
                .Of(
                    Raised(petal, petals).Scaled(0.76f).Rolled(78).Paired(),
                    Raised(petal, petals.Lighter(0.3f)).Scaled(0.92f).Rolled(38).At(z: 0.01f).Paired(),
                    Raised(petal, heart).At(z: 0.02f)
                )
                .At(y: -0.24f)
        );
    }

    /// <summary>
    /// Lid and brow are crescents, each an ellipse with a shifted, wider one cut away. At its
    /// middle the lid runs from y -0.12 to -0.01. The lashes swing about y 0.42 in steps of 17
    /// degrees, from -34 to 34, and the middle one starts at 0.42 - 0.5 = -0.08, inside the lid.
    /// </summary>
    static Model ClosedEye(Colour brow, Colour lashes) =>
        Model.Of(
            Raised(
                Outline.Ellipse(0.86f, 0.56f, 16).At(y: 0.16f).Without(Outline.Ellipse(1, 0.6f, 16).At(y: 0.29f)),
                lashes
            ),
            Model.Of(5, i =>
                Model
                    .Of(Raised(Outline.Of((-0.05f, -0.5f), (0.05f, -0.5f), (0, -0.78f)), lashes))
                    .Rolled(17 * (i - 2))
                    .At(y: 0.42f)
            ),
            Raised(
                Outline.Ellipse(0.74f, 0.4f, 16).At(y: 0.16f).Without(Outline.Ellipse(0.9f, 0.44f, 16).At(y: 0.03f)),
                brow
            )
        );

    static Model Raised(Outline figure, Colour colour) => Extrusion(figure, Relief, colour);
}
