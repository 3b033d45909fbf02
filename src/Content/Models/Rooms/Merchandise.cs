/*
 * Makes the model of a product and puts it in one of six places on two steps. Of finds the place,
 * reads the step's height and depth from RoomModels.DisplaySteps, then scales and moves what Wares
 * returns. Wares chooses by trade and product, often through Line, which sets wares side by side.
 */
using Content.Models.Props;
using static Content.Models.Palette;
using static Content.Models.Props.Cosmetics;

namespace Content.Models.Rooms;

/// <summary>The wares that each new product adds to a department's display stand.</summary>
static class Merchandise
{
    const int PlacesPerStep = 3;
    const float Enlargement = 1.45f;

    /// <summary>
    /// Indexed by product, which must be 0 to 5 or the lookup throws. Product 0 has place 4, and 4
    /// divided by 3 is step 1, place 1: the middle of the second step.
    /// </summary>
    static readonly int[] PlacesInOrder = [4, 0, 2, 3, 1, 5];

    /// <summary>In its place on the stand.</summary>
    public static Model Of(Trade trade, int product)
    {
        var (step, place) = Math.DivRem(PlacesInOrder[product], PlacesPerStep);
        var (y, z) = RoomModels.DisplaySteps[step];
        // Scaling comes before moving, so the offsets are not enlarged.
        return Wares(trade, product)
            .Scaled(Enlargement)
            .At((place - 1) * RoomPlan.DisplayWidth / PlacesPerStep * 0.95f, y, z);
    }

    /// <summary>
    /// A named trade ends in a catch-all that serves product 5, so the arms without a trade serve
    /// only trades not named.
    /// </summary>
    static Model Wares(Trade trade, int product) =>
        (trade, product) switch
        {
            (Trade.Hair, 0) => Line(Bottle, Rose, Teal, Gold),
            (Trade.Hair, 1) => HairDryer(Violet),
            (Trade.Hair, 2) => Line(Carton, Cherry, Amber),
            (Trade.Hair, 3) => Line(Spray, Sky, Violet, Rose),
            (Trade.Hair, 4) => Line(Jar, Mint, Coral),
            (Trade.Hair, _) => Houseplants.Posy(Gold, White),
            (Trade.Nails, 0) => Line(Jar, Coral, Teal),
            (Trade.Nails, 1) => Line(Polish, Cherry, Rose, Coral),
            (Trade.Nails, 2) => Line(Polish, White, Blossom, White),
            (Trade.Nails, 3) => Line(Bottle, Violet, Sky, Violet),
            (Trade.Nails, 4) => BrushPot(Teal),
            (Trade.Nails, _) => Line(colour => Gem(0.085f, colour), Rose, Sky),
            (Trade.MakeUp, 0) => Line(colour => Lipstick(colour), Rose, Cherry, Coral),
            (Trade.MakeUp, 1) => Line(Jar, Rose, Coral),
            (Trade.MakeUp, 2) => ShadowCase(),
            (Trade.MakeUp, 3) => BrushPot(Gold),
            (Trade.MakeUp, 4) => Line(Perfume, Violet, Rose),
            (Trade.MakeUp, _) => Line(Carton, Gold, Cherry),
            (Trade.Spa, 0) => Towels(Teal),
            (Trade.Spa, 1) => Line(Jar, Terracotta, Leaf),
            (Trade.Spa, 2) => Line(Perfume, Amber, Violet),
            (Trade.Spa, 3) => Cairn(),
            (Trade.Spa, 4) => Line(Bottle, DarkLeaf, Mint, Leaf),
            (Trade.Spa, _) => Line(Jar, Gold, Gold),
            (_, 0) => Line(Mascara, Rose, Gold, Violet),
            (_, 1) => BrushPot(Amber),
            (_, 2) => Line(Bottle, Sky, Blossom, Sky),
            (_, 3) => LashCard(Blush),
            (_, 4) => LashCard(Lilac),
            _ => Gem(0.14f, Sky),
        };

    /// <summary>
    /// Shares a width of 0.34 and centres the row: two wares stand at -0.085 and 0.085. Dividing by
    /// 2f keeps the half that an even count needs.
    /// </summary>
    static Model Line(Func<Colour, Model> ware, params Colour[] colours) =>
        Model.Of(
            colours.Select((colour, i) => ware(colour).At(x: (i - (colours.Length - 1) / 2f) * 0.34f / colours.Length))
        );
}
