using Data;
using Korvane.Helpers.Events;
using Korvane.Helpers.Singletons;

namespace Default;

/// <summary>
/// The game's clock, in Unix seconds. It follows a time server and runs on real time in between, so that setting
/// the device's calendar moves no timer.
/// </summary>
public sealed class SyncTime : SingletonBehaviour<SyncTime>
{
    const string StoredTimeKey = "syncedTime";
    const double RequestTimeoutSeconds = 10;

    static readonly Wait ShortPause = Wait.RealSeconds(3);
    static readonly Wait LongPause = Wait.RealSeconds(15);

    static double syncedTime;
    static double syncDeviceTime;

    Routine? syncRoutine;
    bool initialized;
    bool heardFromServer;

    /// <summary>Raised with the server's time after each successful request.</summary>
    public static VemtoEventConcrete<double> OnSync { get; } = new();

    /// <summary>Whether the latest request succeeded.</summary>
    public static bool IsSynced { get; private set; }

    /// <summary>Setting it replaces the time of the last sync, to which the real time since then is still added.</summary>
    public static double SyncedTime
    {
        get => syncedTime + (Clock.RealTime - syncDeviceTime);
        set => syncedTime = value;
    }

    public static DateTime SyncedDateTime => SyncedTimeToDateTime(SyncedTime);

    static string urlTimeStamp => Endpoints.Time;

    static SystemPreferences Preferences => DataController.SystemPreferences;

    public static DateTime SyncedTimeToDateTime(double syncedTime) => DateTime.UnixEpoch.AddSeconds(syncedTime);

    public void Init()
    {
        if (initialized)
            return;

        initialized = true;
        SetBase((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);
        ReconcileWithStoredTime();
        IsSynced = false;
        Sync();
    }

    /// <summary>
    /// Goes on from the stored time unless a server has answered. The boot starts the clock before the preferences
    /// are read from their file, so it calls this again afterwards.
    /// </summary>
    public void ReconcileWithStoredTime()
    {
        if (!heardFromServer && Preferences.HasKey(StoredTimeKey))
            SyncedTime = Preferences.GetDouble(StoredTimeKey);
        else
            Preferences.SetDouble(StoredTimeKey, syncedTime);
    }

    public void Sync()
    {
        Log.Info($"Time {SyncedTime:F0} before sync");
        syncRoutine ??= StartRoutine(SyncRoutine());
    }

    protected override void WhenPaused(bool paused) => SetPolling(!paused);

    protected override void WhenFocused(bool focused) => SetPolling(focused);

    static void SetBase(double time) => (syncedTime, syncDeviceTime) = (time, Clock.RealTime);

    void SetPolling(bool polling)
    {
        if (polling)
        {
            Sync();
            return;
        }
        StopAllRoutines();
        syncRoutine = null;
    }

    IEnumerator<Wait> SyncRoutine()
    {
        while (true)
        {
            var request = Web.Get(urlTimeStamp, RequestTimeoutSeconds);
            yield return Wait.For(request);

            if (
                request.Result.IsSuccess
                && Number.Read<double>(request.Result.Text) is { } time
                && double.IsFinite(time)
            )
                Accept(time);
            else
                IsSynced = false;
            yield return IsSynced ? LongPause : ShortPause;
        }
    }

    void Accept(double serverTime)
    {
        SetBase(serverTime);
        Preferences.SetDouble(StoredTimeKey, serverTime);
        IsSynced = heardFromServer = true;
        Log.Info($"Time {SyncedTime:F0} at sync");
        OnSync.Invoke(serverTime);
    }
}
