namespace Engine.Desktop.Windowing;

/// <summary>Steps a runtime in real time, and tells it of the spells in which no frame ran.</summary>
sealed class FramePacer(Runtime runtime, TimeProvider time)
{
    /// <summary>No frame takes this long; the machine must have slept.</summary>
    static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(5);

    long lastFrame = time.GetTimestamp();
    DateTimeOffset lastFrameDate = time.GetUtcNow();

    public TimeSpan UntilNextFrame => FrameLength - time.GetElapsedTime(lastFrame);

    TimeSpan FrameLength => TimeSpan.FromSeconds(1.0 / Math.Max(runtime.TargetFrameRate, 1));

    /// <summary>Runs one frame, first ending a pause or reporting a sleep.</summary>
    public void Step()
    {
        var (now, date) = (time.GetTimestamp(), time.GetUtcNow());
        var elapsed = time.GetElapsedTime(lastFrame, now);
        // On some systems the steady clock stands still during a sleep, and only the calendar shows it.
        var away = date - lastFrameDate > elapsed ? date - lastFrameDate : elapsed;
        (lastFrame, lastFrameDate) = (now, date);

        if (runtime.IsPaused || away > SleepGap)
        {
            runtime.Pause();
            runtime.Resume(away.TotalSeconds);
            elapsed = FrameLength;
        }
        runtime.Step(elapsed.TotalSeconds);
    }
}
