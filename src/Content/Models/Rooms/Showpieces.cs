/*
 * Models the big display pieces, three for each trade. Of is the way in: it picks a piece by trade
 * and index and builds it anew on each call, as nothing is cached here. Smaller exhibits go
 * through OnPlinth, while the others stand on the floor by themselves. Pieces are built up from y
 * 0 with their fronts towards +z, and Basin and Finger supply parts that recur.
 */
using Content.Models.Props;
using static Content.Models.Palette;
using static Content.Models.Props.Cosmetics;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms;

/// <summary>The large pieces at the front of a department, which arrive as its products get grander.</summary>
static class Showpieces
{
    /// <summary>The floor that each takes up, both ways.</summary>
    public const float Size = 0.8f;

    const float PlinthHeight = 0.22f;

    /// <summary>The product that brings each of a trade's pieces.</summary>
    public static readonly int[] Products = [0, 2, 4];

    /// <summary>
    /// The index is a position in Products, not a product number. Cases are tried from the top, so
    /// an index other than 0 or 1 gives the trade's third piece, and the last three cases serve any
    /// trade not named above them.
    /// </summary>
    public static Model Of(Trade trade, int index) =>
        (trade, index) switch
        {
            (Trade.Hair, 0) => HoodDryer(),
            (Trade.Hair, 1) => WashBasin(),
            (Trade.Hair, _) => OnPlinth(Rose, BridalBust()),
            (Trade.Nails, 0) => OnPlinth(Coral, GiantPolish()),
            (Trade.Nails, 1) => PolishCarousel(),
            (Trade.Nails, _) => OnPlinth(Coral, PaintedHand()),
            (Trade.MakeUp, 0) => OnPlinth(Violet, Lipstick(Cherry, sides: 14).Scaled(5)),
            (Trade.MakeUp, 1) => OnPlinth(Violet, ShadowCase().Scaled(2.7f).At(z: 0.05f)),
            (Trade.MakeUp, _) => FilmLight(),
            (Trade.Spa, 0) => Fountain(),
            (Trade.Spa, 1) => Brazier(),
            (Trade.Spa, _) => PetalTub(),
            (_, 0) => OnPlinth(Amber, GiantMascara()),
            (_, 1) => Easel(),
            _ => OnPlinth(Amber, Model.Of(Stub(0.16f, 0.3f, Gold, sides: 10), Gem(0.38f, Sky).At(y: 0.26f))),
        };

    /// <summary>
    /// Both discs start at the floor. The coloured one is 0.05 wider and only 0.08 high, so it
    /// shows as a rim round the white one, and the exhibit's own y 0 lands on top.
    /// </summary>
    static Model OnPlinth(Colour colour, Model exhibit) =>
        Model.Of(
            Stub(0.44f, 0.08f, colour, sides: 16),
            Stub(0.39f, PlinthHeight, White, sides: 16),
            exhibit.At(y: PlinthHeight)
        );

    /// <summary>
    /// The rod starts inside the backrest, which reaches up to 0.88, and so seems to grow out of
    /// it. The second Lathe closes the hood from below and juts out a little as a chrome lip.
    /// </summary>
    static Model HoodDryer() =>
        Model.Of(
            RoundedBox(0.6f, 0.3f, 0.58f, Cream).At(y: 0.17f),
            RoundedBox(0.56f, 0.12f, 0.54f, Teal.Lighter(0.3f)).At(y: 0.36f, z: 0.03f),
            RoundedBox(0.6f, 0.56f, 0.16f, Teal.Lighter(0.3f)).At(y: 0.6f, z: -0.25f),
            RoundedBox(0.1f, 0.26f, 0.56f, Cream).At(0.33f, 0.44f).Paired(),
            Rod(0.04f, Chrome, (0, 0.8f, -0.3f), (0, 1.25f, -0.28f)),
            Model
                .Of(
                    Lathe(Blossom, [(0.27f, 0), (0.28f, 0.14f), (0.2f, 0.3f), (0, 0.38f)], sides: 12),
                    Lathe(Chrome, [(0, -0.02f), (0.29f, -0.04f), (0.295f, 0.04f), (0.27f, 0.05f)], sides: 12)
                )
                .Tilted(-22)
                .At(y: 1.14f, z: -0.05f)
        );

