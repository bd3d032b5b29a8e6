/*
 * Drives video advertisements in the same way as the other full-screen formats: public calls go to
 * the Video pipeline, and VideoHandlers turns the adapter's reports into pipeline updates and
 * static events. The pipeline has no rescue and no second adapter, so a stuck load is either
 * loaded again or released. A show that fails or closes ends in EndVideo, as does a failed load,
 * and a new network is drawn there.
 */
namespace Landwright.Shop;

public sealed partial class AdMediationController
{
    public static event Action? OnVideoLoadAndShowRoutineStarted;
    public static event Action? OnVideoLoaded;
    public static event Action? OnVideoFailedLoading;
    public static event Action? OnVideoShowed;
    public static event Action? OnVideoFailedShowing;
    public static event Action? OnVideoClicked;
    public static event Action? OnVideoClosed;
    public static event Action? OnVideoAudioStarted;
    public static event Action? OnVideoAudioFinished;

    public AdPipeline Video { get; }

    public bool canLoadVideo() => Video.CanLoad;

    public bool canLoadAndShowVideoAd() => Video.CanLoadAndShow;

    /// <summary>
    /// False before a network is chosen, and also for an adapter that keeps the base class's
    /// answer.
    /// </summary>
    public bool isVideoAvailable(string adTag) => _adNetworkController?.isVideoAvailable(adTag) ?? false;

    public void loadAndShowVideo(float delay, bool enableAutoRetry) => Video.LoadAndShow(delay, enableAutoRetry);

    public bool showVideo(string adTag) => Video.Show(adTag);

    public void enableAutoRetryLoadVideo(bool flag) => Video.EnableRetries(flag);

    public void initAutoRetryLoadVideo(float additionalOffset) => Video.StartRetryClock(additionalOffset);

    /// <summary>
    /// The retry flag holds until the first automatic load: AutoShowIfDue passes retry as true for
    /// this pipeline whatever was asked here.
    /// </summary>
    public void startAutoShowVideoRegularly(float guaranteedDelay, bool enableAutoRetry) =>
        Video.StartAutoShow(guaranteedDelay, enableAutoRetry);

    /// <summary>
    /// Also turns load retries off, since StopAutoShow does both.
    /// </summary>
    public void stopAutoShowVideoRegularly() => Video.StopAutoShow();

    public void ensureAutoShowVideoNotShowFor(float period) => Video.PostponeAutoShow(period);

    /// <summary>
    /// LoadStarted is left unset, so a plain load is announced by no event of its own; a
    /// load-and-show is.
    /// </summary>
    AdPipeline NewVideoPipeline() => new(this, "Video")
    {
        RequestLoad = adapter => adapter.loadVideo(""),
        RequestShow = (adapter, adTag) => adapter.showVideo(adTag),
        LoadAndShowStarted = () => Utils.Callback(OnVideoLoadAndShowRoutineStarted),
        Loaded = () => Utils.Callback(OnVideoLoaded),
    };

    (AdReport, Action<string>)[] VideoHandlers(AdNetworkController adapter) =>
    [
        (adapter.onVideoLoaded, Video.OnLoaded),
        (adapter.onVideoFailedLoading, _ => EndVideo(Video.OnFailedLoading, OnVideoFailedLoading)),
        (adapter.onVideoShowed, onVideoShowed),
        (adapter.onVideoFailedShowing, _ => EndVideo(Video.OnFailedShowing, OnVideoFailedShowing)),
        (adapter.onVideoClicked, _ => Utils.Callback(OnVideoClicked)),
        (adapter.onVideoClosed, _ => EndVideo(Video.OnClosed, OnVideoClosed)),
        (adapter.onVideoAudioStarted, _ => Utils.Callback(OnVideoAudioStarted)),
        (adapter.onVideoAudioFinished, _ => Utils.Callback(OnVideoAudioFinished)),
    ];

    /// <summary>
    /// The pipeline is updated first, so listeners that ask isFullScreenAdShowing get true.
    /// </summary>
    void onVideoShowed(string adTag)
    {
        Video.OnShown();
        Utils.Callback(OnVideoShowed);
    }

    /// <summary>
    /// Unlike EndRewarded, this announces before it draws. If a listener's response has put a
    /// pipeline into loading by then, the draw is refused and the current network stays.
    /// </summary>
    void EndVideo(Action updatePipeline, Action? announcement)
    {
        updatePipeline();
        Utils.Callback(announcement);
        weightedRandomSwitchAdNetwork();
    }
}
