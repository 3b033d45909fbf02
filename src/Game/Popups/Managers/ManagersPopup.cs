/*
 * Rebuilds the managers' list: the general manager's own fixed row, then a pooled row for each
 * department with a manager talent. Each department row gets Refresh as its callback, so a hire
 * also updates the title's count and the characters that the rows can fly to.
 */
using Data.Purchases;
using Data.World;
using Game.Buildings;
using Game.UI;
using Korvane.Windows.Tools;

namespace Game.Popups.Managers;

/// <summary>Lists the general manager, who is sold in the shop, and the departments' managers, who are hired here.</summary>
public sealed class ManagersPopup : ManagerListPopup
{
    [Authored]
    internal Label title = null!;

    [Authored]
    internal Purchase generalManagerPurchase = null!;

    GeneralManager GeneralRow => field ??= FindInChildren<GeneralManager>(includeInactive: true)!;

    RowPool<DepartmentManager> Rows => field ??= new(rowsContainer);

    protected override void ShowRows()
    {
        var hasGeneral = GeneralManager.IsOwned(generalManagerPurchase);
        GeneralRow.Show(
            generalManagerPurchase,
            hasGeneral ? Stage.Find<Customers.GeneralManager>()?.SceneObject : null
        );

        var hired = hasGeneral ? 1 : 0;
        var used = 0;
        foreach (var definition in Definitions)
        {
            if (definition is not DepartmentInfo { ManagerTalent: { } talent })
                continue;
            var character = (Buildings[definition]?.Building as Department)?.Manager;
            Rows[used++].Show(talent, WorldController.CheckRequirement, Refresh, character?.SceneObject);
            hired += ManagerHiring.IsHired(talent) ? 1 : 0;
        }
        Rows.HideFrom(used);
        // The added one is the general manager. With five department managers, two of them hired,
        // and the general manager bought, the title ends in 3/6.
        title.Text = $"{Captions.Upper("managers")} {hired}/{used + 1}";
    }
}
