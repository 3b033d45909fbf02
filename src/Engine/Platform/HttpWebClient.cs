/*
 * Sends requests through one shared client and turns bad addresses, timeouts and transport
 * failures into replies with status 0. An HTTP error such as 404 is an ordinary reply that keeps
 * its status and text.
 */
namespace Engine.Platform;

/// <summary>Real HTTP.</summary>
public sealed class HttpWebClient : IWebClient
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes (16 MiB). A longer body raises HttpRequestException, so
    /// it comes back as unanswered.
    /// </summary>
    const int LargestReplyBytes = 16 << 20;

    /// <summary>
    /// The client's own timeout is off because each request sets its limit through a token.
    /// </summary>
    readonly Lazy<HttpClient> http = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReplyBytes }
    );

    public async Task<WebReply> Send(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            return WebReply.Unanswered($"Not a web address: {request.Url}");

        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(request.TimeoutSeconds));
        using var message = request.Form is { } form
            ? new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(form) }
            : new HttpRequestMessage(HttpMethod.Get, url);
        try
        {
            // This call buffers the whole body before it returns, so the timeout covers the
            // download too.
            using var reply = await http.Value.SendAsync(message, timeout.Token).ConfigureAwait(false);
            var text = await reply.Content.ReadAsStringAsync(timeout.Token).ConfigureAwait(false);
            return new WebReply((int)reply.StatusCode, text, reply.Content.Headers.ContentType?.ToString() ?? "");
        }
        catch (OperationCanceledException)
        {
            return WebReply.Unanswered("The request timed out.");
        }
        catch (Exception failure) when (failure is HttpRequestException or InvalidOperationException)
        {
            return WebReply.Unanswered(failure.Message);
        }
    }
}
