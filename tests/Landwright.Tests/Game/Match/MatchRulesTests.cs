namespace Landwright.Tests.Game;

public class MatchRulesTests : MatchTest
{
    [Fact]
    public void Nobody_moves_in_the_countdown_and_leaving_it_does_not_block_the_next_game()
    {
        StartMatch(Chars.gravik);
        RunSeconds(5);
        Swipe(MoveDirection.UP);
        Assert.All(Match.l_players, player => Assert.Equal(2, BoardOf(player.s_uID).GetFilledCount()));

        Rules.Quit(false);
        Assert.Equal(4, Match.selfPlayer!.i_place);
        Session.RTMX_Leave();
        PlayOn(". 5");
        Swipe(MoveDirection.LEFT);
        Assert.Equal("5", WithoutNewTile());
    }

    [Fact]
    public void Only_merges_on_the_own_board_pay_gems_and_none_scores()
    {
        StartMatch(Chars.orvosk);
        var gems = Player.i_coins;
        RunSeconds(20);
        Assert.True(BoardOf("ai_0").BestLevel() > 2);
        Assert.Equal(gems, Player.i_coins);

        Boards.Fill(OwnBoard, "2 2");
        Swipe(MoveDirection.LEFT);
        Assert.Equal((gems + 2, 0), (Player.i_coins, Rules.gc_score.ScoreOf(Own)));
    }

    [Fact]
    public void Items_go_round_the_players_still_playing_and_turn_with_the_clock()
    {
        StartQuietMatch(Chars.orvosk, "1");
        Assert.Equal(["ai_0", "ai_2", "ai_0"], new[] { 14, 16, 46 }.Select(ReceiverAt));

        Match.UpdatePlayerList([Match.selfPlayer!, Match.GetPlayerByIndex(3)!], false);
        Assert.Equal(["ai_1", "ai_1"], new[] { 14, 16 }.Select(ReceiverAt));
        Assert.False(Rules.gc_ghost.HasGhostEntry("ai_0"));

        static string? ReceiverAt(int seconds)
        {
            Rules.gc_time.f_time = seconds;
            return Rules.gc_surv.GetNextPlayer(Match.selfPlayer!)?.s_uID;
        }
    }

    [Fact]
    public void Players_are_placed_as_they_finish_once_each_and_the_last_one_wins()
    {
        StartQuietMatch(Chars.gravik, "1");
        foreach (var id in new[] { "ai_0", "ai_0", Own, "nobody", "ai_2", "ai_0", "ai_1", "ai_1" })
            Match.ReceiveFinish(new() { ID = id });
        Assert.Equal([Own, "ai_1", "ai_2", "ai_0"], Match.resultData.l_IDs);
        Assert.Equal((true, true, GameState.GameOver_MP), (Match.b_finished, Match.selfPlayer!.b_win, Rules.m_state));
        Assert.NotNull(Rules.gc_save.LoadMP());
    }

    [Theory]
    [InlineData(false, 1000, 500)]
    [InlineData(true, 0, 0)]
    public void A_win_is_rewarded_only_in_a_public_room(bool isPrivate, int coins, float experience)
    {
        StartMatch(Chars.gravik, isPrivate: isPrivate);
        var before = Player.i_mpCoins;
        Rules.d_FinishAI();
        Match.CalculateResult();
        var result = Match.resultData;

        Assert.Equal((1, coins, experience), (result.i_selfPlace, result.i_coin_gain_org, result.f_charExp_gain_org));
        RestartCore();
        Assert.Equal(before + coins + result.i_coin_gain_mul, Player.i_mpCoins);
        Assert.Equal(experience > 0, Player.GetCharData(Chars.gravik)!.f_exp > 0);
    }

    [Fact]
    public void A_newcomer_displaces_a_computer_player_and_the_host_plays_on_for_one_who_left()
    {
        StartMatch(Chars.gravik);
        Match.AddPlayer(new() { s_uID = "guest", s_cID = Chars.velisse }, 3);
        Assert.Equal([Own, "ai_0", "ai_2"], Match.GetAuthoritativePlayerIDs());
        Assert.Equal((5, false), (BoardOf("guest").size_x, Rules.gc_ghost.HasGhostEntry("ai_1")));

        Boards.Fill(BoardOf("guest"), "/ . 9 9");
        Match.UpdatePlayer(new() { s_uID = "guest", s_cID = Chars.velisse, i_index = 3, b_disconnected = true });
        RunSeconds(20);
        Assert.True(BoardOf("guest").GetFilledCount() > 2);
        Assert.NotEmpty(Rules.gc_ghost.GetPlayer("guest")!.l_stack);
    }

    [Fact]
    public void Choices_are_sent_through_the_hooks_and_a_vote_only_once()
    {
        StartMatch(Chars.gravik);
        var sent = new List<string>();
        (Match.OnSetName, Match.OnSendChar, Match.OnVoteRestart) = (sent.Add, choice => sent.Add(choice.cID), () => sent.Add("vote"));
        Match.SendName("Ada");
        Match.SendChar(Own, Chars.taremi);
        Match.SendVoteRestart();
        Match.SendVoteRestart();
        Assert.Equal(["Ada", "c6", "vote"], sent);
        Assert.Equal(("Ada", "c6"), (Match.selfPlayer!.s_name, Match.selfPlayer.s_cID));
    }

    [Theory]
    [InlineData("2 2 4 4", MoveDirection.RIGHT, 80)]
    [InlineData("/ . -3 -2", MoveDirection.UP, 0)]
    [InlineData("/ / / 1 2 3 4", MoveDirection.DOWN, 0)]
    [InlineData("1 2 1 2 / 2 1 2 1 / 1 2 1 2 / 2 1 2 1", MoveDirection.UP, -1)]
    public void A_computer_player_merges_most_and_swipes_down_only_when_forced(string rows, MoveDirection best, int score)
    {
        var board = Boards.Parse(rows);
        Assert.Equal((best, score), (Rules.gc_ai.GetNextBestMove(board, 0, 2, null), Rules.gc_ai.GetMoveScore(board, best, null)));
    }
}
