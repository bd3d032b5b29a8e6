namespace Landwright.Net;

/// <summary>The host starts a match or a rematch.</summary>
public sealed class RTMXMessage_SRV_START : BinaryMessage
{
    public const byte Code = 239;

    /// <summary>On the room's shared clock.</summary>
    public float time;

    public override byte TypeCode => Code;

    public override byte[] Serialize() => Bytes(time);

    private protected override bool TryRead(ReadOnlySpan<byte> bytes) => bytes.Length == 4 && TryReadSeconds(bytes, out time);
}
