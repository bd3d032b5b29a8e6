/*
 * Reports sessions, time spent, tools used and scores. Each method names a table and lists key and
 * value pairs for Send, which has the current reporter join them in the order given and deliver
 * them. Uptime and Network are read afresh on each call.
 */
using static Landwright.Core.VantlogConstants;

namespace Landwright.Core;

public sealed partial class VantlogController
{
    public void ReportActive() => Send(ACTIVE, Uptime, Network, ("survival_time", "666"), ("type1", "0"), ("firstplay", "0"));

    public void ReportServiceActive() => Send(SERVICE_AVTIVE, Uptime, Network);

    public void ReportBeginGame(string mode, string action) =>
        Send(BEGIN_MODE, Uptime, Network, ("mode", mode), ("action", action));

    /// <summary>
    /// The source is not an argument: Mode reads the game controller now, so call this before the
    /// game mode changes.
    /// </summary>
    public void ReportEndPanelType(string type) => Send(END_GAME_PANEL, Uptime, ("endcard", type), Network, ("source", Mode));

    public void Report_game_duration(int duration) => Send(GAME_DURATION, Uptime, Network, ("duration", duration));

    public void Report_mode_duration(string mode, string subpage, int duration) =>
        Send(MODE_DURATION, Uptime, Network, ("mode", mode), ("subpage", subpage), ("duration", duration));

    public void ReportEnterHomepage(string result) => Send(ENTER_HOMEPAGE, ("pageshow", result), Uptime);

    public void ReportToolsUsage(string gameMode, string toolsType, int curStage, int gems)
    {
        // Only the exact text "single" picks the first table, which has no stage, so curStage is
        // dropped. Any other text counts as a stage.
        if (gameMode == "single")
            Send(TOOLS_USAGE_SINGLE, Uptime, ("tools", toolsType), ("gems", gems));
        else
            Send(TOOLS_USAGE_STAGE, Uptime, ("tools", toolsType), ("stage", curStage), ("gems", gems));
    }

    public void ReportAchievementScore(int score, string scene)
    {
        // The first match wins, so with both flags set the 5 by 5 board is reported. Null player
        // data matches neither pattern and gives 4 by 4.
        var board = PlayerData.Instance switch
        {
            { b_expand_use_5_5: true } => VantlogCommonKey._EAPAND_BOARD5_5,
            { b_expand_use_6_6: true } => VantlogCommonKey._EAPAND_BOARD6_6,
            _ => VantlogCommonKey._EAPAND_BOARD4_4,
        };
        Send(ACHIEVEMENT_SCORE, Uptime, ("score", score), ("scene", scene), ("board", board));
    }
}
