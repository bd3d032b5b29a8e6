/*
 * Passes banner requests on to the mediation and remembers in b_showBanner that one is
 * outstanding. ShowBanner sets that flag and HideBanner clears it, so repeated shows in between do
 * nothing. A failed load starts bannerRetry, which the controller's Update polls in order to ask
 * again.
 */
namespace Landwright.Shop;

public sealed partial class AdsController
{
    const float _f_retryBannerInterval = 60;

    readonly RetryTimer bannerRetry = new();

    /// <summary>A banner has been asked for and not hidden since.</summary>
    public bool b_showBanner;

    public static event Action? OnShowBanner;

    public static event Action? OnHideBanner;

    public bool b_retryBannerAds
    {
        get => bannerRetry.IsWaiting;
        set => bannerRetry.IsWaiting = value;
    }

    public bool CanShowBannerAd() => Mediation.isBannerAvailable();

    /// <summary>In screen pixels; 0 while there is no banner.</summary>
    public float GetAdBannerHeight() => Mediation.GetAdBannerHeight();

    public void ShowBanner()
    {
        if (AdsRemoved || d_disable || b_showBanner)
            return;
        b_showBanner = true;
        b_retryBannerAds = false;
        Mediation.showBannerAd(AdNetworkController.BannerPosition.Top, "");
        OnShowBanner?.Invoke();
    }

    public void HideBanner()
    {
        b_showBanner = false;
        Mediation.hideBannerAd("");
        OnHideBanner?.Invoke();
    }

    public void SetBannerVisible(bool visible) => Mediation.SetBannerVisible(visible);

    void AskForBannerAgain()
    {
        // ShowBanner returns early while the flag is set, so it has to be cleared first or the
        // retry would ask for nothing.
        b_showBanner = false;
        ShowBanner();
    }

    void onBannerFaildLoaded()
    {
        if (!AdsRemoved)
            bannerRetry.Restart();
    }

    void _onPurchaseSuccess(InAppPurchaseInfo info, bool restored)
    {
        // Restored purchases hide the banner as well as new ones.
        if (info.ID == "remove_ads")
            HideBanner();
    }
}
