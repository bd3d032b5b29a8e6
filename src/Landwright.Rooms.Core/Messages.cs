namespace Landwright.Rooms.Core;

/// <summary>Why the service refused a request. The numbers travel on the wire.</summary>
public enum Refusal : short
{
    None = 0,
    NotConnected = 1,
    NameTaken = 2,
    NotFound = 3,
    Full = 4,
    Closed = 5,
    NoMatch = 6,
    WrongVersion = 7,
    Busy = 8,
    Invalid = 9,
}

/// <summary>Which room request a refusal answers.</summary>
public enum RoomRequestKind : byte
{
    Create = 1,
    Join = 2,
    Random = 3,
}

/// <summary>Why a member left a room, or a session ended.</summary>
public enum LeaveCause : byte
{
    Left = 0,
    Disconnected = 1,
    Kicked = 2,

    /// <summary>The same user connected again, and the newer session took over.</summary>
    Evicted = 3,

    TimedOut = 4,
}

/// <summary>How a new room is made.</summary>
public sealed record RoomSettings
{
    public int MaxPlayers { get; init; } = 4;

    /// <summary>Whether every member sees every other member's user id; otherwise the others read an empty one.</summary>
    public bool PublishUserId { get; init; } = true;

    /// <summary>Whether a random join can find the room.</summary>
    public bool IsVisible { get; init; } = true;

    /// <summary>Whether strangers may join. False starts the room with the property "Open" set to false.</summary>
    public bool IsOpen { get; init; } = true;

    /// <summary>The properties that a random join may filter on ("Open" always may).</summary>
    public IReadOnlyList<string> LobbyProperties { get; init; } = [];

    public IReadOnlyDictionary<string, object> Properties { get; init; } = new Dictionary<string, object>();
}

/// <summary>One member as the others see it.</summary>
public readonly record struct MemberInfo(int Actor, string UserId);

/// <summary>A message from a client to the service.</summary>
public abstract record Request;

/// <summary>Opens a session. A user id with its resume secret claims that user again; empty ones ask for a new user.</summary>
public sealed record ConnectRequest(string GameVersion, string UserId = "", string ResumeSecret = "") : Request;

public sealed record DisconnectRequest : Request;

/// <summary>Makes a room and joins it; an empty name has the service choose one.</summary>
public sealed record CreateRoomRequest(string Name, RoomSettings Settings) : Request;

/// <summary>Joins a room by name. A rejoin is for former members only.</summary>
public sealed record JoinRoomRequest(string Name, bool Rejoin) : Request;

/// <summary>Joins some visible, open, not full room of the same game version whose lobby properties equal these.</summary>
public sealed record JoinRandomRequest(IReadOnlyDictionary<string, object> Expected) : Request;

/// <summary>Leaves the room. There is no inactive membership: the others are told at once either way.</summary>
public sealed record LeaveRoomRequest(bool BecomeInactive) : Request;

/// <summary>Writes room properties; a null value removes its key.</summary>
public sealed record SetPropertiesRequest(IReadOnlyDictionary<string, object?> Changes) : Request;

/// <summary>Relays content to every other member, or to the actors named. The content is <see cref="EventContent"/>.</summary>
public sealed record RaiseEventRequest(byte Code, bool Reliable, IReadOnlyList<int>? Targets, byte[] Content) : Request;

public sealed record SetHostRequest(int Actor) : Request;

public sealed record RemoveMemberRequest(int Actor) : Request;

/// <summary>Asks for the room's clock; the answer carries the client's own time back, so that it can allow for the trip.</summary>
public sealed record ClockRequest(double ClientTime) : Request;

/// <summary>A message from the service to one client.</summary>
public abstract record Notice;

/// <summary>The session is open and ready for room requests.</summary>
public sealed record WelcomeNotice(string UserId, string ResumeSecret, string Region, int RoomCount, int PlayerCount) : Notice;

public sealed record ConnectRefusedNotice(Refusal Code, string Message) : Notice;

/// <summary>The service ended the session; nothing follows.</summary>
public sealed record ClosedNotice(LeaveCause Cause, string Message) : Notice;

/// <summary>
/// The session joined a room: its roster by actor number, its host, its whole property table, and its clock at this moment.
/// </summary>
public sealed record JoinedNotice(
    string RoomName,
    bool Created,
    int LocalActor,
    int HostActor,
    IReadOnlyList<MemberInfo> Members,
    IReadOnlyDictionary<string, object> Properties,
    double Clock) : Notice;

public sealed record RoomRefusedNotice(RoomRequestKind Request, Refusal Code, string Message) : Notice;

/// <summary>The session is out of its room, and ready for room requests again.</summary>
public sealed record LeftNotice(LeaveCause Cause) : Notice;

public sealed record MemberEnteredNotice(int Actor, string UserId) : Notice;

/// <summary>A member left. The host named here is already the room's host, whoever it is now.</summary>
public sealed record MemberLeftNotice(int Actor, int HostActor, LeaveCause Cause) : Notice;

public sealed record HostChangedNotice(int Actor) : Notice;

/// <summary>
/// Properties changed, in the room's order. The writer's own write comes back to it too; a refused write comes back to the
/// writer alone, holding the values that the room kept.
/// </summary>
public sealed record PropertiesChangedNotice(int Writer, bool Refused, IReadOnlyDictionary<string, object?> Changes) : Notice;

/// <summary>An event, stamped with its sender's actor number by the service.</summary>
public sealed record EventNotice(byte Code, int Sender, byte[] Content) : Notice;

public sealed record ClockNotice(double ClientTime, double Clock) : Notice;

/// <summary>A notice for one session.</summary>
public readonly record struct Delivery(long Session, Notice Notice);
