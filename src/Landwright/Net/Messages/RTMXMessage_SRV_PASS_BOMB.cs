/*
 * Adds nine bytes to the shared head of a pass: the timer at 0, the bomb's id at 4 and the new
 * flag at 8, 19 bytes in all.
 */
using System.Buffers.Binary;

namespace Landwright.Net;

/// <summary>A bomb is passed.</summary>
public sealed class RTMXMessage_SRV_PASS_BOMB : PassMessage
{
    public const byte Code = 241;

    /// <summary>Seconds that it has ticked.</summary>
    public float bomb_timer;

    public int i_bID;

    /// <summary>It has just been made.</summary>
    public bool b_new;

    public override byte TypeCode => Code;

    private protected override byte[] SerializeItem() => [.. Bytes(bomb_timer), .. Bytes(i_bID), Flag(b_new)];

    private protected override bool TryReadItem(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length != 9)
            return false;
        (i_bID, b_new) = (BinaryPrimitives.ReadInt32BigEndian(bytes[4..]), bytes[8] == 1);
        // A timer that is not finite, or an id of zero or less, voids the whole pass.
        return TryReadSeconds(bytes, out bomb_timer) && i_bID > 0;
    }
}
