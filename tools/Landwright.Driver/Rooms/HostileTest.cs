using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Landwright.Rooms.Core;
using Landwright.Rooms.Wire;
using LiteNetLib;

namespace Landwright.Driver;

/// <summary>
/// Two players in a room while the gateway takes hostile traffic: random and malformed datagrams, floods of hellos and of
/// connects with forged cookies, a session whose packets carry the wrong secret, an oversized message and a client that
/// floods its allowance. The room must go on untouched, and the server must take a new player afterwards.
/// </summary>
static class HostileTest
{
    const byte Move = 1;
    const int RandomDatagrams = 20_000, Hellos = 20_000, ForgedConnects = 300, FloodMessages = 3_000;

    public static int Run(string at)
    {
        var gateway = Player.Gateways(at)[0];
        var players = new[] { new Player("ann", [gateway]), new Player("bob", [gateway]) };
        var moves = new Dictionary<Player, int>();
        void Play()
        {
            foreach (var player in players.Where(p => p.Link.Members.Count == 2))
            {
                moves[player] = moves.GetValueOrDefault(player) + 1;
                player.Link.RaiseEvent(Move, $"{player.Name} {moves[player]}", reliable: true);
            }
        }

        var step = "meet";
        try
        {
            foreach (var player in players)
                player.Link.Connect(Player.GameVersion);
            FailoverTest.Expect(Player.Until(players, () => players.All(p => p.Link.State == RoomLinkState.Ready), 10), "both connect");
            var room = "hostile-" + Random.Shared.Next(100_000, 999_999);
            players[0].Link.CreateRoom(room, new RoomOptions { IsVisible = false });
            FailoverTest.Expect(Player.Until(players, () => players[0].Link.InRoom, 10), "the room is made");
            players[1].Link.JoinRoom(room);
            FailoverTest.Expect(Player.Until(players, () => players.All(p => p.Link.Members.Count == 2), 10), "both meet");

            (string Name, Func<string?> Attack)[] attacks =
            [
                ("random datagrams", () => RandomNoise(gateway)),
                ("malformed packets of every kind", () => MalformedHeaders(gateway)),
                ("a flood of hellos", () => HelloFlood(gateway)),
                ("connects with forged cookies", () => ForgedCookies(gateway)),
                ("packets with the wrong secret in a session's name", () => WrongSecret(gateway, room)),
                ("an oversized message", () => Oversized(gateway)),
                ("a client over its allowance", () => Flood(gateway)),
            ];
            foreach (var (name, attack) in attacks)
            {
                step = name;
                var heard = players.Select(p => p.Events.Count).ToArray();
                string? fault = null;
                var attacker = new Thread(() => fault = attack()) { IsBackground = true };
                attacker.Start();
                Player.Until(players, () => !attacker.IsAlive, 60, Play);
                FailoverTest.Expect(!attacker.IsAlive, "the attack ended");
                FailoverTest.Expect(fault is null, fault ?? "");
                FailoverTest.Expect(Player.Until(players, () => players.Select(p => p.Events.Count).Zip(heard).All(n => n.First > n.Second + 5), 10, Play),
                    "the match goes on");
                FailoverTest.Expect(players.All(p => p.Disconnects == 0 && p.Link.Members.Count == 2), "the players keep their links and their room");
                FailoverTest.Expect(players.All(p => p.Events.All(e => e.Code == Move && e.Content is string text && !text.StartsWith(p.Name))),
                    "nothing but the other player's moves reached a player");
                Console.WriteLine($"   {name}: the room went on");
            }

            step = "in order";
            foreach (var listener in players)
            {
                var heard = listener.Events.Select(e => int.Parse(((string)e.Content!).Split(' ')[1])).ToList();
                FailoverTest.Expect(heard.SequenceEqual(Enumerable.Range(1, heard.Count)), $"{listener.Name} heard every move once, in order");
            }

            step = "a newcomer";
            var cid = new Player("cid", [gateway]);
            cid.Link.Connect(Player.GameVersion);
            FailoverTest.Expect(Player.Until([.. players, cid], () => cid.Link.State == RoomLinkState.Ready, 10), "a new player connects after all that");
            cid.Link.JoinRoom(room);
            FailoverTest.Expect(Player.Until([.. players, cid], () => cid.Link.InRoom && players.All(p => p.Link.Members.Count == 3), 10),
                "a new player joins the room after all that");
            cid.Link.Dispose();
            Console.WriteLine($"   {players.Sum(p => p.Events.Count)} moves heard in all");
            return 0;
        }
        catch (FailoverTest.Failure failure)
        {
            Console.WriteLine($"FAILED at {step}: {failure.Message}");
            foreach (var player in players)
                Console.WriteLine($"   {player.Name}: {player.Link.State}, heard {string.Join(", ", player.Heard.TakeLast(6))}");
            return 1;
        }
        finally
        {
            foreach (var player in players)
                player.Link.Dispose();
        }
    }

