/*
 * Checks small tweens, timelines and named curves by their numbers. Tweens are put at a factor
 * directly with ResetTo, while timelines and authored timing run on simulated frames.
 */
namespace Landwright.Tests.UI;

public sealed class SmallTweenTests : PlatformTest
{
    [Fact]
    public void A_grid_tween_sizes_the_cells_and_lays_the_items_out_again()
    {
        var grid = SceneTree.Root.AddChild(new Node("", new Node(), new Node())).Add(new Grid());
        var tween = grid.Node.Add(new TweenGridDimension { from = new(100, 100), to = new(150, 120), b_reposition = true });
        tween.ResetTo(0.5f);
        // Halfway from 100 to 150 is 125, and from 100 to 120 is 110. The second item then stands
        // one cell width along, at 125.
        Assert.Equal(new Vector2(125, 110), grid.CellSize);
        Assert.Equal(125, grid.Node.Children[1].LocalPosition.X);
    }

    /// <summary>
    /// Y has no curve in any row and keeps its starting 20, though its end is 60.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 10, 20)]
    [InlineData(true, 0.5f, 15, 20)]
    [InlineData(true, 1, 20, 20)]
    public void Each_axis_of_a_three_curve_flight_follows_its_own_curve_and_one_without_stays(
        bool curveOnX, float factor, float x, float y)
    {
        var tween = Spawn(new TweenPosition3 { from = new(10, 20, 0), to = new(20, 60, 0) });
        if (curveOnX)
            tween.curve_x = Ease.Linear;
        tween.ResetTo(factor);
        Assert.Equal(new Vector3(x, y, 0), tween.Node.LocalPosition);
    }

    [Fact]
    public void A_step_of_no_length_still_takes_a_fixed_step()
    {
        Assert.Equal(Clock.FixedStep, new Timeline().Append(new Timeline()).Length);
        Assert.Equal(0.5f, new Timeline().Append(new Timeline().Wait(0.5f)).Length);

        var calls = 0;
        // The callback waits for the second frame, because its step has a length too.
        new Timeline().AppendCallback2(() => calls++);
        RunFrames();
        Assert.Equal(0, calls);
        RunFrames();
        Assert.Equal(1, calls);
        Assert.Equal(1, new Timeline().Wait(1).AppendCallback2(null).Length);
    }

    [Fact]
    public void Authored_timing_sets_the_start_at_once_and_reaches_the_end_after_delay_and_duration()
    {
        var value = 3f;
        new SeqTweenData_float { f_from = 1, f_to = 9, f_delay = 0.2f, f_duration = 0.3f }.To(() => value, v => value = v);
        Assert.Equal(1, value);
        // At 0.15 seconds the delay of 0.2 still holds the start value. At 0.55 both delay and
        // duration, 0.5 together, are over.
        RunSeconds(0.15);
        Assert.Equal(1, value);
        RunSeconds(0.4);
        Assert.Equal(9, value);
    }

    /// <summary>
    /// Names are case-sensitive: "Ease Out" misses and gets the fallback, which is at 0.5 halfway,
    /// where "ease out" is already at 0.75.
    /// </summary>
    [Theory]
    [InlineData("ease out", 0.75f)]
    [InlineData("Ease Out", 0.5f)]
    [InlineData("", 0.5f)]
    public void Curves_are_found_by_their_exact_name_and_others_ease_in_and_out(string name, float halfway) =>
        Assert.Equal(halfway, MyAnimationCurvePreset.Get(name).Evaluate(0.5f), 0.001);
}
