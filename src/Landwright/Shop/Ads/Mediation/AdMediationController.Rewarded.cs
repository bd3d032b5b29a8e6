/*
 * Drives rewarded advertisements for the mediation: public calls are handed to the Rewarded
 * pipeline, which calls back through the delegates set in NewRewardedPipeline. The adapter's
 * reports come in through RewardedHandlers, and those that start or end a load or a show update
 * the pipeline before the static events go out. When a plain load gets stuck, TryBackupNetwork may
 * put a cached advertisement of the retry network in its place, and _useIncentivizedAdRetryNetwork
 * then steers the next show to that adapter. Endings go through EndRewarded, which also draws the
 * network anew.
 */
namespace Landwright.Shop;

public sealed partial class AdMediationController
{
    const float SecondsFromBreakToReload = 2;

    /// <summary>
    /// Filled by populateInitData when the configured retry type is GoogleAdmob; while it is null,
    /// TryBackupNetwork declines and a stuck load is simply loaded again.
    /// </summary>
    AdNetworkController? _incentivizedAdRetryNetwork;
    /// <summary>
    /// Set by TryBackupNetwork and dropped once an adapter has been asked to show. A show that the
    /// pipeline refuses leaves it set, so the backup is still used for the next attempt.
    /// </summary>
    bool _useIncentivizedAdRetryNetwork;

    public static event Action? OnIncentivizedAdLoadStarted;
    public static event Action? OnIncentivizedAdLoadAndShowRoutineStarted;
    public static event Action? OnIncentivizedAdLoaded;
    public static event Action? OnIncentivizedAdFailedLoading;
    public static event Action? OnIncentivizedAdShowed;
    public static event Action? OnIncentivizedAdFailedShowing;
    public static event Action? OnIncentivizedAdClicked;
    public static event Action? OnIncentivizedAdClosed;
    public static event Action? OnIncentivizedAdAudioStarted;
    public static event Action? OnIncentivizedAdAudioFinished;
    public static event Action? OnIncentivizedAdBreaked;
    public static event Action? OnIncentivizedAdCompleted;
    public static event Action? OnIncentivizedAdIncompleted;

    public AdPipeline Rewarded { get; }

    public bool isIncentivizedAdBeingLoaded => Rewarded.IsLoading;

    public bool canLoadIncentivizedAd() => Rewarded.CanLoad;

    public bool canLoadAndShowIncentivizedAd() => Rewarded.CanLoadAndShow;

    /// <summary>
    /// Asks the active adapter even while the backup is due to serve the next show; before a
    /// network is chosen the answer is false.
    /// </summary>
    public bool isIncentivizedAdAvailable(string adTag) => _adNetworkController?.isIncentivizedAdAvailable(adTag) ?? false;

    public void loadIncentivizedAd(float delay, bool enableAutoRetryLoad) => Rewarded.Load(delay, enableAutoRetryLoad);

    public void loadAndShowIncentivizedAd(float delay, bool enableAutoRetryLoad) => Rewarded.LoadAndShow(delay, enableAutoRetryLoad);

    public bool showIncentivizedAd(string adTag) => Rewarded.Show(adTag);

    public void enableAutoRetryLoadIncentivizedAd(bool flag) => Rewarded.EnableRetries(flag);

    public void initAutoRetryLoadIncentivizedAd(float additionalOffset) => Rewarded.StartRetryClock(additionalOffset);

    public void startAutoShowIncentivizedAdRegularly(float guaranteedDelay, bool enableAutoRetryLoad) =>
        Rewarded.StartAutoShow(guaranteedDelay, enableAutoRetryLoad);

    public void stopAutoShowIncentivizedAdRegularly() => Rewarded.StopAutoShow();

    public void ensureAutoShowIncentivizedAdNotShowFor(float period) => Rewarded.PostponeAutoShow(period);

    public void PullAds()
    {
        if (AdsController.Exists)
            AdsController.Instance.LoadIncentivized();
        else
            Log.Error("- AMC - There is no AdsController to load the next advertisement.");
    }

    /// <summary>
    /// Runs in the constructor, before there is a network. That works because the lambdas read the
    /// adapter fields and the static events when they are invoked, not when they are made.
    /// </summary>
    AdPipeline NewRewardedPipeline() => new(this, "IncentivizedAd")
    {
        RequestLoad = adapter => adapter.loadIncentivizedAd(""),
        RequestShow = (adapter, adTag) =>
        {
            adapter.showIncentivizedAd(adTag);
            _useIncentivizedAdRetryNetwork = false;
        },
        ShowingAdapter = () => _useIncentivizedAdRetryNetwork ? _incentivizedAdRetryNetwork : _adNetworkController,
        Rescue = TryBackupNetwork,
        LoadStarted = () => Utils.Callback(OnIncentivizedAdLoadStarted),
        LoadAndShowStarted = () => Utils.Callback(OnIncentivizedAdLoadAndShowRoutineStarted),
        Loaded = () => Utils.Callback(OnIncentivizedAdLoaded),
    };

