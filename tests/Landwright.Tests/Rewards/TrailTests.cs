/*
 * Checks the trails and pooled effects that fly across the screen. The first test drives a
 * TrailRendererController directly; the others build the pool with TrailLayout, attach it to the
 * scene and take effects from it by kind. Effects go back to use after a flight or burst, so the
 * tests also check that a second use finds the same object, in its starting state and without
 * extra trails.
 */
using Landwright.Scenes;

namespace Landwright.Tests.Rewards;

public sealed class TrailTests : PlatformTest
{
    [Fact]
    public void Trail_objects_copy_their_templates_those_beyond_keep_their_settings_and_a_flight_switches_them_all()
    {
        var template = new Trail { Lifetime = 0.7f, MinStep = 9, HeadWidth = 40, ColorOverLife = [Palette.Gold, Color.Clear] };
        // Three objects face two templates. The first copies its template, the second already has
        // a trail whose lifetime must survive, and the third lies beyond the templates and ends
        // with a lifetime of 0.3.
        Node[] trailObjs = [.. Enumerable.Range(0, 3).Select(_ => new Node().Add(new TrailRendererItem()).Node)];
        var controller = Spawn(new TrailRendererController { trailObjs = trailObjs, trail_forCopy = [template, template] });
        var kept = trailObjs[1].Add(new Trail { Lifetime = 2 });

        controller.CollectTrail();
        controller.AddTrail();

        var copy = trailObjs[0].Require<Trail>();
        // Lifetime and step come from the template, but the width does not: the head gets
        // CopyWidth instead of 40, and the tail narrows to 0.
        Assert.Equal((0.7f, 9f, TrailRendererItem.CopyWidth, 0f), (copy.Lifetime, copy.MinStep, copy.HeadWidth, copy.TailWidth));
        Assert.Equal(template.ColorOverLife, copy.ColorOverLife);
        Assert.Equal(2, kept.Lifetime);
        Assert.Equal(0.3f, trailObjs[2].Require<Trail>().Lifetime);

        var flight = controller.Node.Add(new TweenTransformVariant());
        // The switch reaches the templates as well as the trails on the objects, whether copied or
        // kept.
        flight.DisableTrail();
        Assert.False(template.Enabled || copy.Enabled || kept.Enabled);
        flight.BloomTrail();
        Assert.True(template.Enabled && copy.Enabled && kept.Enabled);
    }

    [Fact]
    public void A_flight_draws_its_copied_threads_only_while_it_flies_and_keeps_one_a_thread_over_many_flights()
    {
        var pool = TrailLayout.Build();
        pool.Node.SetParent(SceneTree.Root);
        var flight = pool.Get(TrailKind.Spark);
        var threads = flight.Node.Require<TrailRendererController>().trailObjs;

        flight.Play(new(-200, 0, 0), new(200, 300, 0), null);
        RunSeconds(0.3);
        Assert.All(threads, thread => Assert.True(thread.Require<Trail>().Enabled));
        RunSeconds(2);
        Assert.False(flight.isPlaying);
        Assert.All(threads, thread => Assert.False(thread.Require<Trail>().Enabled));

        // The finished flight is handed out again. Flying it a second time must reuse the threads'
        // trails, so each thread still has exactly one, inactive ones included.
        Assert.Same(flight, pool.Get(TrailKind.Spark));
        flight.Play(new(300, -300, 0), new(0, 0, 0), null);
        Assert.Equal(threads, flight.Node.Require<TrailRendererController>().trailObjs);
        Assert.All(threads, thread => Assert.Single(thread.GetAllBelow<Trail>(includeInactive: true)));
    }

    [Fact]
    public void A_burst_leaves_its_effect_free_and_one_carried_away_comes_home_to_the_world_when_it_ends()
    {
        var pool = TrailLayout.Build();
        pool.Node.SetParent(SceneTree.Root);
        var burst = pool.Get(TrailKind.Burst);
        burst.PlayOnce(new(10, 10, 0), 2);
        // PlayOnce does not mark the effect as playing, so the pool hands out the same one while
        // its burst still runs. Its node switches off only when the 2 s are over.
        Assert.False(burst.IsPlaying());
        Assert.Same(burst, pool.Get(TrailKind.Burst));
        RunSeconds(2.1);
        Assert.False(burst.Node.ActiveSelf);

        var star = new Node("Star");
        star.SetParent(SceneTree.Root);
        // The callback carries the effect to another parent and out of world space partway
        // through. When the 2 s end it must be back under the pool, at the origin, inactive and in
        // world space again.
        burst.PlayOnceWithOutTrail(new(50, 60, 0), 2, () =>
        {
            burst.Node.SetParent(star);
            burst.TurnSimulateSpace(false);
        });
        RunSeconds(1);
        Assert.Equal((star, false), (burst.Node.Parent, burst.ps[0].InWorldSpace));
        RunSeconds(1.1);
        Assert.Equal((pool.Node, Vector3.Zero, false), (burst.Node.Parent, burst.Node.LocalPosition, burst.Node.ActiveSelf));
        Assert.All(burst.ps, particles => Assert.True(particles.InWorldSpace));
    }

    [Fact]
    public void The_simple_flight_leaves_its_effect_free_and_its_halves_run_only_when_a_caller_runs_them()
    {
        var pool = TrailLayout.Build();
        pool.Node.SetParent(SceneTree.Root);
        var flight = pool.Get(TrailKind.Star);
        flight.Node.SetActive(true);
        flight.Play(new(-100, 0, 0), new(100, 200, 0));
        Assert.False(flight.IsPlaying());
        RunSeconds(flight.Duration() + 0.1);
        Assert.Equal(new Vector3(100, 200, 0), flight.trans_parent.Position, new Vector3Comparer());

        // SeqStart only returns the first half. Half a second later the effect is still not at the
        // given starting point, because nothing has run it yet.
        var start = flight.SeqStart(new(0, 0, 0), new(-50, 50, 0), addedDelay: 0.2f);
        RunSeconds(0.5);
        Assert.NotEqual(new Vector3(0, 0, 0), flight.trans_parent.Position);
        var run = flight.StartSteps(Sequence());
        RunSeconds(flight.Duration() + 0.2 + 0.3 + 0.5);
        Assert.True(run.IsDone);
        Assert.Equal(Vector3.Zero, flight.trans_parent.LocalPosition);

        // The steps run the halves in turn. SeqEnd is called only once the first half is done,
        // because the iterator resumes after that wait.
        IEnumerable<Wait> Sequence()
        {
            yield return Wait.For(start);
            yield return Wait.For(flight.SeqEnd());
        }
    }

    /// <summary>
    /// Treats positions less than one unit apart as equal, which leaves room for where a frame
    /// happens to end. The constant hash code keeps any two vectors that count as equal from
    /// hashing differently.
    /// </summary>
    sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1;

        public int GetHashCode(Vector3 vector) => 0;
    }
}
