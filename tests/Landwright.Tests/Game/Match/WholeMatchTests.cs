namespace Landwright.Tests.Game;

public class WholeMatchTests : MatchTest
{
    readonly List<(byte[] Bytes, int Seat, string Board)> records = [];

    public static TheoryData<int> Characters => [1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [MemberData(nameof(Characters))]
    public void A_match_runs_to_its_ranked_result_and_its_mirrors_end_equal(int number)
    {
        var reacted = new HashSet<string>();
        var endings = new Dictionary<string, (int Records, int[] Levels)>();
        GC_Character.OnBeginSkill += NoteSkill;
        Match.OnSendFinish = finish => endings.Add(finish.ID, (records.Count, new GhostSync().Capture(BoardOf(finish.ID)).lvls));
        Play(Chars.ToID(number), number % 8 + 1, (number + 2) % 8 + 1, (number + 4) % 8 + 1);
        GC_Character.OnBeginSkill -= NoteSkill;

        Match.CalculateResult();
        var ranked = Match.resultData.l_players;
        Assert.Equal([(1, true), (2, false), (3, false), (4, false)], ranked.Select(player => (player!.i_place, player.b_win)));
        Assert.Equal(ranked.Select(player => player!.f_finish).OrderDescending(), ranked.Select(player => player!.f_finish));
        Assert.Equal((GameState.GameOver_MP, Own), (Rules.m_state, Match.resultData.l_IDs[Match.resultData.i_selfPlace - 1]));
        Assert.Contains(Own, reacted);
        Assert.DoesNotContain(Logged, line => line.Level == LogLevel.Error);

        Watch(Match.l_players);
        foreach (var (i, record) in records.Index())
        {
            Receive(record.Bytes);
            foreach (var (id, ending) in endings.Where(ending => ending.Value.Records == i + 1))
                Assert.Equal(ending.Levels, new GhostSync().Capture(BoardOf(id)).lvls);
        }

        void NoteSkill(string uID, string cID) => reacted.Add(uID);
    }

    // Other characters' skills travel in messages of their own, and the snapshots only catch up with them.
    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void Where_no_skill_touches_a_board_its_mirror_is_equal_after_every_record(int number)
    {
        Play(Chars.ToID(number), number, number, number);
        Watch(Match.l_players);
        foreach (var (bytes, seat, board) in records)
        {
            Receive(bytes);
            Assert.Equal(board, BoardOf(Match.GetID(seat)).ToIDs());
        }
    }

    [Fact]
    public void A_rematch_starts_clean_and_gives_a_result_of_its_own()
    {
        StartMatch(Chars.quillet);
        RunSeconds(10);
        Rules.gc_surv.PassNewBomb(Own, 1, 0, 0);
        Rules.d_FinishAll();
        Session.RTMX_Restart();
        Assert.All(Match.l_players, player => Assert.Equal((false, 2), (player.b_finished, BoardOf(player.s_uID).GetFilledCount())));
        Assert.Equal((GameState.Playing, false, 0), (Rules.m_state, Rules.AllowInput, Match.room.l_pass.Count));

        Rules.d_FinishAI();
        Assert.Equal([Own, "ai_2", "ai_1", "ai_0"], Match.resultData.l_IDs);

        Assert.True(Rules.gc_save.b_hasMPSave);
        Rules.ResetMultiplayer();
        Assert.Equal((GameState.Start, false), (Rules.m_state, Rules.gc_save.b_hasMPSave));
    }

    [Fact]
    public void A_player_who_rejoins_finds_the_boards_the_clock_and_the_items_in_flight()
    {
        StartMatch(Chars.orvosk, second: 7);
        RunSeconds(10);
        Rules.gc_surv.PassNewBomb(Own, 1, 0, 0);
        var (json, boards) = (Match.GetRejoinMsg().ToJson(), CoveredLevels());
        Assert.Contains("\"l_players\":[{\"u\":\"local\",\"n\":\"Me\",\"th\":\"RU\",\"i\":1,", json);

        Session.RTMX_Leave();
        Match.s_selfID = "ai_0";
        Rules.Rejoin_Survival("room", RTMXMessage_SRV_REJOIN.FromJson(json)!);
        Assert.Equal(boards, CoveredLevels());
        Assert.Equal((5, true, 1, true), (OwnBoard.size_x, Rules.AllowInput, Match.room.l_pass.Count, Match.HasBombByID(1)));
        Assert.Equal(4, Rules.gc_time.f_time, 0.1);

        static int[][] CoveredLevels() => [.. Match.l_players.Select(player => new GhostSync().Capture(BoardOf(player.s_uID)).lvls)];
    }

    void Play(string character, int second, int third, int fourth)
    {
        Match.OnSendGhostData = message =>
            records.Add((message.Serialize(), message.ghostData.index, BoardOf(Match.GetID(message.ghostData.index)).ToIDs()));
        StartMatch(character, second, third, fourth);
        while (!Match.b_finished)
        {
            Assert.InRange(Rules.gc_time.f_time, 0, 1200);
            SendSwipe(Rules.gc_ai.GetNextBestMove(OwnBoard, 0, 2, null));
            RunFrames(15);
            Match.l_players.ForEach(player => Boards.AssertIndexed(BoardOf(player.s_uID)));
        }
    }

    static void Receive(byte[] bytes) =>
        Match.ReceiveGhostData(Assert.IsType<RTMXMessage_SYNC>(BinaryMessage.Deserialize(RTMXMessage_SYNC.Code, bytes)).ghostData);
}
