namespace Landwright.Game;

/// <summary>Runs the game in progress: owns the rule modules, turns swipes into moves, and announces what happens.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    const int PooledMoves = 64;

    /// <summary>The theme of the loaded board scene.</summary>
    public static string sceneTheme = "US";

    public readonly GC_TileMap gc_tileMap = new();
    public readonly GC_EventStack gc_stack = new();
    public readonly GC_Input gc_input = new();
    public readonly GC_Score gc_score = new();
    public readonly GC_Time gc_time = new();
    public readonly GC_Power gc_power = new();
    public readonly GC_Continue gc_continue = new();
    public readonly GC_Save gc_save = new();
    public readonly GC_Ghost gc_ghost = new();
    public readonly GC_GhostWriter gc_ghostWriter = new();
    public readonly GC_Multiplayer gc_multiplayer = new();
    public readonly GC_Skill gc_skill = new();
    public readonly GC_Survival gc_surv = new();
    public readonly GC_Character gc_char = new();
    public readonly GC_AI gc_ai = new();
    public CG_TarvAchi gc_TarvAchi = new();

    public GameMode m_mode;

    readonly _Abs[] modules;
    MovePool movePool = new(PooledMoves);

    public GameController() => modules =
    [
        gc_tileMap, gc_stack, gc_input, gc_score, gc_time, gc_power, gc_continue, gc_save,
        gc_ghost, gc_ghostWriter, gc_multiplayer, gc_skill, gc_surv, gc_char, gc_ai,
    ];

    public GameState m_state { get; private set; }

    /// <summary>Whether a game is on screen, running or not.</summary>
    public bool IsPlaying => m_state is not (GameState.Init or GameState.Start or GameState.Stage);

    TileMap Board => gc_tileMap.self_tileMap;

    public bool AllowInput => m_state == GameState.Playing && gc_time.AllowInput;

    public bool IsSingleMode => m_mode == GameMode.Normal;

    public bool IsLevelMode => m_mode == GameMode.Level;

    public bool IsMultiplayer => !IsSingleMode && !IsLevelMode;

    public void SetGameMode(GameMode mode)
    {
        m_mode = mode;
        Log.Info($"Game mode: {mode}");
    }

    /// <summary>Clears all that belongs to one game.</summary>
    public void Init()
    {
        MoveState = 0;
        Screens.Stage?.OnPauseGame();
        StateTutorialGuide = new();
        foreach (var module in modules)
            module.Init();
        movePool = new(PooledMoves);
    }

    public void ChangeState(GameState state)
    {
        if (state == m_state)
            return;
        var previous = m_state;
        m_state = state;
        OnStateChange?.Invoke(previous, state);
        if (state == GameState.Playing)
            EnvironmentController_Base.Instance?.On();
    }

    // Not left until the first frame, when a screen may already have begun a game.
    protected override void OnEnable()
    {
        InputController.OnInput += _onInput;
        if (m_state != GameState.Init)
            return;
        UpdateCloudLevelData();
        Init();
    }

    protected override void OnDisable() => InputController.OnInput -= _onInput;

    protected override void Update()
    {
        if (m_state is GameState.Playing or GameState.GameOver_MP)
        {
            foreach (var module in modules)
                module.Update();
        }
        if (m_state == GameState.Playing)
        {
            RefillEmptyBoard();
            PlayerData.Instance.f_game_time += Clock.Delta;
        }
    }

    // Swipes are taken once every component has run, so that one made in this frame, by the board's input or anything
    // else that runs after the rules, is made in this frame. Left to the next, it would grow as old as that frame is
    // long, and a slow frame would drop it from the buffer before the board, at rest all along, ever saw it.
    protected override void AfterUpdate()
    {
        if (gc_stack.b_autoReverse)
            Reverse();
        else
            TakeNewestSwipe();
    }

    void RefillEmptyBoard()
    {
        if (Board.GetFilledCount() > 0 || IsLevelMode)
            return;
        gc_ghostWriter.BeginChange(null);
        var created = gc_tileMap.AddStartTiles(Board);
        OnCreate?.Invoke(created);
        gc_ghostWriter.EndChange(null, new() { cr = created });
    }

    void StopAt(GameState state)
    {
        ChangeState(state);
        Init();
    }
}
