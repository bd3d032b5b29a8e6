using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Landwright.Platform.Graphics;

/// <summary>
/// Which squares of a picture are wholly opaque, so that what lies under a quad of them can go undrawn, and which are
/// wholly clear, so that the part of a quad that shows only them can go undrawn too.
/// </summary>
public sealed class OpaqueBlocks
{
    // Texels to a side of a square.
    const int Side = 4;

    // A renderer samples levels of detail down to a quarter size. A texel there, made by filtering the level above,
    // and filtered again when sampled, reaches less than eight texels of the full size from where it is sampled.
    const int Reach = 2;

    const uint OpaqueAlpha = 0xFF00_0000;

    readonly int width;
    readonly int height;
    readonly int columns;
    readonly int rows;
    readonly int wordsARow;
    readonly ulong[] bits;
    readonly ulong[] clear;

    /// <param name="pixels">Four bytes a texel, red to alpha, rows from the top.</param>
    public OpaqueBlocks(ReadOnlySpan<byte> pixels, int width, int height)
        : this(width, height) => Survey(pixels, 0);

    /// <summary>A survey to be made a band of rows at a time, by <see cref="Survey"/>, for a picture never whole in memory.</summary>
    public OpaqueBlocks(int width, int height)
    {
        (this.width, this.height) = (width, height);
        (columns, rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        wordsARow = (columns + 63) / 64;
        bits = new ulong[wordsARow * rows];
        clear = new ulong[wordsARow * rows];
    }

    /// <summary>Texels to a side of a square.</summary>
    public const int SquareSide = Side;

    /// <summary>How many squares lie across the picture and down it; those of the last column and row may be cut short.</summary>
    public (int Columns, int Rows) Squares => (columns, rows);

    /// <summary>Whether every texel of the square is clear, with no colour and no alpha.</summary>
    public bool IsClear(int column, int row) => (clear[row * wordsARow + column / 64] & (1UL << column)) != 0;

    /// <summary>How many rows a band holds, but for the last of a picture.</summary>
    public const int BandRows = Side;

    /// <summary>
    /// Whether every texel that sampling within <paramref name="uv"/> (0 to 1, from the top left) can reach is opaque,
    /// at any level of detail and with the filter's reach into the neighbouring texels. Past the edges, a picture
    /// that repeats reaches round to the other side, and one that does not holds its edge.
    /// </summary>
    public bool Covers(Rect uv, bool repeats)
    {
        var first = (Column: SquareOf(uv.X, width) - Reach, Row: SquareOf(uv.Y, height) - Reach);
        var last = (Column: SquareOf(uv.Max.X, width) + Reach, Row: SquareOf(uv.Max.Y, height) + Reach);
        if (first.Column < 0 || first.Row < 0 || last.Column >= columns || last.Row >= rows)
        {
            if (repeats)
                return false;
            first = (Math.Max(first.Column, 0), Math.Max(first.Row, 0));
            last = (Math.Min(last.Column, columns - 1), Math.Min(last.Row, rows - 1));
        }
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column;)
            {
                var (word, bit) = (row * wordsARow + column / 64, column % 64);
                var span = Math.Min(64 - bit, last.Column - column + 1);
                var wanted = (span == 64 ? ulong.MaxValue : (1UL << span) - 1) << bit;
                if ((bits[word] & wanted) != wanted)
                    return false;
                column += span;
            }
        }
        return true;
    }

    static int SquareOf(float share, int texels) => (int)MathF.Floor(share * texels / Side);

    // It runs once for each picture loaded, over millions of texels, so it is compiled at its best from the start.
    /// <summary>
    /// Surveys whole rows of the picture from <paramref name="firstRow"/> on, a multiple of <see cref="BandRows"/>; a
    /// band that does not end the picture holds a multiple of them too.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Survey(ReadOnlySpan<byte> band, int firstRow)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(band);
        var end = Math.Min(height, firstRow + texels.Length / width);
        Span<uint> alphas = columns <= 1024 ? stackalloc uint[columns] : new uint[columns];
        Span<uint> anything = columns <= 1024 ? stackalloc uint[columns] : new uint[columns];
        for (var row = firstRow / Side; row * Side < end; row++)
        {
            alphas.Fill(OpaqueAlpha);
            anything.Clear();
            for (var y = row * Side; y < Math.Min((row + 1) * Side, end); y++)
            {
                var line = texels.Slice((y - firstRow) * width, width);
                for (var x = 0; x < width; x++)
                {
                    alphas[x / Side] &= line[x];
                    anything[x / Side] |= line[x];
                }
            }
            for (var column = 0; column < columns; column++)
            {
                if (alphas[column] == OpaqueAlpha)
                    bits[row * wordsARow + column / 64] |= 1UL << column;
                if (anything[column] == 0)
                    clear[row * wordsARow + column / 64] |= 1UL << column;
            }
        }
    }
}
