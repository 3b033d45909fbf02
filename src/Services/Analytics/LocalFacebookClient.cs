/*
 * Writes App Events calls to the analytics log through Record, which takes the calling method's
 * name as the name of the call.
 */
using Korvane.Clients;

namespace Services.Analytics;

/// <summary>App events, kept on this machine.</summary>
sealed class LocalFacebookClient(AnalyticsLog log) : LoggedClient(log, "facebook"), IFacebookClient
{
    public bool IsInitialized { get; private set; }

    public void Init(string appId, string locale, Action onComplete)
    {
        // The line carries the locale alone; the app id is not logged.
        Record(new { locale });
        // Set before the callback, whose handler may read it. Raise joins its thread, so the
        // handler has ended when Init returns.
        IsInitialized = true;
        ClientThread.Raise(onComplete);
    }

    public void ActivateApp() => Record();

    public void SetCollection(bool automaticEvents, bool advertiserId, bool advertiserTracking) =>
        Record(
            new
            {
                automaticEvents,
                advertiserId,
                advertiserTracking,
            }
        );

    public void LogAppEvent(string name, float value, IReadOnlyDictionary<string, object>? properties) =>
        Record(
            new
            {
                name,
                value,
                properties,
            }
        );
}
