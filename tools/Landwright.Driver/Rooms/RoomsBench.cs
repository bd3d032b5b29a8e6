using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Text;
using LiteNetLib;

namespace Landwright.Driver;

/// <summary>
/// The hosted room service under a battle's traffic, beside its floor: a bare relay that forwards each message to the
/// room's other members with no rules. Each client plays the game's shape: a board's move record twice a second, its
/// snapshot every 5 s, a pass every 3 s, a skill every 10 s and its player record, as a property, every 5 s.
/// </summary>
static class RoomsBench
{
    /// <summary>
    /// The code BenchBytes is registered under; the events that carry it go out under the codes in
    /// Shape.
    /// </summary>
    const byte BenchType = 200;
    const int Members = 4;

    /// <summary>The game's traffic: the event code, how often one client sends it, and its bytes.</summary>
    static readonly (byte Code, double Every, int Bytes)[] Shape =
    [
        (1, 0.5, 40), // a board's move, as the ghost record of one change
        (1, 5, 330), // the snapshot that goes with a record every few seconds
        (11, 3, 8), // a pass of a stone, a bomb or a flask
        (9, 10, 5), // a skill
    ];

    /// <summary>
    /// With Shape's intervals this makes 2 + 0.2 + 0.33 + 0.1 + 0.2, or about 2.8 messages a second
    /// from one client, and some 1,130 from 100 rooms of four.
    /// </summary>
    const double PropertyEvery = 5;
    const int PropertyBytes = 300;

    /// <summary>
    /// Gives the exit code: 2 when the service is not built, otherwise 0. At least one size is
    /// needed, because the worst one is picked at the end.
    /// </summary>
    public static int Run(int[] sizes, double seconds)
    {
        RoomPayloads.Register(BenchType, typeof(BenchBytes), content => ((BenchBytes)content).Bytes, bytes => new BenchBytes(bytes));
        var repository = Path.GetDirectoryName(Assets.Root)!;
        // The driver starts itself again as the relay, so that the floor's CPU time is that of a
        // separate process, without the clients' share.
        var driver = typeof(RoomsBench).Assembly.Location;
        var service = Path.Combine(repository, "src", "Landwright.Rooms", "bin", "Release", "net10.0", "Landwright.Rooms.dll");
        if (!File.Exists(service))
        {
            Console.Error.WriteLine($"Build the room service first: {service} is missing.");
            return 2;
        }

        var results = new Dictionary<(string Target, int Size), Result>();
        var (floorPort, roomsPort) = (FreePort(), FreePort());
        using var floor = BenchServer.Start("ready", driver, "rooms-relay", floorPort.ToString());
        using var rooms = BenchServer.Start("Taking players", service, "--port", roomsPort.ToString(), "--listen", "127.0.0.1");
        var targets = new[] { ("floor", floor, new IPEndPoint(IPAddress.Loopback, floorPort)), ("rooms", rooms, new IPEndPoint(IPAddress.Loopback, roomsPort)) };

        // Each size is measured on both, one after the other and twice over, so that what else the machine is doing weighs on
        // both alike; the better of the two runs counts.
        foreach (var size in sizes)
        {
            foreach (var round in new[] { 1, 2 })
            {
                foreach (var (target, server, gateway) in targets)
                {
                    var result = Measure(target, gateway, server, size, seconds);
                    // The first round finds no entry and is stored as it is. When the second has
                    // the lower P99 it takes over with the lower CPU cost of the two: 12 ms at 30
                    // µs, then 10 ms at 35 µs, leaves 10 ms at 30 µs.
                    if (!results.TryGetValue((target, size), out var best) || result.P99 < best.P99)
                        results[(target, size)] = result with { CpuPerMessage = Math.Min(result.CpuPerMessage, best?.CpuPerMessage ?? double.MaxValue) };
                }
            }

            foreach (var (target, _, _) in targets)
            {
                var result = results[(target, size)];
                var prefix = target == "floor" ? "rooms_floor" : "rooms";
                Figures.Print($"{prefix}_{size}_p99_ms", result.P99);
                Figures.Print($"{prefix}_{size}_cpu_us_per_message", result.CpuPerMessage * 1e6);
                Figures.Print($"{prefix}_{size}_messages_per_second", result.MessagesPerSecond);
            }
        }

        // The worst size is the one with the highest ratio, not the highest latency: 4 ms over a
        // floor of 2 outweighs 9 ms over 6. The three P99 figures below all come from that size,
        // while the CPU ratio takes its own maximum over the sizes.
        var worst = sizes.MaxBy(size => results[("rooms", size)].P99 / results[("floor", size)].P99);
        Figures.Print("rooms_p99_ms", results[("rooms", worst)].P99);
        Figures.Print("rooms_floor_p99_ms", results[("floor", worst)].P99);
        Figures.Print("rooms_p99_ratio", results[("rooms", worst)].P99 / results[("floor", worst)].P99);
        Figures.Print("rooms_cpu_per_message_ratio", sizes.Max(size => results[("rooms", size)].CpuPerMessage / results[("floor", size)].CpuPerMessage));
        // How much dearer a message became from a smaller size to a larger one; below 1 when it grew cheaper.
        var costs = sizes.Order().Select(size => results[("rooms", size)].CpuPerMessage).ToList();
        // Divides every cost by each cost at a smaller size and takes the highest: 20, 30 and 24
        // µs give 1.5, 1.2 and 0.8, so 1.5. A single size has no pair and gives 1.
        Figures.Print("rooms_cost_growth", costs.SelectMany((cost, i) => costs.Skip(i + 1).Select(later => later / cost)).DefaultIfEmpty(1).Max());
        return 0;
    }

