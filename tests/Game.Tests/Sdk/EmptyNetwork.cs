using Korvane.Clients;
using Services.Adverts;
using Services.Analytics;

namespace Game.Tests.Sdk;

/// <summary>A first network that has no advert until a test lets it fill.</summary>
sealed class EmptyNetwork : IAdmobClient
{
    readonly HouseAdmobClient house = new(new AnalyticsLog(Application.DataDirectory));

    public bool Fills { get; set; }
    public IMediationPartners Partners => house;

    public void Configure(IReadOnlyList<string> testDeviceIds, bool pauseAppOnBackground) { }

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> onComplete) => house.Initialize(onComplete);

    public IMediatedAdvert CreateInterstitial(string adUnitId) => new Unfilled();

    public IMediatedAdvert CreateRewarded(string adUnitId) => Fills ? house.CreateRewarded(adUnitId) : new Unfilled();

    public IBannerAdvert CreateBanner(string adUnitId, bool positionAtBottom) =>
        house.CreateBanner(adUnitId, positionAtBottom);

    sealed class Unfilled : IMediatedAdvert
    {
        public event Action<string>? FailedToLoad;
        public event Action? Loaded
        {
            add { }
            remove { }
        }
        public event Action? RewardEarned
        {
            add { }
            remove { }
        }
        public event Action? Closed
        {
            add { }
            remove { }
        }
        public event Action<AdValue>? Paid
        {
            add { }
            remove { }
        }

        public bool IsLoaded => false;
        public string? MediationAdapterClassName => null;

        public void Load(AdRequest request) => FailedToLoad?.Invoke("No fill");

        public void Show() => Assert.Fail("An advert that never loaded was shown.");

        public void Dispose() { }
    }
}
