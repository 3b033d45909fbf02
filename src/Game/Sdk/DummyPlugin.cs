/*
 * Fills the IKorvane contract with empty methods and fixed answers, so that callers of
 * KorvaneLocator.getPlugin() need no null check. The locator creates it when the stage holds no
 * KorvanePlugin and then keeps it for good.
 */
namespace Korvane;

/// <summary>Stands in where the scene has no plugin: it takes every call and does nothing.</summary>
public sealed class DummyPlugin : IKorvane
{
    /// <summary>
    /// The empty accessors drop each subscription, so a handler is neither held nor called: code
    /// that waits for this event waits forever here.
    /// </summary>
    public event Action? OnSdkInited
    {
        add { }
        remove { }
    }

    public event ImpressionHandler? OnImpressionTrackedEvent
    {
        add { }
        remove { }
    }

    public event Action? OnRewardedAdsLoaded
    {
        add { }
        remove { }
    }

    public SceneObject? SceneObject => null;
    public bool IsInterstitialLoaded => false;
    /// <summary>
    /// With this false, AdManager.RewardedAdIsReady is true only while NoRewardedAds is set.
    /// </summary>
    public bool IsRewardedVideoLoaded => false;
    public bool IsRewardedVideoShowing => false;

    public void DisableAds() { }

    public void ResetConsent() { }

    public void RequestForgetUser() { }

    public void ShowInterstitial(Action? onClose) { }

    /// <summary>
    /// Neither callback runs, as the contract demands when no advert is loaded.
    /// </summary>
    public void ShowRewardedVideoAd(Action onComplete, Action? onClose) { }

    public void ShowBanner(bool positionAtBottom) { }

    public void HideBanner() { }

    public float GetBannerHeightInPixels() => 0;

    public void ExecuteWithDelay(float delay, Action? callback) { }

    public void SetUserProperties(IReadOnlyDictionary<string, object> dict, AnalyticsNetwork targetNetwork) { }

    public void SetUserProperty(string title, object value, AnalyticsNetwork targetNetwork) { }

    public void SetCustomerUserID(string id, AnalyticsNetwork targetNetwork) { }

    public void IncreaseSessionId() { }

    public void SendEvent(string name, IReadOnlyDictionary<string, object>? map, params AnalyticsNetwork[] networks) { }

    public void CallOnImpressionDataUpdate(
        string AdUnitFormat,
        string networkName,
        double revenue,
        string currency,
        string title,
        string fullJson
    ) { }

    public string? GetUserIds() => null;

    public string? GetReferrer() => null;
}
