/*
 * Sends events to Adjust under tokens read from the configuration; a name without a token is
 * dropped. Init needs an app token and a client, and the client field is set only once the start
 * has succeeded, so calls before that do nothing. A second later SendCustomEvents reports the
 * launch and, when due, the day-one return, then begins a play-time check that schedules itself
 * again until the goal is reported.
 */
using Korvane.Clients;
using Korvane.IDChecker;

namespace Korvane.Analytics;

/// <summary>The attribution service. It knows events only by token, and stays disabled without consent.</summary>
public sealed class AdjustAnalytics : AbstractAnalyticsWithImpressionLevel
{
    const string KeyPrefix = "f34f43gh565hg2g234g43h_ajst_";
    const string PlayTimeSentKey = $"{KeyPrefix}play_time_sent";
    const float PlayTimeGoalSeconds = 300;
    const float PlayTimeCheckSeconds = 10;

    readonly Milestones milestones = new(KeyPrefix);
    readonly PlayTime playTime = new($"{KeyPrefix}play_time");
    Dictionary<string, string> adjustEventTokens = [];

    // None until the wrapper has started.
    IAdjustClient? client;

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Adjust;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        if (isInited)
            return;

        var appToken = KorvaneIDChecker.GetTokenByType(TokenType.Adjust_app_token);
        // Leaving here keeps isInited false, so a later Init tries again.
        if (appToken.Length == 0)
        {
            Log.Error("Adjust App Token is empty!");
            return;
        }

        ReadEventTokens();
        if (Resources.Load<IAdjustClient>() is { } found)
            Start(found, appToken, allowPersonalized);
        else
            Log.Error("Adjust prefab not found in resources!");
    }

    public override void SetCollectDataAvailable(bool isAvailable) => client?.SetEnabled(isAvailable);

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        if (adjustEventTokens.TryGetValue(name, out var token))
            client?.TrackEvent(
                token,
                properties?.ToDictionary(entry => entry.Key, entry => SdkText.Of(entry.Value)) ?? []
            );
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // Zero is dropped along with negative amounts, so an advert that earned nothing does not
        // count towards a tier either.
        if (client is null || revenue <= 0)
            return;
        client.TrackAdRevenue(
            "admob_sdk",
            revenue,
            currency,
            impressions: 1,
            network: item,
            unit: title,
            placement: title
        );
        // The tier is itself an event name and needs a token like any other.
        if (milestones.CountTowardsTier(title) is { } tier)
            SendEvent(tier);
    }

    public override void OnPause() => SaveGameplayTime();

    void ReadEventTokens()
    {
        var json = KorvaneIDChecker.GetTokenByType(TokenType.Adjust_events);
        // Empty text leaves the map empty without an error; only text that cannot be read is
        // logged.
        if (SdkText.ReadJson<Dictionary<string, string>>(json) is { } tokens)
            adjustEventTokens = tokens;
        else if (json.Length > 0)
            Log.Error("Unable to parse adjust events!");
    }

    void Start(IAdjustClient found, string appToken, bool allowPersonalized)
    {
        try
        {
            // Both calls come before the fields are set. If either throws, client stays null and
            // the wrapper stays silent.
            found.Start(appToken, "production", LogLevel.Error, "india");
            found.SetEnabled(allowPersonalized);
            (client, isInited) = (found, true);
            Log.Info("Adjust inited");
            KorvaneLocator.getPlugin().ExecuteWithDelay(1, SendCustomEvents);
        }
        catch (Exception failure)
        {
            Log.Error($"Unable to start Adjust: {failure.Message}");
        }
    }

    void SendCustomEvents()
    {
        SendEvent("app_launch");
        if (milestones.ReachesDayOne())
            SendEvent("retention_1");
        SaveAndCheckGameplayTime();
    }

    float SaveGameplayTime() => playTime.Save();

    void SaveAndCheckGameplayTime()
    {
        var played = SaveGameplayTime();
        // The time is saved before this check, so it goes on being stored after the event was
        // sent; the flag only ends the chain of checks.
        if (StoredSettings.GetInt(PlayTimeSentKey) > 0)
            return;

        // At 299 seconds the next check comes ten seconds later; at 300 the event is sent. It can
        // thus come some seconds after the goal was reached.
        if (played < PlayTimeGoalSeconds)
        {
            KorvaneLocator.getPlugin().ExecuteWithDelay(PlayTimeCheckSeconds, SaveAndCheckGameplayTime);
            return;
        }

        SendEvent("play_5min");
        StoredSettings.SetInt(PlayTimeSentKey, 1);
    }
}
