namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class DailyRewardController : Singleton<DailyRewardController>
{
    public bool b_cachedFirstWin;

    public double GetNextFirstWinTime() => 0;

    public void RefreshFirstWin() { }
}
