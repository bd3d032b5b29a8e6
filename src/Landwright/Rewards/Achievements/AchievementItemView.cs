/*
 * Draws one achievement from the profile given to Refresh and starts the claim of its prize.
 * Refresh stores the profile first, because the methods that fill in the row read it from the
 * field. A press runs WatchAndClaim, which shows an ad and hands the key to
 * UIController.Ach_Claim; a successful claim comes back as another Refresh.
 */
namespace Landwright.Rewards;

/// <summary>One row of the achievement list: progress, stars for the claims made, and the prize to claim.</summary>
public sealed class AchievementItemView : Component
{
    const float CountSeconds = 0.5f;

    public required Sprite spr;
    public required Label lbl_name;
    public required Label lbl_progress_current;
    public required Slider sld_progress;
    public required Sprite spr_reward;
    public required Label lbl_reward;
    public required Sprite[] stars;
    public required Node btn_ad;
    public required Node btn_finish;
    public required OfferButton btn_reward;

    AchievementProfile profile = new();
    Tween? counting;

    static AchievementController List => AchievementController.Instance;

    public void Refresh(AchievementProfile prof, bool animate)
    {
        profile = prof;
        var (key, claims) = (prof.s_key, prof.i_watched);
        // A count still running would go on overwriting the progress shown below.
        counting?.Cancel();
        if (animate)
            counting = Tween.Between(0f, List.GetCurrent(key), CountSeconds, ShowProgress).EndingWith(Node);
        else
            ShowProgress(List.GetCurrent(key));

        lbl_name.Text = praseLocalization(key);
        spr.SpriteName = GameUtils.AchSpriteName(key);
        foreach (var (index, star) in stars.Index())
            star.SpriteName = index < claims ? "icon_star" : "icon_star_unlit";
        ShowPrize();
        btn_reward.Live = List.CanClaim(key) && AdsController.Instance.CanShowIncentivizedAd();
        btn_reward.Button.SetCallback(WatchAndClaim);
        btn_ad.SetActive(claims < AchievementController.Tiers);
        btn_finish.SetActive(!btn_ad.ActiveSelf);
    }

    string praseLocalization(string key) => key switch
    {
        AchievementController.s_s_num => MissionTexts.Fill("stage_info_times", profile.i_req),
        AchievementController.s_ad_num => Localization.Get("a7"),
        _ => Localization.Get(key),
    };

    void ShowProgress(float shown)
    {
        lbl_progress_current.Text = $"{Grouping.Grouped((int)shown)}/{Grouping.Grouped(profile.i_req)}";
        // With 60 done of 50 the label reads 60/50 while the bar stops at 1. The lower bound of 1
        // prevents a division by zero when nothing is required.
        sld_progress.Value = Math.Min(shown / Math.Max(1, profile.i_req), 1);
    }

    void ShowPrize()
    {
        // A tier that pays tickets has no power-ups, so the default pair, with count 0, leads to
        // the ticket icon and i_ticket.
        var (kind, count) = profile.PowerUps().FirstOrDefault();
        spr_reward.SpriteName = count > 0 ? PrizeIcons.Of(kind) : PrizeIcons.Ticket;
        lbl_reward.Text = $"x{(count > 0 ? count : profile.i_ticket)}";
    }

    void WatchAndClaim()
    {
        if (!AdsController.Instance.CanShowIncentivizedAd())
            return;
        // The key is copied now, since a Refresh during the ad may replace the profile.
        var (flow, key) = (UIController.Instance, profile.s_key);
        Action claim = () => flow.Ach_Claim(key);
        // The combined delegate claims before it calls DelayCheckReport; the second callback makes
        // no claim.
        AdsController.Instance.ShowIncentivizedAd(claim + flow.comp_top.DelayCheckReport, flow.comp_top.DelayCheckReport);
    }
}
