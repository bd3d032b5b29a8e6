/*
 * Checks the tweens and animated components that move, colour, count or start things. Most tests
 * attach a tween through On, which keeps it from playing until the test acts. They then either
 * jump to a factor with ResetTo, or call Replay and let simulated time pass. Expected values
 * follow from the start, end, delay and duration set in each test.
 */
namespace Landwright.Tests.UI;

public class TweenTests : PlatformTest
{
    /// <summary>
    /// Stops the tween before adding it, so that it does not move until a test says so. A host
    /// without a node is spawned first, while one already in the tree, such as a grid, keeps its
    /// place.
    /// </summary>
    static T On<T>(Component host, T tween) where T : UITweener
    {
        tween.Stop();
        return (host.Node ?? Spawn(host).Node).Add(tween);
    }

    static Grid GridOf(int count, Node? parent = null) =>
        (parent ?? SceneTree.Root).AddChild(new Node("", Enumerable.Range(0, count).Select(_ => new Node()))).Add(new Grid());

    /// <summary>
    /// Each step changes one place by one, from the highest down. From 0 to 1234 takes 1+2+3+4 = 10
    /// steps, so 0.3 is three steps: 1000, 1100, 1200. From 500 to 120 the difference 380 takes 11
    /// steps, and three of them give 200. The eight-digit rows exceed what a float holds exactly,
    /// so a float calculation would round them.
    /// </summary>
    [Theory]
    [InlineData(0, 1234, 0.3f, "1200")]
    [InlineData(0, 1234, 0.6f, "1230")]
    [InlineData(500, 120, 3 / 11f, "200")]
    [InlineData(500, 120, 1, "120")]
    [InlineData(7, 7, 0.5f, "7")]
    [InlineData(99_999_990, 99_999_999, 0, "99999990")]
    [InlineData(12_345_677, 87_654_321, 1, "87654321")]
    public void A_label_counts_place_by_place_and_keeps_eight_digits(int from, int to, float factor, string expected)
    {
        var tween = On(new Label(), new TweenLabel { from = from, to = to });
        tween.ResetTo(factor);
        Assert.Equal(expected, tween.cachedLabel.Text);
    }

    [Fact]
    public void A_slider_reports_each_whole_number_that_it_passes()
    {
        List<int> rounds = [];
        var tween = On(new Slider(), new TweenSlider { from = 0.5f, to = 2.25f, OnRoundTrip = rounds.Add });
        tween.Replay();
        RunSeconds(1.1);
        Assert.Equal([1, 2], rounds);
        // The slider shows the fraction only: the end of 2.25 leaves 0.25 after passing 1 and 2.
        Assert.Equal(0.25f, tween.cachedSlider.Value);
    }

    [Fact]
    public void Grid_items_wait_switched_off_for_their_turn_and_end_in_their_cells()
    {
        List<int> started = [];
        var grid = GridOf(5);
        var tween = On(grid, new TweenGrid { from = new(0, 50, 0), f_perDelay = 0.1f, f_perDuration = 0.3f, b_reverse = true });
        (tween.b_disableAtZero, tween.OnItemStarted) = (true, started.Add);

        tween.Replay();
        RunSeconds(0.15);
        // Five delays of 0.1 and one duration of 0.3 make 0.8. In reverse order item 4 starts at 0
        // and item 3 at 0.1, so just these two are on after 0.15 seconds.
        Assert.Equal(0.8f, tween.totalDuration, 0.001);
        Assert.Equal([false, false, false, true, true], grid.Node.Children.Select(item => item.ActiveSelf));
        RunSeconds(0.7);
        Assert.Equal([4, 3, 2, 1, 0], started);
        Assert.Equal(new Vector3(400, 0, 0), grid.Node.Children[4].LocalPosition);
    }

    [Fact]
    public void Clipped_items_jump_to_their_end_and_excluded_ones_are_left_alone()
    {
        var grid = GridOf(6, Spawn(new UIPanel { ClipSize = new(300) }));
        var tween = On(grid, new TweenGrid { from = new(0, 50, 0), to = new(0, 5, 0), f_perDelay = 1, f_perDuration = 1 });
        tween.SetExclude(true, 0, 0);
        tween.SetInclude(true, 5, 5);
        tween.ResetTo(0);
        // Item 0 is excluded and keeps 0. Items 3 and 4 lie outside the clip and take the end
        // value 5, while item 5 lies farther out but is included by force and starts at 50 like
        // items 1 and 2.
        Assert.Equal([0, 50, 50, 5, 5, 50], grid.Node.Children.Select(item => item.LocalPosition.Y));
        // Three items are animated: three delays of 1 and one duration of 1.
        Assert.Equal(4, tween.duration);
    }

    [Fact]
    public void Table_rows_arrive_one_after_another()
    {
        var rows = Enumerable.Range(0, 2).Select(_ => new Node().Add(new UIWidget { Size = new(100) }).Node).ToArray();
        var table = SceneTree.Root.AddChild(new Node("", rows)).Add(new Table { Columns = 1 });
        On(table, new TweenTable { from = new(40, 0, 0), f_perDelay = 0.5f, f_perDuration = 0.2f }).Replay();
        RunSeconds(0.3);
        // Row 0 has arrived at its resting x of 50. Row 1 starts only at 0.5 seconds and still
        // waits 40 to the side.
        Assert.Equal([50, 90], rows.Select(row => row.LocalPosition.X));
    }

