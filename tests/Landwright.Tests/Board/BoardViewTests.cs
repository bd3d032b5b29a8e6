/*
 * Drives the real board and the rules together and checks that the picture keeps up with the
 * model. The constructor shows the board and starts listening to the log; tests then act through
 * Rules or swipes, run frames, and call BoardFixture.AssertDrawn, which lets the animations end
 * before comparing. The random test also fails on anything logged above Info level.
 */
using Landwright.Driver;

namespace Landwright.Tests.Board;

public sealed class BoardViewTests : RulesTest
{
    readonly TileViewController board;
    readonly List<string> complaints = [];

    public BoardViewTests()
    {
        board = BoardFixture.Show();
        Log.Written += Note;
    }

    public override void Dispose()
    {
        // Log.Written outlives the test, so the handler is removed before the base class cleans
        // up.
        Log.Written -= Note;
        base.Dispose();
    }

    [Fact]
    public void A_press_on_a_cell_lights_its_marks_until_it_lifts()
    {
        var selector = board.cells[5].selector;
        board.Active();
        board.cells[5].Node.SetActive(true);
        selector.Node.SetActive(true);
        var colors = selector.btn.Node.Require<UIButtonColors>();
        var marker = selector.go_offered.Require<Sprite>();
        colors.OnPress(true);
        // The colours fade rather than jump, so frames must pass before the marks reach their
        // pressed values, and again after the lift.
        RunFrames(10);
        Assert.Equal((32 / 255f, 1.064f), (marker.blendColor.A, marker.gammaCorrection), Tolerance);
        colors.OnPress(false);
        RunFrames(30);
        Assert.Equal((0f, 1f), (marker.blendColor.A, marker.gammaCorrection), Tolerance);
    }

    static readonly IEqualityComparer<(float, float)> Tolerance =
        EqualityComparer<(float, float)>.Create((a, b) => Math.Abs(a.Item1 - b.Item1) < 0.01f && Math.Abs(a.Item2 - b.Item2) < 0.01f);

    /// <summary>
    /// Each depth is a base, less 2 for each cell along the line of movement and 16 for each line
    /// across it. The base is 55, but for DOWN and LEFT it is 64 in a line listed as moved and 65
    /// for a merge. LEFT at (2, 3) lies in moved row 3, so it gets 64 - 2 * 2 - 16 * 3 = 12; UP and
    /// RIGHT stay at 55 even when merging.
    /// </summary>
    [Theory]
    [InlineData(MoveDirection.UP, 1, 2, false, 55 - 4 - 16)]
    [InlineData(MoveDirection.UP, 1, 2, true, 55 - 4 - 16)]
    [InlineData(MoveDirection.RIGHT, 1, 2, true, 55 - 2 - 32)]
    [InlineData(MoveDirection.DOWN, 1, 2, false, 64 - 4 - 16)]
    [InlineData(MoveDirection.DOWN, 2, 2, false, 55 - 4 - 32)]
    [InlineData(MoveDirection.DOWN, 2, 2, true, 65 - 4 - 32)]
    [InlineData(MoveDirection.LEFT, 2, 3, false, 64 - 4 - 48)]
    [InlineData(MoveDirection.LEFT, 2, 2, false, 55 - 4 - 32)]
    [InlineData(MoveDirection.LEFT, 2, 2, true, 65 - 4 - 32)]
    public void A_sliding_line_stands_before_the_lines_that_stay_and_a_merge_before_both(MoveDirection direction, int x, int y, bool merging, int depth)
    {
        var move = new MoveEvent { direction = direction, l_movedCol = [1], l_movedRow = [3] };
        Assert.Equal(board.i_startingDepth + depth, board.MovingDepth(direction, move, x, y, merging));
    }

