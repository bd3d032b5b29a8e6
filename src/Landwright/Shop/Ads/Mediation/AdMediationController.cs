/*
 * Chooses the active network and ties it to the three full-screen pipelines. initMediation reads
 * the profile, draws a network by weight, subscribes to the adapter's reports and asks for a
 * banner; later draws pass through switchAdNetwork as well. The pipelines' flags are the shared
 * state that decides whether a network may be switched or another advertisement shown. Update
 * drives their clocks, first for stuck loads and then for automatic shows, and OnDestroy undoes
 * the subscriptions.
 */
namespace Landwright.Shop;

/// <summary>
/// Stands between the <see cref="AdsController"/> and the network adapters. It draws the active network, runs an
/// <see cref="AdPipeline"/> for each full-screen format, and passes the adapter's reports on as static events.
/// </summary>
public sealed partial class AdMediationController : Singleton<AdMediationController>
{
    /// <summary>
    /// Weights from the profile are clamped to 0 through this value, so 5000 becomes 999 and -3
    /// becomes 0.
    /// </summary>
    const int HeaviestWeight = 999;

    readonly AdPipeline[] pipelines;

    public AdNetworkType incentivizedAdRetryNetworkType;
    public AdNetworkType bannerNetworkType_android;

    /// <summary>Carries the second network's listener, which is switched off since that network is never drawn.</summary>
    public Node? _adTTCallBackAchor;

    AdNetworkController? _bannerController;
    /// <summary>
    /// Parallel to _networkWeights: the same index means the same network, so both must be filled
    /// together and in the same order.
    /// </summary>
    int[] _networkIDs = [];
    int[] _networkWeights = [];

    public AdMediationController()
    {
        Interstitial = NewInterstitialPipeline();
        Video = NewVideoPipeline();
        Rewarded = NewRewardedPipeline();
        // Must follow the three assignments above, because the array copies the references. Every
        // check across formats runs over it.
        pipelines = [Interstitial, Video, Rewarded];
    }

    /// <summary>Raised when the first network has been chosen.</summary>
    public static event Action? OnInited;

    /// <summary>The active adapter; null until <see cref="initMediation"/>.</summary>
    public AdNetworkController? _adNetworkController { get; private set; }

    /// <summary>
    /// A missing instance is logged but not thrown, so callers must be ready for null.
    /// </summary>
    public static AdMediationController? GetInstance()
    {
        if (!Exists)
            Log.Error("! No AdMediationController is found.");
        return Instance;
    }

    /// <summary>
    /// The profile has to be read before the draw, which uses its ids and weights. OnInited is
    /// raised on each call, also when the draw keeps the present network or the switch is refused.
    /// </summary>
    public void initMediation()
    {
        _adTTCallBackAchor?.SetActive(false);
        populateInitData();
        weightedRandomSwitchAdNetwork();
        Utils.Callback(OnInited);
        showBannerAd(AdNetworkController.BannerPosition.Top, "");
    }

    public void onGetRemoteAppConfigCompleted() => initMediation();

    /// <summary>
    /// The index drawn from the weights selects the id. With no configured networks, the draw falls
    /// back to the AdmobController id.
    /// </summary>
    public void weightedRandomSwitchAdNetwork() => switchAdNetwork(
        _networkIDs.Length > 0 ? _networkIDs[MathUtils.RandomSelectWithWeight(_networkWeights)] : AdmobController.NetworkId);

    /// <summary>Every id is served by the same adapter; another id than its own only renews the subscriptions.</summary>
    public void switchAdNetwork(int type)
    {
        // A load or show in progress is ended by reports that arrive through the current
        // subscriptions, so they must stay in place until then.
        if (!canSwitchAdNetwork())
        {
            Log.Warning("- AMC - Cannot switch adnetwork currently.");
            return;
        }
        if (_adNetworkController?.getAdNetworkType() == type)
            return;
        // Has to come before the field is replaced, since the removal reaches the old adapter
        // through that field.
        removeNetworkListeners();
        _adNetworkController = AdmobController.GetInstance();
        addNetworkListeners();
    }

    public bool canSwitchAdNetwork() => !Array.Exists(pipelines, static pipeline => pipeline.IsLoading || pipeline.HoldsScreen);

    /// <summary>Only one full-screen advertisement may be on screen, or on its way there.</summary>
    public bool canShowFullScreenAd() => HasNetwork && !Array.Exists(pipelines, static pipeline => pipeline.HoldsScreen);

