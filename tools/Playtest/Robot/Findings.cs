using System.Text.Json;

namespace Playtest.Robot;

/// <summary>What was seen in one or more sessions.</summary>
public sealed class Findings
{
    public List<string> Screens { get; init; } = [];

    public List<string> Errors { get; init; } = [];

    public SortedSet<string> MissedKeys { get; init; } = [];

    public SortedSet<string> ClippedLabels { get; init; } = [];

    /// <summary>By the kind of window, the longest frame of its first opening, in milliseconds, when that was timed.</summary>
    public Dictionary<string, double> SlowestOpenings { get; init; } = [];

    /// <summary>Windows and buttons that the window's edges cut into.</summary>
    public SortedSet<string> OffScreen { get; init; } = [];

    /// <summary>Everything that is wrong, a line each.</summary>
    public IEnumerable<string> Faults() =>
        [
            .. Errors.Distinct(),
            .. MissedKeys.Select(key => $"No text for \"{key}\""),
            .. ClippedLabels.Select(label => $"Clipped: {label}"),
            .. OffScreen.Select(piece => $"Off the screen: {piece}"),
        ];

    /// <summary>Plays one start of the game on fresh statics. An exception ends it, and counts as an error.</summary>
    public static Findings Of(SessionOptions options, Action<Player> play) =>
        JsonSerializer.Deserialize<Findings>(
            FreshStatics.Run(() =>
            {
                var session = new Session(options);
                using (session)
                    Log.Guard(() => play(new Player(session)));
                return JsonSerializer.Serialize(session.Findings);
            })
        )!;

    public void Add(Findings more)
    {
        Screens.AddRange(more.Screens);
        Errors.AddRange(more.Errors);
        MissedKeys.UnionWith(more.MissedKeys);
        ClippedLabels.UnionWith(more.ClippedLabels);
        foreach (var (window, milliseconds) in more.SlowestOpenings)
            SlowestOpenings[window] = Math.Max(milliseconds, SlowestOpenings.GetValueOrDefault(window));
        OffScreen.UnionWith(more.OffScreen);
    }
}
