namespace Landwright.Game;

/// <summary>
/// The rules of a match: who plays, which boards this device simulates, and who finishes in which place. It sends nothing
/// itself; the session installs the send hooks and calls the receive operations.
/// </summary>
public sealed partial class GC_Multiplayer : _Abs
{
    /// <summary>The players or their properties changed, or a match started.</summary>
    public static event Action? OnSyncMetaData;

    public static event Action<string>? OnFinish;
    public static event Action? OnSelfFinish;
    public static event Action? OnAllFinish;

    public RoomState room { get; private set; } = new();

    public ResultData resultData { get; private set; } = new();

    public bool b_private;

    public bool b_started { get; private set; }

    /// <summary>Every player has finished.</summary>
    public bool b_finished { get; private set; }

    /// <summary>The own player is in a running match, to which it is worth reconnecting.</summary>
    public bool b_inProgress { get; private set; }

    public string s_inProgressRoom { get; private set; } = "";

    public void Start(double _timestamp, string _roomID)
    {
        m_gc.gc_time.Start(_timestamp);
        (s_inProgressRoom, b_finished, b_started, b_inProgress) = (_roomID, false, true, true);
        OnSyncMetaData?.Invoke();
    }

    public override void Update()
    {
        if (b_started)
            CrownLastPlayer();
    }

    /// <summary>Clears the boards and the room for a rematch of the same players.</summary>
    public void Restart()
    {
        foreach (var player in l_players)
        {
            player.ClearForRematch();
            player.s_theme = GameSettings.Instance.GetThemeFromCharID(player.s_cID ?? "");
            m_gc.gc_tileMap.TileMapOf(player.s_uID)?.Init();
        }
        room = new() { f_startTime = room.f_startTime };
        m_gc.gc_surv.Restart();
        m_gc.gc_ghost.Restart();
        b_finished = false;
    }

    /// <summary>Forgets the room; without <paramref name="_resetProgress"/> a reconnect is still offered.</summary>
    public void Reset(bool _resetProgress)
    {
        Log.Info("Reset");
        l_players.Clear();
        (s_selfID, room, resultData) = ("", new(), new());
        b_started = b_finished = false;
        b_inProgress &= !_resetProgress;
    }

    /// <summary>Ends the game of a board that this device simulates.</summary>
    public void SendFinish(string _uID, bool _win)
    {
        if (!TryRetire(_uID, _win))
            return;
        if (IsSelf(_uID))
            SelfFinish();
        ConcludeIfAllFinished();
        CrownLastPlayer();
    }

    /// <summary>The own player leaves a running match, and gets no result.</summary>
    public void SendForfeit(string _uID)
    {
        if (TryRetire(_uID, win: false))
            CrownLastPlayer();
    }

    public void ReceiveFinish(RTMXMessage_SRV_FINISH _finish)
    {
        if (!IsSelf(_finish.ID) && GetPlayerByID(_finish.ID) is { b_finished: false } player)
        {
            MarkFinished(player, _finish.b_win, _finish.f_time);
            OnFinish?.Invoke(player.s_uID);
        }
        OnReceiveFinish?.Invoke(_finish);
        ConcludeIfAllFinished();
        CrownLastPlayer();
    }

    public void SelfFinish()
    {
        b_inProgress = false;
        m_gc.FinishMultiplayer();
        OnSelfFinish?.Invoke();
    }

    /// <summary>Whether this player is the only one still playing.</summary>
    public bool LastManSurvived(string _uID) => GetUnfinishedPlayers() == 1 && GetPlayerByID(_uID) is { b_finished: false };

    internal void ConcludeIfAllFinished()
    {
        if (b_finished || l_players.Count == 0 || GetUnfinishedPlayers() > 0)
            return;
        UpdateResultDataPlaces(resultData);
        NoteOwnCharacter();
        b_finished = true;
        OnAllFinish?.Invoke();
    }

    bool TryRetire(string uID, bool win)
    {
        if (GetPlayerByID(uID) is not { b_finished: false } player)
            return false;
        MarkFinished(player, win, m_gc.gc_time.f_time);
        Log.Info($"{uID} {win} {player.i_place}");

        // No later record would mend a mirror that a skill has put out of step.
        m_gc.gc_ghostWriter.BeginChange(uID);
        m_gc.gc_ghostWriter.EndChange(uID, null, withSnapshot: true);
        OnSendFinish?.Invoke(new() { ID = uID, f_time = player.f_finish, b_win = win });
        OnFinish?.Invoke(uID);
        return true;
    }

    void MarkFinished(PlayerState player, bool win, float time) =>
        (player.i_place, player.b_finished, player.b_win, player.f_finish) = (GetUnfinishedPlayers(), true, win, time);

    void CrownLastPlayer()
    {
        if (l_players.Find(static player => !player.b_finished) is { } last && LastManSurvived(last.s_uID) && Simulates(last))
            SendFinish(last.s_uID, true);
    }
}
