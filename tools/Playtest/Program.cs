using System.CommandLine;
using Playtest.Studio;

return new RootCommand("Plays, pictures and measures Velvet Chair.") { new StudioCommand() }
    .Parse(args)
    .Invoke();