    /// <summary>
    /// The bowl's profile climbs the outside, crosses the rim and stops inside at 0.72. The water
    /// at 0.75 hides that open end, and its radius of 0.31 tucks its edge into the wall.
    /// </summary>
    static Model WashBasin() =>
        Model.Of(
            RoundedBox(0.62f, 0.6f, 0.56f, Rose.Lighter(0.3f)).At(y: 0.3f),
            Lathe(White, [(0.24f, 0.58f), (0.39f, 0.74f), (0.39f, 0.8f), (0.33f, 0.8f), (0.28f, 0.72f)], sides: 14),
            Disc(0.31f, Water, sides: 14).At(y: 0.75f),
            Model.Of(4, i =>
                Sphere(0.09f - 0.012f * i, White, sides: 6)
                    .At(Scatter.Across(0.36f, i), 0.78f, Scatter.Across(0.3f, i, 1))
            ),
            Tube(
                0.028f,
                Brass,
                [(0, 0.75f, -0.35f), (0, 1.05f, -0.33f), (0, 1.08f, -0.18f), (0, 0.98f, -0.12f)],
                smoothing: 2
            ),
            Box(0.3f, 0.34f, 0.03f, White).At(y: 0.36f, z: 0.29f)
        );

    /// <summary>
    /// The hair is a larger sphere than the head but sits 0.1 further back, so its front reaches z
    /// 0.195 while the face reaches 0.27 and stays uncovered. Eyes and mouth lie close to the
    /// face's surface, so they must move with the head.
    /// </summary>
    static Model BridalBust() =>
        Model.Of(
            Lathe(Blush, [(0.14f, 0), (0.26f, 0.2f), (0.07f, 0.3f), (0.07f, 0.42f)], sides: 10),
            Sphere(0.21f, Peach, sides: 10).At(y: 0.56f, z: 0.06f),
            Box(0.07f, 0.018f, 0.02f, Plum).At(0.08f, 0.56f, 0.255f).Paired(),
            Box(0.06f, 0.025f, 0.02f, Cherry).At(y: 0.47f, z: 0.245f),
            Sphere(0.235f, Amber, sides: 10).At(y: 0.64f, z: -0.04f),
            Sphere(0.14f, Amber, sides: 8).At(y: 0.93f, z: -0.08f),
            Sphere(0.035f, White, sides: 4).Ring(8, 0.14f).At(y: 0.86f, z: -0.07f),
            Cone(0.3f, 0.8f, White, topRadius: 0.06f, sides: 8).Scaled(z: 0.45f).At(y: 0.1f, z: -0.22f)
        );

    static Model GiantPolish() =>
        Model.Of(
            RoundedBox(0.56f, 0.54f, 0.42f, Cherry, radius: 0.14f).Gradient(Cherry, Coral).At(y: 0.27f),
            Decal(Outline.Heart(0.24f), White).At(y: 0.28f, z: 0.21f + Layer),
            Stub(0.13f, 0.08f, Gold, sides: 10).At(y: 0.54f),
            Cone(0.125f, 0.5f, Plum, topRadius: 0.08f, sides: 10).At(y: 0.62f)
        );

