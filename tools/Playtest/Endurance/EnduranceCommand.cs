using System.CommandLine;
using System.Text.Json;
using Playtest.Robot;
using VelvetChair;

namespace Playtest.Endurance;

/// <summary>
/// Plays one long game headless, faster than real time: a full salon left to run, with bursts of random play, and
/// a census of what the game holds on to at even steps of play.
/// </summary>
sealed class EnduranceCommand : Command
{
    const int ActionsPerBurst = 20;
    const double SecondsBetweenBursts = 60;

    readonly Option<double> hours = new("--hours") { DefaultValueFactory = _ => 8 };
    readonly Option<int> frameRate = new("--frame-rate")
    {
        Description = "Frames per second of play; fewer make the run quicker.",
        DefaultValueFactory = _ => 30,
    };
    readonly Option<int> seed = new("--seed");
    readonly Option<int> censuses = new("--censuses")
    {
        Description = "How many censuses to take, the first at the start and the last at the end.",
        DefaultValueFactory = _ => 9,
    };

    public EnduranceCommand()
        : base("endure", "Plays for hours headless and counts memory, objects, listeners and files as it goes.")
    {
        Add(hours);
        Add(frameRate);
        Add(seed);
        Add(censuses);
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        var (length, rate) = (arguments.GetValue(hours), arguments.GetValue(frameRate));
        using var data = new ScratchDirectory();
        SalonSave.Full.WithManagers().WriteTo(data.Path);
        var options = new SessionOptions(data.Path) { Seed = arguments.GetValue(seed), FrameSeconds = 1.0 / rate };
        var (count, lines) = (Math.Max(2, arguments.GetValue(censuses)), new List<string>());
        var findings = Findings.Of(options, player => lines.AddRange(Play(player, length, count)));
        var taken = lines.Select(line => JsonSerializer.Deserialize<Census>(line)!).ToList();
        var (start, middle, end) = (
            taken.FirstOrDefault(),
            taken.ElementAtOrDefault(taken.Count / 2),
            taken.LastOrDefault()
        );
        return Report.Finish(
            findings,
            new
            {
                Hours = length,
                FrameRate = rate,
                Start = start?.Counts,
                Middle = middle?.Counts,
                End = end?.Counts,
                // What the game buys or opens for the first time in the second half shows here by name, as a leak does.
                GrowthInSecondHalf = middle is null || end is null ? null : end.GrowthSince(middle),
            }
        );
    }

    // Runs on fresh statics, so it hands its censuses back as text.
    static List<string> Play(Player player, double hours, int count)
    {
        var game = player.Game;
        using var log = new PlayerLog(game.Options.DataDirectory);
        var monkey = new Monkey.Monkey(player);
        monkey.Act(ActionsPerBurst);
        var censuses = new List<string>();
        double Played() => Clock.Frame * game.Options.FrameSeconds / 3600;
        for (var taken = 0; taken < count; taken++)
        {
            while (Played() < hours * taken / (count - 1))
            {
                game.Wait(SecondsBetweenBursts);
                monkey.Continue(ActionsPerBurst);
            }
            var census = Census.Take(Played(), game.Options.DataDirectory);
            Console.WriteLine(JsonSerializer.Serialize(census.Counts));
            censuses.Add(JsonSerializer.Serialize(census));
        }
        return censuses;
    }
}
