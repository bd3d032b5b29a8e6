namespace Landwright.Platform.Services;

/// <summary>Stands in for an advertising network with a card that counts down and a strip at the top.</summary>
public sealed class LocalAds : IAdService
{
    /// <summary>The banner's part of the screen's height.</summary>
    public const float BannerShare = 0.095f;

    LocalBanner? banner;

    internal LocalAds() => Rewarded = new LocalFullScreenAd(this, isRewarded: true);

    public IFullScreenAd Rewarded { get; }

    /// <summary>Makes every load fail.</summary>
    public bool NoFill { get; set; }

    /// <summary>Makes every show close again as soon as it has opened.</summary>
    public bool FailShows { get; set; }

    /// <summary>The mediation adapter that the advertisements claim to come from.</summary>
    public string Source { get; set; } = "local";

    /// <summary>The advertisement that covers the game now.</summary>
    public AdShowing? Showing { get; internal set; }

    /// <summary>How many full-screen advertisements have been on screen.</summary>
    public int ShownCount { get; internal set; }

    public bool IsBannerShowing => banner is { IsLoaded: true, Visible: true };

    public void Start(string appId) => Log.Info("Advertisements come from the local stand-in.");

    public IFullScreenAd NewInterstitial() => new LocalFullScreenAd(this, isRewarded: false);

    public IBannerAd NewBanner() => banner = new LocalBanner(this);
}
