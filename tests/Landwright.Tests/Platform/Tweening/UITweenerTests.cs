/*
 * Checks how UITweener components start, repeat, finish and switch nodes at their ends. Most tests
 * spawn a tween and advance simulated time before reading its value, factor or callbacks. A zero
 * duration is the exception and needs no frame at all.
 */
namespace Landwright.Tests.Platform.Tweening;

public class UITweenerTests : PlatformTest
{
    [Fact]
    public void A_single_run_starts_by_itself_after_its_delay_and_switches_itself_off()
    {
        var log = "";
        var tween = Spawn(new TweenPosition { to = new(8, 0, 0), delay = 0.5f, duration = 0.5f });
        tween.AddOnStarted(() => log += "s");
        tween.AddOnFinished(() => log += "f");
        tween.AddOnFinishedOneShot(() => log += "1");

        RunSeconds(0.4);
        Assert.Equal("", log);
        RunSeconds(0.7);
        Assert.Equal((8, false), (tween.value.X, tween.Enabled));
        tween.PlayReverse();
        RunSeconds(1.1);
        // Both runs log a start and a finish, but the one-shot callback is gone after the first,
        // so the 1 appears once.
        Assert.Equal((0, "sf1sf"), (tween.value.X, log));
    }

    [Fact]
    public void Without_a_duration_it_ends_within_the_call_even_on_an_inactive_node()
    {
        // The node is never put into the scene and no frame is run, so the values can only have
        // been set within the calls.
        var node = new Node();
        node.Add(new TweenPosition { to = Vector3.One, duration = 0 }).PlayForward();
        TweenScale.Begin(node, 0, new(2));
        Assert.Equal((Vector3.One, new Vector3(2)), (node.LocalPosition, node.LocalScale));
    }

    /// <summary>
    /// The tween starts at 0.5 s and runs for 1.2 s. Counted from its own start, Loop gives 0.2 and
    /// PingPong 0.8. Counted from the clock at 1.7 s, the synchronized styles give 0.7 and 0.3.
    /// </summary>
    [Theory]
    [InlineData(UITweener.Style.Loop, 0.2f)]
    [InlineData(UITweener.Style.PingPong, 0.8f)]
    [InlineData(UITweener.Style.SynchronizedLoop, 0.7f)]
    [InlineData(UITweener.Style.SynchronizedPingPong, 0.3f)]
    public void Repeating_styles_count_from_their_start_or_from_the_clock(UITweener.Style style, float factor)
    {
        RunSeconds(0.5);
        var tween = Spawn(new TweenScale { style = style });
        RunSeconds(1.2);
        Assert.Equal(factor, tween.tweenFactor, 0.01);
    }

    [Fact]
    public void Children_are_off_only_while_it_rests_at_a_flagged_end()
    {
        var child = new Node();
        var tween = SceneTree.Root.AddChild(new Node("", child))
            .Add(new TweenPosition { b_disableAtZero = true, b_includeChildrenDisableAtZero = true, Enabled = false });
        // The tween is disabled and rests at zero, so adding it is enough to switch the child off.
        Assert.False(child.ActiveSelf);
        tween.PlayForward();
        RunFrames(2);
        Assert.True(child.ActiveSelf);
        tween.ResetToBeginning();
        Assert.False(child.ActiveSelf);
    }
}
