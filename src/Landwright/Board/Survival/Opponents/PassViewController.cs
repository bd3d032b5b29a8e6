/*
 * Turns each pass that the survival game reports into one flight of a pooled sprite. A pass is
 * first resolved to a position and scale at both ends, on the own board or on an opponent's
 * mirror, and is dropped if either end has no board to show it. Otherwise the next view of the
 * pool is dressed and started, with the time already spent in flight taken off. Update then moves
 * the views on every frame, and a change to a state that is not playing lands them all.
 */
namespace Landwright.Board;

/// <summary>
/// Shows every stone, bomb and flask that one board passes to another as a sprite flying between them: full size at the
/// own board, small at an opponent's. It only shows them; landing is the game's business.
/// </summary>
public sealed class PassViewController : Component
{
    const float NewBombDelay = 0.5f;
    const float ShortestShow = 0.1f;

    public required List<PassView> l_pool;

    /// <summary>
    /// The view that the next pass takes, from 0 to the pool's count less one. It goes round
    /// without asking whether that view is still flying, so with a pool of 8 a ninth pass in quick
    /// succession restarts the first flight.
    /// </summary>
    public int i_pool_index;

    static GameController Game => GameController.Instance;

    /// <summary>The flights that are under way or waiting to be seen.</summary>
    public int Flying => l_pool.Count(static view => view.IsFlying || view.IsWaiting);

    /// <summary>The flights shown since the scene began.</summary>
    public int Launched { get; private set; }

    public void Reset() => l_pool.ForEach(static view => view.Land());

    protected override void OnCreate() => l_pool.ForEach(static view => view.Land());

    /// <summary>
    /// Both events are static, so OnDisable must take off the same handlers, or a disabled
    /// controller would still be called.
    /// </summary>
    protected override void OnEnable()
    {
        GC_Survival.OnReceivePass += _OnReceivePassStone;
        GameController.OnStateChange += _onStateChange;
    }

    protected override void OnDisable()
    {
        GC_Survival.OnReceivePass -= _OnReceivePassStone;
        GameController.OnStateChange -= _onStateChange;
    }

    protected override void Update()
    {
        foreach (var view in l_pool)
            view.Advance(Clock.Delta);
    }

    void _onStateChange(GameState from, GameState to)
    {
        if (!Game.IsPlaying)
            Reset();
    }

    void _OnReceivePassStone(PassState pass)
    {
        // The end is resolved before the start because Start also plays the hole's animation,
        // which must not run for a pass that is then dropped. The empty pool is ruled out first,
        // as the index and the remainder below need at least one view.
        if (l_pool.Count == 0 || !End(pass, out var end, out var endScale) || !Start(pass, out var start, out var startScale))
            return;
        var view = l_pool[i_pool_index];
        Launched++;
        i_pool_index = (i_pool_index + 1) % l_pool.Count;

        var duration = DebugSettings.Instance.f_surv_pass_duration;
        // The time in flight comes from the sender's clock: one from before the match, or from the future, is cut to the flight.
        var timer = float.IsFinite(pass.timer) ? Math.Clamp(pass.timer, 0, duration) : 0;
        var remaining = Math.Max(ShortestShow, duration - timer);
        view.spr_b.SpriteName = SpriteOf(pass);
        // A new bomb's delay is taken out of its flight, so it arrives when another pass would:
        // with a duration of 1.2 and a timer of 0.2 it waits 0.5 s, flies 0.5 s and is hidden at
        // 1.0 s.
        if (pass.type == PassState.Type.Bomb && pass.b_new)
            view.Fly(start, end, startScale, endScale, duration - NewBombDelay - timer, NewBombDelay, remaining - NewBombDelay, bar: false);
        else
            view.Fly(start, end, startScale, endScale, duration - timer, 0, remaining, bar: pass.type == PassState.Type.Bomb);
        if (pass.type is PassState.Type.Flask_A or PassState.Type.Flask_B or PassState.Type.Flask_C)
            AudioSet.playSFX("mp_flask");
    }

    /// <summary>
    /// Besides finding the place, this plays the sender's hole when the pass comes out of it; the
    /// cell coordinates are then ignored.
    /// </summary>
    bool Start(PassState pass, out Vector3 position, out float scale)
    {
        if (Game.gc_multiplayer.IsSelf(pass.s_from) && ViewController.Exists)
        {
            var own = ViewController.Instance;
            (position, scale) = (pass.b_hole ? own.holeView.Node.Position : own.tileView_self.trans_tile(pass.x_from, pass.y_from).Node.Position, 1);
            if (pass.b_hole)
                own.holeView.Play();
            return true;
        }
        if (OpponentBoards.Exists && OpponentBoards.Instance.Of(pass.s_from) is { } mirror)
        {
            (position, scale) = (pass.b_hole ? mirror.holeView.Node.Position : mirror.CellPosition(pass.x_from, pass.y_from), TileViewController_Ghost.Scale);
            if (pass.b_hole)
                mirror.holeView.Play();
            return true;
        }
        (position, scale) = (default, 0);
        return false;
    }

    static bool End(PassState pass, out Vector3 position, out float scale)
    {
        if (Game.gc_multiplayer.IsSelf(pass.s_to) && ViewController.Exists)
        {
            (position, scale) = (ViewController.Instance.tileView_self.trans_tile(pass.x_to, pass.y_to).Node.Position, 1);
            return true;
        }
        if (OpponentBoards.Exists && OpponentBoards.Instance.Of(pass.s_to) is { } mirror)
        {
            (position, scale) = (mirror.CellPosition(pass.x_to, pass.y_to), TileViewController_Ghost.Scale);
            return true;
        }
        (position, scale) = (default, 0);
        return false;
    }

    static string SpriteOf(PassState pass)
    {
        var art = ResourceController.Instance;
        var theme = ThemeController.Exists ? ThemeController.Instance.GetTheme() : ThemeController.DefaultTheme;
        // The last arm takes Flask_C and also any type not named above it.
        return pass.type switch
        {
            PassState.Type.Stone => art.GetStoneSprite(theme, pass.belong),
            PassState.Type.Bomb => art.GetBombSprite(theme, pass.s_bID),
            PassState.Type.Flask_A => art.GetFlaskASprite(pass.belong),
            PassState.Type.Flask_B => art.GetFlaskBSprite(pass.belong),
            _ => art.GetFlaskCSprite(pass.belong),
        };
    }
}
