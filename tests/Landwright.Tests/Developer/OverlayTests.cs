/*
 * Exercises the developer overlay: slider rows, the settings page and its switches, the frame-time
 * page, digit counters, and the small rules of the result and gallery pages. Row and Page build
 * the least set of nodes and factories these need, without a real screen. A row does nothing until
 * Init binds it to a getter and a setter, after which moving its slider or submitting its text
 * field stores a value. Some switches write static state that outlives the page, so a test that
 * presses one has to put it back.
 */
using static Landwright.Developer.DebugTestUIController;

namespace Landwright.Tests.Developer;

/// <summary>The settings page's rows and switches, the frame-time page and the digit counters.</summary>
public sealed class OverlayTests : PlatformTest
{
    [Fact]
    public void A_row_without_decimals_stores_only_changes_that_show_and_a_typed_value_past_the_end_widens_it()
    {
        var stored = new List<float>();
        var row = Row();
        row.Init("Max", () => 2, stored.Add, 0, 100, 0);
        Assert.Equal("N0", row.s_format);

        // The slider runs from 0 to 1 over the row's range, here 0 to 100. From 2, a move to 2.4
        // still shows as 2 and is not stored; 2.6 shows as 3 and is stored, unrounded.
        row.slider.Value = 0.024f;
        row.slider.Value = 0.02f;
        Assert.Empty(stored);
        row.slider.Value = 0.026f;
        Assert.Equal(2.6f, Assert.Single(stored), 0.001f);

        row.input_exact.Value = "150";
        row.input_exact.Submit();
        // Widening the range also moves the slider to its end, and that move must not store 150 a
        // second time.
        Assert.Equal([2.6f, 150f], stored, (a, b) => Math.Abs(a - b) < 0.001f);
        Assert.Equal((150f, 150f, 1f), (row.f_to, row.f_exact, row.slider.Value));

        // Text that is no number is ignored, so the count of stored values stays at 2.
        row.input_exact.Value = "many";
        row.input_exact.Submit();
        Assert.Equal(2, stored.Count);
    }

    [Fact]
    public void Binding_a_row_again_drops_the_old_setter_and_calls_not_the_new()
    {
        var (old, fresh) = (new List<float>(), new List<float>());
        var row = Row();
        row.Init("A", () => 1, old.Add, 0, 10, 2);
        row.Init("B", () => 5, fresh.Add, 0, 10, 2);
        // Binding moves the slider to the getter's 5, and that move must not reach the new setter.
        Assert.Empty(fresh);
        Assert.Equal("0.##", row.s_format);
        row.slider.Value = 0.9f;
        Assert.Empty(old);
        Assert.Equal(9f, Assert.Single(fresh), 0.001f);
    }

    [Fact]
    public void The_computer_players_rows_are_added_once_and_keep_the_characters_within_the_roster()
    {
        var (page, grid) = Page();
        page.Init(null!);
        page.Init(null!);
        // The second Init finds the rows already there; adding them again would give sixteen.
        Assert.Equal(8, grid.Children.Count);

        var character = grid.Children[4].Get<DebugUISliderItem>()!;
        Assert.Equal((-1f, SettingsPage.RosterSize() - 1f), (character.f_from, character.f_to));
        character.slider.Value = 1;
        Assert.InRange(DebugSettings.Instance.i_AI_0, -1, SettingsPage.RosterSize() - 1);
        Assert.Equal(Chars.ids.Count, SettingsPage.RosterSize());
        // Unlike a plain row, which widens for a typed value past its end, this one holds it at
        // the last character.
        character.input_exact.Value = "8";
        character.input_exact.Submit();
        Assert.Equal(SettingsPage.RosterSize() - 1, DebugSettings.Instance.i_AI_0);
    }

    /// <summary>
    /// Both 2.5 and 1.5 give 2, the even neighbour; ordinary rounding up would make the first 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(1.5f, 2)]
    [InlineData(0.4f, 0)]
    public void Whole_numbers_are_stored_with_halves_to_even(float value, int stored) => Assert.Equal(stored, SettingsPage.ToWhole(value));

    [Fact]
    public void A_fresh_page_says_each_switch_state_and_a_press_flips_and_applies_it()
    {
        var opts = new SettingsOptBtns { go_stat = new Node("stat") };
        // A caption is its prefix followed by the state, so cutting off the prefix leaves the
        // word, and the prefix without its colon and line break becomes the key.
        var words = opts.Switches().ToDictionary(entry => entry.Prefix.TrimEnd(':', '\n'), entry => entry.Caption[entry.Prefix.Length..]);
        foreach (var name in new[] { "anim obj", "seqtween obj", "AI input", "Random input", "Stat" })
            Assert.Equal("off", words[name]);
        foreach (var name in new[] { "particles", "sky", "score", "sfx", "gem", "save", "input detection", "UI", "Tile update", "Ads", "Ufo" })
            Assert.Equal("on", words[name]);
        Assert.Equal(("0.1", "non-frequent"), (words["timestep"], words["GC"]));

        var timestep = opts.Switches().Single(entry => entry.Prefix == "timestep:\n");
        timestep.Press();
        Assert.Equal((true, 0.02f), (opts.b_timestep, FixedTime.Step));
        timestep.Press();
        Assert.Equal(0.1f, FixedTime.Step);
        try
        {
            opts.Switches().Single(entry => entry.Prefix == "sfx:\n").Press();
            Assert.True(AudioSet.d_disableSFX);
        }
        finally
        {
            // The flag is static, so it is cleared even when the assertion fails, or sound effects
            // would stay off for later tests.
            AudioSet.d_disableSFX = false;
        }
    }

