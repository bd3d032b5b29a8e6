/*
 * Counts the player's hearts and gives them back over time. Update checks every frame, and a
 * return from pause checks after a short delay; both ask HeartsDue how many hearts the timer has
 * earned. Changes to the count go through GainHeart or ConsumeHeart, which keep the timer in step
 * and save. The timer is a stored Unix time, so hearts also come due while the game is closed.
 */
namespace Landwright.Core;

public sealed partial class PlayerDataController
{
    /// <summary>Hearts return by themselves up to this count; gifts and purchases may exceed it.</summary>
    public const int MaxHearts = 5;

    const float ResumeDelay = 0.5f;

    bool HeartTimerRuns => data.d_nextHeartTime >= 0;

    public int GetCurtHeartsCount() => data.i_heartCount;

    public bool isHeartFull() => data.i_heartCount >= MaxHearts;

    /// <summary>Adds hearts, saves, and returns the new count.</summary>
    public int GainHeart(int count, bool forceRefreshUI = false)
    {
        if (count < 0)
            return data.i_heartCount;
        data.i_heartCount += count;
        // A full count stops the timer, even when a gift or purchase filled it.
        if (isHeartFull())
            data.d_nextHeartTime = PlayerData.NoTimer;
        return SaveHearts(forceRefreshUI);
    }

    /// <summary>Takes hearts, down to none, saves, and returns the new count.</summary>
    public int ConsumeHeart(int consumeCount, bool forceRefreshUI = false)
    {
        if (consumeCount < 0)
            return data.i_heartCount;
        var isShort = consumeCount > data.i_heartCount;
        data.i_heartCount = Math.Max(data.i_heartCount - consumeCount, 0);
        // Starts the timer only if none runs: going from 5 to 4 starts it, and going on to 3
        // leaves it alone, so the waiting already done is kept.
        if (!isShort && !isHeartFull() && !HeartTimerRuns)
            RestartHeartTimer();
        return SaveHearts(forceRefreshUI || isShort);
    }

    public void HeartFullRightNow()
    {
        if (!isHeartFull())
            GainHeart(MaxHearts - data.i_heartCount, forceRefreshUI: true);
    }

    public void UpdateHeartCount()
    {
        if (isHeartFull() && data.d_nextHeartTime > TimeController.Now)
            NotifyRefreshHeartUI();
        else if (HeartsDue() is > 0 and var due)
            Regenerate(due, refreshUI: true);
    }

    /// <summary>Grants the hearts that came due while the game was away.</summary>
    public void CalcHeartOnResume()
    {
        Log.Info("@qof -PlayerDataController CalcHeartOnResume");
        var due = HeartsDue();
        if (due == 0)
            return;
        // Enough hearts to fill up go through HeartFullRightNow, which stops the timer and
        // refreshes the display; fewer restart the timer.
        if (data.i_heartCount + due >= MaxHearts)
            HeartFullRightNow();
        else
            Regenerate(due, refreshUI: false);
    }

    public IEnumerable<Wait> DelayCalcHeartOnResume(float delay)
    {
        Log.Info($"@qof -PlayerDataController DelayCalcHeartOnResume: {delay}");
        yield return Wait.Seconds(delay);
        CalcHeartOnResume();
    }

    public void NotifyRefreshHeartUI() => UIController.Instance?.comp_sharedTopBar?.UpdateHeart(false);

    public TimeSpan GetNextHeartInterval() => HeartTimerRuns ? WholeSecondsUntil(data.d_nextHeartTime) : TimeSpan.Zero;

    public string GetNextHeartIntervalFormat() => Utils.TimeSpanToMinString(GetNextHeartInterval());

    protected override void Update()
    {
        if (IsLoaded)
            UpdateHeartCount();
    }

    protected override void OnAppPause(bool paused)
    {
        // Before Init there is no record to work on, hence the IsLoaded test.
        if (!paused && IsLoaded)
            StartSteps(DelayCalcHeartOnResume(ResumeDelay));
    }

    /// <summary>
    /// Drops fractions, so 12.9 seconds give 12, and is negative once the time has passed.
    /// </summary>
    static TimeSpan WholeSecondsUntil(double time) => TimeSpan.FromSeconds((long)(time - TimeController.Now));

    int HeartsDue()
    {
        if (isHeartFull() || !HeartTimerRuns || TimeController.Now < data.d_nextHeartTime)
            return 0;
        var overdue = (long)(TimeController.Now - data.d_nextHeartTime);
        // The first heart is due when the timer ends, hence the + 1. At 1800 seconds a heart, 3700
        // seconds overdue give 3700 / 1800 + 1 = 3, cut to 2 if the player has 3. The cap is
        // applied before the cast, so a long absence cannot overflow the int.
        return (int)Math.Min(overdue / GetConfigTimeForOneHeart() + 1, MaxHearts - data.i_heartCount);
    }

    void Regenerate(int hearts, bool refreshUI)
    {
        // Must come before GainHeart, which stops the timer again if the count is now full and
        // saves both values.
        RestartHeartTimer();
        GainHeart(hearts, refreshUI);
        VantlogController.Instance.ReportHeartRecover(hearts);
    }

    void RestartHeartTimer() => data.d_nextHeartTime = TimeController.Now + GetConfigTimeForOneHeart();

    int SaveHearts(bool refreshUI)
    {
        Save();
        if (refreshUI)
            NotifyRefreshHeartUI();
        return data.i_heartCount;
    }
}
