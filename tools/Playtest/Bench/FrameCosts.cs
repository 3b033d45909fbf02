using System.Diagnostics;

namespace Playtest.Bench;

/// <summary>What a run of frames cost, in milliseconds and in bytes allocated.</summary>
/// <param name="CpuMs">
/// The processor time that a frame took on all of the process's threads, the graphics driver's included: the work
/// done, which other programs on a busy machine stretch out in time but do not add to.
/// </param>
sealed record FrameCosts(double MeanMs, double P99Ms, double BytesPerFrame, double CpuMs)
{
    public static FrameCosts Measure(int frames, Action step)
    {
        var times = new double[frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var workBefore = Process.GetCurrentProcess().TotalProcessorTime;
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var work = Process.GetCurrentProcess().TotalProcessorTime - workBefore;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return new(
            Math.Round(times.Average(), 3),
            Math.Round(times[frames * 99 / 100], 3),
            Math.Round((double)allocated / frames, 1),
            Math.Round(work.TotalMilliseconds / frames, 2)
        );
    }
}
