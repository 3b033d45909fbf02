namespace Korvane.Analytics;

/// <summary>One wrapper per analytics network, made when it is first asked for.</summary>
public static class AnalyticsFactory
{
    static readonly Dictionary<AnalyticsNetwork, AbstractAnalytics> cachedAnalytics = [];
    static readonly DummyAnalytics Dummy = new();

    /// <summary>A network without a wrapper of its own gets the shared dummy.</summary>
    public static AbstractAnalytics GetWrapperFor(AnalyticsNetwork network) =>
        cachedAnalytics.TryGetValue(network, out var wrapper)
            ? wrapper
            : CreateWithRevenue(network) ?? Cache(network, CreatePlain(network));

    /// <summary>None for a network whose wrapper takes no revenue reports; such a wrapper is not made here.</summary>
    public static AbstractAnalyticsWithImpressionLevel? GetWrapperForImpressionLevel(AnalyticsNetwork network) =>
        cachedAnalytics.TryGetValue(network, out var wrapper)
            ? wrapper as AbstractAnalyticsWithImpressionLevel
            : CreateWithRevenue(network);

    public static DummyAnalytics GetDummy() => Dummy;

    static AbstractAnalyticsWithImpressionLevel? CreateWithRevenue(AnalyticsNetwork network) =>
        network switch
        {
            AnalyticsNetwork.Amplitude => Cache(network, new AmplitudeAnalytics()),
            AnalyticsNetwork.Facebook => Cache(network, new FacebookAnalytics()),
            AnalyticsNetwork.Firebase => Cache(network, new FirebaseAnalytics()),
            AnalyticsNetwork.Merovale => Cache(network, new MerovaleAnalitycs()),
            AnalyticsNetwork.Adjust => Cache(network, new AdjustAnalytics()),
            _ => null,
        };

    static AbstractAnalytics CreatePlain(AnalyticsNetwork network) =>
        network == AnalyticsNetwork.Korvane ? new KorvaneAnalytics() : Dummy;

    // The dummy serves many networks and is kept under none of them.
    static T Cache<T>(AnalyticsNetwork network, T wrapper)
        where T : AbstractAnalytics
    {
        if (wrapper != Dummy)
            cachedAnalytics[network] = wrapper;
        return wrapper;
    }
}
