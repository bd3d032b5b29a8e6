/*
 * Checks the stages, levels described by a line of text: how the text is read, how ice and fixed
 * tiles behave in play, and what is remembered afterwards. Tests build a level with LevelText,
 * start it with PlayStage and read the results from Rules. Several start or save an endless game
 * first, because a stage must leave that game's save and the tutorial's limits out of its own
 * play.
 */
using static Landwright.Game.GameController.LEVEL_PROCESS_TYPE;

namespace Landwright.Tests.Game;

public class StageTests : RulesTest
{
    /// <summary>
    /// The sections are parted by @ signs. Under goal, the numbers after l: are read in pairs, a
    /// level and a count: 8,2,9,1,5 gives two of level 8 and one of level 9, and the unpaired 5 is
    /// dropped.
    /// </summary>
    const string Header = "id=7@map=us,4@base=3,0.5@res=t:90|i:1,3@goal=s:500|l:8,2,9,1,5|i:0";

    /// <summary>
    /// Cells are numbered down the columns, so on a board of four the number is x * 4 + y: cell 4
    /// is x 1 in row 0, cell 5 is x 1 in row 1, and 15 is the far corner.
    /// </summary>
    static readonly string IcyLevel =
        LevelText(Header, (0, "l:3|t:FREEZE|c:3"), (4, "l:3"), (5, "l:1|t:UNMOVABLE"), (15, "l:1|t:UNFILLED"));

    [Fact]
    public void A_level_text_gives_its_goals_limits_and_cells()
    {
        PlayStage(IcyLevel + "\n");
        var level = Rules.CurLevelConfigData!;

        Assert.Equal(("7", "US", 4, new NewTiles(3, 0.5f)), (level.id, Rules.LevelMapId(), level.mapSize, level.NewTiles));
        Assert.Equal((90, "1,3"), (level.restricts!.time, level.restricts.BarredItemList));
        Assert.Equal((500, true), (level.target.score, level.target.clearFreezeCount));
        Assert.Equal([new(8, 2), new(9, 1)], level.target.buildingTarget);
        Assert.Equal("3F 3 / . 1# /  / . . . 1#", Boards.Show(OwnBoard));
        Assert.Same(Rules.GetTileProperty(0), Assert.Single(Rules.FreezeTiles()).tileProperty);
        Assert.Equal(3, Rules.GetTileProperty(0)!.rewindData.count);
        Assert.True(Rules.TimeLimit && Rules.ScoreTarget);
        Assert.True(Rules.IsMoveable(OwnBoard, 0, 0) && !Rules.IsMoveableAfterRebuild(OwnBoard, 1, 1));
    }

    [Theory]
    [InlineData("#", "")]
    [InlineData("@goal=s:500|l:8,2,9,1,5|i:0", "")]
    [InlineData("s:500|l:8,2,9,1,5|i:0", "")]
    [InlineData("us,4", "")]
    [InlineData("us,4", "us,3")]
    [InlineData("3,0.5", "three")]
    [InlineData("t:90", "t90")]
    [InlineData("UNMOVABLE", "2")]
    [InlineData("@14=", "")]
    [InlineData("@14=", "@14")]
    public void A_flawed_level_is_logged_and_missing(string sound, string flawed)
    {
        // Each case spoils one piece of a sound level. Replace leaves the text as it is when the
        // piece is absent, so the first argument must occur in IcyLevel or the level would load
        // and the test fail.
        PlayStage(IcyLevel.Replace(sound, flawed), id: 999);
        Assert.Null(Rules.CurLevelConfigData);
        Assert.NotEqual(GameState.Playing, Rules.m_state);
        Assert.Contains(Logged, line => line.Message.StartsWith("Oh,Dear"));
    }

    [Theory]
    [InlineData("c:2", "3f", "3F 3")]
    [InlineData("c:1", "3", "3f 3")]
    public void A_rewound_merge_gives_the_ice_back_the_layer_that_it_broke(string ice, string merged, string rewound)
    {
        PlayStage(LevelText(Header, (0, $"l:3|t:FREEZE|{ice}"), (4, "l:3")));
        Swipe(MoveDirection.LEFT);
        // A merge on ice takes off a layer and leaves the tile at level 3 instead of raising it to
        // 4, so the undo has to restore the ice as well as the second tile.
        Assert.Equal(merged, WithoutNewTile());

        WaitForRest();
        Rules.gc_power.Rewind(true);
        Assert.Equal(rewound, Boards.Show(OwnBoard));
        Assert.Equal(1, Rules.FreezeTileCount());
    }

