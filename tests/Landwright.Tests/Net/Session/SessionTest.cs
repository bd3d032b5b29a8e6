using Newtonsoft.Json;

namespace Landwright.Tests.Net;

/// <summary>
/// Gives a test this device's session on a room service in the same process, and other members that the test plays by
/// hand: each is a link of its own that sends what a device would, through the same codec.
/// </summary>
public abstract class SessionTest : RulesTest
{
    private protected readonly FakeRoomHub Hub = new();
    private protected readonly FakeLink Link;
    readonly LinkPump pump;

    protected SessionTest()
    {
        Link = Hub.NewLink();
        pump = Spawn(new LinkPump());
        pump.Links.Add(Link);
        Spawn(new RTMXConnection { Client = Link });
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

    protected static string OwnID => Connection.Client.UserId;

    private protected Peer NewPeer()
    {
        var peer = new Peer(Hub.NewLink());
        pump.Links.Add(peer.Link);
        return peer;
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
    private protected string HostPrivateMatch(params Peer[] peers)
    {
        var code = "";
        Session.RTMX_PrivateHost(Chars.gravik, "s1_1", null);
        RunUntil(() => Connection.s_cachedRoomID != null);
        code = Connection.s_cachedRoomID!;
        foreach (var peer in peers)
        {
            peer.Join(code);
            RunUntil(() => Room.GetPlayerEntry(peer.ID) > 0);
        }
        Room.AddAIs(PlayerState.Seats - 1 - peers.Length, false);
        RunUntil(() => Match.b_started);
        return code;
    }

    void Note(SessionNotice notice, string? room) => Notices.Add(notice);

    sealed class LinkPump : Component
    {
        public readonly List<FakeLink> Links = [];

        protected override void Update()
        {
            foreach (var link in Links.ToList())
                link.Service();
        }
    }
}

/// <summary>Another device in the room, played by the test: it remembers what reached it.</summary>
sealed class Peer : IRoomListener
{
    public readonly FakeLink Link;
    public readonly List<(byte Code, object? Content, int Sender)> Events = [];
    public bool Joined;
    public int HostChanges;

    public Peer(FakeLink link)
    {
        Link = link;
        link.AddListener(this);
        link.Connect("1");
    }

    public string ID => Link.UserId;

    public int Actor => Link.LocalMember!.ActorNumber;

    public PlayerState Record { get; set; } = new();

    public void Join(string room, string character = Chars.orvosk)
    {
        Link.JoinRoom(room);
        Link.Service();
        Publish(Record = new() { s_uID = ID, s_name = $"Peer {ID}", s_cID = character, s_sID = $"s{character[1..]}_1", s_theme = "RU" });
    }

    public void Publish(PlayerState record) => Set(ID, JsonConvert.SerializeObject(record));

    public void Set(string key, object? value) => Link.SetRoomProperties(new Dictionary<string, object?> { [key] = value });

    public void Send(RTMXMessageType code, object? content, params int[] to) =>
        Link.RaiseEvent((byte)code, content, true, to.Length == 0 ? null : to);

    public T? Last<T>(RTMXMessageType code) where T : class =>
        Events.LastOrDefault(received => received.Code == (byte)code).Content as T;

    void IRoomListener.OnConnected() { }

    void IRoomListener.OnConnectedToMaster() { }

    void IRoomListener.OnConnectFailed(string cause) { }

    void IRoomListener.OnDisconnected(string cause) => Joined = false;

    void IRoomListener.OnCreatedRoom() { }

    void IRoomListener.OnCreateRoomFailed(RoomFailure failure) { }

    void IRoomListener.OnJoinedRoom() => Joined = true;

    void IRoomListener.OnJoinRoomFailed(RoomFailure failure) { }

    void IRoomListener.OnJoinRandomFailed(RoomFailure failure) { }

    void IRoomListener.OnLeftRoom() => Joined = false;

    void IRoomListener.OnMemberEntered(RoomMember member) { }

    void IRoomListener.OnMemberLeft(RoomMember member) { }

    void IRoomListener.OnMemberActivityChanged(RoomMember member) { }

    void IRoomListener.OnHostChanged(RoomMember newHost) => HostChanges++;

    void IRoomListener.OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed) { }

    void IRoomListener.OnEvent(byte code, object? content, int senderActor) => Events.Add((code, content, senderActor));
}
