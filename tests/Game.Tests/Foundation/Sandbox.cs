using Default;
using Playtest;

namespace Game.Tests.Foundation;

/// <summary>An empty runtime with fresh statics, real HTTP, a temporary data directory and its log at hand.</summary>
sealed class Sandbox : IDisposable
{
    Sandbox(string language)
    {
        Log.Written += (level, line) => (level == LogLevel.Error ? Errors : Notes).Add(line);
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

    public string Folder { get; } = Directory.CreateTempSubdirectory("velvet-sandbox-").FullName;
    public ResourceCatalogue Resources { get; } = new();
    public AppSettings Settings { get; set; } = SampleSlot.Settings;
    public Runtime Runtime { get; }
    public List<string> Errors { get; } = [];
    public List<string> Notes { get; } = [];

    public static void Run(Action<Sandbox> test, string language = "en") =>
        FreshStatics.Run(() =>
        {
            using var sandbox = new Sandbox(language);
            test(sandbox);
        });

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    public string[] Files() => [.. Directory.GetFiles(Folder).Select(path => Path.GetFileName(path)).Order()];

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
