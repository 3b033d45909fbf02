/*
 * Fills 64 blocks of 256 KB, 16 MB in all, frees them beneath a block still in use, and checks
 * that NativeHeap.GiveBackFreed lowers the resident memory of the process by more than half of
 * that.
 */
using System.Runtime.InteropServices;
using Engine.Desktop.Windowing;

namespace Window.Tests;

public sealed class NativeHeapTests
{
    const int Blocks = 64;
    const int BlockBytes = 256 << 10;

    [Fact]
    public unsafe void Memory_freed_within_the_heap_stays_resident_until_it_is_given_back()
    {
        NativeHeap.KeepFreedMemory();
        var blocks = new nint[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = (nint)NativeMemory.Alloc(BlockBytes);
            // Pages count as resident only once they have been written to.
            new Span<byte>((void*)blocks[i], BlockBytes).Fill(1);
        }
        // As large as a block, so that it comes after them, and they lie within the heap rather than at its top.
        var after = NativeMemory.Alloc(BlockBytes);
        foreach (var block in blocks)
            NativeMemory.Free((void*)block);

        var held = ResidentBytes();
        NativeHeap.GiveBackFreed();
        var givenBack = held - ResidentBytes();
        NativeMemory.Free(after);

        Assert.True(givenBack > Blocks * BlockBytes / 2, $"Only {givenBack >> 10} KB went back to the system.");
    }

    /// <summary>
    /// The second field of statm is the resident size in pages, hence the multiplication.
    /// </summary>
    static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
