namespace Landwright.Stage;

/// <summary>Judges the running stage: follows its score, merges and clock, and says when it is won or lost.</summary>
public sealed class TarvLevelAimsController : Singleton<TarvLevelAimsController>
{
    /// <summary>Raised by the rules for every merge of a stage: its level, whether its cell was frozen, and where it happened.</summary>
    public static Action<int, bool, Vector3>? showTimesCall;

    public static Action<LevelConfigData>? achiTargetScore;
    public static Action<LevelConfigData>? achiMultiSameLevel;

    /// <summary>Seconds on the stage's clock.</summary>
    public float timer;

    public bool isTicking;

    LevelConfigData? levelConfigData;
    List<BuildingTargetInfo> buildInfos = [];
    int[] buildAchiveCount = [];
    int localIceCount;

    /// <summary>Null while no stage is being judged.</summary>
    public AchiveTarget? achiveTargetBoolean { get; private set; }

    static GameController Game => GameController.Instance;

    static TarvStageGameComponent Stage => TarvStageGameComponent.Instance;

    bool BuildingsMet => buildAchiveCount.All(missing => missing <= 0);

    public void SetLevelData(LevelConfigData lvData)
    {
        levelConfigData = lvData;
        buildInfos = [.. lvData.target.buildingTarget];
        buildAchiveCount = [.. buildInfos.Select(goal => goal.count)];
        achiveTargetBoolean = new()
        {
            achiveScore = lvData.target.score <= 0,
            achiveBuilding = buildInfos.Count == 0,
            achiveIce = !lvData.target.clearFreezeCount,
        };
    }

    /// <summary>Whether there is nothing left to play for: the stage is won, lost or not begun.</summary>
    public bool isSucceed() => achiveTargetBoolean is null or { AllMet: true };

    public bool IsAchiveScore() => achiveTargetBoolean is { achiveScore: true };

    public bool CannotAchive() => !Game.IsLevelMode || levelConfigData == null;

    /// <summary>The merges still wanted of a level; below zero after more than enough.</summary>
    public int MissingBuildings(int level) => GoalOf(level) is >= 0 and var goal ? buildAchiveCount[goal] : 0;

    public int GetCurScore() => Game.gc_score.score;

    public int GetCurLevel() => Game.gc_score.i_highestLvl;

    public bool IsTicking() => isTicking;

    public void Resume(bool pause) => isTicking = !pause;

    public void ResetTime() => timer = 0;

    public void CacheIceCount(int ice_Count) => localIceCount = ice_Count;

    public void ClearLevelData() => (timer, achiveTargetBoolean) = (0, null);

    public void Fail()
    {
        ClearLevelData();
        Stage.Quit();
        UIController.Instance.ShowLevelModeGameOver();
    }

    /// <summary>Gives back what an undone merge had counted for.</summary>
    public void Rewind(int buildLvl, bool isFreeze)
    {
        if (CannotAchive() || achiveTargetBoolean is not { } goals)
            return;
        if (!isFreeze && GoalOf(buildLvl) is >= 0 and var goal)
            buildAchiveCount[goal]++;
        goals.achiveBuilding = BuildingsMet;
        RecountIce(goals);
    }

    protected override void OnEnable()
    {
        GameController.OnScoreChange += AchiveScore;
        showTimesCall += AddShowBuildingTimes;
    }

    protected override void OnDisable()
    {
        GameController.OnScoreChange -= AchiveScore;
        showTimesCall -= AddShowBuildingTimes;
    }

    protected override void Update()
    {
        if (!isTicking)
            return;
        if (achiveTargetBoolean == null || levelConfigData?.restricts is not { time: >= 1 and var limit })
        {
            (isTicking, timer) = (false, 0);
            return;
        }
        timer += Clock.Delta;
        Stage.stagePanelUI.ShowTimeLeft(limit - timer);
        if (timer < limit)
            return;
        isTicking = false;
        if (!CannotAchive())
            Fail();
    }

    void AchiveScore()
    {
        if (CannotAchive() || achiveTargetBoolean is not { } goals || GetCurScore() < levelConfigData!.target.score)
            return;
        if (!goals.achiveScore)
            AudioSet.playSFX("completed_stage_mission");
        goals.achiveScore = true;
        Stage.LightScoreStar();
        Raise(achiTargetScore);
        if (!goals.AllMet)
            return;
        Win();
        achiTargetScore = null;
    }

    void AddShowBuildingTimes(int buildLevel, bool isFreeze, Vector3 worldFrom)
    {
        if (CannotAchive() || achiveTargetBoolean is not { } goals)
            return;
        // A merge into ice only cracks the ice, and builds nothing.
        if (!isFreeze && GoalOf(buildLevel) is >= 0 and var goal && --buildAchiveCount[goal] >= 0)
            Stage.RefreshStagePanel(buildLevel, worldFrom);
        if (RecountIce(goals))
            Stage.RefreshStageIcePanel(worldFrom);
        goals.achiveBuilding = BuildingsMet;
        if (!goals.AllMet)
            return;
        Win();
        Raise(achiMultiSameLevel);
    }

    /// <summary>True when the number of frozen cells has changed.</summary>
    bool RecountIce(AchiveTarget goals)
    {
        if (levelConfigData is not { target.clearFreezeCount: true })
            return false;
        var before = localIceCount;
        localIceCount = Game.FreezeTileProperties().Count;
        goals.achiveIce = localIceCount == 0;
        return localIceCount != before;
    }

    void Win()
    {
        Stage.Succeed();
        ClearLevelData();
    }

    int GoalOf(int level) => buildInfos.FindIndex(goal => goal.buildinglvl == level);

    void Raise(Action<LevelConfigData>? slot)
    {
        if (slot != null && levelConfigData is { } level)
            Utils.Callback(() => slot(level));
    }
}
