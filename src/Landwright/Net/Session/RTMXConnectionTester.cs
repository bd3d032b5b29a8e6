/*
 * Takes this device into a room, starts and restarts the match there, and brings the player back
 * after a lost link. A join request clears the previous match, asks the connection for a room and,
 * once the answer comes, hands the own player to the room handler, whose countdowns later call
 * RTMX_Start and RTMX_Restart. A return takes two steps: RTMX_ReJoin enters the room and starts a
 * wait, and Update completes it when _cached_rejoin is filled. Room.b_isLocal marks a match that
 * runs without the service; it makes this device the host and keeps the start from being sent.
 */
namespace Landwright.Net;

/// <summary>
/// Runs this device's part in battles, from the first join to the last disconnect: matchmaking, the start and rematch on
/// the host, the game core's sends, lost connections and the return into a running match.
/// </summary>
public sealed partial class RTMXConnectionTester : Singleton<RTMXConnectionTester>
{
    /// <summary>
    /// Counted from the moment the room is entered again; if the host's match data is not there by
    /// then, the room handler reports failure and disconnects.
    /// </summary>
    const float RejoinWaitSeconds = 5;
    /// <summary>
    /// Stands in for the service's user id, which a match opened by HostLocally does not ask for.
    /// </summary>
    const string LocalUserID = "local";

    /// <summary>
    /// BeginJoin and HostLocally set these three together so that exactly one is true; the later
    /// choice between leaving a room and closing it depends on b_isPublic.
    /// </summary>
    public bool b_isPublic;
    public bool b_isPrivateHost;
    public bool b_isPrivateJoin;
    /// <summary>
    /// Written for a join by code; the other kinds of join leave the earlier code in place.
    /// </summary>
    public string s_privateJoinName = "";

    /// <summary>The join request to repeat when the room is lost before the match starts.</summary>
    public ConnectionParam? connectionParam = new();

    /// <summary>
    /// Both callbacks are stored once the room has been entered again, and whoever ends the wait,
    /// Update or the room handler's timeout, clears the pair before calling one of them.
    /// </summary>
    public Action? _a_rejoin_success;
    public Action? _a_rejoin_failure;
    /// <summary>
    /// While this is set and the rejoin wait runs, Update takes it as the state to resume from; a
    /// new join, a local match or a disconnect clears it so that old data cannot be resumed.
    /// </summary>
    public RTMXMessage_SRV_REJOIN? _cached_rejoin;

    /// <summary>A join request waits for its answer.</summary>
    bool b_joining;

    /// <summary>
    /// Entry i here belongs to entry i of _f_timeout, so the two lists must be added to and removed
    /// from together.
    /// </summary>
    public readonly List<Action> _l_timeout = [];
    public readonly List<float> _f_timeout = [];

    /// <summary>A join request, as the screens made it.</summary>
    public sealed record ConnectionParam
    {
        public string? ID;
        public string? cID;
        public string? sID;
        public Action? a_fail;
        public Action? a_notfound;
        public MPType type = MPType.Public;
    }

    public GameController m_gc => GameController.Instance;

    static GC_Multiplayer Match => GameController.Instance.gc_multiplayer;

    static RTMXRoomHandler Room => RTMXRoomHandler.Instance;

    static RTMXConnection Connection => RTMXConnection.Instance;

    /// <summary>The service's host of the room decides the start; a match played here alone is its own host.</summary>
    static bool IsRoomHost => Connection.b_isHost || Room.b_isLocal;

    /// <summary>This device plays every seat: its own and the computer players.</summary>
    static bool SimulatesEverySeat => Match.GetAuthoritativePlayerIDs().Count >= Match.l_players.Count;

    protected override void OnStart()
    {
        // The payload types are registered before the handlers are attached, so a message that
        // reaches RTMX_Receive already has its reader.
        RegisterPayloads();
        var connection = Connection;
        connection.OnMessage = RTMX_Receive;
        connection.OnClientConnected = RTMX_ClientConnected;
        connection.OnClientDisconnected = RTMX_ClientDisconnected;
        connection.OnPlayerActivityChanged = RTMX_ClientActivityChanged;
        connection.OnDisconnectedWhilePlaying = RTMX_LostConnection;
        connection.OnGamePropertyChanged = changed =>
        {
            DebugLog("Tester: Syncing meta datas");
            Room.HandlePropertyChanges(changed);
        };
        connection.OnLeaveRoom = RTMX_Left;
        connection._a_log = line => DebugLog(line);
    }