    /// <summary>
    /// The tiers carry 7, 5 and 3 bottles, turned in equal shares of a circle; 360f keeps that
    /// division from dropping its fraction. Bottles move in by 0.09 a tier as the shelves do,
    /// staying 0.1 from the edge. The remainder by 6 wraps the colours, so the seventh bottle below
    /// repeats the first one's.
    /// </summary>
    static Model PolishCarousel() =>
        Model.Of(
            Lathe(Brass, [(0.26f, 0), (0.04f, 0.08f), (0.03f, 1.05f), (0, 1.12f)], sides: 8),
            Model.Of(3, tier =>
                Model
                    .Of(7 - 2 * tier, i =>
                        Model
                            .Of(Polish(Rainbow[(i + tier) % 6]).Scaled(1.3f).At(y: 0.04f, z: 0.32f - 0.09f * tier))
                            .Turned(360f * i / (7 - 2 * tier))
                    )
                    .With(Stub(0.42f - 0.09f * tier, 0.04f, White, sides: 12))
                    .At(y: 0.25f + 0.3f * tier)
            )
        );

    /// <summary>
    /// Centring i on 1.5 puts the fingers at x -0.1575, -0.0525, 0.0525 and 0.1575 with rolls of
    /// 12, 4, -4 and -12 degrees, which fans them out evenly. They start at 0.52, inside the palm
    /// that ends at 0.6, so no gap opens at the knuckles.
    /// </summary>
    static Model PaintedHand() =>
        Model.Of(
            Stub(0.13f, 0.24f, Gold, sides: 8),
            RoundedBox(0.42f, 0.4f, 0.16f, Peach, radius: 0.07f).At(y: 0.4f),
            Model.Of(4, i =>
                Finger(i is 1 or 2 ? 0.44f : 0.36f, Rainbow[i]).Rolled(8 * (1.5f - i)).At(0.105f * (i - 1.5f), 0.52f)
            ),
            Finger(0.32f, Cherry).Rolled(48).At(-0.15f, 0.32f)
        );

    /// <summary>
    /// The finger's base is at the origin, so a roll swings it about the knuckle.
    /// </summary>
    static Model Finger(float length, Colour nail) =>
        Model.Of(
            Capsule(0.056f, length, Peach, sides: 6).At(y: length / 2),
            Ellipsoid(0.09f, 0.17f, 0.06f, nail, sides: 5).At(y: length - 0.02f, z: 0.035f)
        );

    /// <summary>
    /// The lamp ring is centred at 1.15 with a radius of 0.36, so its lowest point is 0.79 and the
    /// post's end at 0.85 is buried in the frame.
    /// </summary>
    static Model FilmLight() =>
        Model.Of(
            Disc(0.46f, Cherry).At(y: 0.03f),
            Rod(0.022f, Charcoal, (0, 0.55f, 0), (0, 0.02f, 0.32f), sides: 4).Ring(3),
            Rod(0.028f, Charcoal, (0, 0.5f, 0), (0, 0.85f, 0)),
            Model
                .Of(
                    Extrusion(Outline.Circle(0.36f, 16).Border(0.13f), 0.06f, Plum),
                    Decal(Outline.Circle(0.34f, 16).Border(0.09f), LampLight).Glowing().At(z: 0.03f + Layer),
                    Extrusion(Outline.Star(0.17f), 0.05f, Gold)
                )
                .Turned(25)
                .At(y: 1.15f)
        );

    /// <summary>
    /// Each jet starts just above the upper basin's water, clears its rim and ends at 0.24, the
    /// level of the water in the lower basin (0.28 - 0.04). Changing either basin's height means
    /// moving these points too.
    /// </summary>
    static Model Fountain() =>
        Model.Of(
            Basin(0.46f, 0.28f, Stone),
            Stub(0.08f, 0.55f, Stone),
            Basin(0.27f, 0.14f, Stone).At(y: 0.52f),
            Cairn().Scaled(1.3f).At(y: 0.63f),
            Tube(0.025f, Water.Lighter(0.4f), [(0, 0.65f, 0.24f), (0, 0.58f, 0.31f), (0, 0.24f, 0.33f)], sides: 4)
                .Ring(5)
        );

