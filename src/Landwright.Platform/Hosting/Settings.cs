using System.Text.Json;

namespace Landwright.Platform.Hosting;

/// <summary>
/// Hosts and keys, from <c>content/config/settings.json</c>. An environment variable overrides each:
/// <c>save_key</c> by <c>LANDWRIGHT_SAVE_KEY</c>.
/// </summary>
public static class Settings
{
    const string EnvironmentPrefix = "LANDWRIGHT_";

    static readonly Dictionary<string, string> Shipped =
        JsonSerializer.Deserialize(Assets.ReadText("config/settings.json") ?? "{}", StringTableJson.Default.DictionaryStringString)!;

    static readonly Dictionary<string, string> Overrides = [];

    /// <summary>The setting's value; empty when it is not set.</summary>
    public static string Get(string name) =>
        Overrides.GetValueOrDefault(name)
        ?? Environment.GetEnvironmentVariable(EnvironmentPrefix + name.ToUpperInvariant())
        ?? Shipped.GetValueOrDefault(name, "");

    /// <summary>Replaces a setting until the next <see cref="Runtime.Reset"/>.</summary>
    public static void Override(string name, string value) => Overrides[name] = value;

    internal static void Reset() => Overrides.Clear();
}
