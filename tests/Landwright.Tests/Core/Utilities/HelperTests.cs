/*
 * Checks small helpers by comparing their results with fixed values: callbacks, clock conversions,
 * text formats, number lists, colours, board geometry and node layout. Most tests call a helper
 * and look at what it returns or changes at once; the callback test also has to run frames, since
 * queued calls wait for them.
 */
using System.Globalization;

namespace Landwright.Tests.Core;

public sealed class HelperTests : CoreTest
{
    [Fact]
    public void A_callback_from_another_thread_waits_for_the_frame_and_delayed_ones_run_newest_first()
    {
        var calls = new List<string>();
        MainThreadCall.SafeWaitCallback(() => calls.Add("older"), 0);
        MainThreadCall.SafeWaitCallback(() => calls.Add("newer"), 0);
        MainThreadCall.SafeWaitCallback(() => calls.Add("late"), 1);
        var thread = new Thread(() => Utils.Callback(calls.Add, "thread"));
        thread.Start();
        // Joining makes sure that the thread has queued its call before the main thread makes its
        // own, which still runs first because it does not wait for a frame.
        thread.Join();
        Utils.Callback(calls.Add, "main");

        RunFrames(2);

        // The call with a delay of 1 is not due within two frames, so it is missing here.
        Assert.Equal(["main", "thread", "newer", "older"], calls);
    }

    [Fact]
    public void Local_time_follows_the_clocks_zone_there_and_back()
    {
        Clock.Reset(new DateTimeOffset(2001, 9, 9, 10, 46, 40, TimeSpan.FromHours(9)));
        // 10:46:40 at nine hours ahead is 01:46:40 UTC, which is second 1,000,000,000 of Unix
        // time.
        Assert.Equal(1_000_000_000, Utils.Timestamp);
        Assert.Equal(Clock.Now, Utils.UnixTimeStampToDateTime_Local(1e9));
        Assert.Equal(1e9, Utils.DateTimeToUnixTimestamp(Clock.Now));
    }

    [Fact]
    public void Texts_are_formed_as_their_readers_expect()
    {
        (string Actual, string Expected)[] cases =
        [
            (Utils.SecondsToString(3725), "02:05"),
            (Utils.TimeSpanToSecString(-new TimeSpan(1, 2, 3, 4)), "1.03:04"),
            (Utils.Md5Sum("abc"), "900150983cd24fb0d6963f7d28e17f72"),
            (Utils.XOR(Utils.XOR("hello", "ab"), "ab"), "hello"),
            (Base64_2.DecodeBase64(Base64_2.EncodeBase64("都市")), "都市"),
            (Utils.GetSkillIconSpriteName("a_23b") + Utils.GetSkillIconSpriteName("d_51"), "a_21d_2"),
            (Utils.GetVersionVal("1.2b.3").ToString("0.00", CultureInfo.InvariantCulture), "10020.03"),
            (GeoEffectType.Reconstruct.WorldMap_ToString(), WorldMapReward.Renew.WorldMap_ToString()),
            (GameUtils.AchSpriteName("a_s14") + GameUtils.AchSpriteName("a_s18"), "Achievement_Lvl16Achievement_lvl3"),
            (GameUtils.FormatScoreForReport(999) + GameUtils.FormatScoreForReport(6000), "sg_game_score_1000sg_game_score_9000"),
            (GameUtils.BonusText(2, EliminationBonus.D) + GameUtils.BonusText(5, EliminationBonus.A), "Block 2s"),
            ($"{GameUtils.VersionNumber("2.10.1")} {GameUtils.VersionNumber("2.x.1")}", "2100100 2000100"),
            ($"{GameUtils.GetRelativeIndex(3, 1)} {GameUtils.GetIndexFromRelative(3, 2)} {GameUtils.Index2CID(-1)}", "2 1 c1"),
            (CharData_Remote.GetRemoteSkinID("c3", CharData_Remote.GetLocalSkinID("s3_2")), "s3_2"),
            (AnalyticsController.validName("- a b"), "0___a_b"),
        ];
        // Some cases join two calls in one text. The version values are weighted sums: 1.2b.3
        // gives 10,000 + 20 + 0.03, and 2.10.1 gives 2,000,000 + 100,000 + 100, where a part that
        // is no number counts as 0.
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
    }

