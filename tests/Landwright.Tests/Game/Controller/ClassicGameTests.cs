/*
 * Plays whole games through the rules and checks what comes of them: board, score, gems, undo,
 * save, tutorial and the offer to continue. Most tests lay out a board as text with PlayOn, act
 * through Swipe or a direct call on Rules, and compare the board's text, its tile IDs or the
 * records on gc_stack.l_stack. In that text slashes part the rows, a dot is an empty cell, and row
 * 0 comes first, which is the row that DOWN slides towards.
 */
using Newtonsoft.Json;
using static Landwright.Game.MoveDirection;

namespace Landwright.Tests.Game;

public class ClassicGameTests : RulesTest
{
    /// <summary>
    /// A full board with no two equal neighbours, so no swipe can slide or merge anything.
    /// </summary>
    const string Stuck = "1 2 1 2 / 2 1 2 1 / 1 2 1 2 / 2 1 2 1";

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_game_is_played_to_its_end_with_power_ups_and_a_restart(int size)
    {
        (Player.b_expand_use_5_5, Player.b_expand_use_6_6, Player.b_freeItemTwoTimes) = (size == 5, size == 6, true);
        Rules.Play(false);
        Assert.Equal((size, 2), (OwnBoard.size_x, OwnBoard.GetFilledCount()));
        for (var i = 0; i < 30; i++)
            Swipe(AnyDirection());
        UseEveryPowerUp();

        var before = Snapshot();
        PauseFor(60);
        Relaunch();
        Assert.Equal(before, Snapshot());
        // The uses are read after Relaunch, so they must have come back with the game and not
        // merely stayed in memory.
        Assert.All(Enum.GetValues<GC_Power.Type>()[..4], type => Assert.Equal(1, Rules.gc_power.Uses(type)));

        while (Rules.m_state == GameState.Playing)
            Swipe(WorstDirection());
        Assert.True(SlideRules.Current.IsStuck(OwnBoard));
        Assert.Equal(GameState.AskForContinue, Rules.m_state);

        // The score is kept here because the game is finished and relaunched before the high score
        // is compared with it.
        var score = Rules.gc_score.score;
        Rules.Finish();
        Rules.SaveAndQuitSolo();
        Relaunch();
        Assert.Equal((GameState.Start, false), (Rules.m_state, Rules.gc_save.b_hasSave));
        Assert.Equal((1, score), (Player.i_completedGames, Player.I_hScore));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void In_random_games_the_index_holds_undo_restores_and_saving_changes_nothing(int size)
    {
        (Player.b_expand_use_5_5, Player.b_expand_use_6_6) = (size == 5, size == 6);
        // Fixed seeds make a failing game repeatable. Each game runs for at most 120 steps and
        // goes through a save after steps 30, 60, 90 and 120, if it lasts that long.
        for (var seed = 0; seed < 8; seed++)
        {
            Chance.Seed(seed);
            Rules.Reset(false);
            Rules.Play(false);
            for (var step = 0; step < 120 && Rules.m_state == GameState.Playing; step++)
            {
                ActAndPerhapsUndo();
                Boards.AssertIndexed(OwnBoard);
                if (step % 30 == 29)
                    AssertSurvivesSaving();
            }
        }
        Assert.DoesNotContain(Logged, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_swipe_records_its_slides_and_merges_in_order_and_pays_for_them()
    {
        PlayOn("/ 2 2 2 2");
        // The IDs are taken before the swipe, since the records name tiles by ID and the merges
        // change which tiles are on the board.
        var (gems, ids) = (Player.i_coins, OwnBoard.Cells.Where(tile => !tile.b_empty).Select(tile => tile.ID).ToArray());
        Swipe(LEFT);

        var move = Rules.gc_stack.l_stack[^1].mov!;
        // Tile 1 merges into tile 0 at x 0, tile 2 slides to x 1, and tile 3 merges into it there.
        // A null toID marks a plain slide, and the order matters: tile 2 must have its place
        // before tile 3 joins it.
        Assert.Equal([(ids[1], 0, ids[0]), (ids[2], 1, null), (ids[3], 1, ids[2])], move.l_moves.Select(m => (m.ID, m.toX, m.toID)));
        Assert.Equal([1], move.l_movedRow);
        Assert.True(move.b_new);
        // Two pairs of level 2 merge, so the totals come to 4 points and 2 gems a pair.
        Assert.Equal((8, gems + 4), (Rules.gc_score.score, Player.i_coins));
        Assert.Equal((3, 2), (Player.GetCurrentHighestLevel("US"), Player.l_mergedBuildings[3]));
    }

    [Fact]
    public void Merges_beyond_the_tables_pay_by_the_rule_with_the_themes_bonus_and_doubled()
    {
        PlayOn("16 17");
        (Rules.extraGem, Player.b_doubleGem, Player.i_coins) = (3, true, 0);
        Swipe(LEFT);
        // The bonus of 3 is added before the doubling, which gives 246 gems; doubling first would
        // give 243. The score is not doubled.
        Assert.Equal((160, 2 * (120 + 3)), (Rules.gc_score.score, Player.i_coins));
    }

    [Fact]
    public void Of_the_swipes_made_during_an_animation_only_the_newest_fresh_one_counts()
    {
        PlayOn(". 5");
        Swipe(LEFT);
        // Three frames leave the first slide still running, so both swipes below arrive during it
        // and RIGHT must displace UP.
        RunFrames(3);
        SendSwipe(UP);
        SendSwipe(RIGHT);
        RunSeconds(1);
        Assert.Equal([LEFT, RIGHT], Rules.gc_stack.l_stack.Select(step => step.mov!.direction));

        Rules.Shuffle();
        SendSwipe(UP);
        RunSeconds(1);
        // The newest record is still the shuffle, so the swipe sent right behind it was dropped
        // and not played late.
        Assert.NotNull(Rules.gc_stack.l_stack[^1].shf);
    }

    [Fact]
    public void Blocked_swipes_do_not_spoil_the_undo()
    {
        PlayOn("2 1 2 1 / 1 2 1 2 / 2 1 2 1 / . 5 6 7");
        var before = OwnBoard.ToIDs();
        Swipe(LEFT);
        // The first swipe closes up the last row and a new tile fills the gap. Which directions
        // are then blocked depends on that tile, so one is looked up.
        var blocked = MoveDirections.All.ToArray().First(direction => !SlideRules.Current.CanSlide(OwnBoard, direction));
        // Seventy is more than the 64 move records that Swipes_reuse_their_records finds in use,
        // so blocked swipes that each took a record would overwrite the one that the undo needs.
        for (var i = 0; i < 70; i++)
            Swipe(blocked);

        Rules.Reverse();
        Assert.Equal(before, OwnBoard.ToIDs());
    }

    /// <summary>
    /// Levels 16 and 17 merge with each other into 18, in either order, so an undo cannot work out
    /// the two old levels from the result. In the second case the fresh 18 must not merge again
    /// with the 18 beside it in the same swipe.
    /// </summary>
    [Theory]
    [InlineData("2 2 4", "3 4")]
    [InlineData("16 17 . 18", "18 18")]
    [InlineData("17 16", "18")]
    public void An_undone_merge_gives_each_tile_its_own_level_back(string before, string merged)
    {
        PlayOn(before);
        Swipe(LEFT);
        Assert.Equal(merged, WithoutNewTile());

        WaitForRest();
        Rules.Reverse();
        Assert.Equal(before, Boards.Show(OwnBoard));
        Boards.AssertIndexed(OwnBoard);
    }

    [Fact]
    public void Five_steps_can_be_undone_and_no_more()
    {
        PlayOn("5");
        // Seven upgrades take the tile from 5 to 12. Automatic undo then has three seconds to go
        // back as far as it can, and five steps end at 7.
        for (var i = 0; i < 7; i++)
            Rules.Upgrade(0, 0);
        Rules.gc_stack.b_autoReverse = true;
        RunSeconds(3);
        Assert.Equal("7", Boards.Show(OwnBoard));
    }

    [Fact]
    public void The_tutorial_leads_up_then_right_and_goes_on_as_a_real_game()
    {
        Player.b_showedTutorial = false;
        Rules.Play(true);
        foreach (var direction in new[] { LEFT, RIGHT, UP, UP, DOWN })
            Swipe(direction);
        // The closing DOWN must have been refused, or the two 1s in column 1 would have merged.
        Assert.Equal(". 1 /  /  / . 1 1", Boards.Show(OwnBoard));
        Swipe(RIGHT);
        // RIGHT merges the two 1s of the last row into a 2 at x 3 and takes the 1 of row 0 to x 3;
        // the 1 at x 1 is new.
        Assert.Equal(". 1 . 1 /  /  / . . . 2", Boards.Show(OwnBoard));

        Assert.False(Rules.b_tutorial);
        Rules.SaveIfPending();
        Assert.Equal(OwnBoard.ToIDs(), Rules.gc_save.Load()!.map!.ToIDs());
    }

    [Fact]
    public void A_reorder_rescues_a_stuck_board_and_cannot_be_undone()
    {
        // Each level from 1 to 16 occurs once, so nothing can merge. The rotation leaves a step on
        // the stack, which gives the reorder something to clear.
        PlayOn("9 2 14 4 / 5 16 7 8 / 1 10 11 12 / 13 3 15 6");
        Rules.Rotate(false);
        Swipe(UP);
        Assert.Equal(GameState.AskForContinue, Rules.m_state);

        Rules.UsedContinue();
        Rules.ShuffleInOrder();
        // The rows run in alternate directions, so consecutive levels are always neighbours: 1
        // lies next to 5's row end, and 8 next to 9.
        Assert.Equal("4 3 2 1 / 5 6 7 8 / 12 11 10 9 / 13 14 15 16", Boards.Show(OwnBoard));
        Assert.Equal((GameState.Playing, 0, true), (Rules.m_state, Rules.gc_stack.l_stack.Count, Rules.gc_save.Load()!.b_continued));
        Boards.AssertIndexed(OwnBoard);
    }

    [Fact]
    public void The_continue_wheel_offers_what_could_help_and_spares_a_newcomer_the_shuffle()
    {
        PlayOn(Stuck);
        Player.b_new_player_free = true;
        // The offer is drawn at random, hence the repeats. Shuffle has the same chance as the
        // others in the list, yet index 0 must never come up for a newcomer.
        for (var i = 0; i < 30; i++)
        {
            var (rewards, chances) = (new List<UFOReward>(), new List<float>());
            Assert.InRange(Rules.gc_continue.Continue(rewards, chances), 1, 2);
            Assert.Equal([UFOReward.Shuffle, UFOReward.Remove, UFOReward.Upgrade], rewards);
            Assert.Equal([0.2f, 0.2f, 0.2f], chances);
        }
    }

    [Fact]
    public void A_slide_and_an_idle_frame_allocate_nothing()
    {
        const string Rows = "1 1 2 2 / . 3 . 3 / 4 . . 5 / 1 1 1 1";
        PlayOn(Rows);
        var (start, move) = (Boards.Parse(Rows), new MoveArg());
        // An unmeasured first pass takes the one-time allocations, such as those of compiling
        // methods and growing buffers; only the second pass is measured.
        SlideEveryWayAndIdle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        SlideEveryWayAndIdle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void SlideEveryWayAndIdle()
        {
            // The board is copied back from start before each slide, so every direction gets the
            // same full work.
            foreach (var direction in MoveDirections.All)
                Rules.gc_tileMap.MoveTiles(OwnBoard.CopyFrom(start), direction, move.Init());
            RunFrames(5);
        }
    }

    [Fact]
    public void Swipes_reuse_their_records()
    {
        Player.b_expand_use_6_6 = true;
        Rules.Play(false);
        var moves = new HashSet<MoveEvent>();
        for (var i = 0; i < 200; i++)
        {
            Swipe((MoveDirection)(i % 4));
            moves.UnionWith(Rules.gc_stack.l_stack.Select(step => step.mov!));
        }
        // Records are filled again once 64 have been handed out, so a reference kept beyond that
        // shows a later move.
        Assert.Equal(64, moves.Count);
        Assert.Equal(64, moves.SelectMany(move => move.l_creates).Distinct().Count());
    }

    [Fact]
    public void The_developer_operations_leave_a_sound_board()
    {
        PlayOn(Stuck);
        (Rules.gc_score.score, Rules.b_alwaysRetry) = (100, true);
        Swipe(UP);
        // With b_alwaysRetry set, the lost board gives way to a new game of two tiles, and the
        // score drops from 100 to half.
        Assert.Equal((GameState.Playing, 2, 50), (Rules.m_state, OwnBoard.GetFilledCount(), Rules.gc_score.score));

        Action[] cheats =
            [Rules.d_12, Rules.d_16, Rules.d_50, Rules.d_5_5_trail, Rules.d_15, Rules.d_shuffle, Rules.d_gh, Rules.UnlockAllChars];
        foreach (var cheat in cheats)
            cheat();
        RunSeconds(3);
        Rules.d_rewind();
        Rules.d_gameover();
        Rules.d_clear();
        // The exact board depends on the order of the calls above and on their random draws, so
        // adding or moving one can change this text.
        Assert.Equal("1 . 6 1 / 5 . 2 15 / 2 3 1 2 / 4 7 3 4", Boards.Show(OwnBoard));
        Assert.Equal((GameState.AskForContinue, false, 8), (Rules.m_state, Rules.gc_save.b_hasSave, Player.l_charData.Count));
    }

    static string Snapshot() => JsonConvert.SerializeObject(new object[] { OwnBoard, Rules.gc_stack.l_stack, Rules.gc_score.score });

    // Random swipes would take hours to lose a large board: this one merges as little as it can.
    static MoveDirection WorstDirection() => MoveDirections.All.ToArray()
        .MinBy(direction => Rules.gc_ai.GetMoveScore(OwnBoard, direction, null) is >= 0 and var score ? score : int.MaxValue);

    static void UseEveryPowerUp()
    {
        var power = Rules.gc_power;
        WaitForRest();
        power.Rewind(false);
        var lowest = OwnBoard.Index.Values.MinBy(tile => tile.level)!;
        Assert.True(power.Upgrade(false));
        power.FinishSelection(lowest.x, lowest.y, GC_Power.Type.Upgrade, false);
        power.Remove2(false);
        // This tile is looked up only now, because the power-ups before it may have taken earlier
        // tiles off the board.
        var any = OwnBoard.Index.Values.First();
        Assert.True(power.Remove(false));
        power.FinishSelection(any.x, any.y, GC_Power.Type.Remove, false);
        power.Shuffle(true);
    }

    static void ActAndPerhapsUndo()
    {
        WaitForRest();
        var (before, newest) = (OwnBoard.ToIDs(), Rules.gc_stack.l_stack.LastOrDefault());
        var (a, b) = (AnyCell(), AnyCell());
        // Draws 0 to 6 pick a special action and the other 13 a swipe. When the guard of case 4 or
        // 5 fails, the draw falls through to a swipe as well.
        Action act = Chance.Range(0, 20) switch
        {
            0 => Rules.Shuffle,
            1 => () => Rules.Rotate(Chance.Value < 0.5f),
            2 => () => Rules.Swap(a.Cell, b.Cell),
            3 => () => Rules.Upgrade(a.x, a.y),
            4 when OwnBoard.GetFilledCount() > 1 => () => Rules.Remove([a.Cell]),
            5 when a.b_empty => () => Rules.PlaceBuilding(a.x, a.y, 5),
            6 => () => Rules.Upgrade(a.x, a.y, specificLvl: 9),
            _ => () => Swipe(AnyDirection()),
        };
        act();
        // An unchanged newest record means that the action did nothing, and undoing then would
        // take back an older step. Otherwise about three in ten actions are undone.
        if (Rules.gc_stack.l_stack.LastOrDefault() == newest || Chance.Value > 0.3f)
            return;
        WaitForRest();
        Rules.Reverse();
        Assert.Equal(before, OwnBoard.ToIDs());
    }

    static Tile AnyCell() => OwnBoard.Cells[Chance.Range(0, OwnBoard.Cells.Length)];

    static void AssertSurvivesSaving()
    {
        var before = Snapshot();
        Rules.SaveAndQuitSolo();
        Rules.Play(false);
        Assert.Equal(before, Snapshot());
    }
}
