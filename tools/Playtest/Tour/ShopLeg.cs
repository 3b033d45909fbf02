/*
 * Goes through the shop's offers with 700 crystals in hand. Offers that end in a receipt go
 * through LookAtReceipt, which must dismiss it before the next offer can be tapped.
 */
using Game.Popups.RewardGainPopup;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>The shop from top to bottom, with a receipt of each kind.</summary>
sealed class ShopLeg : TourLeg
{
    protected override SalonSave Save => SalonSave.Growing with { Crystals = 700, QuestsDone = 5 };

    protected override void Play(Player player)
    {
        player.Game.WaitForCity();
        player.OpenShop();
        player.Game.Look("shop");
        player.TapOffer("free_crystals");
        player.WatchAdvert();
        LookAtReceipt(player, "shop-crystals-gained");
        player.Game.Look("shop-waiting");

        player.TapOffer("boost_rush");
        LookAtReceipt(player, "shop-boosts-gained");
        player.TapOffer("no_ads");
        LookAtReceipt(player, "shop-no-adverts");
        player.Game.Look("shop-middle");
        // This tap is expected to bring no receipt, so nothing is dismissed before the next offer.
        player.TapOffer("collection_royal");
        player.Game.Look("shop-too-dear");
        player.TapOffer("collection_garden");
        LookAtReceipt(player, "shop-collection-gained");
    }

    static void LookAtReceipt(Player player, string screen)
    {
        // The longer settling time lets the receipt come to rest before its picture is taken.
        player.Game.Look(screen, settleSeconds: 1.2);
        player.Dismiss<RewardGainPopup>();
    }
}
