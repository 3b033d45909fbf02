/*
 * Builds a tappable heap of coins and notes under a bobbing coin. Build wraps the two shared
 * models in a new scene object and returns the reward component on it, with a point at height 1 as
 * its moneyPoint. The object starts hidden, and the heap pops up once it is shown.
 */
using Content.Models.Props;
using Game.Buildings;
using static Content.Models.Palette;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms;

/// <summary>The heap of tips that turns up on a department's coffee table.</summary>
static class MoneyPile
{
    const float CoinThickness = 0.055f;

    /// <summary>
    /// The seven stacks hold 3, 5, 7, 4, 6, 3 and 5 coins, and steps of 51 degrees spread them
    /// almost evenly round the cone.
    /// </summary>
    static readonly Model Heap = Model
        .Of(
            Cone(0.46f, 0.42f, Gold, topRadius: 0.1f, sides: 9),
            Model.Of(7, i => Model.Of(Stack(3 + i * 2 % 5).At(z: 0.36f)).Turned(51 * i)),
            Stack(4).At(y: 0.38f),
            Banknotes().Tilted(30).At(y: 0.42f, z: 0.24f).Ring(3)
        )
        .Glowing(0.35f);

    static readonly Model Coin = Model.Of(Emblems.Coin().Scaled(0.8f).Turned(20).Glowing(0.5f));

    public static DepartmentAdditionalReward Build()
    {
        var pile = new SceneObject("Money pile")
            .Tappable(1.5f, 1.6f, 1.5f)
            .With(
                Heap.ToObject("Heap", castsShadow: false).Popping(),
                Coin.ToObject("Coin", y: 1.05f, castsShadow: false).Bobbing(),
                Sparkles.Twinkle(Motions.SparklesName, radius: 0.6f)
            );
        return pile.Hidden()
            .Add(new DepartmentAdditionalReward { moneyPoint = pile.AddPoint("Amount", default, y: 1).Transform });
    }

    /// <summary>
    /// Colours alternate counting from the top, where coins - i is 1, so the uppermost coin is Gold
    /// at any height.
    /// </summary>
    static Model Stack(int coins) =>
        Model.Of(coins, i =>
            Cosmetics
                .Stub(0.13f, CoinThickness, (coins - i) % 2 == 0 ? Amber : Gold, sides: 8)
                .At(Scatter.Across(0.04f, i, coins), i * CoinThickness)
        );

    static Model Banknotes() => Model.Of(Box(0.34f, 0.08f, 0.19f, Mint), Box(0.09f, 0.09f, 0.2f, Cream));
}
