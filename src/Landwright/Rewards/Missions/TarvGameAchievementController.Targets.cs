/*
 * Works out the next score and building targets and the gems for a milestone. GetScoreIndex and
 * GetBuildingIndex count the milestones reached, and the targets and GetDimReward build on the
 * current score and highest level. Init replaces the built-in thresholds, reward and triple rate
 * with configured values where these can be read.
 */
using System.Globalization;

namespace Landwright.Rewards;

// What the two missions ask for, and what a milestone is worth.
public sealed partial class TarvGameAchievementController
{
    /// <summary>
    /// Negative, so that a caller can tell it from a real target by testing for more than zero.
    /// </summary>
    const int Finished = -1;
    const int buildlevel = 8;
    const int LastTargetLevel = 16;

    public int[] scores =
        [8000, 12000, 15000, 18000, 23000, 25000, 28000, 30000, 35000, 38000, 40000, 45000, 48000, 50000, 55000, 58000, 60000];

    int reward = 100;
    float rewardPow = 1.07f;
    float triRewardRate = 0.2f;

    static int Score => Game.gc_score.score;

    static int Level => Game.gc_score.i_highestLvl;

    // Counted without a lambda, since it is asked at every merge.
    public int GetScoreIndex(int score)
    {
        // The count is also the index of the next threshold, provided scores ascends: 12500 has
        // reached two, and scores[2] is 15000.
        var reached = 0;
        foreach (var threshold in scores)
            reached += score >= threshold ? 1 : 0;
        return reached;
    }

    /// <summary>
    /// Level 7 gives 0, level 8 gives 1 and level 16 gives 9.
    /// </summary>
    public int GetBuildingIndex(int level) => Math.Max(level - buildlevel + 1, 0);

    /// <summary>
    /// The last threshold is tested first, since the index would then lie past the end.
    /// </summary>
    public int GetCurTargetScore() => Score >= scores[^1] ? Finished : scores[GetScoreIndex(Score)];

    public int GetLastTargetScore() => Score >= scores[^1] ? Finished : scores[Math.Max(GetScoreIndex(Score) - 1, 0)];

    public int GetCurTargetLevel() => Level >= LastTargetLevel ? Finished : Math.Max(Level + 1, buildlevel);

    public int GetLastTargetBuildLv() => Level >= LastTargetLevel ? Finished : Math.Max(Level, buildlevel);

    /// <summary>
    /// With no threshold reached the index is -1, and ElementAtOrDefault gives 0.
    /// </summary>
    public int GetHScoreAch() => scores.ElementAtOrDefault(GetScoreIndex(lastHScore) - 1);

    public int GetHLevelAch() => lastHLevel;

    /// <summary>
    /// A score of 12500 and level 8 make 2 + 1 milestones, so 1.07 squared x 100 = 114.49, cut to
    /// 114.
    /// </summary>
    public int GetDimReward() => (int)(MathF.Pow(rewardPow, GetScoreIndex(Score) + GetBuildingIndex(Level) - 1) * reward);

    public int ADPow() => Chance.Value < triRewardRate ? 3 : 2;

    /// <summary>Reads the remote values. One that is malformed leaves the earlier in force.</summary>
    public void Init()
    {
        var config = AppConfigController.GetInstance();
        var thresholds = scores;
        ArrayUtility.TransferIntArrayFromString(ref thresholds, config.AchivementFraction());
        if (thresholds.Length > 0)
            scores = thresholds;
        ReadReward(config.AchivementLevel());
        ReadTripleRate(config.AchivementRewardVedio());
    }

    void ReadReward(string text)
    {
        // Both numbers must parse before either is taken, so the reward and its growth always
        // change together.
        if (text.Split(',') is [var first, var second] && int.TryParse(first, out var gems)
            && float.TryParse(second, CultureInfo.InvariantCulture, out var growth))
            (reward, rewardPow) = (gems, growth);
        else if (text != "")
            Log.Error($"wrong achievement_Level:{text}");
    }

    void ReadTripleRate(string text)
    {
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var rate))
            triRewardRate = rate;
        else if (text != "")
            Log.Error($"wrong achievement_rewardvideo_multiple:{text}");
    }
}
