/*
 * Carries a skill use as three bytes, for user, skill and level, followed by one byte per target
 * seat.
 */
namespace Landwright.Net;

/// <summary>A player used a skill.</summary>
public sealed class RTMXMessage_SKILL : BinaryMessage
{
    public const byte Code = 244;

    /// <summary>
    /// A longer list makes the receiver refuse the whole message, so valid lengths run from 3 to 8
    /// bytes.
    /// </summary>
    const int MostTargets = 5;

    public string uID = "";
    public string ID = "";
    public int lvl;

    /// <summary>The seats that it affects.</summary>
    public List<int> players = [];

    public override byte TypeCode => Code;

    public override byte[] Serialize() => [Seat(uID), (byte)Skill.ToIndex(ID), (byte)lvl, .. players.Select(seat => (byte)seat)];

    private protected override bool TryRead(ReadOnlySpan<byte> bytes)
    {
        if (bytes is not [var seat, var skill, var level, .. { Length: <= MostTargets } targets])
            return false;
        (uID, ID, lvl, players) = (Match.GetID(seat), Skill.ToID(skill), level, [.. targets]);
        // True for an empty list, so a skill without targets is accepted.
        return players.TrueForAll(PlayerState.IsSeat);
    }
}
