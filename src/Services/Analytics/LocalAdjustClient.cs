/*
 * Records attribution calls in the local log in place of sending them. SetEnabled is the switch
 * that DeviceId and both tracking methods check, while Start and SetEnabled itself are recorded in
 * either state.
 */
using Korvane.Clients;

namespace Services.Analytics;

/// <summary>Attribution, kept on this machine. While it is disabled it has no id and tracks nothing.</summary>
sealed class LocalAdjustClient(AnalyticsLog log) : LoggedClient(log, "adjust"), IAdjustClient
{
    /// <summary>
    /// Starts false, so events tracked before SetEnabled(true) are dropped, not held for later.
    /// </summary>
    bool isEnabled;

    public string DeviceId => isEnabled ? StoredId.Of("adjust") : "";

    /// <summary>
    /// The token and the log level are left out of the record.
    /// </summary>
    public void Start(string appToken, string environment, LogLevel logLevel, string urlStrategy) =>
        Record(new { environment, urlStrategy });

    public void SetEnabled(bool enabled)
    {
        isEnabled = enabled;
        Record(new { enabled });
    }

    public void TrackEvent(string eventToken, IReadOnlyDictionary<string, string> callbackParameters)
    {
        if (isEnabled)
            Record(new { eventToken, callbackParameters });
    }

    public void TrackAdRevenue(
        string source,
        double revenue,
        string currency,
        int impressions,
        string network,
        string unit,
        string placement
    )
    {
        // Revenue follows the same switch as events.
        if (isEnabled)
            Record(
                new
                {
                    source,
                    revenue,
                    currency,
                    impressions,
                    network,
                    unit,
                    placement,
                }
            );
    }
}