    [Fact]
    public void A_stage_is_played_until_it_is_stuck_replayed_won_and_remembered()
    {
        // This endless game is saved before the stage starts, and the last assertion finds it
        // untouched after the stage was lost, replayed and won.
        PlayOn("5");
        Rules.SaveAndQuitSolo();
        PlayStage(IcyLevel);
        Swipe(MoveDirection.LEFT);
        Assert.StartsWith("3f / ", WithoutNewTile());
        WaitForRest();
        Rules.gc_power.Rewind(true);
        Assert.Equal(3, OwnBoard.GetTile(1, 0).level);

        var newLevels = new SortedSet<int>();
        while (Rules.m_state == GameState.Playing)
        {
            Swipe(AnyDirection());
            // Gathers the level of the tile that each swipe added; with base=3,0.5 in the header
            // only 2 and 3 may turn up.
            newLevels.UnionWith(Rules.gc_stack.l_stack.Select(step => step.mov!.l_creates[0].level));
        }
        Assert.Equal([2, 3], newLevels);
        // The two fixed tiles still have level 1 in their own cells, however many swipes went past
        // them.
        Assert.Equal((GameState.AskForContinue, 1, 1), (Rules.m_state, OwnBoard.GetTile(1, 1).level, OwnBoard.GetTile(3, 3).level));

        Rules.GameOverRestart();
        // The restart brings back the ice, which shows that the level is laid out anew.
        Assert.Equal((GameState.Playing, 1), (Rules.m_state, Rules.FreezeTileCount()));
        PauseFor(1);
        Rules.FinishLevel();
        Rules.QuitLevelMode();

        Relaunch();
        Assert.Equal((2, true, false), (Rules.GetLastLevelId(), Rules.IsFinishLevel(1), Rules.IsFinishLevel(2)));
        Assert.Equal(2, Rules.GetLevelData(PLAY_COUNT));
        Assert.Equal("5", Boards.Show(Rules.gc_save.Load()!.map!));
    }

    [Fact]
    public void Every_way_out_of_a_stage_drops_the_level_and_keeps_the_endless_game()
    {
        PlayOn("5");
        Rules.SaveAndQuitSolo();
        Action[] exits = [Rules.GameOverBack, Rules.SaveAndQuitSolo, () => Rules.Quit(true)];
        // The exits share one saved game, so each also proves that the one before it left the save
        // in order.
        Assert.All(exits, exit =>
        {
            PlayStage(IcyLevel);
            exit();
            Assert.Equal((GameMode.Normal, false, null), (Rules.m_mode, Rules.IsPlaying, Rules.CurLevelConfigData));
            Rules.Play(false);
            Assert.Equal("5", Boards.Show(OwnBoard));
        });
    }

    [Fact]
    public void An_abandoned_tutorial_does_not_lock_a_stage_to_one_direction()
    {
        Player.b_showedTutorial = false;
        Rules.Play(true);
        Rules.SaveAndQuitSolo();
        PlayStage(LevelText(Header, (5, "l:4")));
        // The abandoned tutorial was waiting for UP. DOWN must work here all the same and take the
        // 4 from row 1 to row 0.
        Swipe(MoveDirection.DOWN);

        Assert.Equal(". 4", WithoutNewTile());
        Assert.False(Rules.CurLevelConfigData!.target.clearFreezeCount);
    }

    [Fact]
    public void The_records_end_at_the_last_stage_and_keep_the_best_figures()
    {
        Rules.debug_unlock1tox(4);
        Assert.Equal((5, true), (Rules.GetLastLevelId(), Rules.IsFinishLevel(5)));
        Rules.UnLockAllLevels();
        Rules.LevelId = GameController.LevelMaxCount;
        // The later score of 40 must not replace 70, while the 2 stars must replace 0.
        Rules.levelModeProcess.Update(Rules.LevelId, score: 70, star: 0);
        Rules.UpdateLevelProcess(HIGH_SCORE, 40);
        Rules.UpdateLevelProcess(STAR, 2);
        Rules.FinishLevel();

        Relaunch();
        // Winning the last stage does not move on to 211, and numbers outside 1 to 210 count as
        // not finished.
        Assert.Equal((210, false, false), (Rules.GetLastLevelId(), Rules.IsFinishLevel(0), Rules.IsFinishLevel(211)));
        Assert.Equal("highestScore:70,star:2,playcount:0", Rules.levelModeProcess.levelData[210].ToString());
    }
}
