/*
 * Ties the board to the game's events, to the cells' buttons and to the frame clock. OnCreate
 * sends clicks on a cell to InputController, whose events come back here along with those of
 * GameController while the component is enabled. Update then moves the two schedules, steps and
 * cleanUps, on by the time of the frame. ViewController builds the board through one of the Init
 * methods and shows or hides it with Active and DeActive.
 */
namespace Landwright.Board;

/// <summary>
/// Draws the player's board. The model has already changed when an event arrives: the board files its views under
/// their new cells at once, and lets the picture catch up.
/// </summary>
public sealed partial class TileViewController : Component
{
    public required Node go_parent;
    public required Node go_shadow;
    public required Sprite tex_shadow;

    /// <summary>The clips of the whole board.</summary>
    public required UITweenerAnimation anim;

    /// <summary>The theme of its scene.</summary>
    public required string sceneTheme;

    /// <summary>The board belongs to a survival match.</summary>
    public bool b_mp { get; private set; }

    /// <summary>
    /// A match uses its own player's theme and falls back to the scene's when there is no player or
    /// no theme. It depends on b_mp, so the Init methods set that before they draw the ground or
    /// dress a tile.
    /// </summary>
    public string s_theme => (b_mp ? Game.gc_multiplayer.selfPlayer?.s_theme : null) ?? sceneTheme;

    static GameController Game => GameController.Instance;

    /// <summary>
    /// Looked up on each use, so a map that the game replaces is picked up without telling the
    /// board.
    /// </summary>
    static TileMap Model => Game.gc_tileMap.self_tileMap;

    public void Active() => SetShown(true);

    public void DeActive() => SetShown(false);

    /// <summary>
    /// Sizes 4 and 5 take entries 0 and 1 of the list; any other size takes entry 2.
    /// </summary>
    public void SetShadow(int size) => tex_shadow.SpriteName = ResourceController.Instance.MapShdow[size is 4 or 5 ? size - 4 : 2];

    protected override void OnCreate()
    {
        go_parent.SetActive(false);
        foreach (var cell in cells)
        {
            // Both buttons of a cell lead to the same choice. The local function captures this
            // pass's cell, so each button reports its own coordinates.
            cell.selector.btn.Clicked += Choose;
            cell.selector.btn_building.Clicked += Choose;

            void Choose() => InputController.Instance.SelectedCell(cell.x, cell.y);
        }
    }

    /// <summary>
    /// Buildings are needed in every kind of game, so they are made here; the other three pools
    /// wait for FillMatchPools.
    /// </summary>
    protected override void OnStart() => pool_buildings.Fill(PooledBuildings);

    protected override void OnEnable()
    {
        // These events are static and outlive the component. Each line needs its counterpart in
        // OnDisable, or a disabled board would go on reacting and one enabled again would handle
        // every event twice.
        GameController.OnMove += _onMove;
        GameController.OnDidNotMove += HandleDidNotMove;
        GameController.OnCreate += HandleCreateEvent;
        GameController.OnRemove += HandleRemoveEvent;
        GameController.OnUpgrade += HandleUpgradeEvent;
        GameController.OnSwap += HandleSwapEvent;
        GameController.OnReverse += _onReverse;
        GameController.OnShuffle += HandleShuffleEvent;
        GameController.OnShuffleInOrder += HandleShuffleInOrderEvent;
        GameController.OnOpenSelection += OpenSelection;
        GameController.OnGameOver += _onGameOver;
        InputController.OnCellSelected += Selected;
        InputController.OnCellSelected_Movement += Selected_Movement;
    }

    protected override void OnDisable()
    {
        GameController.OnMove -= _onMove;
        GameController.OnDidNotMove -= HandleDidNotMove;
        GameController.OnCreate -= HandleCreateEvent;
        GameController.OnRemove -= HandleRemoveEvent;
        GameController.OnUpgrade -= HandleUpgradeEvent;
        GameController.OnSwap -= HandleSwapEvent;
        GameController.OnReverse -= _onReverse;
        GameController.OnShuffle -= HandleShuffleEvent;
        GameController.OnShuffleInOrder -= HandleShuffleInOrderEvent;
        GameController.OnOpenSelection -= OpenSelection;
        GameController.OnGameOver -= _onGameOver;
        InputController.OnCellSelected -= Selected;
        InputController.OnCellSelected_Movement -= Selected_Movement;
    }

    protected override void Update()
    {
        UpdateNight();
        UpdateColor();
        UpdateSelection();
        // Both schedules get the same frame time, steps first, so a step runs before a clean-up
        // that falls due in the same frame.
        steps.Advance(Clock.Delta);
        cleanUps.Advance(Clock.Delta);
        Game.UpdateRemindDurationInStage();
    }

    void _onMove(MoveEvent move)
    {
        HandleMoveEvent(move);
        InputController.Instance.OpenTimer();
    }

    void _onReverse(List<EventStack> undone) => undone.ForEach(HandleReverseEvent);

    void _onGameOver() => _SetLabelActive(false);

    /// <summary>
    /// The shadow has a node of its own, so it is switched along with the board; ViewController
    /// also hides it alone when a game is over.
    /// </summary>
    void SetShown(bool shown)
    {
        go_parent.SetActive(shown);
        go_shadow.SetActive(shown);
    }
}
