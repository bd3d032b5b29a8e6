/*
 * Feeds requests straight into RoomService, past the codec and any link, and judges it by the
 * deliveries it adds to the shared output list and by the state of the room. The constructor gives
 * each test a room with a host, actor 1, and a guest, actor 2. Because output only grows, a test
 * clears it after its own preparations. The last test works on a RoomCore without the service.
 */
using Landwright.Rooms.Core;

namespace Landwright.Tests.Rooms;

/// <summary>The service's own checks, on requests that no honest link would send, so that a hostile client is held too.</summary>
public sealed class RoomServiceTests
{
    readonly RoomService service = new(() => 10);
    /// <summary>
    /// Collects deliveries for all sessions together, so assertions pick them out by Session.
    /// </summary>
    readonly List<Delivery> output = [];
    readonly long host, guest;
    readonly string hostUser, guestUser;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no room or session carries over.
    /// </summary>
    public RoomServiceTests()
    {
        (host, hostUser) = Connect();
        (guest, guestUser) = Connect();
        service.Handle(host, new CreateRoomRequest("room", new RoomSettings()), output);
        service.Handle(guest, new JoinRoomRequest("room", Rejoin: false), output);
        output.Clear();
    }

    /// <summary>
    /// Each entry breaks one rule: a wrong type for a known key, an empty key, a key or text one
    /// over its limit, a NaN, and an int.
    /// </summary>
    public static TheoryData<string, object?> BadWrites => new()
    {
        { "Open", "yes" },
        { "", "empty key" },
        { new string('k', RoomLimits.KeyBytes + 1), "long key" },
        { "nan", double.NaN },
        { "long", new string('v', RoomLimits.TextBytes + 1) },
        { "int", 3 },
    };

    [Theory]
    [MemberData(nameof(BadWrites))]
    public void A_malformed_write_is_refused_to_the_writer_alone_with_the_value_kept(string key, object? value)
    {
        service.Handle(host, new SetPropertiesRequest(new Dictionary<string, object?> { ["kept"] = "before" }), output);
        output.Clear();

        // The sound key travels with the bad one, to show that a write is taken whole or not at
        // all.
        service.Handle(host, new SetPropertiesRequest(new Dictionary<string, object?> { [key] = value, ["kept"] = "after" }), output);

        var refusal = Assert.IsType<PropertiesChangedNotice>(Assert.Single(output, d => d.Session == host).Notice);
        Assert.True(refusal.Refused);
        // The refusal carries the value still in force, so the writer can put its own copy right.
        Assert.Equal("before", refusal.Changes["kept"]);
        Assert.DoesNotContain(output, d => d.Session == guest);
        Assert.Equal("before", service.RoomOf(host)!.Properties["kept"]);
    }

    [Fact]
    public void A_guest_writes_its_own_key_only_and_cannot_kick_or_take_the_host()
    {
        foreach (var key in new[] { "Open", hostUser, "player_entries" })
            service.Handle(guest, new SetPropertiesRequest(new Dictionary<string, object?> { [key] = true }), output);
        service.Handle(guest, new SetHostRequest(2), output);
        service.Handle(guest, new RemoveMemberRequest(1), output);
        // Just the three property writes are answered. The host and kick requests from a guest
        // bring no delivery, which is why the count is 3 and not 5.
        Assert.All(output, d => Assert.True(d.Session == guest && d.Notice is PropertiesChangedNotice { Refused: true }));
        Assert.Equal(3, output.Count);
        output.Clear();

        service.Handle(guest, new SetPropertiesRequest(new Dictionary<string, object?> { [guestUser] = "mine" }), output);

        // A granted write goes to both members, the writer included. The sorted comparison relies
        // on the host, who connected first, having the lower session number.
        Assert.Equal([host, guest], output.Select(d => d.Session).Order());
        Assert.Equal(1, service.RoomOf(host)!.HostActor);
        Assert.Equal(2, service.RoomOf(host)!.MemberCount);
    }

    /// <summary>
    /// In turn: no bytes at all, an unknown kind, a null with a byte too many, text that is not
    /// valid UTF-8, a double with 3 of its 8 bytes, and a payload without its code.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { })]
    [InlineData(new byte[] { 7 })]
    [InlineData(new byte[] { EventContent.Null, 0 })]
    [InlineData(new byte[] { EventContent.Text, 0xC3, 0x28 })]
    [InlineData(new byte[] { EventContent.Double, 1, 2, 3 })]
    [InlineData(new byte[] { EventContent.Payload })]
    public void Content_of_no_known_kind_is_not_relayed(byte[] content)
    {
        service.Handle(host, new RaiseEventRequest(1, true, null, content), output);

        Assert.Empty(output);
    }

