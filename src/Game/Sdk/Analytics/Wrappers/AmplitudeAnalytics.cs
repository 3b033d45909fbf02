/*
 * Passes events, user properties and advert revenue to the Amplitude client where the country is
 * served. Init asks for the stored decision first, then for the key and the client, and Start sets
 * the client field last, so calls before that do nothing. Each event first refreshes the
 * playing-days property. Revenue parameters gather in a static dictionary until the next report
 * takes them.
 */
using Korvane.Analytics;
using Korvane.Clients;
using Korvane.IDChecker;

namespace Korvane;

/// <summary>The event-analytics service. Whether it runs on a device is decided once, by country.</summary>
public sealed class AmplitudeAnalytics : AbstractAnalyticsWithImpressionLevel
{
    const string FirstStartKey = "f34f43gh565hg2g234g43h_open_sent";
    const string SessionKey = "f34f43gh565hg2g234g43h_session_id";
    const string DecisionKey = "f34f43gh565hg2g234g43h_allowed_am";
    /// <summary>
    /// Any stored number other than these two counts as undecided and makes DecideIfAllowed choose
    /// anew.
    /// </summary>
    const int Allowed = 1;
    const int NotAllowed = 2;

    static Dictionary<string, object> impressionEventDataParameters = [];

    // None until the wrapper has started.
    IAmplitudeClient? client;
    /// <summary>
    /// Counted at the first event and then kept, so a long run goes on reporting the same number.
    /// </summary>
    int? daysOfPlaying;

    /// <summary>Adds a parameter to the next revenue report.</summary>
    public static void SetImpressionEventDataParam(string key, object value) =>
        impressionEventDataParameters[key] = value;

    public static void SetImpressionEventData(Dictionary<string, object> map) => impressionEventDataParameters = map;

    public override AnalyticsNetwork GetType() => AnalyticsNetwork.Amplitude;

    public override void Init(bool allowPersonalized, bool isNewUser)
    {
        if (!DecideIfAllowed())
            return;

        var apiKey = KorvaneIDChecker.GetTokenByType(TokenType.Amplitude_platform, TokenType.Amplitude);
        if (apiKey.Length == 0)
            Log.Error("Amplitude has no api key");
        else if (Resources.Load<IAmplitudeClient>() is { } found)
            Log.Guard(() => Start(found, apiKey, allowPersonalized));
    }

    public override void SetCollectDataAvailable(bool isAvailable) => client?.SetOptOut(!isAvailable);

    public override void SetUserProperties(IReadOnlyDictionary<string, object> dict) => client?.SetUserProperties(dict);

    /// <summary>
    /// Flags and common numbers keep their type; anything else, such as an enum or a date, goes as
    /// text.
    /// </summary>
    public override void SetUserProperty(string title, object value) =>
        client?.SetUserProperty(title, value is bool or int or long or float or double ? value : SdkText.Of(value));

    /// <summary>
    /// With 4 stored, this stores 5 and reports it as a user property. Before the start it does
    /// nothing, so the stored number does not move.
    /// </summary>
    public override void IncreaseSessionId()
    {
        if (!isInited)
            return;
        var session = StoredSettings.GetInt(SessionKey) + 1;
        StoredSettings.SetInt(SessionKey, session);
        SetUserProperty("session_id", session);
    }

    public override void SendEvent(string name, IReadOnlyDictionary<string, object>? properties = null)
    {
        if (client is null)
            return;
        SetUserProperty("playing_days", daysOfPlaying ??= new FirstStart(FirstStartKey).CountDays());
        client.LogEvent(name, properties);
    }

    public override void TrackRevenue(string item, double revenue, string currency, string title, string category)
    {
        // Zero revenue is still reported; only negative amounts are dropped.
        if (client is null || revenue < 0)
            return;
        SetImpressionEventDataParam("$revenue", revenue);
        client.LogRevenue(
            title,
            quantity: 1,
            revenue,
            receipt: "",
            receiptSignature: "",
            "ads",
            impressionEventDataParameters
        );
        // The client was just handed the old dictionary, and it may be a caller's map, so it is
        // replaced rather than cleared.
        impressionEventDataParameters = [];
    }

    /// <summary>
    /// Once stored, the choice holds: a later change of country or of the configured list does not
    /// alter it.
    /// </summary>
    static bool DecideIfAllowed()
    {
        if (StoredSettings.GetInt(DecisionKey) is not (Allowed or NotAllowed))
            StoredSettings.SetInt(DecisionKey, IsCountryServed() ? Allowed : NotAllowed);
        return StoredSettings.GetInt(DecisionKey) == Allowed;
    }

    static bool IsCountryServed()
    {
        // An empty list serves every country. With "US, de" both "us" and "DE" match, while an
        // unknown country does not.
        var countries = KorvaneIDChecker.GetTokenByType(TokenType.Amplitude_countries);
        return countries.Length == 0
            || countries
                .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Contains(KorvaneLocator.UserPrivacyData.country, StringComparer.OrdinalIgnoreCase);
    }

    void Start(IAmplitudeClient found, string apiKey, bool allowPersonalized)
    {
        found.TrackSessionEvents(false);
        found.Init(apiKey);
        found.SetOptOut(!allowPersonalized);
        found.SetLogging(false);
        (client, isInited) = (found, true);
        // Has to follow the assignment above, because IncreaseSessionId returns early while
        // isInited is false.
        IncreaseSessionId();
    }
}
