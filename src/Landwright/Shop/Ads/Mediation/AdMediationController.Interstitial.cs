/*
 * Runs interstitials by handing loading, showing and automatic repeats to one AdPipeline, and by
 * answering the adapter's reports. A report generally updates the pipeline first, then raises a
 * static event for listeners such as AdsController; failures and closings also call
 * weightedRandomSwitchAdNetwork. Shows and clicks are reported to analytics under the scene that
 * was stored before the show. A timed step can stand in for a closing report that does not come.
 */
namespace Landwright.Shop;

public sealed partial class AdMediationController
{
    const float _forceCloseTimeAfterInterstitialShown = 10;

    /// <summary>
    /// Grows by one with each startForceClose, so that a waiting step can tell whether a newer one
    /// has replaced it.
    /// </summary>
    int _interstitialID;

    public static event Action? OnInterstitialLoadStarted;
    public static event Action? OnInterstitialLoadAndShowRoutineStarted;
    public static event Action? OnInterstitialLoaded;
    public static event Action? OnInterstitialFailedLoading;
    public static event Action? OnInterstitialShowed;
    public static event Action? OnInterstitialFailedShowing;
    public static event Action? OnInterstitialClicked;
    public static event Action? OnInterstitialClosed;
    public static event Action? OnInterstitialAudioStarted;
    public static event Action? OnInterstitialAudioFinished;

    public AdPipeline Interstitial { get; }

    public bool canLoadInterstitial() => Interstitial.CanLoad;

    public bool canLoadAndShowInterstitialAd() => Interstitial.CanLoadAndShow;

    /// <summary>
    /// With no current adapter the answer is false.
    /// </summary>
    public bool isInterstitialAvailable(string adTag) => _adNetworkController?.isInterstitialAvailable(adTag) ?? false;

    public void loadInterstitial(float delay, bool enableAutoRetryLoad) => Interstitial.Load(delay, enableAutoRetryLoad);

    public void loadAndShowInterstitial(float delay, bool enableAutoRetryLoad) => Interstitial.LoadAndShow(delay, enableAutoRetryLoad);

    public bool showInterstitial(string adTag) => Interstitial.Show(adTag);

    public void enableAutoRetryLoadInterstitial(bool flag) => Interstitial.EnableRetries(flag);

    public void initAutoRetryLoadInterstitial(float additionalOffset) => Interstitial.StartRetryClock(additionalOffset);

    public void startAutoShowInterstitialRegularly(float guaranteedDelay, bool enableAutoRetryLoad) =>
        Interstitial.StartAutoShow(guaranteedDelay, enableAutoRetryLoad);

    public void stopAutoShowInterstitialRegularly() => Interstitial.StopAutoShow();

    public void ensureAutoShowIntersitialNotShowFor(float period) => Interstitial.PostponeAutoShow(period);

    /// <summary>Treats the interstitial as closed if its network has not said so within ten seconds.</summary>
    public void startForceClose() => StartSteps(forceCloseInterstitial(++_interstitialID));

    IEnumerable<Wait> forceCloseInterstitial(int shownID)
    {
        yield return Wait.Seconds(_forceCloseTimeAfterInterstitialShown);
        // The number guards a later interstitial. If number 1 starts its wait at 0 s and closes,
        // and number 2 starts at 8 s, the first step wakes at 10 s with something shown, but 1 is
        // not 2, so it ends without closing number 2.
        if (!Interstitial.IsShown || shownID != _interstitialID)
            yield break;
        Log.Info($"- AMC - forceCloseInterstitial: {shownID}");
        // Uses the handler of a real closing report, so the pipeline, the network switch and the
        // listeners all go through the same steps.
        onInterstitialClosed("");
    }

    /// <summary>
    /// The pipeline holds the general flow, and these delegates supply what is particular to
    /// interstitials: the adapter calls, the cache check and the events to raise.
    /// </summary>
    AdPipeline NewInterstitialPipeline() => new(this, "Interstitial")
    {
        RequestLoad = adapter => adapter.loadInterstitial(""),
        RequestShow = (adapter, adTag) => adapter.showInterstitial(adTag),
        HasCached = () => isInterstitialAvailable(""),
        LoadStarted = () => Utils.Callback(OnInterstitialLoadStarted),
        LoadAndShowStarted = () => Utils.Callback(OnInterstitialLoadAndShowRoutineStarted),
        Loaded = () => Utils.Callback(OnInterstitialLoaded),
    };

    (AdReport, Action<string>)[] InterstitialHandlers(AdNetworkController adapter) =>
    [
        (adapter.onInterstitialLoaded, Interstitial.OnLoaded),
        (adapter.onInterstitialFailedLoading, onInterstitialFailedLoading),
        (adapter.onInterstitialShowed, onInterstitialShowed),
        (adapter.onInterstitialFailedShowing, onInterstitialFailedShowing),
        (adapter.onInterstitialClicked, onInterstitialClicked),
        (adapter.onInterstitialClosed, onInterstitialClosed),
        (adapter.onInterstitialAudioStarted, _ => Utils.Callback(OnInterstitialAudioStarted)),
        (adapter.onInterstitialAudioFinished, _ => Utils.Callback(OnInterstitialAudioFinished)),
    ];

    void onInterstitialFailedLoading(string adTag)
    {
        // The pipeline learns of the failure before the listeners do, because AdsController may
        // ask for another load from inside the callback.
        Interstitial.OnFailedLoading();
        Utils.Callback(OnInterstitialFailedLoading);
        weightedRandomSwitchAdNetwork();
    }

    void onInterstitialShowed(string adTag)
    {
        Interstitial.OnShown();
        // Continues the sequence that AdsController.TakeChance begins with actions 1 and 2; a
        // click adds 4.
        ReportInterstitial(action: "3");
        Utils.Callback(OnInterstitialShowed);
    }

    void onInterstitialFailedShowing(string adTag)
    {
        Interstitial.OnFailedShowing();
        // The switch comes before the event, because AdsController answers the event by loading
        // the next interstitial, and that load should start after the switch.
        weightedRandomSwitchAdNetwork();
        Utils.Callback(OnInterstitialFailedShowing);
    }

    void onInterstitialClicked(string adTag)
    {
        ReportInterstitial(action: "4");
        Utils.Callback(OnInterstitialClicked);
    }

    void onInterstitialClosed(string adTag)
    {
        // Reached both from the adapter's report and from forceCloseInterstitial, which passes an
        // empty tag; the tag is not used here.
        Interstitial.OnClosed();
        weightedRandomSwitchAdNetwork();
        Utils.Callback(OnInterstitialClosed);
    }

    void ReportInterstitial(string action) =>
        VantlogController.Instance.ReportInterstitial(VantlogController._Interstitial_Scene, action, GetAdsMediationName());
}
