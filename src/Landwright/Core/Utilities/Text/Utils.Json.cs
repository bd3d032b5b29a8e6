using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane;

public static partial class Utils
{
    /// <summary>Takes a member that is there and not null, and says whether it did. One of the wrong type throws.</summary>
    public static bool UpdateValueFromJson<T>(JObject json, string key, ref T value)
    {
        if (json[key] is not { Type: not JTokenType.Null } member)
            return false;
        value = member.ToObject<T>()!;
        return true;
    }

    /// <summary>Takes a value if it can be converted, and says whether it did.</summary>
    public static bool UpdateValueFromNode<T>(JToken node, ref T value)
    {
        try
        {
            value = node.ToObject<T>()!;
            return true;
        }
        catch (Exception error) when (IsBadJson(error))
        {
            Log.Error(error.Message);
            return false;
        }
    }

    /// <summary>Takes a member as <see cref="UpdateValueFromJson"/> does; true when it equals the value that it replaced.</summary>
    public static bool UpdateValueFromJsonIsChanged<T>(JObject json, string key, ref T value)
    {
        var previous = value;
        return UpdateValueFromJson(json, key, ref value) && EqualityComparer<T>.Default.Equals(previous, value);
    }

    /// <summary>Reads a record that came from outside. A malformed text is logged under its <paramref name="name"/>.</summary>
    public static bool TryReadJson<T>(string? text, string name, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = JsonConvert.DeserializeObject<T>(text ?? "");
        }
        catch (Exception error) when (IsBadJson(error))
        {
            Log.Error($"Cannot read {name}: {error.Message}");
            record = null;
        }
        return record != null;
    }

    /// <summary>
    /// Reads, and throws away, a document of each type with something in every member, on another thread. The first
    /// reading of a type builds the serializer's picture of it, a stall of most of a frame at the start.
    /// </summary>
    public static Task PrepareReading(params Type[] types) => Task.Run(() =>
    {
        try
        {
            var contracts = JsonSerializer.CreateDefault().ContractResolver;
            foreach (var type in types)
                JsonConvert.DeserializeObject(JsonConvert.SerializeObject(SavedRecord.SampleOf(contracts, type)), type);
        }
        catch (Exception error)
        {
            MainThreadCall.AddCall(() => Log.Exception(error));
        }
    });

    /// <summary>Whether an exception is one of those that the JSON reader throws at text or values of the wrong shape.</summary>
    public static bool IsBadJson(Exception error) =>
        error is JsonException or FormatException or InvalidCastException or InvalidOperationException
            or ArgumentException or OverflowException;
}
