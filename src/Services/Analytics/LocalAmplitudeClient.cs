/*
 * Turns each analytics call into a record in the local log, with its arguments as named fields.
 * The only state is DeviceId, which Init fills. The setters store nothing that later calls read.
 */
using Korvane.Clients;

namespace Services.Analytics;

/// <summary>Event analytics, kept on this machine.</summary>
sealed class LocalAmplitudeClient(AnalyticsLog log) : LoggedClient(log, "amplitude"), IAmplitudeClient
{
    /// <summary>
    /// Empty until Init has run, so read it after that.
    /// </summary>
    public string DeviceId { get; private set; } = "";

    public void TrackSessionEvents(bool enabled) => Record(new { enabled });

    /// <summary>
    /// The record carries no arguments, so the key stays out of the log.
    /// </summary>
    public void Init(string apiKey)
    {
        DeviceId = StoredId.Of("amplitude");
        Record();
    }

    public void SetOptOut(bool optOut) => Record(new { optOut });

    public void SetLogging(bool enabled) => Record(new { enabled });

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties) => Record(new { properties });

    public void SetUserProperty(string name, object value) => Record(new { name, value });

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? properties) =>
        Record(new { name, properties });

    /// <summary>
    /// The receipt and its signature are accepted but not recorded; the other arguments are.
    /// </summary>
    public void LogRevenue(
        string productId,
        int quantity,
        double price,
        string receipt,
        string receiptSignature,
        string revenueType,
        IReadOnlyDictionary<string, object> properties
    ) =>
        Record(
            new
            {
                productId,
                quantity,
                price,
                revenueType,
                properties,
            }
        );
}
