using System.Runtime.CompilerServices;
using Engine.Desktop;
using Engine.Desktop.Rendering;
using Engine.Desktop.Windowing;
using Game;
using Korvane.Localization;
using VelvetChair;

namespace Playtest.Robot;

/// <summary>
/// One start of the whole game, driven frame by frame and watched for faults. The game's statics allow one per
/// process, so run it inside <see cref="FreshStatics"/>; a restart is a second one on the same data directory.
/// </summary>
public sealed class Session : IDisposable
{
    const double PatienceSeconds = 20;

    readonly DesktopGame? window;
    readonly OpeningWatch? openings;

    public Session(SessionOptions options)
    {
        Options = options;
        Log.Written += Note;
        var machine = new Host
        {
            Seed = options.Seed,
            DataDirectory = options.DataDirectory,
            Device = new() { Language = options.Language, Region = options.Region },
            Calendar = new SimulatedCalendar { Start = options.StartTime },
            OpenLink = OpenedLinks.Add,
        };
        Runtime = Composition.Assemble(machine, SettingsFile.Load(options.DataDirectory));
        Runtime.ScreenSize = (options.Width, options.Height);
        if (options.PictureDirectory is not null)
        {
            window = new(Composition.Identity.ProductName, new WindowSize(options.Width, options.Height))
            {
                Draws = false,
            };
            window.Attach(Runtime);
            if (options.TimesOpenings)
                openings = new(Findings.SlowestOpenings, window);
        }
        Localizator.OnMissedKey.AddListener((key, _) => Findings.MissedKeys.Add(key));
        Composition.Boot();
    }

    public SessionOptions Options { get; }

    public Runtime Runtime { get; }

    public Findings Findings { get; } = new();

    /// <summary>What the window gave the graphics device in the last frame, where there is a window.</summary>
    public DrawStatistics? Drawn => window?.Statistics;

    public List<string> OpenedLinks { get; } = [];

    public WorldController World =>
        field.OrNull() ?? (field = Stage.Find<WorldController>() ?? throw new RobotException("No city is open."));

    /// <summary>Whether a window draws every frame, and not only the pictures that are asked for.</summary>
    public bool Draws
    {
        set
        {
            window?.Draws = value;
            openings?.Draws = value;
        }
    }

    /// <summary>Heard after every frame.</summary>
    public event Action? Stepped;

    public void Step()
    {
        if (window is null)
            Runtime.Step(Options.FrameSeconds);
        else if (openings is null)
            window.Step(Options.FrameSeconds);
        else
            openings.Step(Options.FrameSeconds);
        Stepped?.Invoke();
    }

    /// <summary>Where openings are timed, lets a moment pass with the view drawn, as a player sees it before a tap.</summary>
    public void LookBeforeTapping() => openings?.Look(Step);

    /// <summary>Lets real time pass, frame by frame.</summary>
    public void Wait(double seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; )
            Step();
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var end = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime >= end)
                return false;
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        double seconds = PatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new RobotException($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Waits until a city is loaded and its loading screen has gone.</summary>
    public void WaitForCity() => WaitUntil(() => Clock.TimeScale > 0 && Stage.Find<WorldController>() is not null);

    /// <summary>Leaves the game minimised for that long.</summary>
    public void StayAway(double seconds)
    {
        Runtime.Pause();
        Runtime.Resume(seconds);
        Step();
    }

    /// <summary>Lets the screen settle, checks its labels and, in a window, saves its picture.</summary>
    public void Look(string screen, double settleSeconds = 0.7)
    {
        Wait(settleSeconds);
        Findings.Screens.Add(screen);
        foreach (var label in Stage.FindAll<Label>().Where(label => label.IsRunning && label.IsClipped))
            Findings.ClippedLabels.Add($"{label.SceneObject}: \"{label.Text}\"");
        foreach (var piece in ScreenEdges.Offenders())
            Findings.OffScreen.Add($"{screen}: {piece}");
        foreach (var label in Stage.FindAll<Label>().Where(label => label.HasMissingLetters))
            Findings.Errors.Add($"The font lacks a letter of \"{label.Text}\"");
        if (Options.PictureDirectory is { } folder)
            window!.SaveScreenshot(Path.Combine(folder, $"{screen}.png"));
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Dispose()
    {
        Runtime.Quit();
        Runtime.Dispose();
        window?.Dispose();
        Log.Written -= Note;
    }

    void Note(LogLevel level, string message)
    {
        // A sound that is missing from the list only draws a warning.
        if (
            level == LogLevel.Error
            || (level == LogLevel.Warning && message.StartsWith("Sound ", StringComparison.Ordinal))
        )
            Findings.Errors.Add(message);
    }
}
