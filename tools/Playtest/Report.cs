using System.Text.Json;
using Playtest.Robot;

namespace Playtest;

/// <summary>How every command ends: its faults, then its figures and error count as one line of JSON.</summary>
static class Report
{
    /// <returns>The exit code, which tells whether there was any fault.</returns>
    public static int Finish(Findings findings, object figures)
    {
        foreach (var fault in findings.Faults())
            Console.Error.WriteLine(fault);

        var line = JsonSerializer.SerializeToNode(figures, JsonSerializerOptions.Web)!;
        line["errors"] = findings.Errors.Count;
        Console.WriteLine(line.ToJsonString());
        return findings.Faults().Any() ? 1 : 0;
    }

    /// <summary>For a command that runs the engine without the game.</summary>
    public static int Finish(LogRecord log, object figures)
    {
        log.Notes.ForEach(Console.Error.WriteLine);
        return Finish(new Findings { Errors = log.Errors }, figures);
    }
}
