/*
 * Opens the views that the HUD leads to and picks the way a lost game ends.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    public void Game_BuyBuild()
    {
        if (!Game.AllowInput)
            return;
        // During the tutorial the player is told why nothing opens, whereas blocked input above is
        // ignored in silence.
        if (comp_game.b_showTutorial)
        {
            NewCannotUsePopup();
            return;
        }
        AudioSet.playGenericSFX();
        TarvShopBuildingController.Instance.ShowBuyBuildingUI();
    }

    public void ShowReorderBuildingView() => Push(UIView.Reorder_Building);

    public void ShowNewAchievementDialog() => Push(UIView.Tarv_NewAchiDialog);

    /// <summary>Ends a game whose continue was refused or could not be offered.</summary>
    public void NewGameOverPopup()
    {
        // Outside stages the achievements are checked first and ShowUseItem is handed over as the
        // callback. A stage with a time limit gets its own game-over view, and any other stage
        // goes straight to ShowUseItem.
        if (Game.m_mode != GameMode.Level)
            Game.CheckAchievementOnGameOver(ShowUseItem);
        else if (Game.TimeLimit)
            ShowLevelModeGameOver();
        else
            ShowUseItem();
    }
}
