using Playtest;

namespace Game.Tests;

/// <summary>What every fixture on fresh statics gives its test: the runtime, and what it has logged.</summary>
abstract class Rig : IDisposable
{
    readonly LogRecord log = new();

    public Runtime Runtime { get; protected init; } = null!;

    /// <summary>A test that expects errors takes them out of this list.</summary>
    public List<string> Errors => log.Errors;

    public List<string> Notes => log.Notes;
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Leaves the game minimised for that long. No frame runs.</summary>
    public void StayAway(TimeSpan time)
    {
        Runtime.Pause();
        Runtime.Resume(time.TotalSeconds);
    }

    /// <summary>Ends the start as a crash would.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        log.Dispose();
    }
}
