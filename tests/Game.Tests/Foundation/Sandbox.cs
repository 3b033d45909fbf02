/*
 * Gives a test its own runtime on a scratch directory. Run wraps the test in FreshStatics and
 * disposes of the sandbox before the directory, because using declarations end in reverse order.
 */
using Default;
using Playtest;
using Playtest.Robot;

namespace Game.Tests.Foundation;

/// <summary>An empty runtime with fresh statics, real HTTP, a temporary data directory and its log at hand.</summary>
sealed class Sandbox : Rig
{
    /// <summary>
    /// Settings is read inside a lambda, so a test can still replace it until the catalogue asks
    /// for the resource.
    /// </summary>
    Sandbox(string folder, string language)
    {
        Folder = folder;
        Runtime = new Runtime(
            new Host
            {
                DataDirectory = Folder,
                Resources = Resources.Add(() => Settings),
                Device = new Device { Language = language },
                Web = new HttpWebClient(),
            }
        );
    }

    public string Folder { get; }
    public ResourceCatalogue Resources { get; } = new();
    public AppSettings Settings { get; set; } = SampleSlot.Settings;

    public static void Run(Action<Sandbox> test, string language = "en") =>
        FreshStatics.Run(() =>
        {
            using var data = new ScratchDirectory();
            using var sandbox = new Sandbox(data.Path, language);
            test(sandbox);
        });

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>
    /// Sorted, because Directory.GetFiles promises no order.
    /// </summary>
    public string[] Files() => [.. Directory.GetFiles(Folder).Select(path => Path.GetFileName(path)).Order()];
}
