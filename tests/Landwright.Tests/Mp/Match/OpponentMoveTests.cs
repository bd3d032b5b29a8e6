using Landwright.Scenes;
using Landwright.Tests.Board;

namespace Landwright.Tests.Mp;

public sealed class OpponentMoveTests : MatchTest
{
    const string Mirrored = "ai_0";
    const float Step = 0.15f;

    readonly TileViewController_Ghost mirror;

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

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_swipe_slides_at_once_and_shows_what_it_built_and_brought_in_its_second_step(
        string rows, string character, int created, string cell, string during, string after)
    {
        Mirror.s_cID = character;
        Boards.Fill(BoardOf(Mirrored), rows);
        mirror.InitFromPlayer();
        var (x, y) = (cell[0] - '0', cell[2] - '0');
        var slot = mirror._pool_index;

        Send(new()
        {
            mv = MoveDirection.LEFT,
            cr = created < 0 ? null : new() { l_creates = [new() { x = 3, y = 3, level = 1, type = (CreateType)created }] },
        });
        Assert.Equal((slot + 1) % TileViewController_Ghost.RingSize, mirror._pool_index);
        RunFrames(2);
        Assert.Equal(during, Look(x, y));
        RunSeconds(Step + 0.05);
        Assert.Equal(after, Look(x, y));
        RunSeconds(1);
        AssertDrawn();
    }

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
        Assert.All(mirror.Ring, slot => Assert.Empty(slot.merged));
        AssertDrawn();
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
        Assert.Equal("2 standing", Look(0, 0));

        Send(new() { rw = true });
        Assert.Equal(". 1 . 1", Boards.Show(BoardOf(Mirrored)));
        Assert.Equal(("none", "1 hidden"), (Look(0, 0), Look(3, 0)));
        RunSeconds(TileViewController_Ghost.UndoDelay + 0.02);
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
        Boards.Fill(BoardOf(Mirrored), ". 3 . 3");
        Send(new() { mv = MoveDirection.LEFT });
        RunSeconds(1);
        AssertDrawn();
        Assert.Equal("4 standing", Look(0, 0));
    }

    // What stands on a cell: its level and whether it is hidden, waits aside, slides, plays a clip (grows, pops) or stands at rest on its cell.
    string Look(int x, int y)
    {
        if (mirror.TileViews.Values.SingleOrDefault(view => (view.x, view.y) == (x, y)) is not { } view)
            return "none";
        var at = view.Node.LocalPosition;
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
        Assert.Equal(mirror.TileViews.Count, mirror.tiles.Children.Count(tile => tile.ActiveSelf));
    }

    static void Send(GhostEvent change) => Match.ReceiveGhostData(new() { index = Mirror.i_index, ev = change });
}
