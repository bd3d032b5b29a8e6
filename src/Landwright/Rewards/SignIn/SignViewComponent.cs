/*
 * Shows the week's cells and lets the player claim today's gift plainly or through an
 * advertisement. SignInController holds the claim state; this view reads it in RefreshUI and
 * changes it only through the calendar's methods. Both claims follow one order: mark the claim,
 * then Pay, which grants the cell ticked last, redraws the view and flies the prize to its
 * counter. Marking must come first, because the payout finds its cell from the number of claims.
 */
namespace Landwright.Rewards;

/// <summary>The seven-day calendar. Each day's gift is taken plainly, or doubled for an advertisement.</summary>
public sealed class SignViewComponent() : ViewComponent(UIView.DailySignIn)
{
    public required OfferButton getRewardBtn;
    public required OfferButton adGetRewardtn;
    public required GenericMenuViewBtn closeBtn;
    public required Label signBtnLabel;
    public required SignInItem[] signInItems;
    public required Node toast;
    public required Sprite toastRewardSprite;
    public required Label toastLabel;

    /// <summary>"1" when it opened by itself, "2" from the top bar.</summary>
    public string Entrance = "";

    static SignInController Calendar => SignInController.Instance;

    static bool IsMasked => GameController.Instance.MaskAllUIEvent;

    static bool CanWatch => SignInController.HasClock && AdsController.Instance.CanShowIncentivizedAd();

    protected override void OnCreate()
    {
        base.OnCreate();
        getRewardBtn.Button.SetCallback(NoAdClickReward);
        adGetRewardtn.Button.SetCallback(WatchAD);
        closeBtn.SetCallback(OnBackKey);
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        // Clears yesterday's claim flags. It has to run before RefreshUI, which sets the buttons
        // from those flags.
        Calendar.StartUpdateData();
        anim?.Finish("toast");
        RefreshUI();
        ReportCheckInShow();
    }

    /// <summary>
    /// The clock or the advertisement can become available or drop out after the last refresh, so
    /// the button is set again here. Its visibility is left to RefreshUI.
    /// </summary>
    protected override void WhileShown() => adGetRewardtn.Live = CanWatch;

    protected override void OnBackKey()
    {
        if (IsMasked)
            return;
        Flow.RemoveViewOnTop();
        VantlogController.Instance.ReportCheckInClick(Calendar.GetNowDay(), "3");
    }

    void RefreshUI()
    {
        // With 3 days signed and today's gift open, this gives (3, 4): three ticks, and the fourth
        // cell marked as today. After the claim it gives (4, 4), so the mark stays on the same
        // cell.
        var (signed, today) = (Calendar.GetHasSignedTimes(), Calendar.GetNowDay());
        foreach (var (index, cell) in signInItems.Index())
            cell.Show(Calendar.dailyRewardsFromRemote[index], index < signed, index + 1 == today);

        var adOpen = Calendar.IsCanClickADSignBtn();
        // The advertised claim uses up the plain one too, but not the other way round: after a
        // plain claim the advertised one stays open.
        var plainOpen = adOpen && Calendar.IsCanClickSignBtn();
        signBtnLabel.Text = Localization.Get(plainOpen ? "4.0.3_lingqu" : "4.0.3_yijingqu");
        getRewardBtn.Live = plainOpen && SignInController.HasClock;
        adGetRewardtn.Live = CanWatch;
        adGetRewardtn.Node.SetActive(adOpen);
        // Once the plain gift is taken, the keys lead to the doubled one.
        Keys.Offer(getRewardBtn.Live ? getRewardBtn.Button : adGetRewardtn.Button, closeBtn, getRewardBtn.Button, adGetRewardtn.Button);
        if (!adOpen || !CanWatch)
            return;
        VantlogController._CurtRewardAdsScene = "13";
        VantlogController.Instance.ReportAdsReward("1");
    }

    void NoAdClickReward()
    {
        if (IsMasked || !SignInController.HasClock)
            return;
        Calendar.SignClickUpdateData();
        Pay(multiple: 1);
        ReportClaim("Normal", "1");
    }

    void WatchAD()
    {
        if (IsMasked || !CanWatch)
            return;
        // The claim is booked on this date when the advertisement ends. If midnight passes
        // meanwhile, the new day still counts as unclaimed.
        Calendar.nowDataNet = SignInController.Today;
        ReportClaim("Ads", "2");
        AdsController.Instance.ShowIncentivizedAd(ADClickReward);
    }

    void ADClickReward()
    {
        Calendar.SignClickADUpdateData();
        // Marking the advertised claim leaves the plain flag alone, so the flag still tells
        // whether the plain gift was taken. For a 500 gem day, the advertisement alone pays 2 x
        // 500, and after a plain claim it pays the other 500, so both ways total 1000.
        Pay(multiple: Calendar.IsCanClickSignBtn() ? 2 : 1);
    }

    void Pay(int multiple)
    {
        var (prize, amount) = Calendar.GetRewards(multiple);
        RefreshUI();
        toastRewardSprite.SpriteName = prize.Icon;
        toastLabel.Text = $"{Localization.Get(prize.TextKey)} x {Grouping.Grouped(amount)}";
        anim?.Play("toast");

        if (prize.PowerUp is { } kind)
            Flow.FlyToPowerButton(toast.Position, kind);
        else if (prize == SignInPrize.Tickets)
            Flow.DoTopTicketTrail(toast);
        else
            Flow.DOGemTrail(toast.Position);
    }

    static void ReportClaim(string way, string clickCode)
    {
        // The day is the same before and after a claim, 3 + 1 or 4 + 0, so the plain way can
        // report after signing and the advertised way before it.
        var day = Calendar.GetNowDay();
        FlurryController.Report_DailyReward(way, $"{day}");
        FlurryController.Report_DailyRewardGet(way, $"{day}");
        VantlogController.Instance.ReportCheckInClick(day, clickCode);
    }

    void ReportCheckInShow()
    {
        // Reads what RefreshUI has just set, so it must run after it: "3" for a hidden button, "1"
        // for a live one, "2" for one shown but grey.
        var doubleVideo = !adGetRewardtn.Node.ActiveSelf ? "3" : adGetRewardtn.Live ? "1" : "2";
        VantlogController.Instance.ReportCheckInShow(Entrance, Calendar.GetNowDay(), getRewardBtn.Live ? "1" : "2", doubleVideo);
    }
}
