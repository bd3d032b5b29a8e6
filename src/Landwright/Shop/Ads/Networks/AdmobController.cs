/*
 * Serves interstitials and the banner through Outside.Ads and reports what happens to them by
 * raising the events of its base class. GetInstance builds the single object on first use, and its
 * constructor starts both networks before it hooks up the rewarded ad. An interstitial is a fresh
 * object for each load, while the banner is guarded by two flags, one for loading and one for
 * loaded. These flags decide whether a banner request goes through, so each path that ends or
 * replaces a banner has to settle them. Release undoes the listeners and the banner and forgets
 * the instance.
 */
namespace Landwright.Shop;

/// <summary>The adapter that serves all of the game's advertisements, through a service that mediates further networks.</summary>
public sealed partial class AdmobController : AdNetworkController
{
    internal const int NetworkId = 4;

    static AdmobController? _Instance;

    IFullScreenAd? adInterstitial;
    IBannerAd? adBannerView;
    bool isBannerAdLoading;

    AdmobController()
    {
        ToutiaoAdsUtils.InitToutiaoSDK(TTAdIdsMgr.getInitId());
        Outside.Ads.Start(appId);
        adRewardBasedVideo = Outside.Ads.Rewarded;
        addListeners();
    }

    public bool IsBanenrLoaded { get; private set; }

    static string appId => Settings.Get("ads_app_id");

    static string unitId_Banner => Settings.Get("ads_banner_unit");

    static string unitId_InterstitialId => Settings.Get("ads_interstitial_unit");

    static string unitId_RewardId => Settings.Get("ads_rewarded_unit");

    public static AdmobController GetInstance() => _Instance ??= new AdmobController();

    public override int getAdNetworkType() => NetworkId;

    public string getInterstitialMediationClass() => adInterstitial?.Source ?? "";

    public override bool isInterstitialAvailable(string adTag) => adInterstitial is { IsLoaded: true };

    public override void loadInterstitial(string adTag) => RequestInterstitial();

    public override void showInterstitial(string adTag)
    {
        if (adInterstitial is { IsLoaded: true })
            adInterstitial.Show();
        else
            DebugLog.Log("The interstitial is not ready.");
    }

    /// <summary>
    /// Gives 0 while there is no banner object, so a layout can use it at any time.
    /// </summary>
    public float GetAdBannerHeight() => adBannerView?.Height ?? 0;

    /// <summary>The banner is always at the top.</summary>
    public override void showBannerAd(BannerPosition position, string adTag) => RequestBanner();

    public override void hideBannerAd(string adTag)
    {
        adBannerView?.Destroy();
        adBannerView = null;
        // With both flags down, the next showBannerAd passes the guard in RequestBanner and loads
        // a new banner.
        isBannerAdLoading = IsBanenrLoaded = false;
    }

    public override void SetBannerVisible(bool visiable)
    {
        // A call before the banner has loaded is dropped, not remembered, and HandleAdLoaded then
        // shows the banner.
        if (IsBanenrLoaded)
            adBannerView?.Visible = visiable;
    }

    /// <summary>Lets go of the service, so that the next <see cref="GetInstance"/> starts afresh.</summary>
    internal static void Release()
    {
        _Instance?.removeListeners();
        _Instance?.hideBannerAd("");
        _Instance = null;
    }

    void RequestInterstitial()
    {
        // Each request throws away the previous interstitial, even a loaded one that was not
        // shown, and hooks the handlers to the new object before loading starts.
        adInterstitial?.Destroy();
        adInterstitial = Outside.Ads.NewInterstitial();
        adInterstitial.Loaded += onInterstitialLoaded.Raise;
        adInterstitial.FailedToLoad += _ => onInterstitialFailedLoading.Raise();
        adInterstitial.Opened += onInterstitialShowed.Raise;
        adInterstitial.Closed += onInterstitialClosed.Raise;
        adInterstitial.Clicked += onInterstitialClicked.Raise;
        adInterstitial.Load(unitId_InterstitialId);
    }

    void RequestBanner()
    {
        // Repeated calls are harmless: while a banner is loading or loaded, nothing is requested
        // and no request event is raised.
        if (isBannerAdLoading || IsBanenrLoaded)
            return;
        onBannerRequest.Raise();
        adBannerView?.Destroy();
        adBannerView = Outside.Ads.NewBanner();
        adBannerView.Loaded += HandleAdLoaded;
        adBannerView.FailedToLoad += HandleAdFailedToLoad;
        adBannerView.Load(unitId_Banner);
        isBannerAdLoading = true;
    }

    // The state is settled before the report, since a listener may hide the banner again at once.
    void HandleAdLoaded()
    {
        (isBannerAdLoading, IsBanenrLoaded) = (false, true);
        SetBannerVisible(true);
        onBannerLoaded.Raise();
    }

    void HandleAdFailedToLoad(string message)
    {
        DebugLog.Log($"The banner failed to load: {message}");
        // Clearing the flags allows another try; the failed banner object stays until that request
        // destroys it.
        isBannerAdLoading = IsBanenrLoaded = false;
        onBannerFailed.Raise();
    }
}
