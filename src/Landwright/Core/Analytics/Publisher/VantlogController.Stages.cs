/*
 * Reports the stage mode: choosing a stage, tickets, hearts, rewards, and the panels shown when a
 * stage is won, lost or left. Panels mostly come as a pair of methods, one for the showing and one
 * for the click. Most values are arguments, but the game over count and the heart source are kept
 * by the controller and must be updated before the report, while the stage's own figures are read
 * from GameController.
 */
using static Landwright.Core.VantlogConstants;

namespace Landwright.Core;

public sealed partial class VantlogController
{
    public void ReportStageSelect(string click, string status, string source) =>
        Send(STAGE_SELECT, Uptime, ("click", click), ("status", status), ("source", source), Network);

    public void ReportStageTicketShow(string pageshow) => Send(STAGE_TICKET_SHOW, Uptime, ("pageshow", pageshow));

    public void ReportStageTicketClick(string click) => Send(STAGE_TICKET_CLICK, Uptime, ("click", click));

    public void ReportStageReward(int stage, int times, string reward, int numbers) =>
        Send(STAGE_REWARD, Uptime, ("stage", stage), ("times", times), ("reward", reward), ("numbers", numbers));

    /// <summary>
    /// Sends the count without raising it. SetGameOverShowTimes has to run first for this showing
    /// to be included, and ResetGameOverTimes starts the count again from 0.
    /// </summary>
    public void ReportStageGameOverShow(string pageshow) =>
        Send(STAGE_GAME_OVER_SHOW, Uptime, ("pageshow", pageshow), ("times", gameoverShowTimes), Network);

    /// <summary>
    /// Carries the same count as the showing as long as the counter isn't changed in between, which
    /// lets the two be matched.
    /// </summary>
    public void ReportStageGameOverClick(string clickType) =>
        Send(STAGE_GAME_OVER_CLICK, Uptime, ("click", clickType), ("times", gameoverShowTimes));

    public void ReportStageGameExitShow(string pageshow) => Send(STAGE_GAME_EXIT_SHOW, Uptime, ("pageshow", pageshow));

    public void ReportStageGameExitClick(string clickType) => Send(STAGE_GAME_EXIT_CLICK, Uptime, ("click", clickType));

    /// <summary>
    /// The source is what SetCurtBuyHeartSource was last given; it is not cleared after the report.
    /// </summary>
    public void ReportStageBuyHeart(string result, string productType) =>
        Send(STAGE_GAME_BUY_HEART, Uptime, ("result", result), ("buy_type", productType), ("source", _CurtBuyHeartSource));

    public void ReportStageTopClick(string clickType, string sourceType) =>
        Send(STAGE_TOP_CLICK, Uptime, ("click", clickType), ("source", sourceType));

    public void ReportEnterStageClick(string clickType, string sourceType) =>
        Send(STAGE_ENTER_CLICK, Uptime, ("click", clickType), ("source", sourceType));

    public void ReportSucceedShow(string pageshow) =>
        Send(STAGE_SUCCEED_SHOW, Uptime, ("pageshow", pageshow), Network, ("status", AdStatus));

    public void ReportSucceedClick(string clickType) => Send(STAGE_SUCCEED_CLICK, Uptime, ("click", clickType));

    public void ReportLackHeartShow(string pageshow) =>
        Send(STAGE_LACKHEART_SHOW, Uptime, ("pageshow", pageshow), Network, ("status", AdStatus));

    public void ReportLackHeartClick(string clickType) => Send(STAGE_LACKHEART_CLICK, Uptime, ("click", clickType));

    public void ReportHeartRecover(int number) => Send(HEART_RECOVER, Uptime, Network, ("number", number));

    /// <summary>
    /// Only the status comes from the caller. The rest is a snapshot of the running game, so call
    /// this while GameController still exists and holds the stage's figures.
    /// </summary>
    public void ReportStageInfo(int status)
    {
        var (stage, plays, secondsLeft, score) = GameController.Instance.StageReport;
        Send(
            EVENT_STAGE_INFO, Uptime, ("stage", stage), ("number", plays), ("status", status),
            ("staytime", Maths.RoundToInt(secondsLeft)), ("score", score));
    }

    public void ReportStateTools(int itemid)
    {
        // Outside stage mode nothing is sent. IsStage is also false when there is no game
        // controller, which protects the read of StageReport below. The record shares its table
        // with ReportToolsUsage but has no gems.
        if (IsStage)
            Send(TOOLS_USAGE_STAGE, Uptime, ("tools", itemid), ("stage", GameController.Instance.StageReport.Id));
    }
}