    /// <summary>The payloads that events carry, in the order the room's peers expect them.</summary>
    public static void RegisterPayloads()
    {
        Register<RTMXMessage_SYNC>(RTMXMessage_SYNC.Code);
        Register<RTMXMessage_SKILL>(RTMXMessage_SKILL.Code);
        Register<RTMXMessage_SRV_CHAR>(RTMXMessage_SRV_CHAR.Code);
        Register<RTMXMessage_SRV_FINISH>(RTMXMessage_SRV_FINISH.Code);
        Register<RTMXMessage_SRV_PASS_BOMB>(RTMXMessage_SRV_PASS_BOMB.Code);
        Register<RTMXMessage_SRV_PASS_STONE>(RTMXMessage_SRV_PASS_STONE.Code);
        Register<RTMXMessage_SRV_START>(RTMXMessage_SRV_START.Code);
        Register<RTMXMessage_SRV_PASS_FLASK>(RTMXMessage_SRV_PASS_FLASK.Code);
    }

    // A peer's bytes never throw out of the service's pump: what cannot be read is no content.
    static void Register<T>(byte code) where T : BinaryMessage => RoomPayloads.Register(code, typeof(T),
        message => ((BinaryMessage)message).Serialize(),
        bytes =>
        {
            try
            {
                // Deserialising inside the try turns a malformed message into null; running out of
                // memory is let through, because it says nothing about the message.
                return BinaryMessage.Deserialize(code, bytes);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                Log.Warning($"Unreadable payload {code}: {error.Message}");
                return null;
            }
        });

    public void RTMX_Public(string _cID, string _sID, Action? _fail)
    {
        // Stored before BeginJoin, which resets the match but leaves connectionParam alone, so the
        // request is still there to be repeated.
        connectionParam = new() { cID = _cID, sID = _sID, a_fail = _fail, type = MPType.Public };
        BeginJoin(MPType.Public, "");
        var (name, level) = Own(_cID);
        Connection.FindPublicAndJoin(joined =>
        {
            b_joining = false;
            if (!joined)
            {
                DebugLog("Tester: Failed to find or create public room");
                Utils.Callback(_fail);
                return;
            }
            DebugLog("Tester: Joined public room: " + Connection.s_cachedRoomID);
            // The service may have found a room or opened a new one, so the role is known only
            // now, from the connection.
            if (Connection.b_isHost)
                Room.JoinedAsHost(Connection.s_cachedRoomID, SelfID, name, Connection.i_selfID, _cID, _sID, level, false);
            else
                Room.JoinedAsClient(Connection.s_cachedRoomID, SelfID, name, Connection.i_selfID, _cID, _sID, level, false);
            AddCallbacks();
        });
    }

    public void RTMX_PrivateHost(string _cID, string _sID, Action? _fail)
    {
        connectionParam = new() { cID = _cID, sID = _sID, a_fail = _fail, type = MPType.Host };
        BeginJoin(MPType.Host, "");
        var (name, level) = Own(_cID);
        Connection.HostPrivate((created, code) =>
        {
            // Cleared before the result is looked at, so that _fail may start another join without
            // its b_joining being wiped afterwards.
            b_joining = false;
            if (!created)
            {
                DebugLog("Tester: Failed to create private server");
                Utils.Callback(_fail);
                return;
            }
            DebugLog("Tester: Hosted private room: " + Connection.s_cachedRoomID);
            Room.JoinedAsHost(code, SelfID, name, Connection.i_selfID, _cID, _sID, level, true);
            AddCallbacks();
        });
    }

