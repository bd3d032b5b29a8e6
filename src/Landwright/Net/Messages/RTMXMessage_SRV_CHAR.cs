/*
 * Carries a character choice in two bytes, the player's seat and the character's index, which the
 * receiver turns back into ids.
 */
namespace Landwright.Net;

/// <summary>A player chose a character.</summary>
public sealed class RTMXMessage_SRV_CHAR : BinaryMessage
{
    public const byte Code = 243;

    public string uID = "";
    public string cID = Chars.gravik;

    public override byte TypeCode => Code;

    public override byte[] Serialize() => [Seat(uID), (byte)Chars.ToIndex(cID)];

    private protected override bool TryRead(ReadOnlySpan<byte> bytes)
    {
        if (bytes is not [var seat, var character])
            return false;
        (uID, cID) = (Match.GetID(seat), Chars.ToID(character));
        // An index that yields no known character voids the message.
        return Chars.ids.Contains(cID);
    }
}
