using Orleans.Concurrency;
using Landwright.Rooms.Core;

namespace Landwright.Rooms.Grains;

/// <summary>
/// The cluster's list of rooms, for random joins and for the counts that the game shows. It keeps nothing in storage: every
/// room reports itself after each change and every few seconds, so a directory that came back on another silo is whole again
/// within moments. Names are kept unique by the room grains themselves.
/// </summary>
[Alias("Landwright.Rooms.IDirectoryGrain")]
public interface IDirectoryGrain : IGrainWithIntegerKey
{
    [OneWay, Alias("Put")]
    Task Put(Listing listing);

    [OneWay, Alias("Remove")]
    Task Remove(string name);

    /// <summary>Rooms that a random join of this game version, expecting these lobby values, may take, best first.</summary>
    [Alias("Candidates")]
    Task<string[]> Candidates(string gameVersion, byte[] expected, int most);

    [Alias("NewName")]
    Task<string> NewName();

    /// <summary>A gateway's count of its players, each beat.</summary>
    [OneWay, Alias("CountPlayers")]
    Task CountPlayers(string gateway, int players);

    [Alias("Counts")]
    Task<Counts> Counts();
}

/// <summary>A room's listing as it travels to the directory; the lobby values in the bytes that rooms are kept in.</summary>
[GenerateSerializer, Immutable, Alias("Landwright.Rooms.Listing")]
public sealed record Listing(
    [property: Id(0)] string Name,
    [property: Id(1)] string GameVersion,
    [property: Id(2)] bool IsVisible,
    [property: Id(3)] bool IsOpen,
    [property: Id(4)] int MaxPlayers,
    [property: Id(5)] int MemberCount,
    [property: Id(6)] byte[] LobbyValues)
{
    public static Listing Of(RoomListing listing) => new(listing.Name, listing.GameVersion, listing.IsVisible, listing.IsOpen,
        listing.MaxPlayers, listing.MemberCount, SavedRoomCodec.WriteTable(listing.LobbyValues));

    public RoomListing ToListing() =>
        new(Name, GameVersion, IsVisible, IsOpen, MaxPlayers, MemberCount, SavedRoomCodec.ReadTable(LobbyValues));

    /// <summary>Whether the two say the same, so that a room reports itself only when it changed.</summary>
    public bool SameAs(Listing? other) =>
        other is not null && Name == other.Name && IsOpen == other.IsOpen && MemberCount == other.MemberCount
        && LobbyValues.AsSpan().SequenceEqual(other.LobbyValues);
}

[GenerateSerializer, Immutable, Alias("Landwright.Rooms.Counts")]
public sealed record Counts([property: Id(0)] int Rooms, [property: Id(1)] int Players);

sealed class DirectoryGrain : Grain, IDirectoryGrain
{
    static readonly TimeSpan CountsLast = TimeSpan.FromSeconds(5);

    readonly RoomDirectory directory = new();
    readonly Dictionary<string, (int Players, DateTime At)> gateways = [];

    public Task Put(Listing listing)
    {
        directory.Put(listing.ToListing());
        return Task.CompletedTask;
    }

    public Task Remove(string name)
    {
        directory.Remove(name);
        return Task.CompletedTask;
    }

    public Task<string[]> Candidates(string gameVersion, byte[] expected, int most) =>
        Task.FromResult(directory.Candidates(gameVersion, SavedRoomCodec.ReadTable(expected)).Take(most).ToArray());

    public Task<string> NewName() => Task.FromResult(directory.NewName());

    public Task CountPlayers(string gateway, int players)
    {
        gateways[gateway] = (players, DateTime.UtcNow);
        return Task.CompletedTask;
    }

    public Task<Counts> Counts()
    {
        var stale = DateTime.UtcNow - CountsLast;
        foreach (var gone in gateways.Where(entry => entry.Value.At < stale).Select(entry => entry.Key).ToList())
            gateways.Remove(gone);
        return Task.FromResult(new Counts(directory.RoomCount, gateways.Values.Sum(entry => entry.Players)));
    }
}
