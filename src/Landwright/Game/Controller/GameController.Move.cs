namespace Landwright.Game;

// The road of one swipe.
public sealed partial class GameController
{
    public bool b_tutorial;

    /// <summary>1 while the tutorial waits for UP, 2 for RIGHT; 0 when any direction is taken.</summary>
    public int i_tutorialStep;

    /// <summary>The player has swiped at some time since this scene was loaded.</summary>
    public bool b_played;

    /// <summary>0 until the first swipe of a game, then 1.</summary>
    public int MoveState;

    /// <summary>A developer switch: a stuck board starts again.</summary>
    public bool b_alwaysRetry;

    NewTiles NewTiles => IsLevelMode && CurLevelConfigData != null ? CurLevelConfigData.NewTiles : NewTiles.Classic;

    /// <summary>Takes a swipe, to be made as soon as the board is at rest.</summary>
    public void _onInput(LogicalInput input)
    {
        if (m_state == GameState.Playing && !gc_stack.b_autoReverse)
            gc_input.Add(input);
        if (IsLevelMode)
            Screens.Stage?.OperateOnceAny(true);
    }

    /// <summary>The higher of the two levels that new tiles have.</summary>
    public int BaseTileLvl() => NewTiles.BaseLevel;

    /// <summary>Draws the level of a new tile: the base level, or the one below.</summary>
    public int GetRandomTileId(int baselvl) => (NewTiles with { BaseLevel = baselvl }).DrawLevel();

    internal void Move(MoveDirection direction)
    {
        NoteSwipe();
        if (!AllowInput || gc_tileMap.f_timer > 0 || gc_power.b_openedSelection || !TutorialAllows(direction))
            return;
        if (m_mode == GameMode.Survival && !DebugOptions.b_stressTest && gc_skill.IsSkillActive(Skill.zephro))
            direction = direction.Opposite();

        var move = movePool.Begin();
        gc_ghostWriter.BeginChange(null);
        if (gc_tileMap.MoveTiles(Board, direction, move))
            CompleteMove(direction, move);
        else
            RefuseMove(direction);
    }

    void TakeNewestSwipe()
    {
        if (gc_tileMap.f_timer > 0 || gc_input.l_buffer is not [var newest, ..])
            return;
        gc_input.Clear();
        Move(newest.direction);
    }

    void NoteSwipe()
    {
        b_played = true;
        if (MoveState != 0)
            return;
        MoveState = 1;
        if (IsLevelMode && TimeLimit)
            Screens.Stage?.OnResumeGame();
    }

    bool TutorialAllows(MoveDirection direction) => !b_tutorial || i_tutorialStep switch
    {
        1 => direction == MoveDirection.UP,
        2 => direction == MoveDirection.RIGHT,
        _ => true,
    };

    void CompleteMove(MoveDirection direction, MoveArg move)
    {
        LockForMove();
        SpawnTile(move);
        var made = movePool.Commit(direction);
        if (IsMultiplayer)
            gc_surv.SettleMove(gc_multiplayer.s_selfID, Board, direction, move);
        else
            CountMerges(made);
        AdvanceTutorial();
        RememberForUndo(made);
        OnMove?.Invoke(made);
    }

    void LockForMove() => gc_tileMap.f_timer =
        DebugOptions.b_stressTest ? DebugOptions.f_stressTestInputInterval : GameSettings.Instance.f_totalAnimationTime;

    void SpawnTile(MoveArg move)
    {
        if (b_tutorial && !IsLevelMode)
            gc_tileMap.AddTile(Board, 1, 0, 1, move._creates);
        else
            gc_tileMap.AddRandomEmptyTile(Board, GetRandomTileId(BaseTileLvl()), move._creates);
    }

    static void CountMerges(MoveEvent move)
    {
        var (player, theme) = (PlayerData.Instance, Screens.Themes?.s_theme ?? sceneTheme);
        foreach (var step in move.l_moves)
        {
            if (!step.b_merged)
                continue;
            if (step.toLevel > player.GetCurrentHighestLevel(theme))
            {
                player.SetCurrentHighestLevel(step.toLevel, theme);
                move.b_new = true;
                OnNewHighestLevel?.Invoke(step.toLevel);
            }
            player.AddMerged(step.toLevel);
        }
    }

    void AdvanceTutorial()
    {
        if (!b_tutorial)
            return;
        if (i_tutorialStep == 1)
            i_tutorialStep = 2;
        // A first game goes on as a real one, which start-up resumes; a replayed tutorial is ended by its screen.
        else if (i_tutorialStep == 2 && !PlayerData.Instance.b_showedTutorial)
        {
            b_tutorial = false;
            MarkAsRealGame();
        }
    }

    void RememberForUndo(MoveEvent move)
    {
        gc_stack.Add(movePool.StepOf(move));
        gc_save.UpdateProgress();
        gc_save.b_pendingSave = true;
    }

    void RefuseMove(MoveDirection direction)
    {
        var stuck = gc_tileMap.IsGameOver(Board);
        if (stuck && (b_alwaysRetry || DebugOptions.b_stressTest && DebugOptions.b_stressTestAlwaysRetry))
            d_Retry();
        else if (stuck && !IsMultiplayer)
            AskForContinue();
        else
            OnDidNotMove?.Invoke(direction);
    }

    void AskForContinue()
    {
        ForceSave();
        ChangeState(GameState.AskForContinue);
        OnAskForContinue?.Invoke();
    }
}
