namespace Engine.Timing;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
sealed class FrameClock
{
    // After a hitch the game slows down for a frame, where it would otherwise leap.
    const double LongestFrame = 1.0 / 3;

    public long Frame { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public double RealTime { get; set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1;

    public void BeginFrame(double realSeconds)
    {
        var seconds = Math.Min(realSeconds, LongestFrame);
        Frame++;
        RealTime += realSeconds;
        UnscaledTime += seconds;
        Time += seconds * TimeScale;
        UnscaledDeltaTime = (float)seconds;
        DeltaTime = (float)(seconds * TimeScale);
    }
}