    /// <summary>
    /// P99 is in milliseconds and CpuPerMessage in seconds of server CPU. Messages are counted as
    /// sent by the clients, not as delivered to the other members.
    /// </summary>
    sealed record Result(double P99, double CpuPerMessage, double MessagesPerSecond);

    static Result Measure(string target, IPEndPoint gateway, BenchServer server, int rooms, double seconds)
    {
        // Both servers stay up through all sizes and rounds, so the random number keeps a run's
        // room names apart from those of earlier runs.
        var run = $"{target}-{rooms}-{Random.Shared.Next(1_000_000)}";
        var clients = new List<Client>();
        for (var room = 0; room < rooms; room++)
        {
            for (var seat = 0; seat < Members; seat++)
                clients.Add(target == "floor" ? new FloorClient(gateway, $"{run}-{room}") : new RoomsClient(gateway, $"{run}-{room}", seat == 0));
        }

        // A third of the processors, held between 2 and 6: 4 processors give 2 workers, 12 give 4
        // and 32 give 6.
        var workers = Math.Clamp(Environment.ProcessorCount / 3, 2, 6);
        // The pump deals out the clients as it is constructed, so the list must be complete by
        // now.
        using var pump = new Pump(clients, workers);
        try
        {
            // Connects in steps, as players arrive, so that no connect runs into its time limit behind a crowd.
            for (var from = 0; from < clients.Count; from += 200)
            {
                // Start is left for the client's own worker to call, so that it runs on the thread
                // that pumps the client.
                foreach (var client in clients.Skip(from).Take(200))
                    client.Todo = client.Start;
                Wait(() => clients.Take(from + 200).All(client => client.Connected), 30, "the clients connect");
            }

            // Passes at once for the floor, whose clients count as seated when connected; a
            // service client must see all four members.
            Wait(() => clients.All(client => client.Seated), 30, "every room fills");
            pump.Sending = true;
            // Messages that came due while the clients connected go out at once when sending
            // starts; this wait keeps that first burst out of the figures.
            Thread.Sleep(2000);
            pump.Reset();
            var cpu = server.CpuSeconds;
            var clock = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            var used = server.CpuSeconds - cpu;
            var elapsed = clock.Elapsed.TotalSeconds;
            pump.Sending = false;
            var (sent, latencies) = pump.Take();
            // With nothing sent the divisor is 1, which avoids a division by zero. As an example,
            // 0.34 s of CPU over 11,300 messages is about 30 µs each.
            return new Result(Figures.Percentile(latencies, 99), used / Math.Max(sent, 1), sent / elapsed);
        }
        finally
        {
            // The workers must have ended before the clients are disposed, or they would still be
            // pumping them. The second Dispose, from the using, only joins threads that have
            // finished.
            pump.Dispose();
            foreach (var client in clients)
                client.Dispose();
        }
    }

