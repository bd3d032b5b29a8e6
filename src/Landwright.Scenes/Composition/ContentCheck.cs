using System.Text.Json;

namespace Landwright.Scenes;

/// <summary>
/// Looks the shipped content over before the first scene is built, so that a damaged file ends the start with one
/// sentence that names it, rather than a blank screen; a damaged stage is only left out of the map.
/// </summary>
static class ContentCheck
{
    static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    static readonly byte[] PngEnd = [(byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];
    static readonly string[] FontTags = ["\0\u0001\0\0", "OTTO", "true"];

    /// <summary>
    /// Begins the check on another thread, even before the launch has opened its log; <see cref="Run"/> then waits for
    /// it.
    /// </summary>
    public static void Begin() => begun ??= Task.Run(Look);

    /// <summary>Waits for the check, and then logs the stages that it set aside, on the thread that waited.</summary>
    /// <exception cref="StartupException">A file of the content is damaged or missing.</exception>
    public static void Run()
    {
        var check = begun ?? Task.Run(Look);
        begun = null;
        foreach (var stage in check.GetAwaiter().GetResult())
            Log.Error(stage);
    }

    static Task<List<string>>? begun;

    /// <summary>Gives why each stage that it set aside cannot be played.</summary>
    static List<string> Look()
    {
        foreach (var file in Files("*.json"))
            Check(file, ParsesAsJson);
        foreach (var file in Files("*.png"))
            Check(file, IsWholePicture, ends: true);
        foreach (var file in Files("*.ttf"))
            Check(file, IsFont, ends: true);
        foreach (var file in Files("*.ogg"))
            Check(file, bytes => bytes.AsSpan().StartsWith("OggS"u8) ? null : "it is not a sound", ends: true);
        Check(Assets.PathOf("config/themes.json"), _ => ThemesProblem());
        CheckAtlases();
        var setAside = CheckLevels();
        CheckTexts();
        return setAside;
    }

    static IEnumerable<string> Files(string pattern) =>
        Directory.EnumerateFiles(Assets.Root, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    /// <summary>
    /// Runs a check on the file's bytes, or with <paramref name="ends"/> on its first and last <see cref="EndLength"/>
    /// bytes only, which gives why it is damaged or null.
    /// </summary>
    static void Check(string file, Func<byte[], string?> problemOf, bool ends = false)
    {
        string? problem;
        try
        {
            problem = problemOf(ends ? EndsOf(file) : File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = exception.Message;
        }
        if (problem != null)
            throw new StartupException($"The file content/{Path.GetRelativePath(Assets.Root, file).Replace('\\', '/')} is damaged: {problem.TrimEnd('.')}.");
    }

    const int EndLength = 16;

    static byte[] EndsOf(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (stream.Length <= EndLength * 2)
            return File.ReadAllBytes(file);
        var bytes = new byte[EndLength * 2];
        stream.ReadExactly(bytes, 0, EndLength);
        stream.Seek(-EndLength, SeekOrigin.End);
        stream.ReadExactly(bytes, EndLength, EndLength);
        return bytes;
    }

    static string? ParsesAsJson(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return null;
        }
        catch (JsonException exception)
        {
            return $"it is not JSON from line {exception.LineNumber + 1}";
        }
    }

    static string? IsWholePicture(byte[] bytes) =>
        bytes.AsSpan().StartsWith(PngSignature) && bytes.AsSpan().EndsWith(PngEnd) ? null : "it is not a whole PNG picture";

    static string? IsFont(byte[] bytes) =>
        bytes.Length > 12 && FontTags.Any(tag => bytes.AsSpan(0, 4).SequenceEqual(tag.Select(character => (byte)character).ToArray()))
            ? null
            : "it is not a font";

    static readonly string[] Hours = ["day", "dusk", "night"];

    // The colours that the art registry and the skies read, since a theme without them paints nothing.
    static string? ThemesProblem()
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(Assets.PathOf("config/themes.json")));
        var themes = document.RootElement;
        if (themes.ValueKind != JsonValueKind.Object || !themes.TryGetProperty(ThemeController.DefaultTheme, out _))
            return $"it has no colours for {ThemeController.DefaultTheme}";
        foreach (var theme in GameSettings.themes)
        {
            var colours = themes.TryGetProperty(theme, out var own) ? own : themes.GetProperty(ThemeController.DefaultTheme);
            if (!IsColourList(colours, "keyColors", 1) || !IsColour(colours, "gemTrail")
                || Hours.Any(hour => !colours.TryGetProperty(hour, out var at) || !IsColourList(at, "sky", SkyColours.Stops)
                    || !IsColour(at, "board") || !IsColour(at, "backdrop")))
                return $"the colours of {theme} are not all there";
        }
        return null;
    }

