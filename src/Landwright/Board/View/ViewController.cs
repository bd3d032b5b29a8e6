/*
 * Every start of a game goes through BeginGame, which hides the board, has it built and then acts
 * as if the current screen had just begun to show. The same handler, _onBeginShowView, answers the
 * UI's own event, so the board appears whichever comes first, the game or its screen. A game
 * screen leads to a place for the board, a shadow colour and, on the first showing of each game,
 * the start animation.
 */
namespace Landwright.Board;

/// <summary>Decides when the board is on screen, and where: it follows the start of each game and the screen flow.</summary>
public sealed partial class ViewController : Singleton<ViewController>
{
    public required TileViewController tileView_self;

    /// <summary>Carries the board and its shadow to one of the two places below.</summary>
    public required Node trans_tileView_current;

    public required Node trans_tileView_normal;
    public required Node trans_tileView_mp;
    public required Color color_shadow_sp;

    /// <summary>
    /// True from a game's start until ShowAt first shows its board, so coming back from another
    /// screen does not play the animation again.
    /// </summary>
    bool b_pendingStartAnimation = true;

    static GameController Game => GameController.Instance;

    /// <summary>Shows the board in its place for a game alone.</summary>
    public void RestartView() => ShowAt(trans_tileView_normal, color_shadow_sp, isMatch: false);

    public void ResetAll() => tileView_self.DeActive();

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetAll();
    }

    protected override void OnEnable()
    {
        // A survival game started over takes the same path as a new one; a saved game and a
        // rejoined match each build from their own state.
        GameController.OnGameStart_New += _onNewGame;
        GameController.OnGameStart_RestartSurv += _onNewGame;
        GameController.OnGameStart_LoadFromProgress += _onResumedGame;
        GameController.OnGameStart_Rejoin += _onRejoinedMatch;
        GameController.OnStateChange += UpdateState;
        UIController.OnBeginShowView += _onBeginShowView;
        GC_Multiplayer.OnFinish += _onFinish;
        GC_Skill.OnUseSkill += _onUseSkill;
        GC_Skill.OnReceiveSkill += _onReceiveSkill;
    }

    protected override void OnDisable()
    {
        GameController.OnGameStart_New -= _onNewGame;
        GameController.OnGameStart_RestartSurv -= _onNewGame;
        GameController.OnGameStart_LoadFromProgress -= _onResumedGame;
        GameController.OnGameStart_Rejoin -= _onRejoinedMatch;
        GameController.OnStateChange -= UpdateState;
        UIController.OnBeginShowView -= _onBeginShowView;
        GC_Multiplayer.OnFinish -= _onFinish;
        GC_Skill.OnUseSkill -= _onUseSkill;
        GC_Skill.OnReceiveSkill -= _onReceiveSkill;
    }

    /// <summary>
    /// Survival alone makes the board a match board, with its theme and its extra pools.
    /// </summary>
    void _onNewGame() => BeginGame(() => tileView_self.Init(Game.m_mode == GameMode.Survival));

    void _onResumedGame(Progress progress) => BeginGame(() => tileView_self.InitFromProgress(progress));

    void _onRejoinedMatch() => BeginGame(tileView_self.InitFromPlayer);

    /// <summary>
    /// Takes the building as a delegate because the board must be hidden first: a rebuild in sight
    /// would show tiles vanish and return.
    /// </summary>
    void BeginGame(Action build)
    {
        // Set before the screen is handled below, since ShowAt reads and clears it there.
        b_pendingStartAnimation = true;
        ResetAll();
        build();
        ShowAddOns();

        // The game's view may have begun to show before the board was ready, or never have left.
        if (UIController.Exists)
            _onBeginShowView(UIController.Instance.currentViewEnum);
    }

    void UpdateState(GameState from, GameState to)
    {
        // The end of a game takes away just the shadow and leaves the tiles in sight; the Start
        // state hides both. Other states change nothing.
        if (to == GameState.GameOver)
            tileView_self.go_shadow.SetActive(false);
        else if (to == GameState.Start)
            ResetAll();
    }

    /// <summary>
    /// Views other than the two game screens leave the board as it is, shown or hidden.
    /// </summary>
    void _onBeginShowView(UIView view)
    {
        if (view == UIView.Game)
            RestartView();
        else if (view == UIView.Game_mp)
            ShowInMatch();
    }

    void ShowAt(Node place, Color shadow, bool isMatch)
    {
        // Place and shadow are set before the board is switched on, so it never appears where the
        // last game left it.
        trans_tileView_current.Position = place.Position;
        tileView_self.UpdateShadowColor(shadow);
        tileView_self.Active();
        // The board is already active here, and isMatch serves only to choose how the animation
        // plays.
        if (b_pendingStartAnimation)
            tileView_self.PlayStartAnimation(isMatch);
        b_pendingStartAnimation = false;
    }
}
