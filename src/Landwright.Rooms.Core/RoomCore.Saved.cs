namespace Landwright.Rooms.Core;

/// <summary>All that a room must keep to come back elsewhere: everything but the events, which are relayed and never kept.</summary>
public sealed record SavedRoom(
    string Name,
    string GameVersion,
    RoomSettings Settings,
    double CreatedAt,
    int NextActor,
    int HostActor,
    IReadOnlyList<SavedMember> Members,
    IReadOnlyDictionary<string, object> Properties,
    IReadOnlyList<string> FormerMembers);

public readonly record struct SavedMember(long Session, int Actor, string UserId);

public sealed partial class RoomCore
{
    public SavedRoom Save() => new(
        Name,
        GameVersion,
        settings with { Properties = new Dictionary<string, object>() },
        createdAt,
        nextActor,
        HostActor,
        [.. members.Select(member => new SavedMember(member.Session, member.Actor, member.UserId))],
        new Dictionary<string, object>(properties),
        [.. formerOrder.Where(former.Contains)]);

    /// <summary>The room as it was saved, with the same members, host, actor count, properties and clock.</summary>
    public static RoomCore Restore(SavedRoom saved)
    {
        var room = new RoomCore(saved.Name, saved.GameVersion, saved.Settings, saved.CreatedAt)
        {
            nextActor = saved.NextActor,
            HostActor = saved.HostActor,
        };
        room.properties.Clear();
        foreach (var (key, value) in saved.Properties)
            room.properties[key] = value;
        room.members.AddRange(saved.Members.Select(member => new Member(member.Session, member.Actor, member.UserId)));
        foreach (var userId in saved.FormerMembers)
            room.Remember(userId);
        room.listing = null;
        return room;
    }
}
