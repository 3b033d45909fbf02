using System.Text.Json;
using Playtest.Robot;

namespace Playtest;

/// <summary>Counts and shows the errors logged during a command, and writes its last line.</summary>
sealed class Report : IDisposable
{
    public Report() => Log.Written += Note;

    public int Errors { get; private set; }

    /// <summary>Prints the figures and the error count as one line of JSON, and gives the exit code.</summary>
    public int Finish(object figures) => Print(figures, Errors);

    /// <summary>The same for sessions that ran on statics of their own. Any fault that they found fails the command.</summary>
    public static int Finish(Findings findings, object figures)
    {
        foreach (var fault in findings.Faults())
            Console.Error.WriteLine(fault);
        Print(figures, findings.Errors.Count);
        return findings.Faults().Any() ? 1 : 0;
    }

    public void Dispose() => Log.Written -= Note;

    static int Print(object figures, int errors)
    {
        var line = JsonSerializer.SerializeToNode(figures, JsonSerializerOptions.Web)!;
        line["errors"] = errors;
        Console.WriteLine(line.ToJsonString());
        return errors == 0 ? 0 : 1;
    }

    void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors++;
        if (level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }
}
