/*
 * Fills pooled rows with the owned desks first and then at most one desk for hire. Upgrades and
 * purchases come back from the rows to OnUpgrade and OnBuy, which act through the buildings
 * controller and then call Refresh, since either can change the prices, the offer and the count in
 * the title.
 */
using Data;
using Data.World;
using Game.UI;
using Korvane.Windows.Tools;

namespace Game.Popups.BuildingsPopups;

/// <summary>Lists the salon's cash desks for upgrading, and offers the next one for hire.</summary>
public sealed class CashesUpgradesPopup : BuildingPopup
{
    [Authored]
    internal Label title = null!;

    [Authored]
    internal SceneObject noCashiersWarning = null!;

    public IReadOnlyList<CashierField> CashierFields => Rows.All;

    static IEnumerable<BuildingInfo> Definitions =>
        DataController
            .Get<BuildingsList>()
            .AllBuildings.Where(building => building.Name.Contains("cashier", StringComparison.Ordinal));

    RowPool<CashierField> Rows => field ??= new(this);

    public new void Show()
    {
        base.Show();
        Refresh();
        MoveCamera();
    }

    public void Refresh()
    {
        var owned = Buildings.Cashes;
        // Counts the rows filled so far: two owned desks take rows 0 and 1, an offer takes row 2,
        // and hiding starts from 3.
        var used = 0;
        foreach (var desk in owned)
            Rows[used++].ShowUpgrade(Buildings.AllBuildings.First(row => row.Building == desk), OnUpgrade);
        // The last match in list order is offered: with desks 2 and 3 both unowned and allowed,
        // desk 3 is shown.
        if (Definitions.LastOrDefault(IsForHire) is { } next)
            Rows[used++].ShowBuy(next, OnBuy);
        Rows.HideFrom(used);
        noCashiersWarning.SetActive(owned.Count == 0);
        title.Text = $"{Captions.Upper("cashes")} {owned.Count}/{Definitions.Count()}";
    }

    public void MoveCamera() => Focus(Definitions.FirstOrDefault());

    public void OnUpgrade(BuildingInfo info)
    {
        Buildings.BuyBuildingUpgrade(info, 0);
        Refresh();
    }

    public void OnBuy(BuildingInfo info)
    {
        Buildings.BuyBuilding(info);
        Refresh();
    }

    bool IsForHire(BuildingInfo desk) => Buildings[desk] is null && WorldController.CheckRequirement(desk.Requirement);
}
