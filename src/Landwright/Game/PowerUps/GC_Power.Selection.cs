/*
 * Runs a cell choice in two steps. An opening method raises b_openedSelection and sends out the
 * cells that cannot be chosen; FinishSelection, or FinishSelection2 for a swap, later receives the
 * choice, lowers the flag and checks it before acting. Only the flag is kept in between, so the
 * caller must hand back the type and isFree.
 */
namespace Landwright.Game;

// The power-ups that wait for the player to choose cells. Nothing is paid until a fitting cell is chosen.
public sealed partial class GC_Power
{
    public bool Remove(bool isFree) => b_canRemove(isFree) && Open(Type.Remove, tile => tile.HoldsMovableTile);

    public bool Upgrade(bool isFree) => b_canUpgrade(isFree) && Open(Type.Upgrade, IsUpgradable);

    public bool RemoveStone(bool isFree) => b_canRemoveStone(isFree) && Open(Type.Remove_Stone, tile => tile.Type == TileType.Stone);

    public bool Swap(bool isFree) => Open(Type.Swap, IsPlainTile);

    public bool b_canPutBuild() => Array.Exists(Board.Cells, HasRoom);

    public bool PutBuild() => b_canPutBuild() && Open(Type.Add, HasRoom);

    public void CancelSelection() => b_openedSelection = false;

    public void FinishSelection(int x, int y, Type type, bool isFree)
    {
        // Lowered before any check, so that a choice off the board or on an unfit cell also ends
        // the selection and swipes are taken again.
        b_openedSelection = false;
        if (!Board.Contains(x, y))
            return;
        var tile = Board.GetTile(x, y);
        switch (type)
        {
            // TryUse must stay last in the condition, because it charges the player; tested
            // earlier, it would take payment for an unfit cell.
            case Type.Remove when tile is { Type: TileType.Building, HoldsMovableTile: true } && TryUse(type, isFree):
                GameController.ReportStageTool(type);
                RemoveChosen(tile);
                m_gc.gc_ghostWriter.SnapshotAfterChange(null);
                break;
            case Type.Remove_Stone when tile.Type == TileType.Stone:
                // Stones cost nothing, so no account is touched and OnUsedPowerPaid stays silent.
                Announce(type, isFree: true);
                RemoveChosen(tile);
                m_gc.gc_ghostWriter.SnapshotAfterChange(null);
                break;
            case Type.Upgrade when IsUpgradable(tile) && TryUse(type, isFree):
                m_gc.Upgrade(x, y);
                AudioSet.playSFX("upgrade");
                break;
            case Type.Add when HasRoom(tile):
                PlaceBought(tile);
                break;
        }
    }

    public void FinishSelection2(Vector2 a, Vector2 b, Type type, bool isFree)
    {
        b_openedSelection = false;
        if (type != Type.Swap || !Board.Contains((int)a.X, (int)a.Y) || !Board.Contains((int)b.X, (int)b.Y))
            return;
        Announce(type, isFree: true);
        m_gc.Swap(a, b);
        AudioSet.playSFX("remove");
    }

    static bool HasRoom(Tile tile) => tile.b_empty && !tile.UnMoveableForever;

    bool Open(Type type, Predicate<Tile> offered)
    {
        b_openedSelection = true;
        // The listeners get the cells to rule out, hence the negation: with 3 fitting cells of 16,
        // the list holds the other 13.
        GameController.RaiseOpenSelection(Board.Collect([], tile => !offered(tile)), type);
        return true;
    }

    static void RemoveChosen(Tile tile)
    {
        m_gc.Remove([tile.Cell]);
        AudioSet.playSFX("remove");
    }

    static void PlaceBought(Tile cell)
    {
        // With nothing selected in the shop, or a placement that fails, no use is announced.
        if (TarvShopBuildingController.Instance?.curSelected is not { } choice || !choice.Set(cell.x, cell.y))
            return;
        Announce(Type.Add, isFree: choice.IC_AD);
        AudioSet.playSFX("upgrade");
    }
}
