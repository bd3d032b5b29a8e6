/*
 * Plays a full session against peers that send false records, malformed payloads and events out of
 * turn, and checks that the match on this device stays as it was. In some tests this device hosts
 * and a guest misbehaves; in others HostedByPeer builds the peer's room and this device joins as
 * guest. A test sends its input, runs a few frames so that it is delivered, then compares players,
 * seats or boards. Most tests also send something sound, which shows that the refusals are not
 * simply a dead connection.
 */
using Newtonsoft.Json;

namespace Landwright.Tests.Net;

/// <summary>A hostile guest, and a hostile host, send what a sound device never would; the match plays on untouched.</summary>
public class PeerFaultTests : SessionTest
{
    /// <summary>Bytes that travel as a payload of a message's type code, whatever they hold.</summary>
    sealed class Raw<T>(byte[] bytes)
    {
        public byte[] Bytes => bytes;
    }

    public PeerFaultTests()
    {
        // Sending a raw payload encodes it under the message's code; receiving still decodes it as that message.
        RawAs<RTMXMessage_SYNC>(RTMXMessage_SYNC.Code);
        RawAs<RTMXMessage_SKILL>(RTMXMessage_SKILL.Code);
        RawAs<RTMXMessage_SRV_FINISH>(RTMXMessage_SRV_FINISH.Code);
        RawAs<RTMXMessage_SRV_PASS_STONE>(RTMXMessage_SRV_PASS_STONE.Code);
        // Has to come after the raw registrations, which map the same codes to a decoder that
        // returns null; this call puts the real decoders back.
        RTMXConnectionTester.RegisterPayloads();
    }

    /// <summary>
    /// T makes a separate type for each message, because the encoder is looked up by the type of
    /// the content.
    /// </summary>
    static void RawAs<T>(byte code) => RoomPayloads.Register(code, typeof(Raw<T>), raw => ((Raw<T>)raw).Bytes, _ => null);

    [Fact]
    public void A_guests_record_speaks_only_for_itself_with_values_the_game_can_show()
    {
        var friend = NewPeer();
        HostPrivateMatch(friend);
        var before = Roster();
        // Starts from a sound record and applies one change, so a refusal can be put down to that
        // change.
        PlayerState Friend(Action<PlayerState> change)
        {
            var record = new PlayerState { s_uID = friend.ID, s_name = "Friend", s_cID = Chars.orvosk, s_sID = "s5_1", s_theme = "RU" };
            change(record);
            return record;
        }

        // The cases claim another player's ID, a computer player, an unknown character, another
        // character's skin, markup in the skin ID, an unknown theme, an excessive level and a
        // finish time that is not a number.
        PlayerState[] forged =
        [
            Friend(record => record.s_uID = "ai_0"),
            Friend(record => record.b_AI = true),
            Friend(record => record.s_cID = "c9"),
            Friend(record => record.s_sID = "s1_1"),
            Friend(record => record.s_sID = "s5_1<b>"),
            Friend(record => record.s_theme = "XX"),
            Friend(record => record.i_cLvl = 9999),
            Friend(record => record.f_finish = float.NaN),
        ];
        foreach (var record in forged)
            friend.Publish(record);
        // Text that cannot be parsed, required values that are null, and JSON that names a type to
        // create.
        friend.Set(friend.ID, "{not json");
        friend.Set(friend.ID, """{"u":null,"pa":null}""");
        friend.Set(friend.ID, """{"$type":"System.IO.FileInfo, System.IO.FileSystem","u":"x"}""");
        RunFrames(3);
        Assert.Equal(before, Roster());

        // A sound record is taken, on the seat that the seat map gives, with a name cut short and without colour codes.
        friend.Publish(Friend(record => (record.s_name, record.i_index) = ("[FF0000]" + new string('W', 40), 4)));
        RunFrames(3);
        var taken = Match.GetPlayerByID(friend.ID)!;
        // The colour tag is removed and the 40 letters are cut to 24. The record asks for seat 4,
        // but the seat map has the friend on 2.
        Assert.Equal((new string('W', 24), 2, false), (taken.s_name, taken.i_index, taken.b_AI));
        Assert.Equal(4, Match.l_players.Select(player => player.i_index).Distinct().Count());
    }

