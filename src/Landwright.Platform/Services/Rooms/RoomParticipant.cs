/*
 * Drives one link and logs its answers. The command methods pass straight to the link and return
 * only whether it took the call; the outcome arrives later, through the listener callbacks, when
 * the link is pumped. Each callback appends a line to a log that is never cleared, so a script
 * issues a command, lets the link be pumped, then looks for the expected line.
 */
namespace Landwright.Platform.Services;

/// <summary>
/// A scripted member of a room, as another device: it does what it is told through its own link, and keeps what it heard
/// so that a test or a script can wait for it.
/// </summary>
public sealed class RoomParticipant : IRoomListener
{
    readonly List<string> heard = [];
    readonly List<(byte Code, object? Content, int Sender)> events = [];

    internal RoomParticipant(string name, EmbeddedRoomLink link)
    {
        (Name, Link) = (name, link);
        // Registered before the caller gets the participant, so even the first connect's
        // notifications are logged.
        link.AddListener(this);
    }

    public string Name { get; }

    public EmbeddedRoomLink Link { get; }

    /// <summary>One line for each notification, such as "joined 01234" or "event 9 from 1".</summary>
    public IReadOnlyList<string> Heard => heard;

    public IReadOnlyList<(byte Code, object? Content, int Sender)> Events => events;

    public bool Connect(string gameVersion) => Link.Connect(gameVersion);

    public bool Create(string? name, RoomOptions? options = null) => Link.CreateRoom(name, options ?? new RoomOptions());

    public bool Join(string name) => Link.JoinRoom(name);

    public bool JoinRandom(IReadOnlyDictionary<string, object>? expected = null) =>
        Link.JoinRandomRoom(expected ?? new Dictionary<string, object>());

    /// <summary>
    /// A null value removes the key. Unless this participant is host, the link refuses any key but
    /// its own user id and returns false.
    /// </summary>
    public bool SetProperty(string key, object? value) => Link.SetRoomProperties(new Dictionary<string, object?> { [key] = value });

    public bool Raise(byte code, object? content) => Link.RaiseEvent(code, content, reliable: true);

    public bool RaiseTo(int actor, byte code, object? content) => Link.RaiseEvent(code, content, reliable: true, [actor]);

    public bool Leave() => Link.LeaveRoom(becomeInactive: false);

    public void Disconnect() => Link.Disconnect();

    public void Drop() => Link.Drop();

    /// <summary>
    /// Matches a whole line, case included, anywhere in the log: after one "event 9 from 1" it
    /// stays true, so a repeat has to be counted in Heard.
    /// </summary>
    public bool HasHeard(string line) => heard.Contains(line);

    public void OnConnected() => heard.Add("connected");

    public void OnConnectedToMaster() => heard.Add("ready");

    public void OnConnectFailed(string cause) => heard.Add("connect failed");

    public void OnDisconnected(string cause) => heard.Add("disconnected");

    /// <summary>
    /// The link sets its room name before it tells this, so a name that the service chose shows
    /// here too.
    /// </summary>
    public void OnCreatedRoom() => heard.Add($"created {Link.RoomName}");

    public void OnCreateRoomFailed(RoomFailure failure) => heard.Add($"create failed {failure.Code}");

    public void OnJoinedRoom() => heard.Add($"joined {Link.RoomName}");

    public void OnJoinRoomFailed(RoomFailure failure) => heard.Add($"join failed {failure.Code}");

    public void OnJoinRandomFailed(RoomFailure failure) => heard.Add($"random join failed {failure.Code}");

    public void OnLeftRoom() => heard.Add("left");

    public void OnMemberEntered(RoomMember member) => heard.Add($"entered {member.ActorNumber}");

    public void OnMemberLeft(RoomMember member) => heard.Add($"member left {member.ActorNumber}");

    public void OnMemberActivityChanged(RoomMember member) => heard.Add($"activity {member.ActorNumber}");

    public void OnHostChanged(RoomMember newHost) => heard.Add($"host {newHost.ActorNumber}");

    /// <summary>
    /// Sorted, so the line does not depend on the table's order: changes to "b" and "Open" read
    /// "properties Open,b". An empty table, as after joining a room without properties, leaves
    /// "properties " with its trailing space.
    /// </summary>
    public void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed) =>
        heard.Add($"properties {string.Join(",", changed.Keys.Order(StringComparer.Ordinal))}");

    public void OnEvent(byte code, object? content, int senderActor)
    {
        // The logged line leaves out the content, which only this list keeps.
        events.Add((code, content, senderActor));
        heard.Add($"event {code} from {senderActor}");
    }
}
