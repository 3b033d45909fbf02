/*
 * Gives the game one entry point for interstitials, rewarded adverts and banners. SetValues builds
 * a waterfall for each and starts loading the first two; the constructor runs it with the queues
 * of SettingsSDK. Show calls then go to the waterfalls. OnUpdate has to be called regularly,
 * because the outcomes of rewarded adverts wait in a queue until it runs them.
 */
namespace Korvane;

/// <summary>The waterfall of each kind of advert, and the pacing of interstitials.</summary>
public sealed class AdsManager
{
    // A showing time below this means that nothing has been shown yet.
    const double NeverShown = 0.5;

    /// <summary>
    /// Null after DisableInterstitialAds, which makes IsInterstitialLoaded false until SetValues
    /// builds a new one.
    /// </summary>
    KorvaneInterstitialWrapper? interstitial;
    KorvaneRewardedWrapper rewarded = null!;
    KorvaneBannerWrapper banner = null!;
    /// <summary>
    /// Rewarded adverts set it too, so an interstitial has to wait out the delay after them as
    /// well.
    /// </summary>
    double lastTimeInterstitialShown;

    public AdsManager(float interstitialMinimalDelay, int nativeMinimalShowRate) =>
        SetValues(interstitialMinimalDelay, nativeMinimalShowRate);

    public event Action? OnRewardedAdsLoaded;

    public float InterstitialMinimalDelay { get; private set; }
    public int NativeMinimalShowRate { get; private set; }

    public bool IsInterstitialLoaded => CheckInterstitialDelay() && interstitial is { IsLoaded: true };
    public bool IsRewardedVideoLoaded => rewarded.IsLoaded;
    public bool IsRewardedVideoShowing => rewarded.IsShowing;

    /// <summary>
    /// May be called again with other queues: the waterfalls are replaced, but NetworksFactory
    /// hands them the same adapters.
    /// </summary>
    public void SetValues(
        float interstitialMinimalDelay,
        int nativeMinimalShowRate,
        IReadOnlyList<AdNetwork>? interstitialQueue = null,
        IReadOnlyList<AdNetwork>? rewardedQueue = null,
        IReadOnlyList<AdNetwork>? bannerQueue = null
    )
    {
        (InterstitialMinimalDelay, NativeMinimalShowRate) = (interstitialMinimalDelay, nativeMinimalShowRate);

        // Interstitials come first: that is when the adapters read all their ids.
        interstitial = new(interstitialQueue ?? SettingsSDK.GetAdsNetworksQueue(AdTypes.Interstitial));
        interstitial.Load();
        rewarded = new(rewardedQueue ?? SettingsSDK.GetAdsNetworksQueue(AdTypes.Rewarded), () =>
            OnRewardedAdsLoaded?.Invoke()
        );
        rewarded.Load();
        banner = new(bannerQueue ?? SettingsSDK.GetAdsNetworksQueue(AdTypes.Banner));
    }

    /// <summary>
    /// With a delay of 60 and a showing at 100, this is false up to and including 160 and true
    /// after that.
    /// </summary>
    public bool CheckInterstitialDelay() =>
        lastTimeInterstitialShown < NeverShown || Clock.Time - lastTimeInterstitialShown > InterstitialMinimalDelay;

    public void ShowInterstitial(Action? onClose)
    {
        // If the delay is still running or no network is ready, onClose is not called.
        if (!IsInterstitialLoaded)
            return;
        interstitial!.Show(onClose);
        lastTimeInterstitialShown = Clock.Time;
    }

    public void ShowRewarded(Action onComplete, Action? onClose)
    {
        if (!IsRewardedVideoLoaded)
            return;
        rewarded.Show(onComplete, onClose);
        lastTimeInterstitialShown = Clock.Time;
    }

    public void ShowBanner(bool positionAtBottom) => banner.Show(positionAtBottom);

    public void HideBanner() => banner.Hide();

    public float GetBannerHeightInPixels() => banner.GetBannerHeightInPixels();

    public void DisableInterstitialAds() => interstitial = null;

    public void OnUpdate() => rewarded.OnUpdate();
}
