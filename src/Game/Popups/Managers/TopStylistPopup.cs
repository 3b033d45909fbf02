/*
 * Shows the seats of each department that has a building object, and totals the hair models over
 * the owned departments only. The base class has ShowRows run on opening and whenever the shop
 * updates. A click on a seat closes this list, opens that worker's looks and then raises
 * OnDepartmentShow.
 */
using Data.World;
using Game.Popups.BuildingsCustomization;
using Game.UI;
using Korvane.Windows;
using Korvane.Windows.Tools;
using static Game.Buildings.BuildingsController;

namespace Game.Popups.Managers;

/// <summary>The overview of the staff's looks: every department's seats, and how many hair models are owned.</summary>
public sealed class TopStylistPopup : ManagerListPopup
{
    [Authored]
    internal Label hairsBought = null!;

    [Authored]
    internal Label imagePrestige = null!;

    [Authored]
    internal Label bubbleText = null!;

    /// <summary>Raised when a seat has opened its worker's looks.</summary>
    [Authored]
    public Signal OnDepartmentShow = new();

    RowPool<StylistDepartmentRow> Rows => field ??= new(rowsContainer);

    public override void Show()
    {
        base.Show();
        bubbleText.Text = Captions.Paragraphs("top_stylist_bubble");
    }

    public void ShowWorkerCustomizationPopup(BuildingRow row, int workerIndex)
    {
        Hide();
        WindowsController
            .Get<WorkerCustomizationPopup>()
            .Show(row, workerIndex, WorldController.CheckRequirement, null);
        OnDepartmentShow.Invoke();
    }

    protected override void ShowRows()
    {
        var departments = Definitions
            .Where(definition => definition.Type == BuildingInfo.BuildingType.Department)
            .ToList();
        var used = 0;
        foreach (var department in departments)
        {
            // The building object decides whether there is a row, and its Workers how many seats
            // it has. Buildings[department] may still be null, and the row then draws every seat
            // empty.
            if (Buildings.TryGetBuildingObject(department, out var building))
                Rows[used++]
                    .Show(department, Buildings[department], building.Workers.Length, ShowWorkerCustomizationPopup);
        }
        Rows.HideFrom(used);

        // The departments are joined before counting because OfHairModels drops repeated paid keys
        // only within one call: a model sold in two departments counts once, where adding two
        // tallies would count it twice.
        var aspects = departments
            .Where(department => Buildings[department] is not null)
            .SelectMany(department => department.Customization?.Data ?? []);
        var tally = CollectionTally.OfHairModels(aspects, WorldController.CheckRequirement);
        hairsBought.Text = tally.RowsText;
        imagePrestige.Text = tally.RewardText;
    }
}
