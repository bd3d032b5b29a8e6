/*
 * Routes banner calls to a network adapter and passes the adapter's banner reports on as static
 * events. Commands go through BannerAdapterTo, which logs and gives null when there is no adapter,
 * so the call is then dropped. Availability and height are read from _bannerController alone, and
 * only when it is an AdmobController.
 */
namespace Landwright.Shop;

public sealed partial class AdMediationController
{
    public static event Action? OnBannerRequest;
    public static event Action? OnBannerLoaded;
    public static event Action? OnBannerFailed;
    public static event Action? OnBannerClicked;

    public AdNetworkController? getBannerController()
    {
        // The current network's adapter comes first; _bannerController serves only while that one
        // is null.
        var adapter = _adNetworkController ?? _bannerController;
        if (adapter == null)
            Log.Error("- AMC - There is no adapter for the banner.");
        return adapter;
    }

    public void showBannerAd(AdNetworkController.BannerPosition bannerPosition, string adTag)
    {
        if (!PlayerData.Instance.b_remove_ads)
            BannerAdapterTo("show")?.showBannerAd(bannerPosition, adTag);
    }

    public void hideBannerAd(string adTag) => BannerAdapterTo("hide")?.hideBannerAd(adTag);

    /// <summary>Shows or hides a loaded banner without dropping it.</summary>
    public void SetBannerVisible(bool visible)
    {
        // The adapter is looked up first, so a missing one is logged even for a player who has
        // removed advertisements or is offline.
        if (BannerAdapterTo("hide") is not { } adapter || PlayerData.Instance.b_remove_ads || !Device.IsOnline)
            return;
        Log.Info($"- AMC - SetBannerVisible({visible})");
        adapter.SetBannerVisible(visible);
    }

    public bool isBannerAvailable() => _bannerController is AdmobController { IsBanenrLoaded: true };

    public float GetAdBannerHeight() => (_bannerController as AdmobController)?.GetAdBannerHeight() ?? 0;

    /// <summary>
    /// The lambdas read the events when a report arrives, so listeners added after this table was
    /// built are still called.
    /// </summary>
    static (AdReport, Action<string>)[] BannerHandlers(AdNetworkController adapter) =>
    [
        (adapter.onBannerRequest, _ => Utils.Callback(OnBannerRequest)),
        (adapter.onBannerLoaded, _ => Utils.Callback(OnBannerLoaded)),
        (adapter.onBannerFailed, _ => Utils.Callback(OnBannerFailed)),
        (adapter.onBannerClicked, _ => Utils.Callback(OnBannerClicked)),
    ];

    AdNetworkController? BannerAdapterTo(string verb)
    {
        var adapter = getBannerController();
        if (adapter == null)
            Log.Error($"- AMC - Cannot {verb} the bannerAd: null adnetworkcontroller.");
        return adapter;
    }
}
