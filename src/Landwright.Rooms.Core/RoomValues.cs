using System.Text;

namespace Landwright.Rooms.Core;

/// <summary>What a property key, a property value and the names of rooms and users may be.</summary>
public static class RoomValues
{
    /// <summary>The room's open flag: a boolean, and open while absent. Strangers may not join a closed room.</summary>
    public const string OpenKey = "Open";

    /// <summary>Texts, booleans and finite doubles; null stands for a removed key where changes allow it.</summary>
    public static bool IsValue(object? value, bool allowNull = false) => value switch
    {
        null => allowNull,
        string text => Encoding.UTF8.GetByteCount(text) <= RoomLimits.TextBytes,
        bool => true,
        double number => double.IsFinite(number),
        _ => false,
    };

    public static bool IsKey(string? key) => IsName(key, RoomLimits.KeyBytes);

    public static bool IsRoomName(string? name) => IsName(name, RoomLimits.RoomNameBytes);

    public static bool IsGameVersion(string? version) => IsName(version, RoomLimits.GameVersionBytes);

    /// <summary>Whether a value may stand under this key: "Open" takes only a boolean.</summary>
    public static bool Fits(string key, object? value) => key != OpenKey || value is bool or null;

    public static bool SameValue(object? a, object? b) => (a, b) switch
    {
        (string x, string y) => x == y,
        (bool x, bool y) => x == y,
        (double x, double y) => x.Equals(y),
        (null, null) => true,
        _ => false,
    };

    /// <summary>
    /// Whether a member may make these changes to the table: well formed, only its own user id's key unless it is the host,
    /// and the table within its bounds afterwards.
    /// </summary>
    public static bool MayWrite(IReadOnlyDictionary<string, object> table, IReadOnlyDictionary<string, object?> changes, bool isHost, string userId)
    {
        var wellFormed = changes.Count is > 0 and <= RoomLimits.Properties
            && changes.All(change => IsKey(change.Key) && IsValue(change.Value, allowNull: true) && Fits(change.Key, change.Value));
        if (!wellFormed || (!isHost && changes.Keys.Any(key => key != userId)))
            return false;
        var after = new Dictionary<string, object>(table);
        foreach (var (key, value) in changes)
        {
            if (value is null)
                after.Remove(key);
            else
                after[key] = value;
        }
        return after.Count <= RoomLimits.Properties && TableBytes(after) <= RoomLimits.TableBytes;
    }

    /// <summary>The bytes that a table takes in a message, as the codec writes it.</summary>
    public static int TableBytes(IEnumerable<KeyValuePair<string, object>> table) =>
        table.Sum(entry => 8 + Encoding.UTF8.GetByteCount(entry.Key) + entry.Value switch
        {
            string text => Encoding.UTF8.GetByteCount(text),
            _ => 8,
        });

    static bool IsName(string? name, int mostBytes) =>
        !string.IsNullOrEmpty(name) && Encoding.UTF8.GetByteCount(name) <= mostBytes && !name.Any(char.IsControl);
}