    /// <summary>
    /// Ends in one of three ways: joined, failed through _fail, or no such room through _notFound.
    /// Each clears b_joining first.
    /// </summary>
    public void RTMX_PrivateJoin(string _ID, string _cID, string _sID, Action? _fail, Action? _notFound)
    {
        connectionParam = new() { ID = _ID, cID = _cID, sID = _sID, a_fail = _fail, a_notfound = _notFound, type = MPType.Join };
        BeginJoin(MPType.Join, _ID);
        var (name, level) = Own(_cID);
        Connection.JoinPrivate(_ID, joined =>
        {
            b_joining = false;
            if (!joined)
            {
                DebugLog("Tester: Failed to join private server");
                Utils.Callback(_fail);
                return;
            }
            DebugLog("Tester: Joined private room: " + Connection.s_cachedRoomID);
            Room.JoinedAsClient(Connection.s_cachedRoomID, SelfID, name, Connection.i_selfID, _cID, _sID, level, true);
            AddCallbacks();
        }, () =>
        {
            b_joining = false;
            DebugLog("Tester: room not found");
            Utils.Callback(_notFound);
        });
    }

    /// <summary>Opens a match on this device alone, with the own player on seat 1; no service is asked.</summary>
    public void HostLocally(string name, string cID, int cLvl, bool isPrivate)
    {
        // Must come before the flag is set below, since the room's Reset inside it turns b_isLocal
        // off again.
        ForgetMatch();
        m_gc.StartMultiplayer();
        (b_isPublic, b_isPrivateHost, b_isPrivateJoin) = (!isPrivate, isPrivate, false);
        (connectionParam, b_joining, _cached_rejoin) = (null, false, null);
        // Set before JoinedAsHost, because the room handler seats a new record at once only when
        // the match is local; otherwise the own player would wait for a seat map.
        Room.b_isLocal = true;
        Room.JoinedAsHost(null, LocalUserID, name, 1, cID, GameUtils.DefaultSkin(cID), cLvl, isPrivate);
    }

    /// <summary>The host fills the free seats with computer players, named after their characters.</summary>
    public void RTMX_PsuedoStart()
    {
        if (!IsRoomHost || Match.b_started)
            return;
        // The smaller of the configured maximum and the free seats: with a maximum of 5 and 2
        // seats free, 2 are added. A result of zero or less adds none.
        Room.AddAIs(Math.Min(DebugSettings.Instance.i_maxAI, PlayerState.Seats - Match.l_players.Count), true);
    }

    /// <summary>
    /// Reached from the room handler's countdown. The order matters: leaving the room may turn the
    /// match local, and the second look at b_isLocal then skips the sending.
    /// </summary>
    public void RTMX_Start()
    {
        if (!IsRoomHost || Match.b_started)
            return;
        // A match opened here alone has no room of the service to leave or to close.
        if (!Room.b_isLocal)
            LeaveOrCloseTheRoom();
        // One reading of the clock serves the room, the start message and the own game, so that
        // all of them count from the same moment.
        var time = Connection.ServerTime;
        Room.StartAsHost((float)time);
        var start = m_gc.gc_surv.StartAsHost((float)time);
        if (!Room.b_isLocal)
        {
            // Only members who hold a seat get the start; this device starts itself below.
            foreach (var member in Connection._players_sorted.Where(member => !member.IsLocal && Room.GetPlayerEntry(member.UserId) != -1))
                Connection.SendTo((byte)RTMXMessageType.SRV_START, start, member, Refused);
        }
        // The match is running, so a lost room is no longer answered by repeating the join.
        connectionParam = null;
        m_gc.Start_Survival(time);
    }

    /// <summary>
    /// Reached when the room handler's restart countdown ends. Unlike the first start, the message
    /// goes out in a single send and not member by member.
    /// </summary>
    public void RTMX_Restart()
    {
        if (!IsRoomHost || !Match.b_started)
            return;
        var time = Connection.ServerTime;
        Room.RestartAsHost((float)time);
        // Done before the start message is built, so that those who left already count as computer
        // players when the new match is set up.
        Room.ReplaceDisconnectedWithAIs();
        var start = m_gc.gc_surv.StartAsHost((float)time);
        Connection.Send((byte)RTMXMessageType.SRV_RESTART, start, sent => DebugLog($"Restart sent {sent}: {time}"));
        m_gc.Restart_Survival(time);
    }

