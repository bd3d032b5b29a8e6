namespace Landwright.Shell;

/// <summary>Says which build of the game is running.</summary>
public sealed class PlatformSettings : Singleton<PlatformSettings>
{
    public static PlatformInfo currentPlatform = new();

    public required string currentBundleID;
    public required List<PlatformInfo> platformInfo;
    public bool isDebug;

    static readonly Dictionary<string, PlatformInfo> PlatformDatas = [];

    public static PlatformInfo? GetPlatformInfo(string bundleID) => PlatformDatas.GetValueOrDefault(bundleID);

    public static InAppPurchaseInfo? GetInAppPurchaseInfo(string productIdentifier) =>
        currentPlatform.getInAppPurchaseInfo(productIdentifier);

#if DEBUG
    const bool IsDebugBuild = true;
#else
    const bool IsDebugBuild = false;
#endif

    /// <summary>Picks the current platform. Settings meant for debugging end a release build, and give false.</summary>
    public bool init()
    {
        PlatformDatas.Clear();
        foreach (var info in platformInfo)
        {
            if (!PlatformDatas.TryAdd(info.bundleID, info))
                Log.Error($"Same bundle ID: {info.bundleID}");
        }
        currentPlatform = PlatformDatas[currentBundleID];
        if (!isDebug || IsDebugBuild)
            return true;
        Log.Error("! Cannot use debug mode at formal build");
        App.Quit();
        return false;
    }
}
