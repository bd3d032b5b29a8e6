namespace Landwright.Board;

/// <summary>
/// Another player's board, small, beside the own. It decides nothing: it follows the game's mirror of that board, and
/// after each of that player's events moves, raises, brings in and takes away its tiles to match the mirror.
/// </summary>
public sealed partial class TileViewController_Ghost : Component
{
    /// <summary>The size of an opponent's board next to the own.</summary>
    public const float Scale = 0.38f;

    const float MoveTime = 0.15f;
    const float SpawnTime = 0.21f;

    public required Node go_parent;
    public required Node go_shadow;
    public required Sprite tex_shadow;
    public required Sprite spr_island;

    /// <summary>The island and all on it, which the board's looks move and scale.</summary>
    public required Node body;

    /// <summary>Holds cells and tiles, scaled so that every size of board fills the island.</summary>
    public required Node layout;

    /// <summary>The cells of the largest board, row after row, each with its ground.</summary>
    public required List<Sprite> trans_tiles;

    public required Template<GhostTileView> tileTemplate;
    public required Node tiles;

    /// <summary>"Start" and "GameOver".</summary>
    public required UITweenerAnimation anim;

    public required TileHoleView holeView;

    /// <summary>Orvosk's rocket, beside the board of a player who plays Orvosk.</summary>
    public required TileRocketView rocketView;

    /// <summary>How many tile views a board makes ready before its match, more than a board and its leaving tiles need.</summary>
    public const int PoolSize = 40;

    /// <summary>
    /// Where its band of the order begins. Boards of one theme share a band, so that their pictures, on one page, are
    /// drawn in one batch; they stand apart, so their orders never meet.
    /// </summary>
    public int i_startingDepth;

    /// <summary>The band of every small board's stones, bombs and diamonds, over all the boards' buildings.</summary>
    public int i_itemDepth;

    /// <summary>The bands of the themes, in the order of <see cref="GameSettings.themes"/>.</summary>
    public int i_themeBandSpan;

    public string s_playerID = "";
    public string s_theme = ThemeController.DefaultTheme;
    public int size_x = TileMap.DefaultSize;
    public int size_y = TileMap.DefaultSize;
    public bool b_gameover;

    readonly Dictionary<string, GhostTileView> d_tileViews = [];
    readonly List<GhostTileView> idle = [];
    readonly HashSet<string> seen = [];
    readonly List<string> gone = [];
    readonly List<GhostTileView> every = [];

    // What the files' check has taken away since the last swipe began: a bomb that the swipe passed on is told after it.
    readonly HashSet<string> takenByCheck = [];

    static GameController Game => GameController.Instance;

    public bool IsBound => s_playerID.Length > 0;

    /// <summary>The views by tile id, for looking at what it shows.</summary>
    public IReadOnlyDictionary<string, GhostTileView> TileViews => d_tileViews;

    /// <summary>Where a cell of the board is, in the world.</summary>
    public Vector3 CellPosition(int x, int y) => trans_tiles[Math.Clamp(x, 0, TileMap.LargestSize - 1) + TileMap.LargestSize * Math.Clamp(y, 0, TileMap.LargestSize - 1)].Node.Position;

    /// <summary>The node of a cell; null off the board.</summary>
    public Node? CellNode(int x, int y) =>
        x >= 0 && x < size_x && y >= 0 && y < size_y ? trans_tiles[x + TileMap.LargestSize * y].Node : null;

    /// <summary>Shows a player's board, as the game mirrors it now. A player on no seat of the table has no board.</summary>
    public void Bind(string uID)
    {
        if (Game.gc_multiplayer.GetPlayerByID(uID) is not { } player || !PlayerState.IsSeat(player.i_index))
            return;
        s_playerID = uID;
        // The room tells the theme; one that this game does not know is drawn in the first.
        s_theme = GameSettings.themes.Contains(player.s_theme) ? player.s_theme : ThemeController.DefaultTheme;
        i_startingDepth = 1 + Math.Max(0, GameSettings.themes.IndexOf(s_theme)) * i_themeBandSpan;
        spr_island.Depth = i_startingDepth - 1;
        go_parent.SetActive(true);
        go_shadow.SetActive(true);
        UpdateShadowColor(GameUtils.PlayerIndexToColor(player.i_index));
        holeView.f_full = 0;
        holeView.Node.SetActive(player.s_cID == Chars.purrel);
        rocketView.Node.SetActive(player.s_cID == Chars.orvosk);
        if (player.s_cID == Chars.orvosk)
            rocketView.spr_rocket.SpriteName = ResourceController.Instance.GetRocketSprite(player.i_index);
        InitFromPlayer();
        anim.Play("Start");
        if (player is { b_finished: true, i_place: > 1 })
            PlayGameOver();
        else
            ResetGameOver();
    }

