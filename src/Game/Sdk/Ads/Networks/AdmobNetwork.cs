/*
 * Serves interstitials, rewarded adverts and a banner through one client, and reports what their
 * impressions pay. OnInitInterstitial has to run first, because it reads the rewarded id as well;
 * OnBeginLoadInterstitial then starts the client, whose answer begins the loading of both
 * full-screen kinds. An AdSlot keeps each of these loaded and calls CreateInterstitial or
 * CreateRewarded for every new advert, where the handlers are attached. The banner has no slot: it
 * is made by OnLoadBanner and kept. Paid events of the three kinds meet in HandlePaidEvent.
 */
using System.Globalization;
using Korvane.Clients;
using Korvane.IDChecker;

namespace Korvane;

/// <summary>The first network of every waterfall. Its first fill switches the second one off.</summary>
/// <remarks>The client's events may come on any thread, so whatever they do to the game is handed to the plugin.</remarks>
public sealed class AdmobNetwork : NetworkSingleton, INetworkInterstitial, INetworkRewarded, INetworkBanner
{
    const float RewardedReloadDelay = 1;
    const double MicrosPerUnit = 1_000_000;

    readonly IKorvane plugin = KorvaneLocator.getPlugin();
    /// <summary>
    /// When this is null, nothing is started and no advert is created.
    /// </summary>
    readonly IAdmobClient? client = Resources.Load<IAdmobClient>();
    readonly AdSlot<IMediatedAdvert> interstitial;
    readonly AdSlot<IMediatedAdvert> rewarded;
    IBannerAdvert? banner;
    string interstitialId = "";
    string rewardedId = "";
    string bannerId = "";
    Action? onComplete;
    Action? onClose;
    Action? onRewardedLoaded;
    Action? onInterstitialClose;
    bool showBanner;

    // The partner of the rewarded advert on screen. One partner reports rewards unreliably, so its adverts pay when
    // they close.
    volatile string? rewardedAdapter;

    /// <summary>
    /// True from the showing of an AppLovin advert until its close; a reward reported in between is
    /// not paid on the spot.
    /// </summary>
    bool PaysAtClose => rewardedAdapter == Mediation.AppLovin;

    public AdmobNetwork()
    {
        // The slot calls this function at each load, so a request follows the privacy choice of
        // that moment.
        interstitial = new(CreateInterstitial, () => Request("interstitial"));
        rewarded = new(CreateRewarded, () => Request("rewarded"), RewardedReloadDelay);
    }

    /// <summary>Raised for every paid impression with its format, value, partner and advert unit id.</summary>
    public static event Action<string, AdValue, string, string>? OnPaidEvent;

    /// <summary>Raised on the main thread.</summary>
    public static event Action? OnRewardedFailedToLoad;

    /// <summary>
    /// Set at each load, so a paid event is booked on the partner of the interstitial that loaded
    /// last.
    /// </summary>
    public static string LastInterstitialAdapterName { get; private set; } = Mediation.NoPartner;
    public static string LastRewardedAdapterName { get; private set; } = Mediation.NoPartner;

    /// <summary>The real time at which the last rewarded advert closed.</summary>
    public double lastRewardedRequestTime { get; private set; }

    public void OnInitInterstitial()
    {
        interstitialId = KorvaneIDChecker.GetTokenByType(
            TokenType.AdMob_Interstitial_Main,
            TokenType.AdMob_Interstitial
        );
        rewardedId = KorvaneIDChecker.GetTokenByType(TokenType.AdMob_Rewarded_Main, TokenType.AdMob_Rewarded);
    }

    public void OnBeginLoadInterstitial()
    {
        if (client is null)
            return;

        var privacy = KorvaneLocator.UserPrivacyData;
        // The partners are told before Initialize, so that they have the player's choice when the
        // client starts.
        Mediation.HandOverConsent(client.Partners, privacy.canShowPersonalizedAds, privacy.isEuUser);
        client.Configure(KorvaneTestDevices.AdmobTestDevices, pauseAppOnBackground: true);
        client.Initialize(adapters => plugin.ExecuteWithDelay(0, () => BeginLoading(adapters)));
    }

