using System.Runtime.InteropServices;

namespace Engine.Desktop.Windowing;

/// <summary>Tunes the C library's allocator for software OpenGL.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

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
    }
}
