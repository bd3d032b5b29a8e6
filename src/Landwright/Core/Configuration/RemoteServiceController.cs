/*
 * Reads the texts that HollinData holds, parses them and passes the results to
 * AppConfigController, then has GameController update its cloud level data. This runs once in
 * OnCreate and again when HollinData raises OnFetchFinish while the component is enabled. A
 * missing text is logged and passed on as null, or as the default advertisement type, whereas a
 * malformed one stops the whole update.
 */
using Newtonsoft.Json;

namespace Landwright.Core;

/// <summary>Turns the remote configuration's documents into records, at its creation and after every fetch.</summary>
public sealed class RemoteServiceController : Singleton<RemoteServiceController>
{
    public static RemoteServiceController GetInstance() => Instance;

    /// <summary>Teaches the serializer the shapes of the configuration's documents, away from the main thread.</summary>
    public static Task Prepare() => Utils.PrepareReading(
        typeof(AdMediationProfile), typeof(AppCustomData), typeof(CPData), typeof(GameConfig), typeof(List<IAPExtraInfo>));

    /// <summary>
    /// Starts no fetch: its one effect is a warning in the log when the device is offline.
    /// </summary>
    public static void GetRemoteAppConfig()
    {
        if (!Device.IsOnline)
            Log.Warning("! RSC ! no internet connectivity, use local default config");
    }

    /// <summary>Takes the documents all together, or none of them when one is malformed.</summary>
    public static void onAppConfigFetched()
    {
        // Declared outside the try so that every parse finishes before updateAppConfig is called;
        // a failure in the last one still leaves the earlier configuration in place.
        ADType adType;
        AdMediationProfile? profile;
        AppCustomData? customData;
        CPData? cpData;
        try
        {
            adType = Stored("autoAdType") is { } name ? Enum.Parse<ADType>(name) : ADType.IncentivizedAd;
            profile = Parse<AdMediationProfile>("adMediationProfile");
            customData = Parse<AppCustomData>("customData");
            cpData = Parse<CPData>("cpData");
        }
        catch (Exception error) when (Utils.IsBadJson(error))
        {
            Log.Error($"The application's configuration is malformed: {error.Message}");
            return;
        }
        AppConfigController.GetInstance().updateAppConfig(adType, profile, cpData, customData, GetWheelConfigFromRemote());
        GameController.UpdateCloudLevelData();
    }

    protected override void OnCreate()
    {
        if (Exists)
        {
            Log.Warning("More than 1 RemoteServiceController. Delete. Return.");
            Node.DestroyNow();
            return;
        }
        base.OnCreate();
        onAppConfigFetched();
    }

    protected override void OnEnable() => HollinData.OnFetchFinish += onAppConfigFetched;

    /// <summary>
    /// The event is static and would keep a disabled component reachable and called, so each
    /// subscription is paired with this removal.
    /// </summary>
    protected override void OnDisable() => HollinData.OnFetchFinish -= onAppConfigFetched;

    static WheelConfig GetWheelConfigFromRemote()
    {
        var config = AppConfigController.GetInstance();
        return new(
            config.UfoSettings(), config.WheelDiamondsSettings(), config.WheelChancesSettings(), config.SpecificChances(),
            config.DiamondTimeConfig());
    }

    static T? Parse<T>(string key) where T : class => Stored(key) is { } text ? JsonConvert.DeserializeObject<T>(text) : null;

    /// <summary>
    /// An empty text counts as missing, which keeps it from reaching the JSON and enum parsers.
    /// </summary>
    static string? Stored(string key)
    {
        if (HollinData.getConfig(key) is { Length: > 0 } text)
            return text;
        Log.Error($"can not get {key}");
        return null;
    }
}
