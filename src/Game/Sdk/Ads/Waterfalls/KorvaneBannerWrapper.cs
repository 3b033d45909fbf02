/*
 * Passes each call on to the whole queue instead of stopping at the first network, as a banner
 * facet has no way to say that it is ready. The constructor prepares the facets before any banner
 * is shown.
 */
namespace Korvane;

/// <summary>Shows or hides the banner of every network that has one.</summary>
public sealed class KorvaneBannerWrapper : Waterfall<INetworkBanner>
{
    public KorvaneBannerWrapper(IEnumerable<AdNetwork> networksQueue)
        : base(networksQueue, adapter => adapter.GetBanner())
    {
        foreach (var facet in Networks.Values)
            facet.OnInitBanner();
    }

    public bool IsEnabled { get; private set; }

    public void Show(bool positionAtBottom)
    {
        IsEnabled = true;
        foreach (var facet in Networks.Values)
            facet.OnLoadBanner(positionAtBottom);
    }

    public void Hide()
    {
        IsEnabled = false;
        foreach (var facet in Networks.Values)
            facet.OnHideBanner();
    }

    /// <summary>
    /// Only the first network in the queue is asked; an empty queue gives 0.
    /// </summary>
    public float GetBannerHeightInPixels() => Networks.Values.FirstOrDefault()?.GetBannerHeightInPixels() ?? 0;
}
