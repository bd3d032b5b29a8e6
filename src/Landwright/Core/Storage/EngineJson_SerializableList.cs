using Newtonsoft.Json;

namespace Landwright.Core;

/// <summary>A list whose JSON is an object with the member "itemList", for readers that need an object at the top.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class EngineJson_SerializableList<T> : List<T>
{
    [JsonProperty]
    T[] itemList
    {
        get => [.. this];
        set
        {
            Clear();
            AddRange(value);
        }
    }
}
