namespace Korvane;

/// <summary>One facet of each network's adapter, in the order in which the networks are asked.</summary>
public abstract class Waterfall<TFacet>
{
    protected Waterfall(IEnumerable<AdNetwork> networksQueue, Func<NetworkSingleton, TFacet> facetOf)
    {
        foreach (var network in networksQueue)
            Networks.TryAdd(network, facetOf(NetworksFactory.GetWrapperFor(network)));
    }

    protected OrderedDictionary<AdNetwork, TFacet> Networks { get; } = [];

    protected bool Any(Predicate<TFacet> isReady)
    {
        foreach (var facet in Networks.Values)
        {
            if (isReady(facet))
                return true;
        }

        return false;
    }
}