    static string? RandomNoise(IPEndPoint gateway)
    {
        using var socket = Raw();
        var random = new Random(1);
        var datagram = new byte[1400];
        for (var i = 0; i < RandomDatagrams; i++)
        {
            var length = random.Next(1, datagram.Length);
            random.NextBytes(datagram.AsSpan(0, length));
            socket.SendTo(datagram.AsSpan(0, length), gateway);
            Pace(i);
        }

        return null;
    }

    // Every first byte that LiteNetLib knows, with random rest: fragments, acks, pings and connects that mean nothing.
    static string? MalformedHeaders(IPEndPoint gateway)
    {
        using var socket = Raw();
        var random = new Random(2);
        var datagram = new byte[600];
        for (var i = 0; i < RandomDatagrams / 2; i++)
        {
            var length = random.Next(1, datagram.Length);
            random.NextBytes(datagram.AsSpan(0, length));
            datagram[0] = (byte)(i % 32);
            socket.SendTo(datagram.AsSpan(0, length), gateway);
            Pace(i);
        }

        return null;
    }

    // Each hello is answered by a cookie no larger than itself, and no faster than the gateway's allowance.
    static string? HelloFlood(IPEndPoint gateway)
    {
        using var socket = Raw();
        socket.ReceiveTimeout = 1;
        var hello = new byte[1 + UdpWire.HelloSize];
        hello[0] = 9;
        UdpWire.Hello().CopyTo(hello, 1);
        long received = 0;
        var buffer = new byte[2048];
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Hellos; i++)
        {
            socket.SendTo(hello, gateway);
            while (socket.Available > 0)
                received += socket.Receive(buffer);
            Pace(i);
        }

