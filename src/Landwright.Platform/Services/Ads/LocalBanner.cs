namespace Landwright.Platform.Services;

/// <summary>The stand-in's banner, which loads within a frame.</summary>
sealed class LocalBanner(LocalAds network) : LocalAd(network, loadSeconds: 0), IBannerAd
{
    public float Height => Screen.Height * LocalAds.BannerShare;

    public bool Visible { get; set; }
}
