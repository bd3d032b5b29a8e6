/*
 * Checks how a stack of views decides which screens are shown, in what order a transition reports
 * its steps, and when clicks count. The constructor builds four small screens under one root with
 * a controller and a Flow, and pushes Title. Tests change the stack through Flow, then compare
 * Visible, the event log, the callback count or Flow's recorded clicks. Push lets the transition
 * end, while tests that act in the middle of one call AddViewOnTop themselves.
 */
namespace Landwright.Tests.UI;

public class ViewStackTests : PlatformTest
{
    /// <summary>
    /// The names must match those of the view classes given to the controller.
    /// </summary>
    enum View { Title, Shop, Dialog }

    enum Button { Buy, Swallowed }

    sealed class Flow : GenericMenuViewControllerEnum<View, Button>
    {
        public bool GateOpen = true;
        public List<Button> Clicks = [];

        /// <summary>
        /// Tests shut the gate through GateOpen to refuse clicks.
        /// </summary>
        public override bool CanClick() => GateOpen;

        protected override void onClicked(Button button) => Clicks.Add(button);
    }

    /// <summary>
    /// Visible lists screens in this order and not in that of the stack, so expected strings must
    /// keep to it.
    /// </summary>
    static readonly string[] ComponentNames = ["title", "shop", "dialog", "bar"];

    readonly GenericMenuViewController views = new()
    {
        l_menuViewClasses = [new("Title", "title", "bar"), new("Shop", "shop", "bar"), new("Dialog", "dialog")],
    };

    readonly Dictionary<string, GenericMenuViewComponent> screens = [];
    readonly Flow flow;
    int callbacks;

    public ViewStackTests()
    {
        var root = new Node("", ComponentNames.Select(BuildScreen)) { Tag = GenericMenuViewController.NodeTag };
        // The argument is evaluated first, so the controller joins the root before Flow does, and
        // both are in place when the root enters the tree.
        flow = root.Add(new Flow { viewController = root.Add(views) });
        SceneTree.Root.AddChild(root);
        RunFrames();
        Push(View.Title);
    }

    string Visible => string.Join(' ', ComponentNames.Where(name => screens[name].go_root!.ActiveSelf));

    /// <summary>
    /// One after the other, Title is fully hidden before the background changes and Shop appears.
    /// Simultaneously, both begin before either finishes.
    /// </summary>
    [Theory]
    [InlineData(false, "added update hide:Title hidden:Title background show:Shop shown:Shop end")]
    [InlineData(true, "added update background hide:Title show:Shop hidden:Title shown:Shop end")]
    public void A_transition_reports_its_steps_in_order(bool simultaneous, string expected)
    {
        List<string> log = [];
        views.OnAddedView += _ => log.Add("added");
        views.OnUpdatedView += _ => log.Add("update");
        views.OnBeginHideView += view => log.Add("hide:" + view);
        views.OnFinishedHideView += view => log.Add("hidden:" + view);
        views.OnBGChange += _ => log.Add("background");
        views.OnBeginShowView += view => log.Add("show:" + view);
        views.OnFinishedShowView += view => log.Add("shown:" + view);
        views.OnFinishedTweening += () => log.Add("end");
        // Title and Shop share the bar, so it must stay up throughout the change.
        views.OnBeginHideComponent += name => Assert.NotEqual("bar", name);
        if (simultaneous)
            views.SetSimultaneousTweeningForNextUpdate();

        Push(View.Shop, hidePrevious: true);
        Assert.Equal(expected, string.Join(' ', log));
        Assert.Equal("shop bar", Visible);
    }

