/*
 * Reports buying and upgrading themes and the use of the world map. Themes arrive by name and are
 * mostly sent as the number from Theme2Num, which is the position in GameSettings.themes plus one,
 * so reordering that list changes what the numbers mean.
 */
using static Landwright.Core.VantlogConstants;

namespace Landwright.Core;

public sealed partial class VantlogController
{
    /// <summary>
    /// The purchase count is read from the player data now, so whether it includes this purchase
    /// depends on the caller updating it first.
    /// </summary>
    public void ReportBuyTheme(string result, string theme, int gemCount) => Send(
        STAGE_TICKET_BUY_THEME, Uptime, ("result", result), ("buy_type", Theme2Num(theme)),
        ("times", PlayerData.Instance.ticketBuyThemeTimes), ("gems", gemCount));

    public void ReprotUpgradeThemeWithTarv(string theme, int level) =>
        Send(EVENT_UPGRADE_THEME_CLICK, Uptime, Network, ("theme", Theme2Num(theme)), ("clicklevel", level));

    public void ReportWorldMapShow(string area, string isCollect) =>
        Send(WORLDMAP_SHOW, Uptime, Network, ("areashow", area), ("iscollect", isCollect));

    public void ReportWorldMapClick(string areaclick) => Send(WORLDMAP_CLICK, Uptime, Network, ("areaclick", areaclick));

    public void ReportWorldMapCollectShow(string showad) => Send(WORLDMAP_COLLECT_SHOW, Uptime, Network, ("showad", showad));

    public void ReportWorldMapCollectClick(string clickItem) =>
        Send(WORLDMAP_COLLECT_CLICK, Uptime, Network, ("clickitem", clickItem));

    public void ReportWorldEnterShow(string scene) => Send(WORLD_ENTER_SHOW, Uptime, Network, ("scenes", scene));

    public void ReportWorldEnterClick(string source) => Send(WORLD_ENTER_CLICK, Uptime, Network, ("source", source));

    public void ReprotUpgradeThemeClickResult(string theme, int level, string result)
    {
        Log.Info($"ReprotUpgradeTheme=upgrade_{theme},level:{level}");
        // One call makes two records. In this one the theme's name is part of the key, as in
        // upgrade_x=5, with no time or network. The next has fixed keys and the theme's number.
        Send(EVENT_UPGRADE_THEME, ($"upgrade_{theme}", level));
        Send(
            EVENT_UPGRADE_THEME_CLICKRESULT, Uptime, Network,
            ("theme", Theme2Num(theme)), ("clicklevel", level), ("clickresult", result));
    }

    public void ReportPreviewTheme(string theme, int level)
    {
        Log.Info($"ReportPreviewTheme=current theme={theme},level={level}");
        // An unknown theme is sent as "1", like the first in the list; the log line above keeps
        // the real name.
        Send(EVNET_UPGRADE_THEME_SHOW, Uptime, Network, ("theme", Theme2Num(theme)), ("level", level));
    }
}
