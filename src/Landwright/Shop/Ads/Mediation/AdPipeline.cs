/*
 * Keeps the state of one format and decides when its adapter is asked to load or show. Loading
 * runs as steps: it marks the load, waits out the delay and asks the adapter, whose answer returns
 * through OnLoaded or OnFailedLoading; OnLoaded goes on to Show if the load was meant for it. The
 * show then ends through OnFailedShowing, or through OnShown and later OnClosed. RetryIfStuck and
 * AutoShowIfDue must be called regularly, as they compare the clock with stuckAt and
 * nextAutoShowAt.
 */
namespace Landwright.Shop;

/// <summary>
/// The life of one full-screen format: loading, showing, trying a stuck load again, and showing by the clock.
/// Its times are real seconds.
/// </summary>
public sealed class AdPipeline
{
    readonly AdMediationController mediation;
    readonly string name;
    /// <summary>
    /// Starts at 0, so automatic showing is due at once unless it has been postponed.
    /// </summary>
    float nextAutoShowAt;
    float stuckAt;
    /// <summary>
    /// Belongs to the latest load: Loading sets it and ShowIfAsked uses it up.
    /// </summary>
    bool showAfterLoad;

    internal AdPipeline(AdMediationController mediation, string name) => (this.mediation, this.name) = (mediation, name);

    public float AutoShowInterval { get; set; } = 180;

    public float AutoShowDelay { get; set; }

    /// <summary>How long a load may take before it counts as stuck.</summary>
    public float RetryWait { get; set; } = 60;

    public bool IsLoading { get; private set; }

    public bool IsShown { get; private set; }

    public bool IsAutoShowing { get; private set; }

    internal Action<AdNetworkController> RequestLoad { get; init; } = null!;

    internal Action<AdNetworkController, string> RequestShow { get; init; } = null!;

    /// <summary>The adapter for the next show, where that may be another than the active one.</summary>
    internal Func<AdNetworkController?>? ShowingAdapter { get; init; }

    /// <summary>Whether a load-and-show may skip its load.</summary>
    internal Func<bool>? HasCached { get; init; }

    /// <summary>Gets a stuck load out of its trouble in another way than loading again, and says whether it did.</summary>
    internal Func<bool>? Rescue { get; init; }

    internal Action? LoadStarted { get; init; }

    internal Action? LoadAndShowStarted { get; init; }

    internal Action? Loaded { get; init; }

    internal bool IsTryingToShow { get; private set; }

    internal bool RetriesLoads { get; private set; }

    /// <summary>
    /// While true, it blocks shows of every format as well as a switch of network.
    /// </summary>
    internal bool HoldsScreen => IsShown || IsTryingToShow;

    internal bool CanLoad => mediation.HasNetwork && !IsLoading;

    internal bool CanLoadAndShow => CanLoad && mediation.canShowFullScreenAd();

    static float Now => Clock.RealTime;

    internal void Load(float delay, bool retry)
    {
        if (CanLoad)
            mediation.StartSteps(Loading(delay, retry, thenShow: false));
    }

    internal void LoadAndShow(float delay, bool retry)
    {
        if (CanLoadAndShow)
            mediation.StartSteps(Loading(delay, retry, thenShow: true));
    }

    /// <returns>Whether the adapter was asked.</returns>
    internal bool Show(string adTag)
    {
        // A ShowingAdapter that is absent or yields null falls back to the active adapter.
        if ((ShowingAdapter?.Invoke() ?? mediation._adNetworkController) is not { } adapter)
        {
            Log.Error($"- AMC - Cannot show the {name}: null adnetworkcontroller.");
            return false;
        }
        if (!mediation.canShowFullScreenAd())
        {
            Log.Info($"- AMC - Cannot show the {name}: other full-screen ad showing or attempting to show.");
            return false;
        }
        // Set before the request, because an adapter may report within the call; set afterwards,
        // it would overwrite what OnShown or OnFailedShowing had cleared.
        IsTryingToShow = true;
        RequestShow(adapter, adTag);
        return true;
    }

    internal void OnLoaded(string adTag)
    {
        if (adTag != "")
        {
            Log.Info($"- AMC - on{name}Loaded (Server Auto Fetch): {adTag}. Ignore.");
            return;
        }
        // Reached by a second report for one load, or by a late one after RetryIfStuck has
        // released the load. Neither may trigger a show.
        if (!IsLoading)
        {
            var isInterstitial = this == mediation.Interstitial;
            Log.Warning(isInterstitial ? "- AMC - Only happen if there is double cache" : "- AMC - Should not be happening...");
            return;
        }
        IsLoading = false;
        Loaded?.Invoke();
        ShowIfAsked();
    }

