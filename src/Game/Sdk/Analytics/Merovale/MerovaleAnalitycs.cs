/*
 * Queues events and uploads each one as a form that holds its JSON and a hash. Init restores the
 * stored properties and queue, and after a delay BeginSession fills the static ids without which
 * nothing is uploaded, so earlier events wait. FlushEvents marks pending records as uploading and
 * sends them; the reply either removes a record or makes it pending again for the next flush.
 * Queue and properties are stored together after each flush that sends and each accepted upload,
 * which lets unsent events outlive the process.
 */
using System.Security.Cryptography;
using System.Text;
using Default;
using Korvane.Analytics;
using Korvane.Clients;
using Korvane.Localization;
using Newtonsoft.Json;

namespace Korvane;

/// <summary>The maker's own analytics service. Each event stays queued, across restarts, until an upload is accepted.</summary>
public sealed class MerovaleAnalitycs : AbstractAnalyticsWithImpressionLevel
{
    public const string LibVersion = "0.3";

    const string KeyPrefix = "f34f43gh565hgg4g45g45gg45_";
    const string SessionKey = $"{KeyPrefix}session_id";
    const string StartVersionKey = $"{KeyPrefix}start_version";
    const string InstallTimeKey = $"{KeyPrefix}install_time";
    const string EventsKey = $"{KeyPrefix}events";
    const string PropertiesKey = $"{KeyPrefix}uprops";
    const string UuidKey = $"{KeyPrefix}useruuid";
    const string UserIdKey = $"{KeyPrefix}userid";
    const float CachingDelay = 2;
    const float UploadTimeout = 5;

    /// <summary>
    /// Made once per run and shared by the run's events, whereas session_counter is stored and goes
    /// on counting from run to run.
    /// </summary>
    static readonly string sessionGuid = Guid.NewGuid().ToString();
    /// <summary>
    /// Gathers parameters until TrackRevenue uses them, then gives way to a new dictionary.
    /// </summary>
    static Dictionary<string, object> impressionEventDataParameters = [];
    static string cachedUuid = "";
    static string cachedAdvId = "";
    static string cachedReferrer = "";

    readonly List<MerovaleEvent> toSendQueue = [];
    readonly List<Tuple> userProperties = [];
    readonly PlayTime playTime = new($"{KeyPrefix}gplay_time");
    bool collectPersonalData;
    int apiLevel;

    /// <summary>
    /// Turns true when BeginSession caches the ids and stays so for the run, because CacheUuids
    /// always ends with an id that is not empty.
    /// </summary>
    static bool IsCached => cachedUuid.Length > 0;
    static string ServerUrl => Endpoints.Analytics;
    /// <summary>
    /// Init writes this key only when it is missing, so it keeps the version of the first start
    /// through later updates.
    /// </summary>
    static string startVersion => StoredSettings.GetString(StartVersionKey, Application.Identity.Version);

    static int sessionCount
    {
        get => StoredSettings.GetInt(SessionKey);
        set => StoredSettings.SetInt(SessionKey, value);
    }

    static string installTime
    {
        get => StoredSettings.GetString(InstallTimeKey);
        set => StoredSettings.SetString(InstallTimeKey, value);
    }

    public static string GetUuid() => cachedUuid;

    /// <summary>Adds a parameter to the next revenue event.</summary>
    public static void SetImpressionEventDataParam(string key, object value) =>
        impressionEventDataParameters[key] = value;

    public static void SetImpressionEventData(Dictionary<string, object> map) => impressionEventDataParameters = map;

