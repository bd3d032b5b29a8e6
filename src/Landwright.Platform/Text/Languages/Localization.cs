using System.Globalization;

namespace Landwright.Platform.Text;

/// <summary>The texts of <c>content/texts</c>, by key, in the current language.</summary>
public static class Localization
{
    public const string DefaultLanguage = "english";

    const string PreferenceKey = "Language";

    static readonly Lazy<TextTable> Shipped = new(() => TextTable.ReadFolder(Assets.PathOf("texts")));
    static string? language;
    static TextTable? replacement;

    public static event Action? LanguageChanged;

    /// <summary>
    /// The current language, which is remembered in the preferences. One that the table lacks reads as the default.
    /// </summary>
    public static string Language
    {
        get => language ?? Prefs.GetString(PreferenceKey, DefaultLanguage);
        set
        {
            var changes = value != Language;
            language = value;
            Prefs.SetString(PreferenceKey, value);
            if (!changes)
                return;
            // Every label shapes its text for the language, so every layout measures anew.
            Node.InvalidateAllLayouts();
            foreach (var listener in Delegate.EnumerateInvocationList(LanguageChanged))
                Log.Guard(listener);
        }
    }

    public static TextTable Table
    {
        get => replacement ?? Shipped.Value;
        set => replacement = value;
    }

    public static IReadOnlyList<string> Languages => Table.Languages;

    public static bool Has(string key) => Table.Find(key, DefaultLanguage) != null;

    /// <summary>The text of a key, which may be left empty; the key itself, and a fault, when the key is unknown.</summary>
    public static string Get(string key)
    {
        if ((Table.Find(key, Language) ?? Table.Find(key, DefaultLanguage)) is { } text)
            return text;
        if (Table.Keys.Contains(key))
            return "";
        Log.Fault($"There is no text with the key {key}.");
        return key;
    }

    public static string Format(string key, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    internal static void Reset()
    {
        (language, replacement) = (null, null);
        Node.InvalidateAllLayouts();
    }
}
