using Newtonsoft.Json;

namespace Services.Analytics;

/// <summary>The file that takes what the game would send to a service: a line of JSON a call, the oldest dropped when it is full.</summary>
public sealed class AnalyticsLog(string dataDirectory, int largestBytes = AnalyticsLog.DefaultLargestBytes)
{
    public const string FileName = "analytics.jsonl";

    const int DefaultLargestBytes = 1 << 20;
    const byte LineEnd = (byte)'\n';

    readonly string path = Path.Combine(dataDirectory, FileName);
    bool hasWarned;

    /// <summary>Call it on the main thread. A line that cannot be written is lost: the game must go on.</summary>
    public void Write(string client, string call, object? arguments)
    {
        var line = JsonConvert.SerializeObject(
            new
            {
                time = Clock.UtcNow,
                client,
                call,
                arguments,
            }
        );
        try
        {
            File.AppendAllText(path, line + '\n');
            if (new FileInfo(path).Length > largestBytes)
                KeepNewerHalf();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
                Log.Warning($"{FileName} cannot be written: {failure.Message}");
            hasWarned = true;
        }
    }

    void KeepNewerHalf()
    {
        var newer = File.ReadAllBytes(path).AsSpan()[^(largestBytes / 2)..];
        File.WriteAllBytes(path, newer[(newer.IndexOf(LineEnd) + 1)..]);
    }
}
