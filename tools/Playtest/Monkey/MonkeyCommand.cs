using System.CommandLine;
using Playtest.Robot;

namespace Playtest.Monkey;

/// <summary>Mistreats the game at random, headless.</summary>
sealed class MonkeyCommand : Command
{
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
        using var data = new ScratchDirectory();
        var findings = MonkeyRun.Play(data.Path, arguments.GetValue(actions), arguments.GetValue(seed));
        return Report.Finish(findings, new { Actions = arguments.GetValue(actions) });
    }
}
