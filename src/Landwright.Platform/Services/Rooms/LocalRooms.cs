namespace Landwright.Platform.Services;

/// <summary>
/// The embedded room service as a stand-in: the game's own link, more participants that a test or a script drives as the
/// other devices of a room, and switches that make the game's link fail.
/// </summary>
public sealed class LocalRooms
{
    readonly List<RoomParticipant> participants = [];
    EmbeddedRoomLink? link;

    public EmbeddedRoomService Service { get; } = new();

    /// <summary>The game's link, made on first use.</summary>
    public EmbeddedRoomLink Link => link ??= Service.NewLink();

    /// <summary>The game's link's switches.</summary>
    public RoomFailSwitches Fails => Link.Fails;

    public IReadOnlyList<RoomParticipant> Participants => participants;

    /// <summary>Another device in the same service, which a script drives.</summary>
    public RoomParticipant AddParticipant(string name)
    {
        var participant = new RoomParticipant(name, Service.NewLink());
        participants.Add(participant);
        return participant;
    }

    public RoomParticipant? Participant(string name) => participants.Find(participant => participant.Name == name);

    /// <summary>The game's link loses its connection, and the service notices at once.</summary>
    public void DropConnection() => Link.Drop();

    internal void Pump() => Service.Service();
}
