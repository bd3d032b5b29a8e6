/*
 * Reports the achievement cards, the UFO and wheel panels, the achievement list and the daily
 * check-in. The methods keep no state: they pass their arguments to Send under fixed field names,
 * and some add the ad status or game mode as it stands at that moment.
 */
using static Landwright.Core.VantlogConstants;

namespace Landwright.Core;

public sealed partial class VantlogController
{
    /// <summary>
    /// The status tells whether an ad is ready now, not whether one was shown.
    /// </summary>
    public void ReportCardShow(string cardType, int gemMult) =>
        Send(ACHIEVEMENT_CARD_SHOW, ("cardshow", cardType), ("gems", gemMult), Uptime, Network, ("status", AdStatus));

    public void ReportCardClick(int gemMult) => Send(ACHIEVEMENT_CARD_CLICK, Uptime, ("click", gemMult));

    public void ReportUfoShow(string action, string panelType) =>
        Send(UFO_SHOW, Uptime, ("ufo", action), Network, ("paneltype", panelType), ("source", Mode));

    /// <summary>
    /// Goes to the UFO panel's table: the type fills "ufopaneltype" and the action, whatever it is,
    /// fills "ufoclose".
    /// </summary>
    public void ReportWheelClick(string type, string action) =>
        Send(UFO_PANEL, Uptime, ("ufopaneltype", type), ("ufoclose", action), Network, ("source", Mode));

    public void ReportAchiNewIconShow(string iconshow) => Send(ACHIEVEMENT_NEW_ICONSHOW, Uptime, ("iconshow", iconshow));

    /// <summary>
    /// The click is always 1, since the call itself is the click; only the number varies.
    /// </summary>
    public void ReportAchiNewIconClick(int numbers) =>
        Send(ACHIEVEMENT_NEW_ICONCLICK, Uptime, ("click", 1), ("numbers", numbers));

    public void ReportAchiNewShow(int numbers, string status, string free, string source) =>
        Send(ACHIEVEMENT_NEW_SHOW, Uptime, Network, ("numbers", numbers), ("status", status), ("free", free), ("source", source));

    public void ReportAchiNewRefreshShow(string refreshshow) =>
        Send(ACHIEVEMENT_NEW_REFRESHSHOW, Uptime, ("refreshshow", refreshshow), Network);

    public void ReportAchiNewRefreshClick(string click) => Send(ACHIEVEMENT_NEW_REFRESHCLICK, Uptime, ("click", click));

    public void ReportAchiNewClick(string click, string source) =>
        Send(ACHIEVEMENT_NEW_CLICK, Uptime, ("click", click), ("source", source));

    public void ReportCheckInEnter(string action) => Send(CHECKIN_ENTER, Uptime, Network, ("action", action));

    /// <summary>
    /// Redeem and doubleVideo are both text, so swapping them compiles and mislabels the two
    /// buttons.
    /// </summary>
    public void ReportCheckInShow(string source, int day, string redeem, string doubleVideo) =>
        Send(CHECKIN_SHOW, Uptime, Network, ("source", source), ("day", day), ("redeem", redeem), ("doublevideo", doubleVideo));

    public void ReportCheckInClick(int day, string clickitem) =>
        Send(CHECKIN_CLICK, Uptime, Network, ("day", day), ("clickitem", clickitem));
}
