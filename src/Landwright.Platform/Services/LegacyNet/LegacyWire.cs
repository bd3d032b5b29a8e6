using System.Buffers.Binary;
using System.Text;

namespace Landwright.Platform.Services;

/// <summary>One text a message: a two-byte little-endian count of bytes, then that many bytes of UTF-8.</summary>
public static class LegacyWire
{
    /// <summary>The longest text in bytes; a count needs the top bit clear.</summary>
    public const int MostBytes = short.MaxValue;

    /// <summary>The message of a text, or null for one too long; an absent text is written as a count of 0.</summary>
    public static byte[]? Write(string? text)
    {
        var count = text == null ? 0 : Encoding.UTF8.GetByteCount(text);
        if (count > MostBytes)
            return null;
        var message = new byte[2 + count];
        BinaryPrimitives.WriteUInt16LittleEndian(message, (ushort)count);
        if (text != null)
            Encoding.UTF8.GetBytes(text, message.AsSpan(2));
        return message;
    }

    /// <summary>The text of a message from outside; null when its count says more than it holds or its bytes are not UTF-8.</summary>
    public static string? Read(ReadOnlySpan<byte> message)
    {
        if (message.Length < 2)
            return null;
        var count = BinaryPrimitives.ReadUInt16LittleEndian(message);
        if (count > MostBytes || count > message.Length - 2)
            return null;
        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(message.Slice(2, count));
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