    /// <summary>
    /// Hiding the previous view takes away Shop but not the bar, which Title below still uses.
    /// Hiding all leaves the dialog alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, "title shop dialog bar")]
    [InlineData(true, false, "title dialog bar")]
    [InlineData(false, true, "dialog")]
    public void A_push_covers_what_it_is_told_to_and_a_pop_brings_it_back(bool hidePrevious, bool hideAll, string visible)
    {
        Push(View.Shop);
        Push(View.Dialog, hidePrevious, hideAll);
        Assert.Equal(visible, Visible);
        flow.RemoveViewOnTop();
        RunSeconds(1);
        Assert.Equal(("title shop bar", View.Shop), (Visible, flow.currentViewEnum));
        flow.RemoveViewOnTop();
        // This pop would empty the stack, but the last view stays.
        flow.RemoveViewOnTop();
        Assert.Equal(View.Title, flow.currentViewEnum);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void However_fast_the_stack_changes_the_screens_end_up_matching_it(bool simultaneous)
    {
        views.b_alwaysSimultaneousTween = simultaneous;
        for (var round = 0; round < 200; round++)
        {
            for (var change = 0; change < 4; change++)
            {
                if (Chance.Range(0, 5) < 3)
                    flow.RemoveViewOnTop();
                else
                    flow.AddViewOnTop((View)Chance.Range(0, 3), Chance.Range(0, 2) == 0, Chance.Range(0, 4) == 0);
                // Short random waits let many changes fall into a transition that is still
                // running.
                RunFrames(Chance.Range(0, 2) == 0 ? Chance.Range(0, 4) : Chance.Range(0, 25));
            }
            RunSeconds(3);
            Assert.False(views.IsTweening);
            // Intersect keeps the order of ComponentNames, so both strings list the screens alike.
            Assert.Equal(string.Join(' ', ComponentNames.Intersect(views.getExistingShowingComponents())), Visible);
        }
    }

    [Fact]
    public void A_show_begun_during_a_hide_is_not_switched_off_by_it()
    {
        screens["title"].SetActive(false);
        // The hide takes 0.2 seconds and is still running when the show begins. If its end were
        // still carried out, it would switch the root off again.
        RunFrames(6);
        screens["title"].SetActive(true);
        RunSeconds(1);
        Assert.Equal("title bar", Visible);
        Assert.Equal(Vector3.One, screens["title"].go_root!.LocalScale);
    }

    [Fact]
    public void Only_the_top_views_buttons_count_and_a_filter_can_swallow_their_report()
    {
        // A filter that returns true keeps the click from reaching onClicked.
        flow.AppendClickDelegate(button => button == Button.Swallowed);
        Push(View.Dialog);
        ButtonOn("title").OnClick();
        Assert.Equal(0, callbacks);
        ButtonOn("dialog", Button.Swallowed).OnClick();
        ButtonOn("dialog").OnClick();
        Assert.Equal([Button.Buy], flow.Clicks);
    }

    /// <summary>
    /// The bar belongs to both views. Each ButtonOn call makes a new button, so clicks on two
    /// buttons are held back here and still give one callback and one report.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("gate shuts", 0)]
    [InlineData("stack changes", 0)]
    public void Clicks_during_a_transition_are_replayed_once_unless_something_intervenes(string meanwhile, int expected)
    {
        flow.AddViewOnTop(View.Shop, true, false);
        RunFrames(3);
        ButtonOn("bar").OnClick();
        ButtonOn("bar").OnClick();
        Assert.Equal(0, callbacks);
        flow.GateOpen = meanwhile != "gate shuts";
        if (meanwhile == "stack changes")
            flow.RemoveViewOnTop();
        RunSeconds(2);
        Assert.Equal((expected, expected), (callbacks, flow.Clicks.Count));
    }

    [Fact]
    public void A_shut_gate_stops_the_callback_of_a_click_and_of_a_key()
    {
        flow.GateOpen = false;
        ButtonOn("title").OnClick();
        ButtonOn("title").PressByKey();
        Assert.Equal(0, callbacks);
    }

    [Fact]
    public void A_timeline_that_pushes_a_view_waits_for_its_transition()
    {
        string? seen = null;
        var timeline = new Timeline();
        // The call reads Visible after the transition, when Title and the bar are gone.
        timeline.Then(flow.AddViewOnTopSequence(timeline, View.Dialog, true, false)).Call(() => seen = Visible);
        RunSeconds(1);
        Assert.Equal("dialog", seen);
    }

    /// <summary>
    /// The tween sits on the inner root, which is what gets switched on and off. One tween serves
    /// for both showing and hiding.
    /// </summary>
    Node BuildScreen(string name)
    {
        var root = new Node("root");
        var grow = root.Add(new TweenScale { from = Vector3.Zero, duration = 0.2f });
        return screens[name] = new Node(name, root)
            .Add(new GenericMenuViewComponent { menuViewComponentType = name, go_root = root, twn_both = [grow] });
    }

    /// <summary>
    /// Adds another button at each call and does not look for an existing one.
    /// </summary>
    GenericMenuViewBtn ButtonOn(string screen, Button type = Button.Buy) => screens[screen].go_root!.AddChild(new Node())
        .Add(new GenericMenuViewBtn { menuViewBtnType = type.ToString(), a_callback = () => callbacks++ });

    void Push(View view, bool hidePrevious = false, bool hideAll = false)
    {
        flow.AddViewOnTop(view, hidePrevious, hideAll);
        RunSeconds(1);
    }
}
