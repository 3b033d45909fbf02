/*
 * Starts the wrappers of the networks in the settings' queue and keeps them in one list, through
 * which later calls find their way. SetValues fills that list and so has to run first, since a
 * call for a network that is not in it does nothing. Events and properties pick a wrapper by the
 * network it reports, while revenue goes to each listed wrapper that can take it. Pause, loss of
 * focus and quitting all end in OnPause. SetOptOut asks the factory instead of the list, and so
 * also reaches wrappers that were not started.
 */
namespace Korvane.Analytics;

/// <summary>Hands each analytics call to the wrappers it is meant for, among those that the player's consent allows.</summary>
public sealed class AnalyticsManager : Component
{
    const int LeastAmplitudeApiLevel = 21;
    const string MissingText = "Null";

    readonly List<AbstractAnalytics> analyticsNetworksWrappers = [];

    public IReadOnlyList<AbstractAnalytics> Wrappers => analyticsNetworksWrappers;

    /// <summary>
    /// Without an answer from the library the level counts as 21, which is not below the limit, so
    /// Amplitude is not left out.
    /// </summary>
    public static int GetAndroidSdkVersion() => KorvaneAds.Ask(library => library.ApiLevel) ?? LeastAmplitudeApiLevel;

    public void SetValues(bool allowPersonalized)
    {
        var apiLevel = GetAndroidSdkVersion();
        Log.Info($"Android SDK is {apiLevel}");
        foreach (var network in SettingsSDK.GetAnalyticsNetworksQueue())
        {
            // Without consent Firebase and Facebook are passed over, while Korvane, Merovale and
            // Adjust still start. At API level 20 Amplitude is left out even with consent.
            if (
                (network == AnalyticsNetwork.Amplitude && apiLevel < LeastAmplitudeApiLevel)
                || (!allowPersonalized && NeedsConsent(network))
            )
                continue;

            var wrapper = AnalyticsFactory.GetWrapperFor(network);
            Log.Info($"Init analytic: {network}");
            wrapper.Init(allowPersonalized, isNewUser: true);
            // Networks without a wrapper of their own share one dummy, and a second call gets the
            // cached wrappers again. Listed twice, a wrapper would get each revenue report,
            // session step and pause twice.
            if (!analyticsNetworksWrappers.Contains(wrapper))
                analyticsNetworksWrappers.Add(wrapper);
        }
    }

    public void SetOptOut(bool allowCollectData)
    {
        foreach (var network in SettingsSDK.GetAnalyticsNetworksQueue())
            AnalyticsFactory.GetWrapperFor(network).SetCollectDataAvailable(allowCollectData);
    }

    public void SetUserProperties(IReadOnlyDictionary<string, object> dict, AnalyticsNetwork targetNetwork) =>
        Active(targetNetwork)?.SetUserProperties(dict);

    public void SetUserProperty(string title, object value, AnalyticsNetwork targetNetwork) =>
        Active(targetNetwork)?.SetUserProperty(title, value);

    public void SetCustomerUserID(string id, AnalyticsNetwork targetNetwork) =>
        (Active(targetNetwork) as AbstractAnalyticsWithImpressionLevel)?.SetCustomerUserID(id);

    public void IncreaseSessionId() => analyticsNetworksWrappers.ForEach(wrapper => wrapper.IncreaseSessionId());

    public void SendEvent(
        string name,
        IReadOnlyDictionary<string, object>? dict,
        params AnalyticsNetwork[] targetNetworks
    )
    {
        foreach (var wrapper in targetNetworks.Select(Active).OfType<AbstractAnalytics>())
        {
            if (dict is null)
                Log.Info($"Send {name} to {wrapper.GetType()}");
            wrapper.SendEvent(name, dict);
        }
    }

    /// <summary>No wrapper holds events back, so a forced event goes the way of any other.</summary>
    public void SendEventForced(
        string name,
        IReadOnlyDictionary<string, object>? dict,
        params AnalyticsNetwork[] targetNetworks
    ) => SendEvent(name, dict, targetNetworks);

    public void ImpressionLevelTrackRevenue(
        string? item,
        double revenue,
        string? currency,
        string? title,
        string? category
    )
    {
        // Missing texts become "Null", but the amount goes on unchanged: each wrapper judges zero
        // and negative revenue for itself.
        foreach (var wrapper in analyticsNetworksWrappers.OfType<AbstractAnalyticsWithImpressionLevel>())
            Log.Guard(() =>
                wrapper.TrackRevenue(
                    item ?? MissingText,
                    revenue,
                    currency ?? MissingText,
                    title ?? MissingText,
                    category ?? MissingText
                )
            );
    }

    protected override void WhenPaused(bool paused)
    {
        if (paused)
            analyticsNetworksWrappers.ForEach(wrapper => wrapper.OnPause());
    }

    protected override void WhenFocused(bool focused) => WhenPaused(!focused);

    // A window is closed without a pause before it, and the play time since the last event would be lost.
    protected override void WhenQuitting() => WhenPaused(true);

    static bool NeedsConsent(AnalyticsNetwork network) =>
        network is not (AnalyticsNetwork.Korvane or AnalyticsNetwork.Merovale or AnalyticsNetwork.Adjust);

    /// <summary>
    /// The match is on what a wrapper reports, not on the network it was made for. The shared dummy
    /// reports Dummy, so a call for AppsFlyer finds nothing.
    /// </summary>
    AbstractAnalytics? Active(AnalyticsNetwork network) =>
        analyticsNetworksWrappers.Find(wrapper => wrapper.GetType() == network);
}
