/*
 * Gives passed items a shared ten-byte head: four bytes of time, two seats and two cells.
 * Subclasses add only the item's own bytes through SerializeItem and check them in TryReadItem.
 */
namespace Landwright.Net;

/// <summary>An item leaves a cell of one board for a cell of another.</summary>
public abstract class PassMessage : BinaryMessage
{
    /// <summary>The sender's match time.</summary>
    public float time;

    public int i_from;
    public int i_to;
    public int x_from;
    public int y_from;
    public int x_to;
    public int y_to;

    /// <summary>
    /// Each seat and coordinate is cut to one byte, in the order that TryRead expects.
    /// </summary>
    public sealed override byte[] Serialize() =>
        [.. Bytes(time), (byte)i_from, (byte)i_to, (byte)x_from, (byte)y_from, (byte)x_to, (byte)y_to, .. SerializeItem()];

    private protected abstract byte[] SerializeItem();

    private protected abstract bool TryReadItem(ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Fields are filled before the checks finish; on false, Deserialize drops the object. Bytes 6
    /// to 9 are the four coordinates, each below TileMap.LargestSize.
    /// </summary>
    private protected sealed override bool TryRead(ReadOnlySpan<byte> bytes)
    {
        if (bytes is not [_, _, _, _, var from, var to, var fromX, var fromY, var toX, var toY, .. var item])
            return false;
        (i_from, i_to, x_from, y_from, x_to, y_to) = (from, to, fromX, fromY, toX, toY);
        return TryReadSeconds(bytes, out time) && PlayerState.IsSeat(from) && PlayerState.IsSeat(to)
            && !bytes[6..10].ContainsAnyExceptInRange<byte>(0, TileMap.LargestSize - 1) && TryReadItem(item);
    }
}
