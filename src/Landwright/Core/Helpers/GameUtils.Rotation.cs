namespace Landwright.Core;

public static partial class GameUtils
{
    /// <summary>
    /// Where a cell ends after a quarter turn of the board, and the corner of its ring that it passes first.
    /// Returns the length of that way in cells.
    /// </summary>
    public static int RotateBoard(int size, int x, int y, out Vector2 first, out Vector2 final, bool antiClockwise)
    {
        var last = size - 1;
        var low = Math.Min(Math.Min(x, y), last - Math.Max(x, y));
        var high = last - low;
        final = antiClockwise ? new(last - y, x) : new(y, last - x);

        // Clockwise, each corner at the end of the side with the same index.
        ReadOnlySpan<Vector2> corners = [new(low, low), new(low, high), new(high, high), new(high, low)];
        ReadOnlySpan<bool> isOnSide = [y == low, x == low, y == high, x == high];
        var side = isOnSide.IndexOf(true);
        first = corners[antiClockwise ? (side + corners.Length - 1) % corners.Length : side];
        return high - low;
    }
}