    [Fact]
    public void Events_are_stamped_with_the_sender_and_bounded()
    {
        // Yields one delivery, to the host: the guest is actor 2 itself, named twice, and no
        // member has number 99.
        service.Handle(guest, new RaiseEventRequest(1, true, [1, 2, 2, 99], EventContent.OfText("hi")), output);
        // This event and the next are each one over a limit, in content bytes and in targets, and
        // are dropped without an answer.
        service.Handle(guest, new RaiseEventRequest(1, true, null, new byte[RoomLimits.ContentBytes + 1]), output);
        service.Handle(guest, new RaiseEventRequest(1, true, [.. Enumerable.Repeat(1, RoomLimits.Targets + 1)], EventContent.OfNull()), output);

        var delivery = Assert.Single(output);
        Assert.Equal((host, 2), (delivery.Session, ((EventNotice)delivery.Notice).Sender));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(RoomLimits.MaxPlayers + 1, 0)]
    [InlineData(4, RoomLimits.LobbyProperties + 1)]
    public void A_room_of_impossible_settings_is_not_made(int maxPlayers, int lobbyProperties)
    {
        var settings = new RoomSettings { MaxPlayers = maxPlayers, LobbyProperties = [.. Enumerable.Range(0, lobbyProperties).Select(i => $"p{i}")] };
        // Uses a third session, as the host and guest are already in a room.
        var (other, _) = Connect();

        service.Handle(other, new CreateRoomRequest("new", settings), output);

        Assert.Equal(Refusal.Invalid, Assert.IsType<RoomRefusedNotice>(Assert.Single(output).Notice).Code);
        // The one room is that of the constructor.
        Assert.Equal(1, service.RoomCount);
    }

    [Fact]
    public void A_user_that_connects_again_evicts_its_older_session_from_the_room()
    {
        var secret = ((WelcomeNotice)service.Connect(new ConnectRequest("1"), output, out var first)).ResumeSecret;
        var user = service.Sessions.TryGetUser(first, out var id) ? id : "";
        // Joins third and so becomes actor 3, the number looked for in the notice to the host.
        service.Handle(first, new JoinRoomRequest("room", false), output);
        output.Clear();

        // A wrong secret does not refuse the connection; it yields a session under another user
        // id.
        var stranger = service.Connect(new ConnectRequest("1", user, "not the secret"), output, out _);
        var again = service.Connect(new ConnectRequest("1", user, secret), output, out var second);

        Assert.NotEqual(user, ((WelcomeNotice)stranger).UserId);
        Assert.Equal(user, ((WelcomeNotice)again).UserId);
        Assert.Contains(output, d => d.Session == first && d.Notice is ClosedNotice { Cause: LeaveCause.Evicted });
        Assert.Contains(output, d => d.Session == host && d.Notice is MemberLeftNotice { Actor: 3, Cause: LeaveCause.Evicted });
        Assert.Null(service.RoomOf(first));
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void The_host_hands_over_and_kicks_by_actor_number_whatever_the_sessions_are_numbered()
    {
        // Uses up a session number, so that the next session's number differs from its actor
        // number 3.
        Connect();
        var (third, _) = Connect();
        service.Handle(third, new JoinRoomRequest("room", Rejoin: false), output);
        Assert.NotEqual(3, third);
        output.Clear();

        // The kick has to come first, since after the handover this session is no longer the host.
        service.Handle(host, new RemoveMemberRequest(3), output);
        service.Handle(host, new SetHostRequest(2), output);

        Assert.Contains(output, d => d.Session == third && d.Notice is LeftNotice { Cause: LeaveCause.Kicked });
        Assert.Contains(output, d => d.Session == host && d.Notice is HostChangedNotice { Actor: 2 });
        Assert.Equal(2, service.RoomOf(host)!.HostActor);
        Assert.Null(service.RoomOf(third));
    }

    [Fact]
    public void A_host_alone_that_comes_back_through_a_new_session_is_host_again()
    {
        var room = new RoomCore("alone", "1", new RoomSettings(), createdAt: 0);
        room.Join(1, "u-a", JoinMode.Create, "1", 0, output);

        // The old session 1 is still a member at this point, so the room must replace it while
        // nobody else could take over as host.
        Assert.Equal(Refusal.None, room.Join(2, "u-a", JoinMode.Rejoin, "1", 5, output));

        // The returning user gets a new actor number, 2, and the host role moves to it from 1.
        Assert.Equal(2, room.HostActor);
        Assert.Equal([(2L, 2)], room.Members.Select(m => (m.Session, m.Member.Actor)));
        Assert.Contains(output, d => d.Session == 1 && d.Notice is LeftNotice { Cause: LeaveCause.Evicted });
        // The joiner's own notice comes last and must already name actor 2, not the departed 1.
        Assert.Equal(2, Assert.IsType<JoinedNotice>(output[^1].Notice).HostActor);
    }

    (long Session, string UserId) Connect()
    {
        // The cast makes a refused connection fail the test at once.
        var welcome = (WelcomeNotice)service.Connect(new ConnectRequest("1"), output, out var session);
        return (session, welcome.UserId);
    }
}
