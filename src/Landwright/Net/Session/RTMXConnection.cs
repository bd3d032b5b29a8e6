namespace Landwright.Net;

/// <summary>
/// The one door to the room service. Each asynchronous operation takes its completion callbacks, which wait in one-shot
/// slots for the notification that answers them; the session fills the subscriber slots once.
/// </summary>
public sealed partial class RTMXConnection : Singleton<RTMXConnection>, IRoomListener
{
    public const string OpenKey = "Open";
    const int MostPlayers = 4;
    const int Codes = 100_000;

    public Action<byte, object?, int>? OnMessage;
    public Action? OnDisconnectedWhilePlaying;
    public Action<bool>? OnBecameHost;
    public Action<RoomMember>? OnClientConnected;
    public Action<RoomMember>? OnClientDisconnected;
    public Action<IReadOnlyDictionary<string, object?>>? OnGamePropertyChanged;
    public Action<RoomMember>? OnPlayerActivityChanged;
    public Action? OnLeaveRoom;

    /// <summary>The room last joined or created; null until the first join, and kept after leaving.</summary>
    public string? s_cachedRoomID;

    /// <summary>By actor number, the smallest first.</summary>
    public readonly List<RoomMember> _players_sorted = [];

    public Action<RoomFailure>? _a_createFailed;
    public Action<RoomFailure>? _a_joinFailed;
    public Action? _a_createdRoom;

    /// <summary>Runs on every disconnect notice; the notice does not clear it.</summary>
    public Action? _a_disconnected;

    public Action? _a_joinedRoom;
    public Action<RoomFailure>? _a_randomJoinFailed;
    public Action? _a_connected;
    public Action<IReadOnlyDictionary<string, object?>>? _a_roomPropertiesChanged;
    public Action<string>? _a_log;

    IRooms? client;

    /// <summary>The link to the room service: the configured one, unless a test gave another.</summary>
    public IRooms Client
    {
        get => client ??= Attach(Outside.Rooms);
        set
        {
            client?.RemoveListener(this);
            client = Attach(value);
        }
    }

    /// <summary>Seconds on the clock that the room shares; it runs on after a disconnect.</summary>
    public double ServerTime => Client.ServerTime;

    /// <summary>The room's shared clock where a connection exists, this device's clock otherwise.</summary>
    public static double Now => Exists ? Instance.ServerTime : Clock.RealTime;

    public bool b_isHost => Client is { InRoom: true, LocalMember.IsHost: true };

    public bool b_joinedRoom => Client.InRoom;

    public int i_selfID => i_IDof(Client.LocalMember?.UserId ?? Client.UserId);

    public RoomLinkState State => Client.State;

    bool IsReady => Client.State == RoomLinkState.Ready;

    protected override void OnStart() => _ = Client;

    protected override void OnDestroy()
    {
        client?.RemoveListener(this);
        base.OnDestroy();
    }

    IRooms Attach(IRooms rooms)
    {
        rooms.AddListener(this);
        return rooms;
    }

    public void ConnectToMaster(Action<bool> _a)
    {
        // A connect asked for while the link still goes down waits for it to be down.
        if (Client.State == RoomLinkState.Disconnecting)
        {
            _a_disconnected = () => ConnectToMaster(_a);
            return;
        }
        Log("Connect to master");
        ArmConnect(_a);
        if (!Client.Connect(PlatformSettings.currentPlatform.mpVersion))
            Fail(_a);
    }

    public void ReconnectToMaster(Action<bool> _a)
    {
        Log("Reconnect to master");
        if (!Client.Reconnect())
        {
            _a(false);
            return;
        }
        ArmConnect(_a);
    }

    /// <summary>Completes at once when already disconnected; <paramref name="_a"/> runs on each later disconnect notice.</summary>
    public void Disconnect(bool _remainInactive, Action? _a)
    {
        var done = _a ?? (() => { });
        if (Client.State == RoomLinkState.Disconnecting)
        {
            Log("Already disconnecting");
            _a_disconnected = done;
        }
        else if (Client.State != RoomLinkState.Disconnected)
        {
            _a_disconnected = done;
            Client.Disconnect();
        }
        else
        {
            Log("Already disconnected");
            done();
        }
    }

    /// <summary>Leaves the room, if any, as an inactive member.</summary>
    public void Leave()
    {
        if (Client.InRoom)
            Client.LeaveRoom(becomeInactive: true);
    }

    public void FindPublicAndJoin(Action<bool> _a)
    {
        if (!ConnectFirst(() => FindPublicAndJoin(_a), _a))
            return;
        _a_joinedRoom = () =>
        {
            (_a_randomJoinFailed, _a_joinedRoom) = (null, null);
            Joined();
            _a(true);
        };
        _a_randomJoinFailed = _ =>
        {
            (_a_randomJoinFailed, _a_joinedRoom) = (null, null);
            HostPublicAndJoin(_a);
        };
        // A request that the link refuses at once is still answered, by its notice.
        Client.JoinRandomRoom(new Dictionary<string, object> { [OpenKey] = true });
    }

