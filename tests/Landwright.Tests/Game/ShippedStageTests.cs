using Landwright.Content.Levels;
using static Landwright.Game.TileProperty;

namespace Landwright.Tests.Game;

public class ShippedStageTests : RulesTest
{
    static IEnumerable<int> Numbers => Enumerable.Range(1, GameController.LevelMaxCount);

    [Fact]
    public void Every_stage_has_a_start_a_goal_and_room_for_its_icons() => Assert.All(Numbers, number =>
    {
        Assert.True(LevelDataReader.Load(number, out var level));
        var cells = level.tileProperties.OfType<TileProperty>().ToList();
        var iceKinds = cells.Where(cell => cell.type == TILE_TYPE.FREEZE).DistinctBy(cell => (cell.level, cell.count)).ToList();

        Assert.Contains(cells, cell => cell.type == TILE_TYPE.TILE);
        Assert.All(cells, cell => Assert.InRange(cell.level, 1, 16));
        Assert.All(iceKinds, ice => Assert.True(ice.count is 1 or 2 && ice.level >= level.RandomBaseTileLevel - 1));
        Assert.All(level.target.buildingTarget, goal => Assert.InRange(goal.buildinglvl, level.RandomBaseTileLevel, 16));
        Assert.Distinct(level.target.buildingTarget.Select(goal => goal.buildinglvl));
        Assert.InRange(Math.Sign(level.target.score) + level.target.buildingTarget.Count + iceKinds.Count, 1, 4);
    });

    [Fact]
    public void Every_stage_is_won_in_the_real_game_without_power_ups() =>
        Assert.All(Numbers, number => Assert.Contains(Enumerable.Range(1, 40), seed => Wins(number, seed)));

    static bool Wins(int number, int seed)
    {
        Chance.Seed(seed);
        Rules.UnlockLevel(number);
        Rules.SetGameMode(GameMode.Level);
        Rules.LoadLevelData(number);
        var (level, bot) = (Rules.CurLevelConfigData!, new LookAheadBot());
        var seen = new Attempt(level, Rulebook.Shipped);
        Rules.Play_Level();
        for (var swipes = 0; swipes < (level.restricts?.time is > 0 and var seconds ? 2 * seconds : 600); swipes++)
        {
            seen.Watch(OwnBoard, Rules.gc_score.score);
            if (seen.IsStuck)
                return false;
            var direction = bot.Choose(seen);
            seen.Slide(direction);
            Swipe(direction);
            Assert.Equal(seen.Score, Rules.gc_score.score);
            if (seen.IsWon)
                return true;
        }
        return false;
    }
}
