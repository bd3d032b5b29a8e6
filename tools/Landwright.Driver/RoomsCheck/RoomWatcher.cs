namespace Landwright.Driver;

/// <summary>Listens to one link for the room checks: what it heard, in order, and what the link read at certain moments.</summary>
sealed class RoomWatcher : IRoomListener
{
    /// <summary>Set while a check calls a link, so that a notification inside the call is caught.</summary>
    public static bool Calling;

    public RoomWatcher(string name, IRooms link)
    {
        (Name, Link) = (name, link);
        link.AddListener(this);
    }

    public string Name { get; }

    public IRooms Link { get; }

    /// <summary>Every notification as a line, such as "joined", "event 9 from 1" or "properties k".</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The happenings of the room in the order this link was told them, for comparing links.</summary>
    public List<string> Stream { get; } = [];

    public List<(byte Code, object? Content, int Sender)> Events { get; } = [];

    public List<IReadOnlyDictionary<string, object?>> PropertyNotices { get; } = [];

    /// <summary>For each departure: who left, and whether this link read itself as host at that moment.</summary>
    public List<(int Actor, bool LocalIsHost, int HostActor)> Departures { get; } = [];

    /// <summary>Whether the link read itself as host while it was told that it was disconnected.</summary>
    public bool? HostWhileDisconnecting { get; private set; }

    public int InsideCall { get; private set; }

    public int Count(string line) => Heard.Count(heard => heard == line);

    public bool Has(string line) => Heard.Contains(line);

    public void OnConnected() => Hear("connected");

    public void OnConnectedToMaster() => Hear("ready");

    public void OnConnectFailed(string cause) => Hear("connect failed");

    public void OnDisconnected(string cause)
    {
        HostWhileDisconnecting = Link.LocalMember?.IsHost;
        Hear("disconnected");
    }

    public void OnCreatedRoom() => Hear("created");

    public void OnCreateRoomFailed(RoomFailure failure) => Hear($"create failed {failure.Code}");

    public void OnJoinedRoom() => Hear("joined");

    public void OnJoinRoomFailed(RoomFailure failure) => Hear($"join failed {failure.Code}");

    public void OnJoinRandomFailed(RoomFailure failure) => Hear($"random join failed {failure.Code}");

    public void OnLeftRoom() => Hear("left");

    public void OnMemberEntered(RoomMember member)
    {
        Stream.Add($"+{member.ActorNumber}");
        Hear($"entered {member.ActorNumber}");
    }

    public void OnMemberLeft(RoomMember member)
    {
        var host = Link.Members.FirstOrDefault(each => each.IsHost)?.ActorNumber ?? 0;
        Departures.Add((member.ActorNumber, Link.LocalMember?.IsHost == true, host));
        Stream.Add($"-{member.ActorNumber}");
        Hear($"member left {member.ActorNumber}");
    }

    public void OnMemberActivityChanged(RoomMember member) => Hear($"activity {member.ActorNumber}");

    public void OnHostChanged(RoomMember newHost)
    {
        Stream.Add($"host {newHost.ActorNumber}");
        Hear($"host {newHost.ActorNumber}");
    }

    public void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed)
    {
        PropertyNotices.Add(new Dictionary<string, object?>(changed));
        foreach (var key in changed.Keys.Order(StringComparer.Ordinal))
            Stream.Add($"{key}={changed[key]}");
        Hear($"properties {string.Join(",", changed.Keys.Order(StringComparer.Ordinal))}");
    }

    public void OnEvent(byte code, object? content, int senderActor)
    {
        Events.Add((code, content, senderActor));
        Stream.Add($"event {code} from {senderActor}: {content}");
        Hear($"event {code} from {senderActor}");
    }

    void Hear(string line)
    {
        if (Calling)
            InsideCall++;
        Heard.Add(line);
    }
}
