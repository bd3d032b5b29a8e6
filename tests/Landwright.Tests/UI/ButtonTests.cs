/*
 * Drives four menu buttons through simulated keys, clicks and direct calls, and reads the result
 * from the string that their callbacks append to. The constructor builds a screen with the buttons
 * in a row, hands them to a keyboard focus and pushes the view, and xUnit repeats this for each
 * test case. Press then feeds the keys and updates the focus by hand, so a test has only to
 * compare the collected text or the buttons' state.
 */
namespace Landwright.Tests.UI;

public class ButtonTests : PlatformTest
{
    readonly KeyboardFocus focus = new();
    readonly GenericMenuViewBtn[] buttons;
    string pressed = "";

    public ButtonTests()
    {
        var views = Spawn(new GenericMenuViewController { l_menuViewClasses = [new("View", "screen")] });
        var screen = Spawn(new GenericMenuViewComponent { menuViewController = views, menuViewComponentType = "screen" });
        buttons = [.. Enumerable.Range(0, 4).Select(index => AddButton(screen, index))];
        focus.Set(KeyboardMatrix.Horizontal().SetDown(2), buttons);
        // The first arrow, whatever its direction, therefore lands on button 1.
        focus[1].SetPriority(1);
        views.AddViewOnTop("View", false, false);
        RunFrames(5);
    }

    /// <summary>
    /// With button 2 hidden, "Up Right" goes from 1 past it to 3. A move with no visible target
    /// leaves the focus in place: Left at 0 stays there, and so does Down from 0.
    /// </summary>
    [Theory]
    [InlineData("Enter", "none")]
    [InlineData("Up Enter", "1")]
    [InlineData("Up Right Enter", "3")]
    [InlineData("Up Left Left Enter", "0")]
    [InlineData("Up Left Down Enter", "0")]
    [InlineData("Up Down Down Enter", "3")]
    public void Arrows_skip_hidden_buttons_and_Enter_presses_the_focused_one(string keys, string expected)
    {
        buttons[2].Node.SetActive(false);
        Press(keys);
        Assert.Equal(expected, pressed);
    }

    [Fact]
    public void Only_the_focused_button_is_marked_and_brightened()
    {
        Press("Up Right");
        Assert.Equal([false, false, true, false], buttons.Select(button => button.FocusMarker!.ActiveSelf));
        Assert.Equal([1, 1, 1.1f, 1], buttons.Select(button => button.Node.Require<Sprite>().gammaCorrection));
        focus.Clear();
        Assert.False(buttons[2].FocusMarker!.ActiveSelf);
    }

    [Fact]
    public void Enter_is_refused_on_a_disabled_or_hidden_button()
    {
        Press("Up");
        buttons[1].Node.Require<HitArea>().Enabled = false;
        Press("Enter Right");
        buttons[2].Node.SetActive(false);
        Press("Enter");
        // The text stays empty: a refused Enter does not fall back to "none" either, and the
        // hidden button loses the focus.
        Assert.Equal(("", null), (pressed, focus.Current));
    }

    [Fact]
    public void The_pointer_presses_a_button_and_Escape_a_back_button()
    {
        buttons[0].Node.Add(new GenericMenuViewBackBtn { a_callback = () => pressed += "back" });
        InputQueue.Click(new(200, 0));
        RunFrames(4);
        Press("Escape");
        Assert.Equal("2back", pressed);
    }

    [Fact]
    public void A_colour_button_shows_its_states_and_takes_one_click_at_a_time()
    {
        var sprite = Spawn(new Sprite { Color = Color.Red });
        var label = sprite.Node.AddChild(new Node()).Add(new Label());
        var button = sprite.Node.Add(new UIButtonColors2 { l_entries = [new() { b_tweenColor = true }] });
        button.OnPress(true);
        RunFrames(3);
        Assert.Equal((Color.Red, 1.064f), (sprite.Color, sprite.gammaCorrection));

        button.OnPress(false);
        button.SetState(UIButtonColors.State.Disabled, instant: true);
        RunSeconds(0.3);
        Assert.Equal((Color.Gray, 0.5f), (label.Color, sprite.blendColor.A));

        // The callback clicks its own button again. Were that inner click accepted, the callback
        // would call itself without end.
        button.SetCallback(() =>
        {
            pressed += "once";
            button.OnClick();
        });
        button.OnClick();
        Assert.Equal("once", pressed);
    }

    GenericMenuViewBtn AddButton(Node screen, int index)
    {
        var marker = new Node();
        marker.SetActive(false);
        // Buttons 80 wide stand 100 apart, so a click at x = 200 hits the centre of button 2.
        var node = screen.AddChild(new Node("", marker) { LocalPosition = new(100 * index, 0, 0) });
        node.Add(new Sprite { Size = new(80) });
        node.Add(new HitArea());
        return node.Add(new GenericMenuViewBtn { FocusMarker = marker, a_callback = () => pressed += index });
    }

    void Press(string keys)
    {
        // Each word must name a Key, and an empty string makes Enum.Parse throw.
        foreach (var key in keys.Split(' ').Select(Enum.Parse<Key>))
        {
            InputQueue.Tap(key);
            for (var frame = 0; frame < 2; frame++)
            {
                RunFrames();
                focus.Update(Keyboard.WasPressed(Key.Enter), () => pressed += "none");
            }
        }
    }
}
