/*
 * Turns a click on the UFO into a discount offer, a wheel that costs an advertisement, or a free
 * wheel. Game_UFO tries them in that order, and each falls back to the next when the store or the
 * advertisements cannot serve it. The wheel's prize is drawn before the wheel opens, and the wheel
 * only shows it; UFOWheel_Finish then pays it out. A free draw is spent on opening, an
 * advertisement's draw only once the advertisement has been watched.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    const float BonusWheelWait = 0.75f;

    /// <summary>The UFO was clicked.</summary>
    public void Game_UFO()
    {
        if (Game.MaskAllUIEvent || currentViewEnum != UIView.Game)
            return;
        // Comes after the check above, so a click that is ignored is not counted.
        CountUfoClick();
        var ufo = UfoController.Instance;
        ufo.Restart();

        // Restart lands the UFO and resets the waits but leaves currentReward alone, so it can
        // still be read here.
        var reward = ufo.currentReward;
        if (reward.b_iap && TryOfferDiscount(reward))
            return;
        if (reward.b_ad)
            Flurry_ADSPanel_AdsState();
        // A product offer that could not be shown also ends up here, and so gets the advertisement
        // wheel.
        if (reward.b_iap || reward.b_ad)
            Game_UFOWheel_AD();
        else
            Game_UFOWheel_Free();
    }

    /// <summary>A free wheel with one sector.</summary>
    public void ShowFreeSpecialWheel(UFOReward reward) => OpenFreeWheel(DrawFreeWheel(forStage: false) with { Sectors = [reward], Index = 0 });

    /// <summary>
    /// Setting b_ufoOnce is what stops the pointing finger on later flights, unless FreeUFO still
    /// asks for it.
    /// </summary>
    static void CountUfoClick()
    {
        FlurryController.Report_UFO_SHOW(Game.IsLevelMode ? "stage" : "single", "1");
        AnalyticsController.LogEvent(GameSettings.Instance.FreeUFO(false) ? "sp_ufo_click_tutorial" : "sp_ufo_click");
        VantlogController.Instance.ReportUfoShow("2", "1");
        PlayerData.Instance.i_ufo_clicked++;
        PlayerData.Instance.b_ufoOnce = true;
        AchievementController.Instance.Add(AchievementController.s_ufo, 1, false);
        Game.SaveIfPending();
    }

    /// <summary>
    /// Gives false before anything is shown or reported if the product, either store entry or the
    /// discount is missing. The last pattern rejects a discount of 0 and otherwise binds it to the
    /// variable used below.
    /// </summary>
    bool TryOfferDiscount(UfoController.Reward reward)
    {
        var store = IAPController.Instance;
        if (PlatformSettings.currentPlatform.getInAppPurchaseInfoByID(reward.s_iap!) is not { } info
            || store.getStoreKitProductByID(info.ID) is not { } product
            || store.getStoreKitProductByID(reward.s_iap_original!) is not { } original
            || store.getExtraInfo(info.ID).f_discount is not (not 0 and var discount))
            return false;
        Flurry_Reward_IAP_Point();
        NewUFOIAPPopup(info, product, original, discount);
        return true;
    }

    void NewUFOIAPPopup(InAppPurchaseInfo info, StoreProduct product, StoreProduct original, float discount)
    {
        // Takes the last character of the ID, so an ID that ends in 2 reports ufo_iap2_show. An
        // empty ID would throw.
        AnalyticsController.LogEvent($"ufo_iap{info.ID[^1]}_show");
        comp_ufo_iap.Init(info, product, original, discount,
            () => IAPController.Instance.purchaseProduct(s_pendingUFOIAP = info.productIdentifier, 1, null, null, null, null));
        VantlogController.Instance.ReportWheelClick("4", "0");
        VantlogController.Instance.ReportUfoShow("3", "4");
        PushOverPopups(UIView.UFO_IAP);
    }

    void Game_UFOWheel_Free()
    {
        Flurry_Reward_Normal_Free_Point();
        OpenFreeWheel(DrawFreeWheel(Game.IsLevelMode));
        VantlogController.Instance.ReportUfoShow("3", "3");
    }

    void OpenFreeWheel(WheelDraw draw)
    {
        // Read now and captured, so that the finish uses the state at opening, even if it changes
        // during the spin.
        var tutorial = GameSettings.Instance.FreeUFO(false);
        AnalyticsController.LogEvent("sp_ufo_normal");
        comp_wheel.Init(draw.Sectors, draw.EqualShares, draw.Index, () => UFOWheel_Finish(draw.Prize, false, tutorial), BonusWheelWait);
        Push(UIView.Wheel);
    }

    void Game_UFOWheel_AD()
    {
        // With no advertisement to show, the player still gets a wheel, but from the free table
        // and its own sequences.
        if (!AdsController.Instance.CanShowIncentivizedAd())
        {
            AnalyticsController.LogEvent(AdsController.Instance.IsLoadingIncentivizedAd() ? "sp_ufo_dl_Ads" : "sp_ufo_no_Ads");
            Game_UFOWheel_Free();
            return;
        }
        AnalyticsController.LogEvent("sp_ufo_ads");
        // Nothing is marked as spent yet; WatchForSpin does that.
        var draw = DrawAdWheel();
        comp_wheel.InitAD(draw.Sectors, draw.EqualShares, draw.Index,
            () => UFOWheel_Finish(draw.Prize, true, false), () => WatchForSpin(draw), DeclineSpin, BonusWheelWait);

        VantlogController._CurtRewardAdsScene = Game.IsLevelMode ? "11" : "4";
        Flurry_Reward_ADS_Point();
        VantlogController.Instance.ReportAdsReward("1");
        VantlogController.Instance.ReportUfoShow("3", "2");
        FlurryController.Report_AdBtn_Show();
        Push(UIView.Wheel);
    }

    void WatchForSpin(WheelDraw draw)
    {
        Flurry_ADsPanel_Show();
        AnalyticsController.LogEvent("sp_ufo_ads_clicked");
        // Only this callback starts the wheel and spends the draw, so an advertisement that never
        // reaches it leaves the prize unspent.
        AdsController.Instance.ShowIncentivizedAd(() =>
        {
            FlurryController.Report_Click_Ads_success();
            AnalyticsController.LogEvent("_ads_ufo");
            comp_wheel.StartWheel();
            SpendAdWheel(draw);
        });
        VantlogController.Instance.ReportWheelClick("2", "2");
        FlurryController.Report_Click_Ads();
    }

    /// <summary>
    /// Closes the wheel without SpendAdWheel, so declining does not use up the draw.
    /// </summary>
    void DeclineSpin()
    {
        Flurry_ADsPanel_Skip();
        RemoveViewOnTop();
        VantlogController.Instance.ReportWheelClick("2", "3");
    }
}
