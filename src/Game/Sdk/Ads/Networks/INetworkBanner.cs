namespace Korvane;

/// <summary>The side of a network's adapter that serves a banner.</summary>
public interface INetworkBanner
{
    void OnInitBanner();

    void OnHideBanner();

    void OnLoadBanner(bool positionAtBottom);

    float GetBannerHeightInPixels();
}
