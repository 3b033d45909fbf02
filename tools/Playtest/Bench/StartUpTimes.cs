using System.Diagnostics;
using System.Globalization;
using Playtest.Robot;

namespace Playtest.Bench;

/// <summary>
/// Times the built game from the start of its process to the first frame of a running city, as a player meets it:
/// the executable on its own, in a window, reading and writing a data directory of its own.
/// </summary>
static class StartUpTimes
{
    const int Runs = 3;
    const double PatienceSeconds = 60;
    const string RunningLine = " is running";

    /// <summary>The median of a few starts, in seconds, for a returning player and for a brand-new one.</summary>
    public static (double Returning, double FirstStart) Measure(Findings findings)
    {
        var returning = SalonSave.Full.WithManagers() with { City = "city_3" };
        return (Median(() => Start(returning, findings)), Median(() => Start(save: null, findings)));
    }

    static double Median(Func<double> start)
    {
        var seconds = Enumerable.Range(0, Runs).Select(_ => start()).Order().ToArray();
        return Math.Round(seconds[Runs / 2], 2);
    }

    static double Start(SalonSave? save, Findings findings)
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
                    return Math.Round((running - game.StartTime).TotalSeconds, 3);
                Thread.Sleep(20);
            }
            findings.Errors.Add($"The game did not reach a running city within {PatienceSeconds} s.");
            return double.NaN;
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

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