    /// <summary>
    /// Stricter than the check a pipeline makes for itself: one format that is loading makes this
    /// false for all.
    /// </summary>
    public bool canLoadAndShowFullScreenAd() => Array.TrueForAll(pipelines, static pipeline => pipeline.CanLoadAndShow);

    /// <summary>
    /// Counts advertisements whose showing has been reported; one that was merely requested does
    /// not count here, though it already blocks other shows.
    /// </summary>
    public bool isFullScreenAdShowing() => Array.Exists(pipelines, static pipeline => pipeline.IsShown);

    public string GetAdsMediationName() => (_adNetworkController as AdmobController)?.getRewardMediationClass() ?? "";

    /// <summary>
    /// Types without a case of their own start the video pipeline.
    /// </summary>
    public void startAutoAd(float guaranteedDelay)
    {
        var pipeline = AppConfigController.GetInstance().getAutoAdType() switch
        {
            ADType.Interstitial => Interstitial,
            ADType.IncentivizedAd => Rewarded,
            _ => Video,
        };
        pipeline.StartAutoShow(guaranteedDelay, retry: true);
    }

    /// <summary>
    /// Pipelines that are not on automatic are left alone, because StopAutoShow would also switch
    /// off the retries of a load started by hand.
    /// </summary>
    public void stopAllAutoAds()
    {
        foreach (var pipeline in pipelines.Where(pipeline => pipeline.IsAutoShowing))
            pipeline.StopAutoShow();
    }

    public void ensureAllAutoAdsNotShownFor(float guaranteedDelay)
    {
        foreach (var pipeline in pipelines.Where(pipeline => pipeline.IsAutoShowing))
            pipeline.PostponeAutoShow(guaranteedDelay);
    }

    internal bool HasNetwork => Device.IsOnline && _adNetworkController != null;

    /// <summary>
    /// Retries come first: a stuck load-and-show is released there, so the second loop can start it
    /// again in the same update if it is still due.
    /// </summary>
    protected override void Update()
    {
        foreach (var pipeline in pipelines)
            pipeline.RetryIfStuck();
        foreach (var pipeline in pipelines)
            pipeline.AutoShowIfDue();
    }

    protected override void OnDestroy()
    {
        removeNetworkListeners();
        // A surplus instance must not release the adapter that the current instance is using.
        if (Instance == this)
            AdmobController.Release();
        base.OnDestroy();
    }

    void populateInitData()
    {
        // Without a profile the defaults apply: their intervals of -1 are ignored by
        // AdoptInterval, so the pipelines keep their own, and the list of networks is empty.
        var profile = AppConfigController.GetInstance().getAdMediationProfile() ?? new AdMediationProfile();
        Interstitial.AdoptInterval(profile.autoShowInterstitialInterval);
        Video.AdoptInterval(profile.autoShowVideoInterval);
        Rewarded.AdoptInterval(profile.autoShowIncentivizedAdInterval);

        var networks = profile.adNetworkProfiles ?? [];
        _networkIDs = [.. networks.Select(network => network.networkID)];
        _networkWeights = [.. networks.Select(network => Math.Clamp(network.weight, 0, HeaviestWeight))];

        if (incentivizedAdRetryNetworkType == AdNetworkType.GoogleAdmob)
            _incentivizedAdRetryNetwork = AdmobController.GetInstance();
        _bannerController = AdmobController.GetInstance();
        var isDefault = profile.bannerNetworkType == nameof(AdNetworkType.Default);
        DebugLog.Log($"bannerNetwork {(isDefault ? bannerNetworkType_android : profile.bannerNetworkType)}");
    }

    void addNetworkListeners()
    {
        // Needs an adapter in place; switchAdNetwork sets it just before the call.
        foreach (var (report, handler) in Subscriptions(_adNetworkController!))
            report.Listen(this, handler);
    }

    void removeNetworkListeners()
    {
        if (_adNetworkController == null)
            return;
        // The list is built afresh, with new lambdas. That does no harm, as Forget looks up the
        // listener and not the handler.
        foreach (var (report, _) in Subscriptions(_adNetworkController))
            report.Forget(this);
    }

    (AdReport Report, Action<string> Handler)[] Subscriptions(AdNetworkController adapter) =>
        [.. InterstitialHandlers(adapter), .. VideoHandlers(adapter), .. RewardedHandlers(adapter), .. BannerHandlers(adapter)];
}
