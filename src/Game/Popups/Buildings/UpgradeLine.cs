/*
 * Shows one upgrade's level, gain and price, and passes a purchase to the callback given to Show.
 * Show stores the building, upgrade type and price that Buy and CanBuy use later, so it must run
 * again after a purchase to bring in the next price. Subclasses can extend Show, as
 * DepartmentUpgradeLine does, or change the level's wording.
 */
using Data.Users;
using Data.World;
using Game.UI;
using Game.UI.Effects;
using Korvane.Windows.Tools;
using static Data.Users.WalletInfo;
using static Game.Buildings.BuildingsController;

namespace Game.Popups.BuildingsPopups;

/// <summary>The next level of one upgrade line of a building. The hold button's tick is bound to <see cref="Buy"/>.</summary>
public class UpgradeLine : Component
{
    [Authored]
    internal Image? icon;

    [Authored]
    internal Label? levelText;

    [Authored]
    internal Label nameText = null!;

    [Authored]
    internal Label? incomeDelta;

    /// <summary>Hidden when the next level brings nothing; the gain's own label unless set.</summary>
    [Authored]
    internal SceneObject? incomeDeltaField;

    [Authored]
    internal Label incomeDecription = null!;

    [Authored]
    internal PriceField price = null!;

    [Authored]
    internal HoldButton buyButton = null!;

    BuildingInfo building = null!;
    Price? upgradePrice;
    Action<BuildingInfo, int>? onBuySuccess;
    int upgradeType;

    public bool Locked { get; set; }

    /// <summary>
    /// Worked out afresh on each read, because the wallet and the lock can change while the line is
    /// on view.
    /// </summary>
    bool CanBuy => !Locked && UsersController.CurrentUser.Wallet.Check(upgradePrice);

    public virtual string GetLevelString(int level) => Captions.Level(level + 1);

    /// <param name="onBuySuccess">Makes the purchase: the line takes no money itself.</param>
    public virtual void Show(BuildingRow? row, int upgradeType, Action<BuildingInfo, int> onBuySuccess)
    {
        this.upgradeType = upgradeType;
        this.onBuySuccess = onBuySuccess;
        // Covers both a building that is not owned (null row) and one without this upgrade; either
        // way the line disappears.
        if (row?.Building.GetUpgradeDescription(upgradeType) is not { } description)
        {
            Hide();
            return;
        }
        building = row.State.BuildingInfo!;
        SceneObject.SetActive(true);
        // An upgrade without its own icon leaves the picture already there.
        icon?.Sprite = building.Upgrades[upgradeType].Icon ?? icon.Sprite;
        nameText.Text = description.Title;
        levelText?.Text = GetLevelString(row.State.GetLevel(upgradeType));
        incomeDelta?.Text = description.ValueString;
        (incomeDeltaField ?? incomeDelta?.SceneObject)?.SetActive(!string.IsNullOrWhiteSpace(description.ValueString));
        incomeDecription.Text = description.Description;

        // A missing or negative price means there is no further level, shown as "max"; a price of
        // zero still counts as a real one.
        upgradePrice = row.Building.TryGetUpgradePrice(upgradeType, out var next) && next.Value >= 0 ? next : null;
        if (upgradePrice is null)
            price.ShowWithoutIcon(Captions.Upper("max"));
        else
            price.Show(upgradePrice);
        // Sets the button at once, without waiting for the next StepFrame.
        buyButton.Interactable = CanBuy;
    }

    public void Hide()
    {
        // Forgets the price, so a hidden line does not hold on to that of the building shown
        // before.
        upgradePrice = null;
        SceneObject.SetActive(false);
    }

    public void Buy()
    {
        // Checked again at each tick, since a held button can use up the money between two of
        // them.
        if (!CanBuy)
            return;
        onBuySuccess?.Invoke(building, upgradeType);
        UIEffectsController.Instance.ShowUpgradeBought(buyButton.Transform);
    }

    /// <summary>
    /// The line does not listen to the wallet, so the button follows money and lock by asking each
    /// frame.
    /// </summary>
    protected override void StepFrame() => buyButton.Interactable = CanBuy;
}
