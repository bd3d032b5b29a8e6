using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Landwright.Online;

/// <summary>Reads the members of a server's JSON objects. A null member counts as absent; one of the wrong kind throws.</summary>
static class JsonMembers
{
    public static JObject? ObjectAt(this JObject json, string name) => json[name].AsObject();

    public static JObject? AsObject(this JToken? member) => member switch
    {
        null or { Type: JTokenType.Null } => null,
        JObject value => value,
        _ => throw new JsonException($"{member.Path} is not an object."),
    };

    public static bool IsNull(this JToken member) => member.Type == JTokenType.Null;

    /// <summary>The members in their order; none for an absent object.</summary>
    public static IEnumerable<(string Name, JToken Value)> Members(this JObject? json) =>
        json?.Properties().Select(member => (member.Name, member.Value)) ?? [];
}
