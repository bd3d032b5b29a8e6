using LiteNetLib;

namespace Landwright.Rooms.Gateway;

/// <summary>One player's link to this gateway.</summary>
sealed class Session(NetPeer peer, long id, ulong secret)
{
    /// <summary>Messages a second, and bytes a second, that one player may send: far above a match's need.</summary>
    const double MessagesPerSecond = 200, BytesPerSecond = 256 * 1024, BurstSeconds = 2;

    public NetPeer Peer { get; } = peer;

    /// <summary>The session's number in the rooms: random, so that sessions of all gateways differ.</summary>
    public long Id { get; } = id;

    /// <summary>Leads every packet of this session, both ways; never leaves the gateway otherwise.</summary>
    public ulong Secret { get; } = secret;

    public long OpenedAt { get; } = Environment.TickCount64;

    public RateLimit Limit { get; } = new(MessagesPerSecond, BytesPerSecond, BurstSeconds);

    public int Faults;

    /// <summary>Guards the fields below, which the receive thread, the forwarding and the grains' deliveries all touch.</summary>
    public readonly Lock Gate = new();

    public readonly Queue<byte[]> Inbox = new();

    public bool Forwarding;

    public bool Gone;

    /// <summary>The user that the service gave this session, once it asked to connect; until then null.</summary>
    public Grains.Sender? Sender { get; set; }

    public string GameVersion { get; set; } = "";

    /// <summary>The room that the session is in, by name.</summary>
    public volatile string? Room;
}
