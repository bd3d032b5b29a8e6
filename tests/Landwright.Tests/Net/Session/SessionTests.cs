using Newtonsoft.Json;

namespace Landwright.Tests.Net;

public class SessionTests : SessionTest
{
    [Fact]
    public void A_public_match_fills_with_computer_players_counts_down_and_plays_on_without_the_service()
    {
        var failed = false;
        Session.RTMX_Public(Chars.gravik, "s1_1", () => failed = true);
        RunUntil(() => Connection.s_cachedRoomID != null);
        var joinedAt = Clock.Time;
        RunFrames(2);
        Assert.Equal((true, 1), (Connection.b_isHost, Room.GetPlayerEntry(OwnID)));

        RunUntil(() => Match.l_players.Count == 4);
        Assert.InRange(Clock.Time - joinedAt, 3, 9.1);
        Assert.All(Match.l_players.Where(player => player.b_AI), ai => Assert.Matches(@"^Guest \d{5}$", ai.s_name));
        var fullAt = Clock.Time;

        RunUntil(() => Room.f_readyStart is > 0 and < 0.9f);
        Assert.Equal(false, Link.RoomProperties[RTMXConnection.OpenKey]);
        RunUntil(() => Match.b_started);
        Assert.InRange(Clock.Time - fullAt, 1.9, 2.3);
        RunFrames(2);
        Assert.Equal((RoomLinkState.Disconnected, true, GameState.Playing, false), (Connection.State, Room.b_isLocal, Rules.m_state, failed));
        Assert.Null(Session.connectionParam);

        // Nothing is sent while it plays alone, and the clock it started on runs on.
        RunSeconds(8);
        Assert.True(Rules.AllowInput);
    }

    [Fact]
    public void A_private_room_seats_a_friend_starts_it_with_one_start_event_and_closes_the_room()
    {
        var friend = NewPeer();
        var code = HostPrivateMatch(friend);

        Assert.Matches(@"^\d{5}$", code);
        Assert.Equal([1, 2, 3, 4], Match.l_players.Select(player => player.i_index).Order());
        Assert.Equal(2, Match.GetPlayerByID(friend.ID)!.i_index);
        Assert.Equal((false, false), (Room.b_isLocal, Connection.IsOpen()));
        RunFrames();
        var starts = friend.Events.Where(received => received.Code == (byte)RTMXMessageType.SRV_START).ToList();
        var start = Assert.IsType<RTMXMessage_SRV_START>(Assert.Single(starts).Content);
        Assert.Equal((float)Match.room.f_startTime, start.time);
        Assert.Equal(Rules.gc_time.d_time_mp_start, Match.room.f_startTime, 0.001);
    }

    [Fact]
    public void A_wrong_code_is_not_found_and_a_hosted_match_can_be_joined()
    {
        var notFound = 0;
        Session.RTMX_PrivateJoin("00000", Chars.gravik, "s1_1", null, () => notFound++);
        RunFrames(3);
        Assert.Equal((1, false), (notFound, Connection.b_joinedRoom));

        // A friend hosts; this device joins by the code, is seated by the host and starts with the host's event.
        var host = NewPeer();
        host.Link.CreateRoom("12345", new() { IsVisible = false });
        RunUntil(() => host.Link.InRoom);
        host.Publish(host.Record = new() { s_uID = host.ID, s_name = "Host", s_cID = Chars.orvosk, s_sID = "s5_1", s_theme = "RU" });
        Session.RTMX_PrivateJoin("12345", Chars.gravik, "s1_1", null, () => notFound++);
        RunUntil(() => Connection.s_cachedRoomID != null);
        RunFrames(2);
        Assert.False(Connection.b_isHost);
        host.Set(PeerRecords.SeatMapKey, Seats((1, host.ID), (2, OwnID)));
        RunFrames(2);
        Assert.Equal([(1, host.ID), (2, OwnID)], Match.l_players.Select(player => (player.i_index, player.s_uID)).Order());

        host.Send(RTMXMessageType.SRV_START, new RTMXMessage_SRV_START { time = (float)Link.ServerTime });
        RunFrames(2);
        Assert.Equal((true, true, GameState.Playing), (Match.b_started, Room.b_started, Rules.m_state));
    }

