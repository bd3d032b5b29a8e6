/*
 * Reads the defaults once, on first use, into a table of key=value lines, which
 * HollinData.initData uses to fill its store.
 */
namespace Landwright.Core;

/// <summary>The shipped default of every remote-configuration value, from <c>content/config/defaults.ini</c>.</summary>
public sealed class HollinConfig
{
    const string Folder = "config/";

    readonly Dictionary<string, string> values;

    /// <summary>
    /// Only the first equals sign splits, so "a=b=c" gives a the value "b=c". Lines without one are
    /// dropped, and a repeated key throws.
    /// </summary>
    HollinConfig(string text) => values = text.Split('\n')
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
        .Where(pair => pair.Length == 2)
        .ToDictionary(pair => pair[0], pair => Resolve(pair[1]));

    public static HollinConfig Instance => field ??= new(Read("defaults.ini"));

    /// <summary>The default of a key; empty when there is none.</summary>
    public string this[string key] => values.GetValueOrDefault(key, "");

    static string Resolve(string value) => value.StartsWith('@') ? Read(value[1..]).Trim() : value;

    static string Read(string file)
    {
        var text = Assets.ReadText(Folder + file);
        if (text == null)
            Log.Fault($"There is no configuration file {file}.");
        return text ?? "";
    }
}