    static void Wait(Func<bool> done, double seconds, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"Waited in vain for {what}.");
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// Binding to port 0 lets the system choose a free UDP port. The socket closes on return, so
    /// that the server can bind that port itself.
    /// </summary>
    static int FreePort()
    {
        using var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.InterNetwork, System.Net.Sockets.SocketType.Dgram, System.Net.Sockets.ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    /// <summary>Stamps a message with the moment it is sent, so that whoever hears it knows how long it took.</summary>
    static byte[] Stamped(int bytes)
    {
        // The stamp needs 8 bytes, so a skill of 5 goes out as 8, while the larger kinds keep
        // their size.
        var message = new byte[Math.Max(bytes, 8)];
        BinaryPrimitives.WriteInt64LittleEndian(message, Stopwatch.GetTimestamp());
        return message;
    }

    static double MillisecondsSince(ReadOnlySpan<byte> message) =>
        Stopwatch.GetElapsedTime(BinaryPrimitives.ReadInt64LittleEndian(message)).TotalMilliseconds;

    sealed record BenchBytes(byte[] Bytes);

    /// <summary>The worker threads: each pumps its share of the clients and sends what is due, as frames would.</summary>
    sealed class Pump : IDisposable
    {
        readonly List<Thread> threads = [];
        readonly List<Share> shares = [];
        volatile bool stopped;

        public Pump(List<Client> clients, int workers)
        {
            // Deals the clients out in turn, which spreads a room's members over the workers: with
            // two workers, seats 0 and 2 go to one and 1 and 3 to the other.
            for (var i = 0; i < workers; i++)
            {
                var share = new Share([.. clients.Where((_, index) => index % workers == i)]);
                shares.Add(share);
                var thread = new Thread(() => Work(share)) { IsBackground = true, Name = "bench client " + i };
                threads.Add(thread);
                thread.Start();
            }
        }

        public volatile bool Sending;

        /// <summary>Forgets what was counted so far.</summary>
        public void Reset()
        {
            // Only raises a flag; the worker clears its own counts at the start of its next lap.
            foreach (var share in shares)
                share.ResetAsked = true;
        }

        public (long Sent, List<double> Latencies) Take()
        {
            // Gives messages still on their way time to arrive and be timed, so Sending should be
            // off before this call.
            Thread.Sleep(200);
            var latencies = new List<double>();
            long sent = 0;
            foreach (var share in shares)
            {
                lock (share)
                {
                    latencies.AddRange(share.Latencies);
                    sent += share.Sent;
                }
            }

            return (sent, latencies);
        }

        public void Dispose()
        {
            stopped = true;
            foreach (var thread in threads)
                thread.Join();
        }

        void Work(Share share)
        {
            // The seed is the share's size, so the floor and the service draw the same first due
            // times at the same number of rooms.
            var random = new Random(share.Clients.Count);
            var clock = Stopwatch.StartNew();
            foreach (var client in share.Clients)
            {
                client.Due = [.. Shape.Select(kind => random.NextDouble() * kind.Every)];
                client.PropertyDue = random.NextDouble() * PropertyEvery;
            }

            while (!stopped)
            {
                // Held for a whole lap, since Pump adds to Latencies as messages arrive; Take gets
                // its turn while the worker sleeps.
                lock (share)
                {
                    if (share.ResetAsked)
                    {
                        (share.ResetAsked, share.Sent) = (false, 0);
                        share.Latencies.Clear();
                    }

                    var now = clock.Elapsed.TotalSeconds;
                    foreach (var client in share.Clients)
                    {
                        if (client.Todo is { } todo)
                        {
                            client.Todo = null;
                            todo();
                        }

                        // Runs in every lap, whether sending or not, because connecting, joining
                        // and hearing late messages all depend on it.
                        client.Pump(share.Latencies);
                        if (!Sending || !client.Seated)
                            continue;
                        for (var kind = 0; kind < Shape.Length; kind++)
                        {
                            if (now < client.Due[kind])
                                continue;
                            // Counts from now and not from the missed time, so a slow lap causes
                            // no catching up: a move due at 3.0 and sent at 3.2 is next due at
                            // 3.7.
                            client.Due[kind] = now + Shape[kind].Every;
                            client.Send(Shape[kind].Code, Stamped(Shape[kind].Bytes));
                            share.Sent++;
                        }

                        if (now >= client.PropertyDue)
                        {
                            // A property counts as sent but is never timed, on either target.
                            client.PropertyDue = now + PropertyEvery;
                            client.Publish(PropertyBytes);
                            share.Sent++;
                        }
                    }
                }

                Thread.Sleep(1);
            }
        }

        sealed class Share(List<Client> clients)
        {
            public List<Client> Clients => clients;

            public readonly List<double> Latencies = [];
            public long Sent;
            public bool ResetAsked;
        }
    }

    /// <summary>
    /// Start, Pump, Send and Publish run on the client's worker. The measuring thread reads
    /// Connected and Seated meanwhile, and calls Dispose after the workers have ended.
    /// </summary>
    abstract class Client : IDisposable
    {
        public volatile Action? Todo;
        /// <summary>
        /// One time for each entry of Shape, in the same order, in seconds on the worker's clock.
        /// </summary>
        public double[] Due = [];
        public double PropertyDue;

        public abstract bool Connected { get; }

        public abstract bool Seated { get; }

        public abstract void Start();

        public abstract void Pump(List<double> latencies);

        public abstract void Send(byte code, byte[] message);

        public abstract void Publish(int bytes);

        public abstract void Dispose();
    }

    /// <summary>A player of the hosted service: the game's own link, driven by hand.</summary>
    sealed class RoomsClient(IPEndPoint gateway, string room, bool creates) : Client, IRoomListener
    {
        readonly UdpRoomLink link = new([gateway], manual: true);
        List<double>? heard;
        /// <summary>
        /// Holds what the link answered to the create or join call; while that is false, the next
        /// lap asks again.
        /// </summary>
        bool asked;
        /// <summary>
        /// Names of the rooms whose creator is inside, shared by the clients of all workers and
        /// therefore used only under its lock.
        /// </summary>
        static readonly Dictionary<string, bool> Made = [];

        public override bool Connected => link.State == RoomLinkState.Ready;

        public override bool Seated => link.Members.Count == Members;

        public override void Start()
        {
            link.AddListener(this);
            link.Connect(Player.GameVersion);
        }

        public override void Pump(List<double> latencies)
        {
            heard = latencies;
            link.Service();
            if (asked || !Connected)
                return;
            if (creates)
            {
                asked = link.CreateRoom(room, new RoomOptions { IsVisible = false });
                return;
            }

            // A guest waits for its room to be made. A refused join is only printed and not
            // repeated, so asking too early could leave the room short until Measure times out.
            lock (Made)
            {
                if (!Made.ContainsKey(room))
                    return;
            }

            asked = link.JoinRoom(room);
        }

        public override void Send(byte code, byte[] message) => link.RaiseEvent(code, new BenchBytes(message), reliable: true);

        /// <summary>
        /// Each member writes under its own user id, so the members' records do not overwrite one
        /// another.
        /// </summary>
        public override void Publish(int bytes) =>
            link.SetRoomProperties(new Dictionary<string, object?> { [link.UserId] = new string('p', bytes) });

        public override void Dispose() => link.Dispose();

        public void OnEvent(byte code, object? content, int senderActor)
        {
            if (content is BenchBytes bench)
                heard?.Add(MillisecondsSince(bench.Bytes));
        }

        public void OnJoinedRoom()
        {
            if (!creates)
                return;
            lock (Made)
                Made[room] = true;
        }

        public void OnConnected()
        {
        }

        public void OnConnectedToMaster()
        {
        }

        public void OnConnectFailed(string cause) => Console.Error.WriteLine("   a client's connect failed: " + cause);

        public void OnDisconnected(string cause)
        {
        }

        public void OnCreatedRoom()
        {
        }

        public void OnCreateRoomFailed(RoomFailure failure) => Console.Error.WriteLine("   a room was not made: " + failure);

        public void OnJoinRoomFailed(RoomFailure failure) => Console.Error.WriteLine("   a room was not joined: " + failure);

        public void OnJoinRandomFailed(RoomFailure failure)
        {
        }

        public void OnLeftRoom()
        {
        }

        public void OnMemberEntered(RoomMember member)
        {
        }

        public void OnMemberLeft(RoomMember member)
        {
        }

        public void OnMemberActivityChanged(RoomMember member)
        {
        }

        public void OnHostChanged(RoomMember newHost)
        {
        }

        public void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed)
        {
        }
    }