    public void HostPublicAndJoin(Action<bool> _a)
    {
        _a_joinedRoom = () =>
        {
            (_a_joinedRoom, _a_createFailed) = (null, null);
            Joined();
            SetOpen(true);
            _a(true);
        };
        _a_createFailed = _ =>
        {
            (_a_joinedRoom, _a_createFailed) = (null, null);
            _a(false);
        };
        var options = new RoomOptions { MaxPlayers = MostPlayers, IsVisible = true, LobbyProperties = [OpenKey] };
        Client.CreateRoom(null, options);
    }

    /// <summary>Creates a hidden room under a new five-digit code; a code in use fails, and no other is tried.</summary>
    public void HostPrivate(Action<bool, string> _a)
    {
        if (!ConnectFirst(() => HostPrivate(_a), ok => _a(false, "")))
            return;
        var code = NewCode();
        _a_joinedRoom = () =>
        {
            (_a_createFailed, _a_joinedRoom) = (null, null);
            Joined();
            _a(true, code);
        };
        _a_createFailed = _ =>
        {
            (_a_createFailed, _a_joinedRoom) = (null, null);
            _a(false, "");
        };
        Client.CreateRoom(code, new RoomOptions { MaxPlayers = MostPlayers, IsVisible = false });
    }

    public static string NewCode() => Chance.Range(0, Codes).ToString("D5", System.Globalization.CultureInfo.InvariantCulture);

    public void JoinPrivate(string _ID, Action<bool> _a, Action? _a_not_found)
    {
        if (!ConnectFirst(() => JoinPrivate(_ID, _a, _a_not_found), _a))
            return;
        ArmJoin(() => _a(true), () =>
        {
            if (_a_not_found != null)
                _a_not_found();
            else
                _a(false);
        });
        Client.JoinRoom(_ID);
    }

    public void Rejoin(string _ID, Action<bool> _a) => Rejoin(_ID, () => _a(true), () => _a(false), () => _a(false));

    /// <summary>Joins a room again that this user was in; a failed connection and a failed join are told apart.</summary>
    public void Rejoin(string _ID, Action _a_success, Action _a_no_connection, Action _a_room_not_found)
    {
        Log($"Rejoin: {Text(IsReady)}");
        if (!ConnectFirst(() => Rejoin(_ID, _a_success, _a_no_connection, _a_room_not_found), _ => _a_no_connection()))
            return;
        ArmJoin(_a_success, _a_room_not_found);
        Client.RejoinRoom(_ID);
    }

    public void Send(string _s, Action<bool> _a) => Send((byte)RTMXMessageType.MSG, _s, _a);

    public void Send(byte _type, object? _o, Action<bool> _a) => _a(Raise(_type, _o, null));

    public void SendTo(string _s, RoomMember _to, Action<bool> _a) => SendTo((byte)RTMXMessageType.MSG, _s, _to, _a);

    public void SendTo(byte _type, object? _o, RoomMember _to, Action<bool> _a) => _a(Raise(_type, _o, [_to.ActorNumber]));

    public void SetOpen(bool _b)
    {
        if (!Client.InRoom)
        {
            Warn($"room is null ,can not set open,_b:{Text(_b)}");
            return;
        }
        Client.SetRoomProperties(new Dictionary<string, object?> { [OpenKey] = _b });
    }

    /// <summary>A room without the open flag, as a private one is, counts as open.</summary>
    public bool IsOpen()
    {
        if (!Client.InRoom)
        {
            Warn("room is null ,can not check IsOpen");
            return false;
        }
        return !Client.RoomProperties.TryGetValue(OpenKey, out var open) || open is true;
    }

    public void SetProperty(string _key, string _value) => SetProperty(_key, (object)_value);

    public void SetProperty(string _key, double _value) => SetProperty(_key, (object)_value);

    public string GetProperty(string _key, string _default) =>
        Client.InRoom && Client.RoomProperties.TryGetValue(_key, out var value) ? Convert.ToString(value, Invariant) ?? _default : _default;

    public double GetProperty(string _key, double _default)
    {
        if (!Client.InRoom || !Client.RoomProperties.TryGetValue(_key, out var value))
            return _default;
        try
        {
            return Convert.ToDouble(value, Invariant);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            return _default;
        }
    }

    public bool HasProperty(string _key)
    {
        if (!Client.InRoom)
        {
            Warn($"room is null ,HasProperty,key:{_key}");
            return false;
        }
        return Client.RoomProperties.ContainsKey(_key);
    }

