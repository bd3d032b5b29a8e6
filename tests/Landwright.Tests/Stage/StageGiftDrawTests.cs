/*
 * Draws the gift of every stage from the "rewards" setting, with plays at 1 and 2, and checks its
 * size: a single entry when isReward is false, otherwise one to three prizes with distinct names.
 */
namespace Landwright.Tests;

public sealed class StageGiftDrawTests : CoreTest
{
    [Fact]
    public void Every_stage_has_a_gift_and_no_prize_comes_twice()
    {
        Assert.True(Utils.TryReadJson(HollinData.getConfig("rewards"), "rewards", out StageGiftTable? table));
        for (var stage = 1; stage <= GameController.LevelMaxCount; stage++)
        {
            foreach (var plays in (int[])[1, 2])
            {
                Assert.Single(StageGiftDraw.calculateReward(table, isReward: false, stage, plays));
                var prizes = StageGiftDraw.calculateReward(table, isReward: true, stage, plays);
                Assert.InRange(prizes.Count, 1, 3);
                Assert.Distinct(prizes.Select(prize => prize.name));
            }
        }
    }
}
