/*
 * Checks how preferences survive on disk, through PrefsFile alone and through Prefs on top of it.
 * A save goes to a ".new" temporary, the file becomes ".bak" and the temporary becomes the file; a
 * read falls back on the copies when the file is damaged or locked. Tests write known tables,
 * disturb the files or swap in a Disk that fails or blocks, then read back with a fresh PrefsFile.
 * HastyTime makes the clock run ahead, so that waits in Prefs pass within a few frames.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Landwright.Driver;

namespace Landwright.Tests.Platform.Storage;

public sealed class PrefsFileTests : PlatformTest
{
    /// <summary>
    /// The three tables differ in "coins", so a read tells which copy it came from. Old also
    /// carries Thai and Chinese letters, a line feed and quotes, which have to survive escaping.
    /// </summary>
    static readonly Dictionary<string, string> Oldest = new() { ["coins"] = "1" };
    static readonly Dictionary<string, string> Old = new() { ["coins"] = "2", ["name"] = "เมือง\n\"城\"" };
    static readonly Dictionary<string, string> New = new() { ["coins"] = "3", ["stage"] = "7" };

    // The layout, one key a line, in which the preferences are written.
    static readonly JsonSerializerOptions OneKeyALine = new() { WriteIndented = true };

    readonly ScratchFolder folder = new();

    string FilePath => Path.Combine(folder.Path, "preferences");

    /// <summary>
    /// A new instance at each use, so that a read depends on the disk and not on what an earlier
    /// instance remembers.
    /// </summary>
    PrefsFile Sound => new(FilePath, new Disk());

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_write_cut_off_or_failing_at_any_step_leaves_the_old_save_until_the_new_one_is_whole(bool killed)
    {
        // The steps: half of the temporary is written, the file becomes the backup, the temporary becomes the file.
        for (var step = 0; step <= 3; step++)
        {
            Sound.Write(Oldest);
            // After two writes the file holds Old and the backup Oldest.
            Sound.Write(Old);
            var failure = Record.Exception(() => new PrefsFile(FilePath, new FailingDisk { StepsLeft = step, Kills = killed }).Write(New));
            // Only a failure at step 0 loses the new table, as its temporary is half written. From
            // step 1 on the temporary is whole, so a read finds New even when a kill left it under
            // its temporary name.
            Assert.Equal(step == 0 ? Old : New, Sound.Read());
            // A full disk while renaming is survived without an exception, whereas a kill always
            // gets out. At step 3 all three steps are already done, so nothing fails.
            Assert.Equal(step == 0 || (killed && step < 3), failure != null);
        }
    }

    [Theory]
    [InlineData("[1,2,3]")]
    [InlineData("{\"data\":5}")]
    [InlineData("{\"data\":null}")]
    [InlineData("null")]
    [InlineData("\"data\"")]
    [InlineData("{\"data\":\"\xff\"}")]
    [InlineData("deep")]
    public void A_well_sealed_file_of_the_wrong_shape_is_kept_aside_and_the_backup_is_read(string body)
    {
        Sound.Write(Old);
        Sound.Write(New);
        // The deep body nests 5000 arrays, far beyond the serializer's default depth limit. The
        // others become one byte a character, which turns \xff into a byte that is not valid
        // UTF-8.
        byte[] bytes = body == "deep"
            ? Encoding.UTF8.GetBytes(new string('[', 5000) + new string(']', 5000))
            : [.. body.Select(character => (byte)character)];
        // The checksum matches the body, so only its shape can give it away.
        Seal(FilePath, bytes);
        var damaged = File.ReadAllBytes(FilePath);

        Assert.Equal(Old, Sound.Read());
        Assert.Equal(damaged, File.ReadAllBytes($"{FilePath}.damaged-1"));
    }

    [Fact]
    public void An_empty_table_gives_way_to_a_backup_that_holds_something()
    {
        Sound.Write(Old);
        // This write turns Old into the backup and leaves an empty table in the file.
        Sound.Write([]);
        Assert.Equal(Old, Sound.Read());

        // With no backup to prefer, the empty table counts as a valid save.
        File.Delete($"{FilePath}.bak");
        Assert.Empty(Sound.Read());
    }

    [Fact]
    public void Folders_and_locked_files_in_the_way_of_a_save_leave_the_save_where_the_next_start_reads_it()
    {
        // The obstacle stands in turn at the file, at its backup and at the temporary.
        foreach (var name in new[] { "", ".bak", ".new" })
        {
            foreach (var inTheWay in new Func<string, IDisposable>[] { FileFaults.FolderAt, FileFaults.Locked })
            {
                // Two writes make sure that both a file and a backup exist before something gets
                // in the way.
                Sound.Write(Old);
                Sound.Write(Oldest);
                using (inTheWay(FilePath + name))
                {
                    Assert.Null(Record.Exception(() => Sound.Write(New)));
                    Assert.Equal(New, Sound.Read());
                }
                // Read again with the obstacle gone: an older copy that comes back into reach must
                // not win over New.
                Assert.Equal(New, Sound.Read());
            }
        }
    }

    [Fact]
    public void A_file_that_is_locked_when_the_game_starts_is_passed_over_for_the_copies_that_can_be_read()
    {
        Sound.Write(Old);
        Sound.Write(New);
        using (FileFaults.Locked(FilePath))
            Assert.Equal(Old, Sound.Read());
        // Being passed over did the file no harm: unlocked, it is read again as the newest copy.
        Assert.Equal(New, Sound.Read());
    }

    [Fact]
    public void In_a_folder_that_cannot_be_written_to_a_damaged_file_stays_and_the_backup_is_read()
    {
        Sound.Write(Old);
        Sound.Write(New);
        File.WriteAllText(FilePath, "damaged");
        using (FileFaults.ReadOnly(folder.Path))
        {
            // The damaged file cannot be renamed here, and the read has to go on to the backup all
            // the same.
            Assert.Equal(Old, Sound.Read());
            Assert.ThrowsAny<UnauthorizedAccessException>(() => Sound.Write(New));
        }
        Assert.Equal("damaged", File.ReadAllText(FilePath));
    }

    [Fact]
    public void Saving_that_fails_is_told_once_and_once_more_when_it_works_again()
    {
        Prefs.Open(Sound, new HastyTime());
        List<SaveTrouble?> told = [];
        Prefs.TroubleChanged += () => told.Add(Prefs.Trouble);
        var readOnly = FileFaults.ReadOnly(folder.Path);
        try
        {
            // Five failed saves in a row must give one event and one logged error, not five.
            for (var change = 0; change < 5; change++)
            {
                Prefs.SetInt("coins", change);
                Prefs.SaveNow();
            }
        }
        finally
        {
            readOnly.Dispose();
        }
        Assert.True(Prefs.SaveNow());

        // The null is the news that saving works again.
        Assert.Equal([SaveTrouble.ReadOnly, null], told);
        Assert.Single(Logged, line => line.Level == LogLevel.Error);
        // The last change was kept in memory through the failures and reached the file with the
        // first save that worked.
        Assert.Equal("4", Sound.Read()["coins"]);
    }

    [Fact]
    public void A_file_that_is_cut_or_altered_anywhere_is_kept_aside_and_the_backup_is_read()
    {
        Sound.Write(Old);
        Sound.Write(New);
        var whole = File.ReadAllBytes(FilePath);
        // Each position gives two damaged files, one cut off there and one with the lowest bit of
        // that byte flipped. The first is an empty file, kept as damaged-1, and the second has its
        // first byte altered, kept as damaged-2.
        var damaged = Enumerable.Range(0, whole.Length)
            .SelectMany(at => new[] { whole[..at], [.. whole[..at], (byte)(whole[at] ^ 1), .. whole[(at + 1)..]] });

        foreach (var (index, bytes) in damaged.Index())
        {
            File.WriteAllBytes(FilePath, bytes);
            // Reading writes no new save, so the backup stays Old through the whole loop.
            Assert.Equal(Old, Sound.Read());
            Assert.Equal(bytes, File.ReadAllBytes($"{FilePath}.damaged-{index + 1}"));
        }
    }

    [Fact]
    public void Changes_are_written_without_being_asked_and_a_failed_write_is_tried_again()
    {
        // The first write fails at once; the disk then works, so the retry succeeds.
        Prefs.Open(new PrefsFile(FilePath, new FailingDisk { StepsLeft = 0 }), new HastyTime());
        Prefs.SetInt("coins", 1);

        Assert.True(SpinWait.SpinUntil(RunFrameAndLook, TimeSpan.FromSeconds(20)));
        Assert.Equal(Oldest, Sound.Read());
        Assert.Single(Logged, line => line.Level == LogLevel.Error);

        bool RunFrameAndLook()
        {
            RunFrames();
            // The file appears only with the last rename, as a failed write leaves its half under
            // the temporary's name.
            return File.Exists(FilePath);
        }
    }

    // A folder let go with a write still under way would get its file after another copy of the game took it, or
    // after a test deleted it.
    [Fact]
    public void Closing_waits_for_a_write_under_way_and_writes_nothing_after_it()
    {
        var disk = new HeldDisk();
        Prefs.Open(new PrefsFile(FilePath, disk), new HastyTime());
        Prefs.SetInt("coins", 3);
        // Frames go on while the write is held, so it has to run outside the frame.
        Assert.True(SpinWait.SpinUntil(() => { RunFrames(); return disk.Holding.IsSet; }, TimeSpan.FromSeconds(20)));

        using var closed = new ManualResetEventSlim();
        // Close blocks until the write is done, so it needs a thread of its own while the test
        // lets the disk go.
        new Thread(() => { Prefs.Close(); closed.Set(); }).Start();
        Assert.False(closed.Wait(TimeSpan.FromMilliseconds(200)));
        disk.Release.Set();
        Assert.True(closed.Wait(TimeSpan.FromSeconds(20)));
        Assert.Equal(new Dictionary<string, string> { ["coins"] = "3" }, Sound.Read());

        // A change after closing stays out of the file, however many frames follow.
        Prefs.SetInt("coins", 4);
        RunFrames(3);
        Assert.Equal(1, disk.Writes);
        Assert.Equal("3", Sound.Read()["coins"]);
    }

    [Fact]
    public void A_value_set_for_later_is_worked_out_once_when_it_is_read_or_written_and_only_if_still_wanted()
    {
        Prefs.Open(Sound, new HastyTime());
        List<string> asked = [];
        // Notes each time a value is worked out, so the list shows which were asked for and in
        // what order.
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
        // Has answers without working the value out: "read" is still the first entry in the list.
        Assert.True(Prefs.Has("board"));
        Assert.False(Prefs.Has("deleted"));
        Assert.Equal("read", Prefs.GetString("read"));
        Prefs.SetLater("overwritten", Giving("never"));
        Prefs.SetString("overwritten", "plain");

        Assert.True(Prefs.Flush());
        Assert.Equal(new Dictionary<string, string> { ["board"] = "newest", ["read"] = "read", ["overwritten"] = "plain" }, Sound.Read());
        // The read asked for one value and the flush for the other; what was read is not worked
        // out again, and replaced, deleted or overwritten values are not asked for.
        Assert.Equal(["read", "newest"], asked);
    }

    [Fact]
    public void The_file_is_written_byte_for_byte_as_the_serializer_writes_a_table_and_long_values_held_as_UTF8_write_the_same()
    {
        Dictionary<string, string> table = new()
        {
            ["coins"] = "3",
            ["name"] = "เมือง\n\"城\" <a&b> 'é' \u0001 🏙",
            ["Save"] = Convert.ToBase64String(Enumerable.Range(0, 3000).Select(number => (byte)(number * 7)).ToArray()),
            ["empty"] = "",
        };
        var body = JsonSerializer.SerializeToUtf8Bytes(table, OneKeyALine);
        // The file starts with the body's SHA-256 as 64 hex digits and a line feed, 65 bytes in
        // all, which is why the body is compared from 65 on below.
        byte[] expected = [.. Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(body)) + "\n"), .. body];

        Sound.Write(table);
        Assert.Equal(expected, File.ReadAllBytes(FilePath));

        Prefs.Open(Sound, new HastyTime());
        // Clears what Open loaded, so that the table is built anew, in its own order, from the
        // values set below.
        Prefs.DeleteAll();
        foreach (var (key, value) in table)
        {
            if (key == "coins")
                Prefs.SetString(key, value);
            else
                Prefs.SetLater(key, new Utf8Only(value));
        }
        Assert.True(Prefs.Flush());
        Assert.Equal(expected, File.ReadAllBytes(FilePath));
        Assert.Equal(table["name"], Prefs.GetString("name"));

        Dictionary<string, string> none = [];
        Sound.Write(none);
        Assert.Equal(JsonSerializer.SerializeToUtf8Bytes(none, OneKeyALine), File.ReadAllBytes(FilePath)[65..]);
    }

    [Fact]
    public void A_copied_value_keeps_what_it_was_given_while_its_source_changes_and_a_read_gives_the_text()
    {
        Prefs.Open(Sound, new HastyTime());
        Prefs.SetLater("unsafe", new Utf8Only("first"));
        Prefs.Copy("unsafe", "safe");
        // The copy was taken before this change, so "safe" must keep "first" here and after the
        // next flush too.
        Prefs.SetLater("unsafe", new Utf8Only("second"));
        // Copying a key that does not exist stores an empty value.
        Prefs.Copy("missing", "blank");
        Assert.True(Prefs.Flush());
        Prefs.SetLater("unsafe", new Utf8Only("third"));
        Assert.True(Prefs.Flush());

        Assert.Equal(new Dictionary<string, string> { ["unsafe"] = "third", ["safe"] = "first", ["blank"] = "" }, Sound.Read());
        Assert.Equal("first", Prefs.GetString("safe"));
        Prefs.SetString("plain", "third");
        // Copies a plain string over a value held as UTF-8, and the next line does the reverse.
        Prefs.Copy("plain", "safe");
        Prefs.Copy("unsafe", "plain");
        Assert.Equal("third", Prefs.GetString("safe"));
        Assert.Equal("third", Prefs.GetString("plain"));
    }

    /// <summary>A value that can only be written as UTF-8, so that a read of it as a string fails the test.</summary>
    sealed class Utf8Only(string value) : ILaterText
    {
        public string Text() => throw new InvalidOperationException("A value stored as UTF-8 was asked for as a string.");

        public void WriteUtf8(Utf8Text into) => into.CopyFrom(Encoding.UTF8.GetBytes(value));
    }

    /// <summary>
    /// Builds a file with a valid checksum around any body, in the layout that PrefsFile writes.
    /// </summary>
    static void Seal(string file, byte[] body) =>
        File.WriteAllBytes(file, [.. Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(body)) + "\n"), .. body]);

    /// <summary>
    /// Fails once, after a number of steps, as a full disk does or as a kill does, after which nothing more is done.
    /// A write that fails leaves half of its bytes behind.
    /// </summary>
    sealed class FailingDisk : Disk
    {
        public int StepsLeft { get; set; }

        public bool Kills { get; init; }

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Half goes out before the step is counted, so a failure here leaves a cut file
            // behind.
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
            // The count drops even when it throws, so it passes zero and later calls go through.
            // With StepsLeft at 2, the write and the first move pass and the second move fails.
            if (StepsLeft-- == 0)
                throw Kills ? new OperationCanceledException("Killed.") : new IOException("The disk is full.");
        }
    }

    /// <summary>Holds each write until it is let go on.</summary>
    sealed class HeldDisk : Disk
    {
        public ManualResetEventSlim Holding { get; } = new();

        public ManualResetEventSlim Release { get; } = new();

        public int Writes { get; private set; }

        public override void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Writes++;
            Holding.Set();
            // The limit keeps a failed test from holding the writing thread for good.
            Release.Wait(TimeSpan.FromSeconds(30));
            base.Write(path, bytes);
        }
    }

    sealed class HastyTime : TimeProvider
    {
        long seconds;

        /// <summary>
        /// One tick is one second, and each look at the clock moves it on by one, so time passes
        /// with every reading and without waiting.
        /// </summary>
        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => seconds++;
    }
}
