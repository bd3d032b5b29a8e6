/*
 * Performs the common title and stage map scripts on a driven game, then reads the road out of the
 * live scene tree. The pin and globe checks both go through Holds, which searches an item's
 * sprites by name.
 */
using Landwright.Driver;
using Landwright.Scenes;

namespace Landwright.Tests.World;

/// <summary>The stage map's road, as a player opens it from the title.</summary>
public sealed class StageMapTests : PlatformTest
{
    [Fact]
    public void Only_the_next_stage_holds_the_pin_that_points_at_it_and_only_stages_that_unlock_a_building_a_globe()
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
        var pinned = road.items.Where(item => Holds(item, "map_pin")).ToArray();
        var next = Assert.Single(pinned);
        Assert.Equal(TarvStageMapComponent.GetCurIndex(), next.myIndex);
        // Holds counts inactive sprites too, so finding the pin does not show that anything is
        // visible; the item's first child is checked for that.
        Assert.True(next.Node.Children[0].ActiveInTree);

        var globes = road.items.Where(item => Holds(item, Icons.Globe)).Select(item => item.myIndex).ToArray();
        // Without this, two empty lists would pass the comparison below.
        Assert.NotEmpty(globes);
        Assert.Equal(road.items.Where(item => item.HasWorldBuilding()).Select(item => item.myIndex), globes);
    }

    static bool Holds(UIStageItem item, string sprite) =>
        item.Node.GetAllBelow<Sprite>(includeInactive: true).Exists(picture => picture.SpriteName == sprite);
}
