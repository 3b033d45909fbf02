/*
 * Fills the gaps in a waterfall: NetworkSingleton returns it for a facet that an adapter lacks,
 * and NetworksFactory for a network without an adapter. It is never ready, so the waterfalls pass
 * over it, and the callbacks it is given are dropped.
 */
namespace Korvane;

/// <summary>A network that never has an advert.</summary>
public sealed class DummyNetwork
    : NetworkSingleton,
        INetworkInterstitial,
        INetworkRewarded,
        INetworkBanner,
        INetworkNative
{
    public void OnInitInterstitial() { }

    public void OnBeginLoadInterstitial() { }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(Action? onClose) { }

    public bool IsInterstitialEnabled() => false;

    public void OnInitRewarded(Action onComplete, Action onClose, Action onRewardedLoaded) { }

    public void OnBeginLoadRewarded() { }

    public bool IsRewardedReady() => false;

    public void ShowRewarded() { }

    public bool IsRewardedEnabled() => false;

    public void OnInitBanner() { }

    public void OnHideBanner() { }

    public void OnLoadBanner(bool positionAtBottom) { }

    public float GetBannerHeightInPixels() => 0;
}
