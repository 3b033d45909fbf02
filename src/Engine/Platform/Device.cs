namespace Engine.Platform;

/// <summary>What the machine says of itself.</summary>
public sealed record Device
{
    /// <summary>Two lower-case letters (ISO 639-1).</summary>
    public string Language { get; init; } = "en";

    /// <summary>Two upper-case letters (ISO 3166-1), or empty when unknown.</summary>
    public string Region { get; init; } = "CA";

    public string Platform { get; init; } = "Headless";

    public string OperatingSystem { get; init; } = "";

    public string Model { get; init; } = "";

    public string Name { get; init; } = "";

    /// <summary>The same on every start.</summary>
    public string UniqueIdentifier { get; init; } = "";
}
