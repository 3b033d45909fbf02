namespace Korvane;

/// <summary>The adapter of one advert network. A facet that it lacks is served by the dummy.</summary>
public abstract class NetworkSingleton
{
    public INetworkInterstitial GetInterstitial() => this as INetworkInterstitial ?? NetworksFactory.GetDummy();

    public INetworkRewarded GetRewarded() => this as INetworkRewarded ?? NetworksFactory.GetDummy();

    public INetworkNative GetNative() => this as INetworkNative ?? NetworksFactory.GetDummy();

    public INetworkBanner GetBanner() => this as INetworkBanner ?? NetworksFactory.GetDummy();
}
