using Data.Users;
using Game.Tutorial;
using Korvane;
using Korvane.Helpers.Singletons;

namespace Default;

/// <summary>The game's advert policy: the no-adverts switches, the bonus for watching and the pacing of interstitials.</summary>
public sealed class AdManager : SingletonScriptableObject<AdManager>
{
    /// <summary>The least seconds between the starts of two interstitials.</summary>
    [Authored]
    internal float interstitialDelay = 60;

    /// <summary>Whether a rewarded video may stand in for an interstitial.</summary>
    [Authored]
    internal bool showVideo = false;

    /// <summary>A video stands in only within this many seconds of the last one that did.</summary>
    [Authored]
    internal float videoDelay = 300;

    /// <summary>Interstitials before a video may stand in.</summary>
    [Authored]
    internal int videoRequestInterstitial = 3;

    /// <summary>Seconds that a watched advert adds to every running buff.</summary>
    [Authored]
    internal float buffsAdditionalTimeAfterReward = 30;

    [Authored]
    public bool NoInterstitialAds;

    /// <summary>Rewards are granted at once, without an advert.</summary>
    [Authored]
    public bool NoRewardedAds;

    DateTime lastAdShowed = Clock.UtcNow;
    DateTime lastVideoAdShowed = Clock.UtcNow;
    int videoQueue;

    public static bool RewardedAdIsReady =>
        Instance.NoRewardedAds
        || KorvaneLocator.getPlugin() is { IsRewardedVideoLoaded: true, IsRewardedVideoShowing: false };

    /// <summary>Interstitials started in this run, with the videos that stood in for them.</summary>
    public int AdShowedCount { get; private set; }

    /// <summary>Ask <see cref="RewardedAdIsReady"/> first: without a loaded advert neither callback runs.</summary>
    public static void ShowRewardedAd(Action onWatchCompleted, Action? onClose = null, string? analyticsKey = null)
    {
        if (Instance.NoRewardedAds)
        {
            onWatchCompleted();
            onClose?.Invoke();
            return;
        }

        OnWatchStarted(analyticsKey);
        KorvaneLocator.getPlugin().ShowRewardedVideoAd(() => OnWatchCompleted(onWatchCompleted), onClose);
    }

    public static void ShowInterstitialAd(string? analyticsKey = null) => Instance.ShowInterstitial(analyticsKey);

    public static void OnWatchStarted(string? analyticsKey)
    {
        var user = UsersController.CurrentUser;
        if (!string.IsNullOrWhiteSpace(analyticsKey))
        {
            AmplitudeAnalytics.SetImpressionEventData(new() { ["reward_ad_type"] = analyticsKey });
            user.SetAnalyticsProperties();
        }

        user.Statistics.Add(StatisticsInfo.ParamType.RewardedAdStartShowing, 1);
    }

    public static void OnWatchCompleted(Action? action)
    {
        Instance.CheckActiveBuffs();
        action?.Invoke();
    }

    public void CheckActiveBuffs()
    {
        var bonuses = UsersController.CurrentUser.Bonuses;
        var now = SyncTime.SyncedTime;
        foreach (var (buff, expires) in bonuses.AllBuffs)
            bonuses.AddBuff(buff, buffsAdditionalTimeAfterReward + (float)(expires - now));
    }

    void ShowInterstitial(string? analyticsKey)
    {
        var now = Clock.UtcNow;
        if (NoInterstitialAds || TutorialController.LockedGame || (now - lastAdShowed).TotalSeconds < interstitialDelay)
            return;

        OnWatchStarted(analyticsKey);
        if (VideoStandsIn(now))
        {
            KorvaneLocator.getPlugin().ShowRewardedVideoAd(() => OnWatchCompleted(null), null);
            videoQueue = 0;
            lastVideoAdShowed = now;
        }
        else
        {
            KorvaneLocator.getPlugin().ShowInterstitial(null);
            videoQueue++;
        }

        AdShowedCount++;
        lastAdShowed = now;
    }

    bool VideoStandsIn(DateTime now) =>
        showVideo
        && (now - lastVideoAdShowed).TotalSeconds < videoDelay
        && videoQueue >= videoRequestInterstitial
        && RewardedAdIsReady;
}
