using Landwright.Scenes;

namespace Landwright.Tests.Scenes;

public class MotionTests : PlatformTest
{
    static readonly Dictionary<string, Func<Node, Motion>> EndingAtRest = new()
    {
        ["pop"] = node => Motion.PopIn(node),
        ["slide"] = node => Motion.SlideIn(node, new(0, 90)).After(0.1f),
        ["stamp"] = Motion.Stamp,
        ["pulse"] = node => Motion.Pulse(node),
        ["squash"] = node => Motion.Squash(node),
        ["hop"] = node => Motion.Hop(node),
        ["shake"] = node => Motion.Shake(node),
        ["blink"] = node => Motion.Blink(node),
        ["flip"] = Motion.Flip,
    };

    readonly UIWidget widget;

    public MotionTests() => widget = Spawn(new UIWidget { Alpha = 0.6f });

    public static TheoryData<string> Names => [.. EndingAtRest.Keys];

    (Vector3, Vector3, float) Pose => (widget.Node.LocalPosition, widget.Node.LocalScale, MathF.Round(widget.Alpha, 3));

    [Theory]
    [MemberData(nameof(Names))]
    public void A_motion_waits_to_be_played_and_ends_in_the_pose_that_the_layout_gave(string name)
    {
        widget.Node.LocalScale = new(2);
        var animations = widget.Node.Animations().Add(name, EndingAtRest[name](widget).Lasting(0.5f));
        widget.Node.LocalPosition = new(30, 40, 0);
        var rest = Pose;
        RunFrames(5);
        Assert.Equal(rest, Pose);

        animations.Play(name);
        RunFrames(8);
        Assert.NotEqual(rest, Pose);
        RunSeconds(0.6);
        Assert.Equal(rest, Pose);
    }

    [Fact]
    public void A_screen_that_slides_out_comes_back_to_its_place()
    {
        var rest = Pose;
        var screen = Spawn(new GenericMenuViewComponent { go_root = widget, s_anim_open = "open", s_anim_close = "close" });
        screen.anim = screen.Node.Animations()
            .Add("open", Motion.SlideIn(widget, new(0, 90)))
            .Add("close", Motion.SlideOut(widget, new(0, -90)));
        screen.FinishTweens(false);
        foreach (var show in (bool[])[true, false, true])
        {
            screen.SetActive(show);
            RunSeconds(0.5);
        }
        Assert.Equal(rest, Pose);
    }
}
