namespace Landwright.Shop;

/// <summary>The configuration of the advertising networks. Enumerations are stored as their numbers.</summary>
public sealed class AdMediationProfile
{
    public AdNetworkProfile[]? adNetworkProfiles;
    public string bannerNetworkType = nameof(AdNetworkType.Default);

    // Seconds between automatic shows; below 1, the mediation keeps its own.
    public int autoShowInterstitialInterval = -1;
    public int autoShowVideoInterval = -1;
    public int autoShowIncentivizedAdInterval = -1;
}

/// <summary>A network, and its relative chance of being chosen.</summary>
public sealed class AdNetworkProfile
{
    public AdNetworkType network;
    public int networkID;
    public int weight = 1;
}

public enum AdNetworkType
{
    None,
    GoogleAdmob,
    Heyzap,
    Chartboost,
    Vungle,
    Mobfox,
    Ironsource,
    Mintegral,
    Default,
}
