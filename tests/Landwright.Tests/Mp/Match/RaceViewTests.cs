/*
 * Checks the race display, which ranks the players by score and shows a window of scores. The
 * constructor builds the art before the layout and makes entries for two other players, one fewer
 * than the match seats. The tests start a match, activate the display and let frames run, since it
 * takes up scores and players as frames pass.
 */
using Landwright.Scenes;

namespace Landwright.Tests.Mp;

public sealed class RaceViewTests : MatchTest
{
    readonly MpComponent race;

    public RaceViewTests()
    {
        new Node("Art").Add(ArtRegistry.Build()).Node.SetParent(SceneTree.Root);
        race = RaceLayout.Build(others: 2);
        SceneTree.Root.AddChild(race.Node);
    }

    [Fact]
    public void The_race_ranks_by_score_crowns_the_leaders_and_moves_its_window_at_each_five_thousand()
    {
        StartQuietMatch(Chars.ids[0], "1 2");
        race.SetActive(true);
        Rules.gc_score.score = 5000;
        Rules.gc_ghost.GetPlayer("ai_0")!.i_score = 5000;
        Rules.gc_ghost.GetPlayer("ai_1")!.i_score = 1200;
        RunFrames(2);

        Assert.Equal([Own, "ai_0", "ai_1", "ai_2"], race.Ranking.Select(player => player.ID));
        Assert.Equal(new Vector2(5000, 10000), race.v2_range_score);
        // The own player and ai_0 tie at 5000, so both wear a crown; ai_1 with 1200 does not.
        Assert.Equal([true, true, false], race.l_statusView.Take(3).Select(plate => plate.go_crown.ActiveSelf));
        // A score of 1200 lies below the window's lower end of 5000, so the goal stays at 0 and
        // does not go negative.
        Assert.Equal(0, race.l_scoreViewsOthers[1].f_goal);
    }

    [Fact]
    public void A_player_more_than_the_entries_is_told_and_a_player_who_leaves_resets_the_race()
    {
        StartQuietMatch(Chars.ids[0], "1 2");
        race.SetActive(true);
        RunFrames(2);
        Assert.Contains(Logged, line => line is (LogLevel.Error, "Too many players to display"));
        // Only the expected errors are taken out, once checked; warnings stay in the list for the
        // next assertion.
        Logged.RemoveAll(line => line.Level == LogLevel.Error);

        Match.RemovePlayer("ai_0");
        RunFrames(1);
        Assert.Contains(Logged, line => line is (LogLevel.Warning, "View desynced, reinitializing"));
        // The frame that notices the missing player only logs and resets; the ranking is read
        // after one more frame.
        RunFrames(1);
        Assert.Equal(["ai_1", "ai_2", Own], race.Ranking.Select(player => player.ID).Order());
    }
}