    [Fact]
    public void A_rematch_needs_every_connected_human_and_one_leaver_sends_the_rest_home()
    {
        var friend = NewPeer();
        HostPrivateMatch(friend);
        FinishAll(friend);

        Match.SendVoteRestart();
        RunFrames(2);
        Assert.Equal(OwnID, friend.Last<string>(RTMXMessageType.SRV_VOTE_RESTART));
        Assert.True(Room.f_readyRestart <= 0);
        // A vote in another's name is no vote.
        var third = Match.l_players.First(player => player.b_AI).s_uID;
        friend.Send(RTMXMessageType.SRV_VOTE_RESTART, third);
        RunFrames(2);
        Assert.True(Room.f_readyRestart <= 0);

        friend.Send(RTMXMessageType.SRV_VOTE_RESTART, friend.ID);
        RunUntil(() => !Match.b_finished);
        RunFrames(2);
        Assert.IsType<RTMXMessage_SRV_START>(friend.Last<object>(RTMXMessageType.SRV_RESTART));
        Assert.All(Match.l_players, player => Assert.False(player.b_finished || player.b_votedRestart));

        FinishAll(friend);
        friend.Link.Disconnect();
        RunFrames(3);
        Assert.True(Match.GetPlayerByID(friend.ID)!.b_votedRestartNo);
        Assert.Empty(Notices);
        Match.SendVoteRestart();
        RunFrames(2);
        Assert.Equal([SessionNotice.ResultHome], Notices);
    }

    [Fact]
    public void A_leaver_before_the_start_frees_its_seat_and_one_after_it_is_played_on_by_the_host()
    {
        var (early, late) = (NewPeer(), NewPeer());
        Session.RTMX_PrivateHost(Chars.gravik, "s1_1", null);
        RunUntil(() => Connection.s_cachedRoomID != null);
        Join(early, Connection.s_cachedRoomID!);
        RunUntil(() => Room.GetPlayerEntry(early.ID) == 2);
        early.Link.Disconnect();
        RunFrames(3);
        Assert.Equal((-1, false), (Room.GetPlayerEntry(early.ID), Match.HasPlayerByID(early.ID)));

        Join(late, Connection.s_cachedRoomID!);
        RunUntil(() => Room.GetPlayerEntry(late.ID) == 2);
        Room.AddAIs(2, false);
        RunUntil(() => Match.b_started);
        late.Link.Disconnect();
        RunFrames(3);
        var gone = Match.GetPlayerByID(late.ID)!;
        Assert.True(gone.b_disconnected);
        Assert.True(Match.IsAuthoritative(late.ID));
        Assert.True(JsonConvert.DeserializeObject<PlayerState>((string)Link.RoomProperties[late.ID])!.b_disconnected);
    }

    [Fact]
    public void When_the_host_leaves_this_device_takes_over_the_computer_players_and_the_countdown()
    {
        var host = NewPeer();
        host.Link.CreateRoom(null, new() { LobbyProperties = [RTMXConnection.OpenKey] });
        RunUntil(() => host.Link.InRoom);
        host.Set(RTMXConnection.OpenKey, true);
        host.Publish(host.Record = new() { s_uID = host.ID, s_name = "Host", s_cID = Chars.orvosk, s_sID = "s5_1", s_theme = "RU" });
        var ai = new PlayerState { s_uID = "ai_0", s_name = "Guest 12345", s_cID = Chars.gravik, s_sID = "s1_1", b_AI = true };
        host.Set("ai_0", JsonConvert.SerializeObject(ai));

        Session.RTMX_Public(Chars.gravik, "s1_1", null);
        RunUntil(() => Connection.s_cachedRoomID != null);
        RunFrames(2);
        host.Set(PeerRecords.SeatMapKey, Seats((1, host.ID), (2, "ai_0"), (3, OwnID)));
        RunFrames(2);
        Assert.Equal((false, 3, false), (Connection.b_isHost, Match.l_players.Count, Match.IsAuthoritative("ai_0")));

        host.Link.Disconnect();
        RunFrames(2);
        Assert.True(Connection.b_isHost);
        Assert.Single(Room.l_AIs);
        RunUntil(() => Match.b_started);
        Assert.True(Match.IsAuthoritative("ai_0"));
        Assert.True(Room.b_isLocal);
    }

    [Fact]
    public void A_lost_connection_in_the_lobby_fails_it_and_a_pause_there_cancels_it()
    {
        Session.RTMX_PrivateHost(Chars.gravik, "s1_1", null);
        RunUntil(() => Connection.s_cachedRoomID != null);
        SceneTree.RaisePause(true);
        Assert.Equal([SessionNotice.LobbyCancel], Notices);

        Link.Drop();
        RunFrames(2);
        Assert.Equal([SessionNotice.LobbyCancel, SessionNotice.LobbyFail], Notices);
        Assert.Null(Session.connectionParam);
    }

