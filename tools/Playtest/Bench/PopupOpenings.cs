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
static class PopupOpenings
{
    public const double BudgetMs = 100;

    public static Findings Measure(Dictionary<string, double> figures)
    {
        using var pictures = new ScratchDirectory();
        var options = new SessionOptions(DataDirectory: "") { PictureDirectory = pictures.Path, TimesOpenings = true };
        var findings = new Findings();
        foreach (
            var leg in TourLeg.All.Where(leg =>
                Environment.GetEnvironmentVariable("LEGS") is not { } l || l.Contains(leg.Name)
            )
        )
            findings.Add(leg.Run(options));

        var slowest = findings.SlowestOpenings.OrderByDescending(opening => opening.Value).ToList();
        foreach (var (window, milliseconds) in slowest)
            Console.Error.WriteLine($"{window} first opens in a frame of {milliseconds} ms");
        figures["windowsOpened"] = slowest.Count;
        figures["slowestFirstOpeningMs"] = slowest.Select(opening => opening.Value).DefaultIfEmpty().Max();
        figures["firstOpeningsOver100Ms"] = slowest.Count(opening => opening.Value > BudgetMs);
        return findings;
    }
}
