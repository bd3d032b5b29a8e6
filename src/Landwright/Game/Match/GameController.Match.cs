/*
 * Takes the game into and out of a survival match. A first start and a rematch share
 * Play_Survival, which builds the opening board; Rejoin_Survival takes its state from the host's
 * message instead. Both ways pass through EnterMatch, which starts the match and switches to
 * Playing. Once the own player is out, GC_Multiplayer calls back into FinishMultiplayer.
 */
namespace Landwright.Game;

// Starting and leaving a survival match; the session calls these.
public sealed partial class GameController
{
    /// <summary>Before the players are seated.</summary>
    public void StartMultiplayer() => Init();

    public void Start_Survival(double startTime) => Play_Survival(startTime, restart: false, RoomID);

    public void Restart_Survival(double startTime) => Play_Survival(startTime, restart: true, RoomID);

    static string RoomID => RTMXConnection.Exists ? RTMXConnection.Instance.s_cachedRoomID ?? "" : "";

    public void Play_Survival(double time, bool restart, string roomID)
    {
        // Checked before anything changes, so a start without an own seat leaves mode, state and
        // board as they were.
        if (gc_multiplayer.selfPlayer is not { } self)
        {
            Log.Error("gc_multiplayer.selfPlayer is null");
            return;
        }
        EnterMatch(time, roomID);
        gc_save.ResetMPProgress();
        gc_tileMap.SetSize(Board, self.s_cID);

        gc_ghostWriter.BeginChange(null);
        var created = gc_tileMap.AddStartTiles(Board);
        (restart ? OnGameStart_RestartSurv : OnGameStart_New)?.Invoke();
        OnCreate?.Invoke(created);
        gc_ghostWriter.EndChange(null, new() { cr = created }, withSnapshot: true);
        gc_ai.Start_Survival();
    }

    /// <summary>Goes back into a running match as the host's message describes it.</summary>
    public void Rejoin_Survival(string roomID, RTMXMessage_SRV_REJOIN msg)
    {
        gc_multiplayer.Rejoin(msg);
        EnterMatch(msg.room.f_startTime, roomID);
        gc_multiplayer.UpdatePlayerList(msg.l_players, true);
        OnGameStart_Rejoin?.Invoke();
        // Has to follow EnterMatch, which sets b_inProgress and Playing; SelfFinish then undoes
        // both, ending in GameOver_MP with no reconnect on offer.
        if (gc_multiplayer.selfPlayer is { b_finished: true })
            gc_multiplayer.SelfFinish();
        // EnterMatch has just set b_finished to false, so a match whose players are all out is
        // concluded here.
        gc_multiplayer.ConcludeIfAllFinished();
        gc_ai.Start_Survival();
    }

    /// <summary>The own board is out; the modules keep running for the others.</summary>
    public void FinishMultiplayer()
    {
        ForceSave();
        ChangeState(GameState.GameOver_MP);
    }

    public void ResetMultiplayer()
    {
        gc_save.ResetMPProgress();
        PlayerData.SaveAndWrite();
        LeaveMultiplayer();
    }

    public void LeaveMultiplayer() => StopAt(GameState.Start);

    void EnterMatch(double startTime, string roomID)
    {
        (m_mode, b_tutorial) = (GameMode.Survival, false);
        gc_skill.Reset();
        gc_multiplayer.Start(startTime, roomID);
        ChangeState(GameState.Playing);
    }
}
