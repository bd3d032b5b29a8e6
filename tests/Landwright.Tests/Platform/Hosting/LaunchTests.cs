/*
 * Runs whole launches on a scratch folder and checks what a game goes through from start to end:
 * pause and quit, a hidden window, a modal sheet, refused starts and a folder that cannot be
 * written to. Begin starts each launch with the same seed and start time. Diarist components note
 * what reaches them under the "diary" preference, so the diary shows both the order of events and
 * what was saved.
 */
using Landwright.Driver;

namespace Landwright.Tests.Platform.Hosting;

public sealed class LaunchTests : PlatformTest
{
    readonly ScratchFolder folder = new();

    /// <summary>
    /// The folder goes last, so it still exists while the base winds down.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_end_raises_pause_then_quit_and_saves_what_they_store()
    {
        using (var first = Begin())
        {
            Spawn(new Diarist());
            first.Minimise();
            first.Restore();
            Assert.True(first.End());
        }

        // This launch reads the same folder, so the diary it finds is what the first one stored.
        // The second "paused" comes from End, which pauses before it quits.
        using var second = Begin();
        Assert.Equal("paused resumed paused quit ", Diarist.Diary);
    }

    [Fact]
    public void While_others_play_along_hiding_the_window_is_no_pause_and_frames_go_on()
    {
        using var launch = Begin();
        Spawn(new Diarist());
        App.RunsWhenHidden = true;
        launch.Minimise();
        Assert.False(launch.IsResting);
        launch.Restore();

        App.RunsWhenHidden = false;
        launch.Minimise();
        Assert.True(launch.IsResting);
        launch.Restore();
        Assert.Equal("paused resumed ", Diarist.Diary);
    }

    [Fact]
    public void Behind_a_sheet_the_game_gets_no_frames_keys_time_sound_or_pause()
    {
        using var launch = Begin();
        var game = Spawn(new Diarist());
        var music = Spawn(new SoundSource { Clip = new SoundClip("music", new float[100], 1, 10), PlayOnEnable = true });
        // Escape closes the sheet here, while the game's own Diarist would note "escape" in the
        // diary.
        var sheet = new Node("Sheet").Add(new Diarist { OnEscape = Modal.Close });
        Modal.Show(sheet);

        RunSeconds(1);
        launch.Minimise();
        launch.Restore();
        InputQueue.Tap(Key.Escape);
        RunFrames();
        // One second gives 60 frames and the Escape frame makes 61; minimising and restoring add
        // none.
        Assert.Equal((0, 61, 0f, 0f), (game.Frames, sheet.Frames, Clock.Time, music.Time));

        // With the sheet closed the game gets its first frame, and the empty diary proves that
        // neither the key nor the pause reached it.
        RunFrames();
        Assert.Equal((1, ""), (game.Frames, Diarist.Diary));
    }

    [Fact]
    public void A_start_without_a_key_or_with_a_folder_for_its_lock_is_refused_in_a_sentence_that_says_so()
    {
        Environment.SetEnvironmentVariable("LANDWRIGHT_SAVE_KEY", " ");
        try
        {
            Assert.Contains("save_key is missing", Assert.Throws<StartupException>(Begin).Message);
        }
        finally
        {
            // The variable belongs to the whole process, so it is cleared even when the assertion
            // fails.
            Environment.SetEnvironmentVariable("LANDWRIGHT_SAVE_KEY", null);
        }

        Directory.CreateDirectory(Path.Combine(folder.Path, "lock"));
        Assert.Contains("lock is a folder", Assert.Throws<StartupException>(Begin).Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_that_cannot_be_written_to_plays_from_the_copy_that_can_be_read(bool hasLock)
    {
        // Two saves are needed: the second leaves "6" in the file and "5" in the backup, which is
        // what remains once the file is damaged.
        foreach (var coins in new[] { "5", "6" })
        {
            using var launch = Begin();
            Prefs.SetString("coins", coins);
            Assert.True(launch.End());
        }
        File.WriteAllText(Path.Combine(folder.Path, "preferences"), "damaged");
        if (!hasLock)
            File.Delete(Path.Combine(folder.Path, "lock"));

        using (FileFaults.ReadOnly(folder.Path))
        {
            using var launch = Begin();
            Assert.Equal("5", Prefs.GetString("coins"));
            Prefs.SetString("coins", "7");
            // End still completes, but returns false because "7" could not be stored.
            Assert.False(launch.End());
            Assert.Equal(SaveTrouble.ReadOnly, Prefs.Trouble);
        }
        Logged.RemoveAll(line => line.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_pages_are_opened(string address, bool opens) => Assert.Equal(opens, App.OpenLink(address));

    Launch Begin() => Launch.Begin(folder.Path, seed: 1, StartTime);

    sealed class Diarist : Component
    {
        public static string Diary => Prefs.GetString("diary");

        public Action<Node> OnEscape { get; init; } = _ => Note("escape");

        public int Frames { get; private set; }

        protected override void Update()
        {
            Frames++;
            if (Keyboard.WasPressed(Key.Escape))
                OnEscape(Node);
        }

        protected override void OnAppPause(bool paused) => Note(paused ? "paused" : "resumed");

        protected override void OnAppQuit() => Note("quit");

        static void Note(string word) => Prefs.SetString("diary", $"{Diary}{word} ");
    }
}
