/*
 * Checks that the small boards of the other players, and the items flying between boards, follow
 * the match state. The constructor puts the own board, the opponent boards and the flight layer
 * into the shared scene tree. A test then starts a match and calls Rebind, which ties the views to
 * the seated players, so Rebind has to come after the start and again after a seat or a player's
 * standing is changed by hand. From there the tests swipe or feed messages to the receiving
 * methods, let frames run, and compare views with rules. AssertMirrored does that comparison for
 * the long random match.
 */
using Landwright.Scenes;
using Landwright.Tests.Board;

namespace Landwright.Tests.Mp;

public sealed class OpponentBoardTests : MatchTest
{
    readonly TileViewController own;
    readonly OpponentBoards opponents;
    readonly PassViewController flights;

    public OpponentBoardTests()
    {
        own = BoardFixture.Show();
        opponents = OpponentLayout.Build();
        flights = OpponentLayout.Flights();
        SceneTree.Root.AddChild(opponents.Node);
        SceneTree.Root.AddChild(flights.Node);
    }

    public static TheoryData<string> Characters => [.. Chars.ids];

    /// <summary>
    /// Plays the whole match once for each character id, since a character brings its own skills to
    /// the boards.
    /// </summary>
    [Theory]
    [MemberData(nameof(Characters))]
    public void Every_other_board_is_drawn_as_its_mirror_through_a_match_of_swipes_stones_bombs_and_skills(string character)
    {
        StartMatch(character, second: 3, third: 7, fourth: 8);
        own.Active();
        opponents.Rebind();
        Assert.Equal(["ai_0", "ai_1", "ai_2"], opponents.l_tileView_ghost.Select(view => view.s_playerID));
        // Up to 240 swipes, 20 frames apart, with a comparison after swipes 40, 80 and so on. A
        // match that ends early stops the loop, and the comparison after it still covers the final
        // state.
        for (var swipe = 1; swipe <= 240 && Rules.m_state == GameState.Playing; swipe++)
        {
            SendSwipe(AnyDirection());
            RunFrames(20);
            if (swipe % 40 == 0)
                AssertMirrored();
        }
        AssertMirrored();
    }

    /// <summary>
    /// One computer player is added, so of the three opponent views the first is bound to ai_0,
    /// while the other two keep an empty id and an inactive parent. Leaving the match must unbind
    /// them all.
    /// </summary>
    [Fact]
    public void A_seat_takes_the_board_of_its_place_after_the_own_and_an_empty_seat_leaves_its_board_hidden()
    {
        Session.HostLocally("Me", Chars.ids[0], 1, false);
        RTMXRoomHandler.Instance.AddAIs(1, false);
        Session.RTMX_Start();
        opponents.Rebind();

        Assert.Equal(["ai_0", "", ""], opponents.l_tileView_ghost.Select(view => view.s_playerID));
        Assert.Equal([true, false, false], opponents.l_tileView_ghost.Select(view => view.go_parent.ActiveSelf));

        Rules.LeaveMultiplayer();
        Assert.Empty(opponents.Bound);
    }

    [Fact]
    public void An_item_flies_from_board_to_board_at_each_board_s_size_and_leaves_when_the_match_ends()
    {
        StartQuietMatch(Chars.ids[0], "1 2 / . 3");
        opponents.Rebind();
        var mirror = opponents.Of("ai_0")!;
        var flight = flights.l_pool[0];

        // The stone goes from seat 2, here ai_0, to the own seat 1, so the flight begins on the
        // small mirror at its scale and ends on the full-sized own board.
        Rules.gc_surv.ReceivePassStone(new() { i_from = 2, i_to = 1, x_from = 1, y_from = 1, x_to = 2, y_to = 2, level = -2, time = Rules.gc_time.f_time });
        RunFrames(1);
        Assert.True(flight.IsFlying);
        Assert.Equal(TileViewController_Ghost.Scale, flight.Node.LocalScale.X, 0.05f);
        // The tolerance of 10 units allows for the way already covered in the one frame that has
        // run.
        Assert.Equal(mirror.CellPosition(1, 1).X, flight.Node.Position.X, 10f);

        // Looks 0.1 s before landing, when scale and place must be nearly those of the target
        // cell. The 0.3 s that follow carry the clock about 0.2 s past the landing.
        RunSeconds(DebugSettings.Instance.f_surv_pass_duration - 0.1f);
        Assert.Equal(1, flight.Node.LocalScale.X, 0.1f);
        Assert.Equal(own.trans_tile(2, 2).Node.Position.X, flight.Node.Position.X, 10f);
        RunSeconds(0.3f);
        Assert.False(flight.IsFlying);

        // The bomb goes the other way, from the own board to ai_0, and takes the second pool entry
        // although the first is free again.
        Rules.gc_surv.ReceivePassBomb(new() { i_from = 1, i_to = 2, x_from = 0, y_from = 0, x_to = 0, y_to = 0, i_bID = 1, b_new = true, time = Rules.gc_time.f_time });
        RunSeconds(0.4f);
        // A bomb waits before it sets off: at 0.4 s it already counts in Flying but its pool entry
        // does not fly yet, and at 0.6 s it does. Code that asks whether anything is under way
        // must therefore use the count.
        Assert.Equal((false, 1), (flights.l_pool[1].IsFlying, flights.Flying));
        RunSeconds(0.2f);
        Assert.True(flights.l_pool[1].IsFlying);

        // The match is left while the bomb is still in the air, so the zero below shows that
        // leaving ends a flight and not merely that it landed.
        Rules.LeaveMultiplayer();
        Assert.Equal(0, flights.Flying);
    }

