namespace Landwright.Game;

// Developer operations on the stage records.
public sealed partial class GameController
{
    public void UnLockAllLevels() => FinishLevelsUpTo(LevelMaxCount);

    /// <summary>Wipes the preferences, then marks the stages up to <paramref name="x"/> + 1 as won.</summary>
    public void debug_unlock1tox(int x)
    {
        Prefs.DeleteAll();
        FinishLevelsUpTo(x + 1);
    }

    public void debug_unlock_Any(int levels) => debug_unlock1tox(Math.Min(levels, LevelMaxCount - 2));

    public void UnLock1_4Levels() => debug_unlock1tox(4);

    public void UnLock1_9Levels() => debug_unlock1tox(9);

    public void UnLock9Levels() => debug_unlock1tox(8);

    /// <summary>Wins every stage, and opens each country's first four buildings with their stores full.</summary>
    public void CheatTime()
    {
        UnLockAllLevels();
        CountryBuildDataBuilder.RemapCheatDic();
        foreach (var building in PlayerData.Instance.countryBuildingData.GetBuildingInfoArray().Where(building => building.buildIndex < 4))
        {
            building.IsBuildLock = false;
            building.CheatTiming();
        }
        PlayerData.SaveAndWrite();
    }

    void FinishLevelsUpTo(int last)
    {
        for (var id = 1; id <= last && UnlockLevel(id); id++)
            levelModeProcess.levelData[id].finish = true;
        gc_save.SaveLevelData();
    }
}
