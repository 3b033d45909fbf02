using Korvane.Windows;

namespace Game.Popups.BuildingsPopups;

/// <summary>Asks the player to confirm a purchase. Its button is bound to <see cref="Buy"/>.</summary>
public sealed class BuildingBuyPopup : BaseWindowWithAnimation
{
    [Authored]
    internal Label message = null!;

    /// <summary>A direct child of the buy button.</summary>
    [Authored]
    internal Label buttonText = null!;

    /// <summary>The picture of what is being bought.</summary>
    [Authored]
    internal Image? icon;

    Action? onBuy;

    public Transform BuyButton => buttonText.Transform.Parent!;

    public void Show(string message, string buttonText, Action? onBuy, Sprite? picture = null)
    {
        icon?.Sprite = picture ?? icon.Sprite;
        this.message.Text = message;
        this.buttonText.Text = buttonText;
        this.onBuy = onBuy;
        Show();
    }

    public void Buy() => Answer(onBuy);
}
