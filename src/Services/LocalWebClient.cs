/*
 * Stands in front of the network client: Answer compares the whole address with three known ones,
 * and a null from it makes Send pass the request on. Uploaded analytics events end up in the log.
 */
using System.Globalization;
using Default;
using Korvane;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Services.Analytics;

namespace Services;

/// <summary>Answers the addresses that the game asks when its settings name no server, and passes the rest on.</summary>
public sealed class LocalWebClient(IWebClient network, AnalyticsLog log) : IWebClient
{
    /// <summary>
    /// Seconds with their fraction; the invariant culture keeps the decimal mark a point in every
    /// locale.
    /// </summary>
    static string Timestamp => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds.ToString(CultureInfo.InvariantCulture);

    public Task<WebReply> Send(WebRequest request) =>
        Answer(request) is { } reply ? Task.FromResult(reply) : network.Send(request);

    /// <summary>
    /// The reply is a flag, a comma and the region, such as "1,XX" where the law applies and "0,XX"
    /// where it does not.
    /// </summary>
    static WebReply CheckRegion(string region) =>
        region.Length == 0
            ? WebReply.Unanswered("The system names no region.")
            : WebReply.Ok($"{(KorvaneConsentDialog.IsUnderLaw(region) ? 1 : 0)},{region}");

    WebReply? Answer(WebRequest request) =>
        request.Url switch
        {
            Endpoints.LocalTime => WebReply.Ok(Timestamp),
            Endpoints.LocalEuCheck => CheckRegion(Application.Device.Region),
            Endpoints.LocalAnalytics => Accept(JObject.Parse(request.Form!.Single(part => part.Key == "event").Value)),
            _ => null,
        };

    /// <summary>
    /// An upload without an install time, or with an empty one, is given the present time; a known
    /// one is sent back unchanged.
    /// </summary>
    WebReply Accept(JObject upload)
    {
        log.Write("merovale", "Upload", upload);
        var installed = (string?)upload[nameof(MerovaleEvent.install_time)] is { Length: > 0 } known
            ? known
            : Timestamp;
        return WebReply.Ok(JsonConvert.SerializeObject(new MerovaleEvent.MerovaleEventResponse(Timestamp, installed)));
    }
}
