/*
 * Wraps one GhostData, which writes and reads its own bytes; this class only bounds their length.
 */
namespace Landwright.Net;

/// <summary>One step of a board, for its mirrors.</summary>
public sealed class RTMXMessage_SYNC : BinaryMessage
{
    public const byte Code = 238;

    public GhostData ghostData = new();

    public override byte TypeCode => Code;

    public override byte[] Serialize()
    {
        // Sized for the largest step, then cut to the count that Serialize returns.
        var buffer = new byte[GhostData.MostBytes];
        return buffer[..ghostData.Serialize(buffer, true)];
    }

    private protected override bool TryRead(ReadOnlySpan<byte> bytes) =>
        bytes.Length <= GhostData.MostBytes && ghostData.Deserialize(bytes);
}
