namespace Landwright.Shop;

public sealed partial class AdsController
{
    readonly RetryTimer rewardedRetry = new();

    public int i_incentiveAdsCurrentSession;
    public bool b_showingAds_inc;

    /// <summary>A rewarded advertisement has closed. The screen flow clears this when the game resumes.</summary>
    public bool incentiveAdClose;

    /// <summary>The current or latest rewarded advertisement was watched to its end.</summary>
    public bool hasReward;

    Action? _a_incentivizedAdCompleted;
    Action? _a_BreakCallBack;

    public bool CanShowIncentivizedAd() => d_disable || Mediation.canShowFullScreenAd() && Mediation.isIncentivizedAdAvailable("");

    public bool IsLoadingIncentivizedAd() => !d_disable && Mediation.isIncentivizedAdBeingLoaded;

    /// <summary>
    /// Shows a rewarded advertisement. When it closes, one of the callbacks runs, once: the first if it was watched out.
    /// Neither runs when there was none to show, so ask <see cref="CanShowIncentivizedAd"/> first.
    /// </summary>
    public void ShowIncentivizedAd(Action? _callback, Action? _a_breakCall = null)
    {
        if (d_disable)
        {
            _callback?.Invoke();
            return;
        }
        (_a_incentivizedAdCompleted, _a_BreakCallBack) = (_callback, _a_breakCall);
        hasReward = false;
        if (Mediation.isIncentivizedAdAvailable(""))
        {
            b_showingAds_inc = Mediation.showIncentivizedAd("");
            if (b_showingAds_inc)
                RestartCaps();
        }
        SetSessionAds(i_incentiveAdsCurrentSession + 1);
        PlayerData.Instance.i_watchedAds++;
        PlayerData.Save();
    }

    public void LoadIncentivized()
    {
        if (d_disable)
            return;
        rewardedRetry.IsWaiting = false;
        if (Mediation.canLoadIncentivizedAd())
            Mediation.loadIncentivizedAd(0, enableAutoRetryLoad: true);
        else
            RetryIncentivizedAfter();
    }

    void RetryIncentivizedAfter()
    {
        if (d_disable)
            return;
        DebugLog.Log($"Retry loading incentivized ads after: {f_retryAdsInterval}");
        rewardedRetry.Restart();
    }

    void _OnIncentivizedAdCompleted()
    {
        hasReward = true;
        AchievementController.Instance.AddWatchedAdCounts();
        AchievementController.Instance.Add(AchievementController.s_ad_num, 1, true);
    }

    void _OnIncentivizedAdClosed()
    {
        incentiveAdClose = true;
        _interstitialTrialLeft = InterstitialTrials;
        LoadIncentivized();
        b_showingAds_inc = false;
        AnswerRequest();
    }

    void _OnIncentivizedBreak()
    {
        if (!hasReward)
            AnswerRequest();
    }

    // Some networks report both a close and a break, so the callbacks are spent by the first.
    void AnswerRequest()
    {
        var answer = hasReward ? _a_incentivizedAdCompleted : _a_BreakCallBack;
        _a_incentivizedAdCompleted = _a_BreakCallBack = null;
        Utils.Callback(answer);
    }

    void _OnIncentivizedAdFailedShowing() => AbandonRequest("_OnIncentivizedAdFailedLoading");

    void _OnIncentivizedAdIncompleted() => AbandonRequest("_OnIncentivizedAdIncompleted");

    void AbandonRequest(string warning)
    {
        Log.Warning(warning);
        _a_incentivizedAdCompleted = null;
        b_showingAds_inc = false;
        LoadIncentivized();
    }
}
