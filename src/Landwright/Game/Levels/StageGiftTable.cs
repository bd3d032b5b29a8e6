namespace Landwright.Game;

/// <summary>The gifts for clearing stages, as the remote value "rewards" gives them. A percent is a weight in a draw.</summary>
public sealed class StageGiftTable
{
    public StageData[]? stageData;

    /// <summary>The lists for a range of stages, both ends included.</summary>
    public sealed class StageData
    {
        public int minStage = -1;
        public int maxStage = -1;
        public RewardData[]? rewardData;
        public ProbabilityData[]? probabilityData;
    }

    /// <summary>A named list of gifts.</summary>
    public sealed class RewardData
    {
        public string? reward;
        public Data[]? data;
    }

    public sealed class Data
    {
        public string? name;
        public int number;
        public int percent;
    }

    /// <summary>A named list of how many gifts are drawn.</summary>
    public sealed class ProbabilityData
    {
        public string? probability;
        public Probability[]? data;
    }

    public sealed class Probability
    {
        public int number;
        public int percent;
    }
}
