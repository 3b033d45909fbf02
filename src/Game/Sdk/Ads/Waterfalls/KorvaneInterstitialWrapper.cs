/*
 * Prepares and loads the interstitials of all queued networks at once, so that a later one can
 * step in when an earlier one has none. The constructor has to finish before Load, because
 * adapters read their ids in OnInitInterstitial.
 */
namespace Korvane;

/// <summary>Shows an interstitial from the first network that has one.</summary>
public sealed class KorvaneInterstitialWrapper : Waterfall<INetworkInterstitial>
{
    public KorvaneInterstitialWrapper(IEnumerable<AdNetwork> networksQueue)
        : base(networksQueue, adapter => adapter.GetInterstitial())
    {
        foreach (var facet in Networks.Values)
            facet.OnInitInterstitial();
    }

    public bool IsLoaded => Any(static facet => facet.IsInterstitialReady());

    public void Load()
    {
        foreach (var facet in Networks.Values)
            facet.OnBeginLoadInterstitial();
    }

    /// <summary>
    /// Stops at the first network that shows: with Admob not ready and Yandex ready, Yandex is
    /// used. False means that nobody received onClose.
    /// </summary>
    public bool Show(Action? onClose) => Networks.Keys.Any(network => TryShowNetwork(network, onClose));

    public bool TryShowNetwork(AdNetwork network, Action? onClose)
    {
        if (!Networks.TryGetValue(network, out var facet) || !facet.IsInterstitialReady())
            return false;
        Log.Info($"Show {network} interstitial");
        facet.ShowInterstitial(onClose);
        return true;
    }
}
