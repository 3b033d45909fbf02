/*
 * Show stores the world controller, which ownership, requirements and purchases are read through,
 * so it has to come before ShowRows or OnBuySuccess. A row's button leads back to OnBuySuccess,
 * which buys and then redraws the whole list.
 */
using Data.World;
using Game.Popups.BuildingsPopups;
using Korvane.Localization;
using Korvane.Windows;
using Korvane.Windows.Tools;

namespace Game.Popups;

/// <summary>Lists all departments by price, for buying.</summary>
public sealed class BuildingsBuyWindow : BaseWindowWithAnimation
{
    [Authored]
    internal Label title = null!;

    WorldController worldController = null!;

    RowPool<BuildingsBuyField> Rows => field ??= new(this);

    public void Show(WorldController worldController)
    {
        this.worldController = worldController;
        ShowRows();
        Show();
    }

    public void ShowRows()
    {
        // Sorts by the bare amount, whatever the price's type; departments of equal cost keep
        // their listed order.
        var departments = DepartmentsUpgradesPopup
            .AllDepartments()
            .OrderBy(department => department.Cost.Value)
            .ToList();
        foreach (var (i, department) in departments.Index())
            Rows[i]
                .Show(
                    department,
                    IsOwned(department),
                    !worldController.CheckRequirement(department.Requirement),
                    OnBuySuccess
                );
        // Pooled rows past the last department would otherwise keep showing old contents.
        Rows.HideFrom(departments.Count);
        title.Text = $"{Localizator.Get("buy_window_title")} {departments.Count(IsOwned)}/{departments.Count}";
        // Runs on each redraw, so the list also returns to its top after a purchase.
        FindInChildren<ScrollView>(includeInactive: true)?.Offset = 0;
    }

    public void OnBuySuccess(BuildingInfo info)
    {
        worldController.BuildingsController.BuyBuilding(info);
        ShowRows();
    }

    bool IsOwned(BuildingInfo building) => worldController.BuildingsController[building] is not null;
}
