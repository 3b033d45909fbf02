using Data.World;
using Default;
using Game.UI;
using Korvane.Localization;
using static Game.Buildings.BuildingsController;

namespace Game.Popups.BuildingsPopups;

/// <summary>An upgrade line that also shows what a customer pays and how many can be served.</summary>
public sealed class DepartmentUpgradeLine : UpgradeLine
{
    [Authored]
    internal PriceField? productPrice;

    [Authored]
    internal Label? capacity;

    public override void Show(BuildingRow? row, int upgradeType, Action<BuildingInfo, int> onBuySuccess)
    {
        base.Show(row, upgradeType, onBuySuccess);
        if (row is null)
            return;
        productPrice?.Show(row.Building.Income);
        capacity?.Text = $"{WithLeadingDigit(row.Building.CarryingCapacity)} {Localizator.Get("customers_per_min")}";
    }

    /// <summary>One decimal, or as many as it takes for a small figure not to read as zero.</summary>
    static string WithLeadingDigit(double value) =>
        value.ToSignificantDigits(value > 0 ? Math.Max(1, (int)Math.Ceiling(-Math.Log10(value))) : 1);
}