    [Fact]
    public void A_number_list_skips_what_is_not_a_number_and_an_empty_text_changes_nothing()
    {
        float[] numbers = [];
        // The array is replaced through the ref, as its length has to grow from 0 to 3. The x and
        // the gap between two commas are skipped without leaving a zero.
        ArrayUtility.TransferFloatArrayFromString(ref numbers, "1.5, -2,x,,3");
        ArrayUtility.TransferFloatArrayFromString(ref numbers, "");
        Assert.Equal([1.5f, -2, 3], numbers);
    }

    [Fact]
    public void Colours_blend_through_lab_and_come_back()
    {
        Assert.True(Vector3.Distance(new(53.24f, 80.10f, 67.22f), ColorUtils.RGBtoLAB(Vector3.UnitX)) < 0.05f);
        // Halfway in lightness between black and white is a grey of about 0.466, not 0.5 as a
        // plain blend of the channels would give.
        Assert.Equal(0.466f, ColorUtils.LerpByLAB(Color.Black, Color.White, 0.5f).G, 0.002f);
        // An amount of 3 is held to 1, which gives the end colour.
        Assert.Equal(0.2f, ColorUtils.LerpByLAB(Color.Red, new(0.1f, 0.2f, 0.9f), 3, smoothstep: true).G, 0.002f);
    }

    /// <summary>
    /// With y upwards, a cell walks along its ring to the next corner and on to its end, as many
    /// steps as the ring's side less one. In a board of 5, (4, 1) goes one step down to (4, 0) and
    /// three left to (1, 0), 4 in all; the middle cell stays.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, false, 0, 0, 0, 3, 3)]
    [InlineData(4, 1, 2, true, 1, 1, 1, 1, 1)]
    [InlineData(5, 4, 1, false, 4, 0, 1, 0, 4)]
    [InlineData(5, 1, 0, true, 4, 0, 4, 1, 4)]
    [InlineData(5, 2, 2, true, 2, 2, 2, 2, 0)]
    public void A_turning_cell_goes_round_the_corner_of_its_ring(
        int size, int x, int y, bool anticlockwise, int cornerX, int cornerY, int endX, int endY, int length)
    {
        Assert.Equal(length, GameUtils.RotateBoard(size, x, y, out var corner, out var end, anticlockwise));
        Assert.Equal((new Vector2(cornerX, cornerY), new Vector2(endX, endY)), (corner, end));
    }

    [Fact]
    public void Every_prize_has_an_icon_and_one_text_on_every_theme()
    {
        var (icon, title, amount) = (Spawn(new Sprite()), Spawn(new Label("")), Spawn(new Label("")));
        foreach (var theme in GameSettings.themes)
        {
            Assert.All(Enum.GetValues<UFOReward>(), prize =>
            {
                // The same widgets serve all prizes in turn, so each call must also clear the text
                // that the one before it wrote: just one of the two labels may hold any.
                GameUtils.SetWidgetByUFOReward(icon, title, prize, amount, theme);
                Assert.NotNull(icon.Picture);
                Assert.True(title.Text == "" ^ amount.Text == "");
            });
        }
    }

    [Fact]
    public void Node_helpers_centre_copy_and_write()
    {
        var label = Spawn(new Label(""));
        label.ChineseCharacterWithPinYin("m#0x0101#o");
        Assert.Equal("māo", label.Text);

        var area = Spawn(new HitArea { Size = new(10, 10), Centre = new(20, 0) });
        area.Node.SetScale(2);
        area.Node.AdjustToParentCenter();
        // The area's centre lies 20 to the right, which a scale of 2 makes 40, so the node moves
        // 40 left to bring it onto the parent's origin.
        Assert.Equal(new Vector3(-40, 0, 0), area.Node.LocalPosition);
        Assert.Equal(area.Centre, Utils.AddComponent(label.Node, area).Centre);
    }
}
