using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using LiteNetLib;

namespace Landwright.Driver;

/// <summary>
/// The floor of the room service's benchmark: a LiteNetLib server that forwards each message to the other members of the
/// room named at connect, with no rules, no checks and no grains. Configured as the gateway is, so that only the service's
/// own work differs.
/// </summary>
sealed class BareRelay : INetEventListener
{
    readonly NetManager net;
    readonly ConcurrentDictionary<string, Room> rooms = new();

    BareRelay(int port)
    {
        net = new NetManager(this)
        {
            UnsyncedEvents = true,
            AutoRecycle = true,
            PingInterval = 1000,
            DisconnectTimeout = 7000,
            IPv6Enabled = false,
        };
        if (!net.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, port))
            throw new InvalidOperationException($"The UDP port {port} could not be opened.");
    }

    /// <summary>Serves until the standard input closes, which is how the benchmark stops it.</summary>
    public static int Serve(int port)
    {
        var relay = new BareRelay(port);
        Console.WriteLine("ready");
        Console.In.ReadToEnd();
        relay.net.Stop();
        return 0;
    }

    void INetEventListener.OnConnectionRequest(ConnectionRequest request)
    {
        var name = Encoding.UTF8.GetString(request.Data.GetRemainingBytesSpan());
        var peer = request.Accept();
        var room = rooms.GetOrAdd(name, _ => new Room());
        lock (room)
            room.Members = [.. room.Members, peer];
        peer.Tag = room;
    }

    void INetEventListener.OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (peer.Tag is not Room room)
            return;
        var message = reader.GetRemainingBytesSpan();
        foreach (var member in room.Members)
            if (member != peer)
                member.Send(message, DeliveryMethod.ReliableOrdered);
        net.TriggerUpdate();
    }

    void INetEventListener.OnPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (peer.Tag is Room room)
            lock (room)
                room.Members = [.. room.Members.Where(member => member != peer)];
    }

    void INetEventListener.OnPeerConnected(NetPeer peer)
    {
    }

    void INetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError socketError)
    {
    }

    void INetEventListener.OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader, UnconnectedMessageType messageType)
    {
    }

    void INetEventListener.OnNetworkLatencyUpdate(NetPeer peer, int latency)
    {
    }

    sealed class Room
    {
        // Replaced whole under the lock, so that forwarding reads it without one.
        public volatile NetPeer[] Members = [];
    }
}
