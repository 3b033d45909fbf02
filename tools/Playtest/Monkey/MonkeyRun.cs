/*
 * Splits the actions into starts, plays each with a new Monkey on fresh statics, and merges what
 * they found.
 */
using Playtest.Robot;

namespace Playtest.Monkey;

/// <summary>A number of random actions, spread over several starts of the game on one data directory.</summary>
public static class MonkeyRun
{
    const int ActionsPerStart = 2500;

    public static Findings Play(string dataDirectory, int actions, int seed)
    {
        var findings = new Findings();
        var options = new SessionOptions(dataDirectory) { FrameSeconds = 1.0 / 30, Region = "DE" };
        for (var start = 0; start * ActionsPerStart < actions; start++)
        {
            // The last start takes the remainder: 6000 actions run as 2500, 2500 and 1000.
            var share = Math.Min(ActionsPerStart, actions - start * ActionsPerStart);
            // Built on the previous start's options, so the date moves on a day each time.
            options = options with
            {
                Seed = seed * 1000 + start,
                Language = (seed + start) % 2 == 0 ? "en" : "ru",
                StartTime = options.StartTime.AddDays(1),
            };
            findings.Add(Findings.Of(options, player => new Monkey(player).Act(share)));
        }
        return findings;
    }
}
