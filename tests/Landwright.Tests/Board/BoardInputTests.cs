/*
 * Checks how raw pointer positions and keys become moves and cell choices. Drags go through the
 * static InputController.SwipeOf or through the frame buffers of an instance, which raises the
 * static OnInput event; CellCursor and the two-cell selection are checked without a board.
 */
using static Landwright.Game.MoveDirection;

namespace Landwright.Tests.Board;

public sealed class BoardInputTests : CoreTest
{
    /// <summary>
    /// The signs of the offsets pick the direction, and a slight opposite one is enough: (90, -9)
    /// is DOWN. A purely level drag, or one of only 30 by 30, gives none, and neither does a start
    /// at x 99 or 1341, though 100 still counts.
    /// </summary>
    [Theory]
    [InlineData(700, 90, 90, RIGHT)]
    [InlineData(700, 90, -9, DOWN)]
    [InlineData(700, -9, 90, UP)]
    [InlineData(100, -90, -90, LEFT)]
    [InlineData(99, 90, 90, null)]
    [InlineData(1341, -90, 90, null)]
    [InlineData(700, 200, 0, null)]
    [InlineData(700, 30, 30, null)]
    public void A_drag_swipes_along_its_diagonal(float startX, float dx, float dy, MoveDirection? swipe) =>
        Assert.Equal(swipe, InputController.SwipeOf(new(startX, 1000), new(startX + dx, 1000 + dy)));

    [Fact]
    public void Each_finger_swipes_once_a_press_on_its_own_and_a_flick_swipes_as_it_lifts()
    {
        var input = new InputController();
        List<MoveDirection> swipes = [];
        Action<LogicalInput> heard = swipe => swipes.Add(swipe.direction);
        InputController.OnInput += heard;
        try
        {
            Sample(("0", 700, 1000), ("1", 900, 1000));
            // Finger 0 has moved by (90, 90) and finger 1 by (-90, -90), hence RIGHT and LEFT;
            // both buffers are then gone, so neither finger can swipe twice.
            Sample(("0", 790, 1090), ("1", 810, 910));
            Assert.Equal([RIGHT, LEFT], swipes);
            Assert.Empty(input.l_buffers);

            Sample(("-1", 700, 1000));
            input.RemoveFrameBufferAt("-1", new(610, 1090));
            Assert.Equal([RIGHT, LEFT, UP], swipes);
        }
        finally
        {
            // The event is static, so a handler left on it would go on hearing swipes from later
            // tests.
            InputController.OnInput -= heard;
        }

        void Sample(params (string Id, float X, float Y)[] pointers)
        {
            foreach (var (id, x, y) in pointers)
                input.AddOrUpdateFrameBuffer(id, new(x, y));
        }
    }

    [Theory]
    [InlineData(-1, -1, DOWN, 0, 0)]
    [InlineData(-1, -1, RIGHT, 3, 0)]
    [InlineData(-1, -1, LEFT, 0, 1)]
    [InlineData(-1, -1, UP, 3, 3)]
    [InlineData(1, 1, UP, 3, 3)]
    [InlineData(3, 3, LEFT, 2, 1)]
    [InlineData(3, 3, UP, 3, 3)]
    public void The_cursor_finds_the_nearest_allowed_cell(int x, int y, MoveDirection key, int toX, int toY)
    {
        // Free are the rows 0 and 1 and the lone cell (3, 3), so UP from (1, 1) has to jump
        // sideways to reach it.
        List<Vector2> excluded = [new(0, 2), new(1, 2), new(2, 2), new(3, 2), new(0, 3), new(1, 3), new(2, 3)];
        Assert.Equal(new(toX, toY), CellCursor.Next(new(x, y), key, 4, excluded) ?? new(x, y));
    }

    [Fact]
    public void Of_two_cells_a_second_tap_gives_one_up_and_a_third_cell_begins_again()
    {
        var input = new InputController();
        input.SelectTwoCells(true);
        Assert.Equal((InputController.NoCell, new(1, 0)), Tap(0, 1, 0));
        // Carries on from the state above: 2 fills the slot that 0 gave up, and 3, finding both
        // taken, starts a new pair.
        Assert.Equal((new(3, 0), InputController.NoCell), Tap(2, 3));

        (Vector2, Vector2) Tap(params int[] columns)
        {
            Array.ForEach(columns, x => input.SelectedCell(x, 0));
            return (input.v2_selectedCell_1, input.v2_selectedCell_2);
        }
    }
}
