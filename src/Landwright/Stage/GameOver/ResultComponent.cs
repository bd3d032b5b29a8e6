/*
 * Shows the final score, the best score and a portrait of the highest building, then offers home,
 * retry and share. Everything is read once, in OnBeginShow, from the game that has just ended, so
 * its score and board must still be in place then. The back key does the same as the home button.
 */
using System.Globalization;

namespace Landwright.Stage;

/// <summary>The score of a finished classic game, beside the finest building that it reached.</summary>
public sealed class ResultComponent() : ViewComponent(UIView.Result)
{
    public required Label lbl_score;
    public required Label lbl_best;
    public required BuildingPortrait portrait;
    public required Node go_newRecord;
    public required GenericMenuViewBtn btn_home;
    public required GenericMenuViewBtn btn_retry;
    public required GenericMenuViewBtn btn_share;

    readonly KeyboardFocus focus = new();

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        var result = GameController.Instance.gc_score;
        lbl_score.Text = Written(result.score);
        lbl_best.Text = Written(PlayerData.Instance.I_hScore);
        // The level comes from the board as it stands at the end. Max throws on a board with no
        // cells, and Show raises a level below 1 to 1.
        portrait.Show(GameController.sceneTheme, GameController.Instance.gc_tileMap.self_tileMap.Cells.Max(tile => tile.level));
        go_newRecord.SetActive(result.b_newHighscore);
        if (result.b_newHighscore)
            AudioSet.playSFX("newRecord");

        btn_home.SetCallback(Flow.Result_Home);
        btn_retry.SetCallback(Flow.Result_Retry);
        btn_share.SetCallback(() => ShareController.Instance.ShareText_Score(result.score));
        focus.Set(KeyboardMatrix.Horizontal(), btn_home, btn_retry, btn_share)[1].SetPriority(1);
    }

    protected override void OnBackKey() => Flow.Result_Home();

    protected override void WhileShown() => focus.Update(TakeEnter());

    static string Written(int score) => Grouping.Grouped(score);
}
