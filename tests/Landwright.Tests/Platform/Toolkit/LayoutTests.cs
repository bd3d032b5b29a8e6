/*
 * Checks where grids, tables and anchors put their items, and when they do it. Layout happens
 * during frames, so each test builds its nodes, runs frames, and only then reads positions.
 * Several tests then change, move or destroy something and run frames again to see whether the
 * layout answers or leaves things alone.
 */
namespace Landwright.Tests.Platform.Toolkit;

public class LayoutTests : ToolkitTest
{
    /// <summary>
    /// The third of three items opens the second line. Flowing horizontally from pivot (0, 1) it
    /// sits one 50-unit row down, at (0, -50). A centred pivot shifts the 2 by 2 block by half a
    /// cell each way, giving (-50, -25). Flowing vertically it heads the second column, which pivot
    /// (1, 0) puts at x 0 and y 50.
    /// </summary>
    [Theory]
    [InlineData(GridFlow.Horizontal, 0, 1, 0, -50)]
    [InlineData(GridFlow.Horizontal, 0.5f, 0.5f, -50, -25)]
    [InlineData(GridFlow.Vertical, 1, 0, 0, 50)]
    public void A_grid_wraps_round_its_pivot(GridFlow flow, float pivotX, float pivotY, float x, float y)
    {
        var grid = Put(new Grid { Flow = flow, PerLine = 2, CellSize = new(100, 50), Pivot = new(pivotX, pivotY) });
        var items = Enumerable.Range(0, 3).Select(_ => Put(Block(), grid)).ToArray();
        RunFrames();

        AssertNear(new(x, y), items[2].Node.LocalPosition.XY());
    }

    [Fact]
    public void A_table_measures_nested_content_and_closes_up_when_an_item_goes()
    {
        var column = Put(new Table { Columns = 1, Spacing = new(10), CellAlignment = Pivots.Left });
        var first = Put(Block(300, 40), column);
        var row = Put(new Table(), column);
        Put(Block(50, 20), row);
        var last = Put(Block(50, 60), row);
        RunFrames();
        // The nested row is 100 wide and 60 high. Its second cell is centred at 50 + 25 = 75
        // across, and at 40 + 10 + 30 = 80 down. Without the first block the 40 and the gap of 10
        // both go, leaving 30.
        AssertNear(new(75, -80), last.Node.Position.XY());

        first.Node.Destroy();
        RunFrames();
        AssertNear(new(75, -30), last.Node.Position.XY());
    }

    [Fact]
    public void A_layout_leaves_its_items_alone_until_they_change()
    {
        var item = Put(Block(), Put(new Grid()));
        RunFrames();
        item.Node.LocalPosition = new(7, 0, 0);
        // This block goes under the root, outside the grid, so it must not cause the grid to put
        // its item back at 0.
        Put(Block());
        RunFrames();

        Assert.Equal(7, item.Node.LocalPosition.X);
    }

    [Fact]
    public void A_grid_switched_off_holds_no_item_destroyed_while_it_was_on_and_lays_out_the_rest_when_back()
    {
        var grid = Put(new Grid { CellSize = new(100, 50) });
        var kept = Put(Block(), grid);
        var gone = LaidOutAndDestroyed(grid);
        grid.Node.SetActive(false);
        // The grid itself is still referenced here, so a destroyed item it held on to would
        // survive the collection.
        GC.Collect();
        Assert.All(gone, item => Assert.False(item.TryGetTarget(out _)));

        grid.Node.SetActive(true);
        RunFrames();
        AssertNear(default, kept.Node.LocalPosition.XY());
    }

    // Apart, so that the test's own frame keeps no reference to the destroyed items.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference<Node>[] LaidOutAndDestroyed(Grid grid)
    {
        var items = new[] { Put(Block(), grid).Node, Put(Block(), grid).Node };
        // Moving a doomed item to the front pushes the kept one to index 1, away from 0. Its
        // return to 0 at the end then proves that the grid laid out again.
        items[0].SiblingIndex = 0;
        RunFrames();
        Assert.NotEqual(0, grid.Node.Children[1].LocalPosition.X);
        foreach (var item in items)
            item.DestroyNow();
        return [.. items.Select(item => new WeakReference<Node>(item))];
    }

    [Fact]
    public void Anchors_follow_their_target()
    {
        var target = Put(Block(), x: 100);
        var badge = Put(new Anchor { Target = target, Side = Pivots.TopRight, Offset = new(-5) });
        var frame = Put(Block());
        frame.Node.Add(new Anchor { Target = target, Stretch = new Insets(-10) });
        // The width changes after the anchors are attached. The target now spans 0 to 200 across
        // and -50 to 50 up, so its top right corner less 5 is (195, 45), and insets of -10 push
        // the frame out by 10 on each side.
        target.Width = 200;
        RunFrames();

        AssertNear(new(195, 45), badge.Node.Position.XY());
        Assert.Equal(new Rect(-10, -60, 220, 120), frame.WorldBounds);
    }
}
