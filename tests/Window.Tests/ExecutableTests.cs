/*
 * Runs the built game as a separate process on a virtual screen and checks how it opens, refuses
 * to start and leaves. Start launches it with a scratch data directory and a controlled
 * environment; Refusal waits for a failed start and gives back its error lines. Dispose ends
 * whatever was started.
 */
using System.Diagnostics;
using Playtest.Robot;

namespace Window.Tests;

[Collection(nameof(OnVirtualScreen))]
public sealed class ExecutableTests(VirtualScreen screen) : IDisposable
{
    const string Title = "Velvet Chair";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly ScratchDirectory data = new();
    readonly List<Process> started = [];

    /// <summary>
    /// The games are killed and waited for before the scratch directory goes, as they may still
    /// hold files in it.
    /// </summary>
    public void Dispose()
    {
        foreach (var game in started)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }
        data.Dispose();
    }

    [WindowTheory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void It_opens_its_window_with_no_sound_device_and_leaves_in_good_order(string ending)
    {
        var game = Start();
        var window = screen.FindWindow(Title);
        Assert.Contains("Geometry: 270x480", screen.Do($"getwindowgeometry {window}"));

        // Closing goes through the window, the other endings through a signal to the process; each
        // must end in exit code 0.
        if (ending == "close")
            screen.Close(window);
        else
            VirtualScreen.Signal(game, ending);

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
    }

    [WindowTheory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_it_is_told_so_in_one_line(string variable, string value, string named) =>
        Assert.Contains(named, Assert.Single(Refusal(Start(variables: (variable, value)))));

    [WindowTheory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--window wide", "--window")]
    [InlineData("--data-dir /proc/velvet-chair", "/proc/velvet-chair")]
    public void A_wrong_option_is_named(string options, string named) =>
        Assert.Contains(Refusal(Start(options)), line => line.Contains(named));

    [WindowFact]
    public void Malformed_settings_are_named_and_nothing_is_touched()
    {
        var settings = Path.Combine(data.Path, "settings.json");
        File.WriteAllText(settings, "{ \"storeUrl\": ");

        // The settings are refused before anything is written: not even the lock file appears
        // beside them.
        Assert.Contains(settings, Assert.Single(Refusal(Start())));
        Assert.Equal([settings], Directory.GetFileSystemEntries(data.Path));
    }

    [WindowFact]
    public void A_stored_file_that_cannot_be_opened_is_named_and_nothing_is_touched()
    {
        var preferences = Path.Combine(data.Path, "preferences.json");
        File.WriteAllText(preferences, "{}");

        // Another program holding the file stands in for one that the player may not open.
        using (new FileStream(preferences, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Contains(preferences, Assert.Single(Refusal(Start())));

        Assert.Equal("{}", File.ReadAllText(preferences));
        // Here the lock file has been made by the time the stored file is opened, so it is
        // expected too.
        Assert.Equal([".lock", "preferences.json"], Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
    }

    [WindowFact]
    public void A_second_copy_on_the_same_directory_leaves_and_the_first_plays_on()
    {
        var first = Start();
        // Waits until the first copy has its window, so that it is the second that finds the
        // directory taken.
        screen.FindWindow(Title);

        Assert.Contains("Another copy", Assert.Single(Refusal(Start())));
        Assert.False(first.HasExited);
    }

    /// <summary>
    /// Expects exit code 1 and returns the non-empty lines of standard error, so callers can demand
    /// a single one.
    /// </summary>
    static string[] Refusal(Process game)
    {
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        return game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    Process Start(string? options = null, params (string Name, string Value)[] variables)
    {
        // A test run in the background inherits an ignored SIGINT, which a player's terminal would not pass on.
        var program = Path.Combine(AppContext.BaseDirectory, "VelvetChair.dll");
        // Given options replace the default ones altogether, the data directory included. The env
        // command turns into dotnet under the same process id, so signals sent to the started
        // process reach the game.
        var arguments =
            $"--default-signal=INT dotnet \"{program}\" {options ?? $"--window 270x480 --data-dir {data.Path}"}";
        var start = new ProcessStartInfo("env", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = screen.Display,
                ["SDL_VIDEO_DRIVER"] = null,
                ["XDG_RUNTIME_DIR"] = data.Path,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        // Applied last, so that a test can override the defaults above, as the row with an empty
        // DISPLAY does.
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
