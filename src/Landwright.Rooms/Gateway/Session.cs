using Landwright.Rooms.Wire;
using LiteNetLib;

namespace Landwright.Rooms.Gateway;

/// <summary>One player's link to this gateway.</summary>
sealed class Session(NetPeer peer, ulong secret, UdpWire.ConnectRequest asked)
{
    /// <summary>Messages a second, and bytes a second, that one player may send: far above a match's need.</summary>
    const double MessagesPerSecond = 200, BytesPerSecond = 256 * 1024, BurstSeconds = 2;

    public NetPeer Peer { get; } = peer;

    /// <summary>Leads every packet of this session, both ways.</summary>
    public ulong Secret { get; } = secret;

    public UdpWire.ConnectRequest Asked { get; } = asked;

    public long Opened { get; } = Environment.TickCount64;

    public RateLimit Limit { get; } = new(MessagesPerSecond, BytesPerSecond, BurstSeconds);

    public volatile bool Welcomed;

    public int Faults;

    /// <summary>The user id that the service gave this link, once welcomed.</summary>
    public string UserId { get; set; } = "";

    /// <summary>Guards the fields below, which the receive thread and the grains' replies both touch.</summary>
    public readonly Lock Gate = new();

    public readonly Queue<byte[]> Inbox = new();

    public bool Forwarding;

    public bool Gone;
}
