namespace Playtest.Robot;

/// <summary>The machine that a <see cref="Session"/> runs on.</summary>
public sealed record SessionOptions(string DataDirectory)
{
    public int Seed { get; init; }

    public string Language { get; init; } = "en";

    /// <summary>By default one where the game does not ask for consent.</summary>
    public string Region { get; init; } = "CA";

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>Where pictures go. With a folder the game runs in a real window, without one headless.</summary>
    public string? PictureDirectory { get; init; }

    /// <summary>What the device's clock shows at the start.</summary>
    public DateTime StartTime { get; init; } = new SimulatedCalendar().Start;

    public double FrameSeconds { get; init; } = 1.0 / 60;

    /// <summary>Whether the first opening of each kind of window is timed, in a window.</summary>
    public bool TimesOpenings { get; init; }
}
