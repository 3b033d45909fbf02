/*
 * Shows one desk either as owned, with level, speed and upgrade price, or as an offer with its
 * cost. The public methods store the callback for their own case, call the private Show for the
 * shared parts, and then set up the button, whose press comes back through OnUpgrade or OnBuy.
 */
using Data.World;
using Game.UI;
using Game.UI.Effects;
using Korvane.Localization;
using static Game.Buildings.BuildingsController;

namespace Game.Popups.BuildingsPopups;

/// <summary>The row of one cash desk, owned or for hire.</summary>
public sealed class CashierField : Component
{
    const float FewestWithoutDecimals = 100;

    [Authored]
    internal Image icon = null!;

    /// <summary>Stands in for the icon of a desk that is for hire.</summary>
    [Authored]
    internal SceneObject hideImage = null!;

    [Authored]
    internal Label levelText = null!;

    [Authored]
    internal SceneObject levelField = null!;

    [Authored]
    internal Label speedText = null!;

    [Authored]
    internal SceneObject speedField = null!;

    /// <summary>Stands in for the speed of a desk that is for hire.</summary>
    [Authored]
    internal Label? offerText;

    [Authored]
    internal Label? nameText;

    /// <summary>Built on a hold button.</summary>
    [Authored]
    internal AutoCheckedButton button = null!;

    [Authored]
    internal Label buttonText = null!;

    BuildingInfo buildingInfo = null!;
    Action<BuildingInfo>? onBuy;
    Action<BuildingInfo>? onUpgrade;

    public void ShowUpgrade(BuildingRow row, Action<BuildingInfo> onUpgrade)
    {
        this.onUpgrade = onUpgrade;
        Show(row.State.BuildingInfo!, owned: true);
        // Levels count from zero in the state, so level 0 is shown as 1.
        levelText.Text = Captions.Level(row.State.GetLevel(0) + 1);
        // Turns seconds per customer into customers per minute: an interval of 4 gives 15.
        var speed = TimeSpan.SecondsPerMinute / row.State.Interval;
        // Below 100 three significant digits are kept, so 12.345 reads 12.3; from 100 up the
        // decimals go.
        speedText.Text =
            $"{Captions.Number(speed, speed < FewestWithoutDecimals ? "G3" : "F0")} {Localizator.Get("customers/min")}";

        // A desk without a next price counts as fully upgraded, which also locks the button.
        var isMaxLevel = !row.Building.TryGetUpgradePrice(0, out var price);
        // Passes this class's own method, not the parameter, so that a press also plays the
        // effect.
        button.Show(price, OnUpgrade, isMaxLevel, locked: isMaxLevel);
    }

    public void ShowBuy(BuildingInfo info, Action<BuildingInfo> onBuy)
    {
        this.onBuy = onBuy;
        Show(info, owned: false);
        button.Show(info.Cost, OnBuy);
    }

    public void OnUpgrade()
    {
        onUpgrade?.Invoke(buildingInfo);
        UIEffectsController.Instance.ShowUpgradeBought(button.Transform);
    }

    public void OnBuy() => onBuy?.Invoke(buildingInfo);

    /// <summary>
    /// Sets both the owned and the for-hire parts each time, because a reused row may have shown
    /// the other kind before.
    /// </summary>
    void Show(BuildingInfo desk, bool owned)
    {
        buildingInfo = desk;
        icon.Sprite = desk.Icon;
        icon.SetActive(owned);
        hideImage.SetActive(!owned);
        nameText?.Text = Localizator.Get(desk.Name);
        offerText?.Text = Captions.Description(desk.Name);
        offerText?.SetActive(!owned);
        levelField.SetActive(owned);
        speedField.SetActive(owned);
        buttonText.Text = Captions.Upper(owned ? "upgrade" : "hire");
        SceneObject.SetActive(true);
    }
}
