namespace Landwright.World;

public sealed partial class BuildingInfo
{
    bool TimerRuns => lastCollectTime != 0;

    double Elapsed => TimeController.Now - lastCollectTime;

    double SecondsUntilFull => generateTime * GenTimesALL_Need() - Elapsed;

    int GenerationsElapsed => (int)MathF.Floor((float)(Elapsed / generateTime));

    /// <summary>The generations that fill the store.</summary>
    public int GenTimesALL_Need() => (int)MathF.Ceiling((float)storeLimit / genNum);

    /// <summary>The generations that are in the store.</summary>
    public int GenTimes_Had() => Math.Min(Math.Max(GenerationsElapsed, 0), GenTimesALL_Need());

    public int Gen_NumProgress() => GenTimes_Had() * genNum;

    /// <summary>What is ready to be collected.</summary>
    public int CurrentCollectNum()
    {
        if (!TimerRuns)
            return 0;
        return SecondsUntilFull <= 0 ? storeLimit : Math.Min(Gen_NumProgress(), storeLimit);
    }

    /// <summary>What was ready one generation ago.</summary>
    public int LastColelctNum() => TimerRuns ? Math.Max(Gen_NumProgress() - genNum, 0) : 0;

    /// <summary>The seconds to the next generation: 0 when the store is full, -1 when locked.</summary>
    public int CurrentCollectTimeRemain() => WhileFilling(generateTime - Math.Max(Elapsed % generateTime, 0));

    /// <summary>The seconds until the store is full: 0 when it is, -1 when locked.</summary>
    public int CurrentCollectTimeRemain_CollectAll() => WhileFilling(SecondsUntilFull);

    public bool CanCollect()
    {
        if (isBuildLock && TimerRuns)
            ClearTiming();
        return !isBuildLock && CurrentCollectNum() > 0;
    }

    public bool IsFullToCollect() => CanCollect() && CurrentCollectNum() == storeLimit;

    /// <summary>Empties the store and saves. The caller pays the gift.</summary>
    public void CollectLogicOnly()
    {
        if (!CanCollect())
            return;
        UseCacheTiming();
        PlayerData.SaveAndWrite();
    }

    public void RestartTiming() => lastCollectTime = TimeController.Now;

    /// <summary>Starts the timer so long ago that the store is full.</summary>
    public void CheatTiming() => lastCollectTime = 1;

    public void ClearTiming()
    {
        lastCollectTime = 0;
        PlayerData.SaveAndWrite();
    }

    // The part of a generation that has run carries over, unless the store had been overflowing.
    void UseCacheTiming()
    {
        var carried = GenerationsElapsed <= GenTimesALL_Need() ? Math.Floor(Elapsed % generateTime) : 0;
        lastCollectTime = TimeController.Now - carried;
    }

    int WhileFilling(double seconds)
    {
        if (!CanCollect() && isBuildLock)
            return -1;
        return SecondsUntilFull <= 0 ? 0 : (int)seconds;
    }
}
