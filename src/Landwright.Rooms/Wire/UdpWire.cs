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
    public const int SecretSize = 16;
    public const int SessionSize = 8;

    /// <summary>The largest room message, encoded: the rejoin event is about 7 KB.</summary>
    public const int MaxMessage = 32 * 1024;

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

        /// <summary>Gateway to client: the session is open; carries the session secret, the user id and its resume secret.</summary>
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

    /// <summary>What a client asks for when it connects: the cookie, the game version and, to keep its user id, a resume claim.</summary>
    internal sealed record ConnectRequest(byte[] Cookie, string GameVersion, string? UserId, byte[]? ResumeSecret);

    public static byte[] Write(ConnectRequest request)
    {
        var writer = new Writer();
        writer.Byte(Magic);
        writer.Byte(Version);
        writer.Bytes(request.Cookie);
        writer.Text(request.GameVersion);
        writer.Text(request.UserId ?? "");
        writer.Bytes(request.ResumeSecret ?? new byte[SecretSize]);
        return writer.ToArray();
    }

    public static ConnectRequest? ReadConnectRequest(ReadOnlySpan<byte> data)
    {
        var reader = new Reader(data);
        if (reader.Byte() != Magic || reader.Byte() != Version)
            return null;
        var cookie = reader.Bytes(CookieSize);
        var version = reader.Text();
        var user = reader.Text();
        var secret = reader.Bytes(SecretSize);
        if (!reader.Ok || !reader.AtEnd || version is null || user is null)
            return null;
        return user.Length == 0 ? new(cookie, version, null, null) : new(cookie, version, user, secret);
    }

    /// <summary>The gateway's word that the session is open.</summary>
    internal sealed record Welcome(ulong Session, string UserId, byte[] ResumeSecret, string Region);

    public static byte[] Write(Welcome welcome)
    {
        var writer = new Writer();
        writer.Byte((byte)Kind.Welcome);
        writer.Session(welcome.Session);
        writer.Text(welcome.UserId);
        writer.Bytes(welcome.ResumeSecret);
        writer.Text(welcome.Region);
        return writer.ToArray();
    }

    public static Welcome? ReadWelcome(ReadOnlySpan<byte> data)
    {
        var reader = new Reader(data);
        if (reader.Byte() != (byte)Kind.Welcome)
            return null;
        var session = reader.Session();
        var user = reader.Text();
        var secret = reader.Bytes(SecretSize);
        var region = reader.Text();
        return reader.Ok && reader.AtEnd && user is { Length: > 0 } && region is not null ? new(session, user, secret, region) : null;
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
        var writer = new Writer();
        writer.Byte((byte)Kind.Closing);
        writer.Text(cause);
        return writer.ToArray();
    }

    public static string? ReadClosing(ReadOnlySpan<byte> data)
    {
        var reader = new Reader(data);
        if (reader.Byte() != (byte)Kind.Closing)
            return null;
        var cause = reader.Text();
        return reader.Ok ? cause : null;
    }

    sealed class Writer
    {
        readonly MemoryStream stream = new();

        public void Byte(byte value) => stream.WriteByte(value);

        public void Bytes(ReadOnlySpan<byte> value) => stream.Write(value);

        public void Session(ulong value)
        {
            Span<byte> bytes = stackalloc byte[SessionSize];
            BinaryPrimitives.WriteUInt64LittleEndian(bytes, value);
            stream.Write(bytes);
        }

        public void Text(string value)
        {
            var bytes = Encoding.UTF8.GetBytes(value);
            if (bytes.Length > MaxText)
                throw new ArgumentException("The text is too long for the link.", nameof(value));
            Byte((byte)(bytes.Length >> 8));
            Byte((byte)bytes.Length);
            Bytes(bytes);
        }

        public byte[] ToArray() => stream.ToArray();
    }

    /// <summary>Reads a frame without throwing: a short or malformed frame leaves <see cref="Ok"/> false.</summary>
    ref struct Reader(ReadOnlySpan<byte> data)
    {
        readonly ReadOnlySpan<byte> data = data;
        int at;

        public bool Ok { get; private set; } = true;

        public readonly bool AtEnd => at == data.Length;

        public byte Byte()
        {
            if (at >= data.Length)
            {
                Ok = false;
                return 0;
            }

            return data[at++];
        }

        public byte[] Bytes(int count)
        {
            if (at + count > data.Length)
            {
                Ok = false;
                return new byte[count];
            }

            var bytes = data.Slice(at, count).ToArray();
            at += count;
            return bytes;
        }

        public ulong Session()
        {
            var bytes = Bytes(SessionSize);
            return Ok ? BinaryPrimitives.ReadUInt64LittleEndian(bytes) : 0;
        }

        public string? Text()
        {
            var length = (Byte() << 8) | Byte();
            if (!Ok || length > MaxText || at + length > data.Length)
            {
                Ok = false;
                return null;
            }

            var text = Encoding.UTF8.GetString(data.Slice(at, length));
            at += length;
            return text;
        }
    }
}
