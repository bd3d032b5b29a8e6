namespace Landwright.Game;

// What the controller announces. The own board's model has already changed when an event is raised.
public sealed partial class GameController
{
    /// <summary>A swipe moved something, the board was rotated, or a skill hit its stones.</summary>
    public static event Action<MoveEvent>? OnMove;

    public static event Action<MoveDirection>? OnDidNotMove;

    /// <summary>Tiles appeared outside a swipe.</summary>
    public static new event Action<CreateEvent>? OnCreate;

    public static event Action<RemoveEvent>? OnRemove;
    public static event Action<UpgradeEvent>? OnUpgrade;
    public static event Action<SwapEvent>? OnSwap;
    public static event Action<ShuffleEvent>? OnShuffle;
    public static event Action<ShuffleEvent>? OnShuffleInOrder;
    public static event Action<List<EventStack>>? OnReverse;

    /// <summary>The old state, then the new.</summary>
    public static event Action<GameState, GameState>? OnStateChange;

    public static event Action? OnAskForContinue;
    public static event Action? OnGameOver;
    public static event Action? OnQuit;

    /// <summary>A new board begins; <see cref="OnCreate"/> follows with its first tiles.</summary>
    public static event Action? OnGameStart_New;

    public static event Action<Progress>? OnGameStart_LoadFromProgress;
    public static event Action? OnGameStart_Rejoin;
    public static event Action? OnGameStart_RestartSurv;

    /// <summary>A merge beat the highest level that the player had built in this theme.</summary>
    public static event Action<int>? OnNewHighestLevel;

    public static event Action? OnScoreChange;

    /// <summary>A merge made any level but the highest so far in this game.</summary>
    public static event Action? OnLevelChange;

    /// <summary>A power-up wants a cell. The list holds the cells that may not be chosen.</summary>
    public static event Action<List<Vector2>, GC_Power.Type>? OnOpenSelection;

    public static event Action<PassStateSmall>? OnAddIndicator_Pass;
    public static event Action? OnAchiOkClick;
    public static event Action? OnAchiAdClick;

    public static void RaiseAchiOkClick() => OnAchiOkClick?.Invoke();

    public static void RaiseAchiAdClick() => OnAchiAdClick?.Invoke();

    internal static void Raise(MoveEvent move) => OnMove?.Invoke(move);

    internal static void Raise(CreateEvent created) => OnCreate?.Invoke(created);

    internal static void Raise(RemoveEvent removed) => OnRemove?.Invoke(removed);

    internal static void Raise(UpgradeEvent upgraded) => OnUpgrade?.Invoke(upgraded);

    internal static void Raise(PassStateSmall warning) => OnAddIndicator_Pass?.Invoke(warning);

    internal static void RaiseScoreChange() => OnScoreChange?.Invoke();

    internal static void RaiseLevelChange() => OnLevelChange?.Invoke();

    internal static void RaiseOpenSelection(List<Vector2> excluded, GC_Power.Type type) => OnOpenSelection?.Invoke(excluded, type);
}
