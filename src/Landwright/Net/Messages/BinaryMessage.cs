namespace Landwright.Net;

/// <summary>A message with a byte form. Numbers are big-endian, and a player travels as a seat.</summary>
public abstract class BinaryMessage
{
    /// <summary>Tells the receiver which message the bytes are.</summary>
    public abstract byte TypeCode { get; }

    private protected static GC_Multiplayer Match => GameController.Instance.gc_multiplayer;

    /// <summary>The message in a peer's bytes; null for an unknown code, a wrong length or an impossible value.</summary>
    public static BinaryMessage? Deserialize(byte typeCode, ReadOnlySpan<byte> payload)
    {
        BinaryMessage? message = typeCode switch
        {
            RTMXMessage_SRV_PASS_FLASK.Code => new RTMXMessage_SRV_PASS_FLASK(),
            RTMXMessage_SYNC.Code => new RTMXMessage_SYNC(),
            RTMXMessage_SRV_START.Code => new RTMXMessage_SRV_START(),
            RTMXMessage_SRV_PASS_STONE.Code => new RTMXMessage_SRV_PASS_STONE(),
            RTMXMessage_SRV_PASS_BOMB.Code => new RTMXMessage_SRV_PASS_BOMB(),
            RTMXMessage_SRV_FINISH.Code => new RTMXMessage_SRV_FINISH(),
            RTMXMessage_SRV_CHAR.Code => new RTMXMessage_SRV_CHAR(),
            RTMXMessage_SKILL.Code => new RTMXMessage_SKILL(),
            _ => null,
        };
        return message?.TryRead(payload) == true ? message : null;
    }

    public abstract byte[] Serialize();

    private protected abstract bool TryRead(ReadOnlySpan<byte> bytes);

    private protected static byte[] Bytes(float value) => Bytes(BitConverter.SingleToInt32Bits(value));

    private protected static byte[] Bytes(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private protected static byte Flag(bool set) => (byte)(set ? 1 : 0);

    private protected static byte Seat(string uID) => (byte)Match.SeatOf(uID);

    private protected static bool TryReadSeconds(ReadOnlySpan<byte> bytes, out float seconds) =>
        System.Buffers.Binary.BinaryPrimitives.TryReadSingleBigEndian(bytes, out seconds) && float.IsFinite(seconds);
}
