using System.Runtime.InteropServices;
using Landwright.Desktop;

namespace Landwright.Tests.Desktop;

public sealed class NativeHeapTests
{
    const int Kilobyte = 1 << 10;
    const int Megabyte = 1 << 20;

    // The C library serves a block from free space in its heap, if it has room, before it maps one. The tests before
    // this one may have left such room, so the blocks are taken until that room is used up.
    const int Tries = 64;

    [Theory]
    [InlineData(4 * Megabyte, true)] // an atlas page
    [InlineData(1 * Megabyte, true)] // a halved page
    [InlineData(300 * Kilobyte, false)] // a crowded frame's vertices, which come and go every frame
    public void A_picture_sized_block_gets_a_mapping_of_its_own_even_after_a_larger_one_was_freed(int size, bool ownMapping)
    {
        NativeHeap.GiveLargeBlocksTheirOwnMapping();
        // Left to itself, the C library would carve anything smaller than this out of the shared heap from now on.
        new Block(24 * Megabyte).Dispose();

        var held = new List<Block>();
        try
        {
            var mapped = false;
            while (!mapped && held.Count < Tries)
            {
                held.Add(new Block(size));
                mapped = HasOwnMapping(held[^1]);
            }
            Assert.Equal(ownMapping, mapped);
        }
        finally
        {
            held.ForEach(block => block.Dispose());
        }
    }

    // The C library keeps a block's size in the word before it, with a flag for a block that has a mapping of its own.
    static bool HasOwnMapping(Block block)
    {
        const nint Mapped = 2;
        return (Marshal.ReadIntPtr(block.Start - IntPtr.Size) & Mapped) != 0;
    }

    // A block of the C library's, as the driver takes for a texture.
    sealed class Block(int size) : IDisposable
    {
        public nint Start { get; } = Marshal.AllocHGlobal(size);

        public void Dispose() => Marshal.FreeHGlobal(Start);
    }
}
