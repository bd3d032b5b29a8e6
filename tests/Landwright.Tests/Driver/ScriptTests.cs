/*
 * Runs short driver scripts and judges them by exit code and output: a faulty step must fail and
 * name its reason, a sound script must pass. Every test goes through Play, which writes the steps
 * to a scratch file and hands its path to ChildRun.
 */
using Landwright.Driver;

namespace Landwright.Tests.Driver;

/// <summary>A driver that passed what it should fail would make every journey worthless.</summary>
public sealed class ScriptTests
{
    [Theory]
    [InlineData("expect Screen.Width 1", "test.play:1: expect Screen.Width 1")]
    [InlineData("expect Screen.Width > 1440", "is 1440, which fails > 1440")]
    [InlineData("expect Screen.Wdith 1440", "no field or property named Wdith")]
    [InlineData("until Clock.Scale 2", "After 30 s")]
    [InlineData("wait 1; call Log.Fault \"it broke\"", "Fault: it broke")]
    [InlineData("restart; wiat 1", "no step named wiat")]
    [InlineData("repeat 2; wait 1", "has no end")]
    [InlineData("sprites no_such_picture", "No sprite's name holds no_such_picture")]
    [InlineData("sprites char_ 300", "do not fit on one page")]
    public void A_script_fails_and_says_why(string steps, string reason)
    {
        var run = Play(steps);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(reason, run.Output);
    }

    [Fact]
    public void A_restart_keeps_the_save_and_the_remembered_and_repeats_exactly()
    {
        // The count starts at 0 and each of the two rounds adds 1 before its restart, so it must
        // end at $start+2. The clipboard is set to x in both rounds and must still be empty after
        // the last restart.
        const string Steps = """
            call Prefs.SetInt count 0; remember start Prefs.GetInt(count)
            repeat 2; wait 1; call Prefs.SetInt count @Prefs.GetInt(count)+1; set App.Host.Clipboard x; restart 3600; end
            expect Prefs.GetInt(count) $start+2; expect App.Host.Clipboard ""; expect Clock.Now.Hour 11
            wait 2; print Chance.Value Clock.Now.Ticks Probe.Nodes
            """;

        // The printed random value, clock ticks and node count make any difference between the two
        // runs visible in the output.
        var (first, second) = (Play(Steps), Play(Steps));

        Assert.True(first.Passed, first.Output);
        Assert.Equal(first.Output, second.Output);
    }

    [Fact]
    public void A_page_of_sprites_shows_those_asked_for_and_replaces_the_last()
    {
        // The count is taken after the second sprites step, so pictures left over from treasure_
        // would raise it above 8.
        var run = Play("""
            wait 1; sprites treasure_ 100; sprites icon_rematch seat_ 60
            expect SceneTree.Root[Sprites].Children.Count 8; expect SceneTree.Root[Sprites][seat_4].ActiveInTree true
            expect SceneTree.Root[Sprites][icon_rematch_yes].Sprite.Size.X 60
            """);

        Assert.True(run.Passed, run.Output);
    }

    static ChildRun Play(string steps)
    {
        using var folder = new ScratchFolder();
        var script = Path.Combine(folder.Path, "test.play");
        // Every semicolon becomes a line break, even one inside quotes, so no step can contain
        // one.
        File.WriteAllText(script, steps.Replace(';', '\n'));
        return ChildRun.Play(new PlayOptions { Script = script });
    }
}
