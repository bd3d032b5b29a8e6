namespace Landwright.Shell;

// The advertisement on the way back to the title, and tidying up after one that was broken off.
public sealed partial class UIController
{
    const string TitleScene = "2";

    /// <summary>A battle's result screen tidies up after its own advertisement.</summary>
    public bool isMpRewardBreak;

    // These wait for no advertisement, or deal with a broken one themselves.
    bool TopViewOutlivesAd => Game.IsLevelMode || comp_gift.isShowing || comp_newAchi.isShowing
        || currentViewEnum is UIView.Popup or UIView.Game or UIView.Start or UIView.Reorder_Building;

    public static void ShowAnylytics(int rate, string type)
    {
        if (rate is 2 or 3)
            AnalyticsController.LogEvent($"Level_{type}_video_{(rate == 3 ? "triple" : "double")}");
    }

    static void showInterestitialAds()
    {
        if (GameSettings.Instance.NoInterAds())
        {
            Log.Info("Still in ad-free period");
            return;
        }
        VantlogController.Instance.ReportInterstitial(TitleScene, "1", "");
        if (!AdsController.Instance.CanPlayAdsTime())
            return;
        VantlogController.Instance.ReportInterstitial(TitleScene, "2", "");
        VantlogController._Interstitial_Scene = TitleScene;
        AdsController.Instance.ShowInterstitialAd();
    }

    void DealPauseAdsLogic(Action? continueWheelCallback)
    {
        var ads = AdsController.Instance;
        if (ads.incentiveAdClose && !ads.hasReward)
        {
            if (isMpRewardBreak)
            {
                isMpRewardBreak = false;
                return;
            }
            if (!TopViewOutlivesAd)
                RemoveViewOnTop();
            continueWheelCallback?.Invoke();
        }
        ads.incentiveAdClose = ads.hasReward = false;
    }
}
