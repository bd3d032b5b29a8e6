/*
 * Checks when the buildings' lights come on and that the skyline takes its colour from the sky. A
 * TileLightSchedule first draws start and end times for a view, then Apply is called with
 * successive sky positions; the view remembers what was decided for the current night, so the
 * order of the positions matters.
 */
using Landwright.Scenes;

namespace Landwright.Tests.Board;

public sealed class NightLightTests : PlatformTest
{
    const int Keyframes = 24;

    // Each step is a position of the sky and whether the lights show there; the positions run on through one or two days.
    [Theory]
    [InlineData(20, 26, "1:_ 19:_ 20.5:O 23.9:O 0.5:O 1.9:O 2.5:_ 10:_ 20.5:O")]
    [InlineData(10, 14, "9:_ 11:O 13.9:O 14.5:_ 14.6:_ 0:_ 11:O")]
    public void Lights_come_on_as_the_night_begins_and_go_off_as_it_ends_even_past_midnight(float start, float end, string steps)
    {
        // An end beyond 24 lies in the next day: 26 is position 2, so a night from 20 to 26 is
        // still lit at 1.9 and dark at 2.5.
        var schedule = Schedule(start, end);
        var view = Building(schedule);
        foreach (var step in steps.Split(' '))
        {
            var (position, lit) = (float.Parse(step.Split(':')[0]), step.EndsWith('O'));
            schedule.Apply(view, position, Keyframes);
            Assert.True(lit == view.b_showingNight, $"at {position}");
        }
    }

    [Fact]
    public void A_building_left_dark_waits_for_the_end_of_its_night_and_an_always_lit_level_never_waits()
    {
        var dark = Schedule(10, 14);
        dark.f_night_show_chance = 0;
        var view = Building(dark);
        dark.Apply(view, 11, Keyframes);
        dark.f_night_show_chance = 1;
        // The chance is now certain, but the night was already decided at 11, so the building
        // stays dark. Only after 15, outside the night, does a return to 11 decide anew.
        dark.Apply(view, 12, Keyframes);
        Assert.False(view.b_showingNight);
        dark.Apply(view, 15, Keyframes);
        dark.Apply(view, 11, Keyframes);
        Assert.True(view.b_showingNight);

        var always = Schedule(10, 14);
        always.b_alwaysOn = true;
        always.Apply(view = Building(always), 1, Keyframes);
        Assert.True(view.b_showingNight);
    }

    [Fact]
    public void About_three_buildings_in_ten_light_up_at_a_chance_of_three_tenths()
    {
        var schedule = Schedule(10, 14);
        schedule.f_night_show_chance = 0.3f;
        var lit = Enumerable.Range(0, 400).Count(_ =>
        {
            var view = Building(schedule);
            schedule.Apply(view, 11, Keyframes);
            return view.b_showingNight;
        });
        // 400 buildings at 0.3 give 120 on average with a standard deviation of about 9, so the
        // bounds lie more than three deviations away.
        Assert.InRange(lit, 90, 150);
    }

    [Fact]
    public void The_skyline_takes_the_hue_of_the_sky_and_keeps_its_own_fade()
    {
        var sky = Spawn(new UIGradientAnimation());
        var skyline = Spawn(new UIWidget { Color = new(1, 1, 1, 0.4f) });
        var view = skyline.Node.Add(new MiddleGroundView { sky = sky, uit_middleGround = skyline });
        (sky.tints_middleGround, sky.tints) = ([new(0.2f, 0.3f, 0.5f), new(0.2f, 0.3f, 0.5f)], [Color.White, Color.White]);
        RunFrames(2);
        Assert.Equal(new Color(0.2f, 0.3f, 0.5f, 0.4f), skyline.Color);

        // Without its widget the view must accept a colour without failing, and the skyline keeps
        // the one it had.
        view.uit_middleGround = null;
        view.SetColor(Color.Black);
        Assert.Equal(new Color(0.2f, 0.3f, 0.5f, 0.4f), skyline.Color);
    }

    /// <summary>
    /// Each range has equal ends, so the drawn times are exactly the given ones and the steps can
    /// test close to them.
    /// </summary>
    static TileLightSchedule Schedule(float start, float end) => new() { range_night_start = new(start, start), range_night_end = new(end, end) };

    static TileView Building(TileLightSchedule schedule)
    {
        var view = TileLayout.Building();
        view.Node.SetParent(SceneTree.Root);
        schedule.DrawTimes(view);
        return view;
    }
}
