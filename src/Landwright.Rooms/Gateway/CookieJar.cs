using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;

namespace Landwright.Rooms.Gateway;

/// <summary>
/// Issues and checks the handshake cookies: a keyed hash of the asker's address and a time slot, so that the gateway keeps
/// nothing for a hello, and a flood of connects from forged addresses never gets past the check.
/// </summary>
public sealed class CookieJar(TimeProvider clock)
{
    const int SlotSeconds = 10;
    const int HashSize = Wire.UdpWire.CookieSize - 4;

    readonly byte[] key = RandomNumberGenerator.GetBytes(32);

    public byte[] Issue(IPEndPoint asker) => Make(asker, Slot());

    /// <summary>Whether the cookie was issued to this address in this time slot or the one before.</summary>
    public bool Check(IPEndPoint asker, ReadOnlySpan<byte> cookie)
    {
        if (cookie.Length != Wire.UdpWire.CookieSize)
            return false;
        var slot = BinaryPrimitives.ReadUInt32LittleEndian(cookie);
        var now = Slot();
        if (slot != now && slot != now - 1)
            return false;
        return CryptographicOperations.FixedTimeEquals(Make(asker, slot), cookie);
    }

    uint Slot() => (uint)(clock.GetUtcNow().ToUnixTimeSeconds() / SlotSeconds);

    byte[] Make(IPEndPoint asker, uint slot)
    {
        Span<byte> input = stackalloc byte[16 + 2 + 4];
        asker.Address.MapToIPv6().TryWriteBytes(input, out _);
        BinaryPrimitives.WriteUInt16LittleEndian(input[16..], (ushort)asker.Port);
        BinaryPrimitives.WriteUInt32LittleEndian(input[18..], slot);
        var cookie = new byte[Wire.UdpWire.CookieSize];
        BinaryPrimitives.WriteUInt32LittleEndian(cookie, slot);
        HMACSHA256.HashData(key, input)[..HashSize].CopyTo(cookie.AsSpan(4));
        return cookie;
    }
}
