/*
 * Follows pointers and arrow keys once per frame and raises events from what it finds. Update
 * first lets the developer switch and, in level mode, the stage stop the frame, then offers an
 * arrow to a cell selection, and sends swipes only while BoardTakesInput holds. A swipe reaches
 * listeners through OnInput, stamped with the clock's time.
 */
namespace Landwright.Board;

/// <summary>Turns drags and arrow keys into swipes, and relays the choice of cells for a power-up.</summary>
public sealed partial class InputController : Singleton<InputController>
{
    /// <summary>A developer switch: no input at all.</summary>
    public static bool d_disableDetection;

    static readonly (Key Key, MoveDirection Direction)[] Arrows =
        [(Key.Up, MoveDirection.UP), (Key.Down, MoveDirection.DOWN), (Key.Left, MoveDirection.LEFT), (Key.Right, MoveDirection.RIGHT)];

    public static event Action<LogicalInput>? OnInput;

    /// <summary>A press began on the board, or an arrow key gave a swipe.</summary>
    public static event Action? OnAnyInput;

    static GameController Game => GameController.Instance;

    static bool BoardTakesInput =>
        Game.AllowInput && UIController.Instance is { currentViewEnum: UIView.Game or UIView.Game_mp } flow && flow.CanClick();

    protected override void Update()
    {
        if (d_disableDetection)
        {
            Log.Error("@tarlo couldn't move because d_disableDetection is true");
            return;
        }
        UpdateIdleTimer();
        if (Game.IsLevelMode && !StageTakesInput())
            return;

        l_frameBuffers.Clear();
        var arrow = PressedArrow();
        // Raised ahead of the BoardTakesInput check, so an arrow can still move a selection while
        // swipes are held back.
        if (arrow != null && (b_selectingCell || b_selectingTwoCells))
            OnCellSelected_Movement?.Invoke(arrow.Value);
        if (!BoardTakesInput)
            return;

        FollowPointers();
        if (arrow != null)
        {
            Send(arrow.Value);
            OnAnyInput?.Invoke();
        }
        // A stress-test swipe waits for the tile map's timer to run out and raises no OnAnyInput.
        if (DebugOptions.b_stressTest && Game.gc_tileMap.f_timer <= 0)
            Send(BestMove());
    }

    /// <summary>
    /// Does more than answer: while the tutorial finger shows on a running stage, a held mouse or a
    /// live touch calls OperateOnceAny on that stage.
    /// </summary>
    static bool StageTakesInput()
    {
        if (Game.TileAnimationProcessing)
            return false;
        if (Game.StateTutorialGuide.showFinger && Screens.Stage is { stagePanelUI.IsRunning: true } stage)
        {
            if (Mouse.IsHeld())
                stage.OperateOnceAny(true);
            for (var i = 0; i < Touches.All.Count; i++)
            {
                if (Touches.All[i].Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary)
                    stage.OperateOnceAny(true);
            }
        }
        return !Game.IsLevelSuccess();
    }

    static MoveDirection? PressedArrow()
    {
        // The table's order breaks ties, so Up and Left pressed in one frame give UP.
        foreach (var (key, direction) in Arrows)
        {
            if (Keyboard.WasPressed(key))
                return direction;
        }
        return null;
    }

    static void Send(MoveDirection direction) => OnInput?.Invoke(new() { time = Clock.Time, direction = direction });
}