    static bool IsColourList(JsonElement parent, string name, int least) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array
        && list.GetArrayLength() >= least && list.EnumerateArray().All(IsColourText);

    static bool IsColour(JsonElement parent, string name) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var colour) && IsColourText(colour);

    static bool IsColourText(JsonElement colour) =>
        colour.ValueKind == JsonValueKind.String && colour.GetString()!.TrimStart('#') is { Length: 6 or 8 } hex
        && uint.TryParse(hex, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out _);

    // Each sprite must lie on a page that is there.
    static void CheckAtlases()
    {
        foreach (var file in Directory.EnumerateFiles(Assets.PathOf("atlases"), "*.json").Order(StringComparer.Ordinal))
        {
            Check(file, bytes =>
            {
                using var atlas = JsonDocument.Parse(bytes);
                var root = atlas.RootElement;
                if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("pages", out var pages)
                    || pages.ValueKind != JsonValueKind.Array || !root.TryGetProperty("sprites", out var sprites)
                    || sprites.ValueKind != JsonValueKind.Object)
                    return "it has no pages or no sprites";
                if (pages.EnumerateArray().FirstOrDefault(page => page.ValueKind != JsonValueKind.String
                        || !File.Exists(Path.Combine(Path.GetDirectoryName(file)!, page.GetString()!))) is { ValueKind: not JsonValueKind.Undefined } missing)
                    return $"its page {missing} is missing";
                var count = pages.GetArrayLength();
                foreach (var sprite in sprites.EnumerateObject())
                {
                    if (sprite.Value.ValueKind != JsonValueKind.Object || !sprite.Value.TryGetProperty("page", out var page)
                        || !page.TryGetInt32(out var index) || index < 0 || index >= count
                        || !sprite.Value.TryGetProperty("rect", out var rect) || rect.ValueKind != JsonValueKind.Array
                        || rect.GetArrayLength() != 4)
                        return $"its sprite {sprite.Name} has no place on a page";
                }
                return null;
            });
        }
    }

    // Each table of texts names the same languages, and each of its rows has a text in every one of them.
    static void CheckTexts()
    {
        string? languages = null;
        foreach (var file in Directory.EnumerateFiles(Assets.PathOf("texts"), "*.tsv").Order(StringComparer.Ordinal))
        {
            Check(file, bytes =>
            {
                var rows = System.Text.Encoding.UTF8.GetString(bytes).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
                if (rows is not [var header, ..] || !header.StartsWith("key\t", StringComparison.Ordinal) || (languages ??= header) != header)
                    return "its first row does not name the languages";
                var columns = header.Split('\t').Length;
                return rows.Skip(1).FirstOrDefault(row => row.Split('\t') is var cells && (cells.Length != columns || cells[0] == ""))
                    is { } broken
                    ? $"the row {broken.Split('\t')[0]} does not have a cell for each language"
                    : null;
            });
        }
    }

    // A stage whose level cannot be read is set aside, with one line in the log, and the map does not offer it: the other
    // stages play on.
    static List<string> CheckLevels()
    {
        var folder = Assets.PathOf("LevelMode");
        var count = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "level*.txt").Count() : 0;
        var unreadable = new HashSet<int>();
        List<string> problems = [];
        for (var id = 1; id <= count; id++)
        {
            var stage = id;
            try
            {
                Check(Path.Combine(folder, $"level{id}.txt"), bytes => LevelProblem(bytes, stage));
            }
            catch (StartupException damaged)
            {
                problems.Add(damaged.Message);
                unreadable.Add(id);
            }
        }
        LevelDataReader.Unreadable = unreadable;
        return problems;
    }

    static string? LevelProblem(byte[] bytes, int id) =>
        !LevelDataReader.ParseLevelData(System.Text.Encoding.UTF8.GetString(bytes), out var level, quietly: true) ? "it is not a stage"
        : level.id != id.ToString(System.Globalization.CultureInfo.InvariantCulture) ? $"it holds stage {level.id}"
        : !GameSettings.themes.Contains(level.mapid) ? $"its country {level.mapid} is not one of the game's"
        : null;
}
