/*
 * Decides when a full-screen advertisement may interrupt play, and keeps the next one loading.
 * Finished games and stage gifts go through TakeChance, which reports the chance and shows
 * something only if enough time has passed since the last advertisement; closed dialogs follow
 * their own path in CheckAndShowInterstitialAd. The limits come from remote values read by
 * ReadCap, from GameSettings and from PlayerDataController. A successful show restarts the shared
 * clocks and counters through RestartCaps.
 */
namespace Landwright.Shop;

public sealed partial class AdsController
{
    const int InterstitialTrials = 3;
    const int GamesBetweenInterstitials = 3;
    const string GameOverScene = "3";
    const string StageGiftScene = "4";
    const string ChanceAction = "1";
    const string AttemptAction = "2";

    readonly RetryTimer interstitialRetry = new();

    public bool b_showingAds_int;

    /// <summary>Games finished since the last full-screen advertisement.</summary>
    public int i_games;

    /// <summary>Stage gifts taken in this run, past the protected first stages.</summary>
    public int i_NormalGift;

    int _interstitialTrialLeft = InterstitialTrials;

    public bool CanShowInterstitialAd() => d_disable || Mediation.canShowFullScreenAd() && Mediation.isInterstitialAvailable("");

    public void ShowInterstitialAd()
    {
        if (AdsRemoved || d_disable || !CanShowInterstitialAd())
            return;
        b_showingAds_int = Mediation.showInterstitial("");
        if (b_showingAds_int)
            RestartCaps();
        else
            Log.Info("Not ready to show inter");
    }

    public void LoadInterstitial()
    {
        if (AdsRemoved)
            return;
        // The wait ends before the attempt; if the mediation cannot load now,
        // RetryInterstitialAfter starts a new one.
        interstitialRetry.IsWaiting = false;
        if (Mediation.canLoadInterstitial())
            Mediation.loadInterstitial(0, enableAutoRetryLoad: false);
        else
            RetryInterstitialAfter();
    }

    /// <summary>Counts a finished game, which may bring an interstitial.</summary>
    public void AddGameOverTimes()
    {
        i_games++;
        // Either a long enough time or the third game gives a chance, but CanPlayAdsTime can still
        // refuse it. A refusal leaves i_games as it is, so the fourth game gives a chance too.
        if (f_lastAdsInterval > GameSettings.Instance.f_adsInterval || i_games >= GamesBetweenInterstitials)
            TakeChance(GameOverScene, "game over", CanPlayAdsTime());
    }

    /// <summary>Counts a stage's gift, which may bring an interstitial.</summary>
    public void AddStageNormalGift(int maxStage)
    {
        // The gift is counted only when the stage is past the protected ones, because && skips the
        // increment otherwise. With a cap of 2, the first counted gift gives no chance and the
        // second does.
        if (IsPassStageAdsProtect(maxStage) && IsCanShowStageAds(++i_NormalGift))
            TakeChance(StageGiftScene, "stage", CanPlayStageAdsTime());
    }

    /// <summary>Counts a dialog closed without an advertisement, and shows an interstitial after too many of them.</summary>
    public bool CheckAndShowInterstitialAd(Action? onCanShow)
    {
        PlayerDataController.Instance.RecordSkipAD();
        if (!PlayerDataController.Instance.IsOverSkipAdTimes() || !CanPlayAdsTime())
            return false;
        // The callback runs before the advertisement is requested, and true means that the attempt
        // was made, not that something was shown.
        Utils.Callback(onCanShow);
        ShowInterstitialAd();
        return true;
    }

    public bool CanPlayAdsTime() => f_lastAdsInterval > ReadCap("interstitial_interval", nameof(CanPlayAdsTime));

    public bool CanPlayStageAdsTime() => f_lastStageAdsInterval > PlayerDataController.Instance.GetConfigStageInterval();

    public bool IsPassStageAdsProtect(int maxStage) => maxStage > ReadCap("interstitial_start_stage", nameof(IsPassStageAdsProtect));

    public bool IsCanShowStageAds(int clickNum) => clickNum >= ReadCap("interstitial_show_stage", nameof(IsCanShowStageAds));

    /// <returns>Null for a missing cap, which fails every comparison and so shows nothing.</returns>
    static int? ReadCap(string key, string reader)
    {
        if (HollinData.GetInt(key, out var cap))
            return cap;
        Log.Error($"AdsController {reader}() {key} error");
        return null;
    }

    void TakeChance(string scene, string placement, bool hasRested)
    {
        VantlogController.Instance.ReportInterstitial(scene, ChanceAction, "");
        if (!hasRested)
            return;
        VantlogController.Instance.ReportInterstitial(scene, AttemptAction, "");
        // The mediation reads this scene when it reports that the interstitial was shown or
        // clicked, so it must be set before the show.
        VantlogController._Interstitial_Scene = scene;
        Outside.Analytics.Report("ads_5s",
        [
            new("show", CanShowInterstitialAd() ? placement : "no_ads"),
            new("network", Device.IsOnline ? "has_net" : "no_net"),
        ]);
        ShowInterstitialAd();
    }

    void RetryInterstitialAfter()
    {
        DebugLog.Log($"Retry loading interstitial ads after: {f_retryAdsInterval}");
        interstitialRetry.Restart();
    }

    void PrepareNextInterstitial()
    {
        b_showingAds_int = false;
        LoadInterstitial();
    }

    void OnInterstitialFailedLoading()
    {
        // Starting from 3, the first and second failures leave 2 and 1 and load again at once; the
        // third leaves 0 and stops. Closing a rewarded advertisement refills the count.
        if (--_interstitialTrialLeft >= 1)
            LoadInterstitial();
    }
}
