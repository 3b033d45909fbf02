namespace Playtest;

/// <summary>Keeps what is logged from its making until it is disposed.</summary>
public sealed class LogRecord : IDisposable
{
    public LogRecord() => Log.Written += Keep;

    public List<string> Errors { get; } = [];

    /// <summary>Every line that is not an error.</summary>
    public List<string> Notes { get; } = [];

    public void Dispose() => Log.Written -= Keep;

    void Keep(LogLevel level, string line) => (level == LogLevel.Error ? Errors : Notes).Add(line);
}
