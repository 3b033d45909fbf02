/*
 * Plays the late game in one session: managers, talents, a prestige level, then the move to the
 * next city and the first purchases there. The save brings enough money for all of it, while the
 * prestige points are added on the way.
 */
using Data.Users;
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Game.Popups.Managers;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>Managers, talents and prestige, and the move to the second city.</summary>
sealed class LongGameLeg : TourLeg
{
    protected override SalonSave Save =>
        (SalonSave.Growing with { Coins = 2e10, Crystals = 60, QuestsDone = 20 })
            .WithTalent("manager_hair")
            .WithTalent("talent_prices", 3)
            .WithTalent("talent_service", 5);

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.WaitForCity();
        Visit<ManagersPopup>(player, "managers");
        Visit<HardUpgradesWindow>(player, "talents");
        Visit<PrestigeLevelPopup>(player, "prestige");

        // Added only after the visits above, so that the prestige window is seen both before and
        // after there is enough for a level.
        UsersController.CurrentUser.Wallet.Add(WalletInfo.MoneyType.Prestige, 60);
        var prestige = player.OpenFromHud<PrestigeLevelPopup>("prestige");
        game.Look("prestige-ready");
        player.TapSaying("prestige_level_up");
        game.Look("prestige-raised");
        player.Close(prestige);

        var cities = player.OpenFromHud<NewWorldWindow>("map");
        game.Look("next-city");
        player.Tap(cities.prevWorld);
        game.Look("own-city");
        // Goes back to the next city's page, since the move is started from there and not from the
        // player's own city.
        player.Tap(cities.nextWorld);
        player.TapSaying("city_move");
        game.Look("moving");
        // The move loads another city, so buildings can be opened only after this second wait.
        game.WaitForCity();
        foreach (var building in (string[])["department_1", "cashier_1", "parking"])
        {
            var question = player.OpenBuilding<BuildingBuyPopup>(building);
            game.Look($"purchase-{building}");
            player.Tap(question.BuyButton);
            game.Wait(1.5);
        }

        // Relies on the parking bought as the last of the three purchases above.
        player.OpenBuilding<ParkingUpgradesPopup>("parking");
        player.TapSaying("tab_advertisement");
        game.Look("advertising-for-sale", settleSeconds: 1.2);
    }

    /// <summary>
    /// The button's name also names the picture.
    /// </summary>
    static void Visit<T>(Player player, string button)
        where T : Korvane.Windows.BaseWindow
    {
        var window = player.OpenFromHud<T>(button);
        player.Game.Look(button);
        player.Close(window);
    }
}
