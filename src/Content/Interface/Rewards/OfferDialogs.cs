/*
 * Builds the two popups in which a reward is offered for an advert. Booster and Vip both go
 * through Offer, which lays out the window, and each passes in a function that makes its own
 * reward part and stores it on the popup.
 */
using Game.Popups;

namespace Content.Interface.Rewards;

/// <summary>The booster and the VIP guest, each to be had for an advert.</summary>
static class OfferDialogs
{
    public static BoosterPopup Booster() =>
        Offer<BoosterPopup>(
            Tone.Sky,
            popup => Well(popup.rewardText = HeadingText().InSize(17).Wrapping().Tinted(Theme.GoodInk)),
            accept: ButtonText().Saying("offer_accept")
        );

    /// <summary>
    /// No text key is given to the accept label here, unlike the booster's.
    /// </summary>
    public static DeliveryBoyPopup Vip() =>
        Offer<DeliveryBoyPopup>(Tone.Gold, popup => Well(popup.rewardMoney = PrizeTag()), accept: ButtonText());

    /// <summary>
    /// The reward function runs while the column is being built, with the popup that is to own the
    /// result. The accept label is made by the caller and stored as acceptText. The refusal and the
    /// advert button share the row 2 to 3.
    /// </summary>
    static T Offer<T>(Tone light, Func<T, Component> reward, Label accept)
        where T : RewardedOfferPopup, new() =>
        Dialog<T>(
            popup => popup.title = TitleText(),
            popup =>
                Column(
                        Showcase(popup.icon = Icon(108), light),
                        popup.message = BodyText(),
                        reward(popup),
                        Row(
                            PushButton(Tone.Cream, ButtonText().InSize(13).Saying("offer_refuse"))
                                .Padded(Theme.TightGap, 0)
                                .Tall(Theme.LargeButtonHeight)
                                .Flexible(2)
                                .Calling(popup.Reject),
                            AdvertButton(popup.acceptText = accept.InSize(17))
                                .Tall(Theme.LargeButtonHeight)
                                .Flexible(3)
                                .Calling(popup.Accept)
                        )
                    )
                    .Spaced(Theme.WideGap),
            Tone.Violet
        );
}