    /// <summary>A player of the bare relay: the same LiteNetLib set-up and the same messages, with nothing of the service.</summary>
    sealed class FloorClient(IPEndPoint gateway, string room) : Client, INetEventListener
    {
        readonly Stopwatch clock = Stopwatch.StartNew();
        NetPeer? peer;
        List<double>? heard;
        long updatedAt;
        NetManager? own;

        public override bool Connected => peer?.ConnectionState == ConnectionState.Connected;

        public override bool Seated => Connected;

        public override void Start()
        {
            own = new NetManager(this) { AutoRecycle = true, PingInterval = 1000, DisconnectTimeout = 7000 };
            // Manual mode starts no threads of its own, so the connection moves on only when Pump
            // calls ManualUpdate.
            own.StartInManualMode(0);
            peer = own.Connect(gateway, Encoding.UTF8.GetBytes(room));
        }

        public override void Pump(List<double> latencies)
        {
            if (own is null)
                return;
            heard = latencies;
            var now = clock.ElapsedMilliseconds;
            // Passes the milliseconds since the last update: laps at 120 and 123 give 3.
            own.ManualUpdate(now - updatedAt);
            updatedAt = now;
            own.PollEvents();
        }

        public override void Send(byte code, byte[] message)
        {
            var framed = new byte[1 + message.Length];
            framed[0] = code;
            message.CopyTo(framed, 1);
            peer?.Send(framed, DeliveryMethod.ReliableOrdered);
        }

        public override void Publish(int bytes) => Send(0, Stamped(bytes));

        public override void Dispose() => own?.Stop(true);

        public void OnNetworkReceive(NetPeer from, NetPacketReader reader, byte channel, DeliveryMethod deliveryMethod)
        {
            var message = reader.GetRemainingBytesSpan();
            // A timed message has a code byte and at least the 8 bytes of the stamp; the smallest,
            // a skill, is 9 bytes long.
            if (message.Length > 8 && message[0] != 0)
                heard?.Add(MillisecondsSince(message[1..]));
        }

        public void OnPeerConnected(NetPeer connected)
        {
        }

        public void OnPeerDisconnected(NetPeer gone, DisconnectInfo disconnectInfo)
        {
        }

        public void OnNetworkError(IPEndPoint endPoint, System.Net.Sockets.SocketError socketError)
        {
        }

        public void OnNetworkReceiveUnconnected(IPEndPoint remoteEndPoint, NetPacketReader reader, UnconnectedMessageType messageType)
        {
        }

        public void OnNetworkLatencyUpdate(NetPeer of, int latency)
        {
        }

        public void OnConnectionRequest(ConnectionRequest request) => request.RejectForce();
    }
}
