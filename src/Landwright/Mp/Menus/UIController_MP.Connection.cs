/*
 * Handles a broken link to a battle room: a popup offers retry or cancel, retry rejoins the cached
 * room, and cancel gives the battle up and returns to the battle menu. b_reconnecting is true
 * while an answer is awaited and f_reconnecting counts the seconds since the attempt began; Update
 * turns too long a wait into a failure, which offers the popup again. Success, failure, a missing
 * room and cancelling each clear the flag.
 */
namespace Landwright.Mp;

// A lost link, the wait for a reconnect, and the ways back to the battle menu or the title.
public sealed partial class UIController_MP
{
    const float ReconnectPatience = 8;

    public void Game_Lost_Connection()
    {
        Flow.Push(UIView.Logging_In, hidePrevious: true);
        AskToReconnect("disconnected");
    }

    public void Game_Lost_Connection_Retry()
    {
        Flow.Back();
        Game_Reconnect(RTMXConnection.Instance.s_cachedRoomID ?? "");
    }

    public void Game_Lost_Connection_Cancel()
    {
        Flow.Back();
        // With the flag down, a failure or missing room reported later is ignored instead of
        // opening a popup.
        b_reconnecting = false;
        m_cs.CheckGiveUp();
        Game_ReturnMPMain();
    }

    public void Game_Reconnect(string ID)
    {
        // Clock and flag both restart here, so every retry gets the full eight seconds.
        Log.Info("Attempt Reconnect");
        (f_reconnecting, b_reconnecting) = (0, true);
        Rooms.Rejoin(ID, Game_Reconnect_Success, Game_Reconnect_Fail, Game_Reconnect_Room_Not_Found);
        Flow.RemoveAllViews();
        Flow.ViewToStart(true);
        Flow.Push(UIView.Logging_In, hidePrevious: true);
    }

    public void Game_Reconnect_Success()
    {
        Log.Info("Attempt Reconnect Success");
        b_reconnecting = false;
        Flow.RemoveAllViews(UIView.Logging_In);
    }

    public void Game_Reconnect_Room_Not_Found()
    {
        // An answer that comes after the wait was given up, or after another answer, would only stack a second popup.
        if (!b_reconnecting)
            return;
        Log.Warning("Attempt Reconnect Fail, room not found");
        b_reconnecting = false;
        m_cs.CheckGiveUp();
        Game_ReturnMPMain();
        OnePopup("cant_reconnect");
    }

    /// <summary>
    /// Reached from the session's answer or from Update's time limit, whichever comes first.
    /// </summary>
    public void Game_Reconnect_Fail()
    {
        if (!b_reconnecting)
            return;
        Log.Warning("Attempt Reconnect Fail");
        b_reconnecting = false;
        AskToReconnect("cant_reconnect");
    }

    public void Game_Disconnect()
    {
        Rooms.Disconnect();
        Flow.RemoveAllViews();
        Flow.ViewToStart(true);
        comp_main.b_public = lastSelectedMPType == MPType.Public;
        Flow.Push(UIView.MP_Main, hidePrevious: true);
        OnePopup("disconnected");
    }

    public void Game_ReturnMPMain()
    {
        // The session is closed even when there is no screen left to show the menu on.
        Rooms.Disconnect();
        if (!UIController.Exists || comp_main == null)
            return;
        Flow.RemoveAllViews();
        Flow.ViewToStart(true);
        comp_main.b_public = lastSelectedMPType == MPType.Public;
        Flow.Push(UIView.MP_Main, hidePrevious: true);
    }

    public void Game_ReturnTitle()
    {
        Rooms.Disconnect();
        Flow.RemoveAllViews();
        Flow.ViewToStart(true);
    }

    void AskToReconnect(string key) => Flow.NewPopup(Localization.Get(key), Localization.Get("reconnect"), Localization.Get("cancel"),
        Game_Lost_Connection_Retry, Game_Lost_Connection_Cancel);

    protected override void Update()
    {
        if (b_reconnecting)
        {
            // Frame times add up only during a wait; the failure clears the flag, so the limit
            // fires once per attempt.
            f_reconnecting += Clock.Delta;
            if (f_reconnecting >= ReconnectPatience)
                Game_Reconnect_Fail();
        }
        // Others play along while a room is open: the host simulates its computer players, so a hidden window plays on.
        App.RunsWhenHidden = GameController.Exists && GameController.Instance.gc_multiplayer.l_players.Count > 0;
        // Without a UIController the last setting stays as it was.
        if (UIController.Exists)
            App.StaysAwake = Flow.currentViewEnum is UIView.Game_mp or UIView.MP_Lobby or UIView.Logging_In;
    }
}
