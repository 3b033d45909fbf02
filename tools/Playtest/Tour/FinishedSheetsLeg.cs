/*
 * Opens a department, a cash desk and the advertising in a salon that has everything, and takes
 * pictures of their windows. Each window is closed before the next building is opened.
 */
using Game.Popups.BuildingsPopups;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The buildings' windows when there is nothing left to buy.</summary>
sealed class FinishedSheetsLeg : TourLeg
{
    protected override SalonSave Save => SalonSave.Full.WithManagers();

    protected override void Play(Player player)
    {
        var game = player.Game;
        game.WaitForCity();
        var department = player.OpenBuilding<DepartmentsUpgradesPopup>("department_5");
        game.Look("finished-service", settleSeconds: 1.2);
        player.TapSaying("tab_workers");
        game.Look("finished-workers");
        player.Close(department);

        var desks = player.OpenBuilding<CashesUpgradesPopup>("cashier_1");
        game.Look("finished-desks", settleSeconds: 1.2);
        player.Close(desks);

        // The advertisement building opens the same type of window as the parking, where
        // advertising is a tab.
        player.OpenBuilding<ParkingUpgradesPopup>("advertisement");
        game.Look("finished-advertising", settleSeconds: 1.2);
    }
}
