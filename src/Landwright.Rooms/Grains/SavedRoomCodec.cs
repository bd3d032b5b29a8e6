/*
 * Turns a room into a byte array and back with no field names or offsets in the bytes, so a value
 * is found only by its place in the sequence. Write and Read are therefore a matched pair, as are
 * the private writers and readers of tables and of text lists: a change on one side needs the same
 * change on the other. The public table methods wrap the same private code, so a table on its own
 * carries no leading format byte.
 */
using Landwright.Rooms.Core;

namespace Landwright.Rooms.Grains;

/// <summary>The bytes in which a room is kept in grain storage, and read back on whichever silo brings it back.</summary>
static class SavedRoomCodec
{
    /// <summary>
    /// Leads the bytes of a room and is checked before any field is read. If the order or types in
    /// Write change while this number stays, rooms already stored are read as the wrong fields.
    /// </summary>
    const byte Format = 1;
    /// <summary>
    /// The tag before each table value. These numbers are part of the stored bytes, so one in use
    /// cannot take another meaning.
    /// </summary>
    const byte TextValue = 1, FalseValue = 2, TrueValue = 3, DoubleValue = 4;

    public static byte[] Write(SavedRoom room, IReadOnlyDictionary<long, string> gateways)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write(Format);
        w.Write(room.Name);
        w.Write(room.GameVersion);
        var settings = room.Settings;
        w.Write(settings.MaxPlayers);
        w.Write(settings.PublishUserId);
        w.Write(settings.IsVisible);
        w.Write(settings.IsOpen);
        Texts(w, settings.LobbyProperties);
        w.Write(room.CreatedAt);
        w.Write(room.NextActor);
        w.Write(room.HostActor);
        w.Write(room.Members.Count);
        foreach (var member in room.Members)
        {
            w.Write(member.Session);
            w.Write(member.Actor);
            w.Write(member.UserId);
            // A member without a known gateway gets an empty text, which keeps four fields per
            // member. Gateways of sessions outside the room's members are not written.
            w.Write(gateways.GetValueOrDefault(member.Session, ""));
        }

        WriteTable(w, room.Properties);
        Texts(w, room.FormerMembers);
        w.Flush();
        return stream.ToArray();
    }

    public static (SavedRoom Room, Dictionary<long, string> Gateways) Read(byte[] bytes)
    {
        using var r = new BinaryReader(new MemoryStream(bytes));
        if (r.ReadByte() != Format)
            throw new InvalidDataException("A room kept in an unknown form.");
        var name = r.ReadString();
        var version = r.ReadString();
        // Initialisers run in the order written here, so they must follow the order in Write.
        var settings = new RoomSettings
        {
            MaxPlayers = r.ReadInt32(),
            PublishUserId = r.ReadBoolean(),
            IsVisible = r.ReadBoolean(),
            IsOpen = r.ReadBoolean(),
            LobbyProperties = ReadTexts(r),
        };
        var createdAt = r.ReadDouble();
        var nextActor = r.ReadInt32();
        var host = r.ReadInt32();
        var members = new List<SavedMember>();
        var gateways = new Dictionary<long, string>();
        for (var count = r.ReadInt32(); count > 0; count--)
        {
            var member = new SavedMember(r.ReadInt64(), r.ReadInt32(), r.ReadString());
            members.Add(member);
            // Each member gets an entry, even an empty one, so finding a key here does not mean
            // that a gateway was known.
            gateways[member.Session] = r.ReadString();
        }

        var properties = ReadTable(r);
        var former = ReadTexts(r);
        return (new SavedRoom(name, version, settings, createdAt, nextActor, host, members, properties, former), gateways);
    }

    /// <summary>A table of texts, booleans and doubles, as lobby values travel between grains too.</summary>
    public static byte[] WriteTable(IReadOnlyDictionary<string, object> table)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        WriteTable(w, table);
        w.Flush();
        return stream.ToArray();
    }

    public static Dictionary<string, object> ReadTable(byte[] bytes)
    {
        using var r = new BinaryReader(new MemoryStream(bytes));
        return ReadTable(r);
    }

    /// <summary>
    /// Writes the count, then key, tag and value for each entry. A boolean is told by its tag
    /// alone: a table of "a" = true takes 7 bytes, 4 for the count, 2 for the key and 1 for the
    /// tag.
    /// </summary>
    static void WriteTable(BinaryWriter w, IReadOnlyDictionary<string, object> table)
    {
        w.Write(table.Count);
        foreach (var (key, value) in table)
        {
            w.Write(key);
            switch (value)
            {
                case string text:
                    w.Write(TextValue);
                    w.Write(text);
                    break;
                case bool flag:
                    w.Write(flag ? TrueValue : FalseValue);
                    break;
                case double number:
                    w.Write(DoubleValue);
                    w.Write(number);
                    break;
                // An int or a float lands here too, since only a boxed double matches the case
                // above; callers convert numbers first.
                default:
                    throw new ArgumentException($"A property of kind {value.GetType().Name} cannot be kept.");
            }
        }
    }

    static Dictionary<string, object> ReadTable(BinaryReader r)
    {
        var table = new Dictionary<string, object>(StringComparer.Ordinal);
        // The count is read once, and zero or less gives an empty table.
        for (var count = r.ReadInt32(); count > 0; count--)
        {
            var key = r.ReadString();
            table[key] = r.ReadByte() switch
            {
                TextValue => r.ReadString(),
                TrueValue => true,
                FalseValue => false,
                DoubleValue => r.ReadDouble(),
                _ => throw new InvalidDataException("A property of an unknown kind."),
            };
        }

        return table;
    }

    static void Texts(BinaryWriter w, IReadOnlyList<string> texts)
    {
        w.Write(texts.Count);
        foreach (var text in texts)
            w.Write(text);
    }

    static List<string> ReadTexts(BinaryReader r)
    {
        var texts = new List<string>();
        for (var count = r.ReadInt32(); count > 0; count--)
            texts.Add(r.ReadString());
        return texts;
    }
}
