using Properties = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Korvane;

/// <summary>The game's one way to adverts, analytics and consent.</summary>
public interface IKorvane
{
    SceneObject? SceneObject { get; }

    event Action? OnSdkInited;
    event ImpressionHandler? OnImpressionTrackedEvent;
    event Action? OnRewardedAdsLoaded;

    bool IsInterstitialLoaded { get; }
    bool IsRewardedVideoLoaded { get; }
    bool IsRewardedVideoShowing { get; }

    /// <summary>Ends interstitials and hides the banner. Rewarded adverts stay.</summary>
    void DisableAds();

    void ResetConsent();

    void RequestForgetUser();

    void ShowInterstitial(Action? onClose);

    /// <summary>Without a loaded advert neither callback runs.</summary>
    void ShowRewardedVideoAd(Action onComplete, Action? onClose);

    void ShowBanner(bool positionAtBottom);

    void HideBanner();

    float GetBannerHeightInPixels();

    /// <summary>From any thread: runs the callback on the main thread after that much real time, never in this call.</summary>
    void ExecuteWithDelay(float delay, Action? callback);

    void SetUserProperties(Properties dict, AnalyticsNetwork targetNetwork);

    void SetUserProperty(string title, object value, AnalyticsNetwork targetNetwork);

    void SetCustomerUserID(string id, AnalyticsNetwork targetNetwork);

    void IncreaseSessionId();

    /// <summary>Every other form of sending comes down to this one. No network at all stands for Amplitude.</summary>
    void SendEvent(string name, Properties? map, params AnalyticsNetwork[] networks);

    void CallOnImpressionDataUpdate(
        string AdUnitFormat,
        string networkName,
        double revenue,
        string currency,
        string title,
        string fullJson
    );

    string? GetUserIds();

    string? GetReferrer();

    void SendEvent(string name, params AnalyticsNetwork[] networks) => SendEvent(name, map: null, networks);

    void SendEvent(string name, AnalyticsNetwork network, params (string Key, object Value)[] pairs) =>
        SendEvent(name, [network], pairs);

    void SendEvent(string name, AnalyticsNetwork[] networks, (string Key, object Value)[] pairs)
    {
        if (pairs.Length > 0)
            SendEvent(name, pairs.ToDictionary(), networks);
    }

    void SendEvent(string name, AnalyticsNetwork network) => SendEvent(name, map: null, network);

    void SendEventForced(string name, Properties? map, params AnalyticsNetwork[] networks) =>
        SendEvent(name, map, networks);

    void SendEventForced(string name, params AnalyticsNetwork[] networks) => SendEvent(name, networks);

    void SendEventForced(string name, AnalyticsNetwork network, params (string Key, object Value)[] pairs) =>
        SendEvent(name, network, pairs);

    void SendEventForced(string name, AnalyticsNetwork[] networks, (string Key, object Value)[] pairs) =>
        SendEvent(name, networks, pairs);

    void SendEventForced(string name, AnalyticsNetwork network) => SendEvent(name, network);
}
