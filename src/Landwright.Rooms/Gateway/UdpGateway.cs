using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Landwright.Rooms.Hosting;
using Landwright.Rooms.Wire;
using LiteNetLib;
using Microsoft.Extensions.Hosting;

namespace Landwright.Rooms.Gateway;

/// <summary>
/// The silo's front door: holds the players' UDP links, checks every packet, and hands each player's messages, in order, to
/// the <see cref="Sessions"/> that forward them to the grains.
/// </summary>
sealed class UdpGateway(ServerOptions options, Sessions sessions) : IHostedService, INetEventListener
{
    /// <summary>The most links one gateway holds.</summary>
    public const int MaxSessions = 20_000;

    /// <summary>Cookies sent a second at most: a flood of hellos from forged addresses reflects no more than this.</summary>
    const int CookiesPerSecond = 5_000;

    /// <summary>Reliable packets waiting for a slow client's acknowledgement before the gateway gives up on it.</summary>
    const int MaxQueuedPackets = 4_000;

    readonly CookieJar cookies = new(TimeProvider.System);
    readonly ConcurrentDictionary<int, Session> byPeer = new();
    NetManager? net;
    Timer? sweeper;
    int cookiesThisSecond;
    long cookieSecond;

    /// <summary>Packets that the gateway dropped: malformed, forged or over a client's allowance.</summary>
    public long Dropped;

    public int Port => net?.LocalPort ?? 0;

    public Task StartAsync(CancellationToken cancellationToken)
    {
        net = new NetManager(this)
        {
            UnconnectedMessagesEnabled = true,
            UnsyncedEvents = true,
            AutoRecycle = true,
            PingInterval = UdpWire.KeepAliveMs,
            DisconnectTimeout = UdpWire.SilenceLimitMs,
            MaxFragmentsCount = UdpWire.MaxMessage / 512 + 8,
            IPv6Enabled = false,
            DisconnectOnUnreachable = true,
        };
        if (!net.Start(options.Listen, IPAddress.IPv6Any, options.Port))
            throw new InvalidOperationException($"The UDP port {options.Port} could not be opened.");
        sessions.Attach(this);
        sweeper = new Timer(_ => Sweep(), null, 1000, 1000);
        Console.WriteLine($"Taking players on UDP {options.Listen}:{options.Port}, {(options.Cluster is null ? "on its own" : "in the cluster")}.");
        return Task.CompletedTask;
    }

    public async Task StopAsync(CancellationToken cancellationToken)
    {
        sweeper?.Dispose();
        await sessions.CloseAll();
        net?.DisconnectAll();
        net?.Stop();
    }

    /// <summary>Sends an encoded notice to a player, reliably and in order; unless told to wait, it goes out at once.</summary>
    public void Send(Session session, ReadOnlySpan<byte> notice, bool flush = true)
    {
        if (session.Peer.ConnectionState != ConnectionState.Connected)
            return;
        session.Peer.Send(UdpWire.Frame(session.Secret, notice), DeliveryMethod.ReliableOrdered);
        if (flush)
            Flush();
    }

    /// <summary>
    /// Sends what waits now rather than at LiteNetLib's next tick, which would add its period to every trip. Each call makes
    /// LiteNetLib look at every link, so a batch of sends asks once.
    /// </summary>
    public void Flush() => net?.TriggerUpdate();

    public int Count => byPeer.Count;

    public IEnumerable<Session> All => byPeer.Values;

    public void Close(Session session, string cause)
    {
        if (session.Peer.ConnectionState == ConnectionState.Connected)
            net?.DisconnectPeer(session.Peer, UdpWire.Closing(cause));
    }

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remote, NetPacketReader reader, UnconnectedMessageType type)
    {
        var data = reader.GetRemainingBytesSpan();
        if (type != UnconnectedMessageType.BasicMessage || !UdpWire.IsHello(data) || !TakeCookieAllowance())
        {
            Interlocked.Increment(ref Dropped);
            return;
        }

        net!.SendUnconnectedMessage(UdpWire.CookieReply(cookies.Issue(remote)), remote);
    }

    void INetEventListener.OnConnectionRequest(ConnectionRequest request)
    {
        if (!UdpWire.TryReadConnectRequest(request.Data.GetRemainingBytesSpan(), out var cookie)
            || !cookies.Check(request.RemoteEndPoint, cookie) || byPeer.Count >= MaxSessions)
        {
            Interlocked.Increment(ref Dropped);
            request.RejectForce();
            return;
        }

        var peer = request.Accept();
        var numbers = RandomNumberGenerator.GetBytes(16);
        var session = new Session(peer, BitConverter.ToInt64(numbers) & long.MaxValue, BitConverter.ToUInt64(numbers, 8));
        byPeer[peer.Id] = session;
        peer.Tag = session;

        // Here rather than when the peer is said to be connected, which may come inside the accept, before the tag is set.
        sessions.Opened(session);
        peer.Send(UdpWire.Welcome(session.Secret), DeliveryMethod.ReliableOrdered);
    }

    void INetEventListener.OnPeerConnected(NetPeer peer)
    {
    }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (byPeer.TryRemove(peer.Id, out var session))
            sessions.Closed(session, info.Reason.ToString());
    }

    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (peer.Tag is not Session session)
            return;
        var frame = reader.GetRemainingBytesSpan();
        if (method != DeliveryMethod.ReliableOrdered || !UdpWire.TryUnframe(frame, session.Secret, out var message))
        {
            // Dropped, and held against no one: a packet without the secret may be forged in the player's name, and closing
            // the session for it would hand the forger the player's link.
            Interlocked.Increment(ref Dropped);
            return;
        }

        if (!session.Limit.Take(frame.Length))
        {
            Interlocked.Increment(ref Dropped);
            Close(session, "rate");
            return;
        }

        sessions.Received(session, message.ToArray());
    }

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError socketError)
    {
    }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer peer, int latency)
    {
    }

    bool TakeCookieAllowance()
    {
        var second = Environment.TickCount64 / 1000;
        if (Interlocked.Exchange(ref cookieSecond, second) != second)
            Interlocked.Exchange(ref cookiesThisSecond, 0);
        return Interlocked.Increment(ref cookiesThisSecond) <= CookiesPerSecond;
    }

    /// <summary>Once a second: closes links that never finished their handshake or that stopped reading what they are sent.</summary>
    void Sweep()
    {
        var now = Environment.TickCount64;
        foreach (var session in byPeer.Values)
        {
            if (session.Sender == null && now - session.OpenedAt > UdpWire.ConnectLimitMs * 2)
                Close(session, "handshake");
            else if (session.Peer.GetPacketsCountInReliableQueue(0, true) > MaxQueuedPackets)
                Close(session, "backlog");
        }

        sessions.Beat();
    }
}
