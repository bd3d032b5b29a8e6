using Landwright.Rooms.Core;

namespace Landwright.Tests.Rooms;

/// <summary>A link over the wire hears whatever a faulty or hostile service sends; it must stay whole and keep its word.</summary>
public sealed class RoomLinkTests : PlatformTest
{
    [Fact]
    public void Stray_and_hostile_notices_leave_the_roster_whole_and_never_throw()
    {
        var chance = new Random(11);
        var link = new WireLink();
        link.AddListener(new RoomParticipantProbe());
        var rejoins = 0;
        for (var i = 0; i < 5000; i++)
        {
            if (link.State == RoomLinkState.Disconnected)
            {
                rejoins++;
                link.Connect("1");
                link.Hear(new WelcomeNotice("u-me", "s", "r", 0, 0));
                link.Service();
                link.JoinRoom("room");
                link.Hear(new JoinedNotice("room", false, 2, 1, [new(1, "u-a"), new(2, "u-me")], new Dictionary<string, object>(), 5));
                link.Service();
            }
            link.Hear(Hostile(chance));
            if (chance.Next(20) == 0)
                link.Service();
            var actors = link.Members.Select(member => member.ActorNumber).ToList();
            Assert.Equal(actors.Distinct().Order(), actors);
            Assert.True(link.Members.Count(member => member.IsLocal) <= 1 && link.Members.Count(member => member.IsHost) <= 1);
            Assert.True(link.ServerTime >= 1);
        }
        link.Service();
        Assert.InRange(rejoins, 10, 200);
        Logged.RemoveAll(line => line.Level == LogLevel.Warning);
    }

    // Each reading of the room's clock is off by as much as half its round trip; the link keeps the one with the shortest.
    [Fact]
    public void The_room_clock_follows_the_reading_with_the_shortest_trip_until_it_is_old_or_the_clock_moved()
    {
        var link = new WireLink();
        link.Connect("1");
        link.Hear(new WelcomeNotice("u-me", "s", "r", 0, 0));
        link.Service();
        link.JoinRoom("room");
        link.Hear(new JoinedNotice("room", false, 2, 1, [new(1, "u-a"), new(2, "u-me")], new Dictionary<string, object>(), 5));
        link.Service();

        // (sent, the room's clock in the answer, arrived) on the local clock, and what the room's clock reads a second
        // later, when an earlier reading a little ahead no longer holds it back.
        (double Sent, double Clock, double Arrived, double Reads)[] readings =
        [
            (1.0, 10.02, 1.04, 11.04),   // a trip of 40 ms
            (2.0, 11.0, 2.01, 12.005),   // 10 ms: nearer, taken
            (3.0, 12.05, 3.07, 13.065),  // 70 ms: left out
            (70.0, 79.02, 70.04, 80.04), // 40 ms, but the best is a minute old: taken
            (71.0, 90.0, 71.09, 91.045), // 90 ms, but far from what the clock reads: the room's clock moved
        ];
        foreach (var (sent, clock, arrived, reads) in readings)
        {
            link.Now = arrived;
            link.Hear(new ClockNotice(sent, clock));
            link.Service();
            link.Now = arrived + 1;
            Assert.Equal(reads, link.ServerTime, 6);
        }
    }

    static Notice Hostile(Random chance)
    {
        int Actor() => chance.Next(-1, 6);
        string Key() => chance.Next(3) switch { 0 => "Open", 1 => "u-me", _ => "k" };
        object? Value() => chance.Next(4) switch { 0 => null, 1 => "v", 2 => true, _ => chance.NextDouble() };
        var content = new byte[chance.Next(0, 6)];
        chance.NextBytes(content);
        return chance.Next(13) switch
        {
            0 => new WelcomeNotice("u-other", "x", "r", 1, 1),
            1 => new ConnectRefusedNotice(Refusal.Busy, ""),
            2 => new JoinedNotice("other", true, Actor(), Actor(), [new(Actor(), "u-x"), new(Actor(), "u-y")], new Dictionary<string, object>(), double.NaN),
            3 => new RoomRefusedNotice((RoomRequestKind)chance.Next(1, 4), Refusal.Full, ""),
            4 => new LeftNotice(LeaveCause.Kicked),
            5 => new MemberEnteredNotice(Actor(), "u-z"),
            6 => new MemberLeftNotice(Actor(), Actor(), LeaveCause.Left),
            7 => new HostChangedNotice(Actor()),
            8 => new PropertiesChangedNotice(Actor(), chance.Next(2) == 0, new Dictionary<string, object?> { [Key()] = Value() }),
            9 => new EventNotice((byte)chance.Next(256), Actor(), content),
            10 => new ClockNotice(chance.Next(4) == 0 ? double.NaN : chance.NextDouble() * 100, chance.NextDouble() * 100 - 50),
            11 when chance.Next(10) == 0 => new ClosedNotice(LeaveCause.TimedOut, ""),
            _ => new EventNotice(1, Actor(), EventContent.OfPayload((byte)chance.Next(256), content)),
        };
    }

    // A link whose carrier is the test itself.
    sealed class WireLink : RoomLink
    {
        public double? Now { get; set; }

        protected override double LocalTime => Now ?? base.LocalTime;

        public void Hear(Notice notice) => Receive(notice);

        protected override void Open(ConnectRequest request)
        {
        }

        protected override void Send(Request request)
        {
        }
    }

    // The notifications name members that the link holds.
    sealed class RoomParticipantProbe : QuietListener
    {
        public override void OnMemberEntered(RoomMember member) => Assert.NotNull(member);

        public override void OnMemberLeft(RoomMember member) => Assert.NotNull(member);

        public override void OnHostChanged(RoomMember newHost) => Assert.NotNull(newHost);
    }
}
