/*
 * Checks how FramePacer turns passing time into frames, pauses and waiting, with a hand-driven
 * time source whose steady clock and calendar move separately.
 */
using Engine.Desktop.Windowing;

namespace Window.Tests;

public sealed class FramePacerTests
{
    /// <summary>
    /// The steady clock may count through a sleep or stand still. In the second row just the
    /// calendar shows the 600 seconds, and the outcome must be the same.
    /// </summary>
    [Theory]
    [InlineData(600, 600)]
    [InlineData(0, 600)]
    public void A_sleep_is_a_pause_that_real_time_counts_and_frame_time_does_not(int steadySeconds, int calendarSeconds)
    {
        using var runtime = new Runtime();
        var diary = Stage.Create("Diary").Add<Diary>();
        var time = new ManualTime();
        var pacer = new FramePacer(runtime, time);

        time.Pass(steadySeconds, calendarSeconds);
        pacer.Step();

        Assert.Equal(["paused", "resumed", "frame"], diary.Entries);
        Assert.Equal(600, Clock.RealTime, 0.1);
        Assert.Equal(1 / 60f, Clock.UnscaledDeltaTime, 0.001);
    }

    [Fact]
    public void A_frame_lasts_as_long_as_it_took_and_leaves_the_rest_of_its_share_to_sleep()
    {
        using var runtime = new Runtime();
        Application.TargetFrameRate = 50;
        var time = new ManualTime();
        var pacer = new FramePacer(runtime, time);

        // The calendar going back an hour must not affect the frame's length.
        time.Pass(0.03, calendarSeconds: -3600);
        pacer.Step();
        time.Pass(0.005, 0.005);

        Assert.Equal(0.03, Clock.UnscaledDeltaTime, 0.0001);
        // At 50 frames a second a share is 20 ms; 5 are spent, which leaves 15.
        Assert.Equal(15, pacer.UntilNextFrame.TotalMilliseconds, 0.01);
    }

    sealed class ManualTime : TimeProvider
    {
        TimeSpan steady;
        DateTimeOffset date = DateTimeOffset.UnixEpoch;

        /// <summary>
        /// One timestamp unit is one TimeSpan tick, so GetTimestamp can return Ticks unconverted.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => steady.Ticks;

        public override DateTimeOffset GetUtcNow() => date;

        public void Pass(double steadySeconds, double calendarSeconds) =>
            (steady, date) = (steady + TimeSpan.FromSeconds(steadySeconds), date.AddSeconds(calendarSeconds));
    }
}
