/*
 * Simulates a room service in memory so that several devices can play in one test process. A
 * FakeLink turns calls into requests to the shared FakeRoomHub, which changes its rooms at once
 * and posts notices to the inboxes of the links concerned. Nothing reaches a listener until that
 * link's Service is called, so a test decides when a device learns of a change. A link must be
 * connected before it can create or join, and in a room before it can send, set properties or
 * change the host.
 */
namespace Landwright.Tests.Net;

/// <summary>A room service in the test's process: links share its rooms, and each gets its notices when it is pumped.</summary>
sealed class FakeRoomHub
{
    readonly Dictionary<string, Room> rooms = [];
    int users;
    int names;

    public FakeLink NewLink() => new(this, $"user{++users}");

    /// <summary>
    /// The links read the same clock, so a start time sent by one device means the same on another.
    /// </summary>
    internal double Now => Clock.RealTime + 1;

    internal sealed class Room(string name, RoomOptions options)
    {
        public readonly string Name = name;
        public readonly RoomOptions Options = options;
        public readonly List<(FakeLink Link, int Actor)> Members = [];
        /// <summary>
        /// A copy, so that later property changes leave the caller's options alone.
        /// </summary>
        public readonly Dictionary<string, object> Properties = new(options.Properties);
        /// <summary>
        /// Users who have left; they may come back to a closed room by a plain join.
        /// </summary>
        public readonly HashSet<string> Former = [];
        /// <summary>
        /// Goes up with each entry and is never set back, so a user who returns gets a new number.
        /// </summary>
        public int NextActor = 1;
        public int HostActor;
    }

    internal bool Create(FakeLink link, string? name, RoomOptions options)
    {
        name ??= $"room{++names}";
        if (rooms.ContainsKey(name))
        {
            // A taken name still returns true: the request was accepted, and the refusal follows
            // as a notice.
            link.Post(listener => listener.OnCreateRoomFailed(new(RoomRefusal.NameTaken, "taken")));
            return true;
        }
        var room = rooms[name] = new(name, options);
        Enter(link, room, created: true);
        return true;
    }

    internal void Join(FakeLink link, string name, bool rejoin)
    {
        // A missing or full room refuses everyone. A room whose open flag is false also refuses
        // newcomers, but lets in rejoins and former members; a room without the flag counts as
        // open. All refusals read as NotFound.
        if (!rooms.TryGetValue(name, out var room) || room.Members.Count >= room.Options.MaxPlayers
            || (!rejoin && room.Properties.TryGetValue(RTMXConnection.OpenKey, out var open) && open is false
                && !room.Former.Contains(link.UserId)))
        {
            link.Post(listener => listener.OnJoinRoomFailed(new(RoomRefusal.NotFound, "room_not_found")));
            return;
        }
        Enter(link, room, created: false);
    }

    internal void JoinRandom(FakeLink link, IReadOnlyDictionary<string, object> expected)
    {
        // The open flag is not looked at by itself, so a caller who wants open rooms must put it
        // in the expected properties. Equals compares boxed values by content, where == would
        // compare references.
        var room = rooms.Values.FirstOrDefault(room => room.Options.IsVisible && room.Members.Count < room.Options.MaxPlayers
            && expected.All(pair => room.Properties.TryGetValue(pair.Key, out var value) && Equals(value, pair.Value)));
        if (room == null)
            link.Post(listener => listener.OnJoinRandomFailed(new(RoomRefusal.NoMatch, "no match")));
        else
            Enter(link, room, created: false);
    }

    internal void Leave(FakeLink link)
    {
        if (link.Room is not { } room)
            return;
        // Must be read before the removal, because MemberOf finds the actor number in the member
        // list.
        var leaver = MemberOf(room, link);
        room.Members.RemoveAll(member => member.Link == link);
        room.Former.Add(link.UserId);
        link.Room = null;
        if (room.Members.Count == 0)
        {
            // The last one out deletes the room with its properties, and its name is free again.
            rooms.Remove(room.Name);
            return;
        }
        if (room.HostActor == leaver.ActorNumber)
        {
            // The lowest remaining number takes over: when host 1 leaves 2 and 3 behind, 2 becomes
            // host. This notice is posted before the one about the leaver.
            room.HostActor = room.Members.Min(member => member.Actor);
            foreach (var (other, _) in room.Members)
                other.Post(listener => listener.OnHostChanged(MemberOf(room, room.Members.First(m => m.Actor == room.HostActor).Link) with { IsLocal = false }));
        }
        foreach (var (other, _) in room.Members)
            other.Post(listener => listener.OnMemberLeft(leaver with { IsLocal = false, IsHost = false }));
    }

