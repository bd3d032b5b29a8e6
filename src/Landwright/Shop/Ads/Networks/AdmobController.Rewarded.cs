/*
 * Handles the rewarded format of the Admob adapter, turning the callbacks of adRewardBasedVideo
 * into reports. The source noted at load time decides how earning and closing are combined: an
 * early payer is reported as closed when it pays, a late payer has its reward held until shortly
 * after the close, and others are reported as the callbacks arrive. addListeners must have run for
 * these callbacks to reach the adapter.
 */
namespace Landwright.Shop;

public sealed partial class AdmobController
{
    /// <summary>The mediated network whose advertisements count as closed as soon as they have paid.</summary>
    internal const string EarlyRewardSource = "EarlyRewardAdapter";

    /// <summary>The mediated network that may pay only after its advertisement has closed.</summary>
    internal const string LateRewardSource = "MTGToAdmobRewardVideoAdapter";

    /// <summary>
    /// Seconds from the close callback to the final reports, during which a late reward still
    /// counts.
    /// </summary>
    const float LateRewardSeconds = 0.9072f;

    readonly IFullScreenAd adRewardBasedVideo;

    /// <summary>
    /// Noted when a load completes, so that the earning and the closing of one advertisement are
    /// judged by the same source. Empty before the first load, which makes both checks below false.
    /// </summary>
    string curtRewardMediationName = "";
    /// <summary>
    /// A held reward of the late payer. It is reset by a new request and after OnMobVistaClose has
    /// used it.
    /// </summary>
    bool _isMobVistaReward;

    public bool isIncentivizedAdLoading { get; private set; }

    bool PaysEarly => curtRewardMediationName.Contains(EarlyRewardSource);

    bool PaysLate => curtRewardMediationName.Contains(LateRewardSource);

    public string getRewardMediationClass() => adRewardBasedVideo.Source;

    public override void addListeners()
    {
        adRewardBasedVideo.Loaded += HandleRewardBasedVideoLoaded;
        adRewardBasedVideo.FailedToLoad += HandleRewardBasedVideoFailedToLoad;
        adRewardBasedVideo.Opened += HandleRewardBasedVideoOpened;
        adRewardBasedVideo.Earned += HandleRewardBasedVideoRewarded;
        adRewardBasedVideo.Closed += HandleRewardBasedVideoClosed;
        adRewardBasedVideo.Clicked += onIncentivizedAdClicked.Raise;
    }

    public override void removeListeners()
    {
        adRewardBasedVideo.Loaded -= HandleRewardBasedVideoLoaded;
        adRewardBasedVideo.FailedToLoad -= HandleRewardBasedVideoFailedToLoad;
        adRewardBasedVideo.Opened -= HandleRewardBasedVideoOpened;
        adRewardBasedVideo.Earned -= HandleRewardBasedVideoRewarded;
        adRewardBasedVideo.Closed -= HandleRewardBasedVideoClosed;
        adRewardBasedVideo.Clicked -= onIncentivizedAdClicked.Raise;
    }

    public override bool isIncentivizedAdAvailable(string adTag) => adRewardBasedVideo.IsLoaded;

    public override void loadIncentivizedAd(string adTag)
    {
        // A cached advertisement is reported as loaded within the call, without a new request.
        if (adRewardBasedVideo.IsLoaded)
            onIncentivizedAdLoaded.Raise();
        else
            RequestRewardBasedVideo();
    }

    public override void showIncentivizedAd(string adTag)
    {
        if (adRewardBasedVideo.IsLoaded)
            adRewardBasedVideo.Show();
    }

    void RequestRewardBasedVideo()
    {
        adRewardBasedVideo.Load(unitId_RewardId);
        (isIncentivizedAdLoading, _isMobVistaReward) = (true, false);
    }

    void HandleRewardBasedVideoLoaded()
    {
        isIncentivizedAdLoading = false;
        curtRewardMediationName = getRewardMediationClass();
        onIncentivizedAdLoaded.Raise();
    }

    void HandleRewardBasedVideoFailedToLoad(string message)
    {
        DebugLog.Log($"The rewarded advertisement failed to load: {message}");
        isIncentivizedAdLoading = false;
        onIncentivizedAdFailedLoading.Raise();
    }

    void HandleRewardBasedVideoOpened()
    {
        isIncentivizedAdLoading = false;
        onIncentivizedAdShowed.Raise();
    }

    void HandleRewardBasedVideoRewarded(string rewardType)
    {
        // Held back, not reported: OnMobVistaClose raises the completion. If a source name matched
        // both kinds, early payment would win, here as in the close handler.
        if (PaysLate && !PaysEarly)
        {
            _isMobVistaReward = true;
            return;
        }
        onIncentivizedAdCompleted.Raise(rewardType);
        // Frees the pipeline at once, without waiting for the close callback.
        if (PaysEarly)
            onIncentivizedAdClosed.Raise(rewardType);
    }

    void HandleRewardBasedVideoClosed()
    {
        if (PaysEarly)
        {
            // The closed report already went out when the reward was paid, so what remains is to
            // clear the flags in AdsController and raise the break report, which fetches the next
            // advertisement.
            AdsController.Instance.b_showingAds_inc = AdsController.Instance.b_showingAds_int = false;
            onIncentivizedAdBreaked.Raise();
        }
        else if (PaysLate)
        {
            // The reward callback may come after this one. One arriving 0.5 seconds later is still
            // counted, as the reports wait 0.9072 seconds.
            MainThreadCall.SafeWaitCallback(OnMobVistaClose, LateRewardSeconds);
        }
        else
        {
            onIncentivizedAdClosed.Raise();
        }
    }

    void OnMobVistaClose()
    {
        // Completion must precede the close, so listeners know of the reward when the
        // advertisement ends. The break report comes last and makes the mediation fetch the next
        // one.
        if (_isMobVistaReward)
            onIncentivizedAdCompleted.Raise();
        _isMobVistaReward = false;
        onIncentivizedAdClosed.Raise();
        onIncentivizedAdBreaked.Raise();
    }
}
