namespace Landwright.Rooms.Core;

/// <summary>How a session asks to enter a room.</summary>
public enum JoinMode : byte
{
    /// <summary>The creator, the room's first member.</summary>
    Create,
    Named,

    /// <summary>Back into a room that this user was a member of.</summary>
    Rejoin,
    Random,
}

/// <summary>
/// The rules of one room: its members and their actor numbers, its host, its properties, its events and its clock. It runs
/// one request at a time and answers each with the deliveries it causes, in the room's one order; the caller carries them.
/// </summary>
public sealed partial class RoomCore
{
    readonly List<Member> members = [];
    readonly Dictionary<string, object> properties = new(StringComparer.Ordinal);
    readonly HashSet<string> lobby;
    readonly HashSet<string> former = new(StringComparer.Ordinal);
    readonly Queue<string> formerOrder = [];
    readonly RoomSettings settings;
    readonly double createdAt;
    int nextActor = 1;
    RoomListing? listing;

    public RoomCore(string name, string gameVersion, RoomSettings settings, double createdAt)
    {
        (Name, GameVersion, this.settings, this.createdAt) = (name, gameVersion, settings, createdAt);
        lobby = [.. settings.LobbyProperties, RoomValues.OpenKey];
        foreach (var (key, value) in settings.Properties)
            properties[key] = value;
        if (!settings.IsOpen)
            properties[RoomValues.OpenKey] = false;
    }

    public string Name { get; }

    public string GameVersion { get; }

    public int MaxPlayers => settings.MaxPlayers;

    public int MemberCount => members.Count;

    public bool IsEmpty => members.Count == 0;

    public int HostActor { get; private set; }

    /// <summary>Strangers may join while the property "Open" is not false.</summary>
    public bool IsOpen => !(properties.TryGetValue(RoomValues.OpenKey, out var open) && open is false);

    public IReadOnlyDictionary<string, object> Properties => properties;

    public IEnumerable<(long Session, MemberInfo Member)> Members => members.Select(member => (member.Session, member.Info));

    /// <summary>How the directory should list the room. It is a new object only after something that it shows changed.</summary>
    public RoomListing Listing => listing ??= new(
        Name,
        GameVersion,
        settings.IsVisible,
        IsOpen,
        MaxPlayers,
        members.Count,
        lobby.Where(key => key == RoomValues.OpenKey || properties.ContainsKey(key))
            .ToDictionary(key => key, key => key == RoomValues.OpenKey ? IsOpen : properties[key]));

    /// <summary>The room's shared clock: seconds since it was made, plus one, so that it stays small and never reads zero.</summary>
    public double ClockAt(double now) => Math.Max(now - createdAt, 0) + 1;

    public bool Has(long session) => Find(session) != null;

    /// <summary>Whether settings describe a room that the service can hold.</summary>
    public static bool IsValid(RoomSettings settings) =>
        settings.MaxPlayers is >= 1 and <= RoomLimits.MaxPlayers
        && settings.LobbyProperties.Count <= RoomLimits.LobbyProperties && settings.LobbyProperties.All(RoomValues.IsKey)
        && settings.Properties.Count <= RoomLimits.Properties
        && settings.Properties.All(entry => RoomValues.IsKey(entry.Key) && RoomValues.IsValue(entry.Value)
            && RoomValues.Fits(entry.Key, entry.Value))
        && RoomValues.TableBytes(settings.Properties) <= RoomLimits.TableBytes;

    /// <summary>
    /// Lets a session in, or says why not. The joiner is told the whole room; the others, that it entered. A member of the
    /// same user is evicted first, since that user now speaks through the new session.
    /// </summary>
    public Refusal Join(long session, string userId, JoinMode mode, string gameVersion, double now, List<Delivery> output,
        IReadOnlyDictionary<string, object>? expected = null)
    {
        var refusal = Admits(userId, mode, gameVersion, expected ?? new Dictionary<string, object>());
        if (refusal != Refusal.None)
            return refusal;
        if (members.Find(member => member.UserId == userId) is { } same)
            Leave(same.Session, LeaveCause.Evicted, tellLeaver: true, output);
        var joiner = new Member(session, nextActor++, userId);
        foreach (var other in members)
            output.Add(new(other.Session, new MemberEnteredNotice(joiner.Actor, Published(joiner, other))));
        members.Add(joiner);
        listing = null;
        // A room with members always has a host: the creator, or whoever finds it without one, as after evicting the last.
        if (mode == JoinMode.Create || HostActor == 0)
            HostActor = joiner.Actor;
        var roster = members.Select(member => new MemberInfo(member.Actor, Published(member, joiner))).ToList();
        output.Add(new(session, new JoinedNotice(Name, mode == JoinMode.Create, joiner.Actor, HostActor, roster,
            new Dictionary<string, object>(properties), ClockAt(now))));
        return Refusal.None;
    }

