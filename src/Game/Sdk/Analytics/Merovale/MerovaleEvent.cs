/*
 * Carries one event from its making until the service accepts it, both as the JSON of the upload
 * and as an entry in the stored queue. A renamed field therefore also loses its value in queues
 * that a device has already stored.
 */
namespace Korvane;

/// <summary>One event for the maker's analytics service. The fields' names and order are the wire format.</summary>
public sealed class MerovaleEvent
{
    public const int Pending = 0;
    public const int Uploading = 1;

    /// <summary>
    /// Belongs to the local queue but is serialized too: an upload carries Uploading, since the
    /// record is marked before it is sent.
    /// </summary>
    public int status;
    public string euid = "";
    public string uuid = "";
    public string device_id = "";
    public string user_id = "";
    public bool is_test;
    public string session_id = "";
    public int session_counter;
    public double playing_time_in_game;
    public string event_name = "";
    public long event_time;
    public long event_upload_time;
    public string install_time = "";
    public string bundle_id = "";
    public string platform = "android";
    public string os = "";
    public string os_version = "";
    public string gaid = "";
    public string idfa = "";
    public string country = "";
    public string language = "";
    public bool has_consent;
    public bool att_status;
    public string appsflyer_device_id = "";
    public string amplitude_device_id = "";
    public string referrer = "";
    public string lib_version = "";
    public string start_version = "";
    public string version = "";
    public double revenue;
    public string device_model = "";
    public string device_name = "";
    public string device_carrier = "";
    /// <summary>
    /// This and user_properties hold JSON as text, so they arrive as strings inside the event's own
    /// JSON.
    /// </summary>
    public string event_properties = "{}";
    public string user_properties = "{}";

    /// <summary>The service's reply.</summary>
    public sealed record MerovaleEventResponse(string? server_time, string? install_time);
}
