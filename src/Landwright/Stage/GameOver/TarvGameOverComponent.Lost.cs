/*
 * Takes a heart for a lost stage and lays out the dialog that follows. PopGameOver joins the
 * caller's actions to the reports and takes the heart; HandleHeartsState then draws the hearts,
 * and CalcGameOverPanel picks the buttons. RefreshReplayBtn repeats those last two steps. The
 * reports on leaving read which buttons are active, so the buttons also record what was offered.
 */
namespace Landwright.Stage;

// The dialog of a lost stage.
public sealed partial class TarvGameOverComponent
{
    const string ShownEvent = "stage_go_show";
    const string NormalPage = "1";
    const string BuyPage = "2";
    const string AdvertisementPage = "3";

    public required GenericMenuViewBtn btn_back;
    public required GenericMenuViewBtn btn_replay;
    public required GenericMenuViewBtn btn_buy;
    public required GenericMenuViewBtn btn_ad;
    public required HeartComponent[] heartsArray;

    /// <summary>The badge that counts the hearts beyond the row, with its "consumeHeart".</summary>
    public required Node go_extraHearts;
    public required Label lbl_extra;
    public required UITweenerAnimation extraHeart;

    static PlayerDataController Players => PlayerDataController.Instance;

    /// <summary>Takes a heart, and offers another try.</summary>
    public void PopGameOver(Action back, Action restart, Action buy, Action ads)
    {
        // However the stage was lost, its clock must not lose it a second time.
        TarvLevelAimsController.Instance.ClearLevelData();
        Show(go_gameover, btn_replay, btn_buy, btn_ad, btn_back, btn_replay);
        // Joined delegates run in order: the caller's action comes first and the report after it,
        // so an exception in the action would skip the report.
        a_back = back + (() => ReportLeaving("5"));
        btn_back.SetCallback(back + (() => ReportLeaving("4")));
        btn_replay.SetCallback(restart + ReportReplay);
        btn_buy.SetCallback(buy + ReportBuy);
        btn_ad.SetCallback(ads + ReportWatch);

        // Must come before the hearts are drawn, because HandleHeartsState takes the count as it
        // is after the loss.
        Players.ConsumeHeart(1, true);
        // Starts the count of watched advertisements anew, so that ReportLeaving logs those of
        // this dialog alone.
        Reporter.ResetGameOverWatchAdsTimes();
        Reporter.ResetGameOverTimes();
        HandleHeartsState(withAnim: true);
        if (CalcGameOverPanel() == AdvertisementPage)
            AnalyticsController.LogEvent("stage_go_show_ads");
    }

    /// <summary>Redraws the dialog after the player has gained hearts.</summary>
    public void RefreshReplayBtn(float delay, bool withAnim)
    {
        if (delay > 0)
        {
            // The delayed call comes back with 0, so the hearts are counted when the delay ends
            // and not now.
            Tween.Later(delay, () => RefreshReplayBtn(0, withAnim));
            return;
        }
        HandleHeartsState(withAnim);
        // Draws the chance again, so the offer may change between advertisement and shop, and
        // reports another showing.
        CalcGameOverPanel();
    }

    static void ReportBuy()
    {
        Reporter.ReportStageGameOverClick("1");
        Reporter.SetCurtBuyHeartSource("4");
        FlurryController.LogTimedEvent(ShownEvent, ("iap", "clicked"));
    }

    static void ReportWatch()
    {
        Reporter.ReportStageGameOverClick("2");
        AnalyticsController.LogEvent("stage_go_clicked_ads");
        FlurryController.LogTimedEvent(ShownEvent, ("ads", "clicked"));
        FlurryController.Report_Click_Ads();
    }

