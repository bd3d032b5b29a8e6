using Landwright.Desktop;

namespace Landwright.Tests.Desktop;

public sealed class GlowBlocksTests
{
    const int Side = GlowBlocks.Side;

    // A block is lit when a texel in it, or one beside it, is not black; a texel with alpha alone is black. Glows of
    // sides that are no multiple of a block, runs that reach a row's ends, lone texels on the edges and corners, and a
    // sparse glow of the night's size with some texels of alpha alone among the lit.
    [Theory]
    [InlineData(13, 10, 0, 1.0)]
    [InlineData(9, 7, 1, 0.5)]
    [InlineData(17, 5, 2, 0.02)]
    [InlineData(135, 240, 3, 0.05)]
    public void Every_block_in_or_beside_which_a_texel_is_not_black_is_lit_and_no_other(int width, int height, int seed, double share)
    {
        var random = new Random(seed);
        var glow = new uint[width * height];
        for (var at = 0; at < glow.Length; at++)
        {
            if (random.NextDouble() < share)
                glow[at] = random.Next(4) == 0 ? 0xFF00_0000u : (uint)random.Next(1, 1 << 24);
        }
        // Lone texels in the corners, and a run along the whole top row.
        (glow[0], glow[width - 1], glow[(height - 1) * width]) = (0x10, 0x1000, 0x10_0000);
        for (var x = 0; x < width; x++)
            glow[(height - 1) * width + x] |= 1;
        var (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        var blocks = new bool[columns * rows];
        Array.Fill(blocks, true);

        GlowBlocks.Light(glow, width, blocks, columns);

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                Assert.True(blocks[row * columns + column] == LitNear(column, row), $"block ({column}, {row})");
        }

        bool LitNear(int column, int row)
        {
            for (var y = Math.Max(0, row * Side - 1); y <= Math.Min(height - 1, row * Side + Side); y++)
            {
                for (var x = Math.Max(0, column * Side - 1); x <= Math.Min(width - 1, column * Side + Side); x++)
                {
                    if ((glow[y * width + x] & 0x00FF_FFFF) != 0)
                        return true;
                }
            }
            return false;
        }
    }
}
