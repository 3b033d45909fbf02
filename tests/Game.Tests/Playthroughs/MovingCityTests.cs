/*
 * Checks the move to another city from two sides: what must be let go of in the old one, and
 * whether a player can start again in the new one. The first test fills the old city with
 * activity, notes its objects, tweens and active things before the scene changes, and looks for
 * survivors afterwards through Reachable. The second buys the first buildings with an empty wallet
 * and starts the game again to see them kept.
 */
using Data;
using Data.Users;
using Data.World;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Game.Popups.Managers;
using Korvane.Windows;
using Playtest.Robot;
using static Data.Users.WalletInfo;

namespace Game.Tests.Playthroughs;

public sealed class MovingCityTests : Playthrough
{
    static WalletInfo Wallet => UsersController.CurrentUser.Wallet;

    [Fact]
    public void A_move_takes_a_thousand_coins_along_and_nothing_of_the_old_city()
    {
        Given(SalonSave.Full.WithManagers() with { Coins = 1e15, Crystals = 77, QuestsDone = 20 });
        Play(player =>
        {
            var game = player.Game;
            // Opened windows, traffic and half a minute of play give the checks after the move
            // something to find.
            UseTheWindows(player);
            game.World.CarsController.LaunchBus(40);
            game.Wait(30);
            // Has to be taken before the move, because game.World is read afresh later and then
            // stands for the new city.
            var oldCity = PartsOf(game.World);

            Move(player);
            game.Wait(0.5);
            // ToList fixes the tweens now, while the old scene is still there. A lazy query would
            // walk the game after the move and miss those already let go.
            var oldTweens = Reachable.From(game.Runtime).OfType<Tween>().Where(tween => !tween.IsNested).ToList();
            var pooled = Stage.FindAll<IActiveObject>().FindAll(thing => thing.IsActive);
            game.WaitUntil(() => Stage.SceneName == "city_2");
            // Without this, an empty list would let the next check pass while proving nothing.
            Assert.NotEmpty(pooled);
            Assert.DoesNotContain(pooled, thing => thing is Component { IsRunning: true });
            game.WaitForCity();

            Assert.Equal((1000, 77), (Wallet[MoneyType.Soft], Wallet[MoneyType.Hard]));
            Assert.Empty(game.World.BuildingsController.AllBuildings);
            Assert.DoesNotContain(oldTweens, tween => tween.IsActive);
            Assert.DoesNotContain(Enum.GetValues<WindowsController.WindowType>(), WindowsController.HasActive);
            Assert.Empty(Reachable.ListenersOf(game.Runtime, IsOld));

            // Engine objects are known by their destruction, while the city's plain objects have
            // no such mark and are looked up in the set taken earlier.
            bool IsOld(object thing) => thing is EngineObject { IsDestroyed: true } || oldCity.Contains(thing);
        });
    }

    [Theory]
    [InlineData("city_1", "city_2")]
    [InlineData("city_2", "city_3")]
    public void A_player_who_arrives_with_nothing_opens_a_salon_that_is_still_there_after_a_restart(
        string from,
        string to
    )
    {
        Given(SalonSave.Growing with { City = from, QuestsDone = 20 });
        Play(player =>
        {
            // Guests would spoil the exact sum.
            var cities = player.OpenFromHud<NewWorldWindow>("map");
            Clock.TimeScale = 0;
            // The wallet gets exactly the price of the move, so a balance of 0 on arrival shows
            // that the price was taken and nothing was added.
            Wallet.Set(MoneyType.Soft, DataController.Get<WorldsList>()[to]!.Cost.Value);
            player.Game.Step();
            player.Tap(cities.buyButton);
            player.Game.WaitForCity();
            Assert.Equal((to, 0), (Stage.SceneName, Wallet[MoneyType.Soft]));

            // The player arrives with 0 coins, so the salon can only be opened if these first
            // purchases ask for no coins that are missing.
            foreach (var building in (string[])["department_1", "cashier_1", "parking", "advertisement"])
            {
                var question = player.OpenBuilding<BuildingBuyPopup>(building);
                player.Tap(question.BuyButton);
                player.Game.Wait(1.5);
            }
            player.Game.WaitUntil(() => Wallet[MoneyType.Soft] > 0, seconds: 90);
        });

        Play(player =>
            Assert.Equal((to, 4), (Stage.SceneName, player.Game.World.BuildingsController.AllBuildings.Length))
        );
    }

    static void UseTheWindows(Player player)
    {
        player.Close(player.OpenBuilding<DepartmentsUpgradesPopup>("department_1"));
        player.Close(player.OpenFromHud<ManagersPopup>("managers"));
        player.Close(player.OpenFromHud<HardUpgradesWindow>("talents"));
        var boost = player.OpenFromHud<X2BoostPopup>("boost_x2");
        player.WatchAdvertOf("x2boost_accept");
        player.Close(boost);
    }

    /// <summary>
    /// Returns before the scene has changed, so the caller must wait for the new city itself.
    /// </summary>
    static void Move(Player player)
    {
        player.OpenFromHud<NewWorldWindow>("map");
        player.TapSaying("city_move");
    }

    /// <summary>What belongs to a city without being destroyed with its scene.</summary>
    static HashSet<object> PartsOf(WorldController world) =>
        [
            world.BonusManager,
            world.IncomeManager,
            world.BuildingsController,
            world.CustomersController,
            world.CarsController,
            world.UIController,
            .. world.BuildingsController.AllBuildings.Select(row => row.Building),
        ];
}
