namespace Landwright.Board;

// The views of the tiles: where they come from, and under which id and cell they are filed.
public sealed partial class TileViewController
{
    const int PooledBuildings = 40;

    public required TileViewPool pool_buildings;
    public required TileViewPool pool_stones;
    public required TileViewPool pool_diamonds;
    public required TileViewPool pool_bombs;

    public bool b_showLevel;

    readonly Dictionary<string, TileView> d_tileViews = [];

    /// <summary>The view of each tile of the model, by its id.</summary>
    public IReadOnlyDictionary<string, TileView> TileViews => d_tileViews;

    public void ShowLevel(bool _b)
    {
        b_showLevel = _b;
        _SetLabelActive(_b && !b_gameover);
    }

    /// <summary>The board as text, from the top row down: "n" for a free cell, else id and level.</summary>
    public string LogIDs() => string.Concat(Enumerable.Range(0, size_y).Reverse().Select(y =>
        string.Join(',', Enumerable.Range(0, size_x).Select(x => trans_tile(x, y).Tile is { } view ? $"{view.ID}_{view.i_lvl}" : "n"))
        + "\n"));

    /// <summary>A view on a cell, hidden until the caller shows it.</summary>
    TileView CreateTile(int _x, int _y, int _level, string _ID, int _bID = Tile.NoBomb, int _belong = Tile.NoOwner)
    {
        var view = PoolOf(_level).Get();
        (view.view_controller, view.ID, view.bID, view.belong) = (this, _ID, _bID, _belong);
        view.Dress(s_theme, _level);
        view.Init();
        view.PlaceOn(trans_tile(_x, _y));
        view.UpdateLogicalDepth(BaseLogicalDepth(_x, _y));
        view.go_level?.Node.SetActive(b_showLevel && !b_gameover);
        view.FadeForLabels(b_showLevel && !b_gameover);

        // Badges shrink less than the cells do, to stay readable on a large board.
        view.go_level?.Node.LocalScale = new(MathF.Pow(LayoutScale, -0.6f));

        d_tileViews[_ID] = view;
        File(view, _x, _y);
        view.ShowBody(trans_tile(_x, _y).Obstacle is not { ReplacesTile: true });
        BeginNights(view);
        view.SkipFades(this);
        return view;
    }

    TileView? ViewOf(string? id) => d_tileViews.GetValueOrDefault(id ?? "");

    void File(TileView view, int x, int y)
    {
        Vacate(view);
        (view.x, view.y) = (x, y);
        trans_tile(x, y).Tile = view;
    }

    void Vacate(TileView view)
    {
        if (trans_tile(view.x, view.y) is var cell && cell.Tile == view)
            cell.Tile = null;
    }

    /// <summary>Takes a view out of the files. It stays in the picture until it is returned to its pool.</summary>
    TileView Forget(TileView view)
    {
        d_tileViews.Remove(view.ID);
        Vacate(view);
        return view;
    }

    void ReturnTileToPool(TileView _view) => PoolOf(_view.i_lvl).Return(_view);

    void RemoveAllTiles()
    {
        d_tileViews.Clear();
        cells.ForEach(static cell => cell.Tile = null);
        foreach (var pool in (ReadOnlySpan<TileViewPool>)[pool_buildings, pool_stones, pool_diamonds, pool_bombs])
            pool.ReturnAllToPool();
    }

    /// <summary>Shows or hides the level labels, and fades the rest of every tile while they show.</summary>
    void _SetLabelActive(bool _b)
    {
        foreach (var view in d_tileViews.Values)
        {
            view.go_level?.Node.SetActive(_b);
            view.FadeForLabels(_b);
        }
        DeActiveBlockAndEmptyTile();
    }

    /// <summary>On a stage, a tile under a road block or a glass case keeps its label hidden.</summary>
    void DeActiveBlockAndEmptyTile()
    {
        if (!GameController.Instance.IsLevelMode)
            return;
        foreach (var cell in cells)
        {
            if (cell.Obstacle is { ReplacesTile: true } && cell.Tile?.go_level is { } label)
                label.Node.SetActive(false);
        }
    }

    /// <summary>
    /// Makes the stones, diamonds and bombs of a match before its first swipe, so that none is made during play. Only a
    /// match has them, so a game alone makes none.
    /// </summary>
    void FillMatchPools()
    {
        if (!b_mp)
            return;
        foreach (var pool in (ReadOnlySpan<TileViewPool>)[pool_stones, pool_diamonds, pool_bombs])
            pool.Fill(PooledBuildings);
    }

    TileViewPool PoolOf(int level) => GameUtils.GetTileType(level) switch
    {
        TileType.Stone => pool_stones,
        TileType.Diamond => pool_diamonds,
        TileType.Bomb => pool_bombs,
        _ => pool_buildings,
    };
}
