using Landwright.Driver;

namespace Landwright.Tests.Shell;

/// <summary>The order in which a launch brings the game up.</summary>
public sealed class StartupOrderTests : PlatformTest
{
    [Fact]
    public void The_services_come_up_a_step_a_frame_and_the_title_scene_is_asked_for_six_frames_in()
    {
        using var folder = new ScratchFolder();
        var options = new PlayOptions { Data = folder.Path };
        using var game = new DrivenGame(options);
        int? asked = null;
        InitializationController.OnFinishedLoading += () => asked ??= Clock.FrameCount;
        // The start-up controller takes its first step in the first frame.
        game.Frame();
        var first = Clock.FrameCount;
        Assert.NotNull(InitializationController.Instance);
        for (var frame = 0; frame < 20 && asked == null; frame++)
            game.Frame();
        Assert.Equal(first + 6, asked);
    }

    [Fact]
    public void What_the_title_does_not_need_waits_until_the_frame_after_it_rests_with_the_young_heap_left_to_the_runtime_until_then()
    {
        using var folder = new ScratchFolder();
        using var game = new DrivenGame(new PlayOptions { Data = folder.Path });
        game.Frame();
        int? ran = null, rested = null;
        InitializationController.AfterTitle(() => ran ??= Clock.FrameCount);
        for (var frame = 0; frame < 600 && ran == null; frame++)
        {
            Assert.True(YoungHeap.HeldOff);
            game.Frame();
            if (rested == null && Views.Top == "Start" && Views.AtRest)
                rested = Clock.FrameCount;
        }

        Assert.NotNull(rested);
        Assert.Equal(rested + 1, ran);
        Assert.False(YoungHeap.HeldOff);
        // Once it has, such work is done at once.
        var now = false;
        InitializationController.AfterTitle(() => now = true);
        Assert.True(now);
    }
}
