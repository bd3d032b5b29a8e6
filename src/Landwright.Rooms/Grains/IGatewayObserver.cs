using Orleans.Concurrency;
namespace Landwright.Rooms.Grains;

/// <summary>
/// A gateway, as the room grains reach it: each room sends it, for its members there, what they are to be told. Every batch
/// carries the room's sequence number for that gateway, so that the gateway hands them on in the room's one order even
/// when the runtime delivers two batches out of turn.
/// </summary>
[Alias("Landwright.Rooms.IGatewayObserver")]
public interface IGatewayObserver : IGrainObserver
{
    [OneWay, Alias("Deliver")]
    Task Deliver(Delivery delivery);

    /// <summary>The user of this session connected again elsewhere: the session ends.</summary>
    [OneWay, Alias("Evict")]
    Task Evict(long session);
}

/// <summary>One turn's messages of one room for the members on one gateway.</summary>
/// <param name="Epoch">Which activation of the room counted: a room that came back on another silo counts again from 0.</param>
[GenerateSerializer, Immutable, Alias("Landwright.Rooms.Delivery")]
public sealed record Delivery(
    [property: Id(0)] string Room,
    [property: Id(1)] long Epoch,
    [property: Id(2)] long Sequence,
    [property: Id(3)] Parcel[] Parcels);

/// <summary>An encoded notice for the player on one session; <paramref name="Leaves"/> when the session is out of the room after it.</summary>
[GenerateSerializer, Immutable, Alias("Landwright.Rooms.Parcel")]
public sealed record Parcel([property: Id(0)] long Session, [property: Id(1)] byte[] Message, [property: Id(2)] bool Leaves);

/// <summary>Who a request comes from: the user, the session on its gateway, and the gateway to answer through.</summary>
[GenerateSerializer, Immutable, Alias("Landwright.Rooms.Sender")]
public sealed record Sender(
    [property: Id(0)] string UserId,
    [property: Id(1)] long Session,
    [property: Id(2)] string Gateway,
    [property: Id(3)] IGatewayObserver Observer);
