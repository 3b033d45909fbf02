/*
 * Picks the popup by building type. Desks share one popup that is not told which desk was asked
 * for, parking and advertisement are two tabs of one popup, and a type without a case of its own
 * falls through to the departments popup, which does receive the building.
 */
using Data.World;
using Game.Popups.BuildingsPopups;
using Korvane.Windows;
using static Data.World.BuildingInfo;

namespace Game.Buildings;

/// <summary>Which popup, on which tab, sells a building and its upgrades.</summary>
static class UpgradeShops
{
    const int ServiceTab = 0;
    /// <summary>
    /// Tab numbers count within one popup, so this 0 and the one above open different things.
    /// </summary>
    const int ParkingTab = 0;
    const int AdvertisementTab = 1;

    public static void Show(BuildingInfo building)
    {
        switch (building.Type)
        {
            case BuildingType.Cash:
                ShowCashes();
                break;
            case BuildingType.Parking:
                WindowsController.Get<ParkingUpgradesPopup>().Show(ParkingTab);
                break;
            case BuildingType.Advertisement:
                WindowsController.Get<ParkingUpgradesPopup>().Show(AdvertisementTab);
                break;
            default:
                ShowDepartment(building);
                break;
        }
    }

    public static void ShowCashes() => WindowsController.Get<CashesUpgradesPopup>().Show();

    public static void ShowDepartment(BuildingInfo building) =>
        WindowsController.Get<DepartmentsUpgradesPopup>().Show(building, ServiceTab);
}