    [Fact]
    public void Payloads_of_the_wrong_length_or_with_blocks_past_their_end_are_dropped_and_nothing_throws()
    {
        var friend = NewPeer();
        HostPrivateMatch(friend);
        var record = new RTMXMessage_SYNC { ghostData = new() { t = 1, index = 2, sync = new GhostSync().Capture(BoardOf(friend.ID)) } };
        var sound = record.Serialize();
        var cut = sound[..^10];
        // Three ways to spoil a sound record: ten bytes missing at the end, zeros added up to
        // 10,001 bytes, and the byte at offset 5 replaced by 200.
        byte[][] syncs = [cut, [.. sound, .. new byte[10_001 - sound.Length]], [.. sound[..5], 200, .. sound[6..]]];
        foreach (var bytes in syncs)
            friend.Send(RTMXMessageType.SYNC, new Raw<RTMXMessage_SYNC>(bytes));
        // The first skill payload is too short and the second too long.
        friend.Send(RTMXMessageType.SKILL, new Raw<RTMXMessage_SKILL>([2, 1]));
        friend.Send(RTMXMessageType.SKILL, new Raw<RTMXMessage_SKILL>([2, 1, 1, 1, 2, 3, 4, 1, 2]));
        // A finish takes six bytes: seat, four for the time, one for the win. This one has a
        // seventh, and the next has the right length but a time of 7FC00000, which is NaN.
        friend.Send(RTMXMessageType.SRV_FINISH, new Raw<RTMXMessage_SRV_FINISH>([2, 0x3F, 0xC0, 0, 0, 1, 0]));
        friend.Send(RTMXMessageType.SRV_FINISH, new Raw<RTMXMessage_SRV_FINISH>([2, 0x7F, 0xC0, 0, 0, 1]));
        var received = 0;
        GC_Multiplayer.OnReceiveFinish += _ => received++;
        RunFrames(3);

        // The counter catches a finish that was announced without being stored on the player.
        Assert.Equal((false, 0), (Match.GetPlayerByID(friend.ID)!.b_finished, received));
        Assert.DoesNotContain(Logged, line => line.Level >= LogLevel.Error);
        var padded = new byte[GhostData.MostBytes];
        // Filled with 0xEE so that a byte which Serialize counts but does not write would show up
        // in the comparison.
        Array.Fill(padded, (byte)0xEE);
        var length = record.ghostData.Serialize(padded, true);
        Assert.Equal(sound, padded[..length]);
    }

    [Fact]
    public void Events_for_seats_a_guest_does_not_play_off_its_board_or_out_of_turn_are_dropped()
    {
        var friend = NewPeer();
        Session.RTMX_PrivateHost(Chars.gravik, "s1_1", null);
        RunUntil(() => Connection.s_cachedRoomID != null);
        Join(friend, Connection.s_cachedRoomID!);
        // Waits until the friend has seat 2, so that the finish sent next is dropped for coming
        // before the start and not for an unknown sender.
        RunUntil(() => Room.GetPlayerEntry(friend.ID) == 2);
        // Before the start, match events count for nothing.
        friend.Send(RTMXMessageType.SRV_FINISH, new RTMXMessage_SRV_FINISH { ID = friend.ID, f_time = 1 });
        RunFrames(3);
        Room.AddAIs(2, false);
        RunUntil(() => Match.b_started);
        Assert.False(Match.GetPlayerByID(friend.ID)!.b_finished);

        var ai = Match.GetPlayerByIndex(3)!;
        // The friend plays seat 2. The cases send from seats 1 and 3, from seat 2 to itself, and
        // with a coordinate of 4, one past the last cell, at the start or at the target.
        PassMessage[] passes =
        [
            Stone(from: 1, to: 3),
            Stone(from: 3, to: 1),
            Stone(from: 2, to: 2),
            Stone(from: 2, to: 1, x: 4),
            new RTMXMessage_SRV_PASS_FLASK { time = 1, i_from = 2, i_to = 1, x_to = 3, y_to = 4, i_type = 1 },
        ];
        foreach (var pass in passes)
            friend.Send((RTMXMessageType)TypeOf(pass), pass);
        // Next come a finish and a skill for a computer player, a snapshot for the host's seat,
        // and a restart and a rejoin payload, which are not a guest's to send.
        friend.Send(RTMXMessageType.SRV_FINISH, new RTMXMessage_SRV_FINISH { ID = ai.s_uID, f_time = 1 });
        friend.Send(RTMXMessageType.SKILL, new RTMXMessage_SKILL { uID = ai.s_uID, ID = Skill.orvosk, lvl = 1 });
        friend.Send(RTMXMessageType.SYNC, new RTMXMessage_SYNC { ghostData = new() { t = 1, index = 1, sync = new GhostSync().Capture(OwnBoard) } });
        friend.Send(RTMXMessageType.SRV_RESTART, new RTMXMessage_SRV_START { time = 1 });
        friend.Send(RTMXMessageType.SRV_REJOIN, Match.GetRejoinMsg().ToJson());
        RunFrames(3);
        Assert.Equal((0, false, false), (Match.room.l_pass.Count, ai.b_finished, Session._cached_rejoin != null));

        // No more items fly than the cap, and a second finish changes no place.
        for (var i = 0; i < RTMXConnectionTester.MostItemsInFlight + 20; i++)
            friend.Send(RTMXMessageType.SRV_PASS_STONE, Stone(from: 2, to: 1));
        friend.Send(RTMXMessageType.SRV_FINISH, new RTMXMessage_SRV_FINISH { ID = friend.ID, f_time = 5 });
        RunFrames(3);
        // Read after the first finish, so that the second, with a later time and a win, has
        // something to be compared with.
        var place = Match.GetPlayerByID(friend.ID)!.i_place;
        friend.Send(RTMXMessageType.SRV_FINISH, new RTMXMessage_SRV_FINISH { ID = friend.ID, f_time = 9, b_win = true });
        RunFrames(3);
        // The lower bound matters too: at least one stone in flight shows that sound passes get
        // through and the cap alone stops the rest.
        Assert.InRange(Match.room.l_pass.Count, 1, RTMXConnectionTester.MostItemsInFlight);
        Assert.Equal((place, false, 5f), (Match.GetPlayerByID(friend.ID)!.i_place, Match.GetPlayerByID(friend.ID)!.b_win, Match.GetPlayerByID(friend.ID)!.f_finish));
        Assert.Equal(GameState.Playing, Rules.m_state);
    }

