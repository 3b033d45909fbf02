using System.CommandLine;
using Playtest.Robot;

namespace Playtest.Monkey;

/// <summary>Mistreats the game at random, headless.</summary>
sealed class MonkeyCommand : Command
{
    // Random play never gets as far as the windows that quests unlock, so half of it starts from these.
    static readonly SalonSave Established = SalonSave.Growing with { Coins = 1e5, Crystals = 100, QuestsDone = 20 };

    // A full salon in the second city, rich enough for the shop, the nail-polish game and the move to the third city,
    // where it starts again with little.
    static readonly SalonSave Wealthy = SalonSave.Full.WithManagers() with
    {
        City = "city_2",
        Coins = 1e13,
        Crystals = 3000,
        Tickets = 20,
        QuestsDone = 40,
    };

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
            regular = new(),
            wealthy = new();
        Established.WriteTo(regular.Path);
        Wealthy.WriteTo(wealthy.Path);
        var findings = MonkeyRun.Play(newcomer.Path, total / 2, arguments.GetValue(seed));
        findings.Add(MonkeyRun.Play(regular.Path, total / 4, arguments.GetValue(seed)));
        findings.Add(MonkeyRun.Play(wealthy.Path, total - total / 2 - total / 4, arguments.GetValue(seed)));
        Console.WriteLine($"Windows and cities met: {string.Join(", ", findings.Screens.Distinct().Order())}");
        return Report.Finish(findings, new { Actions = total });
    }
}
