/*
 * Builds the offers at the right edge of the screen: three boosts in a column, and a separate call
 * for a waiting VIP. BuffOffer fills in what the two buff boosts share and passes them to Offer,
 * which makes the button for each of the three. The buttons sit in a Mount, because the Beckon and
 * PopIn clips move a child named "Body".
 */
using Content.Definitions;
using Data.Buffs;
using Game;
using Game.UI;
using Game.UI.Boosters;
using static Content.Interface.Hud.HudPieces;

namespace Content.Interface.Hud;

/// <summary>The buttons that pop up on the right when a boost would help, or a VIP is waiting.</summary>
static class BoostOffers
{
    public static OffersPanel Build()
    {
        var service = BuffOffer<ServiceBoosterOffer>(Buffs.ServiceSpeed, "boost_service");
        var desks = BuffOffer<CashesBoosterOffer>(Buffs.CashierSpeed, "boost_cashier");
        // The bus offer comes last because it refers to the other two.
        var bus = Offer(
            new CustomersBoosterOffer
            {
                title = "bus_title",
                message = "bus_message",
                reward = "bus_reward",
                forcedBoosters = [service, desks],
            },
            "bus"
        );
        var offers = Column(service, desks, bus).Having(new BoostersOffersController());
        return OnHud(new OffersPanel(), Fading(), offers.Pinned(Alignment.BottomRight, -Margin, AboveMenu));
    }

    /// <summary>Lives in the city's scene, beside the visits that it stands for.</summary>
    public static Canvas VipCall(DeliveryBoy visits)
    {
        var states = new StateMachine()
            .State("Arrive", Motions.PopIn)
            .State("Wait", Motions.Beckon)
            .Go("Arrive", "Wait", When.Finished);
        // Hangs 60 + 124 = 184 below the top edge.
        var call = Mount(Halo(Tone.Gold), SideButton("vip", Tone.Rose).Calling(visits.Click))
            .Playing(states)
            .Pinned(Alignment.TopRight, -Margin, -BelowCounters - 124);
        // Starts hidden, so it has to be shown before the arrival can be seen.
        return ScreenCanvas(CanvasOrder.Hud, call).Named("VIP call").Hidden();
    }

    /// <summary>
    /// The icon's name also yields the text key: "boost_service" gives "boost_service_reward".
    /// </summary>
    static T BuffOffer<T>(BaseBuff buff, string icon)
        where T : BoostersOfferBuff, new() => Offer(new T { buff = buff, rewardMessage = $"{icon}_reward" }, icon);

    static T Offer<T>(T offer, string icon)
        where T : BoostersOfferWithTimer
    {
        (offer.popupIcon, offer.showTime, offer.hideTime) = (IconSet.Get(icon), 0.35f, 0.2f);
        // The advert mark is handed to AdsButton as well, so it can be switched off apart from the
        // button.
        var advert = Icon("advert", 22).Pinned(Alignment.TopLeft, -7, 7);
        var button = SideButton(icon, Tone.Violet)
            .Calling(offer.Click)
            .Holding(advert)
            .Having(new AdsButton { noAdsDisable = advert.SceneObject });
        return Mount(button).Playing("Wait", Motions.Beckon).As(offer);
    }
}
