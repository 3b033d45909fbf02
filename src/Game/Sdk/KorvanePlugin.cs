/*
 * Runs the SDK's start in a fixed order and passes the game's calls on to its managers. The first
 * living plugin asks for consent through UserPrivacy; the first answers raise OnGdprDialogClosed,
 * which leads to Init, where the adverts manager and the device bridge are made. Until then advert
 * calls do nothing and their state reads as false or zero. StepFrame drives the adverts and turns
 * queued callbacks into routines, which is how other threads reach the main one.
 */
using Korvane.Analytics;

namespace Korvane;

/// <summary>The SDK: placed in the boot scene, it asks for consent, then starts adverts and analytics, and stays.</summary>
public sealed class KorvanePlugin : Component, IKorvane
{
    /// <summary>
    /// Seconds after which the start is announced even if Facebook is not ready.
    /// </summary>
    const float LongestFacebookWait = 5;

    /// <summary>
    /// A destroyed plugin may linger in this field; the IsAlive test in WhenCreated lets the next
    /// one take its place.
    /// </summary>
    static KorvanePlugin? instance;

    /// <summary>Seconds of game time between an advert and the next interstitial.</summary>
    [Authored]
    public float InterstitialMinimalDelay = 30;

    [Authored]
    public int NativeMinimalShowRate = 20;

    /// <summary>
    /// Any thread may add to this queue, but only StepFrame empties it, so routines are started on
    /// the main thread.
    /// </summary>
    readonly KorvaneSDK.ConcurrentQueue<(float Delay, Action Callback)> pendingExecutions = new();
    AnalyticsManager? analyticsManager;
    AdsManager? adsManager;
    KorvaneAds? korvaneAds;

    public event ImpressionHandler? OnImpressionTrackedEvent;
    public event Action? OnRewardedAdsLoaded;
    public event Action? OnSdkInited;
    public event Action? OnGdprDialogClosed;
    public event Action? OnUpdateEvent;

    public bool IsInterstitialLoaded => adsManager is { IsInterstitialLoaded: true };
    public bool IsRewardedVideoLoaded => adsManager is { IsRewardedVideoLoaded: true };
    public bool IsRewardedVideoShowing => adsManager is { IsRewardedVideoShowing: true };

    public void Init(Action? onInited = null)
    {
        // The adverts manager doubles as the mark that Init has run. A second call returns here,
        // and its onInited is not called.
        if (adsManager is not null)
            return;

        korvaneAds = SceneObject.FindOrAdd<KorvaneAds>();
        InitAds();
        InitAnalytics();
        StartRoutine(FacebookCheckCoroutine(onInited));
    }

    public void DisableAds()
    {
        adsManager?.DisableInterstitialAds();
        HideBanner();
    }

    public void ResetConsent() => KorvaneLocator.UserPrivacyData.ResetConsent();

    public void RequestForgetUser()
    {
        // The event goes out before the question opens, so it does not depend on what the player
        // answers.
        SendEvent("forget_request", map: null, AnalyticsNetwork.Korvane);
        ResetConsent();
    }

    public void ShowInterstitial(Action? onClose) => adsManager?.ShowInterstitial(onClose);

    public void ShowRewardedVideoAd(Action onComplete, Action? onClose) =>
        adsManager?.ShowRewarded(onComplete, onClose);

    public void ShowBanner(bool positionAtBottom) => adsManager?.ShowBanner(positionAtBottom);

    public void HideBanner() => adsManager?.HideBanner();

    public float GetBannerHeightInPixels() => adsManager?.GetBannerHeightInPixels() ?? 0;

    public void ExecuteWithDelay(float delay, Action? callback)
    {
        if (callback is not null)
            pendingExecutions.Enqueue((delay, callback));
    }

    public void SetUserProperties(IReadOnlyDictionary<string, object> dict, AnalyticsNetwork targetNetwork) =>
        analyticsManager?.SetUserProperties(dict, targetNetwork);

    public void SetUserProperty(string title, object value, AnalyticsNetwork targetNetwork) =>
        analyticsManager?.SetUserProperty(title, value, targetNetwork);

