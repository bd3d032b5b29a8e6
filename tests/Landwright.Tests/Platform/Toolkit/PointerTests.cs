/*
 * Works a simulated pointer, wheel and keyboard over buttons, scrolling lists, a slider and a text
 * field. Input is queued through InputQueue and takes effect as frames run, so tests send it, run
 * frames, and then read positions or what was heard. Button and List build the common scenes, and
 * Recorder logs the pointer calls a button receives in order.
 */
namespace Landwright.Tests.Platform.Toolkit;

public class PointerTests : ToolkitTest
{
    [Fact]
    public void The_pointer_hits_the_frontmost_area_that_can_be_seen()
    {
        var back = Put(new HitArea { Size = new(400) });
        // The clip shows only -50 to 50 of the front area. At x 100 the pointer therefore falls
        // through to the back area, which ends at 200, and at 300 it meets nothing.
        var window = Put(new UIPanel { ClipSize = new(100) });
        var front = Put(new HitArea { Size = new(400) }, window);

        Assert.Equal((front, back, null), (HitArea.At(default), HitArea.At(new(100, 0)), HitArea.At(new(300, 0))));
        window.Alpha = 0;
        Assert.Equal(back, HitArea.At(default));
    }

    /// <summary>
    /// The button spans -50 to 50. A path to 30 never leaves it, one ending at 200 leaves and gets
    /// no click, and one that goes out to 200 and returns to 20 still clicks.
    /// </summary>
    [Theory]
    [InlineData(20, 30, "press release click")]
    [InlineData(20, 200, "press out release")]
    [InlineData(200, 20, "press out over release click")]
    public void A_press_clicks_only_if_it_ends_where_it_began(float via, float end, string heard)
    {
        var button = Button();
        Drag(default, new(via, 0), new(end, 0));

        Assert.Equal(heard, string.Join(' ', button.Heard));
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_without_clicking_and_springs_back_from_the_end()
    {
        var (view, grid) = List(count: 10);
        var button = grid.Items[0].Require<Recorder>();
        Drag(new(0, 100), new(0, 60), new(0, 20));
        Assert.Equal(["press", "out", "release"], button.Heard);
        Assert.True(view.Node.LocalPosition.Y < -20);

        RunSeconds(2);
        Assert.False(view.IsMoving);
        // The first item returns to y 100, where List placed it, because the drag pulled the list
        // past its end.
        AssertNear(new(0, 100), button.Node.Position.XY());
    }

    [Fact]
    public void A_fling_glides_on_and_the_wheel_stops_at_the_end()
    {
        var (view, grid) = List(count: 30);
        Drag(new(0, -100), new(0, -80), new(0, -60), new(0, -40));
        RunSeconds(3);
        // The drag itself covers only 60 units, so at least 120 means the list went on gliding
        // after the release.
        Assert.InRange(view.Node.LocalPosition.Y, 120, 600);

        InputQueue.TurnWheel(-100);
        RunSeconds(2);
        // The panel spans -150 to 150, so a last item 100 high lies flush with the lower end at
        // -100. The panel itself must not have moved with its content.
        AssertNear(new(0, -100), grid.Items[^1].Position.XY());
        AssertNear(default, view.Panel.WorldBounds.Centre);
    }

    /// <summary>
    /// Item 5 of 10 can reach the centre. Item 9 stops at -100, where the list's end meets the
    /// panel's edge. Two items are shorter than the panel, so the second stays at 0, where it was
    /// laid out.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 0)]
    [InlineData(10, 9, -100)]
    [InlineData(2, 1, 0)]
    public void Centring_goes_only_as_far_as_the_ends_allow(int count, int index, float y)
    {
        var (view, grid) = List(count);
        view.CentreOn(grid.Items[index], immediate: true);

        AssertNear(new(0, y), grid.Items[index].Position.XY());
    }

    [Fact]
    public void A_paged_list_comes_to_rest_on_an_item()
    {
        var (view, _) = List(count: 10);
        var pager = view.Node.Add(new CentreOnChild());
        // The 63 units dragged are no whole number of items, so coming to rest at the centre takes
        // a further move by the pager.
        Drag(new(0, -100), new(0, -70), new(0, -37));
        RunSeconds(2);

        AssertNear(default, pager.Current!.Position.XY());
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_its_handler_may_set_it()
    {
        var track = Put(Block(200, 20));
        track.Node.Add(new HitArea());
        var slider = track.Node.Add(new Slider());
        var calls = 0;
        // The handler writes the slider's own value. The count of 1 shows that this assignment
        // does not raise Changed again.
        slider.Changed += () => (calls, slider.Value) = (calls + 1, MathF.Round(slider.Value, 1));
        // The track runs from -100 to 100, so x 43 gives 143 / 200 = 0.715, which the handler
        // rounds to 0.7.
        Click(43, 0);

        Assert.Equal((1, 0.7f), (calls, slider.Value));
    }

    [Fact]
    public void A_text_field_takes_the_keys_it_accepts_and_keeps_them_from_the_game()
    {
        var label = Put(new Label { Size = new(200, 40) });
        label.Node.Add(new HitArea());
        var field = label.Node.Add(new TextField { Label = label, MaxLength = 3, Accepts = char.IsAsciiDigit, Placeholder = "Code" });
        string? submitted = null;
        field.Submitted += () => submitted = field.Value;
        Assert.Equal("Code", label.Text);

        Click(0, 0);
        // The x is refused, the backspace removes the 2, and 3 and 4 fill the field to its limit
        // of three, so 5 and 6 are dropped and 134 remains.
        InputQueue.Type("1x2\b3456");
        InputQueue.Tap(Key.Enter);
        RunFrames(2);

        Assert.Equal(("134", "134", false), (submitted, label.Text, field.HasFocus));
        Assert.False(Keyboard.WasPressed(Key.Enter) || Keyboard.Typed != "");
    }

    static Recorder Button(Node? parent = null)
    {
        var node = Put(Block(), parent).Node;
        node.Add(new HitArea());
        return node.Add(new Recorder());
    }

    /// <summary>
    /// Puts the grid at y 100 so that the first 100-unit item lies flush with the top of the
    /// 300-unit panel. The frame run before returning lays the items out, so callers can read their
    /// positions at once.
    /// </summary>
    static (ScrollView View, Grid Grid) List(int count)
    {
        var view = Put(new UIPanel { ClipSize = new(300) }).Node.Add(new ScrollView());
        var grid = Put(new Grid { Flow = GridFlow.Vertical }, view, y: 100);
        for (var i = 0; i < count; i++)
            Button(grid);
        RunFrames();
        return (view, grid);
    }

    sealed class Recorder : Component, IPointerListener
    {
        public List<string> Heard { get; } = [];

        public void OnPress(bool pressed) => Heard.Add(pressed ? "press" : "release");

        public void OnClick() => Heard.Add("click");

        public void OnDragOut() => Heard.Add("out");

        public void OnDragOver() => Heard.Add("over");
    }
}
