namespace Landwright.Platform.Services;

/// <summary>Where a link to the room service stands.</summary>
public enum RoomLinkState
{
    Disconnected,
    Connecting,

    /// <summary>Connected, but not yet ready for room operations.</summary>
    Connected,

    /// <summary>Connected and ready: rooms can be joined or created.</summary>
    Ready,
    Disconnecting,
}

/// <summary>Why the service refused a room operation.</summary>
public enum RoomRefusal : short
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

/// <summary>A refusal as the service reports it: its code and a message for the log.</summary>
public readonly record struct RoomFailure(RoomRefusal Code, string Message)
{
    public override string ToString() => $"{(short)Code}, {Message}";
}

/// <summary>One member of a room, as the service reports it. Actor numbers rise from 1 and are never reused in a room.</summary>
public sealed record RoomMember(string UserId, int ActorNumber, bool IsLocal, bool IsHost, bool IsInactive);

/// <summary>How a new room is made.</summary>
public sealed record RoomOptions
{
    public int MaxPlayers { get; init; } = 4;

    /// <summary>Whether every member sees every other member's user id.</summary>
    public bool PublishUserId { get; init; } = true;

    /// <summary>Whether a random join can find the room.</summary>
    public bool IsVisible { get; init; } = true;

    public bool IsOpen { get; init; } = true;

    /// <summary>The names of the properties that a random join may filter on.</summary>
    public IReadOnlyList<string> LobbyProperties { get; init; } = [];

    /// <summary>Properties that the room starts with: texts, booleans and doubles.</summary>
    public IReadOnlyDictionary<string, object> Properties { get; init; } = new Dictionary<string, object>();
}

/// <summary>
/// Takes the room service's notifications. They come only from <see cref="IRooms.Service"/>, on the main loop, never inside
/// the call that caused them, and in the order the service put them in.
/// </summary>
public interface IRoomListener
{
    void OnConnected();

    /// <summary>Connected and ready for room operations.</summary>
    void OnConnectedToMaster();

    void OnConnectFailed(string cause);

    /// <summary>
    /// The link is down: after a disconnect, a lost link or a failed connect. While it is told, the last room still reads as
    /// it was (members, host flags, properties); it is cleared right after.
    /// </summary>
    void OnDisconnected(string cause);

    void OnCreatedRoom();

    void OnCreateRoomFailed(RoomFailure failure);

    void OnJoinedRoom();

    void OnJoinRoomFailed(RoomFailure failure);

    void OnJoinRandomFailed(RoomFailure failure);

    /// <summary>Out of the room, after a leave or a kick; <see cref="OnConnectedToMaster"/> follows, since the link is ready again.</summary>
    void OnLeftRoom();

    void OnMemberEntered(RoomMember member);

    void OnMemberLeft(RoomMember member);

    void OnMemberActivityChanged(RoomMember member);

    /// <summary>The host changed. The members' host flags already read the new host.</summary>
    void OnHostChanged(RoomMember newHost);

    /// <summary>
    /// Room properties changed; the table holds the changed keys only, with their values as this device now reads them, a
    /// removed key as null. Right after joining, one notice holds the whole table.
    /// </summary>
    void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed);

    /// <summary>An event from another member. Content is null, a text, a double or a registered payload, decoded now.</summary>
    void OnEvent(byte code, object? content, int senderActor);
}

/// <summary>
/// The game's link to the room service. Every join or create gets exactly one answer through the listeners, even when the
/// link refuses it at once (the call then returns false) or dies meanwhile; a connect ends in ready, or in a failure and
/// the disconnect notice. Other calls return whether the link took them.
/// </summary>
public interface IRooms
{
    RoomLinkState State { get; }

    /// <summary>The user id that the service issued; empty before the first connect.</summary>
    string UserId { get; }

    string Region { get; }

    int RoomCount { get; }

    int PlayerCount { get; }

    /// <summary>Seconds on the clock that the room shares: monotonic, small, and running on after a disconnect.</summary>
    double ServerTime { get; }

    bool InRoom { get; }

    string? RoomName { get; }

    /// <summary>The room's members ordered by actor number, the local one included.</summary>
    IReadOnlyList<RoomMember> Members { get; }

    RoomMember? LocalMember { get; }

    /// <summary>The room's properties as this device knows them: a local write reads back at once.</summary>
    IReadOnlyDictionary<string, object> RoomProperties { get; }

    void AddListener(IRoomListener listener);

    void RemoveListener(IRoomListener listener);

    /// <summary>Delivers what arrived since the last frame. The platform's frame calls it once a frame; the game need not.</summary>
    void Service();

    bool Connect(string gameVersion);

    /// <summary>Connects again with the same user id.</summary>
    bool Reconnect();

    /// <summary>Connects again with the same user id and rejoins the last room.</summary>
    bool ReconnectAndRejoin();

    /// <summary>Leaves the room, if any, and closes the link. What was already sent is delivered first.</summary>
    void Disconnect();

    bool JoinRandomRoom(IReadOnlyDictionary<string, object> expected);

    /// <summary>Makes a room and joins it as its host; a null name has the service choose one.</summary>
    bool CreateRoom(string? name, RoomOptions options);

    bool JoinRoom(string name);

    /// <summary>Joins a room that this user was a member of, even when it is closed to strangers. <see cref="JoinRoom"/> lets former members through a closed room too.</summary>
    bool RejoinRoom(string name);

    /// <summary>Leaves the room. No member stays inactive: the others are told at once either way.</summary>
    bool LeaveRoom(bool becomeInactive);

    /// <summary>
    /// Writes room properties (texts, booleans, doubles; null removes a key). They read back at once, and every member is
    /// told, the writer too. The host writes any key, a guest only the key named by its own user id. The key "Open" is the
    /// room's open flag, a boolean: strangers may not join while it is false.
    /// </summary>
    bool SetRoomProperties(IReadOnlyDictionary<string, object?> changes);

    /// <summary>
    /// Raises an event to every other member, or to the actors named, never to the sender. The content (null, a text, a
    /// double or a registered payload) is encoded at the call, so the object may be reused at once.
    /// </summary>
    bool RaiseEvent(byte code, object? content, bool reliable, IReadOnlyList<int>? targetActors = null);

    /// <summary>Hands the host to another member; only the host may.</summary>
    bool SetHost(int actorNumber);

    /// <summary>Removes a member from the room; only the host may.</summary>
    bool RemoveMember(int actorNumber);
}