    /// <summary>
    /// Joins upload time, salt and euid in this order. The upload time must therefore be set before
    /// the hash is taken, and an attempt with a new time needs a new hash.
    /// </summary>
    public static string GetHashFromEvent(MerovaleEvent record)
    {
        var signed = SdkText.Of(record.event_upload_time) + AppSettings.Current.AnalyticsSalt + record.euid;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(signed)));
    }

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Merovale;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        // A second start would load the stored queue again on top of the one in memory and double
        // its events.
        if (isInited)
            return;

        SetCollectDataAvailable(allowPersonalized);
        apiLevel = KorvaneAds.Ask(library => library.ApiLevel) ?? 0;
        if (!StoredSettings.Has(StartVersionKey))
            StoredSettings.SetString(StartVersionKey, Application.Identity.Version);
        LoadUserProperties();
        LoadEvents();
        isInited = true;
        Note("inited!");
        KorvaneLocator.getPlugin().ExecuteWithDelay(CachingDelay, BeginSession);
    }

    public override void SetCollectDataAvailable(bool isAvailable) => collectPersonalData = isAvailable;

    /// <summary>
    /// Changes a known property in place, even to another type, or adds a new one. Nothing is
    /// stored here; that waits for the next SaveEvents.
    /// </summary>
    public override void SetUserProperty(string title, object value)
    {
        var property = userProperties.Find(known => known.key == title);
        if (property is null)
            userProperties.Add(property = new Tuple { key = title });
        property.SetValue(value);
    }

    /// <summary>
    /// Read back whenever an event is made, so events already queued keep the id they were made
    /// with.
    /// </summary>
    public override void SetCustomerUserID(string id) => StoredSettings.SetString(UserIdKey, id);

    public override void IncreaseSessionId() => sessionCount++;

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null) =>
        AddEvent(GetDefaultEvent(name, properties));

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // Only negative amounts are dropped; an advert that earned zero still makes an event.
        if (revenue < 0)
            return;

        SetImpressionEventDataParam("network", item);
        SetImpressionEventDataParam("revenue", revenue);
        SetImpressionEventDataParam("currency", currency);
        // The title serves as the event's name. GetDefaultEvent turns the parameters into text at
        // once, so replacing the dictionary below leaves this record as it is.
        var record = GetDefaultEvent(title, impressionEventDataParameters);
        record.revenue = revenue;
        AddEvent(record);
        // A new dictionary rather than a cleared one, because the current one may be the caller's
        // own map, handed over through SetImpressionEventData.
        impressionEventDataParameters = [];
    }

    public override void OnPause()
    {
        FlushEvents();
        SaveGameTime();
        // Comes last, so that it takes in what the flush and the play time have just written to
        // the settings.
        StoredSettings.Save();
    }

    static void Note(string message) => Log.Info($"Merovale: {message}");

    static long GetCurrentTimestamp() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    // A device keeps the id it got first: the library's, or else a new one.
    static void CacheUuids()
    {
        // The first line holds the user id and the second the advertising id. Without a reply
        // there are no lines, and both lookups give nothing.
        var lines = KorvaneLocator.getPlugin().GetUserIds()?.Split('\n') ?? [];
        cachedAdvId = ValueOnLine(1) ?? "";
        cachedUuid = StoredSettings.GetString(UuidKey) is { Length: > 0 } stored
            ? stored
            : ValueOnLine(0) ?? Guid.NewGuid().ToString();
        StoredSettings.SetString(UuidKey, cachedUuid);

        // Takes the text between the first and second colon, trimmed: "id: abc" gives "abc", while
        // "id:" or a line without a colon gives none.
        string? ValueOnLine(int index) =>
            lines.ElementAtOrDefault(index)?.Split(':', StringSplitOptions.TrimEntries)
                is [_, { Length: > 0 } value, ..]
                ? value
                : null;
    }

    /// <summary>
    /// The ids come before the event, since AddEvent flushes at once and the flush needs them. The
    /// counter goes up before it too, so that session_start already carries the new session's
    /// number.
    /// </summary>
    void BeginSession()
    {
        Note("caching...");
        cachedReferrer = KorvaneLocator.getPlugin().GetReferrer() ?? "";
        CacheUuids();
        IncreaseSessionId();
        SendEvent("session_start");
    }

    /// <summary>
    /// Takes a snapshot: later changes to the properties or the user id do not reach the record.
    /// Only the uuid, gaid and referrer are filled in again at the flush. It also saves the play
    /// time and rounds it to hundredths, so 12.3456 becomes 12.35.
    /// </summary>
    MerovaleEvent GetDefaultEvent(string name, IReadOnlyDictionary<string, object>? properties)
    {
        var (app, device, privacy) = (Application.Identity, Application.Device, KorvaneLocator.UserPrivacyData);
        return new MerovaleEvent
        {
            euid = Guid.NewGuid().ToString(),
            uuid = cachedUuid,
            device_id = Personal(device.UniqueIdentifier),
            user_id = StoredSettings.GetString(UserIdKey),
            session_id = sessionGuid,
            session_counter = sessionCount,
            playing_time_in_game = MathF.Round(SaveGameTime() * 100) / 100,
            event_name = name,
            event_time = GetCurrentTimestamp(),
            install_time = installTime,
            bundle_id = app.Identifier,
            os = device.OperatingSystem,
            os_version = SdkText.Of(apiLevel),
            country = privacy.country?.ToUpperInvariant() ?? "",
            language = DeviceLanguage.Current.ToString(),
            has_consent = privacy.canShowPersonalizedAds,
            att_status = IsCached,
            appsflyer_device_id = Resources.Load<IAdjustClient>()?.DeviceId ?? "",
            amplitude_device_id = Resources.Load<IAmplitudeClient>()?.DeviceId ?? "",
            lib_version = LibVersion,
            start_version = startVersion,
            version = app.Version,
            device_model = device.Model,
            device_name = Personal(device.Name),
            event_properties = properties is null ? "{}" : JsonConvert.SerializeObject(properties),
            user_properties = JsonConvert.SerializeObject(
                userProperties.ToDictionary(property => property.key, property => property.GetValue())
            ),
        };
    }

    float SaveGameTime() => playTime.Save();

    string Personal(string value) => collectPersonalData ? value : "";

    void AddEvent(MerovaleEvent record)
    {
        Log.Info($"Merovale event: {record.event_name}");
        toSendQueue.Add(record);
        FlushEvents();
    }

    void FlushEvents()
    {
        if (!IsCached)
            return;

        foreach (var record in toSendQueue.Where(record => record.status == MerovaleEvent.Pending))
        {
            // Marked before it is sent, so that a flush during the upload does not send the record
            // a second time.
            record.status = MerovaleEvent.Uploading;
            (record.uuid, record.gaid, record.referrer) = (cachedUuid, Personal(cachedAdvId), cachedReferrer);
            SendEventToServer(record, trusted: true);
        }

        // Records still under way are stored as well. If the process ends before the reply, the
        // next run sends them again under the same euid.
        SaveEvents();
    }

    // A trusted attempt that fails is repeated once, at once.
    void SendEventToServer(MerovaleEvent record, bool trusted)
    {
        // Each attempt gets its own upload time, and the event's time may not lie after it. If the
        // clock was set back and an event of 1000 is uploaded at 900, both read 900. Both must be
        // settled before the record is serialized and hashed.
        record.event_upload_time = GetCurrentTimestamp();
        record.event_time = Math.Min(record.event_time, record.event_upload_time);
        KeyValuePair<string, string>[] form =
        [
            new("event", JsonConvert.SerializeObject(record)),
            new("hash", GetHashFromEvent(record)),
        ];
        WWWLoader.Load(ServerUrl, UploadTimeout, OnReply, form);

        void OnReply(WWWLoaderResult reply)
        {
            if (reply.Status == WWWLoaderResultStatus.Success)
            {
                Accept(record, reply.Result);
            }
            else if (trusted)
            {
                SendEventToServer(record, trusted: false);
            }
            else
            {
                Note($"Unable to send {record.event_name} / {record.euid}, cache it: {reply.Result}");
                // After the second failure the record rests until the next event or pause flushes
                // the queue.
                record.status = MerovaleEvent.Pending;
            }
        }
    }

    /// <summary>
    /// Stores the shortened queue at once, or a restart would send the accepted event again. An
    /// install time in the reply goes into later events; a reply without one leaves the stored
    /// value alone.
    /// </summary>
    void Accept(MerovaleEvent record, string reply)
    {
        toSendQueue.Remove(record);
        if (SdkText.ReadJson<MerovaleEvent.MerovaleEventResponse>(reply)?.install_time is { } reported)
            installTime = reported;
        SaveEvents();
    }

    void SaveUserProperties() =>
        StoredSettings.SetString(PropertiesKey, JsonConvert.SerializeObject(new SavedUserProperties(userProperties)));

    void SaveEvents()
    {
        SaveUserProperties();
        StoredSettings.SetString(EventsKey, JsonConvert.SerializeObject(new SavedQueue(toSendQueue)));
    }

    void LoadUserProperties()
    {
        var properties = SdkText.ReadJson<SavedUserProperties>(StoredSettings.GetString(PropertiesKey))?.UserProperties
            ?? [];
        // A repeated key would make ToDictionary throw in GetDefaultEvent, so the first entry of
        // each stored key wins and null entries are dropped.
        userProperties.AddRange(properties.OfType<Tuple>().DistinctBy(property => property.key));
    }

    void LoadEvents()
    {
        if (SdkText.ReadJson<SavedQueue>(StoredSettings.GetString(EventsKey))?.toSendQueue is not { } records)
            return;

        toSendQueue.AddRange(records.OfType<MerovaleEvent>());
        // A record stored as uploading can get no reply from a run that has ended, and FlushEvents
        // would pass it over for good.
        toSendQueue.ForEach(record => record.status = MerovaleEvent.Pending);
        Note($"From cache loaded {toSendQueue.Count} events.");
    }

    /// <summary>
    /// The parameter names of these two records are the JSON keys in the settings; renaming one
    /// leaves what is already stored unread.
    /// </summary>
    sealed record SavedQueue(List<MerovaleEvent>? toSendQueue);

    sealed record SavedUserProperties(List<Tuple>? UserProperties);
}
