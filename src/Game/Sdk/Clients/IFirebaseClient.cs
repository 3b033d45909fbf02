namespace Korvane.Clients;

/// <summary>The client of the app-analytics service and its remote configuration.</summary>
public interface IFirebaseClient
{
    const string Available = "Available";
    const string ValueParameter = "value";
    const string CurrencyParameter = "currency";

    /// <summary>Calls back on any thread with <see cref="Available"/>, or with what is missing.</summary>
    void CheckDependencies(Action<string> onComplete);

    void SetCollectionEnabled(bool enabled);

    Task<bool> FetchAndActivateRemoteConfig();

    void SetUserProperty(string name, string value);

    void SetUserId(string id);

    /// <summary>Each parameter is a long, a double or a text.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}