    /// <summary>Leaves battles altogether, and forgets the saved match.</summary>
    public void RTMX_Disconnect()
    {
        (connectionParam, b_joining) = (null, false);
        // Without this, a message left from an earlier return could be picked up by the next
        // rejoin wait.
        _cached_rejoin = null;
        Connection.Disconnect(false, null);
        Room.Reset();
        RemoveCallbacks();
        Match.Reset(true);
        m_gc.ResetMultiplayer();
    }

    /// <summary>Drops the link and goes back into room <paramref name="_ID"/>, to carry on the match there.</summary>
    public void RTMX_DisconnectAndRejoin(string _ID, Action? _success, Action? _failure, Action? _room_not_found)
    {
        _cached_rejoin = null;
        Room.Reset();
        RemoveCallbacks();
        // False here, where RTMX_Disconnect and ForgetMatch pass true: this path means to come
        // back to the same match.
        Match.Reset(false);
        m_gc.LeaveMultiplayer();
        DebugLog("Disconnect and rejoin: " + Connection.State);
        // The rejoin is started from the disconnect's completion callback, so the old link is down
        // before the room is asked for again.
        Connection.Disconnect(false, () => RTMX_ReJoin(_ID, _success, _failure, _room_not_found));
    }

    /// <summary>
    /// Entering the room is not yet success. It starts the wait and stores the callbacks; _success
    /// is called from Update when the match data is there, and _lost_connection also serves when
    /// the wait runs out.
    /// </summary>
    public void RTMX_ReJoin(string _ID, Action? _success, Action? _lost_connection, Action? _room_not_found)
    {
        DebugLog("Rejoin");
        Connection.Rejoin(_ID, () =>
        {
            DebugLog("Tester: Rejoined room: " + Connection.s_cachedRoomID);
            Room.RejoinTimeout(RejoinWaitSeconds);
            AddCallbacks();
            (_a_rejoin_success, _a_rejoin_failure) = (_success, _lost_connection);
        }, () => RejoinFailed(_lost_connection), () => RejoinFailed(_room_not_found));
    }

    /// <summary>Sends a returning player all it needs of the running match.</summary>
    public void RTMX_SendRejoin(string _uID, RTMXMessage_SRV_REJOIN _rejoin)
    {
        // The player may have gone again in the meantime; then there is nobody to send to and
        // nothing happens.
        if (Connection._players_sorted.Find(member => member.UserId == _uID) is not { } member)
            return;
        Connection.SendTo((byte)RTMXMessageType.SRV_REJOIN, _rejoin.ToJson(), member, Refused);
    }

    /// <summary>
    /// Leaves connectionParam and b_joining untouched, because BeginJoin calls this after the new
    /// request has been stored.
    /// </summary>
    public void RTMX_Leave()
    {
        Connection.Leave();
        ForgetMatch();
    }

    /// <summary>
    /// Runs _a from Update once _t seconds of frame time have passed; zero or less means the next
    /// pass over the list.
    /// </summary>
    public void AddTimeout(float _t, Action _a)
    {
        _l_timeout.Add(_a);
        _f_timeout.Add(_t);
    }

    public void d_debug()
    {
        if (m_gc.gc_save.LoadMP() == null)
            Log.Error("No mp save");
    }

    public void addListeners()
    {
    }

    public void removeListeners()
    {
    }

