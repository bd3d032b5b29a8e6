using System.Runtime.InteropServices;
using Landwright.Desktop;

namespace Landwright.Tests.Desktop;

public sealed class NativeHeapTests
{
    const int Kilobyte = 1 << 10;
    const int Megabyte = 1 << 20;

    [Theory]
    [InlineData(4 * Megabyte, true)] // an atlas page
    [InlineData(1 * Megabyte, true)] // a halved page
    [InlineData(300 * Kilobyte, false)] // a crowded frame's vertices, which come and go every frame
    public void A_picture_sized_block_gets_a_mapping_of_its_own_even_after_a_larger_one_was_freed(int size, bool ownMapping)
    {
        NativeHeap.GiveLargeBlocksTheirOwnMapping();
        // Left to itself, the C library would carve anything smaller than this out of the shared heap from now on.
        new PixelBuffer(24 * Megabyte).Dispose();

        var before = MappedBytes();
        using var block = new PixelBuffer(size);

        var mapped = MappedBytes() - before;
        if (ownMapping)
            Assert.InRange(mapped, size, size + Megabyte);
        else
            Assert.True(mapped < size, $"{mapped} bytes were mapped for a block of {size}");
    }

    static long MappedBytes() => (long)HeapCounts().MappedBytes;

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern Counts HeapCounts();

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Counts(
        nuint Arena, nuint FreeChunks, nuint FastChunks, nuint MappedChunks, nuint MappedBytes, nuint MostEver,
        nuint FastFreeBytes, nuint UsedBytes, nuint FreeBytes, nuint TopFreeBytes);
}
