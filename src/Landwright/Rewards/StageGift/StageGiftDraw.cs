/*
 * Picks weighted random prizes for a cleared stage. The stage selects a range of the table, and
 * the kind of gift and play count select a list within it. Draw serves both the number of
 * advertised prizes and the prizes themselves.
 */
namespace Landwright.Rewards;

/// <summary>Draws the prizes of a cleared stage from the gift table.</summary>
public static class StageGiftDraw
{
    /// <summary>One prize for a plain gift, or a drawn number of different ones for an advertised gift.</summary>
    public static List<StageGiftTable.Data> calculateReward(StageGiftTable? table, bool isReward, int curStage, int playTimes)
    {
        var range = table?.stageData?.FirstOrDefault(range => range.minStage <= curStage && curStage <= range.maxStage);
        if (range == null)
        {
            Log.Error($"No gifts are listed for stage {curStage}.");
            // The retry asks for stage 1, so a table without that stage ends in an empty list, not
            // endless recursion.
            return curStage == 1 ? [] : calculateReward(table, isReward: false, curStage: 1, playTimes: 1);
        }

        var suffix = playTimes == 1 ? "1" : "2";
        var listName = $"Reward-{(isReward ? "video" : "normal")}-{suffix}";
        List<StageGiftTable.Data> left = [.. range.rewardData?.LastOrDefault(list => list.reward == listName)?.data ?? []];
        List<StageGiftTable.Data> won = [];
        var count = isReward ? DrawCount(range, suffix) : 1;
        // A won entry leaves the list, so the remaining weights are summed anew each time. Drawing
        // stops early when no weight is left.
        while (won.Count < count && Draw(left, prize => prize.percent) is { } prize)
        {
            left.Remove(prize);
            won.Add(prize);
        }
        return won;
    }

    static int DrawCount(StageGiftTable.StageData range, string suffix)
    {
        var counts = range.probabilityData?.LastOrDefault(list => list.probability == $"Reward-video-probability-{suffix}");
        return Draw(counts?.data ?? [], count => count.percent)?.number ?? 0;
    }

    static T? Draw<T>(IReadOnlyList<T> entries, Func<T, int> weight) where T : class
    {
        if (entries.Sum(weight) is not (> 0 and var total))
            return null;
        var roll = Chance.Range(0, total);
        // Weights 20, 30 and 50 with a roll of 45 leave 25, then -5, so the second entry wins.
        return entries.First(entry => (roll -= weight(entry)) < 0);
    }
}
