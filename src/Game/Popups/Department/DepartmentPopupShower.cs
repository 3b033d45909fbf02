using Data.World;
using Game.Popups.BuildingsPopups;
using Korvane.Windows;

namespace Game.Buildings;

/// <summary>Lets a control open the popup of one department.</summary>
public sealed class DepartmentPopupShower : Component
{
    [Authored]
    internal BuildingInfo buildingInfo = null!;

    public void ShowPopup() =>
        WindowsController.Get<DepartmentsUpgradesPopup>().Show(buildingInfo, DepartmentsUpgradesPopup.ServiceTab);
}
