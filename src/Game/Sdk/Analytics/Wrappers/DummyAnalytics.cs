/*
 * Logs the events and user properties it is given and sends nothing on, while session, pause and
 * consent calls fall to the empty base methods.
 */
namespace Korvane;

/// <summary>Stands in for a service without a wrapper, and only logs.</summary>
public sealed class DummyAnalytics : AbstractAnalytics
{
    /// <summary>
    /// The same whatever network it was handed out for, so a search for that network does not find
    /// it.
    /// </summary>
    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Dummy;

    public override void Init(bool allowPersonalized, bool isNewUser) => isInited = true;

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null) =>
        Log.Info($"Analytics sendEvent {name}");

    public override void SetUserProperties(IReadOnlyDictionary<string, object> dict) =>
        Log.Info("Analytics SetUserProperties");

    public override void SetUserProperty(string title, object value) => Log.Info("Analytics SetUserProperty");

    public override void SetCustomerUserID(string id) => Log.Info("Analytics SetCustomerUserID");
}
