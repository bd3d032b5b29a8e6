using System.Text.RegularExpressions;

namespace Landwright.Driver;

/// <summary>Finds what is wrong with a table of texts, whether or not a screen shows them.</summary>
static partial class TextCheck
{
    // A name or a short word may well be the same in two languages; a sentence is not.
    const int WordsOfASentence = 4;

    /// <summary>The game fills in numbered holes, and in some texts an X that stands alone.</summary>
    [GeneratedRegex(@"\{\d+[^}]*\}|(?<![A-Za-z])X(?![A-Za-z])")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex Word { get; }

    public static IEnumerable<string> Flaws(TextTable table) =>
        from language in table.Languages
        from key in table.Keys
        let flaw = FlawOf(table.Find(key, Localization.DefaultLanguage), table.Find(key, language), language)
        where flaw != null
        select $"{key} in {language} {flaw}";

    static string? FlawOf(string? original, string? text, string language)
    {
        if (text == null)
            return original == null ? null : "is empty";
        if (original == null)
            return "has no English text";
        if (language != Localization.DefaultLanguage && text == original && Word.Count(text) >= WordsOfASentence)
            return "is not translated";
        if (PlaceholdersOf(text) != PlaceholdersOf(original))
            return $"has the placeholders [{PlaceholdersOf(text)}] where English has [{PlaceholdersOf(original)}]";

        Localization.Language = language;
        if (new Label(text).MissingGlyphs is not "" and var missing)
            return $"needs {missing}, which no font has";
        return Font.Default.ForeignIdeographs(text, language) is not "" and var foreign
            ? $"needs {foreign}, which only another language's font has"
            : null;
    }

    static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value).Distinct().Order());
}