    internal void SetProperties(FakeLink link, IReadOnlyDictionary<string, object?> changes)
    {
        var room = link.Room!;
        foreach (var (key, value) in changes)
        {
            // A null value deletes the key instead of storing null.
            if (value == null)
                room.Properties.Remove(key);
            else
                room.Properties[key] = value;
        }
        // The notice is delivered later, so it carries a copy that the caller can no longer
        // change. The sender is told as well.
        var copy = new Dictionary<string, object?>(changes);
        foreach (var (member, _) in room.Members)
            member.Post(listener => listener.OnRoomPropertiesChanged(copy));
    }

    internal void Raise(FakeLink link, byte code, object? content, IReadOnlyList<int>? targets)
    {
        var room = link.Room!;
        // Taken now, since the sender may have left by the time the event is delivered.
        var sender = MemberOf(room, link).ActorNumber;
        // Encoded at the call, decoded at delivery, as a real link does.
        Func<object?> decode = content switch
        {
            null or string or double => () => content,
            _ when RoomPayloads.TryFind(content.GetType(), out var typeCode, out var serialize) => Decoder(typeCode, serialize(content)),
            _ => throw new ArgumentException($"No payload type for {content.GetType().Name}"),
        };
        foreach (var (member, actor) in room.Members)
        {
            // The sender does not hear its own event, and null targets mean all the others.
            // Decoding runs once per receiver, so registered payloads do not share one object
            // between devices.
            if (member != link && (targets == null || targets.Contains(actor)))
                member.Post(listener => listener.OnEvent(code, decode(), sender));
        }
    }

    /// <summary>Sends bytes as a payload of the type code, whatever they hold: a hostile peer's way.</summary>
    internal void RaiseRaw(FakeLink link, byte code, byte typeCode, byte[] bytes)
    {
        var room = link.Room!;
        var sender = MemberOf(room, link).ActorNumber;
        foreach (var (member, _) in room.Members.Where(member => member.Link != link))
            member.Post(listener => listener.OnEvent(code, Decoder(typeCode, bytes)(), sender));
    }

    internal void Remove(FakeLink host, int actor)
    {
        // For an unknown actor Find gives an empty tuple with a null link, and nothing happens. A
        // removed member loses its whole connection, not just the room.
        if (host.Room?.Members.Find(member => member.Actor == actor).Link is { } gone)
            gone.Drop();
    }

    internal void SetHost(FakeLink link, int actor)
    {
        var room = link.Room!;
        room.HostActor = actor;
        foreach (var (member, _) in room.Members)
            member.Post(listener => listener.OnHostChanged(MemberOf(room, room.Members.First(m => m.Actor == actor).Link) with { IsLocal = false }));
    }

    /// <summary>
    /// Describes the member as its own device sees it, marked local; callers clear that mark when
    /// they tell others. The link must be in the room's member list.
    /// </summary>
    internal static RoomMember MemberOf(Room room, FakeLink link)
    {
        var actor = room.Members.Find(member => member.Link == link).Actor;
        return new(link.UserId, actor, true, actor == room.HostActor, false);
    }

    /// <summary>
    /// Decodes from a fresh copy at each call; an unregistered type code gives null.
    /// </summary>
    static Func<object?> Decoder(byte typeCode, byte[] bytes) =>
        () => RoomPayloads.TryFind(typeCode, out var deserialize) ? deserialize([.. bytes]) : null;

    void Enter(FakeLink link, Room room, bool created)
    {
        var actor = room.NextActor++;
        if (created)
            room.HostActor = actor;
        // Listed before the newcomer is added, so that it gets no entry notice about itself.
        var others = room.Members.ToList();
        room.Members.Add((link, actor));
        link.Room = room;
        // The properties as they stand at entry. The inbox keeps order, so a listener hears of the
        // creation, then the join, then these properties.
        var whole = new Dictionary<string, object?>(room.Properties.Select(pair => KeyValuePair.Create(pair.Key, (object?)pair.Value)));
        if (created)
            link.Post(listener => listener.OnCreatedRoom());
        link.Post(listener => listener.OnJoinedRoom());
        link.Post(listener => listener.OnRoomPropertiesChanged(whole));
        var entered = new RoomMember(link.UserId, actor, false, false, false);
        foreach (var (other, _) in others)
            other.Post(listener => listener.OnMemberEntered(entered));
    }
}

/// <summary>One device's link to the hub.</summary>
sealed class FakeLink(FakeRoomHub hub, string userId) : IRooms
{
    readonly List<IRoomListener> listeners = [];
    readonly Queue<Action<IRoomListener>> inbox = [];