    (AdReport, Action<string>)[] RewardedHandlers(AdNetworkController adapter) =>
    [
        (adapter.onIncentivizedAdLoaded, Rewarded.OnLoaded),
        (adapter.onIncentivizedAdFailedLoading, _ => EndRewarded(Rewarded.OnFailedLoading, OnIncentivizedAdFailedLoading)),
        (adapter.onIncentivizedAdClicked, onIncentivizedAdClicked),
        (adapter.onIncentivizedAdAudioStarted, _ => Utils.Callback(OnIncentivizedAdAudioStarted)),
        (adapter.onIncentivizedAdAudioFinished, _ => Utils.Callback(OnIncentivizedAdAudioFinished)),
        .. RewardedShowHandlers(adapter),
    ];

    (AdReport, Action<string>)[] RewardedShowHandlers(AdNetworkController adapter) =>
    [
        (adapter.onIncentivizedAdShowed, onIncentivizedAdShowed),
        (adapter.onIncentivizedAdFailedShowing, _ => EndRewarded(Rewarded.OnFailedShowing, OnIncentivizedAdFailedShowing)),
        (adapter.onIncentivizedAdCompleted, _ => Utils.Callback(OnIncentivizedAdCompleted)),
        (adapter.onIncentivizedAdIncompleted, _ => Utils.Callback(OnIncentivizedAdIncompleted)),
        (adapter.onIncentivizedAdClosed, onIncentivizedAdClosed),
        (adapter.onIncentivizedAdBreaked, onIncentivizedAdBreaked),
    ];

    /// <summary>
    /// Called by RetryIfStuck through Rescue, so a plain load is in progress here. Returning false
    /// lets the pipeline load again.
    /// </summary>
    bool TryBackupNetwork()
    {
        if (_incentivizedAdRetryNetwork is not { } backup || !backup.isIncentivizedAdAvailable(""))
            return false;
        Log.Info("- AMC - Use backup incentivized ad network");
        // Must be set before OnLoaded, so that a listener which shows the advertisement in
        // response already gets the backup adapter.
        _useIncentivizedAdRetryNetwork = true;
        // Load reports are left out, as the backup is not asked to load. If it is also the active
        // adapter, Listen replaces the handlers stored for this listener, so nothing is reported
        // twice.
        foreach (var (report, handler) in RewardedShowHandlers(backup))
            report.Listen(this, handler);
        // The empty tag makes the pipeline accept this as the answer to its own load, which clears
        // IsLoading.
        Rewarded.OnLoaded("");
        return true;
    }

    void onIncentivizedAdShowed(string adTag)
    {
        Rewarded.OnShown();
        ReportRewarded(action: "2");
        VantlogController.Instance.SetGameOverWatchAdsTimes();
        Utils.Callback(OnIncentivizedAdShowed);
    }

    void onIncentivizedAdClicked(string adTag)
    {
        ReportRewarded(action: "4");
        Utils.Callback(OnIncentivizedAdClicked);
    }

    void onIncentivizedAdClosed(string adTag)
    {
        EndRewarded(Rewarded.OnClosed, OnIncentivizedAdClosed);
        ReportRewarded(action: "3");
    }

    /// <summary>
    /// Frees the pipeline as a close does, but announces another event and fetches the next
    /// advertisement. It may follow a close report for the same advertisement; the second OnClosed
    /// then finds its flags already cleared.
    /// </summary>
    void onIncentivizedAdBreaked(string adTag)
    {
        EndRewarded(Rewarded.OnClosed, OnIncentivizedAdBreaked);
        StartSteps(PullAdsShortly());
    }

    IEnumerable<Wait> PullAdsShortly()
    {
        yield return Wait.Seconds(SecondsFromBreakToReload);
        PullAds();
    }

    /// <summary>
    /// The pipeline goes first because switchAdNetwork refuses while a format is loading or holds
    /// the screen. The announcement goes last, so a listener that starts a new load does so after
    /// the draw and cannot block it.
    /// </summary>
    void EndRewarded(Action updatePipeline, Action? announcement)
    {
        updatePipeline();
        weightedRandomSwitchAdNetwork();
        Utils.Callback(announcement);
    }

    void ReportRewarded(string action) => VantlogController.Instance.ReportAdsReward(action, _adNetworkController);
}