    /// <summary>Makes the tile views ready, so that a match makes none.</summary>
    public void PreparePools()
    {
        while (every.Count < PoolSize)
        {
            var view = tileTemplate.Instantiate(tiles, active: false);
            every.Add(view);
            idle.Add(view);
        }
    }

    public void Unbind()
    {
        s_playerID = "";
        go_parent.SetActive(false);
        go_shadow.SetActive(false);
        ReturnAll();
    }

    /// <summary>Draws the board afresh from the mirror.</summary>
    public void InitFromPlayer()
    {
        Tweens.Cancel(SequenceID);
        ReturnAll();
        if (Model is not { } board)
            return;
        (size_x, size_y) = (board.size_x, board.size_y);
        spr_island.SpriteName = $"{s_theme}_slab";
        layout.LocalScale = new((float)TileMap.DefaultSize / Math.Max(size_x, 1));
        var ground = ResourceController.Instance.GetTileBaseSprite(s_theme);
        foreach (var (number, cell) in trans_tiles.Index())
        {
            var (x, y) = (number % TileMap.LargestSize, number / TileMap.LargestSize);
            cell.Node.SetActive(board.Contains(x, y) && !board.GetTile(x, y).UnMoveableForever);
            cell.SpriteName = ground;
            cell.Depth = i_startingDepth;
        }
        Sync(animated: false);
    }

    /// <summary>Brings the drawing level with the mirror, animating the difference when asked.</summary>
    public void Sync(bool animated)
    {
        if (Model is not { } board)
            return;
        if (board.size_x != size_x || board.size_y != size_y)
        {
            InitFromPlayer();
            return;
        }
        seen.Clear();
        foreach (var tile in board.Index.Values)
        {
            seen.Add(tile.ID!);
            if (d_tileViews.TryGetValue(tile.ID!, out var view))
                Follow(view, tile, animated);
            else
                Bring(tile, animated);
        }
        gone.Clear();
        gone.AddRange(d_tileViews.Keys.Where(id => !seen.Contains(id)));
        foreach (var id in gone)
        {
            takenByCheck.Add(id);
            var view = d_tileViews[id];
            d_tileViews.Remove(id);
            TakeAway(view, animated);
        }
    }

    /// <summary>Whether every tile of the mirror is drawn where it is, at its level.</summary>
    public bool IsDrawn() => Model is { } board && board.Index.Count == d_tileViews.Count && board.Index.Values.All(tile =>
        d_tileViews.TryGetValue(tile.ID!, out var view) && (view.x, view.y, view.level) == (tile.x, tile.y, tile.level));

    /// <summary>How long a board takes to fly to its place when two boards exchange their players.</summary>
    public const float SwapTime = 0.5f;

    /// <summary>
    /// Draws the board afresh and flies it in from another board's place in the world, starting at that board's size
    /// against its own: 1 from another small board, the inverse of <see cref="Scale"/> from the own board.
    /// </summary>
    public void PlaySwap(Vector3 from, float scale)
    {
        InitFromPlayer();
        body.Position = from;
        body.LocalScale = new(scale);
        body.MoveLocalTo(Vector3.Zero, SwapTime).Eased(Ease.Out);
        body.ScaleTo(1, SwapTime).Eased(Ease.Out);
    }

    TileMap? Model => IsBound ? Game.gc_tileMap.TileMapOf(s_playerID) : null;

    protected override void OnEnable()
    {
        GC_Ghost.OnMove += HandleMoveEvent;
        GC_Ghost.OnCreate += HandleCreateEvent;
        GC_Ghost.OnRemove += HandleRemoveEvent;
        GC_Ghost.OnUpgrade += HandleUpgradeEvent;
        GC_Ghost.OnShuffle += HandleShuffleEvent;
        GC_Ghost.OnReverse += HandleReverseEvent;
        GC_Ghost.OnStart += HandleCreateEvent;
        GC_Ghost.OnRetry += Rebuild;
        GC_Ghost.OnSync += Rebuild;
    }