    protected override void Update()
    {
        // Runs backwards so that removing an entry does not shift those still to be visited. If
        // entry 2 of 0 to 2 fires and adds a timeout, the new one lands at index 2 while the loop
        // goes on to 1, so it first counts down next frame.
        for (var i = _f_timeout.Count - 1; i >= 0; i--)
        {
            _f_timeout[i] -= Clock.Delta;
            if (_f_timeout[i] > 0)
                continue;
            // Taken out of both lists before it runs, so the action may add timeouts of its own,
            // and is not run again if it throws.
            var action = _l_timeout[i];
            _l_timeout.RemoveAt(i);
            _f_timeout.RemoveAt(i);
            action();
        }
        // Needs the match data, a wait that has not run out, and a known server time; until all
        // three hold, the message stays cached and is tried again next frame.
        if (_cached_rejoin is { } rejoin && Room.b_rejoin_timeout && Connection.ServerTime > 0)
        {
            // Ends the wait and marks the room as started before the game resumes, so the timeout
            // cannot fire on a return that succeeded.
            Room.RejoinAsClient(SelfID);
            m_gc.Rejoin_Survival(Connection.s_cachedRoomID ?? "", rejoin);
            // Copied out and cleared before the call, so that a callback which starts another
            // rejoin does not lose what it stores.
            var success = _a_rejoin_success;
            (_a_rejoin_failure, _cached_rejoin, _a_rejoin_success) = (null, null, null);
            Utils.Callback(success);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!GameController.Exists || !RTMXRoomHandler.Exists || !RTMXConnection.Exists)
            return;
        if (paused)
        {
            // Going to the background in a room whose match has not started gives up the lobby; in
            // a running match nothing is done until the app returns.
            if (Connection.b_joinedRoom && !Room.b_started)
                UIController_MP.NoticeFromSession(SessionNotice.LobbyCancel);
            return;
        }
        if (!Match.b_inProgress)
            return;
        // With no other human to wait for, a public match drops the link and goes on locally; any
        // other match offers to reconnect to the room it was played in.
        if (b_isPublic && SimulatesEverySeat)
        {
            if (Connection.State is RoomLinkState.Connected or RoomLinkState.Ready)
                Connection.Disconnect(false, null);
            Room.b_isLocal = true;
        }
        else
            UIController_MP.NoticeFromSession(SessionNotice.GameReconnect, Match.s_inProgressRoom);
    }

    /// <summary>
    /// Without a local member, the client's own user id is used.
    /// </summary>
    static string SelfID => Connection.Client.LocalMember?.UserId ?? Connection.Client.UserId;

    /// <summary>
    /// A character without saved data, or with a level below 1, counts as level 1.
    /// </summary>
    static (string Name, int Level) Own(string cID) =>
        (PlayerData.Instance.s_name, Math.Max(1, PlayerData.Instance.GetCharData(cID)?.i_lvl ?? 1));

    /// <summary>
    /// Completion callback for sends to one member; it reports failures in the log and does not
    /// send again.
    /// </summary>
    static void Refused(bool sent)
    {
        if (!sent)
            DebugLog("Tester: the event was not sent");
    }

    static void DebugLog(string line, string? color = null)
    {
        if (DebugOptions.b_mpLog)
            Log.Info(color == null ? line : $"[{color}]{line}[-]");
    }

    void BeginJoin(MPType type, string code)
    {
        _cached_rejoin = null;
        // Leaving comes before StartMultiplayer, because it ends in LeaveMultiplayer and would
        // undo the new start.
        RTMX_Leave();
        m_gc.StartMultiplayer();
        (b_isPublic, b_isPrivateHost, b_isPrivateJoin) = (type == MPType.Public, type == MPType.Host, type == MPType.Join);
        b_joining = true;
        if (type == MPType.Join)
            s_privateJoinName = code;
    }

    void LeaveOrCloseTheRoom()
    {
        // A private room is kept even when this device plays every seat; it is closed to newcomers
        // like any shared room.
        if (b_isPublic && SimulatesEverySeat)
        {
            // Nobody else is in it: the match needs no service.
            if (Connection.State is RoomLinkState.Connected or RoomLinkState.Ready)
                Connection.Disconnect(false, null);
            Room.b_isLocal = true;
        }
        else
            Connection.SetOpen(false);
    }

    /// <summary>
    /// Clears the match on this device without touching the link; RTMX_Leave leaves the room first,
    /// and HostLocally needs no more than this.
    /// </summary>
    void ForgetMatch()
    {
        Room.Reset();
        RemoveCallbacks();
        Match.Reset(true);
        m_gc.LeaveMultiplayer();
    }

    /// <summary>
    /// Shared by both ways a rejoin can be turned down; report is the caller's callback for the one
    /// that happened, and it runs after the game has been reset.
    /// </summary>
    void RejoinFailed(Action? report)
    {
        m_gc.ResetMultiplayer();
        DebugLog("Tester: Failed to rejoin server");
        (_a_rejoin_success, _a_rejoin_failure) = (null, null);
        Utils.Callback(report);
    }
}
