/*
 * Runs scene components in a live node tree and checks the positions, scales and active flags they
 * leave behind. A test builds its nodes, lets time pass with RunFrames or RunSeconds where a
 * component works over frames, and then asserts. The two list tests share List, which builds the
 * same clipped scroll list for both.
 */
namespace Landwright.Tests.Core;

public class SceneComponentTests : PlatformTest
{
    static (ScrollView View, Grid Grid) List(int rows)
    {
        // Six rows of 100 are 600 high behind a window of 300, so such a list can scroll by 300 at
        // most. The grid sits at y 100 so that its first row touches the top of the window, at
        // 150.
        var grid = new Node("", Enumerable.Range(0, rows).Select(_ => new Node().Add(new UIWidget { Size = new(100) }).Node))
            .Add(new Grid { Flow = GridFlow.Vertical });
        grid.Node.LocalPosition = new(0, 100, 0);
        var panel = SceneTree.Root.AddChild(new Node("", grid)).Add(new UIPanel { ClipSize = new(100, 300) });
        return (panel.Node.Add(new ScrollView()), grid);
    }

    /// <summary>
    /// Row 2 needs 200 to reach the top; row 5 would need 500 and stops at the limit of 300.
    /// </summary>
    [Theory]
    [InlineData(2, 200)]
    [InlineData(5, 300)]
    public void A_row_scrolls_to_the_top_as_far_as_the_list_allows_and_a_reset_undoes_it(int row, float scrolled)
    {
        var (view, grid) = List(6);
        Utils.CenterGridItemWithPanel(grid, 1, view, immediate: true);
        Utils.CenterGridItemWithPanel(grid, row, view, immediate: false);
        RunSeconds(2);
        Assert.Equal(scrolled, view.Node.LocalPosition.Y, 0.01);

        // The reset comes while this scroll is still under way, so it must stop the movement as
        // well as go back to 0, or the view would drift towards 50 in the frames that follow.
        Utils.ScrollTo(view.Panel, new(0, 50), immediate: false);
        Utils.ResetScroll(view.Panel);
        RunFrames(5);
        Assert.Equal(0, view.Node.LocalPosition.Y, 0.01);
    }

    [Fact]
    public void Rows_out_of_sight_are_switched_off_and_keep_their_cells()
    {
        var (view, grid) = List(6);
        grid.Node.Add(new DisableGridItemIfNonOverlap { panel = view.Panel, grid = grid });
        RunFrames(2);
        view.MoveBy(new(0, 200));
        RunFrames(2);
        // Scrolled by 200, the window shows the stretch from 200 to 500, which is rows 2 to 4.
        Assert.Equal([false, false, true, true, true, false], grid.Node.Children.Select(row => row.ActiveSelf));
    }

    [Fact]
    public void A_narrow_screen_shrinks_a_layout_and_one_child_can_undo_that()
    {
        var fit = Spawn(new ScaleWithResolution());
        var child = fit.Node.AddChild(new Node()).Add(new ReverseScale { scaleWithResolution = fit });
        child.updateScale();
        Assert.Equal(0.84375f, fit.Node.LocalScale.X, 0.0001);
        // To cancel its parent, the child's own scale has to be 1 / 0.84375, about 1.185.
        Assert.Equal(1, child.Node.WorldScale.X, 0.0001);
    }

    [Fact]
    public void Sleeping_children_wake_three_frames_apart()
    {
        Node[] children = [new(), new(), new()];
        Array.ForEach(children, child => child.SetActive(false));
        SceneTree.Root.AddChild(new Node("", children)).Add(new AwakeSlowly());
        var awake = "";
        for (var frame = 0; frame < 8; frame++)
        {
            RunFrames();
            awake += children.Count(child => child.ActiveSelf);
        }
        // One digit a frame: the children wake in frames 1, 4 and 7, counted from 0.
        Assert.Equal("01112223", awake);
    }

    [Fact]
    public void Nodes_follow_turn_and_keep_their_layer()
    {
        var leader = SceneTree.Root.AddChild(new Node { Tag = "leader", LocalPosition = new(3, 4, 0) });
        Component[] followers = [Spawn(new Follow { trans = leader }), Spawn(new MoveToTag { s_tag = "leader" })];
        Component[] turners = [Spawn(new RotateBy { euler = new(0, 0, 10) }), Spawn(new AutoRotate { autoActive = true })];
        var panel = Spawn(new UIPanel());
        panel.Node.Add(new PanelOffset { targetPanel = Spawn(new UIPanel { Depth = 5 }), i_offset = 2 });
        RunSeconds(1);
        Assert.All(followers, follower => Assert.Equal(leader.Position, follower.Node.Position));
        Assert.All(turners, turner => Assert.Equal(10, turner.Node.Euler.Z, 0.01));
        Assert.Equal(7, panel.Depth);
    }
}
