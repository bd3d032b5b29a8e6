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

    /// <summary>How many buildings on the board a shown widget on or below a node would hide in part.</summary>
    public static int BuildingsUnder(Node node)
    {
        var covers = node.GetAllBelow<UIWidget>().Where(widget => widget.IsVisible).Select(widget => widget.WorldBounds).ToList();
        return View.layout.GetAllBelow<TileView>()
            .Count(tile => tile.spr_building.IsVisible && covers.Any(cover => cover.Overlaps(Painted(tile.spr_building))));
    }

    // Packing trimmed the clear margins of the picture, so what is painted is a good deal smaller than the widget.
    static Rect Painted(Sprite sprite)
    {
        if (sprite.Picture is not { } picture)
            return sprite.WorldBounds;
        var (whole, share) = (sprite.WorldBounds, picture.Painted);
        var scale = whole.Size / picture.Size;
        return Rect.Between(whole.Min + share.Min * scale, whole.Min + share.Max * scale);
    }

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
