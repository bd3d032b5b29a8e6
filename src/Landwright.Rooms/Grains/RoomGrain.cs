using Orleans.Concurrency;
using System.Security.Cryptography;
using Landwright.Rooms.Core;
using Orleans.Placement;

namespace Landwright.Rooms.Grains;

/// <summary>
/// One room, keyed by its name: one room core, whose turns the runtime already serialises. Requests arrive encoded, as the
/// players sent them; notices leave encoded, for the gateways that hold the members. What the room must keep, it keeps in
/// grain storage before anyone is told of it, so that a room brought back on another silo agrees with what its members saw.
/// </summary>
[Alias("Landwright.Rooms.IRoomGrain")]
public interface IRoomGrain : IGrainWithStringKey
{
    /// <summary>Makes the room from an encoded create request and lets its creator in.</summary>
    [Alias("Create")]
    Task<Refusal> Create(Sender sender, string gameVersion, byte[] request);

    /// <summary>Lets a session in by name, as a returning member, or for a random join expecting these lobby values.</summary>
    [Alias("Join")]
    Task<Refusal> Join(Sender sender, string gameVersion, JoinMode mode, byte[] expected);

    /// <summary>Runs a member's encoded requests in order; answers whether the session is still a member afterwards.</summary>
    [Alias("Handle")]
    Task<bool> Handle(Sender sender, byte[][] requests);

    /// <summary>The session's link is gone: the others are told at once.</summary>
    [Alias("Drop")]
    Task Drop(long session, LeaveCause cause);

    [Alias("IsMember")]
    Task<bool> IsMember(long session);

    /// <summary>A gateway says, each second, that it still holds its members of this room, and where to reach it.</summary>
    [OneWay, Alias("Attend")]
    Task Attend(string gateway, IGatewayObserver observer);
}

[GenerateSerializer, Alias("Landwright.Rooms.RoomState")]
public sealed class RoomState
{
    [Id(0)] public byte[] Room { get; set; } = [];
}