    [Fact]
    public void A_flight_bows_to_its_right_and_is_playing_only_between_its_ends()
    {
        var goal = new Node { LocalPosition = new(10, 0, 0) };
        var tween = On(new UIWidget(), new TweenTransformVariant { from = new(), to = goal, variant_right = 2 });
        tween.ResetTo(0.5f);
        // Flying along positive x, right is negative y, so the midpoint (5, 0) is pushed out to
        // (5, -2).
        Assert.Equal((new Vector3(5, -2, 0), true), (tween.Node.Position, tween.IsPlaying()));
        tween.ResetTo(1);
        Assert.False(tween.IsPlaying());
    }

    [Fact]
    public void A_scattering_move_draws_a_new_end_on_its_ring_at_every_rewind()
    {
        var tween = On(new UIWidget(), new TweenPositionVariant
        {
            b_randomizebyCircle = true,
            var_circle_radius = new(100, 100),
            var_circle_angle = new(0, 360),
        });
        tween.ResetTo(0);
        var first = tween.to;
        // Replay rewinds once more, so the end drawn by ResetTo must no longer be the one reached.
        // Both radius limits are 100, which fixes the distance but not the angle.
        tween.Replay();
        RunSeconds(1.1);
        Assert.NotEqual(first, tween.value);
        Assert.Equal(100, tween.value.Length(), 0.01);
    }

    [Fact]
    public void Particles_start_after_the_delay_and_stop_at_a_rewind()
    {
        var particles = new ParticleEmitter { Loops = true };
        var tween = On(particles, new TweenParticles { delay = 0.5f });
        tween.Replay();
        RunSeconds(0.4);
        Assert.False(particles.IsPlaying);
        RunSeconds(0.2);
        Assert.True(particles.IsPlaying);
        tween.ResetTo(0);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void A_record_sets_a_tween_up_and_can_have_it_removed_when_it_ends()
    {
        var widget = new UIWidget();
        var tween = On(widget, new TweenColor());
        var record = new TweenData_Color { from = Color.Red, to = Color.Green, duration = 0.1f };
        TweenData.SetTweenData(tween, record, destroyOnFinished: true, reverseFromTo: true, reset: true);
        // The swap makes green the start, and the reset applies it before any frame has run.
        Assert.Equal(Color.Green, widget.Color);
        tween.PlayForward();
        RunSeconds(0.2);
        Assert.Equal((Color.Red, true), (widget.Color, tween.IsDestroyed));
    }

    /// <summary>
    /// Three tints make two intervals of 5 seconds. Halfway through the first the change is 60%
    /// done, and at 90% it is complete; the second mirrors this with 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.6f)]
    [InlineData(0.45f, 1)]
    [InlineData(0.75f, 0.4f)]
    public void The_skys_colours_change_early_in_each_interval_and_its_day_loops(float shareOfDay, float brightness)
    {
        var sky = Spawn(new UIGradientAnimation { tints = [Color.Black, Color.White, Color.Black], f_duration = 10 });
        // A whole day is run first, so the values are read in the second round.
        RunSeconds(10 + 10 * shareOfDay);
        Assert.Equal(brightness, sky.currentBlend.R, 0.02);
    }

    [Fact]
    public void Both_gradient_components_hand_their_colours_and_centre_to_the_widget()
    {
        var (live, baked) = (Spawn(new RadialGradient()), Spawn(new RadialGradient()));
        Spawn(new UIGradient { tex = live, gradient = new Color[7], center = Vector2.UnitX });
        Spawn(new UIGradientTexture { tex = baked, gradient = [Color.Black, Color.White], i_size = 4 }).Apply();
        RunFrames();
        // Seven colours go in, but five reach the widget.
        Assert.Equal((5, Vector2.UnitX), (live.Gradient.Length, live.Centre));
        // Four samples are taken at quarters from 0, so the last one stops short of white.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f], baked.Gradient.Select(color => color.R));
    }

    [Fact]
    public void A_shaker_drifts_smoothly_within_its_amount()
    {
        var node = Spawn(new TransformShaker { position = { amount = 10, frequency = 1 } }).Node;
        RunFrames();
        var farthest = 0f;
        for (var frame = 0; frame < 300; frame++)
        {
            var before = node.LocalPosition;
            RunFrames();
            // The limit on each frame's step catches jumps, and the range checked at the end
            // catches a shaker that hardly moves or strays too far.
            Assert.InRange(Vector3.Distance(before, node.LocalPosition), 0, 3);
            farthest = Math.Max(farthest, Math.Abs(node.LocalPosition.X));
        }
        Assert.InRange(farthest, 2, 20);
    }

    [Fact]
    public void Overlapping_rattles_leave_no_tilt_behind()
    {
        // A new rattle starts every 0.2 seconds but lasts 0.5, so several run at once. The second
        // left after switching off is long enough for the last to end.
        var shaker = Spawn(new TarvRotationShake { interval = 0.2f, duration = 0.5f });
        RunSeconds(1);
        Assert.NotEqual(Quaternion.Identity, shaker.Node.LocalRotation);
        shaker.Enabled = false;
        RunSeconds(1);
        Assert.Equal(Quaternion.Identity, shaker.Node.LocalRotation);
    }
}
