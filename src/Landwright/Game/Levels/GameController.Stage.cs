namespace Landwright.Game;

// Loading, starting and leaving a stage.
public sealed partial class GameController
{
    const int GivenUpStatus = 2;
    const int FromFinishedStage = 2;

    public static CloudLevelsConfig? cloudLevelsConfig;

    public int LevelId = 1;
    public LevelConfigData? CurLevelConfigData;

    /// <summary>Seconds spent in this stage since its opening animation.</summary>
    public float remainDurationInStage;

    /// <summary>0 until the board view has finished the stage's opening animation, then 1.</summary>
    public int tileAnimationState;

    /// <summary>Set by the board view during that animation.</summary>
    public bool TileAnimationProcessing;

    public StageTutorialFinger StateTutorialGuide { get; private set; } = new();

    /// <summary>Takes the replacement levels from the remote configuration; an empty or bad value keeps the earlier ones.</summary>
    public static void UpdateCloudLevelData()
    {
        if (!Utils.TryReadJson(HollinData.getConfig("levelcontent"), "levelcontent", out CloudLevelsConfig? config))
            return;
        cloudLevelsConfig = config;
        config.DebugPrint();
    }

    /// <summary>Whether buttons should ignore clicks.</summary>
    public bool MaskAllUIEvent => IsLevelMode && TileAnimationProcessing;

    public void LoadLevelData(int levelId)
    {
        LevelId = levelId;
        if (!LoadLevelFromCloud(levelId, out CurLevelConfigData))
            LevelDataReader.Load(levelId, out CurLevelConfigData);
        if (RequireLevel() is { } level && FreezeTileProperties().Count == 0)
            level.target.clearFreezeCount = false;
    }

    public void ClearLevelData(bool restart)
    {
        if (restart)
            CurLevelConfigData = null;
        Screens.Board?.DestroyLevelObjPool();
        tileAnimationState = 0;
    }

    /// <summary>Starts the loaded level.</summary>
    public void Play_Level()
    {
        if (RequireLevel() is not { } level)
            return;
        Init();
        remainDurationInStage = 0;
        // The step that an abandoned tutorial left behind would allow only one direction.
        (b_tutorial, i_tutorialStep) = (!PlayerData.Instance.b_showedTutorial, 0);
        PrepareStageScreens();
        ChangeState(GameState.Playing);

        gc_tileMap.SetSize(level.mapSize, level.mapSize);
        var created = level.LayOut(Board);
        Screens.Goals?.SetLevelData(level);
        UpdateLevelProcess(LEVEL_PROCESS_TYPE.PLAY_COUNT, 1);
        OnGameStart_New?.Invoke();
        OnCreate?.Invoke(created);
    }

    /// <summary>Plays the current level again, closing the view that asked for it.</summary>
    public void ReStartGame()
    {
        ClearLevelData(true);
        LoadLevelData(LevelId);
        Screens.Flow?.RemoveViewOnTop();
        if (Screens.Flow is { } flow)
            flow.Title_Level();
        else
            Play_Level();
        Screens.Hud?.UpdateViaDefaultConfig();
        Screens.Stage?.ReplayGotoStateAni();
        Screens.Goals?.ResetTime();
        Screens.Flow?.comp_top?.PlayRestartAni(UIView.Start);
        ResetLevelTarget();
    }

    public void GameOverRestart() => ReStartGame();

    public void GameOverBack()
    {
        VantlogController.Instance.ReportStageInfo(GivenUpStatus);
        Screens.Goals?.ResetTime();
        QuitStageMap();
    }

    public void QuitStageMap()
    {
        Screens.Stage?.Quit();
        PublishLog();
        ClearLevelData(true);
        m_mode = GameMode.Normal;
        StopAt(GameState.Stage);
    }

    /// <summary>After a won stage's gift: opens the stage map, which goes on to the next stage unless told to stay.</summary>
    public void NextStage(bool backtoMap)
    {
        AudioSet.playGenericSFX();
        ClearLevelData(false);
        Screens.Flow?.RemoveAllViews(UIView.Tarv_Gift);
        Screens.Stage?.HideTargetUI();
        if (!backtoMap)
        {
            Screens.Stage?.enterStageFromLastStage = true;
            TarvStageMapComponent.source = FromFinishedStage;
        }
        UIController_Global.Instance?.Title_Stage();
    }

    /// <summary>Ends play on a stage that was won.</summary>
    public void QuitLevelMode()
    {
        PublishLog();
        OnQuit?.Invoke();
        ChangeState(GameState.Init);
    }

    public void FullResetWithLevelMode() => StopAt(GameState.Start);

    public void ResetLevelTarget()
    {
        if (CurLevelConfigData is { } level)
            Screens.Stage?.RestartGame(level);
    }

    /// <summary>Lets a timed stage's clock run again, unless it still waits for the first swipe.</summary>
    public void StartCounting()
    {
        if (MoveState == 1)
            Screens.Stage?.OnResumeGame();
    }

    public void UpdateRemindDurationInStage()
    {
        if (IsLevelMode && tileAnimationState == 1 && !IsLevelSuccess())
            remainDurationInStage += Clock.Delta;
    }

    public float StayedTimeInStage() => remainDurationInStage;

    // A replacement that cannot be read counts as missing, so that the shipped level is played.
    static bool LoadLevelFromCloud(int levelid, out LevelConfigData? data)
    {
        data = null;
        return cloudLevelsConfig?.Retrieve(levelid)?.data is { } text && LevelDataReader.ParseLevelData(text, out data);
    }

    LevelConfigData? RequireLevel()
    {
        if (CurLevelConfigData == null)
            Log.Error("@tarlo===level config data is null,please check level file!");
        return CurLevelConfigData;
    }

    void PrepareStageScreens()
    {
        StateTutorialGuide.Reset();
        Screens.Stage?.CloseStageFinger(true);
    }
}
