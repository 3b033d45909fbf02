namespace Engine.Platform;

/// <summary>What a runtime is given by whoever runs it. The defaults are headless and touch nothing outside.</summary>
public sealed record Host
{
    public int Seed { get; init; }

    public ResourceCatalogue Resources { get; init; } = new();

    public AppIdentity Identity { get; init; } = new("app", "App", "1.0.0");

    public Device Device { get; init; } = new();

    /// <summary>Where the app keeps its files.</summary>
    public string DataDirectory { get; init; } = "";

    public SettingsStore Settings { get; init; } = new();

    public ICalendar Calendar { get; init; } = new SimulatedCalendar();

    public IWebClient Web { get; init; } = new OfflineWebClient();

    public Action<string> OpenLink { get; init; } = _ => { };

    /// <summary>None on a machine without a motor.</summary>
    public Action? Vibrate { get; init; }
}
