/*
 * Shows a milestone's reward and carries out the player's choice. A subclass calls Fill with the
 * texts and the two payments; the OK button and the back key then lead to OnBackKey, the other
 * button to WatchAdvertisement. Both ways end in Finish, which pays, closes the popup and sends
 * off the gem trail.
 */
namespace Landwright.Rewards;

/// <summary>Offers a milestone's gems plainly, or multiplied for an advertisement. Its caller pays them.</summary>
public abstract class MilestonePopup(UIView view, string analyticsName) : ViewComponent(view)
{
    public required Label lbl_title;
    public required Label lbl_des;
    public required Label lbl_reward;
    public required Label lbl_adReward;
    public required Sprite spr_picture;
    public required GenericMenuViewBtn btn_ok;
    public required OfferButton btn_ad;

    /// <summary>
    /// Replaced at each Fill; either may be null, and then Finish only closes the popup.
    /// </summary>
    Action? _a_ok;
    Action? _a_ad;

    static AdsController Ads => AdsController.Instance;

    protected void Fill(int level, string description, int rewardNum, int adRewardMut, Action? ok, Action? ad)
    {
        (_a_ok, _a_ad) = (ok, ad);
        lbl_title.Text = MissionTexts.Fill("Level X Cleared", level);
        lbl_des.Text = description;
        lbl_reward.Text = Grouping.Grouped(rewardNum);
        lbl_adReward.Text = $"{adRewardMut}x";
        btn_ok.SetCallback(OnBackKey);
        btn_ad.Button.SetCallback(WatchAdvertisement);
        // Tells an advertisement still loading ("dl") from none at all ("no").
        if (!Ads.CanShowIncentivizedAd())
            AnalyticsController.LogEvent($"{analyticsName}_{(Ads.IsLoadingIncentivizedAd() ? "dl" : "no")}_Ads");
    }

    protected virtual void ReportChoice(bool watches) { }

    protected override void WhileShown() => btn_ad.Live = Ads.CanShowIncentivizedAd();

    protected override void OnBackKey()
    {
        ReportChoice(watches: false);
        Finish(_a_ok, btn_ok);
        GameController.RaiseAchiOkClick();
    }

    void WatchAdvertisement()
    {
        ReportChoice(watches: true);
        // An advertisement broken off still pays the plain reward, through _a_ok.
        Ads.ShowIncentivizedAd(
            () => Finish(FlurryController.Report_Click_Ads_success + _a_ad, btn_ad.Node),
            () => Finish(_a_ok, btn_ad.Node));
        GameController.RaiseAchiAdClick();
    }

    void Finish(Action? pay, Node button)
    {
        pay?.Invoke();
        Flow.RemoveAllViews(UIView.Popup_Gem);
        Flow.RemoveAllViews(View);
        Flow.DOGemTrail(button.Position);
    }
}
