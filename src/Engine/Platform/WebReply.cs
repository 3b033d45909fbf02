namespace Engine.Platform;

/// <summary>What came back. The status is 0 when no server answered.</summary>
public sealed record WebReply(int Status, string Text, string ContentType = "text/plain")
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public bool IsNetworkError => Status == 0;

    /// <summary>What went wrong, or null.</summary>
    public string? Error =>
        IsSuccess ? null
        : IsNetworkError ? Text
        : $"HTTP {Status}";

    public static WebReply Ok(string text) => new(200, text);

    public static WebReply Unanswered(string reason) => new(0, reason, "");
}
