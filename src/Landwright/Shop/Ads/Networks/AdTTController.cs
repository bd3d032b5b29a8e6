/*
 * Adapts the second network to the common contract. The constructor starts the bridge and then
 * subscribes to the static events of ToutiaoCallbackListener, which are passed on as AdReport
 * reports; requests go the other way, through the BU methods. Those methods are empty or answer
 * false here, so a request made through them brings no report by itself.
 */
namespace Landwright.Shop;

/// <summary>The adapter of the second network. Its native side exists only on a phone, so here it never has anything to show.</summary>
public sealed class AdTTController : AdNetworkController
{
    static AdTTController? _sInstance;

    internal AdTTController()
    {
        BUInitSDK(TTAdIdsMgr.getInitId());
        addListeners();
    }

    /// <summary>
    /// Creates the adapter on first use, which also starts the bridge and subscribes it; later
    /// calls return the same object.
    /// </summary>
    public static AdTTController getInstance() => _sInstance ??= new AdTTController();

    public override int getAdNetworkType() => 0;

    public override void showInterstitial(string adTag) => BUShowInterstitialAd();

    public override void loadInterstitial(string adTag) => BULoadInterstitialAd(TTAdIdsMgr.getInterId());

    public override bool isInterstitialAvailable(string adTag) => BUIsInterstitialAvailable();

    /// <summary>
    /// Logs and raises no report, unlike an adapter that answers a show request with a result.
    /// </summary>
    public override void showIncentivizedAd(string adTag) => Log.Info("No rewarded advertisement is cached.");

    public override void loadIncentivizedAd(string adTag) => BULoadRewardAd(TTAdIdsMgr.getRewardId());

    public override bool isIncentivizedAdAvailable(string adTag) => BUIsRewardAvailable();

    /// <summary>
    /// Already called by the constructor. A second call without removeListeners in between would
    /// make each callback raise its report twice. The events are static, so they hold on to this
    /// adapter until it is removed.
    /// </summary>
    public override void addListeners()
    {
        // Which overload of Raise is attached, with or without a tag, follows from the delegate
        // type of the event.
        ToutiaoCallbackListener.onRewardLoaded += onIncentivizedAdLoaded.Raise;
        ToutiaoCallbackListener.onRewardLoadFailed += onIncentivizedAdFailedLoading.Raise;
        ToutiaoCallbackListener.onRewardOpening += HandleRewardBasedVideoOpened;
        ToutiaoCallbackListener.onRewardOk += onIncentivizedAdCompleted.Raise;
        ToutiaoCallbackListener.onRewardClose += HandleRewardBasedVideoClosed;
        ToutiaoCallbackListener.onIntersLoaded += onInterstitialLoaded.Raise;
        ToutiaoCallbackListener.onIntersLoadFailed += onInterstitialFailedLoading.Raise;
        ToutiaoCallbackListener.onIntersOpening += HandleInterstitialOpened;
        ToutiaoCallbackListener.onIntersClose += HandleInterstitialClosed;
    }

    /// <summary>
    /// Must mirror addListeners entry by entry. Removal works with a freshly written method group
    /// because delegates are equal when target and method match, and the report fields are
    /// readonly, so the target stays the same.
    /// </summary>
    public override void removeListeners()
    {
        ToutiaoCallbackListener.onRewardLoaded -= onIncentivizedAdLoaded.Raise;
        ToutiaoCallbackListener.onRewardLoadFailed -= onIncentivizedAdFailedLoading.Raise;
        ToutiaoCallbackListener.onRewardOpening -= HandleRewardBasedVideoOpened;
        ToutiaoCallbackListener.onRewardOk -= onIncentivizedAdCompleted.Raise;
        ToutiaoCallbackListener.onRewardClose -= HandleRewardBasedVideoClosed;
        ToutiaoCallbackListener.onIntersLoaded -= onInterstitialLoaded.Raise;
        ToutiaoCallbackListener.onIntersLoadFailed -= onInterstitialFailedLoading.Raise;
        ToutiaoCallbackListener.onIntersOpening -= HandleInterstitialOpened;
        ToutiaoCallbackListener.onIntersClose -= HandleInterstitialClosed;
    }

    // The native bridge.
    static void BUInitSDK(string appkey) { }

    static void BULoadRewardAd(string soltid) { }

    static void BULoadInterstitialAd(string soltid) { }

    static void BUShowInterstitialAd() { }

    /// <summary>
    /// With false here, the mediation would not accept this adapter as a backup for a stuck load.
    /// </summary>
    static bool BUIsRewardAvailable() => false;

    static bool BUIsInterstitialAvailable() => false;

    /// <summary>
    /// The order is part of the result: the showed or closed report comes first, so the pipeline's
    /// state is up to date when the audio listeners run.
    /// </summary>
    static void RaiseBoth(AdReport first, AdReport second)
    {
        first.Raise();
        second.Raise();
    }

    void HandleRewardBasedVideoOpened() => RaiseBoth(onIncentivizedAdShowed, onIncentivizedAdAudioStarted);

    void HandleRewardBasedVideoClosed() => RaiseBoth(onIncentivizedAdClosed, onIncentivizedAdAudioFinished);

    void HandleInterstitialOpened() => RaiseBoth(onInterstitialShowed, onInterstitialAudioStarted);

    void HandleInterstitialClosed() => RaiseBoth(onInterstitialClosed, onInterstitialAudioFinished);
}
