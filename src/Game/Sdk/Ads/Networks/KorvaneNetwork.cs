namespace Korvane;

/// <summary>Starts the device library from a waterfall. It never has an advert of its own.</summary>
public sealed class KorvaneNetwork : NetworkSingleton, INetworkInterstitial
{
    bool isEnabled;

    public void OnInitInterstitial() => isEnabled = true;

    public void OnBeginLoadInterstitial()
    {
        if (isEnabled)
            Stage.Find<KorvaneAds>()?.Init(KorvaneLocator.UserPrivacyData.canShowPersonalizedAds);
    }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial(Action? onClose) { }

    public bool IsInterstitialEnabled() => isEnabled;
}
