/*
 * Offers to share the finished town or to go on to the result, and logs the score's bucket when it
 * opens. The return button runs GoOn, which may put a trial popup after the result. The back key
 * runs ShowResult alone and brings no popup.
 */
using System.Globalization;

namespace Landwright.Stage;

/// <summary>A last look at the finished town, which can be shared before the result.</summary>
public sealed class GameOverComponent() : ViewComponent(UIView.GameOver)
{
    public required GenericMenuViewBtn btn_return;
    public required GenericMenuViewBtn btn_shareScreenshot;

    readonly KeyboardFocus focus = new();

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        btn_return.SetCallback(GoOn);
        btn_shareScreenshot.SetCallback(ShareController.Instance.ShareScreenshot);
        focus.Set(KeyboardMatrix.Horizontal(), btn_shareScreenshot, btn_return)[1].SetPriority(1);
        var bucket = FlurryController.CeilingStore(GameController.Instance.gc_score.score);
        FlurryController.LogTimedEvent("sp_score", ("score", bucket.ToString(CultureInfo.InvariantCulture)));
    }

    protected override void OnBackKey() => ShowResult();

    protected override void WhileShown() => focus.Update(TakeEnter());

    static void ShowResult()
    {
        Flow.SwitchView(UIView.Result, hidePrevious: true, hideAll: false);
        GameUtils.SaveAndReportG();
    }

    /// <summary>
    /// The result is switched to first, so that a popup comes up over it. The trial theme is
    /// checked first, and if both trials apply only its popup is shown.
    /// </summary>
    static void GoOn()
    {
        ShowResult();
        if (PlayerDataController.Instance.IsTrialTheme())
            Flow.NewHeadstartThemePopup(false);
        else if (PlayerDataController.Instance.IsTrial5_5())
            Flow.Game_EndDialogTrail5_5();
    }
}
