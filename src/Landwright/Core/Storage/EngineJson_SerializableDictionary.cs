/*
 * The opt-in attribute makes Json.NET treat the dictionary as an object whose only members are two
 * lists, filled from the entries just before writing and turned back into entries after reading.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Landwright.Core;

/// <summary>A dictionary whose JSON is two lists, "keys" and "values", for readers that know only fields and lists.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class EngineJson_SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    [JsonProperty] List<TKey> keys = [];
    [JsonProperty] List<TValue> values = [];

    [OnSerializing]
    void Flatten(StreamingContext context) => (keys, values) = ([.. Keys], [.. Values]);

    /// <summary>
    /// Json.NET appends to a list that already exists, so lists left by an earlier write would mix
    /// with the incoming ones.
    /// </summary>
    [OnDeserializing]
    void DropLists(StreamingContext context) => (keys, values) = ([], []);

    [OnDeserialized]
    void Rebuild(StreamingContext context)
    {
        if (keys.Count != values.Count)
        {
            throw new JsonSerializationException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. " +
                "Make sure that both key and value types are serializable.");
        }
        // Entries held before a populate are dropped; a repeated key in the JSON makes Add throw.
        Clear();
        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