        Thread.Sleep(200);
        while (socket.Available > 0)
            received += socket.Receive(buffer);
        if (received > (long)hello.Length * Hellos)
            return $"the hellos were answered with more bytes than they had: {received}";
        if (received == 0)
            return "no hello was answered";
        return null;
    }

    static string? ForgedCookies(IPEndPoint gateway)
    {
        var listener = new Listener();
        var net = new NetManager(listener) { UnconnectedMessagesEnabled = true };
        net.Start();
        try
        {
            var random = new Random(3);
            for (var i = 0; i < ForgedConnects; i++)
            {
                var cookie = new byte[UdpWire.CookieSize];
                random.NextBytes(cookie);
                net.Connect(gateway, i % 3 == 0 ? cookie : UdpWire.ConnectRequest(cookie));
                if (i % 50 == 0)
                    Thread.Sleep(20);
            }

            for (var wait = 0; wait < 100 && net.ConnectedPeersCount == 0; wait++)
            {
                net.PollEvents();
                Thread.Sleep(10);
            }

            return net.ConnectedPeersCount > 0 ? "a connect with a forged cookie was taken" : null;
        }
        finally
        {
            net.Stop();
        }
    }

    // Packets in a real session's name that carry another secret, as a forger of its address would send: asking to join the
    // players' room. None may be taken, and the session itself, which did nothing wrong, keeps its link.
    static string? WrongSecret(IPEndPoint gateway, string room)
    {
        using var session = RawSession.Open(gateway);
        if (session is null)
            return "a raw session could not be opened";
        session.SendFrame(UdpWire.Frame(session.Secret, RoomCodec.Encode(new ConnectRequest(Player.GameVersion))));
        var forged = RoomCodec.Encode(new JoinRoomRequest(room, Rejoin: false));
        for (var i = 0; i < 40; i++)
            session.SendFrame(UdpWire.Frame(session.Secret ^ (ulong)(i + 1), forged));
        return session.WaitClosed(2) ? "a session was cut off for packets forged in its name" : null;
    }

    static string? Oversized(IPEndPoint gateway)
    {
        using var session = RawSession.Open(gateway);
        if (session is null)
            return "a raw session could not be opened";
        session.SendFrame(UdpWire.Frame(session.Secret, RoomCodec.Encode(new ConnectRequest(Player.GameVersion))));
        session.SendFrame(UdpWire.Frame(session.Secret, new byte[UdpWire.MaxMessage + 100]));
        session.SendFrame(UdpWire.Frame(session.Secret, [0xFF, 0xFF, 0xFF]));
        return session.WaitClosed(1) ? "a session was cut off for one oversized and one malformed message" : null;
    }

    static string? Flood(IPEndPoint gateway)
    {
        using var session = RawSession.Open(gateway);
        if (session is null)
            return "a raw session could not be opened";
        session.SendFrame(UdpWire.Frame(session.Secret, RoomCodec.Encode(new ConnectRequest(Player.GameVersion))));
        var clock = RoomCodec.Encode(new ClockRequest(1));
        for (var i = 0; i < FloodMessages && !session.Closed; i++)
            session.SendFrame(UdpWire.Frame(session.Secret, clock));
        return session.WaitClosed(5) ? null : "a client far over its allowance was not cut off";
    }

    static Socket Raw()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    // A breath every few hundred datagrams, so that the flood is a flood of the gateway and not of the loopback's buffers.
    static void Pace(int i)
    {
        if (i % 500 == 499)
            Thread.Sleep(1);
    }

    sealed class Listener : INetEventListener
    {
        public byte[]? Cookie;
        public ulong? Secret;
        public volatile bool Closed;

        public void OnConnectionRequest(ConnectionRequest request) => request.RejectForce();

        public void OnNetworkError(IPEndPoint endPoint, SocketError socketError)
        {
        }

        public void OnNetworkLatencyUpdate(NetPeer peer, int latency)
        {
        }

        public void OnNetworkReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod deliveryMethod)
        {
            if (Secret is null && UdpWire.TryReadWelcome(reader.GetRemainingBytesSpan(), out var secret))
                Secret = secret;
        }

        public void OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader, UnconnectedMessageType messageType)
        {
            if (UdpWire.TryReadCookieReply(reader.GetRemainingBytesSpan(), out var cookie))
                Cookie = cookie;
        }

        public void OnPeerConnected(NetPeer peer)
        {
        }

        public void OnPeerDisconnected(NetPeer peer, DisconnectInfo disconnectInfo) => Closed = true;
    }

    /// <summary>A session opened by hand, below the game's link, to send what the link never would.</summary>
    sealed class RawSession : IDisposable
    {
        readonly NetManager net;
        readonly Listener listener;
        readonly NetPeer peer;

        RawSession(NetManager net, Listener listener, NetPeer peer, ulong secret) =>
            (this.net, this.listener, this.peer, Secret) = (net, listener, peer, secret);

        public ulong Secret { get; }

        public bool Closed => listener.Closed;

        public static RawSession? Open(IPEndPoint gateway)
        {
            var listener = new Listener();
            var net = new NetManager(listener) { UnconnectedMessagesEnabled = true, UnsyncedEvents = true };
            net.Start();
            for (var i = 0; i < 100 && listener.Cookie is null; i++)
            {
                if (i % 10 == 0)
                    net.SendUnconnectedMessage(UdpWire.Hello(), gateway);
                Thread.Sleep(10);
            }

            if (listener.Cookie is null)
            {
                net.Stop();
                return null;
            }

            var peer = net.Connect(gateway, UdpWire.ConnectRequest(listener.Cookie));
            for (var i = 0; i < 300 && listener.Secret is null; i++)
                Thread.Sleep(10);
            if (listener.Secret is not { } secret)
            {
                net.Stop();
                return null;
            }

            return new RawSession(net, listener, peer, secret);
        }

        public void SendFrame(byte[] frame)
        {
            peer.Send(frame, DeliveryMethod.ReliableOrdered);
            net.TriggerUpdate();
        }

        public bool WaitClosed(double seconds)
        {
            var clock = Stopwatch.StartNew();
            while (!listener.Closed && clock.Elapsed.TotalSeconds < seconds)
                Thread.Sleep(10);
            return listener.Closed;
        }

        public void Dispose() => net.Stop();
    }
}
