namespace Landwright.Rooms.Core;

/// <summary>
/// The whole service in one process: sessions, the directory and the rooms. A caller feeds it requests and carries the
/// deliveries that each one causes; it keeps no thread, socket or timer of its own. Given a random source, its names and
/// user ids repeat from run to run.
/// </summary>
public sealed class RoomService(Func<double> now, string region = "local", Random? random = null)
{
    readonly Dictionary<long, Session> sessions = [];
    readonly Dictionary<string, RoomCore> rooms = new(StringComparer.Ordinal);

    public SessionRegistry Sessions { get; } = new(random == null ? null : count =>
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    });

    public RoomDirectory Directory { get; } = new(random == null ? null : random.Next);

    public string Region => region;

    public int RoomCount => Directory.RoomCount;

    public int PlayerCount => sessions.Count;

    public RoomCore? RoomOf(long session) => sessions.GetValueOrDefault(session)?.Room;

    /// <summary>
    /// Opens a session and gives the answer for the connecting client; an older session of the same user is evicted, and
    /// what that causes goes to <paramref name="output"/>.
    /// </summary>
    public Notice Connect(ConnectRequest request, List<Delivery> output, out long session)
    {
        session = 0;
        if (!RoomValues.IsGameVersion(request.GameVersion))
            return new ConnectRefusedNotice(Refusal.WrongVersion, "The game version is missing or too long");
        var grant = Sessions.Open(request.UserId, request.ResumeSecret);
        if (grant.EvictedSession != 0)
            Drop(grant.EvictedSession, LeaveCause.Evicted, output, tellSession: true);
        sessions[grant.Session] = new(grant.UserId, request.GameVersion);
        session = grant.Session;
        return new WelcomeNotice(grant.UserId, grant.ResumeSecret, region, RoomCount, PlayerCount);
    }

    /// <summary>Runs a request of an open session. Malformed or unauthorised requests change nothing.</summary>
    public void Handle(long session, Request request, List<Delivery> output)
    {
        if (!sessions.TryGetValue(session, out var state))
            return;
        switch (request)
        {
            case DisconnectRequest:
                Drop(session, LeaveCause.Disconnected, output, tellSession: true);
                break;
            case CreateRoomRequest create:
                Answer(session, RoomRequestKind.Create, state.Room != null ? Refusal.Busy : Create(session, state, create, output), output);
                break;
            case JoinRoomRequest join:
                Answer(session, RoomRequestKind.Join, state.Room != null ? Refusal.Busy : JoinNamed(session, state, join, output), output);
                break;
            case JoinRandomRequest random:
                Answer(session, RoomRequestKind.Random, state.Room != null ? Refusal.Busy : JoinRandom(session, state, random, output), output);
                break;
            case ClockRequest clock when state.Room == null:
                output.Add(new(session, new ClockNotice(clock.ClientTime, 0)));
                break;
            default:
                if (state.Room is { } room)
                    InRoom(room, output, () => room.Handle(session, request, now(), output));
                break;
        }
    }

    /// <summary>Ends a session whose link is gone: the others in its room are told at once, and the session itself nothing.</summary>
    public void Drop(long session, LeaveCause cause, List<Delivery> output) => Drop(session, cause, output, tellSession: false);

    void Drop(long session, LeaveCause cause, List<Delivery> output, bool tellSession)
    {
        if (!sessions.Remove(session, out var state))
            return;
        if (state.Room is { } room)
            InRoom(room, output, () => room.Leave(session, cause, tellLeaver: false, output));
        Sessions.Close(session);
        if (tellSession)
            output.Add(new(session, new ClosedNotice(cause, cause == LeaveCause.Evicted ? "Connected again elsewhere" : "")));
    }

    Refusal Create(long session, Session state, CreateRoomRequest create, List<Delivery> output)
    {
        var name = create.Name.Length == 0 ? Directory.NewName() : create.Name;
        if (!RoomValues.IsRoomName(name) || !RoomCore.IsValid(create.Settings))
            return Refusal.Invalid;
        if (Directory.Contains(name))
            return Refusal.NameTaken;
        if (Directory.IsFull)
            return Refusal.Busy;
        var room = new RoomCore(name, state.GameVersion, create.Settings, now());
        rooms[name] = room;
        return Enter(session, state, room, JoinMode.Create, null, output);
    }

    Refusal JoinNamed(long session, Session state, JoinRoomRequest join, List<Delivery> output) =>
        rooms.TryGetValue(join.Name, out var room)
            ? Enter(session, state, room, join.Rejoin ? JoinMode.Rejoin : JoinMode.Named, null, output)
            : Refusal.NotFound;

    Refusal JoinRandom(long session, Session state, JoinRandomRequest random, List<Delivery> output)
    {
        var expected = random.Expected;
        if (expected.Count > RoomLimits.LobbyProperties || !expected.All(entry => RoomValues.IsKey(entry.Key) && RoomValues.IsValue(entry.Value)))
            return Refusal.Invalid;
        foreach (var name in Directory.Candidates(state.GameVersion, expected).ToList())
        {
            if (Enter(session, state, rooms[name], JoinMode.Random, expected, output) == Refusal.None)
                return Refusal.None;
        }
        return Refusal.NoMatch;
    }

    Refusal Enter(long session, Session state, RoomCore room, JoinMode mode, IReadOnlyDictionary<string, object>? expected,
        List<Delivery> output)
    {
        var refusal = Refusal.None;
        InRoom(room, output, () => refusal = room.Join(session, state.UserId, mode, state.GameVersion, now(), output, expected));
        if (refusal == Refusal.None)
            state.Room = room;
        return refusal;
    }

    // Whatever a room does, the sessions that it let go are no longer in it, and the directory learns how it stands now.
    void InRoom(RoomCore room, List<Delivery> output, Action work)
    {
        var from = output.Count;
        work();
        for (var i = from; i < output.Count; i++)
        {
            if (output[i].Notice is LeftNotice && sessions.TryGetValue(output[i].Session, out var gone) && gone.Room == room)
                gone.Room = null;
        }
        if (room.IsEmpty)
        {
            rooms.Remove(room.Name);
            Directory.Remove(room.Name);
        }
        else if (!ReferenceEquals(Directory.Find(room.Name), room.Listing))
            Directory.Put(room.Listing);
    }

    static void Answer(long session, RoomRequestKind kind, Refusal refusal, List<Delivery> output)
    {
        if (refusal != Refusal.None)
            output.Add(new(session, new RoomRefusedNotice(kind, refusal, Describe(refusal))));
    }

    /// <summary>The words that go with a refusal, for the log.</summary>
    public static string Describe(Refusal refusal) => refusal switch
    {
        Refusal.NameTaken => "A room of that name exists",
        Refusal.NotFound => "No such room",
        Refusal.Full => "The room is full",
        Refusal.Closed => "The room is closed",
        Refusal.NoMatch => "No room to join",
        Refusal.WrongVersion => "The room is of another game version",
        Refusal.Busy => "Already in a room",
        _ => "The request is malformed",
    };

    sealed class Session(string userId, string gameVersion)
    {
        public string UserId => userId;

        public string GameVersion => gameVersion;

        public RoomCore? Room { get; set; }
    }
}
