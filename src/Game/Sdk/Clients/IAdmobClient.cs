namespace Korvane.Clients;

/// <summary>The client of the first advert network.</summary>
public interface IAdmobClient
{
    IMediationPartners Partners { get; }

    void Configure(IReadOnlyList<string> testDeviceIds, bool pauseAppOnBackground);

    /// <summary>May call back on any thread.</summary>
    void Initialize(Action<IReadOnlyList<AdapterStatus>> onComplete);

    IMediatedAdvert CreateInterstitial(string adUnitId);

    IMediatedAdvert CreateRewarded(string adUnitId);

    IBannerAdvert CreateBanner(string adUnitId, bool positionAtBottom);
}