    internal FakeRoomHub.Room? Room;

    /// <summary>Makes the next connect fail.</summary>
    public bool FailConnect;

    public RoomLinkState State { get; private set; }

    public string UserId { get; private set; } = "";

    public string Region => "local";

    public int RoomCount => 0;

    public int PlayerCount => 0;

    public double ServerTime => hub.Now;

    public bool InRoom => Room != null;

    public string? RoomName => Room?.Name;

    public IReadOnlyList<RoomMember> Members => Room == null ? [] : [.. Room.Members.OrderBy(member => member.Actor)
        .Select(member => FakeRoomHub.MemberOf(Room, member.Link) with { IsLocal = member.Link == this })];

    public RoomMember? LocalMember => Room == null ? null : FakeRoomHub.MemberOf(Room, this);

    public IReadOnlyDictionary<string, object> RoomProperties => Room?.Properties ?? [];

    public void AddListener(IRoomListener listener) => listeners.Add(listener);

    public void RemoveListener(IRoomListener listener) => listeners.Remove(listener);

    public void Service()
    {
        // The count is fixed first, so notices posted by a handler wait for the next call instead
        // of extending this one. The listeners are copied because a handler may add or remove
        // some.
        for (var count = inbox.Count; count > 0 && inbox.TryDequeue(out var notice); count--)
        {
            foreach (var listener in listeners.ToList())
                notice(listener);
        }
    }

    public bool Connect(string gameVersion)
    {
        // An existing connection returns true without repeating the connected notices.
        if (State is RoomLinkState.Connecting or RoomLinkState.Ready)
            return true;
        if (FailConnect)
        {
            // The failure is used up here, so the next attempt succeeds. It too returns true and
            // reports through a notice.
            FailConnect = false;
            Post(listener => listener.OnDisconnected("connect failed"));
            return true;
        }
        (State, UserId) = (RoomLinkState.Ready, userId);
        Post(listener => listener.OnConnected());
        Post(listener => listener.OnConnectedToMaster());
        return true;
    }

    public bool Reconnect() => Connect("");

    /// <summary>
    /// Refuses at once, so a caller has to reconnect and rejoin in separate steps.
    /// </summary>
    public bool ReconnectAndRejoin() => false;

    public void Disconnect()
    {
        if (State == RoomLinkState.Disconnected)
            return;
        Drop();
    }

    /// <summary>The link dies: the room is told at once, and so is this device.</summary>
    public void Drop()
    {
        // Leaving does nothing outside a room, so a link in the lobby can drop as well.
        hub.Leave(this);
        State = RoomLinkState.Disconnected;
        Post(listener => listener.OnDisconnected("gone"));
    }

    public bool JoinRandomRoom(IReadOnlyDictionary<string, object> expected) => Ready(() => hub.JoinRandom(this, expected));

    public bool CreateRoom(string? name, RoomOptions options) => Ready(() => hub.Create(this, name, options));

    public bool JoinRoom(string name) => Ready(() => hub.Join(this, name, rejoin: false));

    public bool RejoinRoom(string name) => Ready(() => hub.Join(this, name, rejoin: true));

    public bool LeaveRoom(bool becomeInactive)
    {
        if (Room == null)
            return false;
        // The link stays connected after this, unlike after Drop, and can create or join again.
        hub.Leave(this);
        Post(listener => listener.OnLeftRoom());
        return true;
    }

    public bool SetRoomProperties(IReadOnlyDictionary<string, object?> changes) => Room != null && Do(() => hub.SetProperties(this, changes));

    public bool RaiseEvent(byte code, object? content, bool reliable, IReadOnlyList<int>? targetActors = null) =>
        Room != null && Do(() => hub.Raise(this, code, content, targetActors));

    public void RaiseRaw(byte code, byte typeCode, byte[] bytes) => hub.RaiseRaw(this, code, typeCode, bytes);

    public bool SetHost(int actorNumber) => Room != null && Do(() => hub.SetHost(this, actorNumber));

    public bool RemoveMember(int actorNumber) => Room != null && Do(() => hub.Remove(this, actorNumber));

    internal void Post(Action<IRoomListener> notice) => inbox.Enqueue(notice);

    /// <summary>
    /// False means that the link was not connected and nothing was asked. True means only that the
    /// request ran; its outcome comes as a notice.
    /// </summary>
    bool Ready(Action request) => State == RoomLinkState.Ready && Do(request);

    static bool Do(Action request)
    {
        request();
        return true;
    }
}
