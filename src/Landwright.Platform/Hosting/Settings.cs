using System.Text;
using System.Text.Json;

namespace Landwright.Platform.Hosting;

/// <summary>
/// Hosts and keys, from <c>content/config/settings.json</c>. An environment variable overrides each:
/// <c>save_key</c> by <c>LANDWRIGHT_SAVE_KEY</c>.
/// </summary>
public static class Settings
{
    const string EnvironmentPrefix = "LANDWRIGHT_";

    const string FileName = "config/settings.json";

    static readonly Dictionary<string, string> Shipped = ReadShipped(out Problem);

    /// <summary>Why the shipped file could not be read, in a sentence; null when it could. None of its settings is then set.</summary>
    public static readonly string? Problem;

    static readonly Dictionary<string, string> Overrides = [];

    /// <summary>The setting's value; empty when it is not set.</summary>
    public static string Get(string name) =>
        Overrides.GetValueOrDefault(name)
        ?? Environment.GetEnvironmentVariable(VariableOf(name))
        ?? Shipped.GetValueOrDefault(name, "");

    /// <summary>The environment variable that overrides a setting.</summary>
    public static string VariableOf(string name) => EnvironmentPrefix + name.ToUpperInvariant();

    /// <summary>Replaces a setting until the next <see cref="Runtime.Reset"/>.</summary>
    public static void Override(string name, string value) => Overrides[name] = value;

    internal static void Reset() => Overrides.Clear();

    static Dictionary<string, string> ReadShipped(out string? problem)
    {
        problem = null;
        try
        {
            if (Assets.ReadText(FileName) is not { } text)
                return [];
            if (StringTable.Read(Encoding.UTF8.GetBytes(text)) is { } table && table.Values.All(value => value != null))
                return table!;
        }
        catch (JsonException exception)
        {
            problem = $"The file content/{FileName} is damaged: it is not JSON from line {exception.LineNumber + 1}.";
            return [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = $"The file content/{FileName} cannot be read: {exception.Message.TrimEnd('.')}.";
            return [];
        }
        problem = $"The file content/{FileName} is not a table of texts.";
        return [];
    }
}
