using Landwright.Rooms.Core;

namespace Landwright.Platform.Services;

/// <summary>Refusals that a stand-in link plays in place of asking the service, for tests and scripts.</summary>
public sealed class RoomFailSwitches
{
    public bool ConnectFails { get; set; }

    public bool RandomJoinFails { get; set; }

    /// <summary>Creating a room fails as if its name were taken.</summary>
    public bool CreateFailsNameTaken { get; set; }

    /// <summary>Joining a room by name fails as if there were no such room.</summary>
    public bool NamedJoinNotFound { get; set; }
}

/// <summary>A link to the <see cref="EmbeddedRoomService"/> in the same process.</summary>
public sealed class EmbeddedRoomLink : RoomLink
{
    readonly EmbeddedRoomService service;

    internal EmbeddedRoomLink(EmbeddedRoomService service) => this.service = service;

    public RoomFailSwitches Fails { get; } = new();

    public override int RoomCount => service.RoomCount;

    public override int PlayerCount => service.PlayerCount;

    internal long Session { get; set; }

    /// <summary>
    /// Loses the connection. By default the service notices at once, as when a socket closes; otherwise only this link
    /// does, as after a silence, and the service keeps the session until the same user connects again.
    /// </summary>
    public void Drop(bool serviceNotices = true)
    {
        if (State == RoomLinkState.Disconnected)
            return;
        if (Session != 0)
            service.Lose(this, serviceNotices);
        Lose("The connection was lost");
    }

    internal void Deliver(Notice notice) => Receive(notice);

    protected override void Open(ConnectRequest request) => Receive(Fails.ConnectFails
        ? new ConnectRefusedNotice(Refusal.NotConnected, "The room service cannot be reached")
        : service.Connect(this, request));

    protected override void Send(Request request)
    {
        if (Session != 0)
            service.Handle(this, request);
    }

    private protected override Refusal Refuses(RoomRequestKind kind) => kind switch
    {
        RoomRequestKind.Random when Fails.RandomJoinFails => Refusal.NoMatch,
        RoomRequestKind.Create when Fails.CreateFailsNameTaken => Refusal.NameTaken,
        RoomRequestKind.Join when Fails.NamedJoinNotFound => Refusal.NotFound,
        _ => Refusal.None,
    };
}
