namespace Engine.Platform;

/// <summary>A GET, or with a form a POST.</summary>
public sealed record WebRequest(
    string Url,
    double TimeoutSeconds,
    IReadOnlyList<KeyValuePair<string, string>>? Form = null
);
