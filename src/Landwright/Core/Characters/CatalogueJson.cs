using Newtonsoft.Json.Linq;

namespace Landwright.Core;

/// <summary>The habits of the game server's JSON.</summary>
static class CatalogueJson
{
    public const double MillisecondsPerSecond = 1000;

    /// <summary>Whether the key is there with the value null, which the server uses to say "none" rather than "unchanged".</summary>
    public static bool IsNull(this JObject json, string key) => json[key] is { Type: JTokenType.Null };

    /// <summary>The members of an object that are themselves objects.</summary>
    public static IEnumerable<(string Key, JObject Value)> Entries(this JObject json) =>
        json.Properties().Where(member => member.Value is JObject).Select(member => (member.Name, (JObject)member.Value));

    /// <summary>Takes the ends of a window, which travel in milliseconds, as Unix seconds.</summary>
    public static void ReadWindow(this JObject json, ref double start, ref double end)
    {
        start = (double?)json["st"] / MillisecondsPerSecond ?? start;
        end = (double?)json["et"] / MillisecondsPerSecond ?? end;
    }
}