    [Fact]
    public void A_hostile_hosts_seat_map_is_taken_whole_or_not_at_all_and_a_seat_waits_for_its_record()
    {
        var host = HostedByPeer();
        var late = NewPeer();
        Join(late, host.Link.RoomName!);
        RunFrames(2);
        // In order: a seat beyond the fourth, one player on two seats, two players on one seat, a
        // null ID, a null entry, cut-off JSON, and an object in place of a list.
        string[] broken =
        [
            Seats((1, host.ID), (5, OwnID)),
            Seats((1, host.ID), (2, OwnID), (3, OwnID)),
            Seats((1, host.ID), (1, OwnID)),
            """[{"i_ID":2,"s_uID":null}]""",
            """[null]""",
            "{",
            """{"$type":"System.Object"}""",
        ];
        foreach (var seats in broken)
            host.Set(PeerRecords.SeatMapKey, seats);
        RunFrames(3);
        // Several of these maps hold a valid entry for the host, so an empty list shows that no
        // map was applied in part.
        Assert.Empty(Match.l_players);

        // A seat whose record has not come is taken as soon as it comes.
        host.Set(PeerRecords.SeatMapKey, Seats((1, host.ID), (2, OwnID), (3, "ai_0")));
        RunFrames(3);
        // Seat 3 is in the map, but "ai_0" has no record yet, so it stays out until the record
        // arrives below.
        Assert.Equal([host.ID, OwnID], Match.l_players.OrderBy(player => player.i_index).Select(player => player.s_uID));
        host.Set("ai_0", JsonConvert.SerializeObject(new PlayerState { s_uID = "ai_0", s_name = "Guest 12345", s_cID = Chars.gravik, s_sID = "s1_2", b_AI = true }));
        RunFrames(3);
        Assert.Equal(3, Match.GetPlayerByID("ai_0")?.i_index);

        // Once the match runs, the seat map is the start's.
        host.Set(PeerRecords.SeatMapKey, Seats((1, host.ID), (2, OwnID), (3, "ai_0"), (4, late.ID)));
        RunFrames(3);
        host.Send(RTMXMessageType.SRV_START, new RTMXMessage_SRV_START { time = (float)Link.ServerTime });
        RunFrames(3);
        host.Set(PeerRecords.SeatMapKey, Seats((1, OwnID), (2, host.ID)));
        RunFrames(3);
        // The swapped map came after the start, so the host keeps seat 1 and this device seat 2.
        Assert.Equal((1, 2, 4), (Match.GetPlayerByID(host.ID)!.i_index, Match.selfPlayer!.i_index, Match.l_players.Count));
    }

