/*
 * Lets the player watch an advertisement for gems or for a heart. Both kinds first ask
 * TakeWatchPress, whose one timer they share, so a press for gems also holds back one for a heart.
 * The reward is granted only in the finish step that AdsController calls back.
 */
namespace Landwright.Shell;

// Advertisements that the player watches for gems or for a heart.
public sealed partial class UIController
{
    const float WatchAdDebounce = 1;

    public void Shop_WatchAD()
    {
        WatchAD();
        FlurryController.LogTimedEvent("ads_free_gem_clicked", ("get from", "shop"));
        FlurryController.Report_Click_Ads();
    }

    public void Game_WatchAD()
    {
        WatchAD();
        // Playing is tested first, so the title screen reports "Title" even in level mode.
        var place = !Game.IsPlaying ? "Title" : Game.IsLevelMode ? "stage" : "single";
        FlurryController.LogTimedEvent("ads_free_gem_clicked", ("get from", "in game"));
        FlurryController.LogTimedEvent("ads_free_gem_clicked", ("from game", place));
    }

    public void Shop_WatchAD_ForHeart()
    {
        WatchADForHeart();
        FlurryController.Report_Click_Ads();
    }

    void WatchAD()
    {
        if (!TakeWatchPress())
            return;
        AnalyticsController.LogEvent("sp_shop_ads_clicked");
        VantlogController._CurtRewardAdsScene = Game.IsLevelMode ? "10" : "2";
        AdsController.Instance.ShowIncentivizedAd(Shop_WatchAD_Finish);
    }

    void WatchADForHeart()
    {
        if (!TakeWatchPress())
            return;
        FlurryController.LogTimedEvent("stage_heart", ("get from", "shop page"));
        AdsController.Instance.ShowIncentivizedAd(Shop_WatchAD_forHeart_Finish);
    }

    /// <summary>
    /// Call it once for a press, because a true answer starts the timer and a second call would be
    /// refused. Presses under the event mask raise nothing, while those that come too soon still
    /// raise the watch event.
    /// </summary>
    bool TakeWatchPress()
    {
        if (Game.MaskAllUIEvent)
            return false;
        RaiseWatchAd();
        if (f_shop_watchAd_invalidateTimer > 0)
            return false;
        f_shop_watchAd_invalidateTimer = WatchAdDebounce;
        return true;
    }

    void Shop_WatchAD_Finish()
    {
        FlurryController.Report_Click_Ads_success();
        AnalyticsController.LogEvent("_ads_shop");
        GrantAdGems(then: null);
    }

    void Shop_WatchAD_forHeart_Finish()
    {
        FlurryController.Report_Click_Ads_success();
        GrantAdHeart();
    }

    /// <summary>
    /// Reads the reward once, so that the gems granted and the gems shown agree.
    /// </summary>
    void GrantAdGems(Action? then)
    {
        var gems = GameSettings.Instance.i_adsReward;
        PlayerData.Instance.SetCoinItem(gems);
        ShowGainedGems(gems, then);
    }

    void GrantAdHeart()
    {
        PlayerDataController.Instance.GainHeart(1);
        ShowGainedHearts(1);
    }
}
