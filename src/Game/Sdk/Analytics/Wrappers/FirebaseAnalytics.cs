/*
 * Passes events, user properties and advert revenue to the app-analytics client, and fetches its
 * remote configuration. Init looks the client up and asks it to check its dependencies; the answer
 * leads to Start, which stores the client in app and switches collection on. While app is null,
 * events, properties and revenue are dropped, not queued. Start also schedules the day-one
 * retention event and launches the configuration fetch, whose outcome is kept in static properties
 * and announced through a static event.
 */
using Korvane.Analytics;
using Korvane.Clients;

namespace Korvane;

/// <summary>The app-analytics service with its remote configuration. It runs only with consent.</summary>
public sealed class FirebaseAnalytics : AbstractAnalyticsWithImpressionLevel
{
    /// <summary>
    /// Longer names and values are cut to these lengths, not rejected, so two names that share
    /// their first 24 characters become one property.
    /// </summary>
    const int LongestPropertyName = 24;
    const int LongestPropertyValue = 36;

    /// <summary>
    /// The prefix is part of the stored keys, so changing it would restart the first-start date and
    /// the rewarded count on devices that already have them.
    /// </summary>
    readonly Milestones milestones = new("f34f43gh565hg2g234g4_fib_");

    // None until the client is ready, and again after an opt-out.
    IFirebaseClient? app;

    /// <summary>
    /// Raised when a fetch ends, with its status. It is not replayed, so a late subscriber has to
    /// read RemoteConfigFetched first.
    /// </summary>
    public static event Action<bool>? OnRemoteConfigFetched;

    /// <summary>
    /// True once a fetch has ended, even by an exception; RemoteConfigFetchStatus holds the
    /// client's answer.
    /// </summary>
    public static bool RemoteConfigFetched { get; private set; }
    public static bool RemoteConfigFetchStatus { get; private set; }

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Firebase;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        if (!allowPersonalized || Resources.Load<IFirebaseClient>() is not { } client)
            return;

        Log.Info("Begin init Firebase...");
        var plugin = KorvaneLocator.getPlugin();
        // The check may call back on any thread, so Start is handed to the plugin instead of
        // running inside the callback. The plugin is looked up beforehand, outside that callback.
        Log.Guard(() => client.CheckDependencies(status => plugin.ExecuteWithDelay(0, () => Start(client, status))));
        // Says that the check was requested, not that it succeeded; whether calls reach the client
        // depends on app.
        isInited = true;
    }

    /// <summary>
    /// Acts only on an opt-out; passing true changes nothing, since app is set only in Start.
    /// </summary>
    public override void SetCollectDataAvailable(bool isAvailable)
    {
        if (isAvailable)
            return;
        // Looks the client up afresh instead of using app, so the opt-out reaches it even when
        // Start has not run.
        Resources.Load<IFirebaseClient>()?.SetCollectionEnabled(false);
        app = null;
    }

    public override void SetUserProperty(string title, object value) =>
        app?.SetUserProperty(
            NormalizeLength(title, LongestPropertyName),
            NormalizeLength(SdkText.Of(value), LongestPropertyValue)
        );

    public override void SetCustomerUserID(string id) => app?.SetUserId(id);

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        if (properties is not null)
            Log.Info($"Send event to firebase {name}");
        // Null properties stay null; otherwise each value is converted, because the client takes
        // only longs, doubles and texts.
        app?.LogEvent(name, properties?.ToDictionary(entry => entry.Key, entry => AsParameter(entry.Value)));
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // Returns before the milestone count, so reports made without a client do not use up a
        // tier.
        if (app is null)
            return;

        var parameters = new Dictionary<string, object>
        {
            ["type"] = title,
            [IFirebaseClient.ValueParameter] = revenue,
            [IFirebaseClient.CurrencyParameter] = currency,
        };
        app.LogEvent("ecommerce_purchase", parameters);
        // The title doubles as the advert format. If two rewarded reports are stored, the next
        // makes the count 3 and also sends "rew_3"; a fourth sends no tier event. Other formats
        // count as 0, which is no tier.
        if (milestones.CountTowardsTier(title) is { } tier)
            SendEvent(tier);
    }

    /// <summary>
    /// Keeps the first maxLength characters: 40 with a limit of 36 become 36, while a shorter or
    /// empty text is unchanged.
    /// </summary>
    static string NormalizeLength(string value, int maxLength) => value[..Math.Min(value.Length, maxLength)];

    /// <summary>
    /// Widens an int 5 to a long 5 and a float to a double; other types, such as bool, become text.
    /// </summary>
    static object AsParameter(object value) =>
        value switch
        {
            int whole => (long)whole,
            float real => (double)real,
            long or double => value,
            _ => SdkText.Of(value),
        };

    static async Task CheckAndSendPredictionFlag(IFirebaseClient client)
    {
        Log.Info("Begin load remote FiR config");
        try
        {
            RemoteConfigFetchStatus = await client.FetchAndActivateRemoteConfig();
        }
        catch (Exception failure)
        {
            // A failed fetch is only logged, so the status keeps its previous value, false at
            // first, and listeners are still told below.
            Log.Exception(failure);
        }

        // Set before the event, so that handlers reading the property already see true.
        RemoteConfigFetched = true;
        OnRemoteConfigFetched?.Invoke(RemoteConfigFetchStatus);
    }

    void Start(IFirebaseClient client, string status)
    {
        if (status != IFirebaseClient.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        // Must precede the scheduled SendCustomEvents, which sends nothing while app is null.
        app = client;
        client.SetCollectionEnabled(true);
        Log.Info("Firebase have inited!");
        KorvaneLocator.getPlugin().ExecuteWithDelay(1, SendCustomEvents);
        CheckAndSendPredictionFlag(client).Forget();
    }

    void SendCustomEvents()
    {
        // The order matters: ReachesDayOne stores its sent mark when it returns true, so app is
        // tested first to keep the event from being marked as sent without a client.
        if (app is not null && milestones.ReachesDayOne())
            SendEvent("retention_1");
    }
}
