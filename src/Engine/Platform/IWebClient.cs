namespace Engine.Platform;

/// <summary>Carries web requests. A failure is a reply like any other, never an exception.</summary>
public interface IWebClient
{
    Task<WebReply> Send(WebRequest request);
}
