using Data.Users;
using Korvane;
using Korvane.Helpers.Utils;

namespace Default;

/// <summary>The way out for the game's analytics events. Each goes with a fresh picture of the player.</summary>
public static class AnalyticsManager
{
    const string VideoAdsKey = "VideoAdsWatched";
    const double QuietSeconds = 5;
    const double PollSeconds = 1;

    static BufferedEvent? bufferedEvent;
    static string? bufferedEventKey;

    /// <summary>Rewarded adverts watched since the last event.</summary>
    public static int VideoAdsWatched
    {
        get => StoredSettings.GetInt(VideoAdsKey);
        set => StoredSettings.SetInt(VideoAdsKey, value);
    }

    public static void LogEvent(string key, Dictionary<string, object>? values = null) => Send(key, values);

    public static void LogEvent(string key, AnalyticsNetwork network, Dictionary<string, object>? values = null) =>
        Send(key, values, network);

    /// <summary>Sums the values given under one buffer key, and sends one event when they stop or the key changes.</summary>
    public static void BufferedLogSoft(
        string bufferKey,
        string bufferedValueKey,
        double bufferedValue,
        string eventKey,
        Dictionary<string, object> eventValues
    )
    {
        if (bufferedEvent is not null && bufferKey == bufferedEventKey)
        {
            bufferedEvent.AddValue(bufferedValue);
            return;
        }

        bufferedEvent?.Send();
        bufferedEventKey = bufferKey;
        bufferedEvent = new BufferedEvent(eventKey, eventValues, bufferedValueKey, bufferedValue);
        CoroutineBehaviour.Run(CheckCoroutine());
    }

    static void Send(string key, Dictionary<string, object>? values, params AnalyticsNetwork[] networks)
    {
        UsersController.CurrentUser?.SetAnalyticsProperties();
        KorvaneLocator.getPlugin().SendEvent(key, values, networks);
        VideoAdsWatched = 0;
    }

    static IEnumerator<Wait> CheckCoroutine()
    {
        while (bufferedEvent is not null && (Clock.UtcNow - bufferedEvent.LastUpdated).TotalSeconds < QuietSeconds)
            yield return Wait.RealSeconds(PollSeconds);
        bufferedEvent?.Send();
        bufferedEvent = null;
    }

    /// <summary>An event that gathers a sum, and reports its decimal order.</summary>
    sealed class BufferedEvent(
        string key,
        Dictionary<string, object> values,
        string bufferedValueKey,
        double bufferedValue
    )
    {
        public DateTime LastUpdated { get; private set; } = Clock.UtcNow;

        public void AddValue(double value)
        {
            bufferedValue += value;
            LastUpdated = Clock.UtcNow;
        }

        public void Send()
        {
            values[bufferedValueKey] = Utils.ToPowOf10(bufferedValue);
            LogEvent(key, values);
        }
    }
}