    static void ReportOffer(string page, bool wantsAd)
    {
        var type = page switch { NormalPage => "normal", AdvertisementPage => "ads", _ => "iap" };
        FlurryController.LogTimedEvent(ShownEvent, ("type", type));
        if (page == AdvertisementPage)
        {
            VantlogController._CurtRewardAdsScene = "9";
            Reporter.ReportAdsReward("1");
            FlurryController.LogAdState("stage_go_ads");
            FlurryController.Report_AdBtn_Show();
        }
        else if (wantsAd)
        {
            // The draw chose an advertisement but none was ready; the event tells one still
            // loading from none at all.
            AnalyticsController.LogEvent(Ads.IsLoadingIncentivizedAd() ? "stage_go_dl_ads" : "stage_go_no_ads");
        }
        Reporter.SetGameOverShowTimes();
        Reporter.ReportStageGameOverShow(page);
    }

    /// <summary>
    /// With animation, the heart at index hearts is the one just lost: going from 3 to 2 leaves 0
    /// and 1 full, breaks 2 and empties the rest.
    /// </summary>
    void HandleHeartsState(bool withAnim)
    {
        var hearts = Players.GetCurtHeartsCount();
        foreach (var (i, heart) in heartsArray.Index())
        {
            if (i < hearts)
                heart.SetFull();
            else if (i == hearts && withAnim)
                heart.PlayAnimConsume();
            else
                heart.SetEmpty();
        }

        // The badge first shows the count before the loss. With a maximum of 5, going from 7 to 6
        // gives extra 1, so it reads "+2" and, after the animation, "+1". Going from 6 to 5 gives
        // 0: it reads "+1" and then disappears. From 5 to 4 it stays hidden and a heart of the row
        // breaks instead.
        var extra = hearts - Players.GetConfigMaxHeartCount();
        go_extraHearts.SetActive(withAnim ? extra >= 0 : extra > 0);
        lbl_extra.Text = $"+{(withAnim ? extra + 1 : extra)}";
        // The redraw passes false, so it plays nothing and ends the chain.
        if (withAnim && extra >= 0)
            extraHeart.Play("consumeHeart", true, () => HandleHeartsState(withAnim: false));
    }

    /// <summary>Offers a player who is short of hearts either an advertisement or the shop, and returns the page's code.</summary>
    string CalcGameOverPanel()
    {
        var hearts = Players.GetCurtHeartsCount();
        // A count equal to the normal one is already short. Above it neither offer button is
        // shown, and no chance is drawn.
        var isShort = hearts <= Players.GetConfigNormalHeartCount();
        var wantsAd = isShort && Chance.Value <= Players.GetConfigShowAdRate();
        var page = !isShort ? NormalPage : wantsAd && Ads.CanShowIncentivizedAd() ? AdvertisementPage : BuyPage;
        btn_ad.Node.SetActive(wantsAd);
        btn_buy.Node.SetActive(isShort && !wantsAd);
        // Another try needs at least one heart left after the loss.
        setAvailable(btn_replay, hearts > 0);
        ReportOffer(page, wantsAd);
        return page;
    }

    void ReportReplay()
    {
        ReportLeaving("3");
        if (!btn_ad.Node.ActiveSelf)
            FlurryController.LogTimedEvent("stage_go_retry_game_until_no_ads");
    }

    /// <summary>
    /// Used for replaying and going back, but not for buying or watching, so an offer that was
    /// taken up is not logged here as skipped.
    /// </summary>
    void ReportLeaving(string click)
    {
        Reporter.ReportStageGameOverClick(click);
        if (VantlogController.GameOverWatchAdsTimes is > 0 and var watched)
            FlurryController.LogTimedEvent("stage_go_clicked_ads", ("in_one_game_over", $"{watched}"));
        // CalcGameOverPanel shows at most one of the two buttons, so the active one names the
        // skipped offer.
        if (btn_buy.Node.ActiveSelf || btn_ad.Node.ActiveSelf)
            FlurryController.LogTimedEvent(ShownEvent, (btn_buy.Node.ActiveSelf ? "iap" : "ads", "skipped"));
    }
}
