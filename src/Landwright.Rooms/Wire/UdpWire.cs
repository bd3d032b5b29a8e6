using System.Buffers.Binary;
using System.Text;

namespace Landwright.Rooms.Wire;

/// <summary>
/// The UDP link's own framing, below the room messages: the stateless cookie handshake, the session secret that leads every
/// packet, and the limits that both ends keep. The gateway and the game's link compile this same file.
/// </summary>
static class UdpWire
{
    public const byte Magic = 0x4C;
    public const byte Version = 1;

    /// <summary>A hello is padded to this size, so that the cookie sent back is never larger than what asked for it.</summary>
    public const int HelloSize = 64;

    public const int CookieSize = 20;
    public const int SessionSize = 8;

    /// <summary>The largest room message, encoded: the rejoin event is about 7 KB.</summary>
    public const int MaxMessage = Core.RoomLimits.MessageBytes;

    public const int MaxText = 256;

    /// <summary>The keep-alive interval and the silence after which a link is dead, in milliseconds.</summary>
    public const int KeepAliveMs = 1000;

    public const int SilenceLimitMs = 7000;
    public const int ConnectLimitMs = 3000;

    /// <summary>The kinds of frame, in the first byte of each.</summary>
    public enum Kind : byte
    {
        /// <summary>Client to gateway, unconnected: asks for a cookie.</summary>
        Hello = 1,

        /// <summary>Gateway to client, unconnected: the cookie for this address.</summary>
        Cookie = 2,

        /// <summary>Gateway to client: the session is open; carries the session secret.</summary>
        Welcome = 3,

        /// <summary>Either way: a room message, after the session secret.</summary>
        Message = 4,

        /// <summary>Gateway to client: why the gateway is closing the session.</summary>
        Closing = 5,
    }

    public static byte[] Hello()
    {
        var hello = new byte[HelloSize];
        hello[0] = Magic;
        hello[1] = Version;
        hello[2] = (byte)Kind.Hello;
        return hello;
    }

    public static bool IsHello(ReadOnlySpan<byte> data) =>
        data.Length == HelloSize && data[0] == Magic && data[1] == Version && data[2] == (byte)Kind.Hello;

    public static byte[] CookieReply(ReadOnlySpan<byte> cookie)
    {
        var reply = new byte[3 + CookieSize];
        reply[0] = Magic;
        reply[1] = Version;
        reply[2] = (byte)Kind.Cookie;
        cookie.CopyTo(reply.AsSpan(3));
        return reply;
    }

    public static bool TryReadCookieReply(ReadOnlySpan<byte> data, out byte[] cookie)
    {
        cookie = [];
        if (data.Length != 3 + CookieSize || data[0] != Magic || data[1] != Version || data[2] != (byte)Kind.Cookie)
            return false;
        cookie = data[3..].ToArray();
        return true;
    }

    /// <summary>What a client sends with its connect: the cookie that the gateway gave this address.</summary>
    public static byte[] ConnectRequest(ReadOnlySpan<byte> cookie)
    {
        var request = new byte[2 + CookieSize];
        (request[0], request[1]) = (Magic, Version);
        cookie.CopyTo(request.AsSpan(2));
        return request;
    }

    public static bool TryReadConnectRequest(ReadOnlySpan<byte> data, out ReadOnlySpan<byte> cookie)
    {
        var ok = data.Length == 2 + CookieSize && data[0] == Magic && data[1] == Version;
        cookie = ok ? data[2..] : default;
        return ok;
    }

    /// <summary>The gateway's word that the session is open, with the secret that must lead every packet of it.</summary>
    public static byte[] Welcome(ulong session)
    {
        var welcome = new byte[1 + SessionSize];
        welcome[0] = (byte)Kind.Welcome;
        BinaryPrimitives.WriteUInt64LittleEndian(welcome.AsSpan(1), session);
        return welcome;
    }

    public static bool TryReadWelcome(ReadOnlySpan<byte> data, out ulong session)
    {
        var ok = data.Length == 1 + SessionSize && data[0] == (byte)Kind.Welcome;
        session = ok ? BinaryPrimitives.ReadUInt64LittleEndian(data[1..]) : 0;
        return ok;
    }

    /// <summary>A room message framed for the wire: its kind, the session secret, then the message's bytes.</summary>
    public static byte[] Frame(ulong session, ReadOnlySpan<byte> message)
    {
        var frame = new byte[1 + SessionSize + message.Length];
        frame[0] = (byte)Kind.Message;
        BinaryPrimitives.WriteUInt64LittleEndian(frame.AsSpan(1), session);
        message.CopyTo(frame.AsSpan(1 + SessionSize));
        return frame;
    }

    /// <summary>The message inside a frame, when the frame carries the expected session secret.</summary>
    public static bool TryUnframe(ReadOnlySpan<byte> frame, ulong session, out ReadOnlySpan<byte> message)
    {
        message = default;
        if (frame.Length < 1 + SessionSize || frame.Length > 1 + SessionSize + MaxMessage || frame[0] != (byte)Kind.Message)
            return false;
        if (BinaryPrimitives.ReadUInt64LittleEndian(frame[1..]) != session)
            return false;
        message = frame[(1 + SessionSize)..];
        return true;
    }

    public static byte[] Closing(string cause)
    {
        var text = Encoding.UTF8.GetBytes(cause.Length > MaxText ? cause[..MaxText] : cause);
        var closing = new byte[1 + text.Length];
        closing[0] = (byte)Kind.Closing;
        text.CopyTo(closing.AsSpan(1));
        return closing;
    }

    public static string? ReadClosing(ReadOnlySpan<byte> data) =>
        data.Length is > 0 and <= 1 + 4 * MaxText && data[0] == (byte)Kind.Closing ? Encoding.UTF8.GetString(data[1..]) : null;
}