    [Theory]
    [InlineData(4, "1 1 2 / 3 . 3")]
    [InlineData(5, "1 1 2 / 3 . 3")]
    [InlineData(6, "1 1 1 1 1 1 / 1 1 1 1 1 1 / 2 2 2 2 2 2 / 2 2 2 2 2 2 / 3 3 3 3 3 3 / 16 16 17 17 66 66")]
    [InlineData(4, "1F 1 . 2f / 1 _ 2 2 / 1# . 1f 1 / 2F 2 . 1")]
    public void The_picture_ends_as_the_model_however_fast_the_player_is(int size, string rows)
    {
        (Player.b_expand_use_5_5, Player.b_expand_use_6_6) = (size == 5, size == 6);
        for (var game = 0; game < 12; game++)
        {
            Rules.Reset(true);
            Rules.Play(false);
            board.Active();
            Town.Arrange(rows);
            for (var action = 0; action < 60; action++)
            {
                // No lock, so that each animation is cut short by the next.
                Rules.gc_tileMap.f_timer = 0;
                Act();
                RunFrames(Chance.Range(1, 14));
                // Compares after the 20th, 40th and 60th action only, because AssertDrawn lets the
                // animations finish and so ends the overlap under test.
                if (action % 20 == 19)
                    BoardFixture.AssertDrawn(board);
            }
        }
        Assert.Empty(complaints);
    }

    [Fact]
    public void A_swipe_moves_its_tiles_at_once_and_a_resting_board_allocates_nothing()
    {
        Rules.Play(false);
        board.Active();
        Town.Arrange("1 1 2 / 3 . 3");
        var tile = board.trans_tile(0, 0).Tile!.Node;
        var before = tile.Position;
        Swipe(MoveDirection.UP);
        Assert.NotEqual(before, tile.Position);

        // Warms up first, so that one-time allocations such as growing lists do not count against
        // the measured swipes.
        for (var swipe = 0; swipe < 40; swipe++)
            Swipe(AnyDirection());
        // The limits are averages: 16,000 bytes a swipe over 20 swipes, and below, 64 bytes a
        // frame over 100 frames at rest.
        Assert.InRange(Allocated(() => Enumerable.Range(0, 20).ToList().ForEach(_ => Swipe(AnyDirection()))) / 20, 0, 16_000);
        BoardFixture.AssertDrawn(board);
        Assert.InRange(Allocated(() => RunFrames(100)) / 100, 0, 64);
    }

    [Fact]
    public void Undo_gives_back_the_layer_of_ice_that_a_merge_broke_also_the_last()
    {
        Rules.Play(false);
        Town.Arrange("5F 5 / 7f 7");
        Swipe(MoveDirection.LEFT);
        // Each merge costs one layer: 5F becomes 5f, and 7f loses its last and becomes a bare 7.
        // The tile that the swipe adds is left out, as its place is random.
        Assert.Equal("5f / 7", WithoutNewTile());
        WaitForRest();
        Rules.Reverse();
        Assert.Equal("5F 5 / 7f 7", Town.Rows);
        BoardFixture.AssertDrawn(board);
    }

    /// <summary>
    /// Counts the bytes allocated on this thread only; work that the action hands to another thread
    /// is not seen.
    /// </summary>
    static long Allocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    static void Act()
    {
        var movable = Utils.Shuffle(OwnBoard.Cells.Where(tile => tile.HoldsMovableTile).ToList());
        var free = Array.Find(OwnBoard.Cells, tile => tile.b_empty && tile.IsPlain);
        var isPlain = OwnBoard.Cells.All(tile => tile.tileProperty == null);
        // An arm whose condition fails falls through to the swipe, so a roll of 6 with a single
        // movable tile swipes instead of swapping. Rolls of 0 to 3 undo, and Remove asks for more
        // than two movable tiles so that one is left on the board.
        Action action = Chance.Range(0, 20) switch
        {
            < 4 => Rules.Reverse,
            4 when movable.Count > 2 => () => Rules.Remove([movable[0].Cell, movable[1].Cell]),
            5 when movable.Count > 0 => () => Rules.Upgrade(movable[0].x, movable[0].y),
            6 when movable.Count > 1 => () => Rules.Swap(movable[0].Cell, movable[1].Cell),
            7 => Rules.Shuffle,
            8 => Rules.ShuffleInOrder,
            9 when free != null => () => Rules.PlaceBuilding(free.x, free.y, 2),
            10 when isPlain => () => Rules.Rotate(Chance.Value < 0.5f),
            _ => () => SendSwipe(AnyDirection()),
        };
        action();
    }

    void Note(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            complaints.Add(message);
    }
}
