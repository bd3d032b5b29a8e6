namespace Landwright.Driver;

/// <summary>A room check failed, with what it saw.</summary>
sealed class RoomsCheckFailed(string message) : Exception(message);

/// <summary>One check's devices and the steps it takes with them: connect, host, join, wait, settle and expect.</summary>
sealed class RoomsCase(RoomsRig rig, string names)
{
    public const string GameVersion = "check-1";

    readonly List<RoomWatcher> peers = [];
    int rooms;

    public RoomsRig Rig => rig;

    public IReadOnlyList<RoomWatcher> Peers => peers;

    /// <summary>A room name that no other check of this run uses.</summary>
    public string NewRoomName() => $"{names}{++rooms}";

    /// <summary>A lobby value that tells this check's rooms from any others on the service.</summary>
    public string Probe => names;

    public RoomWatcher Peer(string name) => Watch(name, rig.NewLink());

    public RoomWatcher Unreachable(string name) => Watch(name, rig.NewUnreachableLink());

    /// <summary>Calls a link, and catches any notification that comes inside the call.</summary>
    public static T Do<T>(Func<T> call)
    {
        RoomWatcher.Calling = true;
        try
        {
            return call();
        }
        finally
        {
            RoomWatcher.Calling = false;
        }
    }

    public static void Do(Action call) => Do(() =>
    {
        call();
        return true;
    });

    public static void Expect(bool holds, string what)
    {
        if (!holds)
            throw new RoomsCheckFailed(what);
    }

    public static void ExpectEqual<T>(IEnumerable<T> expected, IEnumerable<T> actual, string what) =>
        Expect(expected.SequenceEqual(actual), $"{what}: expected [{string.Join(", ", expected)}], got [{string.Join(", ", actual)}]");

    public void Until(Func<bool> done, string what)
    {
        for (var waited = 0.0; !done(); waited += rig.Frame())
            Expect(waited < rig.AnswerSeconds * 5, $"waited in vain for {what}");
    }

    /// <summary>Lets the answers of everything asked so far arrive, and a little more.</summary>
    public void Settle()
    {
        for (var waited = 0.0; waited < rig.SettleSeconds;)
            waited += rig.Frame();
    }

    public void Connect(params RoomWatcher[] who)
    {
        foreach (var peer in who)
            Expect(Do(() => peer.Link.Connect(GameVersion)), $"{peer.Name} could not start connecting");
        Until(() => who.All(peer => peer.Link.State == RoomLinkState.Ready), "the connections");
    }

    /// <summary>A new device that has connected and made a room.</summary>
    public RoomWatcher Host(string name, string room, RoomOptions? options = null)
    {
        var host = Peer(name);
        Connect(host);
        Expect(Do(() => host.Link.CreateRoom(room, options ?? new RoomOptions())), $"{name} could not ask to make {room}");
        Until(() => host.Link.InRoom, $"{name} in {room}");
        return host;
    }

    /// <summary>New devices that have connected and joined a room.</summary>
    public RoomWatcher[] Guests(string room, params string[] names) => [.. names.Select(name =>
    {
        var guest = Peer(name);
        Connect(guest);
        JoinAndWait(guest, room);
        return guest;
    })];

    public void JoinAndWait(RoomWatcher peer, string room)
    {
        var joined = peer.Count("joined");
        Expect(Do(() => peer.Link.JoinRoom(room)), $"{peer.Name} could not ask to join {room}");
        Until(() => peer.Count("joined") > joined || peer.Heard.LastOrDefault()?.StartsWith("join failed") == true, $"{peer.Name}'s join");
        Expect(peer.Link.InRoom, $"{peer.Name} did not join {room}: {peer.Heard.Last()}");
    }

    /// <summary>Waits for a refusal of a join by name, and gives its line.</summary>
    public string JoinRefused(RoomWatcher peer, string room, bool rejoin = false)
    {
        var heard = peer.Heard.Count;
        Do(() => rejoin ? peer.Link.RejoinRoom(room) : peer.Link.JoinRoom(room));
        Until(() => peer.Heard.Count > heard, $"an answer to {peer.Name}'s join");
        Expect(!peer.Link.InRoom, $"{peer.Name} joined {room}, which it should not");
        return peer.Heard[heard];
    }

    public void Leave(RoomWatcher peer)
    {
        Expect(Do(() => peer.Link.LeaveRoom(false)), $"{peer.Name} could not ask to leave");
        Until(() => !peer.Link.InRoom, $"{peer.Name} out of its room");
    }

    public bool Set(RoomWatcher peer, string key, object? value) =>
        Do(() => peer.Link.SetRoomProperties(new Dictionary<string, object?> { [key] = value }));

    public int Actor(RoomWatcher peer) => peer.Link.LocalMember?.ActorNumber ?? 0;

    /// <summary>Disconnects every device, so that the service is left as it was found, and checks what every check checks.</summary>
    public void End()
    {
        foreach (var peer in peers)
            Do(peer.Link.Disconnect);
        Until(() => peers.All(peer => peer.Link.State == RoomLinkState.Disconnected), "every device disconnected");
        foreach (var peer in peers)
        {
            Expect(peer.InsideCall == 0, $"{peer.Name} was told something inside a call");
            peer.Link.RemoveListener(peer);
        }
    }

    RoomWatcher Watch(string name, IRooms link)
    {
        var peer = new RoomWatcher(name, link);
        peers.Add(peer);
        return peer;
    }
}
