using System.Runtime.InteropServices;

namespace Engine.Desktop.Windowing;

/// <summary>Tunes the C library's allocator for software OpenGL.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    static delegate* unmanaged<nuint, int> trim;

    /// <summary>
    /// The software rasteriser takes and frees megabytes every frame. Left alone, glibc hands them back to the system
    /// each time, and frame times swing fourfold.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(library, "mallopt");
        setOption(TrimThreshold, 1 << 30);
        setOption(MapThreshold, 32 << 20);
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trimming))
            trim = (delegate* unmanaged<nuint, int>)trimming;
    }

    /// <summary>
    /// Hands the pages of all freed memory back to the system. Since the heap is never trimmed by itself, what a load
    /// took and freed would otherwise stay resident for the rest of the game. It costs a few milliseconds, and the
    /// first frames after it take their churn afresh from the system.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (trim is not null)
            trim(0);
    }
}
