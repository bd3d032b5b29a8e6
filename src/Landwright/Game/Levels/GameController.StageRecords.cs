namespace Landwright.Game;

// Which stages the player has reached and won.
public sealed partial class GameController
{
    public const int LevelMaxCount = 210;

    public enum LEVEL_PROCESS_TYPE { HIGH_SCORE, STAR, PLAY_COUNT }

    /// <summary>Read from the preferences when first asked for; without any, stage 1 is open.</summary>
    public LevelModeProcess levelModeProcess => field ??= gc_save.LoadLevelModeProcess() ?? new() { levelData = { [1] = new() } };

    /// <summary>The highest stage that is open.</summary>
    public int GetLastLevelId() => levelModeProcess.LastLeveLId();

    public bool IsFinishLevel(int levelid) => levelModeProcess.levelData.GetValueOrDefault(levelid)?.finish == true;

    /// <summary>False beyond the last stage.</summary>
    public bool UnlockLevel(int levelid)
    {
        if (levelid > LevelMaxCount)
        {
            Log.Info("The last level was reached.");
            return false;
        }
        levelModeProcess.Add(levelid, new());
        return true;
    }

    /// <summary>Marks the current stage as won, opens the next, and saves.</summary>
    public void FinishLevel()
    {
        if (CurrentRecord() is not { } record)
            return;
        record.finish = true;
        UnlockLevel(LevelId + 1);
        gc_save.SaveLevelData();
        // Nothing in a stage writes the player's record, so the gems that its merges paid are written with the stage
        // that they were paid in; else closing the game on the success dialog kept the stage and lost its gems.
        PlayerData.SaveAndWrite();
    }

    /// <summary>Counts a play of the current stage, or raises its best score or stars to <paramref name="val"/>.</summary>
    public void UpdateLevelProcess(LEVEL_PROCESS_TYPE type, int val)
    {
        if (CurrentRecord() is not { } record)
            return;
        ref var kept = ref record.Value(type);
        kept = type == LEVEL_PROCESS_TYPE.PLAY_COUNT ? kept + 1 : Math.Max(kept, val);
    }

    /// <summary>A figure of the current stage, or -1 if it is not open.</summary>
    public int GetLevelData(LEVEL_PROCESS_TYPE type) => CurrentRecord()?.Value(type) ?? -1;

    LevelDataRecord? CurrentRecord()
    {
        if (!levelModeProcess.levelData.TryGetValue(LevelId, out var record))
            Log.Error($"Level {LevelId} has no record.");
        return record;
    }

    /// <summary>A record for each open stage. Stages open in order, so their number is the highest id.</summary>
    public sealed class LevelModeProcess
    {
        public Dictionary<int, LevelDataRecord> levelData = [];

        public int LastLeveLId() => levelData.Count;

        public void Add(int id, LevelDataRecord record)
        {
            if (!levelData.TryAdd(id, record))
                Log.Info($"Level {id} already exists.");
        }

        /// <summary>Sets those of the two values that are above 0.</summary>
        public void Update(int id, int score, int star)
        {
            if (levelData.TryGetValue(id, out var record))
                (record.highestScore, record.star) = (score > 0 ? score : record.highestScore, star > 0 ? star : record.star);
            else
                Log.Error($"Level {id} has no record.");
        }

        internal bool IsSound() =>
            levelData is { Count: >= 1 and <= LevelMaxCount }
            && Enumerable.Range(1, levelData.Count).All(id => levelData.GetValueOrDefault(id) != null);
    }

    /// <summary>What the player has done on one stage.</summary>
    public sealed class LevelDataRecord
    {
        public int highestScore;
        public int star;
        public int playCount;
        public bool finish;

        public override string ToString() => $"highestScore:{highestScore},star:{star},playcount:{playCount}";

        internal ref int Value(LEVEL_PROCESS_TYPE type)
        {
            if (type == LEVEL_PROCESS_TYPE.HIGH_SCORE)
                return ref highestScore;
            return ref type == LEVEL_PROCESS_TYPE.STAR ? ref star : ref playCount;
        }
    }
}
