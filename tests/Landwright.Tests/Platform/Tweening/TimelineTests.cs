/*
 * Checks when timelines and tweens run their calls, how their parts line up in time, and how
 * pausing, cancelling, scene changes and node destruction end them. Note makes actions that append
 * a name to the shared calls list, so its order is the order of execution. Nothing runs while a
 * timeline is being built; the tests advance frames or seconds and then compare the list.
 */
namespace Landwright.Tests.Platform.Tweening;

public class TimelineTests : PlatformTest
{
    readonly List<string> calls = [];

    Action Note(string name) => () => calls.Add(name);

    [Fact]
    public void Calls_wait_for_the_next_update_even_at_time_zero()
    {
        // The negative wait holds nothing up. The Later made inside the second call starts during
        // an update, so it runs only in the next one, which is why b comes a frame after a.
        var timeline = new Timeline().Call(Note("a")).Wait(-1).Call(() => Tween.Later(0, Note("b")));
        Assert.Empty(calls);
        RunFrames();
        Assert.Equal(["a"], calls);
        Assert.False(timeline.IsAlive);
        RunFrames();
        Assert.Equal(["a", "b"], calls);
    }

    [Fact]
    public void Joined_inserted_and_nested_parts_keep_their_times()
    {
        var node = new Node();
        var inner = new Timeline().Wait(0.2f).Call(Note("inner")).WhenDone(Note("inner done"));
        // Then starts after everything so far and With starts together with the part before it.
        // The scale ends at 1, so inner and the linear move both start there, and the move ends at
        // 2. At 1.5 s that move is halfway, at y 10.
        var timeline = new Timeline()
            .Then(node.MoveLocalTo(new(10, 0, 0), 0.5f))
            .With(node.ScaleTo(3, 1))
            .Then(inner)
            .With(node.MoveLocalTo(new(10, 20, 0), 1).Eased(Ease.Linear))
            .CallAt(0.1f, Note("early"))
            .WhenDone(Note("done"));

        Assert.Equal(2, timeline.Length);
        RunSeconds(1.5);
        Assert.Equal(new Vector3(3), node.LocalScale);
        Assert.Equal(10, node.LocalPosition.X);
        Assert.Equal(10, node.LocalPosition.Y, 0.1);
        RunSeconds(0.6);
        Assert.Equal(["early", "inner", "inner done", "done"], calls);
    }

    [Fact]
    public void A_call_that_pauses_an_inner_timeline_holds_what_follows_at_the_same_time()
    {
        var inner = new Timeline();
        // Inner pauses itself in its first call. Its own note and the outer one are due at the
        // same instant, yet both must wait for the resume.
        inner.Call(inner.Pause).Call(Note("inner"));
        new Timeline().Then(inner).Call(Note("outer"));
        RunFrames(5);
        Assert.Empty(calls);
        inner.Resume();
        RunFrames();
        Assert.Equal(["inner", "outer"], calls);
    }

    [Fact]
    public void Cancelling_by_id_completes_nothing_and_a_stale_reference_touches_no_other_timeline()
    {
        // The timeline cancels itself by id from within its own call, so neither the call after it
        // nor WhenDone may run.
        var stale = new Timeline("tiles").Call(() => Tweens.Cancel("tiles")).Call(Note("cancelled")).WhenDone(Note("done"));
        RunFrames();
        Tween.Later(0.1f, Note("fresh"));
        // The cancelled timeline is used again after a new tween has started. Neither the added
        // call nor the second cancel may affect that tween.
        stale.Call(Note("stale")).Cancel();
        RunSeconds(0.2);
        Assert.Equal(["fresh"], calls);
    }

    [Fact]
    public void A_scene_change_completes_values_but_drops_pending_calls()
    {
        var value = 0f;
        // The value jumps to its end, 5, but the pending call is dropped. A call that WhenDone
        // would schedule must not outlive the clearing either.
        new Timeline().Then(Tween.Between(0, 5, 1, v => value = v)).Call(Note("pending")).WhenDone(() => Tween.Later(0, Note("late")));
        Tween.Idle(1).WhenDone(Note("done"));
        Tweens.CompleteAndClear();
        RunSeconds(2);
        Assert.Equal(5, value);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void Repeats_run_until_their_node_is_destroyed()
    {
        var node = SceneTree.Root.AddChild(new Node());
        new Timeline().Call(Note("beat")).Wait(1).Repeating().EndingWith(node);
        node.MoveLocalTo(new(10, 0, 0), 1).Eased(Ease.Linear).BackAndForth();
        // Beats fall at 0, 1, 2 and 3 s, so there are four. The move reaches 10 at 3 s and is
        // three quarters of the way back at 3.75 s, at 2.5.
        RunSeconds(3.75);
        Assert.Equal(4, calls.Count);
        Assert.Equal(2.5, node.LocalPosition.X, 0.1);
        node.DestroyNow();
        RunFrames();
        Assert.Equal(0, Tweens.Count);
    }

    /// <summary>
    /// Outside the keys the end values hold, 2 before and 4 after. At 0.5 the midpoint of 2 and 6
    /// is 4, and the first key's outgoing slope of 2 adds 2 / 8, giving 4.25. Between the flat keys
    /// 6 and 4 the middle is 5.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 4.25f)]
    [InlineData(2, 5)]
    [InlineData(9, 4)]
    public void A_curve_follows_its_keys_and_their_slopes(float time, float expected) =>
        Assert.Equal(expected, Curve.Through(new(0, 2, 0, 2), new(1, 6), new(3, 4)).Evaluate(time), 0.001);
}
