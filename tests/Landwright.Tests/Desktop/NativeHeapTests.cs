using System.Runtime.InteropServices;
using Landwright.Desktop;

namespace Landwright.Tests.Desktop;

public sealed class NativeHeapTests
{
    const int Megabyte = 1 << 20;

    [Fact]
    public void A_picture_sized_block_gets_a_mapping_of_its_own_even_after_a_larger_one_was_freed()
    {
        NativeHeap.GiveLargeBlocksTheirOwnMapping();
        // Left to itself, the C library would carve anything smaller than this out of the shared heap from now on.
        new PixelBuffer(24 * Megabyte).Dispose();

        var before = MappedBytes();
        using var atlas = new PixelBuffer(4 * Megabyte);

        Assert.InRange(MappedBytes() - before, 4 * Megabyte, 5 * Megabyte);
    }

    static long MappedBytes() => (long)HeapCounts().MappedBytes;

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern Counts HeapCounts();

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Counts(
        nuint Arena, nuint FreeChunks, nuint FastChunks, nuint MappedChunks, nuint MappedBytes, nuint MostEver,
        nuint FastFreeBytes, nuint UsedBytes, nuint FreeBytes, nuint TopFreeBytes);
}
