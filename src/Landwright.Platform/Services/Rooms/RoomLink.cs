using Landwright.Rooms.Core;

namespace Landwright.Platform.Services;

/// <summary>
/// The client's side of the room service, whatever carries its messages: it checks and encodes each call, keeps what the
/// game reads of its room, and turns the service's notices into the listeners' notifications when pumped. A link over the
/// wire or in the same process supplies only the carrying.
/// </summary>
public abstract class RoomLink : IRooms
{
    readonly List<IRoomListener> listeners = [];
    List<Notice> inbox = [];
    List<Notice> due = [];
    readonly Dictionary<string, object> properties = new(StringComparer.Ordinal);

    // How many of its own writes of each key the service has yet to echo: until the last comes back, the local value is newer.
    readonly Dictionary<string, int> unechoed = new(StringComparer.Ordinal);

    readonly double madeAt;
    List<RoomMember> members = [];
    string gameVersion = "";
    string resumeSecret = "";
    RoomRequestKind? waitingRoom;
    bool waitingConnect;
    bool rejoinOnConnect;
    bool leaving;
    bool pumping;
    int localActor;
    int hostActor;
    string? clockRoom;
    double clockOrigin;
    double lastClock;

    // The reading with the shortest round trip is the nearest to the room's clock: a longer trip may have waited on one
    // way more than on the other, by as much as all of it. A slower reading takes its place only once it is old.
    const double BestReadingKept = 60;
    const double ClockSlack = 0.005;
    double bestTrip = double.PositiveInfinity;
    double bestTakenAt;

    protected RoomLink() => madeAt = LocalTime;

    public RoomLinkState State { get; private set; }

    public string UserId { get; private set; } = "";

    public string Region { get; private set; } = "";

    public virtual int RoomCount { get; protected set; }

    public virtual int PlayerCount { get; protected set; }

    public double ServerTime
    {
        get
        {
            var now = clockRoom == null ? LocalTime - madeAt + 1 : LocalTime - clockOrigin;
            return lastClock = Math.Max(lastClock, now);
        }
    }

    public bool InRoom => RoomName != null;

    public string? RoomName { get; private set; }

    /// <summary>The room last joined, which a reconnect rejoins.</summary>
    public string? LastRoomName { get; private set; }

    public IReadOnlyList<RoomMember> Members => members;

    public RoomMember? LocalMember => members.Find(member => member.IsLocal);

    public IReadOnlyDictionary<string, object> RoomProperties => properties;

    /// <summary>Seconds on this machine's own monotonic clock.</summary>
    protected virtual double LocalTime => Clock.RealTime;

    bool IsHost => InRoom && localActor == hostActor;

