namespace Landwright.Board;

// Developer operations; no player reaches them.
public sealed partial class TileViewController
{
    /// <summary>Makes every pool's views afresh.</summary>
    public void d_debug()
    {
        foreach (var (pool, count) in new[] { (pool_buildings, 40), (pool_stones, 40), (pool_diamonds, 25), (pool_bombs, 25) })
        {
            pool.Clear();
            pool.Fill(count);
        }
        InitFromPlayer();
    }

    /// <summary>Turns the picture, and not the model.</summary>
    public void d_rotate() => cleanUps.After(1, () => HandleRotateEvent(false));

    public void d_init() => InitStaticTiles(Model);

    public void d_rm()
    {
        StopAllSequences();
        RemoveAllTiles();
    }

    /// <summary>Marks the names of the cells that a 5×5 board adds.</summary>
    public void dd()
    {
        foreach (var cell in OuterRing())
            cell.Node.Name = "_" + cell.Node.Name;
    }

    public void d_d() => cleanUps.After(2, PlayBlink5x5);
}
