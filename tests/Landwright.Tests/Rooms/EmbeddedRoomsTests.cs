namespace Landwright.Tests.Rooms;

public sealed class EmbeddedRoomsTests : PlatformTest
{
    [Fact]
    public void Two_devices_meet_and_hear_each_other_only_at_the_next_frame()
    {
        var (ann, bob) = (StandIns.Rooms.AddParticipant("ann"), StandIns.Rooms.AddParticipant("bob"));
        ann.Connect("1");
        bob.Connect("1");
        Assert.Empty(ann.Heard);
        RunFrames();
        ann.Create("01234");
        RunFrames();
        bob.Join("01234");
        RunFrames();
        ann.Raise(9, "hello");
        ann.SetProperty("Open", false);
        Assert.Equal(false, ann.Link.RoomProperties["Open"]);
        RunFrames();

        Assert.Equal(["connected", "ready", "created 01234", "joined 01234", "properties ", "entered 2", "properties Open"], ann.Heard);
        Assert.Equal(["connected", "ready", "joined 01234", "properties ", "event 9 from 1", "properties Open"], bob.Heard);
        Assert.Equal(((byte)9, (object?)"hello", 1), bob.Events[0]);
    }
}
