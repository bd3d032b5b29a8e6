/*
 * Keeps the count of free flights in Prefs and the time of the next refill in PlayerData. Once per
 * start it waits, checks the clock and, if the stored time has passed, resets both. UfoController
 * reads the count and writes it back for each free flight.
 */
namespace Landwright.Shop;

/// <summary>Counts the day's free UFO flights, and refills them at the first launch after noon.</summary>
public sealed class DailyUfoController : Singleton<DailyUfoController>
{
    const string CountKey = "DAILYUFO";
    const string RefillMark = "UFOTIMESTR";
    const int i_rewardHour = 12;
    const float WaitForTrustedClock = 2;

    public int GetDailyUfoCount() => Prefs.GetInt(CountKey);

    public bool IsDailyUfoRunOff() => GetDailyUfoCount() <= 0;

    /// <summary>
    /// Stores the argument as the new count; the caller has already subtracted.
    /// </summary>
    public void DecreaseTodayCount(int dailyUfoTimes) => Prefs.SetInt(CountKey, dailyUfoTimes);

    public static double GetNextDailyRewardTime()
    {
        // At 09:30 this gives 12:00 today; from 12:00 on it gives 12:00 tomorrow.
        var now = TimeController.Instance.currentTime;
        return Utils.DateTimeToUnixTimestamp(now.Date.AddDays(now.Hour < i_rewardHour ? 0 : 1).AddHours(i_rewardHour));
    }

    protected override void OnStart() => StartSteps(RefillIfDue());

    static IEnumerable<Wait> RefillIfDue()
    {
        yield return Wait.Seconds(WaitForTrustedClock);
        // Without an available clock nothing is changed, so the refill stays due for a later
        // start.
        if (TimeController.Instance.b_isAvailable && TimeController.Now > PlayerData.Instance.d_dailyUfoTime)
            RefreshUfoStatus();
    }

    static void RefreshUfoStatus()
    {
        Prefs.SetString(RefillMark, RefillMark);
        // Replaces the count, so flights left over are not added.
        Prefs.SetInt(CountKey, GameSettings.Instance.config.i_ufo_free);
        PlayerData.Instance.d_dailyUfoTime = GetNextDailyRewardTime();
        PlayerData.SaveAndWrite();
    }
}
