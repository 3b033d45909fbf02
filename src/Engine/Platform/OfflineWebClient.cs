namespace Engine.Platform;

/// <summary>A device without a network.</summary>
public sealed class OfflineWebClient : IWebClient
{
    public Task<WebReply> Send(WebRequest request) => Task.FromResult(WebReply.Unanswered("The device is offline."));
}
