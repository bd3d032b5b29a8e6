namespace Landwright.Online;

/// <summary>One promoted application in one placement.</summary>
public sealed record CPUnitData
{
    public string bundleID_iOS = "";
    public string bundleID_GP = "";

    /// <summary>The exact name of a <see cref="CPType"/>.</summary>
    public string cpType = "";

    /// <summary>The exact name of a <see cref="CPBadgeType"/>.</summary>
    public string badgeType = "";

    public bool isFeatured;
    public string category = "";
    public string urlScheme = "";
    public string storeURL = "";

    /// <summary>A web address, or the name of a sprite that ships with the game.</summary>
    public string imagePath = "";

    /// <inheritdoc cref="imagePath"/>
    public string imagePath_HD = "";

    /// <summary>The base of its tracked link; may be empty.</summary>
    public string dynamicLink = "";

    internal bool HasBadge => badgeType is nameof(CPBadgeType.Hot) or nameof(CPBadgeType.New);

    internal bool IsOwnApp => getBundleID() == PlatformSettings.currentPlatform.bundleID;

    internal bool IsInstalled => CPController.GetInstance().isAppInstalled(urlScheme, getBundleID());

    public string? getBundleID() => PlatformSettings.currentPlatform.platformType switch
    {
        PlatformType.GooglePlay => bundleID_GP,
        PlatformType.AmazonKindle => null,
        _ => bundleID_iOS,
    };
}
