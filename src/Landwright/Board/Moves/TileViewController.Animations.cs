namespace Landwright.Board;

// What all of the board's animations share, and those of the board as a whole.
public sealed partial class TileViewController
{
    public const float f_movTime = 0.15f;
    public const float f_spawnTime = 0.21f;
    public const float f_swpTime = 0.3f;
    public const float f_rotTime = 0.3f;

    /// <summary>How long an animation counts as running after its last step, for its clips and effects to end.</summary>
    const float Afterglow = 1;

    const float GameOverScale = 0.8f;
    const int InnerBoardSize = TileMap.DefaultSize;

    /// <summary>The animations that are running. While there are any, the game keeps its full frame rate.</summary>
    public readonly List<int> l_activeAnimations = [];

    // The later steps of the newest animation. The next one hurries them, so it always starts from a whole picture.
    readonly BoardSchedule steps = new();
    readonly BoardSchedule cleanUps = new();
    int i_activeID;

    public bool b_gameover { get; private set; }

    public void PlayStartAnimation(bool _mp)
    {
        Register(anim.Play("Start") + Afterglow);
        if (_mp)
            cleanUps.After(anim.Play("Start_MP") + 0.3f, ShowOuterRing);
    }

    /// <summary>Blinks the cells that a 5×5 board adds to a 4×4 one.</summary>
    public void PlayBlink5x5()
    {
        foreach (var cell in OuterRing())
        {
            cell.anim.Play("Blink");
            cell.Tile?.anim.Play("Blink");
        }
    }

    /// <summary>Shows the board that has come in exchange for this one, flying in from across the table.</summary>
    public void PlaySwap()
    {
        InitFromPlayer();
        Register(anim.Play("Swap"));
    }

    public void PlayGameOver()
    {
        shadowColor = Color.Lerp(shadowColor, Color.Gray, 0.5f);
        SetGameOver(true);
    }

    public void ResetGameOver() => SetGameOver(false);

    void HandleDidNotMove(MoveDirection _dir)
    {
        if (!DebugSettings.Instance.b_shakeWhenWrong)
            return;
        anim.Play(_dir switch
        {
            MoveDirection.UP => "ShakeT",
            MoveDirection.DOWN => "ShakeB",
            MoveDirection.LEFT => "ShakeL",
            _ => "ShakeR",
        });
        AudioSet.playSFX("move_blocked");
        Register(Afterglow);
    }

    void BeginAnimation(float seconds)
    {
        steps.Hurry();
        Register(seconds + Afterglow);
    }

    void Register(float seconds)
    {
        var id = i_activeID++;
        l_activeAnimations.Add(id);
        cleanUps.After(seconds, () => l_activeAnimations.Remove(id));
    }

    /// <summary>Returns a forgotten view to its pool when its last clip has ended.</summary>
    void Retire(TileView view, float seconds) => cleanUps.After(seconds, () => ReturnTileToPool(view));

    void Dismiss(TileView view) => Retire(Forget(view), view.DoCreate(false));

    void StopAllSequences()
    {
        l_activeAnimations.Clear();
        steps.Clear();
        cleanUps.Clear();
        isFlying = false;
    }

    void ShowOuterRing()
    {
        if (size_x != InnerBoardSize + 1)
            return;
        AudioSet.playSFX("mp_5x5");
        PlayBlink5x5();
    }

    IEnumerable<CellView> OuterRing() => cells.Where(static cell => Math.Max(cell.x, cell.y) == InnerBoardSize);

    void SetGameOver(bool over)
    {
        b_gameover = over;
        go_parent.LocalScale = go_shadow.LocalScale = new(over ? GameOverScale : 1);
    }
}
