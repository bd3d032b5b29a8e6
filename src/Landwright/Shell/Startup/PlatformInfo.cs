namespace Landwright.Shell;

public enum PlatformType
{
    IPhone,
    IPad,
    IUniversal,
    GooglePlay,
    AmazonKindle,
}

/// <summary>The identity of one build of the game, and the products that it sells.</summary>
public sealed class PlatformInfo
{
    public string bundleID = "game.landwright";
    public string version = App.Version;
    public string mpVersion = "1";
    public PlatformType platformType = PlatformType.GooglePlay;
    public string platformID = "game.landwright";
    public string urlScheme = "landwright";
    public string appPublicKey = Settings.Get("store_public_key");
    public string esKey = Settings.Get("save_file_key");
    public IReadOnlyList<InAppPurchaseInfo> inAppPurchaseInfo = [];

    /// <summary>Finds a product by the store's id for it.</summary>
    public InAppPurchaseInfo? getInAppPurchaseInfo(string productIdentifier) =>
        inAppPurchaseInfo.FirstOrDefault(product => product.productIdentifier == productIdentifier);

    /// <summary>Finds a product by the game's id for it.</summary>
    public InAppPurchaseInfo? getInAppPurchaseInfoByID(string ID) => inAppPurchaseInfo.FirstOrDefault(product => product.ID == ID);

    public List<string> getProductIdentifiers() => [.. inAppPurchaseInfo.Select(product => product.productIdentifier)];

    public PlatformInfo Clone() => (PlatformInfo)MemberwiseClone();
}
