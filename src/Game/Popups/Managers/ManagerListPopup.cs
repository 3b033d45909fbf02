using Data;
using Data.World;
using Game.Buildings;
using Game.PurchasesShop;
using Korvane.Windows;

namespace Game.Popups.Managers;

/// <summary>A manager's scrolled list about the salon, which opens at its top.</summary>
public abstract class ManagerListPopup : BaseWindowWithAnimation
{
    /// <summary>The scrolled content, holding one row of each kind for the list to copy.</summary>
    [Authored]
    internal UiRect rowsContainer = null!;

    /// <summary>Set when the popup is first shown.</summary>
    protected WorldController WorldController { get; private set; } = null!;

    protected static BuildingInfo[] Definitions => DataController.Get<BuildingsList>().AllBuildings;

    protected BuildingsController Buildings => WorldController.BuildingsController;

    public void Show(WorldController worldController)
    {
        WorldController = worldController;
        Show();
    }

    /// <summary>Opens again on the salon that it was last shown for.</summary>
    public new virtual void Show()
    {
        base.Show();
        rowsContainer.AnchoredPosition = Vector2.Zero;
        Refresh();
    }

    public void Refresh()
    {
        if (WorldController.IsAlive())
            ShowRows();
    }

    protected abstract void ShowRows();

    protected override void WhenCreated() => ShopEngine.OnUpdate.AddListener(Refresh);

    protected override void WhenDestroyed()
    {
        ShopEngine.OnUpdate.RemoveListener(Refresh);
        base.WhenDestroyed();
    }
}
