using Content;
using Data;
using Default;
using Services;
using Services.Analytics;

namespace VelvetChair;

/// <summary>Puts the game together, in the same way for a player, the robot player and the tests.</summary>
public static class Composition
{
    public static AppIdentity Identity { get; } =
        new("com.korvane.velvetchair", "Velvet Chair", typeof(Composition).Assembly.GetName().Version!.ToString(3));

    /// <summary>A runtime that holds the whole game and has no scene yet: call <see cref="Boot"/> next.</summary>
    /// <param name="machine">The data directory, and whatever else differs from a headless machine.</param>
    public static Runtime Assemble(Host machine, AppSettings settings)
    {
        var resources = machine.Resources.Add(() => settings);
        GameContent.AddTo(resources);
        var analytics = new AnalyticsLog(machine.DataDirectory);
        DesktopServices.AddTo(resources, analytics);
        return new Runtime(
            machine with
            {
                Identity = Identity,
                Web = new LocalWebClient(machine.Web, analytics),
                Settings = new SettingsStore(Path.Combine(machine.DataDirectory, "preferences.json")),
            }
        );
    }

    /// <summary>
    /// Starts making the game's data on a worker thread, as the window opens: it needs no window, and the boot scene
    /// asks for all of it at once. Let it finish before the runtime is given its window; until then nothing else may
    /// load a resource.
    /// </summary>
    public static Task MakeDataAhead() => Task.Run(() => Resources.LoadAll<IDataItem>());

    public static void Boot() => Stage.Load(GameContent.BootScene);
}