[PreferLocalPlacement]
sealed class RoomGrain([PersistentState("room", Hosting.RoomSilo.Storage)] IPersistentState<RoomState> state, Hosting.ServerOptions options)
    : Grain, IRoomGrain
{
    /// <summary>A gateway silent this long has lost its silo, and its members are gone.</summary>
    static readonly TimeSpan GatewaySilence = TimeSpan.FromSeconds(5);

    /// <summary>Notices held for a gateway whose address this activation has not learnt yet.</summary>
    const int MaxHeld = 4096;

    readonly long epoch = BitConverter.ToInt64(RandomNumberGenerator.GetBytes(8));
    readonly Dictionary<long, string> gatewayOf = [];
    readonly Dictionary<string, GatewayLink> gateways = [];
    readonly List<Core.Delivery> output = [];
    RoomCore? core;
    Listing? reported;
    DateTime reportedAt;

    string Name => this.GetPrimaryKeyString();

    static double Now => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0;

    public override Task OnActivateAsync(CancellationToken cancellationToken)
    {
        if (state.RecordExists && state.State.Room.Length > 0)
        {
            var (saved, gateways) = SavedRoomCodec.Read(state.State.Room);
            core = RoomCore.Restore(saved);
            foreach (var (session, gateway) in gateways)
            {
                gatewayOf[session] = gateway;
                Link(gateway);
            }
        }

        this.RegisterGrainTimer(Tick, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        return Task.CompletedTask;
    }

    public async Task<Refusal> Create(Sender sender, string gameVersion, byte[] request)
    {
        if (core != null)
            return Refusal.NameTaken;
        if (!RoomCodec.TryDecode(request, out Core.Request? decoded) || decoded is not CreateRoomRequest create
            || !RoomValues.IsRoomName(Name) || !RoomCore.IsValid(create.Settings))
        {
            DeactivateOnIdle();
            return Refusal.Invalid;
        }

        var room = new RoomCore(Name, gameVersion, create.Settings, Now);
        var refusal = Enter(room, sender, JoinMode.Create, gameVersion, null);
        if (refusal != Refusal.None)
        {
            DeactivateOnIdle();
            return refusal;
        }

        core = room;
        await Finish(changed: true);
        return Refusal.None;
    }

    public async Task<Refusal> Join(Sender sender, string gameVersion, JoinMode mode, byte[] expected)
    {
        if (core == null)
        {
            DeactivateOnIdle();
            return Refusal.NotFound;
        }

        var refusal = Enter(core, sender, mode, gameVersion, mode == JoinMode.Random ? SavedRoomCodec.ReadTable(expected) : null);
        if (refusal == Refusal.None)
            await Finish(changed: true);
        return refusal;
    }

    public async Task<bool> Handle(Sender sender, byte[][] requests)
    {
        if (core == null || !core.Has(sender.Session))
            return false;
        Learn(sender);
        var changed = false;
        foreach (var bytes in requests)
        {
            if (!RoomCodec.TryDecode(bytes, out Core.Request? request) || request is null)
                continue;
            changed |= request is not (RaiseEventRequest or ClockRequest);
            core.Handle(sender.Session, request, Now, output);
        }

        await Finish(changed);
        return core?.Has(sender.Session) == true;
    }

    public async Task Drop(long session, LeaveCause cause)
    {
        if (core == null || !core.Has(session))
            return;
        core.Leave(session, cause, tellLeaver: false, output);
        await Finish(changed: true);
    }

    public Task<bool> IsMember(long session) => Task.FromResult(core?.Has(session) == true);

    public Task Attend(string gateway, IGatewayObserver observer)
    {
        var link = Link(gateway);
        link.LastSeen = DateTime.UtcNow;
        if (link.Observer == null)
        {
            link.Observer = observer;
            Flush(gateway, link);
        }

        return Task.CompletedTask;
    }

    Refusal Enter(RoomCore room, Sender sender, JoinMode mode, string gameVersion, IReadOnlyDictionary<string, object>? expected)
    {
        Learn(sender);
        gatewayOf[sender.Session] = sender.Gateway;
        var refusal = room.Join(sender.Session, sender.UserId, mode, gameVersion, Now, output, expected);
        if (refusal != Refusal.None && !room.Has(sender.Session))
            gatewayOf.Remove(sender.Session);
        return refusal;
    }

    /// <summary>Keeps what changed, then tells the members, then the directory; an empty room is deleted.</summary>
    async Task Finish(bool changed)
    {
        // A server of its own has nowhere else to bring a room back, so it keeps nothing.
        var keeps = options.Cluster != null;
        if (core is { IsEmpty: true })
        {
            core = null;
            if (keeps)
                await state.ClearStateAsync();
            DeactivateOnIdle();
        }
        else if (changed && core != null && keeps)
        {
            state.State.Room = SavedRoomCodec.Write(core.Save(), gatewayOf);
            await state.WriteStateAsync();
        }

        Deliver();
        Report(force: false);
    }

    void Deliver()
    {
        if (output.Count == 0)
            return;
        var byGateway = new Dictionary<string, List<Parcel>>();
        foreach (var delivery in output)
        {
            if (!gatewayOf.TryGetValue(delivery.Session, out var gateway))
                continue;
            if (!byGateway.TryGetValue(gateway, out var parcels))
                byGateway[gateway] = parcels = [];
            parcels.Add(new Parcel(delivery.Session, RoomCodec.Encode(delivery.Notice), delivery.Notice is LeftNotice));
        }

        output.Clear();
        foreach (var session in gatewayOf.Keys.Where(session => core?.Has(session) != true).ToList())
            gatewayOf.Remove(session);
        foreach (var (gateway, parcels) in byGateway)
        {
            var link = Link(gateway);
            link.Held.AddRange(parcels);
            if (link.Held.Count > MaxHeld)
                link.Held.RemoveRange(0, link.Held.Count - MaxHeld);
            Flush(gateway, link);
        }
    }

    void Flush(string gateway, GatewayLink link)
    {
        if (link.Held.Count == 0)
            return;

        // A gateway of this silo takes the delivery at once, in this turn; one elsewhere through its observer.
        var local = Gateway.Router.Local.GetValueOrDefault(gateway);
        if (local == null && link.Observer == null)
            return;
        var delivery = new Grains.Delivery(Name, epoch, link.Sequence++, [.. link.Held]);
        link.Held.Clear();
        if (local != null)
            local.Deliver(delivery);
        else
            _ = link.Observer!.Deliver(delivery);
    }

    void Report(bool force)
    {
        var directory = GrainFactory.GetGrain<IDirectoryGrain>(0);
        if (core == null)
        {
            if (reported != null)
                _ = directory.Remove(Name);
            reported = null;
            return;
        }

        var listing = Listing.Of(core.Listing);
        if (!force && listing.SameAs(reported))
            return;
        _ = directory.Put(listing);
        (reported, reportedAt) = (listing, DateTime.UtcNow);
    }

    /// <summary>Each second: the members of gateways gone silent leave, and every few seconds the directory hears again.</summary>
    async Task Tick(CancellationToken cancellation)
    {
        if (core == null)
            return;
        var silent = DateTime.UtcNow - GatewaySilence;
        var lost = gatewayOf.Where(entry => Link(entry.Value).LastSeen < silent).Select(entry => entry.Key).ToList();
        foreach (var session in lost)
            core.Leave(session, LeaveCause.TimedOut, tellLeaver: false, output);
        if (lost.Count > 0)
            await Finish(changed: true);
        if (core != null && DateTime.UtcNow - reportedAt > TimeSpan.FromSeconds(4))
            Report(force: true);
    }

    void Learn(Sender sender)
    {
        var link = Link(sender.Gateway);
        link.LastSeen = DateTime.UtcNow;
        if (link.Observer == null)
        {
            link.Observer = sender.Observer;
            Flush(sender.Gateway, link);
        }
    }

    GatewayLink Link(string gateway)
    {
        if (!gateways.TryGetValue(gateway, out var link))
            gateways[gateway] = link = new GatewayLink();
        return link;
    }

    sealed class GatewayLink
    {
        public IGatewayObserver? Observer;
        public long Sequence;
        public DateTime LastSeen = DateTime.UtcNow;
        public readonly List<Parcel> Held = [];
    }
}
