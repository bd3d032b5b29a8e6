/*
 * Checks the small components behind the board's effects: recycling, pooling, scaling, wobbling,
 * copies that follow particles, and the haze. Most tests spawn a component, run frames or seconds
 * of simulated time, and read the state of its node, since much of the work happens in the frame
 * update and not in the call before it.
 */
namespace Landwright.Tests.Board;

public sealed class EffectObjectTests : PlatformTest
{
    [Fact]
    public void A_recycled_effect_switches_itself_off_after_its_time_or_at_once_when_forced()
    {
        var effect = Spawn(new AutoRecycleVfx { duration = 0.5f });
        // A second is twice the duration, yet the effect stays on: its time counts only from
        // Recycle. After that it is still on at 0.4 seconds and off by 0.6, either side of 0.5.
        RunSeconds(1);
        Assert.True(effect.Node.ActiveSelf);
        effect.Recycle();
        RunSeconds(0.4);
        Assert.True(effect.Node.ActiveSelf);
        RunSeconds(0.2);
        Assert.False(effect.Node.ActiveSelf);

        effect.Node.SetActive(true);
        effect.ForceRecycle();
        Assert.False(effect.Node.ActiveSelf);
    }

    [Fact]
    public void A_pool_builds_its_copies_ahead_hidden_and_hands_them_out_shown_in_turn_without_building_more()
    {
        var (parent, built) = (new Node("Parent"), 0);
        SceneTree.Root.AddChild(parent);
        var pool = new EffectPool<SkillVFX>(new(() => { built++; return new Node("Burst").Add(new SkillVFX { ps = [] }); }), parent, 3);

        // Each call builds a single copy and returns true while the pool has room, so two calls
        // leave one of the three still to build.
        Assert.True(pool.MakeAhead());
        Assert.True(pool.MakeAhead());
        Assert.Equal(2, built);
        Assert.All(parent.Children, copy => Assert.False(copy.ActiveSelf));

        // The third turn finds no copy built ahead and builds the last; turns 3 and 4 get the
        // first two copies again.
        var handed = Enumerable.Range(0, 5).Select(turn => pool.Next(new(turn, 0, 0))).ToList();
        Assert.False(pool.MakeAhead());
        Assert.Equal(3, built);
        Assert.Equal(3, handed.Distinct().Count());
        Assert.Equal([handed[0], handed[1]], handed[3..]);
        Assert.All(handed, copy => Assert.True(copy.Node.ActiveSelf));
        // This copy was handed out in turns 1 and 4, so it stands where the later turn put it.
        Assert.Equal(4, handed[1].Node.Position.X);
    }

    [Fact]
    public void A_flask_scales_itself_its_emitters_and_their_own_parts_but_not_deeper_ones()
    {
        var deep = new Node("Deep");
        var part = new Node("Part", deep);
        var emitter = new Node("Emitter", part).Add(new ParticleEmitter());
        var flask = new Node("Flask", emitter).Add(new FlaskCVFX { ps = [emitter] });
        flask.SetScale(0.38f);
        // From the flask down the nodes are nested one in another; the scale is set on three
        // levels and the fourth keeps its local scale of 1.
        Assert.Equal([0.38f, 0.38f, 0.38f, 1f], new[] { flask.Node, emitter.Node, part, deep }.Select(node => node.LocalScale.X));
    }

    [Fact]
    public void A_wobble_starts_halfway_between_two_different_shapes_and_swings_between_them()
    {
        // Lets the clock run on before the spawn, so that a start at 1.5, midway between 1 and 2,
        // cannot come from the clock standing at zero.
        RunSeconds(3);
        List<Vector3> shapes = [new(1, 1, 1), new(2, 2, 2)];
        var wobble = Spawn(new JigglyBlendShapeAnimation { shapes = shapes });
        RunFrames();
        Assert.Equal(1.5f, wobble.Node.LocalScale.X, 0.05);
        List<float> seen = [];
        for (var frame = 0; frame < 180; frame++)
        {
            RunFrames();
            seen.Add(wobble.Node.LocalScale.X);
        }
        Assert.InRange(seen.Min(), 1, 1.02f);
        Assert.InRange(seen.Max(), 1.98f, 2);

        // With a single shape there is nothing to swing between, so the component switches itself
        // off.
        var still = Spawn(new JigglyBlendShapeAnimation { shapes = [new(3, 3, 3)] });
        RunFrames();
        Assert.False(still.Enabled);
    }

    [Fact]
    public void Each_live_particle_carries_a_copy_and_the_spare_copies_hide()
    {
        var emitter = Spawn(new ParticleEmitter { MaxParticles = 100, Lifetime = 5 });
        emitter.Node.Add(new ReplicatePrefabAlongParticle { prefab = new(() => new Node("Copy")) });
        RunFrames();
        // All the copies, one for each of MaxParticles, exist hidden before anything is emitted;
        // emitting then only shows three of them.
        Assert.Equal(100, emitter.Node.Children.Count);
        Assert.DoesNotContain(emitter.Node.Children, copy => copy.ActiveSelf);

        emitter.Emit(3);
        RunFrames();
        var shown = emitter.Node.Children.Where(copy => copy.ActiveSelf).ToList();
        Assert.Equal(3, shown.Count);
        var particle = emitter.Particles[0];
        Assert.Equal(new Vector3(particle.Size), shown[0].LocalScale);
        // Depth is left out of the comparison; only X and Y are required to follow the particle.
        Assert.Equal((particle.Position.X, particle.Position.Y), (shown[0].LocalPosition.X, shown[0].LocalPosition.Y));
    }

    [Fact]
    public void A_haze_makes_its_ripple_when_first_drawn_drops_it_when_switched_off_and_makes_it_again()
    {
        var haze = Spawn(new DistortionEffect { scale_x = 0.3f });
        Assert.Null(haze.Node.Get<Distortion>());
        RunFrames();
        var ripple = haze.Node.Require<Distortion>();
        // Only scale_x was set, so 0.1 is the default of scale_y.
        Assert.Equal((0.3f, 0.1f), (ripple.ScaleX, ripple.ScaleY));

        haze.Enabled = false;
        Assert.True(ripple.IsDestroyed);
        haze.Enabled = true;
        RunFrames();
        // The old ripple was destroyed on switching off, so the haze must hold a new one, the same
        // that now sits on its node.
        Assert.NotSame(ripple, haze.material);
        Assert.Same(haze.Node.Get<Distortion>(), haze.material);
    }
}
