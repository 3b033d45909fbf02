namespace Game.Tests.Sdk;

/// <summary>What differs from a new player's machine with the default settings.</summary>
sealed record SdkMachine(string Region = "CA")
{
    /// <summary>A data directory that outlives the start; none for a new one.</summary>
    public string? Folder { get; init; }
    public string Language { get; init; } = "en";
    public double HoursLater { get; init; }
    public string EuCheckUrl { get; init; } = "";
    public string AnalyticsUrl { get; init; } = "";
    public string TimeUrl { get; init; } = "";
    public string PolicyUrl { get; init; } = "";
    public bool FirstNetworkIsEmpty { get; init; }
}
