/*
 * Holds what banners, interstitials and rewarded advertisements share: the subscriptions to
 * mediation events, the retry polling and the clocks that space advertisements out. OnCreate
 * restores the session count and subscribes; the mediation's OnInited then starts the first loads
 * and the clocks. Failures reported by the mediation may start retry timers, and Update turns a
 * timer that has run out into a new load or banner request. A successful full-screen show,
 * rewarded or interstitial, goes through RestartCaps.
 */
namespace Landwright.Shop;

/// <summary>
/// The one place where the game asks for advertisements. It keeps them loaded and tries failed loads again.
/// Buying "remove_ads" ends interstitials and the banner; rewarded advertisements stay.
/// </summary>
public sealed partial class AdsController : Singleton<AdsController>
{
    const string SessionAdsKey = "session_ads";

    /// <summary>A developer's switch: rewards come at once, and nothing is shown.</summary>
    public static bool d_disable;

    /// <summary>
    /// In seconds, and shared by the rewarded and interstitial timers; the banner has its own
    /// constant.
    /// </summary>
    public float f_retryAdsInterval = 60;
    public float f_lastAdsShownTime;
    public float f_lastStageAdsShownTime;

    /// <summary>
    /// Measured from the last successful full-screen show, or from the mediation's start if there
    /// was none. With a show at 100 and the clock at 130 it is 30.
    /// </summary>
    public float f_lastAdsInterval => Clock.Time - f_lastAdsShownTime;

    public float f_lastStageAdsInterval => Clock.Time - f_lastStageAdsShownTime;

    static AdMediationController Mediation => AdMediationController.Instance;

