/*
 * While enabled, turns session notices into the lobby and connection steps that answer them, and
 * has PreloadBoards run on each metadata sync.
 */
namespace Landwright.Mp;

// What the session reports about the lobby and a running match's link.
public sealed partial class UIController_MP
{
    protected override void OnEnable()
    {
        SessionNoticed += HandleMenuNotice;
        GC_Multiplayer.OnSyncMetaData += PreloadBoards;
    }

    protected override void OnDisable()
    {
        // Undoes OnEnable handler for handler; one left behind would be added twice on the next
        // enable.
        SessionNoticed -= HandleMenuNotice;
        GC_Multiplayer.OnSyncMetaData -= PreloadBoards;
    }

    void HandleMenuNotice(SessionNotice notice, string? room)
    {
        switch (notice)
        {
            case SessionNotice.LobbyFail:
                Lobby_Fail();
                break;
            case SessionNotice.LobbyCancel:
                Lobby_Cancel();
                break;
            case SessionNotice.GameLostConnection:
                Game_Lost_Connection();
                break;
            case SessionNotice.GameDisconnect:
                Game_Disconnect();
                break;
            case SessionNotice.GameReconnect:
                // The notice's room comes first, then the cached one, then an empty string.
                Game_Reconnect(room ?? RTMXConnection.Instance.s_cachedRoomID ?? "");
                break;
        }
    }
}
