using Landwright.Driver;

namespace Landwright.Tests.Platform.Storage;

public sealed class PrefsFileTests : PlatformTest
{
    static readonly Dictionary<string, string> Oldest = new() { ["coins"] = "1" };
    static readonly Dictionary<string, string> Old = new() { ["coins"] = "2", ["name"] = "เมือง\n\"城\"" };
    static readonly Dictionary<string, string> New = new() { ["coins"] = "3", ["stage"] = "7" };

    readonly ScratchFolder folder = new();

    string FilePath => Path.Combine(folder.Path, "preferences");

    PrefsFile Sound => new(FilePath, new Disk());

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_write_that_fails_at_any_step_leaves_the_old_or_the_new_save()
    {
        var failures = 0;
        for (var completed = false; !completed; failures++)
        {
            Sound.Write(Oldest);
            Sound.Write(Old);
            completed = Record.Exception(() => new PrefsFile(FilePath, new FailingDisk { StepsLeft = failures }).Write(New)) == null;
            Assert.Equal(completed ? New : Old, Sound.Read());
        }
        Assert.True(failures > 2);
    }

    [Fact]
    public void A_file_that_is_cut_or_altered_anywhere_is_kept_aside_and_the_backup_is_read()
    {
        Sound.Write(Old);
        Sound.Write(New);
        var whole = File.ReadAllBytes(FilePath);
        var damaged = Enumerable.Range(0, whole.Length)
            .SelectMany(at => new[] { whole[..at], [.. whole[..at], (byte)(whole[at] ^ 1), .. whole[(at + 1)..]] });

        foreach (var (index, bytes) in damaged.Index())
        {
            File.WriteAllBytes(FilePath, bytes);
            Assert.Equal(Old, Sound.Read());
            Assert.Equal(bytes, File.ReadAllBytes($"{FilePath}.damaged-{index + 1}"));
        }
    }

    [Fact]
    public void Changes_are_written_without_being_asked_and_a_failed_write_is_tried_again()
    {
        Prefs.Open(new PrefsFile(FilePath, new FailingDisk { StepsLeft = 0 }), new HastyTime());
        Prefs.SetInt("coins", 1);

        Assert.True(SpinWait.SpinUntil(RunFrameAndLook, TimeSpan.FromSeconds(20)));
        Assert.Equal(Oldest, Sound.Read());
        Assert.Single(Logged, line => line.Level == LogLevel.Error);

        bool RunFrameAndLook()
        {
            RunFrames();
            return File.Exists(FilePath);
        }
    }

    [Fact]
    public void A_value_set_for_later_is_worked_out_once_when_it_is_read_or_written_and_only_if_still_wanted()
    {
        Prefs.Open(Sound, new HastyTime());
        List<string> asked = [];
        Func<string> Giving(string value) => () =>
        {
            asked.Add(value);
            return value;
        };

        Prefs.SetLater("board", Giving("replaced"));
        Prefs.SetLater("board", Giving("newest"));
        Prefs.SetLater("deleted", Giving("never"));
        Prefs.Delete("deleted");
        Prefs.SetLater("read", Giving("read"));
        Assert.True(Prefs.Has("board"));
        Assert.False(Prefs.Has("deleted"));
        Assert.Equal("read", Prefs.GetString("read"));
        Prefs.SetLater("overwritten", Giving("never"));
        Prefs.SetString("overwritten", "plain");

        Assert.True(Prefs.Flush());
        Assert.Equal(new Dictionary<string, string> { ["board"] = "newest", ["read"] = "read", ["overwritten"] = "plain" }, Sound.Read());
        Assert.Equal(["read", "newest"], asked);
    }

    /// <summary>Fails once, after a number of steps. A write that fails leaves half of its bytes behind.</summary>
    sealed class FailingDisk : Disk
    {
        public int StepsLeft { get; set; }

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            base.Write(path, bytes[..(bytes.Length / 2)]);
            TakeStep();
            base.Write(path, bytes);
        }

        public override void Move(string from, string to)
        {
            TakeStep();
            base.Move(from, to);
        }

        void TakeStep()
        {
            if (StepsLeft-- == 0)
                throw new IOException("The disk is full.");
        }
    }

    sealed class HastyTime : TimeProvider
    {
        long seconds;

        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => seconds++;
    }
}