    static bool AdsRemoved => PlayerData.Instance.b_remove_ads;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The count is kept in Prefs, so it survives a restart until OnSessionEnd sets it to zero.
        i_incentiveAdsCurrentSession = Prefs.GetInt(SessionAdsKey);
        addListeners();
    }

    protected override void OnDestroy()
    {
        // The mediation, session and purchase events are static and outlive this object; a handler
        // left on them would keep it reachable and still be called after its destruction.
        removeListeners();
        base.OnDestroy();
    }

    protected override void Update()
    {
        // The timers are polled separately, so a wait for one kind of advertisement does not hold
        // up the others.
        if (rewardedRetry.IsDue(f_retryAdsInterval))
            LoadIncentivized();
        if (interstitialRetry.IsDue(f_retryAdsInterval))
            LoadInterstitial();
        if (bannerRetry.IsDue(_f_retryBannerInterval))
            AskForBannerAgain();
    }

    /// <summary>
    /// Each subscription here needs its match in removeListeners. A failed rewarded load waits for
    /// the timer, while a failed interstitial load is tried again at once for a limited number of
    /// times. An interstitial that was shown and one that failed to show share a handler, since
    /// both call for loading the next.
    /// </summary>
    void addListeners()
    {
        AdMediationController.OnInited += _OnInited;
        AdMediationController.OnIncentivizedAdCompleted += _OnIncentivizedAdCompleted;
        AdMediationController.OnIncentivizedAdClosed += _OnIncentivizedAdClosed;
        AdMediationController.OnIncentivizedAdBreaked += _OnIncentivizedBreak;
        AdMediationController.OnIncentivizedAdFailedLoading += RetryIncentivizedAfter;
        AdMediationController.OnIncentivizedAdFailedShowing += _OnIncentivizedAdFailedShowing;
        AdMediationController.OnIncentivizedAdIncompleted += _OnIncentivizedAdIncompleted;
        AdMediationController.OnInterstitialShowed += PrepareNextInterstitial;
        AdMediationController.OnInterstitialFailedShowing += PrepareNextInterstitial;
        AdMediationController.OnInterstitialFailedLoading += OnInterstitialFailedLoading;
        AdMediationController.OnInterstitialAudioStarted += AudioSet.MuteAudioSetting;
        AdMediationController.OnIncentivizedAdAudioStarted += AudioSet.MuteAudioSetting;
        AdMediationController.OnVideoAudioStarted += AudioSet.MuteAudioSetting;
        AdMediationController.OnInterstitialAudioFinished += AudioSet.ReturnAudioSetting;
        AdMediationController.OnIncentivizedAdAudioFinished += AudioSet.ReturnAudioSetting;
        AdMediationController.OnVideoAudioFinished += AudioSet.ReturnAudioSetting;
        AdMediationController.OnBannerFailed += onBannerFaildLoaded;
        SessionController.OnSessionEnd += _OnSessionEnd;
        IAPController.OnPurchaseSuccess += _onPurchaseSuccess;
    }

    /// <summary>
    /// Must mirror addListeners: the same method on the same event, or the subscription stays.
    /// </summary>
    void removeListeners()
    {
        AdMediationController.OnInited -= _OnInited;
        AdMediationController.OnIncentivizedAdCompleted -= _OnIncentivizedAdCompleted;
        AdMediationController.OnIncentivizedAdClosed -= _OnIncentivizedAdClosed;
        AdMediationController.OnIncentivizedAdBreaked -= _OnIncentivizedBreak;
        AdMediationController.OnIncentivizedAdFailedLoading -= RetryIncentivizedAfter;
        AdMediationController.OnIncentivizedAdFailedShowing -= _OnIncentivizedAdFailedShowing;
        AdMediationController.OnIncentivizedAdIncompleted -= _OnIncentivizedAdIncompleted;
        AdMediationController.OnInterstitialShowed -= PrepareNextInterstitial;
        AdMediationController.OnInterstitialFailedShowing -= PrepareNextInterstitial;
        AdMediationController.OnInterstitialFailedLoading -= OnInterstitialFailedLoading;
        AdMediationController.OnInterstitialAudioStarted -= AudioSet.MuteAudioSetting;
        AdMediationController.OnIncentivizedAdAudioStarted -= AudioSet.MuteAudioSetting;
        AdMediationController.OnVideoAudioStarted -= AudioSet.MuteAudioSetting;
        AdMediationController.OnInterstitialAudioFinished -= AudioSet.ReturnAudioSetting;
        AdMediationController.OnIncentivizedAdAudioFinished -= AudioSet.ReturnAudioSetting;
        AdMediationController.OnVideoAudioFinished -= AudioSet.ReturnAudioSetting;
        AdMediationController.OnBannerFailed -= onBannerFaildLoaded;
        SessionController.OnSessionEnd -= _OnSessionEnd;
        IAPController.OnPurchaseSuccess -= _onPurchaseSuccess;
    }

    /// <summary>
    /// Starting both clocks here means that the interval checks count from the mediation's start,
    /// so an interstitial with a cap of 60 has to wait that long even if none has been shown. With
    /// b_showBanner set, ShowBanner does nothing until HideBanner or a banner retry clears it.
    /// </summary>
    void _OnInited()
    {
        LoadIncentivized();
        LoadInterstitial();
        f_lastAdsShownTime = f_lastStageAdsShownTime = Clock.Time;

        // The mediation asks for the first banner itself.
        b_showBanner = true;
    }

    void _OnSessionEnd() => SetSessionAds(0);

    void SetSessionAds(int count)
    {
        // The field and the stored value change together, so OnCreate reads back the latest count.
        i_incentiveAdsCurrentSession = count;
        Prefs.SetInt(SessionAdsKey, count);
    }

    /// <summary>Any full-screen advertisement earns the player a rest from interstitials.</summary>
    void RestartCaps()
    {
        // Called only after a show has succeeded, so a failed attempt costs the game none of its
        // progress towards the next chance.
        i_games = 0;
        f_lastAdsShownTime = f_lastStageAdsShownTime = Clock.Time;
        PlayerDataController.Instance.ClearSkipAdTimes();
    }
}
