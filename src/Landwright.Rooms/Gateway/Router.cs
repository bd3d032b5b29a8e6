/*
 * Connects one gateway's client sessions to the grains that hold users, rooms and the directory.
 * Handle decodes a client's batch, answers connects and room choices by asking grains, and passes
 * runs of in-room requests to the room's grain, whose results return through Deliver. The
 * session's Sender marks it as connected and its Room names the room it is thought to be in; the
 * room grain has the last word, so Free and InRoom correct a stale Room. Attach must run before
 * anything else, since the other methods rely on the gateway and observers it sets.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Landwright.Rooms.Core;
using Landwright.Rooms.Grains;
using Landwright.Rooms.Hosting;

namespace Landwright.Rooms.Gateway;

/// <summary>
/// Turns the players' requests into grain calls: connects and room choices here, everything inside a room to the room's
/// grain. The rooms' notices come back through this gateway's observer, each room's in its own order.
/// </summary>
sealed class Router(IGrainFactory grains, ServerOptions options) : IGatewayObserver
{
    /// <summary>Rooms that one random join tries before it gives up.</summary>
    const int RandomTries = 8;

    /// <summary>
    /// Drawn anew for each router, it tells grains which gateway a session or an attendance belongs
    /// to, and is the key in Local.
    /// </summary>
    readonly string id = Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
    readonly ConcurrentDictionary<long, Session> byId = new();
    readonly ConcurrentDictionary<string, RoomOrder> orders = new();

    // The runtime hands one observer its calls one at a time, so rooms are spread over several: each room keeps to one, and
    // so to one order, while different rooms' deliveries go out side by side.
    IGatewayObserver[] observers = [];
    /// <summary>
    /// The first observer, for calls tied to no room, such as those to user grains; For swaps in
    /// the room's own.
    /// </summary>
    IGatewayObserver? self;
    UdpGateway? gateway;

    IDirectoryGrain Directory => grains.GetGrain<IDirectoryGrain>(0);

    /// <summary>The gateways of this process, by id, which a room grain here hands its deliveries to directly.</summary>
    public static readonly ConcurrentDictionary<string, Router> Local = new();

    /// <summary>
    /// Until this has run, observers is empty and For would divide by zero.
    /// </summary>
    public void Attach(UdpGateway udp)
    {
        gateway = udp;
        Local[id] = this;
        // One processor still gives 2 references and 64 give 32. All lead to this same object. For
        // picks one by the room name's hash, which is stable within a process, and the cast to
        // uint keeps the index from going negative.
        observers = [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount, 2, 32))
            .Select(_ => grains.CreateObjectReference<IGatewayObserver>(this))];
        self = observers[0];
    }

    /// <summary>The sender as the room's grain is to see it: with the observer that this room's deliveries come through.</summary>
    Sender For(Sender sender, string room) =>
        sender with { Observer = observers[(int)((uint)StringComparer.Ordinal.GetHashCode(room) % (uint)observers.Length)] };

    public void Opened(Session session) => byId[session.Id] = session;

    /// <summary>
    /// The session leaves byId first, so deliveries that arrive while the room is being told skip
    /// it.
    /// </summary>
    public async Task Closed(Session session, string cause)
    {
        byId.TryRemove(session.Id, out _);
        if (session.Room is { } room)
        {
            // The cause is compared with the name of the transport's timeout reason; any other
            // text, such as "closing" from CloseAll, counts as an ordinary disconnect.
            var leave = cause == nameof(LiteNetLib.DisconnectReason.Timeout) ? LeaveCause.TimedOut : LeaveCause.Disconnected;
            await Retry.Run(() => Room(room).Drop(session.Id, leave));
        }

        // Not awaited, so closing does not wait for the user grain. A session that never connected
        // has no Sender and no user to release.
        if (session.Sender is { } sender)
            _ = grains.GetGrain<IUserGrain>(sender.UserId).Closed(session.Id);
    }

    /// <summary>
    /// Requests keep the order in which the client sent them. Consecutive in-room ones are gathered
    /// and sent to the grain in a single call, and any other request first flushes what was
    /// gathered. For example, two property changes, a leave and a join make one call with three
    /// requests, and then the join.
    /// </summary>
    public async Task Handle(Session session, byte[][] batch)
    {
        var inRoom = new List<byte[]>();
        foreach (var bytes in batch)
        {
            if (!RoomCodec.TryDecode(bytes, out Core.Request? request) || request is null)
            {
                // Faults add up over batches and are not reset here: twenty undecodable messages
                // are only skipped, and the twenty-first closes the session.
                if (++session.Faults > 20)
                    gateway!.Close(session, "faults");
                continue;
            }

            if (session.Sender is not { } sender)
            {
                // Awaited, so later requests in the same batch already find the Sender that
                // Connect sets.
                if (request is ConnectRequest connect)
                    await Connect(session, connect);
                else
                    gateway!.Close(session, "not connected");
                continue;
            }

            // The undecoded bytes are kept, since the room grain takes requests in encoded form.
            if (IsRoomRequest(request, session))
            {
                inRoom.Add(bytes);
                continue;
            }

            // Without this flush a join or disconnect could overtake changes that the client made
            // before it.
            await InRoom(session, sender, inRoom);
            switch (request)
            {
                case DisconnectRequest:
                    // The room is told before the client gets its ClosedNotice, so the player is
                    // out by the time the answer is sent.
                    if (session.Room is { } room)
                        await Retry.Run(() => Room(room).Drop(session.Id, LeaveCause.Disconnected));
                    session.Room = null;
                    gateway!.Send(session, RoomCodec.Encode(new ClosedNotice(LeaveCause.Disconnected, "")));
                    break;
                case CreateRoomRequest create:
                    await Create(session, sender, create, bytes);
                    break;
                case JoinRoomRequest join:
                    await Enter(session, sender, RoomRequestKind.Join, [join.Name], join.Rejoin ? JoinMode.Rejoin : JoinMode.Named, []);
                    break;
                case JoinRandomRequest random:
                    await JoinRandom(session, sender, random);
                    break;
                case ClockRequest clock:
                    // Reached only outside a room, where there is no room time to give, hence the
                    // 0; inside one the room's grain gets the request.
                    gateway!.Send(session, RoomCodec.Encode(new ClockNotice(clock.ClientTime, 0)));
                    break;
            }
        }

        // Sends the run that ended the batch. The Sender is read again because the batch itself
        // may have connected the session.
        if (session.Sender is { } last)
            await InRoom(session, last, inRoom);
    }

    static bool IsRoomRequest(Core.Request request, Session session) => session.Room != null && request
        is SetPropertiesRequest or RaiseEventRequest or SetHostRequest or RemoveMemberRequest or LeaveRoomRequest or ClockRequest;

    async Task InRoom(Session session, Sender sender, List<byte[]> requests)
    {
        if (requests.Count == 0)
            return;
        // Copied before clearing, because the caller goes on filling the same list. Clearing comes
        // before the room check, so requests for a room already left are dropped and not sent to
        // the next one.
        byte[][] run = [.. requests];
        requests.Clear();
        if (session.Room is not { } room)
            return;
        var from = For(sender, room);
        // False means that the room does not count this session as a member, so the local record
        // is cleared too.
        if (!await Retry.Run(() => Room(room).Handle(from, run)))
            Out(session, room);
    }

    /// <summary>
    /// Tries to resume the claimed user first. A malformed id, an empty secret or a refused claim
    /// is no error: the client simply gets a new user id and secret.
    /// </summary>
    async Task Connect(Session session, ConnectRequest connect)
    {
        if (!RoomValues.IsGameVersion(connect.GameVersion))
        {
            gateway!.Send(session, RoomCodec.Encode(new ConnectRefusedNotice(Refusal.WrongVersion, "The game version is missing or too long")));
            return;
        }

        string userId;
        string? secret = null;
        if (SessionRegistry.IsUserId(connect.UserId) && connect.ResumeSecret.Length > 0)
        {
            var claim = new Sender(connect.UserId, session.Id, id, self!);
            if (await Retry.Run(() => grains.GetGrain<IUserGrain>(connect.UserId).Resume(connect.ResumeSecret, claim)))
                secret = connect.ResumeSecret;
        }

        if (secret != null)
            userId = connect.UserId;
        else
        {
            // A null secret means that the user grain would not issue this id, so another is
            // drawn.
            do
            {
                userId = "u-" + Convert.ToHexString(RandomNumberGenerator.GetBytes(10)).ToLowerInvariant();
                var fresh = new Sender(userId, session.Id, id, self!);
                secret = await Retry.Run(() => grains.GetGrain<IUserGrain>(fresh.UserId).Issue(fresh));
            }
            while (secret == null);
        }

        var counts = await Retry.Run(() => Directory.Counts());
        session.GameVersion = connect.GameVersion;
        // Set only once the user grain has accepted the session, since Handle takes a Sender as
        // proof of being connected.
        session.Sender = new Sender(userId, session.Id, id, self!);
        gateway!.Send(session, RoomCodec.Encode(new WelcomeNotice(userId, secret, options.Region, counts.Rooms, counts.Players)));
    }

    async Task Create(Session session, Sender sender, CreateRoomRequest create, byte[] bytes)
    {
        if (!await Free(session))
        {
            Refuse(session, RoomRequestKind.Create, Refusal.Busy);
            return;
        }

        var named = create.Name.Length > 0;
        if (named && !RoomValues.IsRoomName(create.Name))
        {
            Refuse(session, RoomRequestKind.Create, Refusal.Invalid);
            return;
        }

        var refusal = Refusal.NameTaken;
        // A name the client chose is tried once, and a clash is its answer. A generated name may
        // be taken between NewName and Create, so up to four are tried; any other refusal ends the
        // loop.
        for (var tries = 0; refusal == Refusal.NameTaken && tries < (named ? 1 : 4); tries++)
        {
            var name = named ? create.Name : await Retry.Run(() => Directory.NewName());
            var from = For(sender, name);
            refusal = await Retry.Run(() => Room(name).Create(from, session.GameVersion, bytes));
            if (refusal == Refusal.None)
                session.Room = name;
        }

        if (refusal != Refusal.None)
            Refuse(session, RoomRequestKind.Create, refusal);
    }

    async Task JoinRandom(Session session, Sender sender, JoinRandomRequest random)
    {
        var expected = random.Expected;
        if (expected.Count > RoomLimits.LobbyProperties || !expected.All(entry => RoomValues.IsKey(entry.Key) && RoomValues.IsValue(entry.Value)))
        {
            Refuse(session, RoomRequestKind.Random, Refusal.Invalid);
            return;
        }

        var table = SavedRoomCodec.WriteTable(expected);
        var names = await Retry.Run(() => Directory.Candidates(session.GameVersion, table, RandomTries));
        // The candidates are only a snapshot: a room may fill or close before the join reaches it,
        // which is why several are fetched and each room decides for itself.
        await Enter(session, sender, RoomRequestKind.Random, names, JoinMode.Random, table);
    }

    /// <summary>Tries the rooms in turn; the last one's refusal is the answer, or no match when there was none to try.</summary>
    async Task Enter(Session session, Sender sender, RoomRequestKind kind, string[] names, JoinMode mode, byte[] expected)
    {
        if (!await Free(session))
        {
            Refuse(session, kind, Refusal.Busy);
            return;
        }

        var refusal = kind == RoomRequestKind.Random ? Refusal.NoMatch : Refusal.NotFound;
        foreach (var name in names)
        {
            if (!RoomValues.IsRoomName(name))
            {
                refusal = Refusal.Invalid;
                continue;
            }

            var from = For(sender, name);
            var tried = await Retry.Run(() => Room(name).Join(from, session.GameVersion, mode, expected));
            if (tried == Refusal.None)
            {
                session.Room = name;
                return;
            }

            // A random join hides why each room refused, since the client named none of them; a
            // named join passes the room's own reason on.
            refusal = kind == RoomRequestKind.Random ? Refusal.NoMatch : tried;
        }

        Refuse(session, kind, refusal);
    }

    /// <summary>Whether the session is in no room; one that was put out of its room, and not yet told here, is free.</summary>
    async Task<bool> Free(Session session)
    {
        if (session.Room is not { } room)
            return true;
        // Room alone can be out of date, for instance right after a leave in the same batch, so
        // the grain is asked before the client is refused as busy.
        if (await Retry.Run(() => Room(room).IsMember(session.Id)))
            return false;
        Out(session, room);
        return true;
    }

    void Refuse(Session session, RoomRequestKind kind, Refusal refusal) =>
        gateway!.Send(session, RoomCodec.Encode(new RoomRefusedNotice(kind, refusal, RoomService.Describe(refusal))));

    /// <summary>
    /// Clears the field only while it still holds this same string reference, in one atomic step,
    /// so a room entered in the meantime is not wiped.
    /// </summary>
    static void Out(Session session, string room) => Interlocked.CompareExchange(ref session.Room, null, room);

    IRoomGrain Room(string name) => grains.GetGrain<IRoomGrain>(name);

    /// <summary>Each second: every room with members here hears that this gateway holds them, and the directory its count.</summary>
    public void Beat()
    {
        // Carries no user or session; it exists so that For can pick each room's observer.
        var sessionless = new Sender("", 0, id, self!);
        // Distinct makes it one call per room, however many members are here. The calls are not
        // awaited, so a slow room does not hold up the beat.
        foreach (var room in byId.Values.Select(session => session.Room).OfType<string>().Distinct())
            _ = Room(room).Attend(id, For(sessionless, room).Observer);
        _ = Directory.CountPlayers(id, byId.Count);
        var stale = DateTime.UtcNow - TimeSpan.FromMinutes(1);
        foreach (var (room, order) in orders)
        {
            if (order.LastSeen < stale)
                orders.TryRemove(room, out _);
        }
    }

    public async Task CloseAll()
    {
        // Taken out of Local first, so that rooms in this process stop finding this gateway before
        // its sessions are dropped.
        Local.TryRemove(id, out _);
        foreach (var session in byId.Values.ToList())
            await Closed(session, "closing");
    }

    Task IGatewayObserver.Deliver(Grains.Delivery delivery)
    {
        Deliver(delivery);
        return Task.CompletedTask;
    }

    /// <summary>Hands a room's delivery to its members here, in the room's order.</summary>
    public void Deliver(Grains.Delivery delivery)
    {
        var order = orders.GetOrAdd(delivery.Room, _ => new RoomOrder());
        // Deliveries can come from local rooms and from observers at once. Take changes the
        // order's state as it is enumerated, so the lock spans the whole loop, sends included;
        // otherwise two threads could interleave one room's messages.
        lock (order)
        {
            foreach (var due in order.Take(delivery))
            {
                foreach (var parcel in due.Parcels)
                {
                    // A session that has gone is skipped, yet the delivery still counts as taken,
                    // so the room's sequence moves on for the others.
                    if (!byId.TryGetValue(parcel.Session, out var session))
                        continue;
                    if (parcel.Leaves)
                        Out(session, due.Room);
                    gateway!.Send(session, parcel.Message, flush: false);
                }
            }
        }

        // One flush serves all the parcels sent above; a delivery held for a gap sends nothing
        // yet.
        gateway!.Flush();
    }

    Task IGatewayObserver.Evict(long session)
    {
        if (byId.TryGetValue(session, out var evicted))
        {
            // The notice goes before the close, so that the client can learn why its link ends.
            gateway!.Send(evicted, RoomCodec.Encode(new ClosedNotice(LeaveCause.Evicted, "Connected again elsewhere")));
            gateway.Close(evicted, "evicted");
        }

        return Task.CompletedTask;
    }
}
