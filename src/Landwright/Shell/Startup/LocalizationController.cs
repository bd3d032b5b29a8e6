namespace Landwright.Shell;

/// <summary>Chooses the language: the one that the player picked, or else the device's.</summary>
public sealed class LocalizationController : Singleton<LocalizationController>
{
    public const string ENGLISH = "english";
    public const string CHINESE_TRAD = "t.chinese";
    public const string CHINESE_SIM = "s.chinese";
    public const string SPANISH = "spanish";
    public const string GERMAN = "german";
    public const string FRENCH = "french";
    public const string JAPANESE = "japanese";
    public const string PORTUGUESE = "brazilian portuguese";
    public const string RUSSIAN = "russian";
    public const string KOREAN = "korean";
    public const string INDONESIAN = "indonesian";
    public const string BRAZILIAN = "brazilian";
    public const string THAI = "thai";

    const string LanguageKey = "Language";

    public static event Action? OnLocalizationUpdate;

    public static string GetCurrentDeviceLanguage() => Device.Locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "hans" or "cn" or "sg", ..] => CHINESE_SIM,
        ["zh", ..] => CHINESE_TRAD,
        ["fr", ..] => FRENCH,
        ["de", ..] => GERMAN,
        ["id", ..] => INDONESIAN,
        ["ja", ..] => JAPANESE,
        ["ko", ..] => KOREAN,
        ["pt", ..] => PORTUGUESE,
        ["ru", ..] => RUSSIAN,
        ["es", ..] => SPANISH,
        ["th", ..] => THAI,
        _ => ENGLISH,
    };

    /// <summary>The language itself if the game has texts in it, and otherwise English.</summary>
    public static string ValidateLanguage(string language)
    {
        if (Localization.Languages.Contains(language))
            return language;
        Log.Error($"find no:{language}");
        return ENGLISH;
    }

    /// <summary>Applies the starting language. The player's record is not loaded yet, so only the preference counts.</summary>
    public void Init()
    {
        var stored = Prefs.GetString(LanguageKey);
        Apply(ValidateLanguage(stored.Length > 0 ? stored : GetCurrentDeviceLanguage()));
    }

    /// <summary>Notes the starting language in the player's record, once there is one.</summary>
    public void RecordLanguage() => PlayerData.Instance.s_lang = Localization.Language;

    /// <summary>Applies a language; <paramref name="overwriteDefault"/> makes it the player's lasting choice.</summary>
    public void SetCurrentLanguage(string language, bool overwriteDefault)
    {
        var player = PlayerData.Instance;
        if (player.s_lang?.Trim() == language.Trim())
            return;
        player.s_lang = ValidateLanguage(language.Trim());
        if (overwriteDefault)
        {
            Prefs.SetString(LanguageKey, player.s_lang);
            PlayerData.SaveAndWrite();
        }
        Apply(player.s_lang);
    }

    static void Apply(string language)
    {
        Localization.Language = language;
        OnLocalizationUpdate?.Invoke();
    }
}