    [Fact]
    public void A_board_shows_its_character_s_add_on_and_makes_no_tile_view_in_a_match_once_its_pool_is_ready()
    {
        StartMatch(Chars.ids[0], second: 5, third: 3, fourth: 8);
        // The pools are filled before play, so that the child count at the end can be held against
        // PoolSize: one view made during a swipe would push it over.
        opponents.l_tileView_ghost.ForEach(mirror => mirror.PreparePools());
        opponents.Rebind();
        var (rocket, hole, neither) = (opponents.Of("ai_0")!, opponents.Of("ai_1")!, opponents.Of("ai_2")!);
        // The second character given to StartMatch shows the rocket, the third the hole and the
        // fourth neither, so each add-on is also checked for being hidden where it does not
        // belong.
        Assert.Equal((true, false), (rocket.rocketView.Node.ActiveSelf, rocket.holeView.Node.ActiveSelf));
        Assert.Equal(ResourceController.Instance.GetRocketSprite(Match.GetPlayerByID("ai_0")!.i_index), rocket.rocketView.spr_rocket.SpriteName);
        Assert.Equal((false, true), (hole.rocketView.Node.ActiveSelf, hole.holeView.Node.ActiveSelf));
        Assert.Equal((false, false), (neither.rocketView.Node.ActiveSelf, neither.holeView.Node.ActiveSelf));

        for (var swipe = 0; swipe < 120 && Rules.m_state == GameState.Playing; swipe++)
        {
            SendSwipe(AnyDirection());
            RunFrames(20);
        }
        Assert.All(opponents.l_tileView_ghost, mirror => Assert.Equal(TileViewController_Ghost.PoolSize, mirror.tiles.Children.Count));
    }

    [Fact]
    public void A_board_whose_player_is_out_shrinks_with_its_shadow_greyed_and_the_winner_s_never_does()
    {
        StartQuietMatch(Chars.ids[0], "1 2");
        (Match.GetPlayerByID("ai_0")!.b_finished, Match.GetPlayerByID("ai_0")!.i_place) = (true, 2);
        (Match.GetPlayerByID("ai_1")!.b_finished, Match.GetPlayerByID("ai_1")!.i_place) = (true, 1);
        // Binding twice shows that the shrink does not add up: the shadow must stand at Scale
        // times GameOverScale after the second Rebind too, not at Scale times its square.
        for (var bind = 0; bind < 2; bind++)
        {
            opponents.Rebind();
            var (out_, winner) = (opponents.Of("ai_0")!, opponents.Of("ai_1")!);
            Assert.Equal((true, false), (out_.b_gameover, winner.b_gameover));
            Assert.Equal(TileViewController_Ghost.Scale * TileViewController_Ghost.GameOverScale, out_.go_shadow.LocalScale.X, 0.001f);
            Assert.Equal(TileViewController_Ghost.Scale, winner.go_shadow.LocalScale.X, 0.001f);
            var seat = GameUtils.PlayerIndexToColor(Match.GetPlayerByID("ai_0")!.i_index);
            // The grey is the mean of the seat's colour and 0.5: a red part of 1 becomes 0.75, and
            // one of 0 becomes 0.25.
            Assert.Equal((seat.R + 0.5f) / 2, out_.tex_shadow.Color.R, 0.01f);
        }
    }

