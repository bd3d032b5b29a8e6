namespace Landwright.Rooms.Core;

/// <summary>What the directory knows of a room: enough to find it by name and to choose it for a random join.</summary>
public sealed record RoomListing(
    string Name,
    string GameVersion,
    bool IsVisible,
    bool IsOpen,
    int MaxPlayers,
    int MemberCount,
    IReadOnlyDictionary<string, object> LobbyValues)
{
    public bool IsFull => MemberCount >= MaxPlayers;

    /// <summary>Whether a random join of this game version, expecting these lobby values, may take the room.</summary>
    public bool Suits(string gameVersion, IReadOnlyDictionary<string, object> expected) =>
        IsVisible && IsOpen && !IsFull && GameVersion == gameVersion
        && expected.All(wanted => LobbyValues.TryGetValue(wanted.Key, out var value) && RoomValues.SameValue(value, wanted.Value));
}
