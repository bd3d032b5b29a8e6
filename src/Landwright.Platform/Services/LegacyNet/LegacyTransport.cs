using System.Net;
using LiteNetLib;

namespace Landwright.Platform.Services;

/// <summary>What the transport saw since the last poll.</summary>
public enum LegacyEventKind
{
    Connect,
    Data,
    Disconnect,
}

/// <summary>One event of the transport: a connection came, sent a text or went.</summary>
public readonly record struct LegacyEvent(LegacyEventKind Kind, int ConnectionId, string Text);

/// <summary>
/// A reliable, ordered transport on loopback: a host that takes up to four connections on its port, or a client of one.
/// LiteNetLib keeps the links alive on its own thread; what arrives waits for <see cref="Poll"/> on the main loop.
/// </summary>
public sealed class LegacyTransport : INetEventListener, IDisposable
{
    public const int HostPort = 25000;
    public const int MostConnections = 4;
    const string Key = "landwright-legacy";

    readonly NetManager net;
    readonly Queue<LegacyEvent> events = [];
    readonly Dictionary<int, NetPeer> peers = [];
    readonly bool hosting;
    readonly int mostConnections;

    LegacyTransport(bool hosting, int mostConnections = MostConnections)
    {
        (this.hosting, this.mostConnections) = (hosting, mostConnections);
        net = new NetManager(this) { AutoRecycle = true, IPv6Enabled = false, DisconnectTimeout = 5000 };
    }

    public bool IsHost => hosting;

    /// <summary>The open connections by id.</summary>
    public IReadOnlyCollection<int> Connections => peers.Keys;

    /// <summary>A host on the port of loopback; null when the port is taken.</summary>
    public static LegacyTransport? Host(int port = HostPort, int mostConnections = MostConnections)
    {
        var transport = new LegacyTransport(hosting: true, mostConnections);
        if (transport.net.Start(IPAddress.Loopback, IPAddress.IPv6None, port))
            return transport;
        transport.Dispose();
        return null;
    }

    /// <summary>A client on a free port, connecting to a host on loopback.</summary>
    public static LegacyTransport? Connect(int port)
    {
        var transport = new LegacyTransport(hosting: false);
        if (!transport.net.Start(IPAddress.Loopback, IPAddress.IPv6None, 0))
        {
            transport.Dispose();
            return null;
        }
        transport.net.Connect(new IPEndPoint(IPAddress.Loopback, port), Key);
        return transport;
    }

    /// <summary>Whether the text left for the connection; false for one that is not open or a text too long.</summary>
    public bool Send(int connectionId, string text)
    {
        if (!peers.TryGetValue(connectionId, out var peer) || LegacyWire.Write(text) is not { } message)
            return false;
        peer.Send(message, DeliveryMethod.ReliableOrdered);
        net.TriggerUpdate();
        return true;
    }

    public bool Close(int connectionId)
    {
        if (!peers.TryGetValue(connectionId, out var peer))
            return false;
        peer.Disconnect();
        return true;
    }

    /// <summary>The next event since the last frame, or none.</summary>
    public bool Poll(out LegacyEvent next)
    {
        if (events.Count == 0)
            net.PollEvents();
        return events.TryDequeue(out next);
    }

    public void Dispose() => net.Stop(true);

    void INetEventListener.OnConnectionRequest(ConnectionRequest request)
    {
        // Only this machine, and only up to the seats a match has.
        if (hosting && IPAddress.IsLoopback(request.RemoteEndPoint.Address) && peers.Count < mostConnections)
            request.AcceptIfKey(Key);
        else
            request.Reject();
    }

    void INetEventListener.OnPeerConnected(NetPeer peer)
    {
        peers[peer.Id] = peer;
        events.Enqueue(new(LegacyEventKind.Connect, peer.Id, ""));
    }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (peers.Remove(peer.Id))
            events.Enqueue(new(LegacyEventKind.Disconnect, peer.Id, info.Reason.ToString()));
    }

    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        // A message that does not read as one text is dropped: the sender is outside.
        if (peers.ContainsKey(peer.Id) && LegacyWire.Read(reader.GetRemainingBytesSpan()) is { } text)
            events.Enqueue(new(LegacyEventKind.Data, peer.Id, text));
    }

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, System.Net.Sockets.SocketError socketError) { }

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader, UnconnectedMessageType messageType) { }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer peer, int latency) { }
}
