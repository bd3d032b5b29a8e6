namespace Landwright.Board;

// Setting the board up for a game.
public sealed partial class TileViewController
{
    public const int MAX_MATRIX = TileMap.LargestSize;

    /// <summary>The cells of the largest board, row after row.</summary>
    public required List<CellView> cells;

    /// <summary>Holds the cells and all on them. Its origin is the diamond's bottom corner.</summary>
    public required Node layout;

    public int size_x { get; private set; }

    public int size_y { get; private set; }

    float LayoutScale => (float)TileMap.DefaultSize / Math.Max(size_x, 1);

    /// <summary>An empty board for a new game, whose first tiles are announced next.</summary>
    public void Init(bool _mp)
    {
        b_mp = _mp;
        FillMatchPools();
        InitStaticTiles(Model);
        ResetGameOver();
        anim.Finish("Swap");
        HideObstaclesForReveal();
    }

    public void InitFromProgress(Progress _progress)
    {
        b_mp = false;
        Rebuild(_progress.map ?? Model);
        ResetGameOver();
    }

    /// <summary>Draws the board afresh as the model has it.</summary>
    public void InitFromPlayer()
    {
        b_mp = Game.IsMultiplayer;
        FillMatchPools();
        Rebuild(Model);
    }

    public void UpdateMapSize() => layout.LocalScale = new(LayoutScale);

    public CellView trans_tile(int _x, int _y) => cells[_x + MAX_MATRIX * _y];

    /// <summary>The node of a cell; null off the board.</summary>
    public Node? GetTileViewObject(int x, int y) => x >= 0 && x < size_x && y >= 0 && y < size_y ? trans_tile(x, y) : null;

    void Rebuild(TileMap board)
    {
        InitStaticTiles(board);
        foreach (var tile in board.Index.Values)
            CreateTile(tile.x, tile.y, tile.level, tile.ID!, tile.bID, tile.belong).Node.SetActive(true);
        Obstacles<TileBlock>().ForEach(block => block.ShowRevealed());
    }

    void InitStaticTiles(TileMap board)
    {
        (size_x, size_y) = (board.size_x, board.size_y);
        StopAllSequences();
        CloseSelection();
        RemoveAllTiles();
        var ground = ResourceController.Instance.GetTileBaseSprite(s_theme);
        foreach (var cell in cells)
        {
            cell.Node.SetActive(board.Contains(cell.x, cell.y));
            cell.spr_tile.SpriteName = ground;
            cell.spr_tile.Enabled = true;
        }
        BuildObstacles(board);
        UpdateMapSize();
        UpdateLogicalDepth_Static_All();
    }
}
