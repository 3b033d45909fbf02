/*
 * Shows one row with its price and passes the player's answer to one of two callbacks. Buying
 * hides the window and hands the row to onBuy; refusing or going back hides it and runs onRefuse.
 */
using Game.Buildings.Customization;
using Game.UI;
using Korvane.Windows;
using static Data.Users.WalletInfo;

namespace Game.Popups.BuildingsCustomization;

/// <summary>The last offer of a look that the player has tried on and is about to leave behind.</summary>
public sealed class CustomizationBuyWarning : BaseWindowWithAnimation
{
    [Authored]
    internal FullCustomizationIcon icon = null!;

    [Authored]
    internal Label title = null!;

    [Authored]
    internal Label message = null!;

    [Authored]
    internal AutoCheckedButton buyButton = null!;

    Action<CustomizationRow>? onBuy;
    Action? onRefuse;

    public void Show(
        CustomizationRow row,
        Colour color,
        string title,
        string message,
        Price? price,
        Action<CustomizationRow> onBuy,
        Action onRefuse
    )
    {
        this.onBuy = onBuy;
        this.onRefuse = onRefuse;
        // With no availability check the row counts as available, so the cell shows no price tag
        // of its own and the price stands on the buy button only.
        icon.Show(row, onClick: null, forceColor: () => color);
        this.title.Text = title;
        this.message.Text = message;
        buyButton.Show(price, Buy);
        Show();
    }

    public void Buy()
    {
        Hide();
        onBuy?.Invoke(icon.Row);
    }

    public override void GoBack() => Refuse();

    /// <summary>For the refuse button.</summary>
    public void Refuse()
    {
        Hide();
        onRefuse?.Invoke();
    }
}
