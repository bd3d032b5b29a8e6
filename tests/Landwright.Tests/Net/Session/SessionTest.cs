using Newtonsoft.Json;

namespace Landwright.Tests.Net;

/// <summary>
/// Gives a test this device's session on the embedded room service, and other members that the test plays by hand: each
/// is a link of its own that sends what a device would, through the same codec.
/// </summary>
public abstract class SessionTest : RulesTest
{
    int peers;

    protected SessionTest()
    {
        Spawn(new RTMXConnection());
        Spawn(new RTMXRoomHandler());
        Spawn(new RTMXConnectionTester());
        UIController_MP.SessionNoticed += Note;
        RunFrames();
    }

    public override void Dispose()
    {
        UIController_MP.SessionNoticed -= Note;
        base.Dispose();
    }

    protected List<SessionNotice> Notices { get; } = [];

    protected static GC_Multiplayer Match => Rules.gc_multiplayer;

    protected static RTMXConnectionTester Session => RTMXConnectionTester.Instance;

    protected static RTMXRoomHandler Room => RTMXRoomHandler.Instance;

    protected static RTMXConnection Connection => RTMXConnection.Instance;

    private protected static EmbeddedRoomLink Link => StandIns.Rooms.Link;

    protected static string OwnID => Connection.Client.UserId;

    /// <summary>Another device, connected and ready.</summary>
    private protected Peer NewPeer()
    {
        var peer = new Peer(StandIns.Rooms.AddParticipant($"peer{++peers}").Link);
        RunUntil(() => peer.Link.State == RoomLinkState.Ready);
        return peer;
    }

    /// <summary>The peer joins the room and publishes its player, as a device does on joining.</summary>
    private protected static void Join(Peer peer, string room, string character = Chars.orvosk)
    {
        peer.Link.JoinRoom(room);
        RunUntil(() => peer.Link.InRoom);
        peer.Publish(peer.Record = new() { s_uID = peer.ID, s_name = $"Peer {peer.ID}", s_cID = character, s_sID = $"s{character[1..]}_1", s_theme = "RU" });
    }

    /// <summary>Runs frames until the condition holds, and fails after a bound.</summary>
    protected static void RunUntil(Func<bool> condition, double seconds = 20)
    {
        for (var frames = (int)(seconds * 60); !condition(); frames--)
        {
            Assert.True(frames > 0, "It did not happen in time");
            RunFrames();
        }
    }

    /// <summary>A private room that this device hosts, with the peers seated after it and computer players on the rest.</summary>
    private protected static string HostPrivateMatch(params Peer[] peers)
    {
        Session.RTMX_PrivateHost(Chars.gravik, "s1_1", null);
        RunUntil(() => Connection.s_cachedRoomID != null);
        var code = Connection.s_cachedRoomID!;
        foreach (var peer in peers)
        {
            Join(peer, code);
            RunUntil(() => Room.GetPlayerEntry(peer.ID) > 0);
        }
        Room.AddAIs(PlayerState.Seats - 1 - peers.Length, false);
        RunUntil(() => Match.b_started);
        return code;
    }

    void Note(SessionNotice notice, string? room) => Notices.Add(notice);
}

/// <summary>Another device in the room, played by the test: it remembers what reached it.</summary>
sealed class Peer : IRoomListener
{
    public readonly EmbeddedRoomLink Link;
    public readonly List<(byte Code, object? Content, int Sender)> Events = [];

    public Peer(EmbeddedRoomLink link)
    {
        Link = link;
        link.AddListener(this);
        link.Connect(PlatformSettings.currentPlatform.mpVersion);
    }

    public string ID => Link.UserId;

    public int Actor => Link.LocalMember!.ActorNumber;

    public PlayerState Record { get; set; } = new();

    public void Publish(PlayerState record) => Set(ID, JsonConvert.SerializeObject(record));

    public void Set(string key, object? value) => Link.SetRoomProperties(new Dictionary<string, object?> { [key] = value });

    public void Send(RTMXMessageType code, object? content, params int[] to) =>
        Link.RaiseEvent((byte)code, content, true, to.Length == 0 ? null : to);

    public T? Last<T>(RTMXMessageType code) where T : class =>
        Events.LastOrDefault(received => received.Code == (byte)code).Content as T;

    void IRoomListener.OnConnected() { }

    void IRoomListener.OnConnectedToMaster() { }

    void IRoomListener.OnConnectFailed(string cause) { }

    void IRoomListener.OnDisconnected(string cause) { }

    void IRoomListener.OnCreatedRoom() { }

    void IRoomListener.OnCreateRoomFailed(RoomFailure failure) { }

    void IRoomListener.OnJoinedRoom() { }

    void IRoomListener.OnJoinRoomFailed(RoomFailure failure) { }

    void IRoomListener.OnJoinRandomFailed(RoomFailure failure) { }

    void IRoomListener.OnLeftRoom() { }

    void IRoomListener.OnMemberEntered(RoomMember member) { }

    void IRoomListener.OnMemberLeft(RoomMember member) { }

    void IRoomListener.OnMemberActivityChanged(RoomMember member) { }

    void IRoomListener.OnHostChanged(RoomMember newHost) { }

    void IRoomListener.OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed) { }

    void IRoomListener.OnEvent(byte code, object? content, int senderActor) => Events.Add((code, content, senderActor));
}
