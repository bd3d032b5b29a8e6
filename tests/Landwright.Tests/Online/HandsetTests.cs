/*
 * Exercises what the game asks of the device around it: sharing a picture, the leaderboard,
 * reminders, the web view and the connection test. A test calls the controller or handler, lets
 * frames, clock time or a pause go by where the work needs them, and then reads what the matching
 * object under StandIns noted. The video margins are plain arithmetic and need none of that, and
 * the connection tests read the tester's own flags.
 */
using System.Diagnostics;
using Landwright.Scenes;

namespace Landwright.Tests.Online;

public class HandsetTests : ServicesTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screenshot_is_shared_only_if_it_could_be_saved(bool writable)
    {
        SceneTree.Root.AddChild(RulesLayout.Build());
        App.Host = new DetachedHost(() => [1, 2, 3]);
        // A folder standing at the picture's path makes writing a file there fail, so saving
        // breaks without any change to the code under test.
        if (!writable)
            Directory.CreateDirectory(DataFolder.PathOf("ss.png"));

        ShareController.Instance.ShareScreenshot();
        RunFrames(5);

        Assert.Equal(writable ? DataFolder.PathOf("ss.png") : "", StandIns.Share.LastPicture);
        Assert.Equal(writable, SceneTree.Root.GetBelow<NoticeToast>() != null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_leaderboard_opens_with_the_best_score_once_signed_in(bool refused)
    {
        // Set before Init, so the refusal is in force whichever of the two calls below signs in.
        StandIns.Leaderboard.RefusesSignIn = refused;
        Player.I_hScore = 4200;
        SocialController.Instance.Init();
        SocialController.Instance.ShowLeaderboard();
        RunFrames(4);

        Assert.Equal(!refused, Modal.IsShowing);
        // The scores are read through a newly made LocalLeaderboard, so the 4200 has to be kept
        // where another instance finds it, not just in the controller.
        Assert.Equal(refused ? [] : [4200L], new LocalLeaderboard().Scores.Select(best => best.Score));
    }

    [Fact]
    public void A_reminder_comes_no_sooner_than_a_quarter_of_an_hour()
    {
        NotificationController.setNotification(-5, "title", "soon", "", 1);
        NotificationController.setNotification(2_592_000, "title", "in a month", "", 2);

        // The delay of -5 seconds is raised to 900 seconds. The 2,592,000 seconds pass unchanged,
        // and as milliseconds they exceed the largest int, so the delay must be reckoned in a
        // long.
        Assert.Equal([900_000, 2_592_000_000], StandIns.Notifications.Scheduled.Select(note => note.DelayMilliseconds));
    }

    [Fact]
    public void A_plan_made_again_at_once_asks_for_each_reminder_only_once()
    {
        static void Plan(string text)
        {
            NotificationController.setNotification(604_800, "title", text, "", 3);
            NotificationController.setNotification(1_296_000, "title", text, "", 4);
        }
        var asked = () => StandIns.Notifications.Requests;

        Plan("we miss you");
        Plan("we miss you");
        Assert.Equal(2, asked());

        Clock.Skip(60);
        Plan("we miss you");
        // The same plan, one minute later, counts as new: two more requests.
        Assert.Equal(4, asked());
        Plan("come back");
        // No time has passed since the last plan, but the text differs, which is enough for both
        // to be asked for again.
        Assert.Equal(6, asked());

        NotificationController.detectAndCancelAllNotification();
        Plan("come back");
        // An unchanged text is asked for again at once after a cancelling. Three requests are
        // added, of which the plan itself accounts for two.
        Assert.Equal(9, asked());
        Assert.Equal(["come back", "come back"], StandIns.Notifications.Scheduled.Select(note => note.Text));
    }

    [Fact]
    public void The_web_view_takes_only_web_addresses_and_a_video_id_cannot_break_out()
    {
        WebViewHandler.OpenURL("https://pages.example/a b", 0, 0, 0, 0);
        Assert.Equal("https://pages.example/a%20b", StandIns.WebView.Page);
        WebViewHandler.OpenURL("file:///etc/passwd", 0, 0, 0, 0);
        // The page still held the first address, so a refused one has to replace it.
        Assert.Equal("", StandIns.WebView.Page);

        WebViewHandler.OpenVideo("\"><script>", 0, 0, 0, 0);
        Assert.Contains("%22%3E%3Cscript%3E?enablejsapi=0", StandIns.WebView.Page);
    }

    [Theory]
    [InlineData(100.7f, 200.2f, 1300.9f, 2400.5f, "115 175 155 215")]
    [InlineData(0, 0, 1440, 2560, "15 15 15 15")]
    public void A_video_lies_fifteen_pixels_inside_its_frame(float left, float bottom, float right, float top, string margins)
    {
        // For the first case, cutting the fractions off the edges gives left 100 + 15 = 115, top
        // 2560 - 2400 + 15 = 175, right 1440 - 1300 + 15 = 155 and bottom 200 + 15 = 215.
        var (l, t, r, b) = WebviewComponent.Margins(new(left, bottom), new(right, top), new(1440, 2560));
        Assert.Equal(margins, $"{l} {t} {r} {b}");
    }

    [Fact]
    public void The_connection_is_tested_again_on_a_return_after_the_start_up()
    {
        Settings.Override("room_host", "127.0.0.1:1");
        Relaunch();
        var tester = ConnectionTester.Instance;
        // The hosted service is asked at its gateway, which never answers here: the start-up's test ends with no connection.
        for (var waited = Stopwatch.StartNew(); !tester.b_testedConnection && waited.Elapsed.TotalSeconds < 8; RunFrames())
            Thread.Sleep(20);
        StandIns.Echo.ComesBack = true;
        // The echo would succeed by now, yet a pause of 5 keeps the old verdict; the pause of 6
        // further down brings a new test.
        PauseFor(5);
        RunFrames(3);
        Assert.Equal((true, false), (tester.b_testedConnection, tester.b_hasConnection));

        PauseFor(6);
        RunFrames(3);
        Assert.True(tester.b_hasConnection);
    }

    [Fact]
    public void The_room_service_in_the_game_answers_at_once_and_needs_no_network()
    {
        var tester = ConnectionTester.Instance;
        // Offline before the pause, so a test that consulted the network would end without a
        // connection.
        Device.IsOnline = false;
        PauseFor(11);
        RunFrames();
        Assert.Equal((true, true, false), (tester.b_hasConnection, tester.b_testedConnection, tester.b_testingConnection));
    }
}