    [Fact]
    public void A_resume_during_a_private_match_asks_for_the_reconnect_and_a_pause_in_it_does_nothing()
    {
        var friend = NewPeer();
        HostPrivateMatch(friend);
        SceneTree.RaisePause(true);
        Assert.Empty(Notices);
        SceneTree.RaisePause(false);
        Assert.Equal([SessionNotice.GameReconnect], Notices);
        Assert.True(Connection.b_joinedRoom);
    }

    [Fact]
    public void Going_home_disconnects_and_forgets_the_saved_match()
    {
        var friend = NewPeer();
        HostPrivateMatch(friend);
        Assert.True(Rules.gc_save.b_hasMPSave || Match.b_inProgress);
        Session.RTMX_Disconnect();
        RunFrames(2);
        Assert.Equal((RoomLinkState.Disconnected, false, false), (Connection.State, Rules.gc_save.b_hasMPSave, Match.b_inProgress));
        Assert.Equal((0f, 0f, false), (Room.f_readyStart, Room.f_readyRestart, Room.b_rejoin_timeout));
    }

    [Fact]
    public void A_player_who_lost_the_link_rejoins_and_finds_every_cell_of_its_five_by_five_board()
    {
        var host = NewPeer();
        host.Link.CreateRoom("24680", new() { IsVisible = false });
        RunUntil(() => host.Link.InRoom);
        host.Publish(host.Record = new() { s_uID = host.ID, s_name = "Host", s_cID = Chars.orvosk, s_sID = "s5_1", s_theme = "RU" });
        Session.RTMX_PrivateJoin("24680", Chars.velisse, "s7_1", null, null);
        RunUntil(() => Connection.s_cachedRoomID == "24680");
        RunFrames(2);
        host.Set(PeerRecords.SeatMapKey, Seats((1, host.ID), (2, OwnID)));
        RunFrames(3);
        host.Send(RTMXMessageType.SRV_START, new RTMXMessage_SRV_START { time = (float)Link.ServerTime });
        RunFrames(3);
        Rules.gc_time.f_time_wait = 0;
        Boards.Fill(OwnBoard, "1 2 3 4 5 / 6 7 8 9 1 / 2 3 4 5 6 / 7 8 9 1 2 / 3 4 5 6 7");
        var (filled, payload) = (Boards.Show(OwnBoard), Match.GetRejoinMsg().ToJson());

        Link.Drop();
        RunFrames(2);
        Assert.Equal([SessionNotice.GameLostConnection], Notices);
        var (rejoined, failed) = (0, 0);
        Session.RTMX_DisconnectAndRejoin(Match.s_inProgressRoom, () => rejoined++, () => failed++, () => failed++);
        RunUntil(() => Room.b_rejoin_timeout);
        Assert.NotEqual(filled, Boards.Show(OwnBoard));
        host.Send(RTMXMessageType.SRV_REJOIN, payload, Connection.Client.LocalMember!.ActorNumber);
        RunUntil(() => rejoined == 1);

        Assert.Equal((filled, 0, GameState.Playing), (Boards.Show(OwnBoard), failed, Rules.m_state));
        Assert.Equal((true, false, 2), (Room.b_started, Room.b_rejoin_timeout, Match.l_players.Count));
    }

    [Fact]
    public void A_rejoin_that_hears_nothing_from_the_host_gives_up_after_five_seconds_once()
    {
        var friend = NewPeer();
        HostPrivateMatch(friend);
        var room = Connection.s_cachedRoomID!;
        // Another device is host by then; this one only waits for its payload.
        Session.RTMX_DisconnectAndRejoin(room, null, () => Notices.Add(SessionNotice.GameLostConnection), null);
        RunUntil(() => Room.b_rejoin_timeout);
        var waitedFrom = Clock.Time;
        RunUntil(() => !Room.b_rejoin_timeout);
        Assert.InRange(Clock.Time - waitedFrom, 4.9, 5.2);
        RunSeconds(6);
        Assert.Equal([SessionNotice.GameLostConnection], Notices);
        Assert.Equal((RoomLinkState.Disconnected, false), (Connection.State, Rules.gc_save.b_hasMPSave));
    }

    static void FinishAll(Peer friend)
    {
        Rules.d_FinishAll();
        friend.Send(RTMXMessageType.SRV_FINISH, new RTMXMessage_SRV_FINISH { ID = friend.ID, f_time = Rules.gc_time.f_time });
        RunUntil(() => Match.b_finished);
    }

    private protected static string Seats(params (int Seat, string ID)[] seats) =>
        JsonConvert.SerializeObject(seats.Select(seat => new RTMXRoomHandler.PlayerEntry { i_ID = seat.Seat, s_uID = seat.ID }));
}
