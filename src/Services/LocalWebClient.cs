using System.Globalization;
using Default;

namespace Services;

/// <summary>Answers the addresses that the game asks when its settings name no server, and passes the rest on.</summary>
public sealed class LocalWebClient(IWebClient network) : IWebClient
{
    public Task<WebReply> Send(WebRequest request) =>
        Answer(request) is { } text ? Task.FromResult(WebReply.Ok(text)) : network.Send(request);

    static string? Answer(WebRequest request) =>
        request.Url switch
        {
            Endpoints.LocalTime => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds.ToString(
                CultureInfo.InvariantCulture
            ),
            _ => null,
        };
}
