namespace Landwright.Net;

/// <summary>The session of a match against computer players: it opens the room, starts, restarts and leaves.</summary>
public sealed class RTMXConnectionTester : Singleton<RTMXConnectionTester>
{
    const string LocalUserID = "local";

    static GameController Game => GameController.Instance;

    static RTMXRoomHandler Room => RTMXRoomHandler.Instance;

    static float Now => (float)RTMXConnection.Instance.ServerTime;

    /// <summary>Opens a room on this device with the own player in it.</summary>
    public void HostLocally(string name, string cID, int cLvl, bool isPrivate)
    {
        RTMX_Leave();
        Game.StartMultiplayer();
        Room.b_isLocal = true;
        Room.JoinedAsHost(LocalUserID, name, cID, GameUtils.DefaultSkin(cID), cLvl, isPrivate);
    }

    /// <summary>Fills the free seats with computer players.</summary>
    public void RTMX_PsuedoStart()
    {
        if (Room.b_isHost && !Game.gc_multiplayer.b_started)
            Room.AddAIs(DebugSettings.Instance.i_maxAI);
    }

    public void RTMX_Start()
    {
        if (!Room.b_isHost || Game.gc_multiplayer.b_started)
            return;
        var start = Game.gc_surv.StartAsHost(Now);
        Room.StartAsHost(start.time);
        Game.Start_Survival(start.time);
    }

    public void RTMX_Restart()
    {
        if (!Room.b_isHost)
            return;
        Room.RestartAsHost(Now);
        Game.Restart_Survival(Now);
    }

    public void RTMX_Leave()
    {
        Room.b_isLocal = false;
        Game.gc_multiplayer.Reset(true);
        Game.LeaveMultiplayer();
    }
}
