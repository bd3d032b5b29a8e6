using System.Buffers.Binary;
using System.Text;

namespace Landwright.Rooms.Core;

/// <summary>
/// The bytes that an event carries: a kind tag, then null, a UTF-8 text, a big-endian double, or a payload type code and
/// the payload's own bytes. Clients encode at the call; the service relays the bytes as they are, once it has checked the tag.
/// </summary>
public static class EventContent
{
    public const byte Null = 0, Text = 1, Double = 2, Payload = 3;

    public static byte[] OfNull() => [Null];

    public static byte[] OfText(string text)
    {
        var bytes = new byte[1 + Encoding.UTF8.GetByteCount(text)];
        bytes[0] = Text;
        Encoding.UTF8.GetBytes(text, bytes.AsSpan(1));
        return bytes;
    }

    public static byte[] OfDouble(double value)
    {
        var bytes = new byte[9];
        bytes[0] = Double;
        BinaryPrimitives.WriteDoubleBigEndian(bytes.AsSpan(1), value);
        return bytes;
    }

    public static byte[] OfPayload(byte typeCode, ReadOnlySpan<byte> payload)
    {
        var bytes = new byte[2 + payload.Length];
        (bytes[0], bytes[1]) = (Payload, typeCode);
        payload.CopyTo(bytes.AsSpan(2));
        return bytes;
    }

    /// <summary>Whether the bytes are one of the four kinds, well formed and within the bound.</summary>
    public static bool IsValid(ReadOnlySpan<byte> content) => content.Length <= RoomLimits.ContentBytes && content switch
    {
        [Null] => true,
        [Text, .. var text] => IsUtf8(text),
        [Double, _, _, _, _, _, _, _, _] => true,
        [Payload, _, ..] => true,
        _ => false,
    };

    /// <summary>The payload's type code and bytes, when the content is a payload.</summary>
    public static bool TryGetPayload(ReadOnlySpan<byte> content, out byte typeCode, out ReadOnlySpan<byte> payload)
    {
        var found = content is [Payload, _, ..];
        typeCode = found ? content[1] : (byte)0;
        payload = found ? content[2..] : default;
        return found;
    }

    public static bool TryGetText(ReadOnlySpan<byte> content, out string text)
    {
        var found = content is [Text, ..] && IsUtf8(content[1..]);
        text = found ? Encoding.UTF8.GetString(content[1..]) : "";
        return found;
    }

    public static bool TryGetDouble(ReadOnlySpan<byte> content, out double value)
    {
        var found = content is [Double, _, _, _, _, _, _, _, _];
        value = found ? BinaryPrimitives.ReadDoubleBigEndian(content[1..]) : 0;
        return found;
    }

    static bool IsUtf8(ReadOnlySpan<byte> bytes) => System.Text.Unicode.Utf8.IsValid(bytes);
}
