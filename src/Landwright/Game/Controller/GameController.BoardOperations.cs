namespace Landwright.Game;

// What power-ups and rewards do to the own board. Each is announced, can be undone, is saved, and rescues a stuck game.
public sealed partial class GameController
{
    /// <summary>Whether <see cref="Reverse"/> would act now.</summary>
    public bool CanReverse =>
        m_state is GameState.Playing or GameState.Paused or GameState.AskForContinue
        && gc_tileMap.f_timer <= 0 && gc_stack.l_stack.Count > 0;

    /// <summary>Undoes the newest step.</summary>
    public void Reverse()
    {
        if (!CanReverse)
            return;
        var undone = gc_stack.Reverse(1);
        OnReverse?.Invoke(undone);
        gc_tileMap.f_timer = GameSettings.Instance.f_totalAnimationTime_reverse;
        ReportStageTool(GC_Power.Type.Rewind);
        Conclude(null);
    }

    public void Shuffle()
    {
        var shuffle = new ShuffleEvent();
        gc_tileMap.ShuffleTiles(shuffle.l_moves!);
        OnShuffle?.Invoke(shuffle);
        gc_tileMap.f_timer = GameSettings.Instance.f_totalAnimationTime_shuffle;
        Conclude(new() { shf = shuffle });
    }

    /// <summary>Sorts the tiles by level. Nothing before it can be undone any more.</summary>
    public void ShuffleInOrder()
    {
        var shuffle = new ShuffleEvent();
        gc_stack.Init();
        gc_tileMap.ShuffleTilesInOrder(shuffle.l_moves!);
        OnShuffleInOrder?.Invoke(shuffle);
        gc_tileMap.f_timer = GameSettings.Instance.f_totalAnimationTime_shuffle;
        Conclude(null);
    }

    public void Remove(List<Vector2> cells)
    {
        var removed = new RemoveEvent();
        gc_tileMap.RemoveTiles(Board, cells, removed.l_removes);
        OnRemove?.Invoke(removed);
        Conclude(new() { rmv = removed });
    }

    /// <summary>Raises a building by one level, or to <paramref name="specificLvl"/> if that is not 0.</summary>
    public void Upgrade(int x, int y, int specificLvl = 0)
    {
        var upgraded = new UpgradeEvent();
        gc_tileMap.UpgradeTile(Board, x, y, upgraded.l_upgrades, specificLvl);
        OnUpgrade?.Invoke(upgraded);
        ReportStageTool(GC_Power.Type.Upgrade);
        Conclude(new() { upg = upgraded });
    }

    public void Swap(Vector2 a, Vector2 b)
    {
        var swap = new SwapEvent();
        gc_tileMap.SwapTiles(Board.GetTile(a), Board.GetTile(b), swap.l_swaps);
        OnSwap?.Invoke(swap);
        Conclude(new() { swp = swap });
    }

    /// <summary>Puts a bought building on the board.</summary>
    public void PlaceBuilding(int x, int y, int level)
    {
        var created = new CreateEvent();
        gc_tileMap.AddTile(Board, x, y, level, created.l_creates);
        OnCreate?.Invoke(created);
        Conclude(new() { cre = created });
    }

    /// <summary>Turns the board by a quarter. It counts as a move without a new tile.</summary>
    public void Rotate(bool _AC)
    {
        gc_tileMap.RotateTiles(Board, _AC);
        var turn = movePool.Rotation(clockwise: !_AC);
        LockForMove();
        RememberForUndo(turn);
        OnMove?.Invoke(turn);
    }

    void Conclude(EventStack? step)
    {
        if (step != null)
            gc_stack.Add(step);
        ForceSave();
        if (m_state == GameState.AskForContinue)
            ChangeState(GameState.Playing);
    }
}
