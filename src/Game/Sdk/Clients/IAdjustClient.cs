/*
 * The contract through which the game starts and switches the attribution service, and reports
 * events and advert revenue to it.
 */
namespace Korvane.Clients;

/// <summary>The client of the attribution service.</summary>
public interface IAdjustClient
{
    string DeviceId { get; }

    void Start(string appToken, string environment, LogLevel logLevel, string urlStrategy);

    void SetEnabled(bool enabled);

    /// <summary>
    /// Parameters are texts only, so numbers must be formatted before the call.
    /// </summary>
    void TrackEvent(string eventToken, IReadOnlyDictionary<string, string> callbackParameters);

    void TrackAdRevenue(
        string source,
        double revenue,
        string currency,
        int impressions,
        string network,
        string unit,
        string placement
    );
}
