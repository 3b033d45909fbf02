using Korvane.Clients;
using Services.Adverts;
using Services.Analytics;

namespace Game.Tests.Sdk;

/// <summary>A first network that has no advert until a test lets it fill.</summary>
sealed class EmptyNetwork : IAdmobClient
{
    readonly HouseAdmobClient house = new(new AnalyticsLog(Application.DataDirectory));

    public bool Fills { get; set; }

    /// <summary>Answers every request for a rewarded advert while it is set.</summary>
    public ScriptedAdvert? Next { get; set; }

    public IMediationPartners Partners => house;

    public void Configure(IReadOnlyList<string> testDeviceIds, bool pauseAppOnBackground) { }

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> onComplete) => house.Initialize(onComplete);

    public IMediatedAdvert CreateInterstitial(string adUnitId) => new ScriptedAdvert(fills: false);

    public IMediatedAdvert CreateRewarded(string adUnitId) =>
        Next ?? (Fills ? house.CreateRewarded(adUnitId) : new ScriptedAdvert(fills: false));

    public IBannerAdvert CreateBanner(string adUnitId, bool positionAtBottom) =>
        house.CreateBanner(adUnitId, positionAtBottom);
}
