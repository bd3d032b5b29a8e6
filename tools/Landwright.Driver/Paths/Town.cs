namespace Landwright.Driver;

/// <summary>The player's board, for scripts to arrange and to read in the form of <see cref="BoardText"/>.</summary>
static class Town
{
    public static string Rows => BoardText.Show(Model);

    public static int Count => Model.GetFilledCount();

    /// <summary>Whether the picture shows exactly the model's tiles, each whole and on its cell.</summary>
    public static bool IsDrawn =>
        View.layout.GetAllBelow<TileView>().Count == Count && Model.Cells.All(tile => IsShown(tile, View.trans_tile(tile.x, tile.y)));

    static GameController Game => GameController.Instance;

    static TileMap Model => Game.gc_tileMap.self_tileMap;

    static TileViewController View => ViewController.Instance.tileView_self;

    /// <summary>Puts other tiles on the board of the running game. Nothing before it can be undone.</summary>
    public static void Arrange(string rows)
    {
        BoardText.Fill(Model, rows);
        Game.gc_stack.Init();
        View.InitFromPlayer();
    }

    /// <summary>Fills the board so that no swipe moves it.</summary>
    public static void Jam() => Arrange(string.Join('/', Enumerable.Range(0, Model.size_y)
        .Select(y => string.Join(' ', Enumerable.Range(0, Model.size_x).Select(x => 1 + (x + 2 * y) % 7)))));

    /// <summary>The tap target of a cell while a power-up waits for one.</summary>
    public static HitArea Cell(int x, int y) =>
        View.trans_tile(x, y).selector is var target && target.btn_building.Size?.Y > 0 ? target.btn_building : target.btn;

    static bool IsShown(Tile tile, CellView cell) =>
        ((cell.Obstacle as iceBlock)?.level ?? 0) == (tile.Freeze ? tile.tileProperty!.count : 0)
        && cell.Obstacle is { ReplacesTile: true } == tile.UnMoveableForever
        && cell.Tile switch
        {
            null => tile.b_empty,
            var view => (view.ID, view.i_lvl) == (tile.ID, tile.level) && View.TileViews.GetValueOrDefault(view.ID) == view
                && (tile.UnMoveableForever ? !view.body.ActiveInTree : view.body.ActiveInTree && view.body.LocalScale == Vector3.One)
                && Vector3.Distance(view.body.Position, cell.Node.Position) < 0.1f,
        };
}
