namespace Landwright.Core;

/// <summary>The kinds of advertisement.</summary>
public enum ADType
{
    Interstitial,
    Video,
    IncentivizedAd,
    Banner,
    None,
}
