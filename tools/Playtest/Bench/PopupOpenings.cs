using System.Diagnostics;
using System.Text.Json;
using Playtest.Robot;
using Playtest.Tour;

namespace Playtest.Bench;

/// <summary>
/// Plays the whole tour in a window and times the first opening of every kind of window on its way: the longest of
/// the frame it opens in and the two after, and how many went past what a player notices. As a player looks at the
/// salon before tapping, the view is drawn at frame pace for a third of a second before every tap, so an opening
/// pays for the window and what it sets off, not for a salon drawn from cold; a window that opens by itself in a city's
/// first frames, as its loading screen lifts, is timed at a later first opening if it has one.
/// </summary>
/// <remarks>
/// Every leg is a start of the game, as a player's own process is, so each one is played in a process of its own: in
/// one process the later legs would carry the earlier legs' copies of the game and compile it all again.
/// </remarks>
static class PopupOpenings
{
    public const double BudgetMs = 100;

    /// <summary>Names the tour legs to play, separated by commas; all of them when it is not set.</summary>
    const string LegsVariable = "LEGS";

    public static Findings Measure(Dictionary<string, double> figures)
    {
        var (legs, unknown) = TourLeg.Choose(Environment.GetEnvironmentVariable(LegsVariable));
        var findings = new Findings();
        foreach (var leg in legs)
            findings.Add(legs.Count == 1 ? Play(leg) : PlayInItsOwnProcess(leg));
        findings.Errors.AddRange(unknown.Select(name => $"{LegsVariable} names no tour leg \"{name}\"."));

        var slowest = findings.SlowestOpenings.OrderByDescending(opening => opening.Value).ToList();
        foreach (var (window, milliseconds) in slowest)
            Console.Error.WriteLine($"{window} first opens in a frame of {milliseconds} ms");
        figures["windowsOpened"] = slowest.Count;
        figures["slowestFirstOpeningMs"] = slowest.Select(opening => opening.Value).DefaultIfEmpty().Max();
        figures["firstOpeningsOver100Ms"] = slowest.Count(opening => opening.Value > BudgetMs);
        return findings;
    }

    static Findings Play(TourLeg leg)
    {
        using var pictures = new ScratchDirectory();
        return leg.Run(
            new SessionOptions(DataDirectory: "") { PictureDirectory = pictures.Path, TimesOpenings = true }
        );
    }

    /// <summary>
    /// Runs this bench again for the one leg, and reads back what its process saw from the file it leaves; what it
    /// wrote to its own console is shown only when it left none.
    /// </summary>
    static Findings PlayInItsOwnProcess(TourLeg leg)
    {
        using var scratch = new ScratchDirectory();
        var seen = Path.Combine(scratch.Path, "findings.json");
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Run by the shared host, the process is told which program to run; an executable of its own is that program.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(PopupOpenings).Assembly.Location);
        foreach (var argument in (string[])["bench", "--only", "popups", BenchCommand.FindingsOption, seen])
            start.ArgumentList.Add(argument);
        start.Environment[LegsVariable] = leg.Name;

        using var process = Process.Start(start)!;
        var console = process.StandardOutput.ReadToEndAsync();
        var complaints = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (File.Exists(seen))
            return JsonSerializer.Deserialize<Findings>(File.ReadAllText(seen))!;
        return new Findings
        {
            Errors =
            [
                $"The {leg.Name} leg's process ended with code {process.ExitCode} and told nothing of what it saw:"
                    + $"\n{complaints.Result}{console.Result}",
            ],
        };
    }
}
