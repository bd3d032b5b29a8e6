/*
 * Serves configuration records from memory, falling back on the shipped JSON files. An update
 * replaces all five values together and then tells the subscribers; a record it passes as null is
 * loaded from its file at the next read. The string getters further down bypass these records and
 * read HollinData's store.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Landwright.Core;

/// <summary>The typed records of the remote configuration. One that it lacks is read from <c>content/config/appConfig</c>.</summary>
public sealed class AppConfigController
{
    static readonly AppConfigController _Instance = new();

    ADType _autoAdType;
    AdMediationProfile? _adMediationProfile;
    AppCustomData? _customData;
    CPData? _cpData;

    public static event Action? OnAppConfigUpdated;

    /// <summary>
    /// Unlike the three records with a shipped file, this has no fallback and stays null until an
    /// update supplies it.
    /// </summary>
    public WheelConfig? Wheel { get; private set; }

    public static AppConfigController GetInstance() => _Instance;

    public void updateAppConfig(
        ADType adType, AdMediationProfile? adMediationProfile, CPData? cpData, AppCustomData? customData, WheelConfig? wheelConfig)
    {
        (_autoAdType, _adMediationProfile, _cpData, _customData, Wheel) = (adType, adMediationProfile, cpData, customData, wheelConfig);
        // Raised after the assignment, so that a subscriber calling the getters sees the new
        // values.
        Utils.Callback(OnAppConfigUpdated);
    }

    public ADType getAutoAdType() => _autoAdType;

    /// <summary>
    /// A failed load leaves the field null, so the next call reads the file again.
    /// </summary>
    public CPData? getCPData() => _cpData ??= Load<CPData>("appConfig/cpData");

    public AdMediationProfile? getAdMediationProfile() =>
        _adMediationProfile ??= Load<AdMediationProfile>("appConfig/adMediationProfile");

    /// <summary>The text of a named document, converted; the default value when there is none.</summary>
    public T? getCustomData<T>(string key)
    {
        _customData ??= Load<AppCustomData>("appConfig/customData");
        if (_customData == null)
            Log.Warning("ACC -  Custom Data is null");
        // The first unit with the key wins, and a JSON null counts as missing. The invariant
        // culture reads "1.5" alike on every device, but text that does not fit T throws: "1.5" as
        // an int is a FormatException.
        return _customData?.data?.FirstOrDefault(unit => unit?.key == key)?.value is { Type: not JTokenType.Null } value
            ? (T)Convert.ChangeType(HollinData.TextOf(value), typeof(T), CultureInfo.InvariantCulture)
            : default;
    }

    /// <summary>A named document as a record; null when it is missing or malformed.</summary>
    public T? ReadCustomData<T>(string key) where T : class =>
        Utils.TryReadJson<T>(getCustomData<string>(key), key, out var record) ? record : null;

    /// <summary>
    /// HollinData.initData must have run before any of these getters, because the lookup throws on
    /// a key that is not in the store.
    /// </summary>
    public string UfoSettings() => HollinData.getConfig("ufo_Settings");
    public string WheelDiamondsSettings() => HollinData.getConfig("wheel_diamonds");
    public string WheelChancesSettings() => HollinData.getConfig("wheel_chances");
    public string SpecificChances() => HollinData.getConfig("wheel_specific_chances");
    public string DiamondTimeConfig() => HollinData.getConfig("wheel_diamondtime_config");
    public string AchivementFraction() => HollinData.getConfig("achievement_Level_fraction");
    public string AchivementRewardVedio() => HollinData.getConfig("achievement_rewardvideo_multiple");
    public string AchivementLevel() => HollinData.getConfig("achievement_Level");
    public string Dailyrewards() => HollinData.getConfig("dailyrewards");
    public string Count1() => HollinData.getConfig("count1");
    public string Award1() => HollinData.getConfig("award1");
    public string Count2() => HollinData.getConfig("count2");
    public string Award2() => HollinData.getConfig("award2");
    public string Count3() => HollinData.getConfig("count3");
    public string Award3() => HollinData.getConfig("award3");

    static T? Load<T>(string resource) where T : class
    {
        // The name "appConfig/cpData" becomes config/appConfig/cpData.json.
        var text = Assets.ReadText($"config/{resource}.json");
        if (string.IsNullOrEmpty(text))
            Log.Error($"can not find {resource}");
        return Utils.TryReadJson<T>(text, resource, out var record) ? record : null;
    }
}
