using System.Diagnostics;
using System.Globalization;
using Playtest.Robot;

namespace Playtest.Bench;

/// <summary>
/// Times the built game from the start of its process to the first frame of a running city, as a player meets it:
/// the executable on its own, in a window, reading and writing a data directory of its own. One more start plays on
/// for a while, for the most memory that the game's own process holds.
/// </summary>
static class StartUpTimes
{
    const int Runs = 3;
    const double PatienceSeconds = 60;
    const string RunningLine = " is running";
    const double PlayedSeconds = 15;

    /// <summary>The median of a few starts, in seconds, for a returning player and for a brand-new one.</summary>
    public static void Measure(Dictionary<string, double> figures, Findings findings)
    {
        var returning = SalonSave.Full.WithManagers() with { City = "city_3" };
        figures["startUpSeconds"] = Median(() => Start(returning, findings));
        figures["firstStartUpSeconds"] = Median(() => Start(save: null, findings));
        figures["gameProcessPeakMemoryMb"] = Start(returning, findings, playedSeconds: PlayedSeconds).PeakMemoryMb;
    }

    static double Median(Func<(double Seconds, double PeakMemoryMb)> start)
    {
        var seconds = Enumerable.Range(0, Runs).Select(_ => start().Seconds).Order().ToArray();
        return Math.Round(seconds[Runs / 2], 2);
    }

    /// <summary>Starts the game, and after it has played for a while reads the most memory it held.</summary>
    static (double Seconds, double PeakMemoryMb) Start(SalonSave? save, Findings findings, double playedSeconds = 0)
    {
        using var data = new ScratchDirectory();
        save?.WriteTo(data.Path);
        var log = Path.Combine(data.Path, "player.log");
        using var game = Process.Start(
            new ProcessStartInfo(Executable(), ["--data-dir", data.Path, "--window", "540x960"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }
        )!;
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            var giveUpAt = Stopwatch.GetTimestamp() + (long)(PatienceSeconds * Stopwatch.Frequency);
            while (Stopwatch.GetTimestamp() < giveUpAt && !game.HasExited)
            {
                if (RunningAt(log) is { } running)
                {
                    Thread.Sleep(TimeSpan.FromSeconds(playedSeconds));
                    return (Math.Round((running - game.StartTime).TotalSeconds, 3), PeakMemoryMb(game));
                }
                Thread.Sleep(20);
            }
            findings.Errors.Add($"The game did not reach a running city within {PatienceSeconds} s.");
            return (double.NaN, double.NaN);
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    /// <summary>The high-water mark of the process's resident memory, as the system counts it.</summary>
    static double PeakMemoryMb(Process game) =>
        File.ReadLines($"/proc/{game.Id}/status")
            .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => Math.Round(double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024))
            .DefaultIfEmpty(double.NaN)
            .First();

    /// <summary>When the log says that a city runs, read off the log line's own time stamp.</summary>
    static DateTime? RunningAt(string log)
    {
        if (!File.Exists(log))
            return null;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        while (reader.ReadLine() is { } line)
        {
            if (line.Contains(RunningLine, StringComparison.Ordinal))
                return DateTime.Parse(line[..line.IndexOf(' ')], CultureInfo.InvariantCulture);
        }
        return null;
    }

    /// <summary>The executable as its own project builds it, beside the robot's own folder in the build output.</summary>
    static string Executable()
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var built = Path.Combine(own.Parent!.Parent!.FullName, "VelvetChair", own.Name, "VelvetChair");
        return File.Exists(built) ? built : Path.Combine(own.FullName, "VelvetChair");
    }
}