    public void RefreshPlayers()
    {
        _players_sorted.Clear();
        if (Client.InRoom)
            _players_sorted.AddRange(Client.Members.OrderBy(member => member.ActorNumber));
    }

    /// <summary>The 1-based position of a user among the members; 1 for one that is not there.</summary>
    public int i_IDof(string? _userID)
    {
        var at = _players_sorted.FindIndex(member => member.UserId == _userID);
        return at < 0 ? 1 : at + 1;
    }

    /// <summary>The member with that actor number, or null.</summary>
    public RoomMember? MemberOf(int actorNumber)
    {
        foreach (var member in Client.Members)
        {
            if (member.ActorNumber == actorNumber)
                return member;
        }
        return null;
    }

    public void Init(Action<byte, object?, int> message, Action<RoomMember> connect, Action<RoomMember> disconnect,
        Action<RoomMember> activity, Action lostConnection, Action<IReadOnlyDictionary<string, object?>> propertyUpdate,
        Action leftRoom)
    {
        (OnMessage, OnClientConnected, OnClientDisconnected) = (message, connect, disconnect);
        (OnPlayerActivityChanged, OnDisconnectedWhilePlaying) = (activity, lostConnection);
        (OnGamePropertyChanged, OnLeaveRoom) = (propertyUpdate, leftRoom);
    }

    public void Log(string line)
    {
        if (_a_log != null)
            _a_log(line);
        else
            Platform.Hosting.Log.Error(line);
    }

    public void OnEventHandler(byte code, object? content, int sender)
    {
        // Events come many a second: their line is written only where someone reads it.
        if (_a_log == null || DebugOptions.b_mpLog)
            Log($"Event: {code}, {content} {sender}");
        OnMessage?.Invoke(code, content, sender);
    }

    /// <summary>Hands the host to the first other member, and runs <paramref name="_disconnect"/> on the next disconnect.</summary>
    public void Pause(Action _disconnect)
    {
        Log("Pause");
        if (b_isHost && Client.Members.FirstOrDefault(member => !member.IsLocal) is { } other)
        {
            Client.SetHost(other.ActorNumber);
            OnBecameHost?.Invoke(false);
        }
        _a_disconnected = _disconnect;
    }

    /// <summary>Connects again and rejoins the last room in one step.</summary>
    public void Reconnect(Action<bool> _a)
    {
        if (!Client.ReconnectAndRejoin())
        {
            _a(false);
            return;
        }
        ArmJoin(() => _a(true), () => _a(false));
    }

    public void EmulateLostConnection() => Disconnect(false, OnDisconnectedWhilePlaying);

    public void DisconnectClient(RoomMember _player) => Client.RemoveMember(_player.ActorNumber);

    static System.Globalization.CultureInfo Invariant => System.Globalization.CultureInfo.InvariantCulture;

    static string Text(bool value) => value ? "True" : "False";

    void SetProperty(string key, object value)
    {
        if (!Client.InRoom)
        {
            Warn($"room is null ,can not set property,key:{key},value:{Convert.ToString(value, Invariant)}");
            return;
        }
        Client.SetRoomProperties(new Dictionary<string, object?> { [key] = value });
    }

    bool Raise(byte code, object? content, IReadOnlyList<int>? to)
    {
        try
        {
            return Client.RaiseEvent(code, content, reliable: true, to);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            Warn($"Cannot send {code}: {error.Message}");
            return false;
        }
    }

    /// <summary>Connects, and runs the operation again, when the link is not ready; true when it is.</summary>
    bool ConnectFirst(Action again, Action<bool> failed)
    {
        if (IsReady)
            return true;
        ConnectToMaster(connected =>
        {
            if (connected)
                again();
            else
                failed(false);
        });
        return false;
    }

    void ArmConnect(Action<bool> _a)
    {
        _a_disconnected = () =>
        {
            (_a_disconnected, _a_connected) = (null, null);
            _a(false);
        };
        _a_connected = () =>
        {
            (_a_disconnected, _a_connected) = (null, null);
            _a(true);
        };
    }

    void Fail(Action<bool> _a)
    {
        (_a_disconnected, _a_connected) = (null, null);
        _a(false);
    }

    void ArmJoin(Action joined, Action failed)
    {
        _a_joinedRoom = () =>
        {
            (_a_joinFailed, _a_joinedRoom) = (null, null);
            Joined();
            joined();
        };
        _a_joinFailed = _ =>
        {
            (_a_joinFailed, _a_joinedRoom) = (null, null);
            failed();
        };
    }

    // A loss of the link from now on is a loss in the middle of playing.
    void Joined()
    {
        s_cachedRoomID = Client.RoomName;
        _a_disconnected = () => OnDisconnectedWhilePlaying?.Invoke();
    }

    void Warn(string line) => Platform.Hosting.Log.Warning(line);
}
