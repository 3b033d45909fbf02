using System.CommandLine;
using Playtest.Robot;

namespace Playtest.Monkey;

/// <summary>Mistreats the game at random, headless.</summary>
sealed class MonkeyCommand : Command
{
    // Random play never gets as far as the windows that quests unlock, so half of it starts from here.
    static readonly SalonSave Established = SalonSave.Growing with { Coins = 1e5, Crystals = 100, QuestsDone = 20 };

    readonly Option<int> actions = new("--actions") { DefaultValueFactory = _ => 20_000 };
    readonly Option<int> seed = new("--seed");

    public MonkeyCommand()
        : base("monkey", "Random taps, drags, keys, resizes, pauses and restarts.")
    {
        Add(actions);
        Add(seed);
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        var total = arguments.GetValue(actions);
        using ScratchDirectory newcomer = new(),
            regular = new();
        Established.WriteTo(regular.Path);
        var findings = MonkeyRun.Play(newcomer.Path, total / 2, arguments.GetValue(seed));
        findings.Add(MonkeyRun.Play(regular.Path, total - total / 2, arguments.GetValue(seed)));
        Console.WriteLine($"Windows met: {string.Join(", ", findings.Screens.Distinct().Order())}");
        return Report.Finish(findings, new { Actions = total });
    }
}
