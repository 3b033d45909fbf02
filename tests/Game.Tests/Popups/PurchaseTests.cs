/*
 * Covers three pieces of purchase logic without opening a popup: the count of boost adverts, the
 * buying of a customization row, and the tally of a hair model collection. The first two work on
 * the shared test user, whose keys, wallet and statistics hold the results; the tally is computed
 * from rows built here.
 */
using Data;
using Data.Users;
using Game.Buildings.Customization;
using Game.Popups;
using Game.Popups.Managers;
using Game.Tests.State;
using static Data.Users.WalletInfo;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Popups;

public sealed class PurchaseTests
{
    [Fact]
    public void Every_sixth_boost_advert_pays_and_the_count_then_rests_for_twenty_hours() =>
        Run(game =>
        {
            var counter = new X2BoostCounter(SmallGame.User.Keys);
            int[] Watch(int adverts) => [.. Enumerable.Range(0, adverts).Select(_ => counter.CountAdvert())];
            void Wait(double hours)
            {
                game.StayAway(TimeSpan.FromHours(hours));
                game.Runtime.Step();
            }

            Assert.Equal([0, 0, 0, 0, 0, 25, 0], Watch(7));
            // Nineteen hours of a twenty-hour rest leave one, or 3,600 seconds, and an advert
            // watched meanwhile earns nothing. The further 1.1 hours end the rest and clear the
            // count.
            Wait(hours: 19);
            Assert.Equal([0], Watch(1));
            Assert.Equal(3600, counter.RestLeft!.Value, tolerance: 1);

            Wait(hours: 1.1);
            Assert.Equal((0, null), (counter.Count, counter.RestLeft));
            // Two adverts before the long absence and four after it make six, so an unfinished
            // count survives the time away. This second reward is 55 instead of 25.
            Assert.Equal([0, 0], Watch(2));
            Wait(hours: 100);
            Assert.Equal([0, 0, 0, 55], Watch(4));
        });

    /// <summary>
    /// The price of gold is 25: 24 crystals fall short, and 30 leave 5. A key without a price is
    /// refused however much the wallet holds, and a refusal changes neither wallet, keys nor
    /// statistics.
    /// </summary>
    [Theory]
    [InlineData("gold", 24, false, 24, 0)]
    [InlineData("unpriced", 100, false, 100, 0)]
    [InlineData("gold", 30, true, 5, 25)]
    public void A_row_is_bought_only_at_a_price_the_wallet_can_pay(
        string key,
        double crystals,
        bool bought,
        double left,
        int counted
    ) =>
        Run(_ =>
        {
            var user = SmallGame.User;
            user.Wallet.Set(MoneyType.Hard, crystals);

            Assert.Equal(
                bought,
                CustomizationPurchase.TryBuy(
                    Paid(key, reward: 7),
                    StatisticsInfo.ParamType.InteriorCustomizationBoughtHard
                )
            );

            Assert.Equal(
                (bought, left, bought ? 7 : 0),
                (user.Keys.HasKey(key), user.Wallet[MoneyType.Hard], user.Wallet[MoneyType.Prestige])
            );
            Assert.Equal(counted, user.Statistics.Get(StatisticsInfo.ParamType.CustomizationSpendCrystals));
        });

    [Fact]
    public void Hair_models_count_once_for_each_key_and_free_ones_not_at_all()
    {
        WorkerHairModelData[] departments =
        [
            new() { skipCheckingRows = 1, rows = [Paid("skipped", 50), new(), Paid("bob", 2.5), Paid("bun", 4.4)] },
            new() { rows = [Paid("bob", 2.5), Paid("curls", 3.5)] },
        ];

        // The skipped row and the one without a requirement drop out, and bob counts once, leaving
        // bob, bun and curls. The predicate rejects only bun, so two of three are owned, with
        // rewards of 2.5 + 3.5 = 6 out of 10.4, shown as 10.
        var tally = CollectionTally.OfHairModels(departments, requirement => requirement!.Data != "bun");

        Assert.Equal(("2/3", "6/10"), (tally.RowsText, tally.RewardText));
    }

    static WorkerHairRow Paid(string key, double reward) =>
        new()
        {
            Requirement = new(Requirement.RequirementType.KeyBought, key),
            BuyingReward = new() { Currency = new(MoneyType.Prestige, reward) },
        };
}
