/*
 * Walks through the three kinds of advert, taking a picture of each and closing one before asking
 * for the next.
 */
using Default;
using Korvane;
using Korvane.Clients;
using Playtest.Robot;

namespace Playtest.Tour;

/// <summary>Every house advert, then the interstitial and the banner, which no screen of the game asks for.</summary>
sealed class AdvertsLeg : TourLeg
{
    protected override void Play(Player player)
    {
        var (game, sdk) = (player.Game, KorvaneLocator.getPlugin());
        game.WaitForCity();
        sdk.ShowInterstitial(onClose: null);
        game.Look("advert-interstitial");
        player.Back();

        // The cards are loaded only for their number; which one comes up is read from the card on
        // the stage, and that names the picture.
        foreach (var _ in Resources.LoadAll<AdvertCard>())
        {
            var card = ShowRewarded(game);
            game.Look($"advert-{card.SceneObject.Name}", settleSeconds: 1.5);
            player.TapNamed("Close");
        }

        ShowRewarded(game);
        game.Look("advert-earned", settleSeconds: 5.2);
        player.WatchAdvert();

        sdk.ShowBanner(positionAtBottom: true);
        game.Look("advert-banner");
    }

    /// <summary>
    /// Asking waits until an advert is ready, and the leg fails if no card is on the stage
    /// afterwards.
    /// </summary>
    static AdvertCard ShowRewarded(Session game)
    {
        game.WaitUntil(() => AdManager.RewardedAdIsReady);
        AdManager.ShowRewardedAd(() => { });
        return Stage.Find<AdvertCard>() ?? throw new RobotException("No advert appeared.");
    }
}