    public void SetCustomerUserID(string id, AnalyticsNetwork targetNetwork) =>
        analyticsManager?.SetCustomerUserID(id, targetNetwork);

    public void IncreaseSessionId() => analyticsManager?.IncreaseSessionId();

    public void SendEvent(string name, IReadOnlyDictionary<string, object>? map, params AnalyticsNetwork[] networks) =>
        analyticsManager?.SendEvent(name, map, networks is [] ? [AnalyticsNetwork.Amplitude] : networks);

    public void CallOnImpressionDataUpdate(
        string AdUnitFormat,
        string networkName,
        double revenue,
        string currency,
        string title,
        string fullJson
    )
    {
        if (analyticsManager is null)
            return;
        OnImpressionTrackedEvent?.Invoke(AdUnitFormat, networkName, revenue, currency, title, fullJson);
        analyticsManager.ImpressionLevelTrackRevenue(networkName, revenue, currency, title, "impression");
    }

    public string? GetUserIds() => korvaneAds?.GetUserIds();

    public string? GetReferrer() => korvaneAds?.GetReferrer();

    protected override void WhenCreated()
    {
        // A second plugin, as when the boot scene loads again, removes its whole scene object
        // before it subscribes to anything or asks for consent.
        if (instance.IsAlive())
            SceneObject.Destroy();
        else
            PreInit();
    }

    protected override void StepFrame()
    {
        adsManager?.OnUpdate();
        OnUpdateEvent?.Invoke();
        // The delay counts from here, not from the request: a callback queued with 2 seconds and
        // picked up 0.02 seconds later runs about 2.02 seconds after it was asked for.
        while (pendingExecutions.TryDequeue(out var pending))
            ExecuteWithDelayOnMainThread(pending.Delay, pending.Callback);
    }

    protected override void WhenDestroyed()
    {
        OnGdprDialogClosed -= InitAndLoadNextScene;
        OnImpressionTrackedEvent = null;
        adsManager?.OnRewardedAdsLoaded -= OnRewardedAdsLoadedCallback;
    }

    static IEnumerator<Wait> InternalExecute(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    void PreInit()
    {
        instance = this;
        SceneObject.SurviveSceneLoads();
        analyticsManager = SceneObject.FindOrAdd<AnalyticsManager>();
        // Subscribed before the consent flow starts, so that answers delivered within the next
        // call still lead to Init.
        OnGdprDialogClosed += InitAndLoadNextScene;
        KorvaneLocator.UserPrivacyData.Init(OnPolicyCheckerClosed, age: 0);
    }

    void OnPolicyCheckerClosed() => OnGdprDialogClosed?.Invoke();

    // The boot goes on to the next scene by itself, once it sees the answers.
    void InitAndLoadNextScene()
    {
        Init();
        OnGdprDialogClosed -= InitAndLoadNextScene;
    }

    void InitAds()
    {
        Log.Info("Init SDK with ADS!");
        adsManager = new AdsManager(InterstitialMinimalDelay, NativeMinimalShowRate);
        adsManager.OnRewardedAdsLoaded += OnRewardedAdsLoadedCallback;
    }

    /// <summary>
    /// The consent answer reads as false until the flow has delivered, so this must run after it.
    /// </summary>
    void InitAnalytics() => analyticsManager?.SetValues(KorvaneLocator.UserPrivacyData.canShowPersonalizedAds);

    void ExecuteWithDelayOnMainThread(float seconds, Action action) => StartRoutine(InternalExecute(seconds, action));

    void OnRewardedAdsLoadedCallback() => OnRewardedAdsLoaded?.Invoke();

    IEnumerator<Wait> FacebookCheckCoroutine(Action? onInited)
    {
        // This frame's wait keeps the events out of the call to Init, so a handler added right
        // after Init still hears them.
        yield return Wait.Frame;
        // Ends when Facebook is ready or the summed frame times reach the limit: at 0.05 seconds a
        // frame, after about 100 frames.
        for (
            var waited = 0f;
            waited < LongestFacebookWait && !FacebookAnalytics.IsClientInitialized;
            waited += Clock.DeltaTime
        )
            yield return Wait.Frame;
        onInited?.Invoke();
        OnSdkInited?.Invoke();
    }
}