    [Fact]
    public void The_frame_time_page_keeps_twenty_samples_and_shows_the_newest_of_each_place()
    {
        var labels = Enumerable.Range(0, 10).Select(_ => new Label()).ToList();
        var page = new FPSPage { lbl_deltaTime = labels };
        for (var i = 0; i < 15; i++)
            page.Update(0.010f + i * 0.001f);
        // Fifteen samples over ten labels fill the first five twice. The label next in line is
        // blank, marking where the newest samples end, and the one after still shows sample 6,
        // which is 16 ms.
        Assert.Equal("", labels[5].Text);
        Assert.Equal("16", labels[6].Text);
        for (var i = 0; i < 6; i++)
            page.Update(0.016f);
        // Twenty-one samples have gone in and eleven are left, so ten have been dropped by now.
        Assert.Equal(11, page.f_deltaTime.Count);

        // 17.5 ms and 20 ms share a colour; just above 20 ms and at 17 ms it is a different one.
        Assert.Equal(FPSPage.ColourOf(0.0175f), FPSPage.ColourOf(0.02f));
        Assert.NotEqual(FPSPage.ColourOf(0.0201f), FPSPage.ColourOf(0.02f));
        Assert.NotEqual(FPSPage.ColourOf(0.017f), FPSPage.ColourOf(0.02f));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(907, "907")]
    [InlineData(2_147_483_647, "2147483647")]
    public void Digits_are_written_most_significant_first(int value, string digits)
    {
        // Ten characters are enough for the largest int, and the return value is the number of
        // digits written.
        var buffer = new char[10];
        Assert.Equal(digits.Length, TestStatUINumField.ToCharArray(value, buffer, 0));
        Assert.Equal(digits, new string(buffer, 0, digits.Length));
    }

    [Fact]
    public void The_digit_field_lifts_one_object_a_place_and_the_rest_stay_out_of_view()
    {
        var digits = Enumerable.Range(0, 10).Select(_ => Enumerable.Range(0, 10).Select(_ => SceneTree.Root.AddChild(new Node("d"))).ToList()).ToArray();
        var field = new TestStatUINumField { l_digits = digits };
        field.Init();
        field.Display(303);
        var shown = field.l_all.Where(node => node.LocalPosition.Y == 0).ToHashSet();
        // The first index is the digit and the second its place, counted from the units: 303 lifts
        // a 3 at place 0, a 0 at place 1 and a 3 at place 2.
        Assert.True(shown.SetEquals([digits[3][0], digits[0][1], digits[3][2]]));
        // Of the hundred objects three are shown, and the other 97 are parked at a height of
        // 10000.
        Assert.Equal(97, field.l_all.Count(node => node.LocalPosition.Y == 10000));
    }

    [Fact]
    public void The_ping_pong_and_the_padded_label_follow_their_rules()
    {
        // With four places the run repeats after six frames, because neither end is shown twice.
        Assert.Equal([0, 1, 2, 3, 2, 1, 0, 1], Enumerable.Range(0, 8).Select(frame => TestAnimObj.PlaceAt(frame, 4)));
        // The zeros go on the right, up to ten characters.
        Assert.Equal("1000000000", TestLabel.Padded(1));
    }

    /// <summary>
    /// Either condition is enough: the third game shows one after only 10 seconds, and 901 seconds
    /// of 900 shows one on the first game.
    /// </summary>
    [Theory]
    [InlineData(10f, 900f, 3, true)]
    [InlineData(10f, 900f, 2, false)]
    [InlineData(901f, 900f, 1, true)]
    public void The_result_page_shows_an_interstitial_after_long_enough_or_on_the_third_game(float sinceLast, float interval, int games, bool shows) =>
        Assert.Equal(shows, ResultPage.ShowsInterstitial(sinceLast, interval, games));

    /// <summary>
    /// With cells 100 wide the choice changes halfway, so 149 gives 1 and 150 gives 2. Offsets
    /// outside the gallery are held to the first or last of the twelve levels.
    /// </summary>
    [Theory]
    [InlineData(-80f, 0)]
    [InlineData(-30f, 0)]
    [InlineData(149f, 1)]
    [InlineData(150f, 2)]
    [InlineData(5000f, 11)]
    public void The_old_gallery_selects_the_cell_nearest_the_middle_within_the_levels(float offset, int selected) =>
        Assert.Equal(selected, DebugTestUIController.GalleryPage.Selected(offset, cellWidth: 100, levels: 12));

    static DebugUISliderItem Row()
    {
        var node = SceneTree.Root.AddChild(new Node("Row"));
        TextField Field(string name) => node.AddChild(new Node(name)).Add(new TextField { Label = new Node("Text").Add(new Label()) });
        return node.Add(new DebugUISliderItem
        {
            lbl_name = node.AddChild(new Node("Name")).Add(new Label()),
            input_exact = Field("Exact"),
            input_from = Field("From"),
            input_to = Field("To"),
            slider = node.AddChild(new Node("Slider")).Add(new Slider()),
        });
    }

    static (SettingsPage Page, Node Grid) Page()
    {
        var grid = SceneTree.Root.AddChild(new Node("Grid"));
        // The page makes its rows through these factories, and each call to item builds a new row,
        // so rows added twice would show in the grid's child count.
        var page = new SettingsPage
        {
            b_mp = true,
            parent = new Node("Page"),
            grid = grid,
            item = () => Row(),
            item_empty = () => new Node("Empty"),
            item_label = text => new Node("Line").Add(new Label(text)).Node,
            opts = new SettingsOptBtns { go_stat = new Node("Stat") },
        };
        return (page, grid);
    }
}