    public bool IsInterstitialEnabled() => interstitialId.Length > 0;

    public bool IsInterstitialReady() => interstitial.IsReady;

    public void ShowInterstitial(Action? onClose)
    {
        // Stored before showing, as the close may be reported from another thread before Show
        // returns.
        onInterstitialClose = onClose;
        interstitial.Show();
    }

    /// <summary>
    /// KorvaneRewardedWrapper passes callbacks that only queue the outcome, so onComplete can be
    /// called straight from a client event.
    /// </summary>
    public void OnInitRewarded(Action onComplete, Action onClose, Action onRewardedLoaded) =>
        (this.onComplete, this.onClose, this.onRewardedLoaded) = (onComplete, onClose, onRewardedLoaded);

    // Rewarded adverts begin to load once the client has started.
    public void OnBeginLoadRewarded() { }

    public bool IsRewardedEnabled() => rewardedId.Length > 0;

    public bool IsRewardedReady() => rewarded.IsReady;

    public void ShowRewarded()
    {
        if (rewarded.Advert is not { IsLoaded: true } advert)
            return;

        // Noted before Show, because the reward and close handlers read it and may run before Show
        // returns.
        rewardedAdapter = Mediation.GetAdapterName(advert);
        Log.Info($"Show rewarded advert of {rewardedAdapter}");
        advert.Show();
    }

    public void OnInitBanner() { }

    public void OnLoadBanner(bool positionAtBottom)
    {
        showBanner = true;
        // The position counts only when the banner is made; later calls show the one that exists.
        // If none could be made the field stays null, and the next call tries again.
        banner ??= RequestBanner(positionAtBottom);
        banner?.Show();
    }

    public void OnHideBanner()
    {
        showBanner = false;
        banner?.Hide();
    }

    public float GetBannerHeightInPixels() => banner?.HeightInPixels ?? 0;

    static AdRequest Request(string kind)
    {
        if (KorvaneLocator.UserPrivacyData.canShowPersonalizedAds)
            return AdRequest.Plain;
        Log.Info($"Request non-personalized {kind}");
        return AdRequest.NonPersonalised;
    }

    void BeginLoading(IReadOnlyList<AdapterStatus> adapters)
    {
        foreach (var adapter in adapters)
            Log.Info($"Inited adapter: {adapter.Name} = {adapter.State} / {adapter.Description}");
        RequestInterstitial();
        RequestAdmobRewarded();
    }

    void RequestInterstitial() => interstitial.Load();

    void RequestAdmobRewarded() => rewarded.Load();

    IMediatedAdvert? CreateInterstitial()
    {
        // Null tells AdSlot to request nothing and to leave its current advert in place.
        if (!IsInterstitialEnabled() || client?.CreateInterstitial(interstitialId) is not { } advert)
            return null;

        advert.Paid += HandlePaidInterstitial;
        advert.Closed += HandleAdmobClosed;
        // The event does not say which advert has loaded, so the lambda passes on the one it was
        // attached to.
        advert.Loaded += () => HandleAdmobAdLoaded(advert);
        return advert;
    }

    static void HandleAdmobAdLoaded(IMediatedAdvert advert)
    {
        LastInterstitialAdapterName = Mediation.GetAdapterName(advert);
        // From here on YandexNetwork reports nothing as ready and creates no more adverts.
        YandexNetwork.Disabled = true;
    }

    void HandleAdmobClosed() => plugin.ExecuteWithDelay(0, onInterstitialClose);

    void HandlePaidInterstitial(AdValue value) =>
        HandlePaidEvent(value, AdFormats.Interstitial, LastInterstitialAdapterName, interstitialId);

