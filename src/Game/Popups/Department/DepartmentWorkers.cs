/*
 * Hands one building row to both children, so that hiring a worker and buying the upgrade line
 * report through the same onBuySuccess callback.
 */
using Data.World;
using static Game.Buildings.BuildingsController;

namespace Game.Popups.BuildingsPopups;

/// <summary>The workers tab: the <see cref="DepartmentWorkersList"/> and the <see cref="UpgradeLine"/> below it.</summary>
public sealed class DepartmentWorkers : Component
{
    const int SpeedLine = 1;

    /// <summary>
    /// Looked up on first use and then kept; inactive objects are searched too, so it can be found
    /// while its page is hidden.
    /// </summary>
    DepartmentWorkersList WorkersList => field ??= FindInChildren<DepartmentWorkersList>(includeInactive: true)!;

    UpgradeLine UpgradeLine => field ??= FindInChildren<UpgradeLine>(includeInactive: true)!;

    public void Show(
        BuildingRow row,
        Action<BuildingInfo, int> onBuySuccess,
        WorldController.CheckRequirementDelegate checkRequirement,
        Action refreshPopup
    )
    {
        WorkersList.Show(row, onBuySuccess, checkRequirement, refreshPopup);
        UpgradeLine.Show(row, SpeedLine, onBuySuccess);
    }
}
