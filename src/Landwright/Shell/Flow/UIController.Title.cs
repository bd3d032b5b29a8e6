/*
 * Runs the title screen's choices, from showing the title to starting, resuming or teaching a
 * game. Title_Start_Start resumes through a question if a save exists and otherwise falls to
 * Title_New; asking for the storage permission leads to the same method once the answer arrives.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    const string WorldMapTipKey = "3.1.0_stage5";

    static bool NeedsTutorial => !PlayerData.Instance.b_showedTutorial;

    public void ViewToStart(bool hide)
    {
        Push(UIView.Start, hide);
        comp_StageGame.TitleDeActive(null);
        // The key is written below whether or not the tip was shown, so this block can run only on
        // the first title.
        if (!Prefs.Has(WorldMapTipKey) && CanShowEarth())
        {
            Tip2Map();
            PlayerData.Instance.countryBuildingData.CalculateUnlock();
        }
        Prefs.SetInt(WorldMapTipKey, 1);
    }

    public void Title_Start() => Title_Start_Start();

    public void Title_Start_Start()
    {
        Game.SetGameMode(GameMode.Normal);
        if (Game.gc_save.b_hasSave)
            comp_start.ShowCont(true);
        else
            Title_New();
        AnalyticsController.LogEvent("game_single_mode");
    }

    public void Title_Start_Get_Permissions()
    {
        // Subscribes before asking, so an answer that comes at once is not missed.
        AndroidPermissions.PermissionRequestCallback += Title_Start_Permission;
        AndroidPermissions.GrantPermission(AndroidPermissions.AndroidPermission.WRITE_EXTERNAL_STORAGE);
    }

    public void Title_New()
    {
        // Order matters: the old game is cleared, the game screen prepared, and only then does
        // play begin.
        Game.Reset(true);
        comp_game.Init(NeedsTutorial, false, false);
        Game.Play(NeedsTutorial);
        AnalyticsController.LogEvent("game_single_mode");
    }

    public void Title_Continue() => Game.Play(false);

    public void Title_Tutorial()
    {
        tileView.Active();
        viewController.RemoveViewOnTop(true);
        comp_game.Init(true, true, false);
        Game.Play(true);
    }

    public void Title_Level()
    {
        comp_game.Init(NeedsTutorial, false, false);
        Game.Play_Level();
        ViewController.Instance.RestartView();
        comp_game.RefreshGameUI();
        AnalyticsController.LogEvent("game_level_mode");
    }

    public void Settings_About()
    {
        RemoveAllViews(UIView.Settings);
        Push(UIView.Tarv_About);
    }

    void Title_Start_Permission(bool granted)
    {
        // Removes itself, so one request starts one game. A refusal is stored as 0 and the game
        // starts all the same.
        AndroidPermissions.PermissionRequestCallback -= Title_Start_Permission;
        Prefs.SetInt("permission_write", granted ? 1 : 0);
        RemoveAllViews(UIView.Popup);
        Title_Start_Start();
    }
}