    static Model Brazier() =>
        Model.Of(
            Lathe(Walnut, [(0.28f, 0), (0.36f, 0.42f), (0.3f, 0.42f)], sides: 10),
            Disc(0.31f, Coral, sides: 10).Glowing().At(y: 0.41f),
            Ellipsoid(0.2f, 0.12f, 0.17f, Slate, sides: 6).At(y: 0.45f).Ring(5, 0.18f),
            Cairn().Scaled(1.2f).At(y: 0.47f),
            Candle(0.22f).At(x: 0.38f, z: 0.3f),
            Candle().At(x: 0.24f, z: 0.4f)
        );

    /// <summary>
    /// The Walnut band follows the slope of the tub about 0.01 outside its wall, so it needs new
    /// radii if the Basin changes. Steps of 130 degrees and three distances from the middle scatter
    /// the flowers, which float 0.01 above the water.
    /// </summary>
    static Model PetalTub() =>
        Model.Of(
            Basin(0.54f, 0.5f, Oak),
            Lathe(Walnut, [(0.485f, 0.2f), (0.505f, 0.27f)], sides: 14),
            Model.Of(6, i =>
                Model
                    .Of(Houseplants.Flower(0.09f, i % 2 == 0 ? Rose : White).At(y: 0.47f, z: 0.12f + i % 3 * 0.1f))
                    .Turned(130 * i)
            ),
            RoundedBox(0.26f, 0.3f, 0.14f, White).At(y: 0.38f, z: 0.5f)
        );

    /// <summary>
    /// The inside is modelled only 0.05 deep; the water, 0.04 below the rim, covers the hollow
    /// under it. The height must therefore be more than 0.05.
    /// </summary>
    static Model Basin(float radius, float height, Colour colour) =>
        Model.Of(
            Lathe(
                colour,
                [(radius * 0.8f, 0), (radius, height), (radius * 0.86f, height), (radius * 0.84f, height - 0.05f)],
                sides: 14
            ),
            Disc(radius * 0.86f, Water, sides: 14).Glowing(0.4f).At(y: height - 0.04f)
        );

    /// <summary>
    /// The brush is six cones, each 0.11 high but only 0.075 above the last, so they overlap like
    /// bristles while their radius shrinks from 0.13 to 0.07.
    /// </summary>
    static Model GiantMascara() =>
        Model.Of(
            Model
                .Of(
                    Stub(0.13f, 0.7f, Rose, sides: 12),
                    Stub(0.135f, 0.08f, Gold, sides: 12).At(y: 0.56f),
                    Stub(0.07f, 0.78f, Ink)
                )
                .At(x: 0.15f),
            Model
                .Of(
                    Stub(0.12f, 0.36f, Gold, sides: 12),
                    Stub(0.025f, 0.8f, Ink),
                    Model.Of(6, i => Cone(0.13f - 0.012f * i, 0.11f, Ink, sides: 8).At(y: 0.68f + 0.075f * i))
                )
                .At(x: -0.16f)
        );

    /// <summary>
    /// The front legs lean back 0.26 over a height of 1.3, about 11 degrees, and the board is
    /// tilted to match so that it rests along them. Legs and board are grouped before the turn of
    /// 20 degrees, which keeps them together.
    /// </summary>
    static Model Easel() =>
        Model.Of(
            Model
                .Of(
                    Rod(0.025f, Walnut, (0.3f, 0, 0.2f), (0.1f, 1.3f, -0.06f), sides: 4).Paired(),
                    Rod(0.025f, Walnut, (0, 0, -0.35f), (0, 1.2f, -0.06f), sides: 4),
                    Model
                        .Of(
                            RoundedBox(0.76f, 0.76f, 0.05f, Amber),
                            Decal(0.66f, 0.66f, Cream).At(z: 0.025f + Layer),
                            Emblems.Of(Trade.Lashes, Walnut, Plum).Scaled(0.66f).At(z: 0.02f)
                        )
                        .Tilted(-11)
                        .At(y: 0.85f, z: 0.08f)
                )
                .Turned(20)
        );
}