    protected override void OnDisable()
    {
        GC_Ghost.OnMove -= HandleMoveEvent;
        GC_Ghost.OnCreate -= HandleCreateEvent;
        GC_Ghost.OnRemove -= HandleRemoveEvent;
        GC_Ghost.OnUpgrade -= HandleUpgradeEvent;
        GC_Ghost.OnShuffle -= HandleShuffleEvent;
        GC_Ghost.OnReverse -= HandleReverseEvent;
        GC_Ghost.OnStart -= HandleCreateEvent;
        GC_Ghost.OnRetry -= Rebuild;
        GC_Ghost.OnSync -= Rebuild;
    }

    protected override void Update()
    {
        if (!IsBound)
            return;
        if (Game.gc_multiplayer.GetPlayerByID(s_playerID) is { s_cID: Chars.purrel } purrel)
            holeView.SetCharge(purrel.i_purrel_charge, Game.gc_char.GetVKQHoleCharge(purrel.i_cLvl));
        FollowSky();
    }

    // A board begun again is drawn afresh from the mirror, with whatever its first record brought.
    void Rebuild(string uID, CreateEvent? _)
    {
        if (uID == s_playerID)
            InitFromPlayer();
    }

    // A snapshot that disagrees with the drawing redraws it, cutting short what still plays; one that agrees changes nothing.
    void Rebuild(string uID)
    {
        if (uID != s_playerID || IsDrawn())
            return;
        Log.Warning($"out of sync\ncurrent: {LogIDs()}\nreal: {Model?.ToIDs()}");
        InitFromPlayer();
    }

    void Follow(GhostTileView view, Tile tile, bool animated)
    {
        var (moved, raised) = ((view.x, view.y) != (tile.x, tile.y), view.level != tile.level);
        if (raised || view.bID != tile.bID || view.belong != tile.belong)
            view.Dress(s_theme, tile);
        if (moved)
        {
            (view.x, view.y) = (tile.x, tile.y);
            var to = Anchor(tile.x, tile.y);
            if (animated)
                view.Node.MoveLocalTo(to, MoveTime);
            else
                view.Node.LocalPosition = to;
        }
        // A swipe's tiles keep the order of the swipe until its second step.
        if (moved || !animated)
            SetDepth(view, BaseLogicalDepth(tile.x, tile.y));
        if (animated && raised && tile.level > 0)
            Tween.Later(moved ? MoveTime : 0, () => view.anim.Play("Merged")).EndingWith(view.Node);
    }

    void Bring(Tile tile, bool animated)
    {
        var view = Place(tile.ID!, tile.x, tile.y, tile.level, tile.bID, tile.belong);
        view.Node.SetActive(true);
        if (animated)
            view.anim.Play("Create");
        else
            view.anim.Finish("Create");
    }

    void TakeAway(GhostTileView view, bool animated)
    {
        if (!animated)
        {
            Return(view);
            return;
        }
        Tween.Later(MoveTime, () => view.anim.Play("Destroy")).EndingWith(view.Node);
        Tween.Later(MoveTime + SpawnTime, () =>
        {
            if (!d_tileViews.ContainsValue(view))
                Return(view);
        }).EndingWith(view.Node);
    }

    // Takes a view from the pool, files it under the id and stands it on its cell, not yet shown.
    GhostTileView Place(string id, int x, int y, int level, int bID, int belong)
    {
        var view = idle.Count > 0 ? idle[^1] : tileTemplate.Instantiate(tiles, active: false);
        if (idle.Count > 0)
            idle.RemoveAt(idle.Count - 1);
        if (!every.Contains(view))
            every.Add(view);
        view.Node.SetActive(false);
        // A view given back in the middle of a clip stands whole again.
        view.anim.StopAll();
        view.Dress(s_theme, id, level, bID, belong);
        (view.x, view.y) = (x, y);
        view.Node.LocalPosition = Anchor(x, y);
        view.body.LocalScale = Vector3.One;
        view.body.LocalPosition = Vector3.Zero;
        SetDepth(view, BaseLogicalDepth(x, y));
        StartDay(view);
        view.SetColor(color_sky);
        d_tileViews[id] = view;
        return view;
    }

    void Return(GhostTileView view)
    {
        view.Node.SetActive(false);
        if (!idle.Contains(view))
            idle.Add(view);
    }

    // Also the views that have left the files but still play their way out.
    void ReturnAll()
    {
        foreach (var view in every)
            Return(view);
        d_tileViews.Clear();
        foreach (var slot in ring)
            slot.Clear();
    }

    Vector3 Anchor(int x, int y) => trans_tiles[x + TileMap.LargestSize * y].Node.LocalPosition;
}
