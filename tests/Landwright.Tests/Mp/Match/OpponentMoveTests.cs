/*
 * Checks how one opponent's board is drawn from the events received for it: swipes, undos, tiles
 * created, removed or upgraded, and shuffles. A test fills the board of ai_0, calls InitFromPlayer
 * so that the drawing starts from those tiles, and sends an event through Send or GC_Ghost. It
 * then steps the clock and reads the drawing with Look or Arrangement. A swipe is drawn in two
 * steps: tiles slide at once, and merged or new tiles appear a Step later, kept meanwhile in a
 * slot of a ring. AssertDrawn closes most tests by comparing the resting picture with the board.
 */
using Landwright.Scenes;
using Landwright.Tests.Board;

namespace Landwright.Tests.Mp;

public sealed class OpponentMoveTests : MatchTest
{
    const string Mirrored = "ai_0";
    /// <summary>
    /// Seconds from a swipe to its second step. The tests wait 0.05 s longer, so that a frame
    /// falling just short of the boundary does not matter.
    /// </summary>
    const float Step = 0.15f;

    readonly TileViewController_Ghost mirror;

    /// <summary>
    /// The match has to start before Rebind, and Rebind has to run before Of, which finds a view by
    /// the id of the player bound to it.
    /// </summary>
    public OpponentMoveTests()
    {
        BoardFixture.Show();
        var opponents = OpponentLayout.Build();
        SceneTree.Root.AddChild(opponents.Node);
        StartQuietMatch(Chars.ids[0], "1");
        opponents.Rebind();
        mirror = opponents.Of(Mirrored)!;
    }

    static PlayerState Mirror => Match.GetPlayerByID(Mirrored)!;

    /// <summary>A swipe of the mirrored player, and where a tile stands, at what level and whether it shows, just after it and after its second step.</summary>
    public static TheoryData<string, string, int, string, string, string> Swipes => new()
    {
        // rows, character, new tile (-1 none, else its creation type), watched cell, right after the swipe, after the second step
        { "1 . 2", Chars.orvosk, -1, "1,0", "2 sliding", "2 standing" },
        { "1 1", Chars.orvosk, -1, "0,0", "2 aside", "2 playing" },
        { "6 6", Chars.orvosk, -1, "0,0", "none", "none" },
        { "6 6", Chars.velisse, -1, "0,0", "7 aside", "7 playing" },
        { "1 . 2", Chars.orvosk, (int)CreateType.Normal, "3,3", "1 hidden", "1 playing" },
        { "1 . 2", Chars.orvosk, (int)CreateType.Pass, "3,3", "1 hidden", "1 standing" },
    };

