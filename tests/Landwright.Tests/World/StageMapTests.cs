using Landwright.Driver;

namespace Landwright.Tests.World;

/// <summary>The stage map's road, as a player opens it from the title.</summary>
public sealed class StageMapTests : PlatformTest
{
    [Fact]
    public void Only_the_stage_to_be_played_next_holds_the_pin_that_points_at_it()
    {
        using var folder = new ScratchFolder();
        var options = new PlayOptions { Data = folder.Path };
        using var game = new DrivenGame(options);
        var run = new ScriptRun(options, game);
        foreach (var script in (string[])["title.play", "stage-map.play"])
            Script.Read(Path.Combine(ScriptFolders.Journeys, "common", script)).ForEach(run.Perform);
        run.Perform(Step.Parse("wait 1", "test:1")!);

        var road = SceneTree.Root.GetBelow<StageRoad>()!;
        Assert.Equal(GameController.LevelMaxCount, road.items.Count);
        var pinned = road.items.Where(item => item.Node.Children.Count > road.items[^1].Node.Children.Count).ToArray();
        var next = Assert.Single(pinned);
        Assert.Equal(TarvStageMapComponent.GetCurIndex(), next.myIndex);
        Assert.True(next.Node.Children[0].ActiveInTree);
    }
}
