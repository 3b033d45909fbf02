namespace Korvane.Analytics;

/// <summary>One wrapper per analytics network, made when it is first asked for.</summary>
public static class AnalyticsFactory
{
    static readonly Dictionary<AnalyticsNetwork, AbstractAnalytics> cachedAnalytics = [];
    static readonly DummyAnalytics Dummy = new();

    public static AbstractAnalytics GetWrapperFor(AnalyticsNetwork network)
    {
        if (!cachedAnalytics.TryGetValue(network, out var wrapper))
            cachedAnalytics[network] = wrapper = Create(network);
        return wrapper;
    }

    public static AbstractAnalyticsWithImpressionLevel? GetWrapperForImpressionLevel(AnalyticsNetwork network) =>
        GetWrapperFor(network) as AbstractAnalyticsWithImpressionLevel;

    public static DummyAnalytics GetDummy() => Dummy;

    static AbstractAnalytics Create(AnalyticsNetwork network) =>
        network switch
        {
            AnalyticsNetwork.Amplitude => new AmplitudeAnalytics(),
            AnalyticsNetwork.Facebook => new FacebookAnalytics(),
            AnalyticsNetwork.Korvane => new KorvaneAnalytics(),
            AnalyticsNetwork.Firebase => new FirebaseAnalytics(),
            AnalyticsNetwork.Merovale => new MerovaleAnalitycs(),
            AnalyticsNetwork.Adjust => new AdjustAnalytics(),
            _ => Dummy,
        };
}
