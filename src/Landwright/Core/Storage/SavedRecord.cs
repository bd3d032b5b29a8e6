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

    // The serializer would wrap the stream in a writer of its own on every record; one writer takes them all, one after
    // another, each a whole value with nothing between them. A record that failed half way leaves it in the middle of
    // a value, so then a new one takes its place.
    static JsonTextWriter jsonWriter = new(Json) { CloseOutput = false };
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
        Prefs.SetLater(key, unsealed);
    }

    /// <summary>The record as UTF-8 JSON, in a buffer that the next call reuses.</summary>
    internal static ReadOnlySpan<byte> ToJson(object record)
    {
        Json.Flush();
        Buffer.SetLength(0);
        if (jsonWriter.WriteState != WriteState.Start)
            jsonWriter = new(Json) { CloseOutput = false };
        Writer.Serialize(jsonWriter, record);
        jsonWriter.Flush();
        return Buffer.GetBuffer().AsSpan(0, (int)Buffer.Length);
    }

    /// <summary>
    /// The record, or null when there is none. A text that cannot be read is kept aside (<see cref="SideKey"/>), never over
    /// another, and the record is looked for first in the older copies of the preferences, then among those kept aside,
    /// so that a start under another key, or a damaged seal, loses nothing that the right key can open.
    /// </summary>
    public static T? Read<T>(string key, Func<T, bool>? isSound = null) where T : class
    {
        var stored = Prefs.GetString(key);
        if (Open(stored, isSound, out var reason) is { } record)
            return record;
        // Empty text, or the JSON null, is no record rather than a damaged one.
        if (reason == "")
            return null;

        foreach (var older in Prefs.OlderValues(key))
        {
            if (Open(older, isSound, out _) is { } fromBackup)
            {
                SetAside(key, stored);
                Log.Error($"The saved record \"{key}\" cannot be read ({reason}), and was taken from an older copy of the preferences.");
                return fromBackup;
            }
        }
        foreach (var sideKey in SideKeys(key).Reverse())
        {
            if (Open(Prefs.GetString(sideKey), isSound, out _) is { } keptAside)
            {
                Prefs.Delete(sideKey);
                SetAside(key, stored);
                Log.Error($"The saved record \"{key}\" cannot be read ({reason}), and the one kept as \"{sideKey}\" takes its place.");
                return keptAside;
            }
        }
        Log.Error($"The saved record \"{key}\" cannot be read and is kept as \"{SetAside(key, stored)}\": {reason}");
        return null;
    }

    static T? Open<T>(string stored, Func<T, bool>? isSound, out string reason) where T : class
    {
        reason = "";
        if (!Cipher.TryDecrypt(stored, out var json))
        {
            reason = "its seal is broken, or it was sealed with another key";
            return null;
        }
        try
        {
            var record = JsonConvert.DeserializeObject<T>(json, Reading);
            if (record == null || isSound?.Invoke(record) != false)
                return record;
            reason = "it has the wrong shape";
        }
        catch (Exception error) when (Utils.IsBadJson(error))
        {
            reason = error.Message;
        }
        return null;
    }

    /// <summary>Keeps a text that cannot be read under the first free side key, unless it is kept already; gives that key.</summary>
    public static string SetAside(string key, string text)
    {
        foreach (var sideKey in SideKeys(key))
        {
            if (Prefs.GetString(sideKey) == text)
                return sideKey;
        }
        var free = Enumerable.Range(1, int.MaxValue).Select(number => SideKey(key, number)).First(name => !Prefs.Has(name));
        Prefs.SetString(free, text);
        return free;
    }

    /// <summary>The keys under which texts of the record are kept aside, oldest first.</summary>
    public static IEnumerable<string> SideKeys(string key) =>
        Prefs.Keys.Select(name => (name, number: NumberOf(key, name))).Where(side => side.number > 0).OrderBy(side => side.number)
            .Select(side => side.name).ToArray();

    /// <summary>
    /// A record's JSON in a buffer of its own that grows and is kept, sealed once asked for: as a string for a read, and
    /// straight into the preferences' own buffer for a write, so that a record saved on every move makes no long strings.
    /// </summary>
    sealed class Unsealed : ILaterText
    {
        readonly Utf8Text json = new();

        public void Hold(ReadOnlySpan<byte> bytes) => json.CopyFrom(bytes);

        public string Text() => Cipher.Encrypt(json.Span);

        public void WriteUtf8(Utf8Text into) => Cipher.Encrypt(json.Span, into);
    }

    /// <summary>The key of the text kept aside first; the later ones are numbered from 2.</summary>
    public static string SideKey(string key, int number = 1) => number == 1 ? $"{key}_unreadable" : $"{key}_unreadable-{number}";

    static int NumberOf(string key, string name) =>
        name == SideKey(key) ? 1
        : name.StartsWith(SideKey(key) + "-", StringComparison.Ordinal) && int.TryParse(name.AsSpan(SideKey(key).Length + 1), out var number)
            && number > 1 ? number
        : 0;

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
