/*
 * Carries a player's end of game in six bytes: seat, four bytes of time, and the win flag last.
 */
namespace Landwright.Net;

/// <summary>A player's game is over.</summary>
public sealed class RTMXMessage_SRV_FINISH : BinaryMessage
{
    public const byte Code = 242;

    public string ID = "";
    public bool b_win;
    public float f_time;

    public override byte TypeCode => Code;

    public override byte[] Serialize() => [Seat(ID), .. Bytes(f_time), Flag(b_win)];

    private protected override bool TryRead(ReadOnlySpan<byte> bytes)
    {
        // The time bytes are only counted here; TryReadSeconds decodes them from offset 1.
        if (bytes is not [var seat, _, _, _, _, var win])
            return false;
        (ID, b_win) = (Match.GetID(seat), win == 1);
        return TryReadSeconds(bytes[1..], out f_time);
    }
}
