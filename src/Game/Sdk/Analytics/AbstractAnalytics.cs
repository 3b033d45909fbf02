namespace Korvane;

/// <summary>Translates the SDK's analytics calls for one service. What a service has no use for does nothing.</summary>
public abstract class AbstractAnalytics
{
    public bool isInited { get; protected set; }

    /// <summary>The service that this wrapper speaks to. The run-time type is still there through <see cref="object"/>.</summary>
    public new abstract AnalyticsNetwork GetType();

    public abstract void Init(bool allowPersonalized, bool isNewUser);

    public virtual void SetCollectDataAvailable(bool isAvailable) { }

    public virtual void SetUserProperties(IReadOnlyDictionary<string, object> dict)
    {
        foreach (var (title, value) in dict)
            SetUserProperty(title, value);
    }

    public virtual void SetUserProperty(string title, object value) { }

    public virtual void SetCustomerUserID(string id) { }

    public virtual void IncreaseSessionId() { }

    public abstract void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null);

    public virtual void OnPause() { }
}
