/*
 * Drives RoomCore directly, without a service or a network, using session numbers far from the
 * actor numbers that the room deals out. Room() builds the shared starting point, a room made by
 * Ann that Bob and Cid join, and each test then passes requests in and reads the deliveries that
 * the room appends to the list.
 */
using Landwright.Rooms.Core;

namespace Landwright.Tests.Rooms.Hosted;

/// <summary>The room core as the hosted service runs it: session numbers drawn at random, and rooms saved and brought back.</summary>
public sealed class RoomCoreHostedTests
{
    /// <summary>
    /// Joining in this order makes them actors 1, 2 and 3, so a mix-up of session and actor cannot
    /// pass by luck.
    /// </summary>
    const long Ann = 7_340_001, Bob = 912_733, Cid = 55;

    static RoomCore Room(List<Delivery> output)
    {
        var room = new RoomCore("r1", "1", new RoomSettings(), 100);
        Assert.Equal(Refusal.None, room.Join(Ann, "u-ann", JoinMode.Create, "1", 100, output));
        Assert.Equal(Refusal.None, room.Join(Bob, "u-bob", JoinMode.Named, "1", 101, output));
        Assert.Equal(Refusal.None, room.Join(Cid, "u-cid", JoinMode.Named, "1", 102, output));
        // Drops the join notices, so that assertions see only what the test itself causes.
        output.Clear();
        return room;
    }

    [Fact]
    public void The_host_kicks_and_hands_over_by_actor_number_whatever_the_sessions_are_numbered()
    {
        var output = new List<Delivery>();
        var room = Room(output);

        room.Handle(Ann, new RemoveMemberRequest(3), 103, output);
        Assert.False(room.Has(Cid));
        Assert.Contains(new Delivery(Cid, new LeftNotice(LeaveCause.Kicked)), output);

        room.Handle(Ann, new SetHostRequest(2), 104, output);
        Assert.Equal(2, room.HostActor);
        Assert.Contains(new Delivery(Ann, new HostChangedNotice(2)), output);
    }

    [Fact]
    public void A_saved_room_comes_back_with_its_members_host_properties_clock_and_actor_count()
    {
        var output = new List<Delivery>();
        var room = Room(output);
        room.Handle(Ann, new SetPropertiesRequest(new Dictionary<string, object?> { ["u-bob"] = "seat 2", ["Open"] = false }), 103, output);
        // Bob is gone before the save, so his return below rests on what the saved room remembers.
        room.Leave(Bob, LeaveCause.Disconnected, tellLeaver: false, output);

        var back = RoomCore.Restore(room.Save());

        Assert.Equal(room.Members, back.Members);
        Assert.Equal(1, back.HostActor);
        Assert.Equal(room.Properties, back.Properties);
        Assert.Equal(room.ClockAt(150), back.ClockAt(150));
        Assert.False(back.IsOpen);
        output.Clear();
        Assert.Equal(Refusal.Closed, back.Join(999, "u-stranger", JoinMode.Named, "1", 151, output));
        // The room is closed, yet a rejoin under a new session gets in where the stranger's named
        // join did not.
        Assert.Equal(Refusal.None, back.Join(Bob + 1, "u-bob", JoinMode.Rejoin, "1", 151, output));
        // Three numbers were dealt before the save, so Bob gets 4 and not his old 2.
        Assert.Contains(output, delivery => delivery.Notice is JoinedNotice { LocalActor: 4 });
    }
}