    /// <summary>
    /// Takes a member out and tells the others at once, the new host already named when the host left. The leaver itself is
    /// told only when it stays connected: it left, was kicked, or was evicted by a newer session.
    /// </summary>
    public void Leave(long session, LeaveCause cause, bool tellLeaver, List<Delivery> output)
    {
        if (Find(session) is not { } leaver)
            return;
        members.Remove(leaver);
        listing = null;
        if (cause == LeaveCause.Kicked)
            former.Remove(leaver.UserId);
        else
            Remember(leaver.UserId);
        if (leaver.Actor == HostActor)
            HostActor = members.Count > 0 ? members[0].Actor : 0;
        foreach (var other in members)
            output.Add(new(other.Session, new MemberLeftNotice(leaver.Actor, HostActor, cause)));
        if (tellLeaver)
            output.Add(new(session, new LeftNotice(cause)));
    }

    /// <summary>Runs a member's request inside the room. Requests from a session that is not a member are dropped.</summary>
    public void Handle(long session, Request request, double now, List<Delivery> output)
    {
        if (Find(session) is not { } member)
            return;
        switch (request)
        {
            case SetPropertiesRequest write:
                SetProperties(member, write.Changes, output);
                break;
            case RaiseEventRequest raise:
                Relay(member, raise, output);
                break;
            case SetHostRequest handOver when member.Actor == HostActor && FindActor(handOver.Actor) is { } next && next != member:
                HostActor = next.Actor;
                foreach (var each in members)
                    output.Add(new(each.Session, new HostChangedNotice(HostActor)));
                break;
            case RemoveMemberRequest kick when member.Actor == HostActor && FindActor(kick.Actor) is { } kicked && kicked != member:
                Leave(kicked.Session, LeaveCause.Kicked, tellLeaver: true, output);
                break;
            case LeaveRoomRequest:
                Leave(session, LeaveCause.Left, tellLeaver: true, output);
                break;
            case ClockRequest clock:
                output.Add(new(session, new ClockNotice(clock.ClientTime, ClockAt(now))));
                break;
        }
    }

    Refusal Admits(string userId, JoinMode mode, string gameVersion, IReadOnlyDictionary<string, object> expected)
    {
        var returning = former.Contains(userId) || members.Exists(member => member.UserId == userId);
        var seats = members.Count - (members.Exists(member => member.UserId == userId) ? 1 : 0);
        return mode switch
        {
            JoinMode.Create when members.Count > 0 || nextActor > 1 => Refusal.NameTaken,
            JoinMode.Random when !Listing.Suits(gameVersion, expected) => Refusal.NoMatch,
            _ when gameVersion != GameVersion => Refusal.WrongVersion,
            JoinMode.Rejoin when !returning => Refusal.NotFound,
            JoinMode.Named or JoinMode.Rejoin when !IsOpen && !returning => Refusal.Closed,
            _ when seats >= MaxPlayers || nextActor > RoomLimits.ActorNumbers => Refusal.Full,
            _ => Refusal.None,
        };
    }

    // A guest writes only the key named by its own user id; the host writes any key.
    void SetProperties(Member writer, IReadOnlyDictionary<string, object?> changes, List<Delivery> output)
    {
        if (!RoomValues.MayWrite(properties, changes, writer.Actor == HostActor, writer.UserId))
        {
            var kept = changes.Keys.Where(RoomValues.IsKey).ToDictionary(key => key, key => properties.GetValueOrDefault(key));
            output.Add(new(writer.Session, new PropertiesChangedNotice(writer.Actor, true, kept)));
            return;
        }
        foreach (var (key, value) in changes)
        {
            if (value is null)
                properties.Remove(key);
            else
                properties[key] = value;
            if (lobby.Contains(key))
                listing = null;
        }
        var told = new Dictionary<string, object?>(changes);
        foreach (var member in members)
            output.Add(new(member.Session, new PropertiesChangedNotice(writer.Actor, false, told)));
    }

    void Relay(Member sender, RaiseEventRequest raise, List<Delivery> output)
    {
        if (!EventContent.IsValid(raise.Content) || raise.Targets is { Count: > RoomLimits.Targets })
            return;
        var notice = new EventNotice(raise.Code, sender.Actor, raise.Content);
        foreach (var member in members)
        {
            if (member != sender && (raise.Targets == null || raise.Targets.Contains(member.Actor)))
                output.Add(new(member.Session, notice));
        }
    }

    void Remember(string userId)
    {
        if (!former.Add(userId))
            return;
        formerOrder.Enqueue(userId);
        if (formerOrder.Count > RoomLimits.FormerMembers)
            former.Remove(formerOrder.Dequeue());
    }

    Member? Find(long session) => members.Find(member => member.Session == session);

    // By actor number, which is not the session number: the hosted service numbers its sessions at random.
    Member? FindActor(int actor) => members.Find(member => member.Actor == actor);

    string Published(Member member, Member to) => settings.PublishUserId || member == to ? member.UserId : "";

    sealed record Member(long Session, int Actor, string UserId)
    {
        public MemberInfo Info => new(Actor, UserId);
    }
}
