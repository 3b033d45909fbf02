namespace Korvane.Cheats.Tools;

/// <summary>Keeps the latest log entries for the console. It switches itself off as it starts, so it has only those it is given.</summary>
public sealed class LogTracker : Component
{
    [Authored]
    internal int maxLogLength = 20;

    [Authored]
    internal int maxStackLength = 2000;

    readonly Queue<string> log = [];

    public string LogText => string.Concat(log);

    public void Log(string text, string stackTrace, LogLevel logType)
    {
        if (log.Count >= maxLogLength)
            log.TryDequeue(out _);
        log.Enqueue(
            $"{logType.ToString().ToUpperInvariant()}:{text}\n{stackTrace[..Math.Min(stackTrace.Length, maxStackLength)]}\n"
        );
    }

    protected override void WhenStarted() => SceneObject.SetActive(false);
}
