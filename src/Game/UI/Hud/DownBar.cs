/*
 * Routes the bottom buttons to their windows, which come from WindowsController. The managers and
 * buildings windows are handed the WorldController that the base Init stores, so Init has to run
 * before those two buttons work. Opening the talents shop also records in StoredSettings that it
 * has been opened.
 */
using Game.Popups;
using Game.Popups.Managers;
using Game.PurchasesShop;
using Game.UI.Boosters;
using Korvane.Windows;

namespace Game.UI;

/// <summary>The buttons along the bottom of the HUD.</summary>
public sealed class DownBar : UIItem
{
    /// <summary>The first one below the bar unless set.</summary>
    [Authored]
    internal X2Booster? x2Booster;

    public override void Init(WorldController worldController)
    {
        base.Init(worldController);
        // An authored booster wins over the search, and the search includes inactive children, so
        // one that starts hidden is still found and shown.
        x2Booster ??= FindInChildren<X2Booster>(includeInactive: true);
        x2Booster?.Show(worldController);
    }

    public void ShowTalentsShop()
    {
        StoredSettings.SetInt("UpgradesOpened", 1);
        WindowsController.Get<HardUpgradesWindow>().Show();
    }

    public void ShowPurchases() => WindowsController.Get<Shop>().Show();

    public void ShowManagers() => WindowsController.Get<ManagersPopup>().Show(WorldController);

    public void ShowBuildings() => WindowsController.Get<BuildingsBuyWindow>().Show(WorldController);
}
