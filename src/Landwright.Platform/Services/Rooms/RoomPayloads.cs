namespace Landwright.Platform.Services;

/// <summary>
/// The payload types that events may carry beside null, texts and doubles, each under a one-byte type code. Every link
/// encodes content through here at the call and decodes it at dispatch, so the embedded service meets the same codec as the
/// hosted one.
/// </summary>
public static class RoomPayloads
{
    static readonly Dictionary<byte, Entry> ByCode = [];
    static readonly Dictionary<Type, Entry> ByType = [];

    public static void Register(byte typeCode, Type type, Func<object, byte[]> serialize, Func<byte[], object?> deserialize)
    {
        var entry = new Entry(typeCode, type, serialize, deserialize);
        ByCode[typeCode] = entry;
        ByType[type] = entry;
    }

    public static bool TryFind(Type type, out byte typeCode, out Func<object, byte[]> serialize)
    {
        var found = ByType.TryGetValue(type, out var entry);
        (typeCode, serialize) = found ? (entry!.TypeCode, entry.Serialize) : ((byte)0, null!);
        return found;
    }

    public static bool TryFind(byte typeCode, out Func<byte[], object?> deserialize)
    {
        var found = ByCode.TryGetValue(typeCode, out var entry);
        deserialize = found ? entry!.Deserialize : null!;
        return found;
    }

    sealed record Entry(byte TypeCode, Type Type, Func<object, byte[]> Serialize, Func<byte[], object?> Deserialize);
}
