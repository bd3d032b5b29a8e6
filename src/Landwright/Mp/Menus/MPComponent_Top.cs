/*
 * Keeps two amounts in step with the player data and measures how long the bar is shown. Showing
 * writes both amounts at once; after that WhileShown compares them and lets Follow count to a new
 * value. Update gathers the shown time, which is reported and set to zero on hide, pause and quit.
 */
using System.Globalization;

namespace Landwright.Mp;

/// <summary>The battle menus' purse: gems and battle coins, counting up when they change, and the way to the shop.</summary>
public sealed class MPComponent_Top() : ViewComponent(UIView.MP_Top)
{
    public required Label lbl_coin;
    public required TweenLabel twn_coins;
    public required Label lbl_mpCoin;
    public required TweenLabel twn_mpCoins;
    public required GenericMenuViewBtn btn_coins;

    public int i_coins;
    public int i_mpCoins;
    /// <summary>
    /// While above zero it holds back both amounts, gems included, and runs down with the clock.
    /// </summary>
    public float f_nonGemAutoUpdateInterval;
    public float duration;

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        duration = 0;
        (i_coins, i_mpCoins) = (PlayerData.Instance.i_coins, PlayerData.Instance.i_mpCoins);
        lbl_coin.Text = MenuWords.Number(i_coins);
        lbl_mpCoin.Text = MenuWords.Number(i_mpCoins);
        btn_coins.a_callback = () => Flow.Push(UIView.IAP);
    }

    protected override void OnBeginHide()
    {
        ReportDuration();
        base.OnBeginHide();
    }

    protected override void Update()
    {
        base.Update();
        if (isShowing)
            duration += Clock.Delta;
    }

    protected override void WhileShown()
    {
        if (f_nonGemAutoUpdateInterval > 0)
        {
            f_nonGemAutoUpdateInterval -= Clock.Delta;
        }
        else
        {
            Follow(ref i_coins, PlayerData.Instance.i_coins, lbl_coin, twn_coins);
            Follow(ref i_mpCoins, PlayerData.Instance.i_mpCoins, lbl_mpCoin, twn_mpCoins);
        }
        // On the battle menu its own shortcut answers, so that one press opens one shop.
        if (IsInTopView && !MainInTopView && Flow.CanClick() && btn_coins.Node.ActiveInTree && MPComponent_Main.ShopKey())
            btn_coins.a_callback?.Invoke();
    }

    static void Follow(ref int shown, int now, Label label, TweenLabel counter)
    {
        if (shown == now)
            return;
        // Starts from the number on the label, so a count cut off at 120 goes on from 120;
        // unreadable text starts from 0. The new value is stored in shown at once, so one change
        // starts one count.
        var from = Grouping.TryRead(label.Text, out var number) ? number : 0;
        shown = now;
        (counter.from, counter.to) = (from, now);
        Utils.ResetAndPlay(counter, true);
    }

    /// <summary>
    /// Reports whichever value is passed; time already reported has been zeroed, so a second call
    /// in a row sends nothing.
    /// </summary>
    protected override void OnAppPause(bool paused) => ReportDuration();

    protected override void OnAppQuit() => ReportDuration();

    static bool MainInTopView => UIController_MP.Exists && UIController_MP.Instance.comp_main is { IsInTopView: true };

    void ReportDuration()
    {
        if (duration <= 0)
            return;
        VantlogController.Instance.Report_mode_duration("3", "5", (int)duration);
        duration = 0;
    }
}