    [Fact]
    public void A_rejoin_payload_is_taken_only_during_a_wait_from_the_host_and_only_whole()
    {
        var host = HostedByPeer();
        host.Set(PeerRecords.SeatMapKey, Seats((1, host.ID), (2, OwnID)));
        RunFrames(3);
        host.Send(RTMXMessageType.SRV_START, new RTMXMessage_SRV_START { time = (float)Link.ServerTime });
        RunFrames(3);
        var payload = Match.GetRejoinMsg();
        host.Send(RTMXMessageType.SRV_REJOIN, payload.ToJson());
        RunFrames(3);
        // The payload is sound and comes from the host, but no wait is open, so it is dropped.
        Assert.Null(Session._cached_rejoin);

        var applied = 0;
        Room.RejoinTimeout(5);
        Session._a_rejoin_success = () => applied++;
        // The trip through JSON makes a separate copy, so spoiling it leaves the sound payload
        // intact for the last step.
        var shortSnapshot = JsonConvert.DeserializeObject<RTMXMessage_SRV_REJOIN>(payload.ToJson())!;
        // The same length that MessageTests expects ToData to refuse.
        shortSnapshot.l_sync[0].sync = new byte[149];
        var twoSeats = JsonConvert.DeserializeObject<RTMXMessage_SRV_REJOIN>(payload.ToJson())!;
        twoSeats.l_players[1].i_index = twoSeats.l_players[0].i_index;
        foreach (var text in new[] { shortSnapshot.ToJson(), twoSeats.ToJson(), """{"l_sync":null,"room":{},"l_players":[]}""", "[" })
            host.Send(RTMXMessageType.SRV_REJOIN, text);
        RunFrames(2);
        // The bad payloads are neither kept nor applied, and the wait stays open for the good one
        // that follows.
        Assert.Equal((null, 0), (Session._cached_rejoin, applied));
        host.Send(RTMXMessageType.SRV_REJOIN, payload.ToJson());
        RunFrames(2);
        // The payload is applied once and not kept, and the wait is over.
        Assert.Equal((null, 1, false), (Session._cached_rejoin, applied, Room.b_rejoin_timeout));
    }

    [Fact]
    public void A_gone_home_reconnect_leaves_no_wait_countdown_or_payload_for_the_next_lobby()
    {
        var host = HostedByPeer();
        host.Set(PeerRecords.SeatMapKey, Seats((1, host.ID), (2, OwnID)));
        RunFrames(3);
        host.Send(RTMXMessageType.SRV_START, new RTMXMessage_SRV_START { time = (float)Link.ServerTime });
        RunFrames(3);
        var room = Connection.s_cachedRoomID!;
        Session.RTMX_DisconnectAndRejoin(room, null, null, null);
        RunUntil(() => Room.b_rejoin_timeout);
        (Room.f_readyStart, Room.f_readyRestart) = (1, 1);
        // Goes home while the rejoin wait is still on and both countdowns have just been set,
        // which is the state that must not carry over.
        Session.RTMX_Disconnect();

        var failed = 0;
        Session.RTMX_PrivateHost(Chars.gravik, "s1_1", () => failed++);
        RunUntil(() => Connection.s_cachedRoomID != room);
        // Long enough for a leftover to show itself, as a failure callback or as a match that
        // starts in the new lobby.
        RunSeconds(7);
        Assert.Equal((true, false, 0, false), (Connection.b_joinedRoom, Room.b_rejoin_timeout, failed, Match.b_started));
        Assert.Single(Match.l_players);
    }

