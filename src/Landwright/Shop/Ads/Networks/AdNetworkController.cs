/*
 * Sets the contract between the mediation and a network: requests go in through the methods, and
 * results come back through the AdReport fields, not through return values. The mediation
 * subscribes to the reports of the active adapter, so an adapter must raise a loaded or failed
 * report for its pipeline to leave the loading state, and a showed, failed or closed report to
 * free the screen. Interstitial and rewarded requests must be implemented, while video and banner
 * ones have empty defaults.
 */
namespace Landwright.Shop;

/// <summary>The adapter of one advertising network: what the mediation may ask of it, and what it reports.</summary>
public abstract class AdNetworkController
{
    public readonly AdReport onInterstitialShowed = new();
    public readonly AdReport onInterstitialClosed = new();
    public readonly AdReport onInterstitialClicked = new();
    public readonly AdReport onInterstitialFailedShowing = new();
    public readonly AdReport onInterstitialLoaded = new();
    public readonly AdReport onInterstitialFailedLoading = new();
    public readonly AdReport onInterstitialAudioStarted = new();
    public readonly AdReport onInterstitialAudioFinished = new();

    public readonly AdReport onVideoShowed = new();
    public readonly AdReport onVideoClosed = new();
    public readonly AdReport onVideoClicked = new();
    public readonly AdReport onVideoFailedShowing = new();
    public readonly AdReport onVideoLoaded = new();
    public readonly AdReport onVideoFailedLoading = new();
    public readonly AdReport onVideoAudioStarted = new();
    public readonly AdReport onVideoAudioFinished = new();

    public readonly AdReport onIncentivizedAdShowed = new();
    public readonly AdReport onIncentivizedAdClosed = new();
    public readonly AdReport onIncentivizedAdClicked = new();
    public readonly AdReport onIncentivizedAdFailedShowing = new();
    public readonly AdReport onIncentivizedAdLoaded = new();
    public readonly AdReport onIncentivizedAdFailedLoading = new();
    public readonly AdReport onIncentivizedAdAudioStarted = new();
    public readonly AdReport onIncentivizedAdAudioFinished = new();
    /// <summary>
    /// The mediation treats this as a close and also fetches the next rewarded advertisement after
    /// a short wait. An adapter may raise it after onIncentivizedAdClosed.
    /// </summary>
    public readonly AdReport onIncentivizedAdBreaked = new();
    public readonly AdReport onIncentivizedAdCompleted = new();
    public readonly AdReport onIncentivizedAdIncompleted = new();

    public readonly AdReport onBannerRequest = new();
    public readonly AdReport onBannerLoaded = new();
    public readonly AdReport onBannerFailed = new();
    public readonly AdReport onBannerClicked = new();

    public enum BannerPosition
    {
        Top,
        Bottom,
    }

    /// <summary>The id by which the mediation's profile names this network.</summary>
    public abstract int getAdNetworkType();

    /// <summary>
    /// Connects the adapter to its network's own callbacks; the mediation's subscriptions to the
    /// reports above are separate and go through AdReport.Listen.
    /// </summary>
    public abstract void addListeners();

    public abstract void removeListeners();

    public abstract void showInterstitial(string adTag);

    public abstract void loadInterstitial(string adTag);

    public abstract bool isInterstitialAvailable(string adTag);

    public abstract void showIncentivizedAd(string adTag);

    /// <summary>
    /// The mediation passes an empty tag, and the matching loaded report must carry an empty tag
    /// too, or the pipeline ignores it.
    /// </summary>
    public abstract void loadIncentivizedAd(string adTag);

    public abstract bool isIncentivizedAdAvailable(string adTag);

    // A network need not serve videos or banners.
    public virtual void showVideo(string adTag) { }

    /// <summary>
    /// The default raises no report, so a video load on such an adapter ends only when the retry
    /// clock runs out, if retries are on.
    /// </summary>
    public virtual void loadVideo(string adTag) { }

    public virtual bool isVideoAvailable(string adTag) => false;

    public virtual void showBannerAd(BannerPosition position, string adTag) { }

    public virtual void hideBannerAd(string adTag) { }

    public virtual void SetBannerVisible(bool visiable) { }
}
