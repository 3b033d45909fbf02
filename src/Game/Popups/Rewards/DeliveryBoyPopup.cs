/*
 * Turns a guest's data into the texts, icon and price of a rewarded offer; the base class then
 * runs the advert and the callbacks.
 */
using Data.World;
using Game.UI;
using Korvane.Localization;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>Offers the visit and the tip of a VIP guest.</summary>
public sealed class DeliveryBoyPopup : RewardedOfferPopup
{
    [Authored]
    internal PriceField rewardMoney = null!;

    public Transform RewardField => rewardMoney.Transform;

    public void Show(VIPCustomers.VIPCustomerInfo vipCustomerInfo, Price reward, Action? onAccept, Action? onReject)
    {
        icon.Sprite = vipCustomerInfo.Icon;
        rewardMoney.SetActive(true);
        rewardMoney.Show(reward);
        Show(
            Localizator.Get(vipCustomerInfo.Name),
            Localizator.Get("vip_message"),
            Localizator.Get("vip_accept"),
            onAccept,
            onReject
        );
    }

    /// <summary>
    /// Leaves the icon and the reward field as they are, so a direct caller sees whatever they held
    /// before. The other overload sets them first and then comes here.
    /// </summary>
    public void Show(string title, string message, string acceptText, Action? onAccept, Action? onReject)
    {
        this.acceptText.Text = acceptText;
        ShowOffer(title, message, onAccept, onReject, "vip");
    }
}
