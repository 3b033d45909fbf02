/*
 * Stands in for an advert network by recording its settings through LoggedClient and handing out
 * house adverts and banners. Each advert it creates gets this client as its network, so the
 * advert's own calls are recorded through it too. The consent setters only make a record, and
 * nothing here reads the choice back.
 */
using Korvane.Clients;
using Services.Analytics;

namespace Services.Adverts;

/// <summary>The first advert network, filled by house adverts. It has no partners, so it only notes their consent.</summary>
sealed class HouseAdmobClient(AnalyticsLog log) : LoggedClient(log, "admob"), IAdmobClient, IMediationPartners
{
    /// <summary>
    /// The client is its own partner list, so consent for partners goes through the same Record.
    /// </summary>
    public IMediationPartners Partners => this;

    public void Configure(IReadOnlyList<string> testDeviceIds, bool pauseAppOnBackground) =>
        Record(new { testDeviceIds, pauseAppOnBackground });

    /// <summary>
    /// Reports a single adapter as ready. The answer goes through ClientThread, as the adverts'
    /// events do.
    /// </summary>
    public void Initialize(Action<IReadOnlyList<AdapterStatus>> onComplete) =>
        ClientThread.Raise(() => onComplete([new("House", "Ready", "Adverts that ship with the game")]));

    public IMediatedAdvert CreateInterstitial(string adUnitId) => new HouseAdvert(this, adUnitId, rewarded: false);

    public IMediatedAdvert CreateRewarded(string adUnitId) => new HouseAdvert(this, adUnitId, rewarded: true);

    public IBannerAdvert CreateBanner(string adUnitId, bool positionAtBottom) =>
        new HouseBanner(this, adUnitId, positionAtBottom);

    public void SetIronSourceConsent(bool consent) => Record(new { consent });

    public void SetAdColonyConsent(string gdprConsent, bool gdprRequired) => Record(new { gdprConsent, gdprRequired });

    public void SetAppLovinConsent(bool hasUserConsent) => Record(new { hasUserConsent });

    public void SetVemtoAdsConsent(bool gdprConsent) => Record(new { gdprConsent });

    public void SetPangleRestrictions(bool gdpr, bool ccpa) => Record(new { gdpr, ccpa });

    public void SetMintegralConsent(bool hasUserConsent) => Record(new { hasUserConsent });
}
