/*
 * Starts the quests widget and the manager buttons found below it, and opens the two styling
 * managers so that they replace each other. Both openers first close the department and worker
 * popups, then the rival manager, and then show their own. Widgets are set up in Init and again
 * each time the layer is enabled.
 */
using Default;
using Game.Popups.BuildingsCustomization;
using Game.Popups.BuildingsPopups;
using Game.Popups.Managers;
using Korvane.Windows;
using Korvane.Windows.ElementAnimators;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>The layer of the HUD that holds the quests widget, the prestige counter and the managers' buttons.</summary>
public sealed class UIOverlay : UIItem, ICurrencyPositionHolder
{
    [Authored]
    internal ElementAnimator[] rightOffers = [];

    [Authored]
    internal Transform prestigePoint = null!;

    public Utils.Pair<MoneyType, Transform>[] GetCurrencyPosition => [new(MoneyType.Prestige, prestigePoint)];

    public override void Init(WorldController worldController)
    {
        base.Init(worldController);
        InitWidgets();
    }

    public void ShowRightOffers() => Array.ForEach(rightOffers, offer => offer.Show());

    public void HideRightOffers() => Array.ForEach(rightOffers, offer => offer.Hide());

    public void ShowDesignManager()
    {
        HideStylingPopups();
        WindowsController.HideIfActive<TopStylistPopup>();
        // A popup that is already active is left as it is, so a repeated press does not show it
        // again.
        if (WindowsController.Get<DesignManagerPopup>() is { IsActive: false } popup)
            popup.Show(WorldController);
    }

    public void ShowTopStylist()
    {
        HideStylingPopups();
        WindowsController.HideIfActive<DesignManagerPopup>();
        if (WindowsController.Get<TopStylistPopup>() is { IsActive: false } popup)
            popup.Show(WorldController);
    }

    /// <summary>
    /// Enabling can come before Init, when WorldController is still null; the check leaves the
    /// first set-up to Init in that case.
    /// </summary>
    protected override void WhenEnabled()
    {
        if (WorldController.IsAlive())
            InitWidgets();
    }

    static void HideStylingPopups()
    {
        WindowsController.HideIfActive<DepartmentsUpgradesPopup>();
        WindowsController.HideIfActive<WorkerCustomizationPopup>();
    }

    /// <summary>
    /// Inactive manager buttons are included, so they already have their world when they are
    /// activated later.
    /// </summary>
    void InitWidgets()
    {
        FindInChildren<QuestsController>()?.Init(WorldController);
        foreach (var button in FindAllInChildren<ManagerButton>(includeInactive: true))
            button.Init(WorldController);
    }
}