    [Fact]
    public void Two_other_players_who_exchange_boards_see_each_board_fly_from_the_other_s_place_at_its_size()
    {
        StartQuietMatch(Chars.ids[0], "1 2");
        opponents.Rebind();
        // The skill acts on the user and the next player. The user is chosen so that neither of
        // the two is the own player, because only then do both boards have a mirror to watch.
        var user = Match.l_players.First(player => !Match.IsSelf(player.s_uID) && Rules.gc_surv.GetNextPlayer(player) is { } next && !Match.IsSelf(next.s_uID));
        var partner = Rules.gc_surv.GetNextPlayer(user)!;
        var (a, b) = (opponents.Of(user.s_uID)!, opponents.Of(partner.s_uID)!);
        Boards.Fill(BoardOf(user.s_uID), "3 3");
        Boards.Fill(BoardOf(partner.s_uID), "5");

        Match.ReceiveSkill(new() { uID = user.s_uID, ID = Skill.bronnet, lvl = 1 });
        // By this time the swap has just begun: each body is drawn near the other's parent, within
        // 60 units to allow for the way already flown. Its local scale is about 1, as both mirrors
        // have the same size.
        RunSeconds(0.3);
        RunFrames(1);
        Assert.InRange(Vector3.Distance(a.body.Position, b.go_parent.Position), 0, 60);
        Assert.InRange(Vector3.Distance(b.body.Position, a.go_parent.Position), 0, 60);
        Assert.Equal(1, a.body.LocalScale.X, 0.05f);
        Assert.Equal(1, b.body.LocalScale.X, 0.05f);
        // The bodies must end at local zero exactly, or a board would stay shifted from its frame
        // after the swap.
        RunSeconds(TileViewController_Ghost.SwapTime);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (a.body.LocalPosition, b.body.LocalPosition));
        Assert.True(a.IsDrawn() && b.IsDrawn());
        Assert.Equal("5", Boards.Show(BoardOf(user.s_uID)));
    }

    [Fact]
    public void What_a_peer_sends_out_of_bounds_is_refused_or_cut_to_size_and_the_boards_stay_whole()
    {
        StartQuietMatch(Chars.ids[0], "1 2");
        var (first, second, third) = (Match.GetPlayerByID("ai_0")!, Match.GetPlayerByID("ai_1")!, Match.GetPlayerByID("ai_2")!);
        second.s_theme = "../../title";
        // The match has four seats, so index 7 belongs to none of them, and Rebind must leave the
        // third view unbound.
        third.i_index = 7;
        opponents.Rebind();

        // A seat off the table has no board; a theme that the game lacks is drawn in the first.
        Assert.Equal(["ai_0", "ai_1", ""], opponents.l_tileView_ghost.Select(view => view.s_playerID));
        var strange = opponents.Of("ai_1")!;
        Assert.Equal((ThemeController.DefaultTheme, $"{ThemeController.DefaultTheme}_slab"), (strange.s_theme, strange.spr_island.SpriteName));

        // A snapshot of levels and bomb ids at the ends of their bytes.
        var snapshot = new GhostSync();
        (int Level, int Bomb)[] extremes = [(127, Tile.NoBomb), (-128, Tile.NoBomb), (Tile.BombLevel, short.MaxValue), (Tile.BombLevel, short.MinValue), (Tile.DiamondLevel, Tile.NoBomb)];
        foreach (var (k, (level, bomb)) in extremes.Index())
        {
            // The five cases fill cells (0,0) to (0,3) and then (1,0). Their ids run from 900 to
            // 904 and must differ, as the views are counted by id below.
            var entry = GameUtils.Tile2Int(k / 4, k % 4);
            (snapshot.lvls[entry], snapshot.ids[entry], snapshot.bids[entry], snapshot.belong[entry]) = (level, $"{900 + k}", bomb, Tile.NoOwner);
        }
        Match.ReceiveGhostData(new() { index = first.i_index, t = Rules.gc_time.f_time, sync = snapshot });
        var mirror = opponents.Of("ai_0")!;
        Assert.True(mirror.IsDrawn(), mirror.LogIDs());
        Assert.Equal(extremes.Length, mirror.TileViews.Count);
        Assert.All(mirror.TileViews.Values, view => Assert.False(string.IsNullOrEmpty(view.spr_building.SpriteName)));

        // Sent from a clock far ahead or far behind: no flight lasts longer than a flight does.
        var duration = DebugSettings.Instance.f_surv_pass_duration;
        // Both offsets lie far beyond the flight time. The item must still be in the air after one
        // frame, even when its stamp is 1000 s old, and gone 0.1 s after a normal flight.
        foreach (var offset in (float[])[1000, -1000])
        {
            // Empties the layer first, so that the count of one below belongs to this offset
            // alone.
            flights.Reset();
            Rules.gc_surv.ReceivePassStone(new() { i_from = first.i_index, i_to = 1, x_from = 0, y_from = 0, x_to = 1, y_to = 1, level = 2, time = Rules.gc_time.f_time + offset });
            RunFrames(1);
            Assert.Equal(1, flights.Flying);
            RunSeconds(duration + 0.1);
            Assert.Equal(0, flights.Flying);
        }
    }

    /// <summary>
    /// Gives the views 60 frames of 1/60 s, one second, to finish their clips while the game
    /// controller is disabled, then asks every bound view whether it matches its player's board.
    /// Without the pause a tile still sliding could count as a difference. The controller is
    /// enabled again before the assertions, so a swipe loop can go on afterwards.
    /// </summary>
    void AssertMirrored()
    {
        GameController.Instance.Enabled = false;
        for (var frame = 0; frame < 60; frame++)
            Runtime.Frame(1 / 60.0);
        GameController.Instance.Enabled = true;
        foreach (var (id, view) in opponents.Bound)
            Assert.True(view.IsDrawn(), $"{id}: {BoardOf(id).ToIDs()} is drawn as {string.Join(',', view.TileViews.Values.Select(tile => $"{tile.ID}_{tile.level}@{tile.x}{tile.y}"))}");
    }
}
