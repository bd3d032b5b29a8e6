namespace Landwright.Rewards;

/// <summary>Tells, by the trusted clock, when the daily gems and the bonus for a first win are due.</summary>
public sealed class DailyRewardController : Singleton<DailyRewardController>
{
    const int i_rewardHour = 12;
    const double FirstWinPause = 8 * 60 * 60;

    public bool b_cachedDailyReward;
    public bool b_cachedFirstWin;

    double d_cachedDailyReward;
    double d_cachedFirstWin;

    /// <summary>False whenever the daily moment is read anew; true in every frame in which it is due.</summary>
    public static event Action<bool>? OnDailyRewardCached;

    public DateTime dt_cachedDailyReward => Utils.UnixTimeStampToDateTime_Local(d_cachedDailyReward);

    public DateTime dt_cachedFirstWin => Utils.UnixTimeStampToDateTime_Local(d_cachedFirstWin);

    /// <summary>The coming noon.</summary>
    public double GetNextDailyRewardTime()
    {
        var now = TimeController.Instance.currentTime;
        return Utils.DateTimeToUnixTimestamp(now.Date.AddDays(now.Hour < i_rewardHour ? 0 : 1).AddHours(i_rewardHour));
    }

    public double GetNextFirstWinTime() => TimeController.Now + FirstWinPause;

    public void RefreshDailyReward()
    {
        (b_cachedDailyReward, d_cachedDailyReward) = (false, PlayerData.Instance.d_dailyReward);
        OnDailyRewardCached?.Invoke(false);
    }

    public void RefreshFirstWin() => (b_cachedFirstWin, d_cachedFirstWin) = (false, PlayerData.Instance.d_firstWin);

    /// <summary>Waits for the trusted clock, then tells whether the daily reward is due.</summary>
    public void Check(Action<bool> callback) => TimeController.Instance.Request(() =>
    {
        CheckAll();
        callback(b_cachedDailyReward);
    });

    public void CheckAll()
    {
        if (d_cachedDailyReward != PlayerData.Instance.d_dailyReward)
            RefreshDailyReward();
        if (d_cachedFirstWin != PlayerData.Instance.d_firstWin)
            RefreshFirstWin();
        if (!TimeController.Instance.b_isAvailable)
            return;
        b_cachedFirstWin |= TimeController.Now > d_cachedFirstWin;
        if (TimeController.Now <= d_cachedDailyReward)
            return;
        b_cachedDailyReward = true;
        OnDailyRewardCached?.Invoke(true);
    }

    protected override void Update()
    {
        if (PlayerDataController.IsLoaded)
            CheckAll();
    }
}
