/*
 * Starts the Facebook client and logs app events through it. When the client calls back,
 * OnClientInited runs by way of the plugin, activates the app and a second later has the day-one
 * event checked. TrackRevenue passes no amount on: it counts rewarded adverts and sends a standard
 * event at the third and the tenth.
 */
using Korvane.Analytics;
using Korvane.Clients;
using Korvane.IDChecker;

namespace Korvane;

/// <summary>The social network's app events, whose standard names stand for the SDK's milestones.</summary>
public sealed class FacebookAnalytics : AbstractAnalyticsWithImpressionLevel
{
    const int ContentViewAdverts = 3;
    const int TutorialCompletionAdverts = 10;

    readonly IFacebookClient? client = Resources.Load<IFacebookClient>();
    readonly Milestones milestones = new("f34f43gh565hg2g234g43h_fb_");

    public static bool IsClientInitialized => Resources.Load<IFacebookClient>() is { IsInitialized: true };

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Facebook;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        // A client that already runs is only activated, not started a second time.
        if (client is { IsInitialized: true })
        {
            client.ActivateApp();
            return;
        }

        var appId = KorvaneIDChecker.GetTokenByType(TokenType.Facebook_app_id);
        if (appId.Length == 0)
        {
            Log.Error("Wrong Facebook app id!");
            return;
        }

        // Set before the client answers, so it means that a start was asked for;
        // IsClientInitialized tells whether the client is ready.
        isInited = true;
        var plugin = KorvaneLocator.getPlugin();
        client?.Init(appId, "en_US", () => plugin.ExecuteWithDelay(0, OnClientInited));
    }

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        try
        {
            // Without a client nothing happens; if the call throws, the event is lost and only a
            // warning remains.
            client?.LogAppEvent(name, 0, properties);
        }
        catch (Exception)
        {
            Log.Warning("FB is not initialized!");
        }
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        var count = milestones.CountRewarded(title);
        // Exact matches keep each event to its own count: adverts 4 to 9 send nothing.
        if (count == ContentViewAdverts)
            SendEvent("fb_mobile_content_view");
        else if (count == TutorialCompletionAdverts)
            SendEvent("fb_mobile_tutorial_completion");
    }

    void OnClientInited()
    {
        // The callback alone does not prove success, so the client's state is checked before it is
        // used.
        if (client is not { IsInitialized: true })
        {
            Log.Info("Failed to Initialize the Facebook SDK");
            return;
        }

        Log.Info("Facebook SDK Initialized");
        client.ActivateApp();
        client.SetCollection(automaticEvents: true, advertiserId: true, advertiserTracking: true);
        KorvaneLocator.getPlugin().ExecuteWithDelay(1, SendCustomEvents);
    }

    void SendCustomEvents()
    {
        if (milestones.ReachesDayOne())
            SendEvent("fb_mobile_complete_registration");
    }
}
