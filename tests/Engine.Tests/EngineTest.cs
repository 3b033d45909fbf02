[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Engine.Tests;

/// <summary>Gives each test a new runtime, and fails one that leaves an error in the log.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Log.Written += Record;

    protected Runtime Runtime { get; } = new();

    /// <summary>A test that expects errors takes them out of this list.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Record;
        Runtime.Dispose();
        Assert.Empty(Errors);
    }

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
