/*
 * Checks the in-memory room service through several devices at once. Each RoomParticipant drives
 * one link and logs what that link tells it as short texts, and Meet brings two of them into one
 * room. Requests and messages are only queued; running a frame pumps them, so the tests act, run
 * frames, and then compare the logs. The game's own link is reached through Game and can be made
 * to fail with the switches in StandIns.Rooms.
 */
namespace Landwright.Tests.Rooms;

public sealed class EmbeddedRoomsTests : PlatformTest
{
    static IRooms Game => Outside.Rooms;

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
        // The writer sees its own change at once, before the frame that tells either device about
        // it.
        Assert.Equal(false, ann.Link.RoomProperties["Open"]);
        RunFrames();

        // Ann does not hear her own event, but the property change is told to both, the writer
        // included. The empty properties line is the one each hears on joining.
        Assert.Equal(["connected", "ready", "created 01234", "joined 01234", "properties ", "entered 2", "properties Open"], ann.Heard);
        Assert.Equal(["connected", "ready", "joined 01234", "properties ", "event 9 from 1", "properties Open"], bob.Heard);
        Assert.Equal(((byte)9, (object?)"hello", 1), bob.Events[0]);
    }

    /// <summary>
    /// Each row names a fault and the callbacks expected for it, joined by commas. The test
    /// compares these names as text, so a new or renamed row needs a matching branch there.
    /// </summary>
    public static TheoryData<string, string> Switches => new()
    {
        { "connect fails", "connect failed,disconnected" },
        { "random join fails", "random join failed NoMatch" },
        { "create fails", "create failed NameTaken" },
        { "named join not found", "join failed NotFound" },
        { "drop", "join failed NotConnected,disconnected" },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void The_stand_in_switches_fail_the_games_link_as_the_service_would(string fault, string heard)
    {
        var other = StandIns.Rooms.AddParticipant("other");
        other.Connect("1");
        RunFrames();
        other.Create("room");
        var game = new RoomParticipant("game", StandIns.Rooms.Link);
        var fails = StandIns.Rooms.Fails;
        // This switch must be set before connecting, while the others are set once the link is up
        // and apply to the request that follows.
        fails.ConnectFails = fault == "connect fails";
        Game.Connect("1");
        RunFrames();
        (fails.RandomJoinFails, fails.CreateFailsNameTaken, fails.NamedJoinNotFound) =
            (fault == "random join fails", fault == "create fails", fault == "named join not found");
        // Marks where the log stood before the request, so that the connection's own lines are
        // skipped. When connecting is the fault, the whole log is compared.
        var asked = game.Heard.Count;

        if (fault == "random join fails")
            Game.JoinRandomRoom(new Dictionary<string, object>());
        else if (fault == "create fails")
            Game.CreateRoom("free", new RoomOptions());
        else if (fault != "connect fails")
            Game.JoinRoom("room");
        // The connection drops after the join is sent but before a frame runs. The service still
        // admits the member, so the other device hears it enter and then leave, while the game
        // hears its join fail.
        if (fault == "drop")
            StandIns.Rooms.DropConnection();
        RunFrames(3);

        Assert.Equal(heard, string.Join(",", game.Heard.Skip(fault == "connect fails" ? 0 : asked)));
        Assert.False(Game.InRoom);
        // Only the other device's room exists, so a failed create has left nothing behind.
        Assert.Equal(1, StandIns.Rooms.Service.RoomCount);
        Assert.Equal(fault == "drop", other.HasHeard("entered 2"));
        Assert.Equal(other.HasHeard("entered 2"), other.HasHeard("member left 2"));
    }

    [Fact]
    public void A_write_that_the_service_refuses_is_taken_back_on_the_writers_device()
    {
        var (ann, bob) = Meet();
        // Ann gives up being host just before she writes. Her write is still accepted and shown
        // locally, and is taken back only when the service's refusal arrives with the next frame.
        ann.Link.SetHost(2);
        Assert.True(ann.SetProperty("k", "too late"));
        Assert.Equal("too late", ann.Link.RoomProperties["k"]);

        RunFrames();

        Assert.False(ann.Link.RoomProperties.ContainsKey("k"));
        // Ann is told of the key again because its value was taken back; Bob never had it and
        // hears nothing.
        Assert.Contains("properties k", ann.Heard);
        Assert.DoesNotContain("properties k", bob.Heard);
        Assert.True(bob.Link.LocalMember!.IsHost);
    }

    [Fact]
    public void A_listener_that_throws_stops_neither_the_others_nor_the_pump()
    {
        var (ann, bob) = Meet();
        bob.Link.AddListener(new Thrower());
        // Removing and adding Bob registers him after the thrower, so he hears the events only if
        // the fault does not end the round.
        bob.Link.RemoveListener(bob);
        bob.Link.AddListener(bob);

        ann.Raise(1, "one");
        ann.Raise(2, "two");
        RunFrames();

        Assert.Equal([1, 2], bob.Events.Select(e => (int)e.Code));
        Assert.Equal(2, Logged.RemoveAll(line => line.Level == LogLevel.Fault && line.Message.Contains("a listener's fault")));
    }

    [Fact]
    public void An_event_whose_payload_does_not_read_is_dropped_not_told_as_null()
    {
        // The reader returns null whatever bytes it gets, so event 5 cannot be rebuilt and is
        // dropped with a log line. Event 6 really carries null and must still arrive.
        RoomPayloads.Register(200, typeof(Unreadable), _ => [1, 2], _ => null);
        var (ann, bob) = Meet();

        Assert.True(ann.Raise(5, new Unreadable()));
        Assert.True(ann.Raise(6, null));
        RunFrames();

        Assert.Equal([6], bob.Events.Select(e => (int)e.Code));
        Assert.Equal(1, Logged.RemoveAll(line => line.Message.Contains("Event 5")));
    }

    [Fact]
    public void The_game_link_is_pumped_by_the_frame_and_reads_its_room_while_told_of_the_disconnect()
    {
        var game = new RoomParticipant("game", StandIns.Rooms.Link);
        var hostWhenTold = new HostReader(Game);
        Game.AddListener(hostWhenTold);
        Game.Connect("1");
        RunFrames();
        // Without a name the room gets a generated one, which starts with a tilde.
        Game.CreateRoom(null, new RoomOptions());
        RunFrames();
        var name = Game.RoomName!;
        Game.Disconnect();
        RunFrames();

        Assert.StartsWith("~", name);
        Assert.Equal(["connected", "ready", $"created {name}", $"joined {name}", "properties ", "disconnected"], game.Heard);
        // The listener looked at the room while being told of the disconnect, when it was still in
        // place. After the frame the same link reports no room and no members.
        Assert.True(hostWhenTold.WasHost);
        Assert.False(Game.InRoom);
        Assert.Empty(Game.Members);
        Assert.Equal(0, StandIns.Rooms.Service.RoomCount);
    }

    [Fact]
    public void A_payload_is_read_when_told_so_it_sees_the_room_as_the_changes_before_it_left_it()
    {
        var (ann, bob) = Meet();
        var seen = new List<object?>();
        // The reader notes Bob's room property at the moment a payload is read. All four messages
        // arrive in one frame, so reading the payloads ahead of their turn would record null or
        // the same value twice.
        RoomPayloads.Register(201, typeof(Seat), _ => [], _ =>
        {
            seen.Add(bob.Link.RoomProperties.GetValueOrDefault("seats"));
            return new Seat();
        });

        ann.SetProperty("seats", "first");
        ann.Raise(8, new Seat());
        ann.SetProperty("seats", "second");
        ann.Raise(8, new Seat());
        RunFrames();

        Assert.Equal(["first", "second"], seen);
    }

    [Fact]
    public void A_frame_in_a_quiet_room_allocates_nothing()
    {
        Meet();
        // These frames let messages left from the meeting, and anything set up on first use, pass
        // before the count is taken.
        RunFrames(3);

        // The counter covers this thread alone, so the frames must do their work on it to be
        // measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Ann creates the room before Bob joins, and both requests go out in the same frame, so their
    /// order matters. Ann becomes member 1 and host, and Bob member 2.
    /// </summary>
    static (RoomParticipant Ann, RoomParticipant Bob) Meet()
    {
        var (ann, bob) = (StandIns.Rooms.AddParticipant("ann"), StandIns.Rooms.AddParticipant("bob"));
        ann.Connect("1");
        bob.Connect("1");
        RunFrames();
        ann.Create("room");
        bob.Join("room");
        RunFrames();
        return (ann, bob);
    }

    sealed class Unreadable;

    sealed class Seat;

    sealed class Thrower : QuietListener
    {
        public override void OnEvent(byte code, object? content, int senderActor) => throw new InvalidOperationException("a listener's fault");
    }

    sealed class HostReader(IRooms link) : QuietListener
    {
        public bool WasHost { get; private set; }

        /// <summary>
        /// Both values are read inside the callback, since the room is gone from the link once the
        /// frame is over.
        /// </summary>
        public override void OnDisconnected(string cause) => WasHost = link.LocalMember?.IsHost == true && link.InRoom;
    }
}