    [Fact]
    public void A_guest_sees_the_host_replace_a_leaver_by_a_computer_player_at_the_rematch()
    {
        var host = HostedByPeer();
        var leaver = NewPeer();
        Join(leaver, host.Link.RoomName!);
        RunFrames(2);
        host.Set(PeerRecords.SeatMapKey, Seats((1, host.ID), (2, OwnID), (3, leaver.ID)));
        RunFrames(3);
        host.Send(RTMXMessageType.SRV_START, new RTMXMessage_SRV_START { time = (float)Link.ServerTime });
        RunFrames(3);
        leaver.Link.Disconnect();
        RunFrames(3);
        Assert.True(Match.GetPlayerByID(leaver.ID)!.b_disconnected);

        // Copied through JSON so that the leaver's own record stays unchanged. The ID is kept too,
        // since it ties the new record to seat 3.
        var replaced = JsonConvert.DeserializeObject<PlayerState>(JsonConvert.SerializeObject(leaver.Record))!;
        (replaced.s_name, replaced.b_AI, replaced.i_index) = ("AI 0", true, 3);
        host.Set(leaver.ID, JsonConvert.SerializeObject(replaced));
        RunFrames(3);
        Assert.Equal(("AI 0", true), (Match.GetPlayerByID(leaver.ID)!.s_name, Match.GetPlayerByID(leaver.ID)!.b_AI));
    }

    [Fact]
    public void A_removal_on_the_own_board_reaches_the_mirrors_at_once()
    {
        var friend = NewPeer();
        HostPrivateMatch(friend);
        Rules.gc_time.f_time_wait = 0;
        Boards.Fill(OwnBoard, "3 4 / 5 6");
        RunFrames(2);
        // Drops the earlier events, so that the snapshot found below was sent after the removal.
        friend.Events.Clear();
        var building = Array.Find(OwnBoard.Cells, tile => tile.level == 5)!;
        Rules.gc_power.FinishSelection(building.x, building.y, GC_Power.Type.Remove, true);
        RunFrames(2);

        // Seat 1 is this device's own board; of its snapshots the last one counts.
        var last = friend.Events.Where(received => received.Code == (byte)RTMXMessageType.SYNC)
            .Select(received => (RTMXMessage_SYNC)received.Content!).Last(sync => sync.ghostData.index == 1);
        Assert.Equal(new GhostSync().Capture(OwnBoard).lvls, last.ghostData.sync!.lvls);
        // The comparison above would also hold if nothing had been removed, so this checks that
        // the level 5 building is really gone.
        Assert.DoesNotContain(5, last.ghostData.sync.lvls);
    }

    /// <summary>A friend's private room, which this device has joined and published itself in.</summary>
    Peer HostedByPeer()
    {
        var host = NewPeer();
        host.Link.CreateRoom("54321", new() { IsVisible = false });
        RunUntil(() => host.Link.InRoom);
        // Published before this device joins, so that the host's record is among the properties it
        // receives on entry.
        host.Publish(host.Record = new() { s_uID = host.ID, s_name = "Host", s_cID = Chars.orvosk, s_sID = "s5_1", s_theme = "RU" });
        Session.RTMX_PrivateJoin("54321", Chars.gravik, "s1_1", null, null);
        RunUntil(() => Connection.s_cachedRoomID == "54321");
        RunFrames(2);
        return host;
    }

    /// <summary>
    /// The defaults make a sound pass, so a test spoils just the seats or the starting column.
    /// </summary>
    static RTMXMessage_SRV_PASS_STONE Stone(int from, int to, int x = 0) =>
        new() { time = 1, i_from = from, i_to = to, x_from = x, x_to = 1, y_to = 1, level = 3, belong = from, type = IndicatorType.Stone };

    static byte TypeOf(PassMessage pass) => pass switch
    {
        RTMXMessage_SRV_PASS_FLASK => (byte)RTMXMessageType.SRV_PASS_FLASK,
        RTMXMessage_SRV_PASS_BOMB => (byte)RTMXMessageType.SRV_PASS_BOMB,
        _ => (byte)RTMXMessageType.SRV_PASS_STONE,
    };

    /// <summary>
    /// Tuples compare by value, so two rosters taken at different times can be compared directly.
    /// </summary>
    static List<(string, string?, int, bool, string?)> Roster() =>
        [.. Match.l_players.Select(player => (player.s_uID, player.s_name, player.i_index, player.b_AI, player.s_cID))];

    static TileMap BoardOf(string uID) => Rules.gc_tileMap.TileMapOf(uID)!;

    /// <summary>
    /// Takes pairs rather than a dictionary, so that a test can write maps with a seat or a player
    /// twice.
    /// </summary>
    static string Seats(params (int Seat, string ID)[] seats) =>
        JsonConvert.SerializeObject(seats.Select(seat => new RTMXRoomHandler.PlayerEntry { i_ID = seat.Seat, s_uID = seat.ID }));
}
