namespace Landwright.Platform.Text;

/// <summary>Texts by key and language, read from tab-separated files whose first row names the languages.</summary>
public sealed class TextTable
{
    // Thai has no spaces between words, so its texts mark with a bar where a line may wrap.
    const string LanguageWithWrapMarks = "thai";

    readonly Dictionary<(string Key, string Language), string> texts = [];
    readonly HashSet<string> keys = [];
    readonly List<string> languages = [];

    public IReadOnlyCollection<string> Keys => keys;

    public IReadOnlyList<string> Languages => languages;

    public static TextTable ReadFolder(string folder)
    {
        var table = new TextTable();
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.tsv") : [];
        foreach (var path in paths.Order(StringComparer.Ordinal))
            table.Add(File.ReadAllText(path));
        return table;
    }

    /// <summary>The text, or null when the key is unknown or has none in that language.</summary>
    public string? Find(string key, string language) => texts.GetValueOrDefault((key, language));

    /// <summary>Adds the rows of one file. Of two rows with one key, the first holds.</summary>
    public TextTable Add(string tabSeparated)
    {
        var rows = tabSeparated.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split('\t')).ToArray();
        if (rows is not [var header, ..])
            return this;
        languages.AddRange([.. header.Skip(1).Except(languages)]);
        foreach (var row in rows.Skip(1))
        {
            if (!keys.Add(row[0]))
                Log.Warning($"The text key {row[0]} is defined twice.");
            foreach (var (language, text) in header.Zip(row).Skip(1).Where(cell => cell.Second != ""))
                texts.TryAdd((row[0], language), Unescape(text, language));
        }
        return this;
    }

    static string Unescape(string text, string language) =>
        (language == LanguageWithWrapMarks ? text.Replace('|', LineBreaks.Invisible) : text).Replace(@"\n", "\n");
}
