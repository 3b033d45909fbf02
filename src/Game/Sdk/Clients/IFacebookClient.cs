namespace Korvane.Clients;

/// <summary>The client of the social network's app events.</summary>
public interface IFacebookClient
{
    bool IsInitialized { get; }

    /// <summary>Calls back on any thread, whether or not it succeeded.</summary>
    void Init(string appId, string locale, Action onComplete);

    void ActivateApp();

    void SetCollection(bool automaticEvents, bool advertiserId, bool advertiserTracking);

    void LogAppEvent(string name, float value, IReadOnlyDictionary<string, object>? properties);
}
