using System.Text.Json;

namespace Playtest;

/// <summary>Counts and shows the errors logged during a command, and writes its last line.</summary>
sealed class Report : IDisposable
{
    public Report() => Log.Written += Note;

    public int Errors { get; private set; }

    /// <summary>Prints the figures and the error count as one line of JSON, and gives the exit code.</summary>
    public int Finish(object figures)
    {
        var line = JsonSerializer.SerializeToNode(figures, JsonSerializerOptions.Web)!;
        line["errors"] = Errors;
        Console.WriteLine(line.ToJsonString());
        return Errors == 0 ? 0 : 1;
    }

    public void Dispose() => Log.Written -= Note;

    void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors++;
        if (level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }
}