    public void AddListener(IRoomListener listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveListener(IRoomListener listener) => listeners.Remove(listener);

    public void Service()
    {
        // A listener that pumps again from inside a notification would be told things inside its own calls.
        if (pumping)
            return;
        pumping = true;
        try
        {
            Poll();
            // What the listeners cause now waits for the next pump, so that nothing is told inside the call that caused it.
            (due, inbox) = (inbox, due);
            foreach (var notice in due)
                Dispatch(notice);
            due.Clear();
        }
        finally
        {
            pumping = false;
        }
    }

    public bool Connect(string gameVersion)
    {
        if (State == RoomLinkState.Connecting)
            return true;
        if (State != RoomLinkState.Disconnected || !RoomValues.IsGameVersion(gameVersion))
            return false;
        this.gameVersion = gameVersion;
        (State, waitingConnect) = (RoomLinkState.Connecting, true);
        Open(new ConnectRequest(gameVersion, UserId, resumeSecret));
        return true;
    }

    public bool Reconnect() => gameVersion.Length > 0 && Connect(gameVersion);

    public bool ReconnectAndRejoin()
    {
        if (LastRoomName == null || State != RoomLinkState.Disconnected || !Reconnect())
            return false;
        rejoinOnConnect = true;
        return true;
    }

    public void Disconnect()
    {
        if (State is RoomLinkState.Disconnected or RoomLinkState.Disconnecting)
            return;
        State = RoomLinkState.Disconnecting;
        Send(new DisconnectRequest());
    }

    public bool JoinRandomRoom(IReadOnlyDictionary<string, object> expected)
    {
        var wellFormed = expected.Count <= RoomLimits.LobbyProperties
            && expected.All(entry => RoomValues.IsKey(entry.Key) && RoomValues.IsValue(entry.Value));
        return AskForRoom(RoomRequestKind.Random, wellFormed, new JoinRandomRequest(new Dictionary<string, object>(expected)));
    }

    public bool CreateRoom(string? name, RoomOptions options)
    {
        var settings = new RoomSettings
        {
            MaxPlayers = options.MaxPlayers,
            PublishUserId = options.PublishUserId,
            IsVisible = options.IsVisible,
            IsOpen = options.IsOpen,
            LobbyProperties = [.. options.LobbyProperties],
            Properties = new Dictionary<string, object>(options.Properties),
        };
        var wellFormed = (name == null || RoomValues.IsRoomName(name)) && RoomCore.IsValid(settings);
        return AskForRoom(RoomRequestKind.Create, wellFormed, new CreateRoomRequest(name ?? "", settings));
    }

    public bool JoinRoom(string name) =>
        AskForRoom(RoomRequestKind.Join, RoomValues.IsRoomName(name), new JoinRoomRequest(name, Rejoin: false));

    public bool RejoinRoom(string name) =>
        AskForRoom(RoomRequestKind.Join, RoomValues.IsRoomName(name), new JoinRoomRequest(name, Rejoin: true));

    public bool LeaveRoom(bool becomeInactive)
    {
        if (!InRoom || State != RoomLinkState.Ready || leaving)
            return false;
        leaving = true;
        Send(new LeaveRoomRequest(becomeInactive));
        return true;
    }

    public bool SetRoomProperties(IReadOnlyDictionary<string, object?> changes)
    {
        if (!InRoom || State != RoomLinkState.Ready || !RoomValues.MayWrite(properties, changes, IsHost, UserId))
        {
            Log.Warning($"Room properties not written: {string.Join(", ", changes.Keys)}");
            return false;
        }
        foreach (var (key, value) in changes)
        {
            if (value is null)
                properties.Remove(key);
            else
                properties[key] = value;
            unechoed[key] = unechoed.GetValueOrDefault(key) + 1;
        }
        Send(new SetPropertiesRequest(new Dictionary<string, object?>(changes)));
        return true;
    }

    public bool RaiseEvent(byte code, object? content, bool reliable, IReadOnlyList<int>? targetActors = null)
    {
        if (!InRoom || State != RoomLinkState.Ready || targetActors is { Count: > RoomLimits.Targets })
            return false;
        if (Encode(content) is not { Length: <= RoomLimits.ContentBytes } bytes)
        {
            Log.Warning($"Event {code} not sent: its content is no text, double or registered payload, or is too large");
            return false;
        }
        Send(new RaiseEventRequest(code, reliable, targetActors?.ToArray(), bytes));
        return true;
    }

    public bool SetHost(int actorNumber)
    {
        if (!IsHost || State != RoomLinkState.Ready || actorNumber == localActor || !members.Exists(m => m.ActorNumber == actorNumber))
            return false;
        Send(new SetHostRequest(actorNumber));
        return true;
    }

    public bool RemoveMember(int actorNumber)
    {
        if (!IsHost || State != RoomLinkState.Ready || actorNumber == localActor || !members.Exists(m => m.ActorNumber == actorNumber))
            return false;
        Send(new RemoveMemberRequest(actorNumber));
        return true;
    }

    /// <summary>Starts a session; the answer comes through <see cref="Receive"/>.</summary>
    protected abstract void Open(ConnectRequest request);

    protected abstract void Send(Request request);

    /// <summary>Takes in what the carrier has received, at the start of each pump.</summary>
    protected virtual void Poll()
    {
    }

    /// <summary>Queues a notice from the service for the next pump.</summary>
    protected void Receive(Notice notice) => inbox.Add(notice);

    /// <summary>The carrier lost the service: what had not been told yet is lost too, and the link ends at the next pump.</summary>
    protected void Lose(string cause)
    {
        inbox.RemoveAll(notice => notice is not RefusedHere);
        inbox.Add(new ClosedNotice(LeaveCause.TimedOut, cause));
    }

    /// <summary>
    /// Sets the room's clock from a reading taken at a moment of the local clock. A reading a little behind the last never
    /// runs the clock backwards; in a room of another name, or one far behind (a new room of the same name), it starts over.
    /// </summary>
    protected void SetRoomClock(double roomClock, double atLocalTime)
    {
        if (clockRoom != RoomName || roomClock < lastClock - 1)
            lastClock = 0;
        (clockRoom, clockOrigin) = (RoomName, atLocalTime - roomClock);
    }

    // A request that cannot go is still answered, at the next pump, as a refusal.
    bool AskForRoom(RoomRequestKind kind, bool wellFormed, Request request)
    {
        var refusal = waitingRoom != null || InRoom ? Refusal.Busy
            : State != RoomLinkState.Ready ? Refusal.NotConnected
            : !wellFormed ? Refusal.Invalid
            : Refusal.None;
        var played = refusal == Refusal.None ? Refuses(kind) : Refusal.None;
        if (refusal != Refusal.None || played != Refusal.None)
        {
            var code = refusal != Refusal.None ? refusal : played;
            inbox.Add(new RefusedHere(new RoomRefusedNotice(kind, code, $"Refused at once: {code}")));
            return played != Refusal.None;
        }
        waitingRoom = kind;
        Send(request);
        return true;
    }

    /// <summary>A refusal that a stand-in plays, in place of asking the service.</summary>
    private protected virtual Refusal Refuses(RoomRequestKind kind) => Refusal.None;

    static byte[]? Encode(object? content)
    {
        switch (content)
        {
            case null:
                return EventContent.OfNull();
            case string text:
                return EventContent.OfText(text);
            case double number:
                return EventContent.OfDouble(number);
        }
        if (!RoomPayloads.TryFind(content.GetType(), out var typeCode, out var serialize))
            return null;
        return EventContent.OfPayload(typeCode, serialize(content));
    }

    static object? Decode(byte[] content, out bool known)
    {
        known = true;
        if (content is [EventContent.Null])
            return null;
        if (EventContent.TryGetText(content, out var text))
            return text;
        if (EventContent.TryGetDouble(content, out var number))
            return number;
        if (EventContent.TryGetPayload(content, out var typeCode, out var payload) && RoomPayloads.TryFind(typeCode, out var deserialize))
        {
            try
            {
                if (deserialize(payload.ToArray()) is { } message)
                    return message;
            }
            // A peer's bytes must never break the pump, whatever the payload's reader makes of them.
            catch (Exception exception)
            {
                Log.Warning($"A payload of type {typeCode} did not read: {exception.Message}");
            }
        }
        known = false;
        return null;
    }

    void Dispatch(Notice notice)
    {
        switch (notice)
        {
            case WelcomeNotice welcome:
                Welcomed(welcome);
                break;
            case ConnectRefusedNotice refused:
                End(refused.Message.Length > 0 ? refused.Message : refused.Code.ToString(), refused: true);
                break;
            case ClosedNotice closed:
                End(closed.Message.Length > 0 ? closed.Message : closed.Cause.ToString(), refused: false);
                break;
            case JoinedNotice joined when waitingRoom != null && State == RoomLinkState.Ready:
                Joined(joined);
                break;
            case RoomRefusedNotice refused when waitingRoom == refused.Request:
                waitingRoom = null;
                TellRefusal(refused);
                break;
            case RefusedHere here:
                TellRefusal(here.Refusal);
                break;
            case LeftNotice when InRoom && State == RoomLinkState.Ready:
                ClearRoom();
                Tell(listener => listener.OnLeftRoom());
                Tell(listener => listener.OnConnectedToMaster());
                break;
            case MemberEnteredNotice entered when InRoom && entered.Actor != localActor && !members.Exists(m => m.ActorNumber == entered.Actor):
                members = [.. members, new RoomMember(entered.UserId, entered.Actor, false, false, false)];
                members.Sort((a, b) => a.ActorNumber.CompareTo(b.ActorNumber));
                var member = members.Find(m => m.ActorNumber == entered.Actor)!;
                Tell(listener => listener.OnMemberEntered(member));
                break;
            case MemberLeftNotice left when InRoom && members.Find(m => m.ActorNumber == left.Actor) is { } gone:
                MemberLeft(gone, left.HostActor);
                break;
            case HostChangedNotice host when InRoom && members.Exists(m => m.ActorNumber == host.Actor):
                ChangeHost(host.Actor);
                break;
            case PropertiesChangedNotice changed when InRoom:
                PropertiesChanged(changed);
                break;
            case EventNotice raised when InRoom:
                var content = Decode(raised.Content, out var known);
                if (known)
                    Tell(listener => listener.OnEvent(raised.Code, content, raised.Sender));
                else
                    Log.Warning($"Event {raised.Code} from actor {raised.Sender} dropped: its content does not read");
                break;
            // A reading that would start the clock over in the room it is in is not believed.
            case ClockNotice clock when InRoom && LocalTime - clock.ClientTime is >= 0 and < 10 and var trip
                && clock.Clock + trip / 2 is var reading && reading >= Math.Max(1, ServerTime - 1):
                // One slower than the best kept is left out, unless the two cannot both be right: then the room's clock
                // itself moved, as when another server took the room on.
                if (trip > bestTrip && LocalTime - bestTakenAt < BestReadingKept
                    && Math.Abs(reading - (LocalTime - clockOrigin)) <= (trip + bestTrip) / 2 + ClockSlack)
                    break;
                (bestTrip, bestTakenAt) = (trip, LocalTime);
                SetRoomClock(reading, LocalTime);
                break;
        }
    }

    void Welcomed(WelcomeNotice welcome)
    {
        if (!waitingConnect)
            return;
        (UserId, resumeSecret, Region, RoomCount, PlayerCount) =
            (welcome.UserId, welcome.ResumeSecret, welcome.Region, welcome.RoomCount, welcome.PlayerCount);
        if (State != RoomLinkState.Connecting)
            return;
        (State, waitingConnect) = (RoomLinkState.Ready, false);
        Tell(listener => listener.OnConnected());
        Tell(listener => listener.OnConnectedToMaster());
        if (rejoinOnConnect && State == RoomLinkState.Ready && waitingRoom == null && !InRoom)
        {
            rejoinOnConnect = false;
            waitingRoom = RoomRequestKind.Join;
            Send(new JoinRoomRequest(LastRoomName!, Rejoin: true));
        }
    }

    // The link is down. Whatever waited is answered first; the last room still reads as it was while the listeners hear it.
    void End(string cause, bool refused)
    {
        if ((State == RoomLinkState.Disconnected || refused) && !waitingConnect)
            return;
        var (connecting, room) = (waitingConnect, rejoinOnConnect ? RoomRequestKind.Join : waitingRoom);
        (State, waitingConnect, waitingRoom, rejoinOnConnect, leaving) = (RoomLinkState.Disconnected, false, null, false, false);
        if (connecting)
            Tell(listener => listener.OnConnectFailed(cause));
        if (room is { } kind)
            TellRefusal(new RoomRefusedNotice(kind, Refusal.NotConnected, cause));
        Tell(listener => listener.OnDisconnected(cause));
        ClearRoom();
    }

    void Joined(JoinedNotice joined)
    {
        waitingRoom = null;
        (RoomName, LastRoomName, localActor, hostActor, leaving) = (joined.RoomName, joined.RoomName, joined.LocalActor, joined.HostActor, false);
        members = [.. joined.Members.OrderBy(m => m.Actor).Select(m => Member(m.Actor, m.Actor == localActor ? UserId : m.UserId))];
        properties.Clear();
        unechoed.Clear();
        foreach (var (key, value) in joined.Properties)
            properties[key] = value;
        // Read as it arrived, at most a trip old; the first answer to the link's own request is nearer.
        SetRoomClock(double.IsFinite(joined.Clock) ? Math.Max(joined.Clock, 1) : 1, LocalTime);
        bestTrip = double.PositiveInfinity;
        if (joined.Created)
            Tell(listener => listener.OnCreatedRoom());
        Tell(listener => listener.OnJoinedRoom());
        var table = properties.ToDictionary(entry => entry.Key, entry => (object?)entry.Value);
        Tell(listener => listener.OnRoomPropertiesChanged(table));
    }

    void TellRefusal(RoomRefusedNotice refused)
    {
        var failure = new RoomFailure((RoomRefusal)refused.Code, refused.Message);
        Tell(refused.Request switch
        {
            RoomRequestKind.Create => listener => listener.OnCreateRoomFailed(failure),
            RoomRequestKind.Random => listener => listener.OnJoinRandomFailed(failure),
            _ => listener => listener.OnJoinRoomFailed(failure),
        });
    }

    void MemberLeft(RoomMember gone, int newHost)
    {
        var hostBefore = hostActor;
        members = [.. members.Where(m => m != gone)];
        if (members.Exists(m => m.ActorNumber == newHost))
            hostActor = newHost;
        RefreshFlags();
        Tell(listener => listener.OnMemberLeft(gone));
        if (hostActor != hostBefore)
            TellHost();
    }

    void ChangeHost(int actor)
    {
        hostActor = actor;
        RefreshFlags();
        TellHost();
    }

    void TellHost()
    {
        var host = members.Find(m => m.ActorNumber == hostActor)!;
        Tell(listener => listener.OnHostChanged(host));
    }

    void PropertiesChanged(PropertiesChangedNotice changed)
    {
        var echo = changed.Writer == localActor;
        var told = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (key, value) in changed.Changes)
        {
            var waiting = unechoed.GetValueOrDefault(key);
            if (echo && waiting > 0)
                waiting--;
            if (waiting == 0)
            {
                unechoed.Remove(key);
                if (value is null)
                    properties.Remove(key);
                else
                    properties[key] = value;
            }
            else
                unechoed[key] = waiting;
            told[key] = properties.GetValueOrDefault(key);
        }
        Tell(listener => listener.OnRoomPropertiesChanged(told));
    }

    void RefreshFlags() => members = [.. members.Select(m => Member(m.ActorNumber, m.UserId))];

    RoomMember Member(int actor, string userId) => new(userId, actor, actor == localActor, actor == hostActor, false);

    void ClearRoom()
    {
        RoomName = null;
        members = [];
        properties.Clear();
        unechoed.Clear();
        (localActor, hostActor, leaving) = (0, 0, false);
    }

    void Tell(Action<IRoomListener> notify)
    {
        foreach (var listener in listeners.ToList())
            Log.Guard(listener, notify);
    }

    // A room request that the link refused without asking: it answers no request that waits.
    sealed record RefusedHere(RoomRefusedNotice Refusal) : Notice;
}
