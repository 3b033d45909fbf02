using Data;
using Data.World;
using Game.Buildings;
using Game.UI;
using Korvane.Localization;
using Korvane.Windows.ElementAnimators;
using Korvane.Windows.Tools;

namespace Game.Popups.BuildingsPopups;

/// <summary>Buys and upgrades the car park (first tab) and the advertisement point (second tab).</summary>
public sealed class ParkingUpgradesPopup : BuildingPopup
{
    const int ParkingTab = 0;

    /// <summary>Two tabs with different data.</summary>
    [Authored]
    internal WindowTabsController tabsController = null!;

    /// <summary>The one page, which goes out and comes back on a change of tab.</summary>
    [Authored]
    internal AbstractElementAnimator field = null!;

    [Authored]
    internal DepartmentProductsList productsList = null!;

    [Authored]
    internal UpgradeLine upgradeLine = null!;

    [Authored]
    internal AutoCheckedButton buyButton = null!;

    /// <summary>The places of the car park, or the customers that the advertising draws.</summary>
    [Authored]
    internal Label upgradeLineParamText = null!;

    [Authored]
    internal HoldButton upgradeButton = null!;

    BuildingInfo building = null!;
    string? currentTabData;
    bool locked;

    public HoldButton UpgradeButton => upgradeButton;

    /// <summary>A locked popup stays open, on its tab.</summary>
    public bool Locked
    {
        get => locked;
        set => productsList.Locked = locked = value;
    }

    public new void Show() => Show(tabsController.CurrentTab);

    public void Show(int tabIndex)
    {
        base.Show();
        currentTabData = tabsController.Init(tabIndex, OnTabClick);
        ShowTab();
    }

    public override void Hide()
    {
        if (!Locked)
            base.Hide();
    }

    public void OnTabClick(string? data)
    {
        if (data is null || Locked || data == currentTabData)
            return;
        currentTabData = data;
        field.Hide(() =>
        {
            // The popup may have been closed meanwhile, and the camera given back.
            if (IsActive)
                ShowTab();
        });
    }

    public void OnUpgradeBuy(BuildingInfo info, int upgradeType)
    {
        Buildings.BuyBuildingUpgrade(info, upgradeType);
        Refresh();
    }

    public void OnBuildingBuy(BuildingInfo info)
    {
        Buildings.BuyBuilding(info);
        Refresh(resetProduct: true);
    }

    public void MoveCamera() => Focus(building);

    public void Refresh(bool resetProduct = false)
    {
        var row = Buildings[building];
        upgradeLine.Show(row, upgradeType: 0, OnUpgradeBuy);
        if (row is null)
            buyButton.Show(building.Cost, () => OnBuildingBuy(building));
        else
            buyButton.Hide();
        upgradeLineParamText.Text = row?.Building switch
        {
            null => "",
            Parking parking => $"{parking.Capacity} {Localizator.Get("places")}",
            var other => $"{Captions.Number(other.CarryingCapacity)} {Localizator.Get("customers_per_min")}",
        };
        productsList.Show(building, row?.State.GetLevel(0) ?? -1, resetProduct);
        tabsController.LockedTabs = Locked
            ? [.. tabsController.Tabs.Select((_, tab) => tab != tabsController.CurrentTab)]
            : null;
    }

    /// <summary>Takes up the building of the current tab.</summary>
    public void RefreshBuildingRow() =>
        building = DataController.Get<BuildingsList>()[
            tabsController.CurrentTab == ParkingTab ? "parking" : "advertisement"
        ]!;

    void ShowTab()
    {
        RefreshBuildingRow();
        field.Show();
        Refresh(resetProduct: true);
        MoveCamera();
    }
}
