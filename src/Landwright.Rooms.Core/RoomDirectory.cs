namespace Landwright.Rooms.Core;

/// <summary>
/// The rooms that exist, by name: it keeps names unique, names the rooms that were made without one, and offers rooms to a
/// random join, the longest waiting first. Each room reports its listing after every change.
/// </summary>
public sealed class RoomDirectory(Func<int, int>? random = null)
{
    readonly Dictionary<string, (RoomListing Listing, LinkedListNode<string> Place)> byName = new(StringComparer.Ordinal);

    // In the order the rooms were made, so that random joins fill the oldest room first.
    readonly LinkedList<string> order = [];

    readonly Func<int, int> random = random ?? Random.Shared.Next;

    public int RoomCount => byName.Count;

    public int PlayerCount { get; private set; }

    public bool IsFull => byName.Count >= RoomLimits.Rooms;

    public bool Contains(string name) => byName.ContainsKey(name);

    public RoomListing? Find(string name) => byName.TryGetValue(name, out var entry) ? entry.Listing : null;

    public void Put(RoomListing listing)
    {
        if (byName.TryGetValue(listing.Name, out var old))
        {
            PlayerCount -= old.Listing.MemberCount;
            byName[listing.Name] = (listing, old.Place);
        }
        else
            byName[listing.Name] = (listing, order.AddLast(listing.Name));
        PlayerCount += listing.MemberCount;
    }

    public void Remove(string name)
    {
        if (!byName.Remove(name, out var old))
            return;
        PlayerCount -= old.Listing.MemberCount;
        order.Remove(old.Place);
    }

    /// <summary>The rooms that a random join may take, best first.</summary>
    public IEnumerable<string> Candidates(string gameVersion, IReadOnlyDictionary<string, object> expected) =>
        order.Where(name => byName[name].Listing.Suits(gameVersion, expected));

    /// <summary>A name that no room has, of a form that a player's typed room code never has.</summary>
    public string NewName()
    {
        const string Letters = "abcdefghjkmnpqrstuvwxyz23456789";
        while (true)
        {
            var name = "~" + new string([.. Enumerable.Range(0, 10).Select(_ => Letters[random(Letters.Length)])]);
            if (!byName.ContainsKey(name))
                return name;
        }
    }
}
