/*
 * Sets the icon and the reward text in capitals, then leaves the other texts, the callbacks and
 * the advert to ShowOffer of the base class, which also opens the popup.
 */
namespace Game.Popups;

/// <summary>Offers a booster of the HUD.</summary>
public sealed class BoosterPopup : RewardedOfferPopup
{
    [Authored]
    internal Label rewardText = null!;

    public void Show(
        Sprite? icon,
        string title,
        string message,
        string rewardMessage,
        Action? onAccept,
        Action? onReject,
        string analyticsKey
    )
    {
        this.icon.Sprite = icon;
        rewardText.Text = rewardMessage.ToUpperInvariant();
        ShowOffer(title, message, onAccept, onReject, analyticsKey);
    }
}
