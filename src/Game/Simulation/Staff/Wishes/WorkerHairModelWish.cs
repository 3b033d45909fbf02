/*
 * Tells from the building's saved state whether a worker's hair has been changed, which is what
 * lets the base class end the wish.
 */
using Data;
using Data.Users;
using Game.Buildings.Customization;
using Game.Popups.BuildingsCustomization;
using Korvane.Windows;
using static Game.Buildings.BuildingsController;

namespace Game.Buildings.Workers;

/// <summary>A worker's wish for any hair but the default.</summary>
public sealed class WorkerHairModelWish : WorkerWish
{
    public override Sprite? Icon => Icons.Instance.WorkerHairModelWish;

    public override bool Check() => HasNewHair(BuildingRow, WorkerIndex);

    public override void OnBubbleClick()
    {
        WindowsController.Get<WorkerCustomizationPopup>().Show(BuildingRow, WorkerIndex, IsMet, null);
        base.OnBubbleClick();
    }

    /// <summary>
    /// False without hair customization or a stored choice for this worker. Choice 0 is the default
    /// hair, so only 1 and above count.
    /// </summary>
    internal static bool HasNewHair(BuildingRow row, int workerIndex) =>
        row.Building.BuildingInfo.Customization?.Find<WorkerHairModelData>() is { } hair
        && hair.TryGetChoice(row.State, hair.GetDataKey(workerIndex), out var choice)
        && choice > 0;

    /// <summary>
    /// An item without a requirement counts as met.
    /// </summary>
    static bool IsMet(Requirement? requirement) => requirement?.Check(UsersController.CurrentUser) ?? true;
}
