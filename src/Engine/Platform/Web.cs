namespace Engine.Platform;

/// <summary>Web requests. Await the reply, or yield <see cref="Wait.For(Task)"/>; it never throws.</summary>
public static class Web
{
    const double DefaultTimeoutSeconds = 15;

    public static Task<WebReply> Get(string url, double timeoutSeconds = DefaultTimeoutSeconds) =>
        Runtime.Current.Host.Web.Send(new WebRequest(url, timeoutSeconds));

    public static Task<WebReply> Post(
        string url,
        IReadOnlyList<KeyValuePair<string, string>> form,
        double timeoutSeconds = DefaultTimeoutSeconds
    ) => Runtime.Current.Host.Web.Send(new WebRequest(url, timeoutSeconds, form));
}
