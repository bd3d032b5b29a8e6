/*
 * Shows hearts as filled slots, with a number for those beyond them and a countdown to the next
 * one. UpdateHeart redraws everything and remembers what it showed. TickHeartTimer, called from
 * Update, compares that with the player's data and redraws only when they differ.
 */
namespace Landwright.Shell;

public sealed partial class TopBarBaseController
{
    const string NoTimer = "--:--";

    /// <summary>The heart slots. The first child of each is its filled heart.</summary>
    public required Grid heartGrid;

    /// <summary>Holds the number of hearts beyond the slots.</summary>
    public required Node heartRight;
    public required Label lbl_multiHeart;
    public required Label lbl_HeartTime;
    public required Node trans_heartMulti;

    bool showHeartTimeTicking;
    TimeSpan shownWait;

    IReadOnlyList<Node> HeartSlots => heartGrid.Node.Children;

    /// <summary>
    /// Minutes are not rolled over into hours: 3725 gives 62:05.
    /// </summary>
    public static string GetTime(long time) => $"{Math.Max(0, time / 60):D2}:{time % 60:D2}";

    public static string GetConfigTime() => GetTime(Players.GetConfigTimeForOneHeart());

    /// <summary>Hearts never jump, whatever is asked.</summary>
    public void UpdateHeart(bool playAnim)
    {
        var hearts = Players.GetCurtHeartsCount();
        // With 5 slots and 7 hearts this is 2: every slot is filled, "2" is shown and the timer
        // label is hidden.
        var extra = hearts - HeartSlots.Count;
        for (var i = 0; i < HeartSlots.Count; i++)
            HeartSlots[i].Children[0].SetActive(i < hearts);
        heartRight.SetActive(extra > 0);
        lbl_HeartTime.Node.SetActive(extra <= 0);
        lbl_multiHeart.Text = extra >= 0 ? $"{extra}" : "";
        showHeartTimeTicking = !Players.isHeartFull();
        shownWait = Players.GetNextHeartInterval();
        lbl_HeartTime.Text = showHeartTimeTicking ? Players.GetNextHeartIntervalFormat() : NoTimer;
    }

    /// <summary>
    /// Indexes below 0 use the first slot, and those past the last use the node for extra hearts.
    /// </summary>
    public Vector3 GetHeartTrailPosition(int index) =>
        (index < HeartSlots.Count ? HeartSlots[Math.Max(0, index)] : trans_heartMulti).Position;

    void TickHeartTimer()
    {
        // The flag was set to the opposite of isHeartFull, so equality means the hearts have
        // become full, or stopped being full, since the last redraw.
        if (showHeartTimeTicking == Players.isHeartFull() || showHeartTimeTicking && shownWait != Players.GetNextHeartInterval())
            UpdateHeart(false);
    }
}
