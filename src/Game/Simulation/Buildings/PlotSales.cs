using Data.World;
using Game.Popups.BuildingsPopups;
using Korvane.Localization;
using Korvane.Windows;
using static Data.World.BuildingInfo;

namespace Game.Buildings;

/// <summary>Chooses the plot that is for sale next, and what a tap on it opens.</summary>
sealed class PlotSales(BuildingsController buildings, OrderedDictionary<BuildingInfo, BuildingObject> plots)
{
    const string DepartmentWord = "department";
    const string CashierWord = "cashier";

    public void OfferNext()
    {
        if ((MissingEssential() ?? CheapestDepartment()) is { } next)
            Offer(next, SaleAction(next));
    }

    // The name, not the kind, tells which shop sells it; a building of neither name has none.
    public void OfferInItsShop(string name)
    {
        if (Named(name) is not { } building)
            return;
        if (name.Contains(CashierWord, StringComparison.OrdinalIgnoreCase))
            Offer(building, UpgradeShops.ShowCashes);
        else if (name.Contains(DepartmentWord, StringComparison.OrdinalIgnoreCase))
            Offer(building, () => UpgradeShops.ShowDepartment(building));
    }

    void Offer(BuildingInfo building, Action onClick) => plots[building].Platform?.StartSelling(building.Cost, onClick);

    BuildingInfo? Named(string name) => plots.Keys.FirstOrDefault(building => building.Name == name);

    /// <summary>What a salon with its first department still needs before it can earn.</summary>
    BuildingInfo? MissingEssential() =>
        buildings switch
        {
            { Departments.Count: 0 } => null,
            { Cashes.Count: 0 } => Named("cashier_1"),
            { Parking: null } => Named("parking"),
            { Advertisement: null } => Named("advertisement"),
            _ => null,
        };

    BuildingInfo? CheapestDepartment() =>
        plots
            .Keys.Where(building => building.Name.Contains(DepartmentWord) && buildings[building] is null)
            .MinBy(building => building.Cost.Value);

    // The first building of each kind has no shop yet, so a plain question sells it.
    Action SaleAction(BuildingInfo building) =>
        building.Type switch
        {
            BuildingType.Department when buildings.Departments.Count == 0 => Ask(building, "build_salon_message"),
            BuildingType.Cash when buildings.Cashes.Count == 0 => Ask(building, "hire_cashier_message", "hire"),
            BuildingType.Parking when buildings.Parking is null => Ask(building, "build_parking_message"),
            BuildingType.Advertisement when buildings.Advertisement is null => Ask(
                building,
                "build_advertisement_message"
            ),
            _ => () => UpgradeShops.Show(building),
        };

    Action Ask(BuildingInfo building, string messageKey, string buttonKey = "build_open_parking") =>
        () =>
            WindowsController
                .Get<BuildingBuyPopup>()
                .Show(
                    Localizator.Get(messageKey).ToUpperInvariant(),
                    Localizator.Get(buttonKey).ToUpperInvariant(),
                    () => buildings.BuyBuilding(building),
                    building.Icon
                );
}