    internal void OnFailedLoading()
    {
        IsLoading = false;
        // Without a new time the show would still be due, and the next update would load again at
        // once. A failure at 500 with an interval of 180 leads to the next attempt at 680.
        if (IsAutoShowing)
            ScheduleAutoShow();
    }

    /// <summary>
    /// The interval counts from the moment of showing, not from the close.
    /// </summary>
    internal void OnShown()
    {
        (IsShown, IsTryingToShow) = (true, false);
        ScheduleAutoShow();
    }

    internal void OnFailedShowing()
    {
        IsTryingToShow = false;
        ScheduleAutoShow();
    }

    internal void OnClosed() => IsShown = IsTryingToShow = false;

    /// <summary>
    /// Switching retries on does not start the clock; StartRetryClock must follow, and it works
    /// only once the flag is set.
    /// </summary>
    internal void EnableRetries(bool enabled)
    {
        RetriesLoads = enabled;
        if (!enabled)
            stuckAt = float.PositiveInfinity;
    }

    internal void StartRetryClock(float additionalOffset)
    {
        // Loading passes its delay as the offset, so the wait counts from the request. At 100,
        // with a delay of 5 and a wait of 60, the load is requested at about 105 and counts as
        // stuck at 165.
        if (RetriesLoads)
            stuckAt = Now + RetryWait + additionalOffset;
    }

    internal void RetryIfStuck()
    {
        if (!RetriesLoads || !IsLoading || Now < stuckAt)
            return;
        Log.Info($"- AMC - Auto Retry Load {name} time reached. Prepare to load{(showAfterLoad ? " & show" : "")} again.");
        if (!showAfterLoad && Rescue?.Invoke() == true)
            return;
        // Must be cleared before Load, which refuses while a load is in progress. A load-and-show
        // is released and not restarted here; with automatic showing on, AutoShowIfDue starts it
        // again once due.
        IsLoading = false;
        if (!showAfterLoad)
            Load(0, retry: true);
    }

    internal void AdoptInterval(int configured)
    {
        if (configured >= 1)
            AutoShowInterval = configured;
    }

    internal void StartAutoShow(float guaranteedDelay, bool retry)
    {
        (IsAutoShowing, RetriesLoads) = (true, retry);
        PostponeAutoShow(guaranteedDelay);
    }

    /// <summary>
    /// A load-and-show already under way is not cancelled and still shows when it has loaded.
    /// </summary>
    internal void StopAutoShow()
    {
        EnableRetries(false);
        IsAutoShowing = false;
    }

    internal void PostponeAutoShow(float period)
    {
        // Can move the time later but not earlier. At 100, with the next show due at 200, a period
        // of 50 changes nothing and one of 150 gives 250.
        if (period > 0)
            nextAutoShowAt = Math.Max(nextAutoShowAt, Now + period);
    }

    internal void AutoShowIfDue()
    {
        // The time stays in the past while the load runs; IsLoading keeps further updates from
        // starting another.
        if (IsAutoShowing && Now >= nextAutoShowAt)
            LoadAndShow(AutoShowDelay, RetriesLoads || this == mediation.Video);
    }

    IEnumerable<Wait> Loading(float delay, bool retry, bool thenShow)
    {
        (IsLoading, showAfterLoad) = (true, thenShow);
        // The order matters: StartRetryClock does nothing until retries are enabled.
        EnableRetries(retry);
        StartRetryClock(delay);
        (thenShow ? LoadAndShowStarted : LoadStarted)?.Invoke();
        yield return Wait.Seconds(delay);

        if (thenShow && HasCached?.Invoke() == true)
        {
            IsLoading = false;
            ShowIfAsked();
        }
        else
        {
            // The adapter is read after the delay. IsLoading has kept the network from being
            // switched meanwhile.
            RequestLoad(mediation._adNetworkController!);
        }
    }

    void ShowIfAsked()
    {
        if (!showAfterLoad)
            return;
        // Cleared before the show, so a refused show is not carried over to a later load.
        showAfterLoad = false;
        Show("");
    }

    void ScheduleAutoShow() => nextAutoShowAt = Now + AutoShowInterval;
}
