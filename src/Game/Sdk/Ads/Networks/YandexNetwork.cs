/*
 * Serves interstitials and rewarded adverts through a client that is set up in one country only.
 * OnInitInterstitial checks the country, passes on the consent and reads the ids of both kinds, so
 * it has to run before any loading. Two AdSlot objects then keep an advert of each kind loaded,
 * taking new ones from CreateInterstitial and CreateRewarded. Once AdmobNetwork sets Disabled,
 * nothing here is offered, shown or created.
 */
using Korvane.Clients;
using Korvane.Helpers.Utils;
using Korvane.IDChecker;
using Newtonsoft.Json.Linq;

namespace Korvane;

/// <summary>The second network: it serves one country, and only until the first network has filled an advert.</summary>
/// <remarks>The client's events may come on any thread, so whatever they do to the game is handed to the plugin.</remarks>
public sealed class YandexNetwork : NetworkSingleton, INetworkInterstitial, INetworkRewarded
{
    const string ServedCountry = "ru";

    readonly IKorvane plugin = KorvaneLocator.getPlugin();
    readonly IYandexClient? client = Resources.Load<IYandexClient>();
    readonly AdSlot<IImpressionAdvert> interstitial;
    readonly AdSlot<IImpressionAdvert> rewardedAd;
    string interstitialAdUnitId = "";
    string rewardedAdUnitId = "";
    Action? onComplete;
    Action? onClose;
    Action? onRewardedLoaded;
    Action? onInterstitialClose;

    public YandexNetwork()
    {
        // The request is plain whatever the player chose; the consent reaches the client through
        // SetUserConsent.
        interstitial = new(CreateInterstitial, () => AdRequest.Plain);
        rewardedAd = new(CreateRewarded, () => AdRequest.Plain);
    }

    /// <summary>
    /// An advert that has already loaded stays in its slot when this is set, but is no longer
    /// offered.
    /// </summary>
    public static bool Disabled { get; set; }

    /// <summary>The dollars that an impression's text reports, held between 0 and 1.</summary>
    public static double ReadRevenue(string? impressionData) =>
        SdkText.ReadJson<JObject>(impressionData)?["revenueUSD"] is JValue value
        && Cells.TryReadGrouped((string?)value, out var revenue)
        && revenue > 0
            ? Math.Min(revenue, 1)
            : 0;

    public void OnInitInterstitial()
    {
        var privacy = KorvaneLocator.UserPrivacyData;
        Log.Info($"Try init YandexAds for country {privacy.country}");
        // The constant stands on the left, so a null country just fails to match, while ru and RU
        // both pass.
        if (client is null || !ServedCountry.Equals(privacy.country, StringComparison.OrdinalIgnoreCase))
            return;

        client.SetUserConsent(privacy.canShowPersonalizedAds);
        interstitialAdUnitId = KorvaneIDChecker.GetTokenByType(TokenType.Yandex_interstitial);
        rewardedAdUnitId = KorvaneIDChecker.GetTokenByType(TokenType.Yandex_rewarded);
        // Each companion call catches its own failure: if the first throws, the second is still
        // made and adverts can still load.
        CallCompanion("initSdk", client.InitCompanion);
        CallCompanion("setUserConsent", () => client.SetCompanionConsent(privacy.canShowPersonalizedAds));
    }

    public void OnBeginLoadInterstitial() => LoadInterstitial();

    public bool IsInterstitialEnabled() => interstitialAdUnitId.Length > 0;

    public bool IsInterstitialReady() => !Disabled && interstitial.IsReady;

    public void ShowInterstitial(Action? onClose)
    {
        // Asked again here, because Disabled may have been set since the waterfall found the
        // advert ready.
        if (Disabled || !IsInterstitialEnabled())
            return;
        onInterstitialClose = onClose;
        interstitial.Show();
    }

    public void OnInitRewarded(Action onComplete, Action onClose, Action onRewardedLoaded) =>
        (this.onComplete, this.onClose, this.onRewardedLoaded) = (onComplete, onClose, onRewardedLoaded);

    public void OnBeginLoadRewarded() => LoadRewarded();

    public bool IsRewardedEnabled() => rewardedAdUnitId.Length > 0;

    public bool IsRewardedReady() => !Disabled && rewardedAd.IsReady;

    public void ShowRewarded()
    {
        if (!Disabled)
            rewardedAd.Show();
    }

    static void CallCompanion(string name, Action call)
    {
        try
        {
            call();
            Log.Info($"Companion SDK {name} OK");
        }
        catch (Exception failure)
        {
            Log.Warning($"Companion SDK {name} failed: {failure}");
        }
    }

    void LoadInterstitial() => interstitial.Load();

    void LoadRewarded() => rewardedAd.Load();

    IImpressionAdvert? CreateInterstitial()
    {
        // Returning null also ends the reloading: the load due after a close or a failure requests
        // nothing once Disabled is set.
        if (Disabled || !IsInterstitialEnabled() || client?.CreateInterstitial(interstitialAdUnitId) is not { } advert)
            return null;

        advert.Impression += data => TrackAdRevenue(data, AdFormats.Interstitial);
        advert.Closed += () => plugin.ExecuteWithDelay(0, onInterstitialClose);
        return advert;
    }

    IImpressionAdvert? CreateRewarded()
    {
        if (Disabled || !IsRewardedEnabled() || client?.CreateRewarded(rewardedAdUnitId) is not { } advert)
            return null;

        advert.Impression += data => TrackAdRevenue(data, AdFormats.Rewarded);
        advert.Loaded += () => plugin.ExecuteWithDelay(0, onRewardedLoaded);
        // Called directly, since the rewarded waterfall only queues it for its next OnUpdate.
        advert.RewardEarned += () => onComplete?.Invoke();
        advert.Closed += () => plugin.ExecuteWithDelay(0, onClose);
        return advert;
    }

    /// <summary>
    /// ReadRevenue runs inside the delayed call. A value of 0.02 is reported as it is, 3.5 as 1,
    /// and a negative or missing one as 0.
    /// </summary>
    void TrackAdRevenue(string? impressionData, string type) =>
        plugin.ExecuteWithDelay(0, () =>
            plugin.CallOnImpressionDataUpdate(type, "yandex", ReadRevenue(impressionData), "USD", type, "")
        );
}
