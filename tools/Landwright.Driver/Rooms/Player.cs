using System.Diagnostics;
using System.Net;

namespace Landwright.Driver;

/// <summary>A player of the hosted room service's tests: the game's own UDP link, and what its listeners heard.</summary>
sealed class Player : IRoomListener
{
    public const string GameVersion = "test-1";

    readonly List<string> heard = [];

    public Player(string name, IReadOnlyList<IPEndPoint> gateways, bool manual = false)
    {
        Name = name;
        Link = new UdpRoomLink(gateways, manual);
        Link.AddListener(this);
    }

    public string Name { get; }

    public UdpRoomLink Link { get; }

    public IReadOnlyList<string> Heard => heard;

    /// <summary>Events heard, as their sender's user id and content.</summary>
    public List<(byte Code, object? Content, string Sender)> Events { get; } = [];

    public int Disconnects { get; private set; }

    public int Joins { get; private set; }

    public bool Has(string line) => heard.Contains(line);

    public void OnConnected() => heard.Add("connected");

    public void OnConnectedToMaster() => heard.Add("ready");

    public void OnConnectFailed(string cause) => heard.Add("connect failed " + cause);

    public void OnDisconnected(string cause)
    {
        Disconnects++;
        heard.Add("disconnected " + cause);
    }

    public void OnCreatedRoom() => heard.Add("created");

    public void OnCreateRoomFailed(RoomFailure failure) => heard.Add("create failed " + failure.Code);

    public void OnJoinedRoom()
    {
        Joins++;
        heard.Add("joined " + Link.RoomName);
    }

    public void OnJoinRoomFailed(RoomFailure failure) => heard.Add("join failed " + failure.Code);

    public void OnJoinRandomFailed(RoomFailure failure) => heard.Add("random failed " + failure.Code);

    public void OnLeftRoom() => heard.Add("left");

    public void OnMemberEntered(RoomMember member) => heard.Add("entered " + member.UserId);

    public void OnMemberLeft(RoomMember member) => heard.Add("gone " + member.UserId);

    public void OnMemberActivityChanged(RoomMember member)
    {
    }

    public void OnHostChanged(RoomMember newHost) => heard.Add("host " + newHost.UserId);

    public void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed)
    {
    }

    public void OnEvent(byte code, object? content, int senderActor)
    {
        var sender = Link.Members.FirstOrDefault(member => member.ActorNumber == senderActor)?.UserId ?? "?";
        Events.Add((code, content, sender));
    }

    /// <summary>Pumps the players, as frames do, until the condition holds; false when the time runs out first.</summary>
    public static bool Until(IEnumerable<Player> players, Func<bool> condition, double seconds, Action? eachFrame = null)
    {
        var all = players.ToList();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            foreach (var player in all)
                player.Link.Service();
            eachFrame?.Invoke();
            if (condition())
                return true;
            Thread.Sleep(5);
        }

        return false;
    }

    public static List<IPEndPoint> Gateways(string text) =>
        UdpRoomLink.ParseHosts(text) is { } gateways ? [.. gateways] : throw new ArgumentException($"{text} is not HOST:PORT[,HOST:PORT]");
}
