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
}
