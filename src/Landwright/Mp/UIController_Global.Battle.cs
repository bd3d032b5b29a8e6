namespace Landwright.Shell;

public sealed partial class UIController_Global
{
    public void Title_StartMP()
    {
        ReportBattleChosen();
        if (!ConnectionTester.Instance.b_hasConnection)
        {
            AnalyticsController.LogEvent("game_mp_mode_no_internet");
            Flow.NewPopup(Localization.Get("no_internet"));
        }
        else if (GameUtils.CheckVersion(
            PlatformSettings.currentPlatform.version, GameSettings.Instance.s_mp_min_ver_Android, GameSettings.Instance.s_mp_min_ver_iOS))
        {
            EnterBattleMenus();
        }
        else
        {
            AnalyticsController.LogEvent("game_mp_mode_ask_update");
            Flow.NewPopup(Localization.Get("require_update"), Localization.Get("OK"), Localization.Get("cancel"),
                () => Outside.Store.OpenAppPage(PlatformSettings.currentPlatform.platformID), null);
        }
    }

    public void SwitchMP()
    {
        Themes.SwitchThemeByMode(true);
        comp_top.FitPositionOfRightTopUI();
        NextFrame(() => Flow.Title_StartMP());
    }

    // The battle menus stand in the theme's own scene, beside the board that a match is played on.
    void EnterBattleMenus()
    {
        // Their screens are built once the title has come in; opened before then, they are built now.
        InitializationController.NoTitle();
        OpenSurivalMode = true;
        comp_top.FitPositionOfRightTopUI();
        Flow.Title_StartMP();
    }

    static void ReportBattleChosen()
    {
        VantlogController.Instance.ReportBeginGame("2", "3");
        VantlogController.Instance.SetCurtGameScene("2");
        FlurryController.LogTimedEvent("game", ("game mode", "multiplayer"));
        if (PlayerData.Instance.b_first_multi)
            return;
        FlurryController.LogEvent("game", ("first time select mode", "multiplayer"));
        PlayerData.Instance.b_first_multi = true;
    }
}
