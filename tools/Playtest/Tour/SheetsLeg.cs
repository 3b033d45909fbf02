/*
 * Photographs the upgrade sheets of a department, the parking and the cash desks, then the window
 * that sells buildings. Each sheet is closed before the next opens, because the next one is
 * reached from the city or the HUD.
 */
using Game.Popups;
using Game.Popups.BuildingsPopups;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The windows in which the buildings are bought and upgraded.</summary>
sealed class SheetsLeg : TourLeg
{
    /// <summary>
    /// The with expression is applied last, so its coins, crystals and quests win over whatever
    /// Growing and Owning set. The money has to cover the upgrade bought in Departments.
    /// </summary>
    protected override SalonSave Save =>
        SalonSave.Growing.Owning("department_1", 23, 12, 1) with
        {
            Coins = 90_000,
            Crystals = 30,
            QuestsDone = 20,
        };

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.WaitForCity();
        Departments(player);

        var forecourt = player.OpenBuilding<ParkingUpgradesPopup>("parking");
        game.Look("sheet-parking", settleSeconds: 1.2);
        player.TapSaying("tab_advertisement");
        game.Look("sheet-advertising", settleSeconds: 1.2);
        player.Close(forecourt);

        var desks = player.OpenBuilding<CashesUpgradesPopup>("cashier_1");
        game.Look("sheet-desks", settleSeconds: 1.2);
        player.Close(desks);

        player.OpenFromHud<BuildingsBuyWindow>("build");
        game.Look("departments");
    }

    /// <summary>
    /// Works through one open sheet from the service cards to the workers, then on to other
    /// buildings, and closes it so that Play can open the parking.
    /// </summary>
    static void Departments(Player player)
    {
        var game = player.Game;
        var sheet = player.OpenBuilding<DepartmentsUpgradesPopup>("department_1");
        game.Look("sheet-service", settleSeconds: 1.2);
        player.TapSaying("upgrade");
        game.Look("sheet-new-service", settleSeconds: 0.6);
        var cards = sheet.FindInChildren<DepartmentProductsList>()!.Transform.Position.XY();
        // Drags left from the card list's own position by a fifth of the screen's height, which is
        // 192 on a screen 960 high.
        player.Drag(cards, cards with { X = cards.X - Screen.Height / 5f });
        game.Look("sheet-locked-service", settleSeconds: 1.5);
        player.TapSaying("tab_workers");
        game.Look("sheet-workers");

        // Three taps lead to the building for sale and a fourth to the one not yet available, so
        // the count depends on the order in which the button steps.
        foreach (var _ in Enumerable.Range(0, 3))
            player.Tap(sheet.nextBuildingButton);
        game.Look("sheet-for-sale", settleSeconds: 1.2);
        player.Tap(sheet.nextBuildingButton);
        game.Look("sheet-not-yet");
        player.Close(sheet);
    }
}
