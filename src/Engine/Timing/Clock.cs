namespace Engine.Timing;

/// <summary>Every kind of time the game may ask for, in seconds.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    public static long Frame => Counters.Frame;

    /// <summary>Game time: frame times under the time scale, summed.</summary>
    public static double Time => Counters.Time;

    public static double UnscaledTime => Counters.UnscaledTime;

    /// <summary>Since the start, pauses included.</summary>
    public static double RealTime => Counters.RealTime;

    public static float DeltaTime => Counters.DeltaTime;

    public static float UnscaledDeltaTime => Counters.UnscaledDeltaTime;

    public static float TimeScale
    {
        get => Counters.TimeScale;
        set => Counters.TimeScale = Math.Max(0, value);
    }

    /// <summary>The device's date and time, which its owner can set to anything.</summary>
    public static DateTime UtcNow => Runtime.Current.Host.Calendar.UtcAt(RealTime);

    public static DateTime Now =>
        DateTime.SpecifyKind(
            TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Runtime.Current.Host.Calendar.Zone),
            DateTimeKind.Local
        );

    static FrameClock Counters => Runtime.Current.Time;

    /// <summary>Completes on the main thread, in the first frame after that much real time.</summary>
    public static Task Delay(double realSeconds, CancellationToken cancellation = default) =>
        Runtime.Current.Get<RoutineRunner>().After(Wait.RealSeconds(realSeconds), cancellation);

    public static Task NextFrame() => Runtime.Current.Get<RoutineRunner>().After(Wait.Frame, default);
}
