using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Landwright.Core;

/// <summary>The remote configuration: named texts that each reader parses itself. A fetched value lasts across runs.</summary>
public static class HollinData
{
    /// <summary>Every key, under the section of a reply that may set it.</summary>
    static readonly (string? Section, string[] Keys)[] Sections =
    [
        ("achievement",
        [
            "achievement_Level_fraction", "achievement_rewardvideo_multiple", "achievement_Level", "Construction_buy",
            "interstitial_show", "interstitial_interval", "Headstart_gem", "interstitial_show_stage", "interstitial_start_stage",
        ]),
        ("ufoProfile", ["wheel_diamonds", "wheel_chances", "wheel_specific_chances", "wheel_diamondtime_config", "ufo_Settings"]),
        (null, ["Firebase2Tarv"]),
        ("cpHistoricVersion", ["cpData", "customData", "adMediationProfile", "autoAdType"]),
        ("stage_settings",
        [
            "tickets", "health_resultpage_remain", "health_resultpage_probability", "recover", "rewards", "single_interstitial",
            "stage_ufo_interval", "stage_ufo_num",
        ]),
        ("new_achievement", ["achAutoShow", "achGift"]),
        ("generalProfile",
        [
            "_55trialtime", "themetrial", "dailyrewards", "CNtoutiaoadonly", "count1", "award1", "count2", "award2", "count3", "award3",
        ]),
        ("worldmap", ["special_offer", "dailydeals", "upgrade_theme", "world_collect_info"]),
        ("levelupdate", ["levelcontent"]),
    ];

    static readonly Dictionary<string, string> config = [];

    /// <summary>Raised after a fetched reply has been applied, even a broken one.</summary>
    public static event Action? OnFetchFinish;

    public static IEnumerable<string> Keys => Sections.SelectMany(section => section.Keys);

    public static string getConfig(string key) => config[key];

    public static bool GetInt(string key, out int value) =>
        int.TryParse(config.GetValueOrDefault(key), CultureInfo.InvariantCulture, out value);

    public static bool GetFloat(string key, out float value) =>
        float.TryParse(config.GetValueOrDefault(key), NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static void setConfig(string key, string value)
    {
        Prefs.SetString(key, value);
        config[key] = value;
    }

    public static void saveConfig(string key, string defaultValue, bool update)
    {
        if (update)
            setConfig(key, defaultValue);
        else
            config[key] = Prefs.GetString(key, defaultValue);
    }

    /// <summary>Fills the store. After an update of the application its defaults replace what was fetched before.</summary>
    public static void initData(bool isUpdate)
    {
        config.Clear();
        foreach (var key in Keys)
            saveConfig(key, HollinConfig.Instance[key], isUpdate);
    }

    /// <summary>Applies a fetched reply as far as it can be read.</summary>
    public static void praseData(string text)
    {
        try
        {
            var elements = JObject.Parse(text)["data"] as JArray ?? throw new JsonException("The reply has no data array.");
            foreach (var element in elements.OfType<JObject>())
            {
                if (element["section"] is { } section && element["key_value"] is { } values)
                    ApplySection(TextOf(section), JObject.Parse(TextOf(values)));
            }
        }
        catch (JsonException error)
        {
            Log.Error($"ex: {error.Message}");
        }
        OnFetchFinish?.Invoke();
    }

    /// <summary>A string as it is, and any other value as JSON.</summary>
    internal static string TextOf(JToken value) =>
        value.Type == JTokenType.String ? (string)value! : value.ToString(Formatting.None);

    static void ApplySection(string name, JObject values)
    {
        foreach (var key in Sections.Where(section => section.Section == name).SelectMany(section => section.Keys))
        {
            if (values[key] is { } value)
                setConfig(key, TextOf(value));
        }
    }
}
