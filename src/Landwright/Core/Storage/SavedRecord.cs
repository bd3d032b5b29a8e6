using System.Collections;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Landwright.Core;

/// <summary>Keeps a record in the preferences as sealed JSON.</summary>
public static class SavedRecord
{
    // Deep enough for every record that is saved; it stops a record that contains its own kind.
    const int SampleDepth = 8;

    static readonly IContractResolver Contracts = new SharedBoxContracts();

    // A stored null leaves the member as its constructor made it, so no list of a record is ever missing.
    static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore, ContractResolver = Contracts };

    static readonly JsonSerializer Writer = JsonSerializer.Create(new() { ContractResolver = Contracts });

    // Records are written during play, so they share one buffer.
    static readonly MemoryStream Buffer = new();
    static readonly StreamWriter Json = new(Buffer);
    static readonly HashSet<Type> Prepared = [];
    static readonly Dictionary<string, Unsealed> Waiting = [];

    /// <summary>
    /// Writes, and throws away, a record of each type with something in every member, on another thread. The first write
    /// of a type builds the serializer's picture of it, a megabyte and a stall that would otherwise fall on a move.
    /// </summary>
    public static void Prepare(params Type[] types)
    {
        var unseen = types.Where(Prepared.Add).ToArray();
        if (unseen.Length > 0)
            Task.Run(() => WriteSamples(unseen));
    }

    /// <summary>
    /// Keeps the record's JSON and seals it only when the preferences are read or written to disk, so that a record
    /// written again before then, as the board is on every move, is sealed once.
    /// </summary>
    public static void Write(string key, object record)
    {
        if (!Waiting.TryGetValue(key, out var unsealed))
            Waiting[key] = unsealed = new();
        unsealed.Hold(ToJson(record));
        Prefs.SetLater(key, unsealed.Seal);
    }

    /// <summary>The record as UTF-8 JSON, in a buffer that the next call reuses.</summary>
    internal static ReadOnlySpan<byte> ToJson(object record)
    {
        Json.Flush();
        Buffer.SetLength(0);
        Writer.Serialize(Json, record);
        Json.Flush();
        return Buffer.GetBuffer().AsSpan(0, (int)Buffer.Length);
    }

    /// <summary>The record, or null when there is none. A text that cannot be read is kept under <see cref="SideKey"/>.</summary>
    public static T? Read<T>(string key, Func<T, bool>? isSound = null) where T : class
    {
        var stored = Prefs.GetString(key);
        if (!Cipher.TryDecrypt(stored, out var json))
            return SetAside("its seal is broken");
        try
        {
            var record = JsonConvert.DeserializeObject<T>(json, Reading);
            return record != null && isSound?.Invoke(record) == false ? SetAside("it has the wrong shape") : record;
        }
        catch (Exception error) when (Utils.IsBadJson(error))
        {
            return SetAside(error.Message);
        }

        T? SetAside(string reason)
        {
            Prefs.SetString(SideKey(key), stored);
            Log.Error($"The saved record \"{key}\" cannot be read and is kept as \"{SideKey(key)}\": {reason}");
            return null;
        }
    }

    /// <summary>A record's JSON in a buffer of its own that grows and is kept, and the seal of it once asked for.</summary>
    sealed class Unsealed
    {
        byte[] json = [];
        int length;

        // One delegate for the life of the record, so that a write allocates none.
        public readonly Func<string> Seal;

        public Unsealed() => Seal = () => Cipher.Encrypt(json.AsSpan(0, length));

        public void Hold(ReadOnlySpan<byte> bytes)
        {
            if (json.Length < bytes.Length)
                json = new byte[Math.Max(bytes.Length, json.Length * 2)];
            bytes.CopyTo(json);
            length = bytes.Length;
        }
    }

    public static string SideKey(string key) => $"{key}_unreadable";

    static void WriteSamples(Type[] types)
    {
        try
        {
            foreach (var type in types)
                JsonSerializer.Create(new() { ContractResolver = Contracts }).Serialize(TextWriter.Null, SampleOf(Contracts, type));
        }
        catch (Exception error)
        {
            MainThreadCall.AddCall(() => Log.Exception(error));
        }
    }

    /// <summary>A record of the type with something in every member that the serializer sees through <paramref name="contracts"/>.</summary>
    internal static object? SampleOf(IContractResolver contracts, Type type, int depth = SampleDepth)
    {
        if (depth == 0)
            return null;
        switch (contracts.ResolveContract(type))
        {
            case JsonObjectContract record:
                var sample = record.DefaultCreator?.Invoke() ?? RuntimeHelpers.GetUninitializedObject(record.CreatedType);
                foreach (var member in record.Properties)
                {
                    if (member is { Writable: true, Ignored: false, PropertyType: { } memberType }
                        && SampleOf(contracts, memberType, depth - 1) is { } part)
                        member.ValueProvider!.SetValue(sample, part);
                }
                return sample;
            case JsonArrayContract { CollectionItemType: { } itemType } when type.IsArray && type.GetArrayRank() == 1:
                var element = SampleOf(contracts, itemType, depth - 1);
                var array = Array.CreateInstance(itemType, element == null ? 0 : 1);
                if (element != null)
                    array.SetValue(element, 0);
                return array;
            case JsonArrayContract { CollectionItemType: { } itemType } list when !type.IsArray && list.DefaultCreator?.Invoke() is IList items:
                if (SampleOf(contracts, itemType, depth - 1) is { } item)
                    items.Add(item);
                return items;
            // A member of free-form JSON is read through a path of its own.
            case JsonLinqContract when type.IsAssignableFrom(typeof(JObject)):
                return new JObject { ["sample"] = new JArray(0.5, "text", new JObject()) };
            default:
                return null;
        }
    }
}
