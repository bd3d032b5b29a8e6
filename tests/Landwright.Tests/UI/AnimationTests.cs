/*
 * Plays named groups of tweens on one node and checks their end positions, callbacks and the
 * timelines built on them. Move adds a position tween to the node of anim, and X reads where it
 * has got to. Time passes only through RunFrames and RunSeconds, so each assertion falls at a
 * known moment.
 */
namespace Landwright.Tests.UI;

public class AnimationTests : PlatformTest
{
    readonly UITweenerAnimation anim;

    public AnimationTests() => anim = Spawn(new UITweenerAnimation());

    float X => anim.Node.LocalPosition.X;

    TweenPosition Move(float from, float to, float duration, float delay = 0) =>
        anim.Node.Add(new TweenPosition { from = new(from, 0, 0), to = new(to, 0, 0), duration = duration, delay = delay });

    [Fact]
    public void An_animation_waits_to_be_played_and_its_last_tween_decides_each_end()
    {
        var ignored = anim.Node.Add(new TweenScale { duration = 5, b_ignored = true });
        // The tweens are given out of order on purpose: the one ending last, at 0.3 + 0.3 = 0.6 s,
        // sets the forward end, and the earliest sets the start. The ignored 5 s tween must not
        // lengthen the play.
        anim.Add("go", Move(2, 3, 0.3f, delay: 0.3f), Move(1, 2, 0.2f), ignored);
        RunFrames(5);
        Assert.Equal(0, X);

        anim.Finish("go", forward: true);
        Assert.Equal(3, X);
        anim.Reset("go");
        Assert.Equal(1, X);
        Assert.Equal(0.6f, anim.Play("go"), 0.001);
        Assert.True(anim.IsPlaying("go"));
        Assert.NotSame(ignored, TweenScale.Begin(anim, 1, Vector3.One));
    }

    [Fact]
    public void Callbacks_come_while_game_time_stands_still_and_at_once_for_an_unknown_name()
    {
        var log = "";
        // With game time stopped, the tweens can only advance on unscaled time.
        Clock.Scale = 0;
        anim.Add("go", Move(0, 4, 1));
        anim.Play("missing", true, () => log += "a", () => log += "b");
        anim.Play("go", true, () => log += "c", () => log += "d");
        RunSeconds(0.6);
        Assert.Equal("abc", log);
        RunSeconds(0.5);
        Assert.Equal(("abcd", 4), (log, X));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Playing_to_disable_spares_a_node_that_was_played_again(bool again)
    {
        anim.Add("go", Move(0, 1, 0.5f));
        RunFrames();
        anim.PlayAndDisable("go");
        RunSeconds(0.4);
        if (again)
            anim.Play("go");
        // This passes the 0.5 s end of the first play, when the node would be disabled unless Play
        // had been called since.
        RunSeconds(0.3);
        Assert.Equal(again, anim.Node.ActiveSelf);
    }

    [Fact]
    public void A_chained_timeline_begins_after_the_animation_of_the_one_before_has_ended()
    {
        anim.Add("go", Move(0, 7, 0.4f));
        RunFrames();
        Timeline? chain = null;
        float? seen = null;
        SeqTweenUtil.SequenceRef(ref chain)
            .Append(SeqTweenUtil.DOPlayTweenAnimation(anim, "missing"))
            .Append(SeqTweenUtil.DOPlayTweenAnimation(anim, "go"));
        Assert.Equal(Clock.FixedStep + 0.4f + 2 * Clock.Delta, chain.Length, 0.001);
        // Adds to the same chain. Seeing exactly 7 shows that the step runs after the tween's last
        // frame, which the small margins in the length above allow for.
        SeqTweenUtil.SequenceRef(ref chain).Call(() => seen = X);
        RunSeconds(0.6);
        Assert.Equal(7, seen);
    }

    [Fact]
    public void A_trigger_holds_a_timeline_for_as_long_as_its_tweens_run()
    {
        Move(0, 1, 2).Stop();
        var timeline = new Timeline();
        SeqTweenUtil.SetWithPlayTween(timeline, anim.Node.Add(new TweenTrigger()), forward: true);
        // The tween lasts 2 s, so the checks fall at 1.9 s and 2.1 s, on either side of its end.
        RunSeconds(1.9);
        Assert.True(timeline.IsAlive);
        RunSeconds(0.2);
        Assert.False(timeline.IsAlive);
    }

    [Fact]
    public void Deferred_steps_come_at_the_frames_end_and_two_frames_on()
    {
        var endOfFrame = SeqTweenUtil.YieldReturn0();
        var safe = Utils.ImmediateSequence().Call(null);
        RunFrames();
        Assert.Equal((false, true), (endOfFrame.IsAlive, safe.IsAlive));
        RunFrames(2);
        Assert.False(safe.IsAlive);
    }
}
