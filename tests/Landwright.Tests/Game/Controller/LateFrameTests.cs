/*
 * Plays the common first-game script up to the tutorial's first step, taps one key and lets a
 * frame of a chosen length follow.
 */
using Landwright.Driver;

namespace Landwright.Tests.Game;

/// <summary>The whole game, as a new player first meets it, on frames that do not always come on time.</summary>
public sealed class LateFrameTests : PlatformTest
{
    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.25)]
    [InlineData(1.0)]
    public void An_arrow_key_on_a_resting_board_moves_the_town_however_late_the_next_frame_comes(double nextFrame)
    {
        using var folder = new ScratchFolder();
        var options = new PlayOptions { Data = folder.Path };
        using var game = new DrivenGame(options);
        var run = new ScriptRun(options, game);
        Script.Read(Path.Combine(ScriptFolders.Journeys, "common", "first-game.play")).ForEach(run.Perform);
        game.Run(1);
        Assert.Equal((true, 1), (GameController.Instance.b_tutorial, GameController.Instance.i_tutorialStep));

        InputQueue.Tap(Key.Up);
        // An ordinary frame takes in the tap, and only the next one is late. The tutorial must
        // then stand one step further with a single recorded move, so the key is neither lost nor
        // played twice.
        game.Frame();
        Runtime.Frame(nextFrame);

        Assert.Equal(2, GameController.Instance.i_tutorialStep);
        Assert.Single(GameController.Instance.gc_stack.l_stack);
    }
}
