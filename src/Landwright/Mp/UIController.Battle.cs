namespace Landwright.Shell;

public sealed partial class UIController
{
    static UIController_MP? uiMP => UIController_MP.Exists ? UIController_MP.Instance : null;

    public void Title_StartMP()
    {
        comp_game.Init(false, false, true);
        uiMP?.Main_Init();
    }

    public void Title_ReturnMP() => RemoveAllViews(UIView.MP_Start);

    public void MP_StartSearch() => Push(UIView.MP_Search);

    public void MP_CancelSearch() => RemoveAllViews(UIView.MP_Search);

    public void ResultMP_Home()
    {
        RemoveAllViews(UIView.Surv_Result);
        RTMXConnectionTester.Instance?.RTMX_Disconnect();
    }

    public void Game_ReturnTitle()
    {
        // Leaving battles resets the game; a single game on its way to the title is kept.
        if (Game.IsMultiplayer || (RTMXConnection.Exists && RTMXConnection.Instance.b_joinedRoom))
            RTMXConnectionTester.Instance?.RTMX_Disconnect();
        RemoveAllViews();
        // A game left running under the title could not be gone back into: leave it as the home button does.
        if (!Game.IsMultiplayer && Game.m_state is GameState.Playing or GameState.Paused)
            Game.SaveAndQuitSolo();
        else
            ViewToStart(hide: true);
    }

    public void GameMP_Home() => NewAskForGameQuitPopup();

    public void NewAskForGameQuitPopup() => AskToQuit(() =>
    {
        RemoveViewOnTop();
        Game.Quit(true);
    });

    public void NewSkinPopup(string cost, Action? a_yes, Action? a_no)
    {
        comp_popup_mp?.InitSkin(cost, a_yes, a_no);
        PushOverPopups(UIView.Popup_MP);
    }

    public void NewSADPopup(int left, Action? a_yes, Action? a_no)
    {
        comp_popup_mp?.InitSAD(left, a_yes, a_no);
        PushOverPopups(UIView.Popup_MP);
    }
}
