using System.Diagnostics;

namespace Playtest.Bench;

/// <summary>What a run of frames cost, in milliseconds and in bytes allocated.</summary>
sealed record FrameCosts(double MeanMs, double P99Ms, double BytesPerFrame)
{
    public static FrameCosts Measure(int frames, Action step)
    {
        var times = new double[frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return new(
            Math.Round(times.Average(), 3),
            Math.Round(times[frames * 99 / 100], 3),
            Math.Round((double)allocated / frames, 1)
        );
    }
}
