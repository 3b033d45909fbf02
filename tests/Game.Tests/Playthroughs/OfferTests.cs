using Game.Popups.BuildingsPopups;
using Playtest.Bot;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

/// <summary>How the robot player reads the buy buttons in view, which decides what it buys and saves for.</summary>
public sealed class OfferTests : Playthrough
{
    [Fact]
    public void Levels_are_told_from_new_things_and_coins_from_crystals()
    {
        Given(SalonSave.Starter with { Coins = 1_000_000, QuestsDone = 1 });
        Play(player =>
        {
            // An owned desk and the desk for hire share one kind of button; only the level beside it tells them apart.
            var desks = player.OpenBuilding<CashesUpgradesPopup>("cashier_1");
            player.Game.Wait(0.5);
            Assert.Equal(
                [(15d, false, true), (600d, true, true)],
                Offer.On(desks).Select(offer => (offer.Price, offer.IsNewThing, offer.InCoins))
            );
            player.Close(desks);

            // The manager is hired for crystals: saving coins for that price would never buy it.
            var sheet = player.OpenBuilding<DepartmentsUpgradesPopup>("department_1");
            player.TapSaying("tab_workers");
            player.Game.Wait(0.5);
            var offers = Offer.On(sheet);
            Assert.Equal(
                [(25d, false)],
                offers.Where(offer => offer.IsNewThing && !offer.InCoins).Select(offer => (offer.Price, offer.InCoins))
            );
            Assert.Contains(offers, offer => offer is { IsNewThing: true, InCoins: true });
        });
    }
}
