using Landwright.Rooms.Grains;

namespace Landwright.Rooms.Gateway;

/// <summary>Puts one room's deliveries to this gateway back in the room's order, holding any that come early.</summary>
sealed class RoomOrder
{
    /// <summary>Deliveries held for a gap; past this the gap is given up, since the room has surely moved on.</summary>
    const int MaxHeld = 1024;

    readonly SortedDictionary<long, Delivery> held = [];
    long epoch = long.MinValue;
    long next;

    public DateTime LastSeen { get; private set; } = DateTime.UtcNow;

    /// <summary>The deliveries that are now due, in order.</summary>
    public IEnumerable<Delivery> Take(Delivery delivery)
    {
        LastSeen = DateTime.UtcNow;
        if (delivery.Epoch != epoch)
        {
            // The room came back in a new activation, which counts from 0.
            (epoch, next) = (delivery.Epoch, 0);
            held.Clear();
        }

        if (delivery.Sequence < next)
            yield break;
        if (delivery.Sequence == next && held.Count == 0)
        {
            // The common case: in turn, with nothing held.
            next++;
            yield return delivery;
            yield break;
        }

        held[delivery.Sequence] = delivery;
        if (held.Count > MaxHeld)
            next = held.Keys.First();
        while (held.Remove(next, out var due))
        {
            next++;
            yield return due;
        }
    }
}
