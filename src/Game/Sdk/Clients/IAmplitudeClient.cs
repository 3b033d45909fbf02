namespace Korvane.Clients;

/// <summary>The client of the event-analytics service.</summary>
public interface IAmplitudeClient
{
    string DeviceId { get; }

    void TrackSessionEvents(bool enabled);

    void Init(string apiKey);

    void SetOptOut(bool optOut);

    void SetLogging(bool enabled);

    void SetUserProperties(IReadOnlyDictionary<string, object> properties);

    /// <summary>The value is a bool, an int, a long, a float, a double or a text.</summary>
    void SetUserProperty(string name, object value);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? properties);

    void LogRevenue(
        string productId,
        int quantity,
        double price,
        string receipt,
        string receiptSignature,
        string revenueType,
        IReadOnlyDictionary<string, object> properties
    );
}
