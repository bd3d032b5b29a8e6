namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class TarvGameAchi1Reward
{
    public int itemCount;

    /// <summary>The power-up that the slot holds; null for gems.</summary>
    public UFOReward? PowerUp => null;
}
