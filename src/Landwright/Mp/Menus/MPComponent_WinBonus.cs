using System.Globalization;

namespace Landwright.Mp;

/// <summary>Whether the day's first public win still earns its bonus, and if not, how long until it does again.</summary>
public sealed class MPComponent_WinBonus() : ViewComponent(UIView.MP_WinBonus)
{
    public required Node go_on;
    public required Node go_off;
    public required Label lbl_timeleft;

    protected override void WhileShown()
    {
        var bonus = DailyRewardController.Instance;
        go_on.SetActive(bonus.b_cachedFirstWin);
        go_off.SetActive(!bonus.b_cachedFirstWin);
        if (!bonus.b_cachedFirstWin)
            lbl_timeleft.Text = TimeLeft(bonus.dt_cachedFirstWin - TimeController.Instance.currentTime);
    }

    public static string TimeLeft(TimeSpan left) => left.Hours != 0
        ? string.Format(CultureInfo.InvariantCulture, "{0:D2}h {1:D2}m", left.Hours, left.Minutes)
        : string.Format(CultureInfo.InvariantCulture, "{1:D2}m", left.Hours, Math.Max(0, left.Minutes));
}
