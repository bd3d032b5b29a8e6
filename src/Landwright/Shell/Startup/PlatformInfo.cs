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
    public string version = Platform.Hosting.App.Version;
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

    /// <summary>Another application of the publisher, as a promotion describes it.</summary>
    public sealed record App
    {
        public string appID = "";
        public PlatformType platform;
        public string storeURL = "";
        public string icon = "";
        public string name = "";
        public string urlScheme = "";
        public string banner_landscape_small = "";
        public string banner_landscape_medium = "";
        public string banner_landscape_rounded = "";
        public string banner_portrait_small = "";
        public string banner_portrait_medium = "";
        public string video_low = "";
        public string video_standard = "";
        public int priority;

        /// <summary>Whether it has all that a promotion shows: ids, link, icon, name and the four required banners.</summary>
        public static bool CheckAppValid(App app) =>
            new[]
            {
                app.appID, app.storeURL, app.icon, app.name, app.urlScheme,
                app.banner_landscape_small, app.banner_landscape_medium, app.banner_landscape_rounded, app.banner_portrait_small,
            }.All(text => !string.IsNullOrEmpty(text));
    }
}