    /// <summary>
    /// The same pair can end differently by character: "6 6" leaves nothing for one and a 7 for the
    /// other, so the character is part of the case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_swipe_slides_at_once_and_shows_what_it_built_and_brought_in_its_second_step(
        string rows, string character, int created, string cell, string during, string after)
    {
        Mirror.s_cID = character;
        Boards.Fill(BoardOf(Mirrored), rows);
        // Fill changes the board without telling the drawing, so the view must be set up again
        // before an event can refer to these tiles.
        mirror.InitFromPlayer();
        // Reads the single digits at places 0 and 2 of the text: "3,3" gives x = 3 and y = 3.
        var (x, y) = (cell[0] - '0', cell[2] - '0');
        var slot = mirror._pool_index;

        Send(new()
        {
            mv = MoveDirection.LEFT,
            cr = created < 0 ? null : new() { l_creates = [new() { x = 3, y = 3, level = 1, type = (CreateType)created }] },
        });
        // A swipe takes one ring slot as soon as it is received, before any frame has run. The
        // remainder brings the last slot back to 0.
        Assert.Equal((slot + 1) % TileViewController_Ghost.RingSize, mirror._pool_index);
        RunFrames(2);
        Assert.Equal(during, Look(x, y));
        RunSeconds(Step + 0.05);
        Assert.Equal(after, Look(x, y));
        RunSeconds(1);
        AssertDrawn();
    }

    /// <summary>
    /// The first swipe turns "1 1 . 2" into "2 2" and joins the two 3s; the second joins the two
    /// 2s. Both slots thus hold merges at once, because no frame runs between the two sends.
    /// </summary>
    [Fact]
    public void Swipes_close_together_each_keep_their_own_slot_and_the_ring_turns_round()
    {
        Boards.Fill(BoardOf(Mirrored), "1 1 . 2 / 3 . 3");
        mirror.InitFromPlayer();
        var first = mirror._pool_index;
        Send(new() { mv = MoveDirection.LEFT });
        Send(new() { mv = MoveDirection.RIGHT });
        Assert.Equal((first + 2) % TileViewController_Ghost.RingSize, mirror._pool_index);
        Assert.NotEmpty(mirror.Ring[first].merged);
        Assert.NotEmpty(mirror.Ring[(first + 1) % TileViewController_Ghost.RingSize].merged);

        RunSeconds(Step + 0.05);
        // A slot must be empty once its second step has played, or the next swipe to reach it
        // round the ring would play old merges again.
        Assert.All(mirror.Ring, slot => Assert.Empty(slot.merged));
        AssertDrawn();
        // Sends as many swipes as the ring has slots, so the index must come back to where it
        // stood.
        for (var swipe = 0; swipe < TileViewController_Ghost.RingSize; swipe++)
            Send(new() { mv = swipe % 2 == 0 ? MoveDirection.UP : MoveDirection.DOWN });
        Assert.Equal((first + 2) % TileViewController_Ghost.RingSize, mirror._pool_index);
        RunSeconds(1);
        AssertDrawn();
    }

    [Fact]
    public void An_undone_merge_shrinks_and_its_two_halves_slide_back_apart()
    {
        Boards.Fill(BoardOf(Mirrored), ". 1 . 1");
        mirror.InitFromPlayer();
        Send(new() { mv = MoveDirection.LEFT });
        RunSeconds(1);
        // The undo can only be seen as a shrinking tile and two sliding ones if the merge has come
        // fully to rest first.
        Assert.Equal("2 standing", Look(0, 0));

        Send(new() { rw = true });
        Assert.Equal(". 1 . 1", Boards.Show(BoardOf(Mirrored)));
        // Right after the undo the board already has both halves, but the half at (3,0) stays
        // hidden until UndoDelay has passed, while the merged tile shrinks.
        Assert.Equal(("none", "1 hidden"), (Look(0, 0), Look(3, 0)));
        RunSeconds(TileViewController_Ghost.UndoDelay + 0.02);
        // The returning half sets out from the merged cell (0,0), so just after the delay it must
        // lie between that anchor and its own, and at least one unit short of the latter.
        var arriving = mirror.TileViews.Values.Single(view => (view.x, view.y) == (3, 0));
        Assert.InRange(arriving.Node.LocalPosition.X, Anchor(0, 0).X, Anchor(3, 0).X - 1);
        // The swallowed tile had itself slid in this swipe, so it too slides back.
        Assert.Equal(("1 sliding", "1 sliding"), (Look(1, 0), Look(3, 0)));
        RunSeconds(Step + 0.05);
        Assert.Equal(("1 standing", "1 standing"), (Look(1, 0), Look(3, 0)));
        AssertDrawn();
    }

    [Fact]
    public void A_swipe_naming_a_tile_the_drawing_lacks_draws_the_board_afresh()
    {
        Boards.Fill(BoardOf(Mirrored), "1 . 2");
        mirror.InitFromPlayer();
        // The board is filled a second time without InitFromPlayer, so the swipe speaks of tiles
        // for which the drawing has no views. The two 3s must still end as one 4 at (0,0).
        Boards.Fill(BoardOf(Mirrored), ". 3 . 3");
        Send(new() { mv = MoveDirection.LEFT });
        RunSeconds(1);
        AssertDrawn();
        Assert.Equal("4 standing", Look(0, 0));
    }

    [Fact]
    public void A_computer_players_swipe_that_passes_a_bomb_on_is_played_from_the_tiles_it_slid_before_the_bomb_leaves()
    {
        RTMXRoomHandler.Instance.b_isLocal = true;
        Boards.Fill(BoardOf(Mirrored), "1 1");
        mirror.InitFromPlayer();
        Rules.gc_surv.AddBomb(Mirrored, 3, 1, bID: 2, timer: 0, CreateType.Pass);
        // One swipe short of the number at which a bomb passes on, so the single move below both
        // merges the tiles and sends the bomb away.
        Match.GetBombByID(2)!.i_charge = DebugSettings.Instance.i_surv_bomb_pass_swipes - 1;
        var errors = new List<string>();
        // Collects errors logged during the move only. The log event and the room's local flag are
        // shared with other tests, so both are put back in the finally block even if the move
        // throws.
        void Note(LogLevel level, string line)
        {
            if (level >= LogLevel.Error)
                errors.Add(line);
        }
        Log.Written += Note;
        try
        {
            Rules.gc_ai.Move(Mirrored, MoveDirection.LEFT);
        }
        finally
        {
            Log.Written -= Note;
            RTMXRoomHandler.Instance.b_isLocal = false;
        }

        Assert.Empty(errors);
        // Proves that the bomb did leave in this move; without that, the check of the merge would
        // say nothing about the order of the two.
        Assert.Null(BoardOf(Mirrored).GetBomb(2));
        // The merge waits aside for its second step: the swipe was played, not drawn afresh.
        Assert.Equal("2 aside", Look(0, 0));
        RunSeconds(1);
        AssertDrawn();
    }

    public static TheoryData<MoveDirection> Directions => [MoveDirection.UP, MoveDirection.DOWN, MoveDirection.LEFT, MoveDirection.RIGHT];

    /// <summary>
    /// The board mixes merges and gaps in both rows and columns, so that tiles cross or join
    /// whichever way they are swiped. The undo is watched for 0.6 s instead of 0.4 s, as it has a
    /// delay before the slide.
    /// </summary>
    [Theory]
    [MemberData(nameof(Directions))]
    public void No_tile_is_drawn_behind_a_neighbour_that_stands_behind_it_through_a_swipe_and_its_undo(MoveDirection direction)
    {
        Boards.Fill(BoardOf(Mirrored), "1 2 3 . / 2 . 1 1 / . 3 . 2 / 1 . 3 3");
        mirror.InitFromPlayer();
        AssertOrderedThroughout("at rest", 0);

        Send(new() { mv = direction });
        AssertOrderedThroughout($"{direction}", 0.4f);
        AssertDrawn();
        Send(new() { rw = true });
        AssertOrderedThroughout($"{direction} undone", 0.6f);
        AssertDrawn();
    }

    /// <summary>New and vanishing tiles by their records, and how each plays.</summary>
    public static TheoryData<string, string> Changes => new()
    {
        { "created", "growing" },
        { "created by a skill", "dropping" },
        { "landed", "standing" },
        { "removed", "shrinking" },
        { "removed by a skill", "squeezed" },
        { "upgraded", "popping" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_tile_that_comes_goes_or_rises_outside_a_swipe_plays_its_own_clip(string change, string look)
    {
        Boards.Fill(BoardOf(Mirrored), "1 . 2");
        mirror.InitFromPlayer();
        var board = BoardOf(Mirrored);
        // The tile of level 2 is the only one in column 2, so Single finds it. It is looked up
        // before the change, since a removed tile can't be looked up afterwards.
        var watched = mirror.TileViews.Values.Single(view => view.x == 2);
        switch (change)
        {
            case "removed" or "removed by a skill":
                var removed = new RemoveEvent();
                // The rules change the board first and write their records into the event's list,
                // which Announce then hands to the drawing. The other two branches keep the same
                // order.
                Rules.gc_tileMap.RemoveTiles(board, [new(2, 0)], removed.l_removes, change == "removed" ? RemoveType.Normal : RemoveType.Skill);
                GC_Ghost.Announce(Mirrored, removed);
                break;
            case "upgraded":
                var upgraded = new UpgradeEvent();
                Rules.gc_tileMap.UpgradeTile(board, 2, 0, upgraded.l_upgrades);
                GC_Ghost.Announce(Mirrored, upgraded);
                Assert.Equal(3, watched.level);
                break;
            default:
                var created = new CreateEvent();
                var type = change == "created" ? CreateType.Normal : change == "landed" ? CreateType.Pass : CreateType.Skill;
                Rules.gc_tileMap.AddTile(board, 3, 3, 1, created.l_creates, type);
                GC_Ghost.Announce(Mirrored, created);
                // The view of the new tile must exist as soon as the event is announced, before a
                // frame runs.
                watched = mirror.TileViews.Values.Single(view => (view.x, view.y) == (3, 3));
                break;
        }
        // Follows the least and greatest scale and the greatest height over at most 25 frames,
        // because a clip is known by its extremes and not by how it ends. The loop stops when a
        // removed tile leaves the active tree.
        var (least, most, lift) = (Vector3.One, Vector3.One, 0f);
        for (var frame = 0; frame < 25 && watched.Node.ActiveInTree; frame++)
        {
            (least, most) = (Vector3.Min(least, watched.body.LocalScale), Vector3.Max(most, watched.body.LocalScale));
            lift = Math.Max(lift, watched.body.LocalPosition.Y);
            RunFrames(1);
        }
        // The first match wins, so height is asked before scale. Growing and shrinking both pass
        // below half size and are told apart by whether the view is still active at the end.
        var seen = lift > 50 ? "dropping"
            : most.Y > 1.5f ? "squeezed"
            : least.X < 0.5f ? (watched.Node.ActiveInTree ? "growing" : "shrinking")
            : most.X > 1.1f ? "popping"
            : "standing";
        Assert.Equal(look, seen);
        RunSeconds(1);
        AssertDrawn();
    }

    [Fact]
    public void A_shuffle_scrambles_the_tiles_five_times_and_then_stands_them_as_the_mirror_has_them()
    {
        Boards.Fill(BoardOf(Mirrored), "1 2 3 4 / 5 1 2 3 / 4 5 1 2 / 3 4 5 .");
        mirror.InitFromPlayer();
        var board = BoardOf(Mirrored);
        var before = Arrangement();
        // Exchanges two corner tiles on the board itself, so that the final arrangement differs
        // from the first and the two can't be confused.
        board.SwapTileInstance(board.GetTile(0, 0), board.GetTile(3, 3));
        GC_Ghost.AnnounceShuffle(Mirrored, new());

        // Frames of 1/60 s: each picture falls halfway between two scrambles.
        RunFrames(9);
        // After 9 frames, 0.15 s, the old arrangement still stands. The samples that follow lie 6
        // frames apart, at 0.25 s, 0.35 s and on.
        Assert.Equal(before, Arrangement());
        var seen = new HashSet<string>();
        for (var scramble = 0; scramble < TileViewController_Ghost.Scrambles; scramble++)
        {
            RunFrames(6);
            seen.Add(Arrangement());
        }
        // Scrambles are random, so two may happen to look alike; one repeat is allowed. None may
        // equal the final arrangement, which would give the result away early.
        Assert.True(seen.Count >= TileViewController_Ghost.Scrambles - 1, string.Join(" | ", seen));
        Assert.DoesNotContain(Arrangement(drawn: false), seen);
        RunSeconds(0.1);
        AssertDrawn();
        Assert.Equal(Arrangement(drawn: false), Arrangement());

        // Where the views stand, each on its cell or not, or where the mirror has the tiles.
        string Arrangement(bool drawn = true)
        {
            // A view off its cell by a unit or more gets a "~" after its place. The entries are
            // sorted by id, so that two arrangements compare equal whatever order the collections
            // give.
            var cells = drawn
                ? mirror.TileViews.Values.Select(view => (view.x, view.y, view.ID, at: Vector3.Distance(view.Node.LocalPosition, Anchor(view.x, view.y)) < 1))
                : board.Index.Values.Select(tile => (tile.x, tile.y, ID: tile.ID!, at: true));
            return string.Join(",", cells.OrderBy(cell => cell.ID).Select(cell => $"{cell.ID}@{cell.x}{cell.y}{(cell.at ? "" : "~")}"));
        }
    }

    // Samples the drawing every 0.03 s: of two buildings that overlap, the one lower down stands before the other.
    void AssertOrderedThroughout(string when, float seconds)
    {
        // The time is tested after the sample, so 0 seconds still takes one picture and the end of
        // the span is looked at too.
        for (var t = 0f; ; t += 0.03f)
        {
            // Leaves out inactive views and those parked far to the right while they wait for
            // their second step; these cover nothing.
            var shown = mirror.tiles.Children.Where(tile => tile.ActiveSelf && tile.Position.X < 5000)
                .Select(tile => tile.Get<GhostTileView>()!).Where(view => view.level > 0).ToList();
            foreach (var front in shown)
            {
                foreach (var back in shown)
                {
                    var (a, b) = (front.Node.LocalPosition, back.Node.LocalPosition);
                    // Two views count as overlapping in a column when they are less than three
                    // quarters of a cell apart sideways. The margin of one unit in height keeps
                    // views of the same row, and a view compared with itself, out of the check.
                    if (Math.Abs(a.X - b.X) < 0.75f * BoardLayout.Cell.X && a.Y < b.Y - 1)
                        Assert.True(front.spr_building.Depth > back.spr_building.Depth,
                            $"{when}, {t:0.00} s: {front.ID} at {a} is drawn behind {back.ID} at {b}");
                }
            }
            if (t >= seconds)
                return;
            RunSeconds(0.03);
        }
    }

    // What stands on a cell: its level and whether it is hidden, waits aside, slides, plays a clip (grows, pops) or stands at rest on its cell.
    string Look(int x, int y)
    {
        // SingleOrDefault throws if two views claim the same cell, so a leftover view fails the
        // test instead of being picked at random.
        if (mirror.TileViews.Values.SingleOrDefault(view => (view.x, view.y) == (x, y)) is not { } view)
            return "none";
        var at = view.Node.LocalPosition;
        // The order of the questions matters: a tile that waits aside is also far from its anchor
        // and would otherwise be read as sliding, and a sliding tile may have any scale.
        var state = !view.Node.ActiveInTree ? "hidden"
            : view.Node.Position.X > 5000 ? "aside"
            : Vector3.Distance(at, Anchor(x, y)) > 1 ? "sliding"
            : Math.Abs(view.body.LocalScale.X - 1) > 0.01f ? "playing"
            : "standing";
        return $"{view.level} {state}";
    }

    Vector3 Anchor(int x, int y) => mirror.CellNode(x, y)!.LocalPosition;

    void AssertDrawn()
    {
        Assert.True(mirror.IsDrawn(), $"{Boards.Show(BoardOf(Mirrored))} is drawn as {mirror.LogIDs()}");
        Assert.All(mirror.TileViews.Values, view => Assert.True(view.Node.ActiveInTree && Vector3.Distance(view.Node.LocalPosition, Anchor(view.x, view.y)) < 1));
        // Counts the active nodes as well, since a view dropped from TileViews but left visible
        // would pass the checks above.
        Assert.Equal(mirror.TileViews.Count, mirror.tiles.Children.Count(tile => tile.ActiveSelf));
    }

    static void Send(GhostEvent change) => Match.ReceiveGhostData(new() { index = Mirror.i_index, ev = change });
}