    IMediatedAdvert? CreateRewarded()
    {
        if (!IsRewardedEnabled() || client?.CreateRewarded(rewardedId) is not { } advert)
            return null;

        advert.Paid += HandlePaidRewarded;
        advert.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        advert.RewardEarned += HandleRewardBasedVideoRewarded;
        advert.Closed += HandleRewardBasedVideoClosed;
        advert.Loaded += () => HandleRewardBasedVideoLoaded(advert);
        return advert;
    }

    void HandleRewardBasedVideoLoaded(IMediatedAdvert advert)
    {
        LastRewardedAdapterName = Mediation.GetAdapterName(advert);
        plugin.ExecuteWithDelay(0, onRewardedLoaded);
        YandexNetwork.Disabled = true;
    }

    /// <summary>
    /// Hands over the subscribers as they are at the failure, whereas OnPaidEvent is looked up when
    /// the plugin runs the call.
    /// </summary>
    void HandleRewardBasedVideoFailedToLoad(string reason) => plugin.ExecuteWithDelay(0, OnRewardedFailedToLoad);

    void HandlePaidRewarded(AdValue value) =>
        HandlePaidEvent(value, AdFormats.Rewarded, LastRewardedAdapterName, rewardedId);

    void HandleRewardBasedVideoRewarded()
    {
        // For applovin this returns and the close calls onComplete; for a partner such as vungle
        // onComplete is called here and the close skips it.
        if (PaysAtClose)
            return;
        rewardedAdapter = null;
        onComplete?.Invoke();
    }

    // The partner is forgotten once it has paid, so a repeated report pays nothing more.
    void HandleRewardBasedVideoClosed()
    {
        // The clock is read inside the delayed call, so it is the plugin and not the client's
        // thread that reads it.
        plugin.ExecuteWithDelay(0, () => lastRewardedRequestTime = Clock.RealTime);
        plugin.ExecuteWithDelay(0, onClose);
        if (!PaysAtClose)
            return;
        rewardedAdapter = null;
        onComplete?.Invoke();
    }

    IBannerAdvert? RequestBanner(bool positionAtBottom)
    {
        bannerId = KorvaneIDChecker.GetTokenByType(TokenType.AdMob_Banner);
        if (bannerId.Length == 0 || client?.CreateBanner(bannerId, positionAtBottom) is not { } advert)
            return null;

        // Loading may end after OnHideBanner, so the flag is looked up at that point: true shows
        // the banner, false keeps it hidden.
        advert.Loaded += () => plugin.ExecuteWithDelay(0, () => (showBanner ? advert.Show : (Action)advert.Hide)());
        advert.FailedToLoad += reason => Log.Info($"Banner failed to load: {reason}");
        advert.Paid += HandlePaidBanner;
        advert.Load(Request("banner"));
        return advert;
    }

    void HandlePaidBanner(AdValue value) => HandlePaidEvent(value, AdFormats.Banner, Mediation.NoPartner, bannerId);

    void HandlePaidEvent(AdValue adValue, string type, string network, string adUnitId)
    {
        // 2500 micros give 0.0025: the constant is a double, so the division keeps its fraction.
        var revenue = adValue.Micros / MicrosPerUnit;
        // The invariant culture writes a decimal point whatever the language of the device.
        var text = string.Create(
            CultureInfo.InvariantCulture,
            $"Precision: {adValue.Precision}, Value: ${revenue} ({adValue.Micros} micros), Currency: {adValue.CurrencyCode}"
        );
        // The source joins this network to the partner, as in admob-vungle, or admob-admob when no
        // partner was recognised.
        plugin.ExecuteWithDelay(0, () =>
            plugin.CallOnImpressionDataUpdate(type, $"admob-{network}", revenue, adValue.CurrencyCode, type, text)
        );
        plugin.ExecuteWithDelay(0, () => OnPaidEvent?.Invoke(type, adValue, network, adUnitId));
    }
}
