/*
 * Reads the command line and hands the data directory and window size to Play, which builds the
 * game, runs it and returns the exit code. Play acquires things in an order that matters:
 * settings, directory claim, log, runtime, window, sound. The using declarations release them in
 * reverse, so the claim outlasts the log and the runtime.
 */
using System.CommandLine;
using Engine.Desktop;
using Engine.Desktop.Windowing;
using VelvetChair;

var dataDirectory = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where saves, settings and logs are kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => new(Path.Combine(ApplicationData(), "VelvetChair")),
};
var window = new WindowOption();
var command = new RootCommand("Velvet Chair: build and run a beauty salon.") { dataDirectory, window };
command.SetAction(options => Play(options.GetRequiredValue(dataDirectory).FullName, options.GetValue(window)));
return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });

static string ApplicationData() =>
    Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

static int Play(string directory, WindowSize? size)
{
    try
    {
        // Only reads, so malformed settings stop the start before anything is created on disk.
        var settings = SettingsFile.Load(directory);
        // Must precede the log, which needs the directory to exist and empties player.log on
        // opening.
        using var claim = DataDirectoryLock.Take(directory);
        using var log = new PlayerLog(directory);
        var machine = new Host
        {
            Seed = Random.Shared.Next(),
            DataDirectory = directory,
            Device = DesktopSystem.DescribeDevice(),
            Calendar = new SystemCalendar(),
            Web = new HttpWebClient(),
            OpenLink = url => DesktopSystem.OpenLink(url, settings.StoreUrl),
        };
        using var runtime = Composition.Assemble(machine, settings);
        var data = Composition.MakeDataAhead();
        using var desktop = new DesktopGame(Composition.Identity.ProductName, size);
        desktop.Rehearse();
        // Rethrows a loading failure as itself, not wrapped in an AggregateException.
        data.GetAwaiter().GetResult();
        desktop.Attach(runtime);
        using var speakers = Speakers.TryOpen(runtime);
        Composition.Boot();
        desktop.Run();
        return 0;
    }
    catch (Exception failure) when (failure is StartException or DisplayUnavailableException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}
