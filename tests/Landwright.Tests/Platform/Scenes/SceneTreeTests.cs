/*
 * Checks the life of nodes and components in the scene tree: the order of callbacks, failures,
 * waiting steps, scene loads and changes of parent. Probes write "name.callback" into the shared
 * list of calls, and TakeCalls joins and empties it, so each assertion sees only what happened
 * since the one before. Nothing moves on between assertions unless a test runs frames.
 */
namespace Landwright.Tests.Platform.Scenes;

public class SceneTreeTests : PlatformTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_branch_is_created_whole_then_enabled_and_updates_precede_after_updates()
    {
        var (a, b, hidden) = (NewProbe("a"), NewProbe("b"), NewProbe("hidden"));
        // Switched off before it joins the tree, this probe gets no callback, not even create.
        hidden.Node.SetActive(false);
        var branch = new Node("branch", a, b, hidden);
        // Building a branch outside the tree calls nothing; joining the root does.
        Assert.Empty(calls);

        SceneTree.Root.AddChild(branch);
        RunFrames();
        // Destroy takes effect later: the calls taken next hold no disable or destroy, which come
        // with the following frame.
        branch.Destroy();
        Assert.Equal("a.create b.create a.enable b.enable a.start b.start a.update b.update a.after b.after", TakeCalls());

        RunFrames();
        Assert.EndsWith("a.disable b.disable a.destroy b.destroy", TakeCalls());
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_the_frame_goes_on()
    {
        // The thrower joins before the probe, so the probe's update shows that the frame outlived
        // the exception.
        Spawn(new Thrower());
        SceneTree.Root.AddChild(NewProbe("a"));
        RunFrames();

        Assert.Contains("a.update", calls);
        Assert.Equal(1, Logged.RemoveAll(line => line.Message.Contains("Thrower.Update")));
    }

    [Fact]
    public void Steps_run_to_their_first_wait_resume_on_time_and_die_with_their_node()
    {
        // Being disabled keeps its Update from throwing, yet it can still own steps.
        var owner = Spawn(new Thrower { Enabled = false });
        owner.StartSteps(Outer());
        Assert.Equal("begin inner", TakeCalls());

        // Inner waits 0.5 seconds: after 0.4 nothing has happened, and after 0.6 Outer has
        // resumed.
        RunSeconds(0.4);
        Assert.Empty(calls);
        RunSeconds(0.2);
        Assert.Equal("waited", TakeCalls());

        // Switching the node off ends the steps for good. Two seconds outlast the one-second wait,
        // so "too late" would show if switching it on revived them.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        RunSeconds(2);
        Assert.Empty(calls);

        IEnumerable<Wait> Outer()
        {
            calls.Add("begin");
            yield return Wait.For(Inner());
            calls.Add("waited");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }

        IEnumerable<Wait> Inner()
        {
            calls.Add("inner");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_single_load_spares_only_what_is_kept_alive()
    {
        var (kept, dropped) = (new Node("kept"), new Node("dropped"));
        SceneTree.Root.AddChild(new Node("first", kept, dropped));
        // Both nodes sit under "first", which the load removes; the kept one ends up directly
        // under the root.
        SceneTree.KeepAlive(kept);
        SceneTree.Define("second", () => new Node("second"));

        SceneTree.Load("second");
        RunFrames();

        Assert.True(dropped.IsDestroyed);
        Assert.Equal(["kept", "second"], SceneTree.Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void A_scene_built_ahead_takes_its_steps_in_the_time_frames_leave_and_sleeps_until_its_load()
    {
        var steps = 0;
        SceneTree.DefineInSteps("ahead", Steps);
        SceneTree.Prepare("ahead");

        // Each step outlasts half of what a frame gives them, so a frame with time left takes one or two.
        for (var frame = 0; frame < 100 && steps == 0; frame++)
            RunFrames();
        Assert.InRange(steps, 1, 2);
        // Probes already hang on the prepared scene, but it is outside the tree, so none has been
        // created.
        Assert.Empty(calls);

        SceneTree.Load("ahead", LoadMode.Additive);
        RunFrames();
        // The load finishes in one frame whatever steps were left: after 2 steps ahead, the other
        // 3.
        Assert.Equal(5, steps);
        var scene = Assert.Single(SceneTree.Root.Children, node => node.Name == "ahead");
        Assert.Equal(5, scene.Children.Count);
        Assert.StartsWith("0.create 1.create", TakeCalls());

        IEnumerable<Node> Steps()
        {
            var root = new Node("ahead");
            for (var step = 0; step < 5; step++)
            {
                Thread.Sleep(6);
                root.AddChild(NewProbe($"{step}").Node);
                steps++;
                // The same root is handed over each time, one child larger.
                yield return root;
            }
        }
    }

    [Fact]
    public void A_step_that_fails_ahead_fails_the_load_and_the_frames_go_on()
    {
        SceneTree.DefineInSteps("broken", Broken);
        SceneTree.Prepare("broken");
        RunFrames();

        SceneTree.Load("broken", LoadMode.Additive);
        RunFrames(2);

        Assert.DoesNotContain(SceneTree.Root.Children, node => node.Name == "broken");
        Assert.Equal(1, Logged.RemoveAll(line => line.Level == LogLevel.Fault && line.Message.Contains("no such screen")));

        static IEnumerable<Node> Broken()
        {
            // The first step succeeds, so a half-built node exists when the second throws; the
            // load must not add it.
            yield return new Node("broken");
            throw new InvalidOperationException("no such screen");
        }
    }

    [Fact]
    public void A_node_can_change_parent_without_moving()
    {
        var node = new Node { LocalPosition = new(10, 20, 0), LocalEuler = new(20, 30, 40) };
        var parent = new Node { LocalPosition = new(5, 0, 0), LocalEuler = new(0, 0, 90), LocalScale = new(2) };

        // The offset from the parent, (5, 20, 0), has to be turned back by 90 degrees and halved
        // for the scale of 2, so the local values change while the world ones stay.
        node.SetParent(parent, stayInPlace: true);

        Assert.True(Vector3.Distance(new(10, 20, 0), node.Position) < 0.001f);
        Assert.True(Vector3.Distance(new(20, 30, 40), node.Euler) < 0.01f);
    }

    Probe NewProbe(string name) => new Node(name).Add(new Probe(call => calls.Add($"{name}.{call}")));

    string TakeCalls()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    sealed class Probe(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");
        protected override void OnEnable() => note("enable");
        protected override void OnStart() => note("start");
        protected override void Update() => note("update");
        protected override void AfterUpdate() => note("after");
        protected override void OnDisable() => note("disable");
        protected override void OnDestroy() => note("destroy");
    }

    sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException();
    }
}
