/*
 * Writes collection switches, user properties, ids and events to the analytics log, and answers
 * the two questions a caller waits on without any network.
 */
using Korvane.Clients;

namespace Services.Analytics;

/// <summary>App analytics, kept on this machine. There is no remote configuration to activate.</summary>
sealed class LocalFirebaseClient(AnalyticsLog log) : LoggedClient(log, "firebase"), IFirebaseClient
{
    /// <summary>
    /// The handler runs on another thread, yet has returned before this method does.
    /// </summary>
    public void CheckDependencies(Action<string> onComplete) =>
        ClientThread.Raise(() => onComplete(IFirebaseClient.Available));

    public void SetCollectionEnabled(bool enabled) => Record(new { enabled });

    /// <summary>
    /// Already complete, so awaiting it never suspends.
    /// </summary>
    public Task<bool> FetchAndActivateRemoteConfig() => Task.FromResult(false);

    public void SetUserProperty(string name, string value) => Record(new { name, value });

    public void SetUserId(string id) => Record(new { id });

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Record(new { name, parameters });
}
