/*
 * Gathers the playtest commands under one root, runs the one the arguments name and returns its
 * result as the exit code.
 */
using System.CommandLine;
using Playtest.Balance;
using Playtest.Bench;
using Playtest.Bot;
using Playtest.Endurance;
using Playtest.Monkey;
using Playtest.Studio;
using Playtest.Tour;

return new RootCommand("Plays, pictures and measures Velvet Chair.")
{
    new TourCommand(),
    new BotCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
    new StudioCommand(),
    new EngineBenchCommand(),
    new TablesCommand(),
    new EnduranceCommand(),
}
    .Parse(args)
    .Invoke();
