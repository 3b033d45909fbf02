using System.CommandLine;
using Playtest.Bench;
using Playtest.Studio;

return new RootCommand("Plays, pictures and measures Velvet Chair.") { new StudioCommand(), new EngineBenchCommand() }
    .Parse(args)
    .Invoke();
