namespace Landwright.Game;

// Starting, continuing and ending the endless game and its tutorial.
public sealed partial class GameController
{
    /// <summary>The extra gems that the theme's upgrade pays for each merge.</summary>
    public int extraGem;

    /// <summary>Starts the tutorial, else resumes the saved game, else starts a new one.</summary>
    public void Play(bool _tutorial)
    {
        ClearLevelData(true);
        Play(_tutorial, _tutorial ? null : gc_save.Load());
    }

    /// <summary>At start-up: goes back into the game that was running when the program ended, if one was.</summary>
    public void Begin()
    {
        if (m_state != GameState.Init)
            return;
        if (gc_save.b_wasPlayingSP)
        {
            InitializationController.NoTitle();
            PrepareRecords();
        }
        else
        {
            // No move is made before the player leaves the title, so the serializer can learn the board's record then.
            InitializationController.AfterTitle(PrepareRecords);
        }
        if (!gc_save.b_wasPlayingSP || gc_save.Load() is not { } saved)
        {
            ChangeState(GameState.Start);
            return;
        }
        Play(false, saved);
        Screens.Hud?.RefreshGameUI();
        ReportResumedAtStart();
    }

    static void PrepareRecords() => SavedRecord.Prepare(typeof(Progress), typeof(LevelModeProcess));

    /// <summary>Ends a game whose player does not continue.</summary>
    public void Finish()
    {
        PublishLog();
        gc_save.ResetProgress();
        gc_save.SetPlayingSP(false);
        var player = PlayerData.Instance;
        player.i_completedGames++;
        player.i_completedGamesThisVersion++;
        player.b_playedOnce = true;
        PlayerData.SaveAndWrite();
        ChangeState(GameState.GameOver);
        OnGameOver?.Invoke();
        ReportFinalScore();
    }

    /// <summary>Gives up the game, the stage or the match.</summary>
    public void Quit(bool _setAsPlayed)
    {
        if (IsLevelMode)
        {
            OnQuit?.Invoke();
            QuitStageMap();
            return;
        }
        PublishLog();
        OnQuit?.Invoke();
        if (IsSingleMode)
            Reset(_setAsPlayed);
        else
            gc_multiplayer.SendForfeit(gc_multiplayer.s_selfID);
    }

    /// <summary>Throws the saved game away.</summary>
    public void Reset(bool _setAsPlayed)
    {
        gc_save.ResetProgress();
        gc_save.SetPlayingSP(false);
        PlayerData.Instance.b_playedOnce |= _setAsPlayed;
        PlayerData.SaveAndWrite();
        StopAt(GameState.Start);
    }

    /// <summary>After a change of theme. With <paramref name="switchMapPure"/> the saved game is kept.</summary>
    public void FullReset(bool switchMapPure)
    {
        if (IsLevelMode)
        {
            FullResetWithLevelMode();
        }
        else if (!switchMapPure)
        {
            Reset(true);
            m_state = GameState.Init;
            Begin();
        }
    }

    /// <summary>Leaves for the title. The game can be continued from there, but start-up no longer goes into it.</summary>
    public void SaveAndQuitSolo()
    {
        PublishLog();
        OnQuit?.Invoke();
        if (IsLevelMode)
        {
            ClearLevelData(true);
            m_mode = GameMode.Normal;
        }
        else
        {
            gc_save.SetPlayingSP(false);
            ForceSave();
            b_tutorial = false;
            Screens.Hud?.b_backAfterTutorial = false;
            Screens.Flow?.comp_top?.UpdateView(UIView.Start);
        }
        Screens.Hud?.ForcePopReward();
        StopAt(GameState.Start);
    }

    public void QuitTutorial()
    {
        OnQuit?.Invoke();
        b_tutorial = false;
        gc_save.SetPlayingSP(false);
        PlayerData.SaveAndWrite();
        StopAt(GameState.Start);
    }

    public void UsedContinue()
    {
        gc_continue.b_used = true;
        ForceSave();
    }

    public void ResumeFromGameOver() => ChangeState(GameState.Playing);

    public void ReStartGameWithTrial()
    {
        Screens.Flow?.Title_New();
        ViewController.Instance?.RestartView();
    }

    public void ResetGameByTheme(string theme)
    {
        Screens.Themes?.s_themeLevelMode = "";
        Screens.Themes?.ConfirmSwitchMap(theme, false);
    }

    /// <summary>The board size that the player has chosen.</summary>
    public int MapSize() => PlayerData.Instance switch
    {
        { b_expand_use_6_6: true } => 6,
        { b_expand_use_5_5: true } => 5,
        _ => TileMap.DefaultSize,
    };

    public int GemAdditional() => IsSingleMode ? extraGem : 0;

    public void UpdateGemAdditional(bool forceRefresh)
    {
        if (Screens.Themes?.ThemeData(PlayerData.Instance.RetrieveThemeProperties(sceneTheme).level) is { } upgrade)
            extraGem = upgrade.Reward;
        if (forceRefresh)
            Screens.Hud?.RefreshGemAdditional();
    }

    /// <summary>Offers a last draw from the reward box if one is open, and goes on when that is over.</summary>
    public void CheckAchievementOnGameOver(Action? next)
    {
        if (TarvGameAchievementController.Instance?.CanDraw() != true)
        {
            next?.Invoke();
            return;
        }
        TarvGameAchievementController.OnCloseUI = next;
        TarvNewAchiLastChance.ENTER_WITH_LASTCHANCE = true;
        Screens.Flow?.AddViewOnTop(UIView.Tarv_NewAchiDialog, false, false);
        Screens.Flow?.AddViewOnTop(UIView.Tarv_NewAchiLastChance, false, false);
    }

    void Play(bool tutorial, Progress? saved)
    {
        Init();
        (b_tutorial, i_tutorialStep, m_mode) = (tutorial, tutorial ? 1 : 0, GameMode.Normal);
        TileAnimationProcessing = false;
        UpdateGemAdditional(false);
        Screens.Stage?.ShowInfoPanel = false;
        Screens.Hud?.RefreshGameUI();
        if (!tutorial)
            MarkAsRealGame();
        ChangeState(GameState.Playing);
        if (saved == null)
            StartNewBoard();
        else
            Resume(saved);
    }

    /// <summary>A game that is no tutorial is resumed at start-up, and the world map rests while it runs.</summary>
    void MarkAsRealGame()
    {
        gc_save.SetPlayingSP(true);
        Screens.Flow?.comp_worldMap?.ActiveSimulator(false);
    }

    void StartNewBoard()
    {
        var size = PlayerData.Instance.b_isTrial5_5 ? 5 : MapSize();
        gc_tileMap.SetSize(size, size);
        var created = b_tutorial ? AddTutorialTiles() : gc_tileMap.AddStartTiles(Board);
        gc_save.UpdateProgress();
        OnGameStart_New?.Invoke();
        OnCreate?.Invoke(created);
    }

    CreateEvent AddTutorialTiles()
    {
        var created = new CreateEvent();
        gc_tileMap.AddTile(Board, 2, 2, 1, created.l_creates);
        gc_tileMap.AddTile(Board, 1, 3, 1, created.l_creates);
        return created;
    }

    void Resume(Progress saved)
    {
        gc_save.Apply(saved);
        Screens.Board?.SetShadow(Board.size_x);
        OnGameStart_LoadFromProgress?.Invoke(saved);
    }
}
