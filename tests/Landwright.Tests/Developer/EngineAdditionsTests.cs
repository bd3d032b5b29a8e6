/*
 * Runs the fixed-step clock and the immediate-mode gui through whole frames and checks what is
 * left afterwards. The clock tests count the calls a listener hears over sixty frames, then feed
 * in one very long frame. The gui tests put a panel on screen and run frames first, because its
 * widgets have no node to find until the panel has been drawn. They then click at a widget's
 * position or queue typed text, and run more frames before they look at the result.
 */
using Landwright.Tests.Platform.Toolkit;

namespace Landwright.Tests.Developer;

/// <summary>The fixed-step phase and the immediate-mode panel that the developer tools stand on.</summary>
public sealed class EngineAdditionsTests : ToolkitTest
{
    [Theory]
    [InlineData(0.02f, 50)]
    [InlineData(0.1f, 10)]
    public void A_second_of_frames_takes_as_many_fixed_steps_as_fit_in_it(float step, int steps)
    {
        var heard = 0;
        FixedTime.Listen(() => heard++);
        FixedTime.Step = step;
        RunFrames(60);
        // One step fewer is allowed, since frame times summed as floats can end just short of the
        // last step: at 0.1 both 9 and 10 pass.
        Assert.InRange(heard, steps - 1, steps);
        Assert.Equal(heard, FixedTime.StepCount);
    }

    [Fact]
    public void A_stall_runs_a_bounded_number_of_steps_and_a_step_of_nothing_is_refused()
    {
        Runtime.Frame(30);
        // At a step of 0.1 a frame of 30 seconds would hold 300 steps, so the upper bound shows
        // that the clock does not try to catch up in full.
        Assert.InRange(FixedTime.StepsThisFrame, 1, 8);
        Assert.Throws<ArgumentOutOfRangeException>(() => FixedTime.Step = 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => FixedTime.Step = float.NaN);
    }

    [Fact]
    public void A_button_answers_its_click_once_and_the_panel_keeps_its_widgets_from_frame_to_frame()
    {
        var gui = Put(new Panel());
        RunFrames(2);
        var button = gui.Root.Find("Button_More")!;
        Click(button.Position.X, button.Position.Y);
        RunFrames(3);
        // Counted only after the click has settled, because the press changes the label and adds
        // the second button. Inactive nodes count too, so a widget that was hidden and made anew
        // would show up as growth.
        var widgets = gui.Root.SelfAndDescendants(includeInactive: true).Count();
        RunFrames(10);

        Assert.Equal(1, gui.Presses);
        Assert.Equal("pressed 1", gui.Root.Find("Label_pressed_1")!.GetBelow<Label>()!.Text);
        Assert.True(gui.Root.Find("Button_Extra")!.ActiveSelf);
        Assert.Equal(widgets, gui.Root.SelfAndDescendants(includeInactive: true).Count());
    }

    [Fact]
    public void A_text_field_gives_what_was_typed_once_it_is_submitted()
    {
        var gui = Put(new Panel());
        RunFrames(2);
        var field = gui.Root.Find("Field_name")!;
        Click(field.Position.X, field.Position.Y);
        InputQueue.Type("Ada\n");
        RunFrames(3);
        Assert.Equal("Ada", gui.Name);
    }

    [Fact]
    public void The_inspectors_line_runs_once_at_enter_and_not_at_each_letter()
    {
        var panel = Put(new InspectorPanel());
        RunFrames(2);
        var field = panel.Root.Find("Field_command")!;
        Click(field.Position.X, field.Position.Y);
        InputQueue.Type("pri");
        RunFrames(3);
        // This one line stands there before any command has run, which is why the echo is looked
        // for at index 1 below.
        Assert.Single(panel.lines);

        InputQueue.Type("nt nothing\n");
        RunFrames(3);

        Assert.Equal("> print nothing", panel.lines[1]);
        Assert.Equal(1, panel.lines.Count(line => line.StartsWith('>')));
    }

    sealed class Panel : ImmediateGui
    {
        public int Presses;
        public string Name = "";

        protected override void OnGui(GuiRows gui)
        {
            // The label's text is formed before the button is asked, so a press shows in it from
            // the next pass, while the second button already appears in the same one.
            gui.Label($"pressed {Presses}");
            gui.BeginRow();
            if (gui.Button("More"))
                Presses++;
            if (Presses > 0)
                gui.Button("Extra");
            gui.EndRow();
            Name = gui.TextField("name", Name);
        }
    }
}
