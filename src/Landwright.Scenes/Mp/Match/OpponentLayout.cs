/*
 * Builds the opponents' boards and a pool of flight views as two separate trees, each under a
 * panel of its own. Build makes one mirror per entry of Places, and Mirror assembles its ground
 * cells, island, hole and rocket and hands Tile over as the way to make tiles. The boards share
 * one panel, so what keeps them from mixing is the range of depths that each slot gets. Flights
 * fills its pool with hidden views beforehand.
 */
namespace Landwright.Scenes;

/// <summary>The three small boards of the other players above the own, and the items that fly between the boards.</summary>
static class OpponentLayout
{
    /// <summary>
    /// How many depths one board takes up. Slot s has its island at 1 + s * Band and its hole and
    /// rocket at (s + 1) * Band, so the next board begins exactly one depth above.
    /// </summary>
    const int Band = TileViewController_Ghost.ThemeBand;

    /// <summary>The places of the boards of the next seat, the seat across and the seat before.</summary>
    static readonly Vector2[] Places = [new(208, 214), new(0, 352), new(-208, 214)];

    public static OpponentBoards Build()
    {
        // ToList matters: a lazy query would run Mirror again at each use, and the shadows, the
        // nodes and the component's list would then belong to different boards.
        var mirrors = Places.Select((place, slot) => Mirror(slot, place)).ToList();
        var shadows = mirrors.Select(mirror => mirror.go_shadow).ToList();
        var root = new Node("Opponents", [.. shadows, .. mirrors.Select(mirror => mirror.Node)]);
        root.Add(new UIPanel { Depth = (int)Layer.Board + 1 });
        return root.Add(new OpponentBoards { l_tileView_ghost = mirrors });
    }

    public static PassViewController Flights(int count = 16)
    {
        // Made into a list at once, so that the views under the root and those in l_pool are the
        // same objects.
        var pool = Enumerable.Range(0, count).Select(_ => Flight()).ToList();
        var root = new Node("Flights", pool.Select(view => view.Node));
        root.Add(new UIPanel { Depth = (int)Layer.Effects });
        return root.Add(new PassViewController { l_pool = pool });
    }

    /// <summary>
    /// The whole node starts hidden, picture and bar together, so an unused view in the pool is not
    /// seen.
    /// </summary>
    static PassView Flight()
    {
        var item = Kit.Picture();
        var bar = Kit.Shape(Shapes.Square, Palette.Coral, 60, 8).At(0, -36);
        return new Node("Flight", item, bar).Hidden().Add(new PassView { spr_b = item, go_bar = bar });
    }

    static TileViewController_Ghost Mirror(int slot, Vector2 place)
    {
        // Starts at 1 because depth 0 is left to the shadows, which so lie under every board.
        var start = 1 + slot * Band;
        // Does not depend on the slot, so all mirrors get the same item depth. The number of
        // themes is read here once; a theme added later does not raise it.
        var items = Band * (GameSettings.themes.Count + 1);
        var cell = BoardLayout.Cell;
        // Goes row by row, so the cell at x, y has the index y * LargestSize + x. Cells are made
        // for the largest board, whatever size is played, and all start hidden.
        var cells = Enumerable.Range(0, TileMap.LargestSize * TileMap.LargestSize).Select(number =>
        {
            var (x, y) = (number % TileMap.LargestSize, number / TileMap.LargestSize);
            // Lays the grid out as a diamond: cell 0,0 is at (0, cell.Y / 2), cell 1,0 half a cell
            // to the right and half a cell on, and cell 0,1 the same to the left.
            return Kit.Picture().Named($"{x}_{y}").At((x - y) * cell.X / 2, (x + y + 1) * cell.Y / 2).Hidden();
        }).ToList();
        var tiles = new Node("Tiles");
        // The cell centres of a board of size n average n * cell.Y / 2 in height, so this shift
        // centres a board of the default size on the island.
        var layout = new Node("TileMap", [.. cells.Select(ground => ground.Node), tiles]).At(0, -cell.Y * TileMap.DefaultSize / 2);
        var island = Kit.Picture("US_slab").With(it => it.Depth = start);
        var hole = Hole(start + Band - 1);
        // Shares its place and its depth, the last of this board's band, with the hole.
        var rocket = Kit.Picture().With(it => it.Depth = start + Band - 1).At(-230, 190).Hidden();
        var floating = new Node("Float", island, layout, hole, rocket.Node).Add(new UIWidget());
        var root = new Node($"Opponent{slot}", floating).At(place.X, place.Y);
        root.LocalScale = new(TileViewController_Ghost.Scale);
        // The shadow is a sibling of the board and not a child, so the clips that scale the
        // floating part leave it alone. For the same reason the board's place and scale have to be
        // applied to it by hand.
        var shadow = Kit.Picture("board_shadow_4").Sized(430, 170).With(it => it.Depth = 0)
            .At(place.X, place.Y - 330 * TileViewController_Ghost.Scale).Scaled(TileViewController_Ghost.Scale);

        return root.Add(new TileViewController_Ghost
        {
            go_parent = root,
            go_shadow = shadow,
            tex_shadow = shadow,
            spr_island = island,
            body = floating,
            layout = layout,
            trans_tiles = cells,
            tiles = tiles,
            tileTemplate = new(Tile),
            holeView = hole,
            rocketView = rocket.Node.Add(new TileRocketView { spr_rocket = rocket }),
            i_startingDepth = start + 1,
            i_itemDepth = items,
            i_themeBandSpan = Band,
            anim = root.Animations()
                .Add("Start", Motion.Scale(floating, 0.6f, 1).Eased(Ease.Overshoot).Lasting(0.5f))
                .Add("GameOver", Motion.Scale(floating, 1, TileViewController_Ghost.GameOverScale).Lasting(0.4f)),
        }).With(mirror =>
        {
            // Can only be set now, as the rocket's view is made inside the initializer, before
            // there is a mirror to point to.
            mirror.rocketView.mirror = mirror;
            // Comes last, when all the fields above are filled in.
            mirror.Unbind();
        });
    }

    /// <summary>
    /// Given to tileTemplate as a method, so each call makes a new tile with its own nodes and
    /// clips.
    /// </summary>
    static GhostTileView Tile()
    {
        var (plot, building, light) = (Kit.Picture().Named("Plot"), Kit.Picture(), Kit.Picture().Named("Light"));
        // The clips scale and move only this inner body, which leaves the position and scale of
        // the tile's own node free for placing it on the board.
        var body = new Node("Body", plot, new Node("Standing", building, light));
        var tile = new Node("Tile", body);
        return tile.Add(new GhostTileView
        {
            body = body,
            spr_tile = plot,
            spr_building = building,
            spr_light = light,
            anim = tile.Animations()
                .Add("Create", Motion.Scale(body, 0, 1).Eased(Ease.Overshoot).Lasting(0.21f))
                .Add("Merged", Motion.Scale(body, 1.2f, 1).Eased(Ease.Out).Lasting(0.22f))
                .Add("Destroy", Motion.Scale(body, 1, 0).Eased(Ease.WindUp).Lasting(0.21f))
                .Add("CreateBySkill", Motion.Move(body, new(0, 260), default).Eased(Ease.Bounce).Lasting(0.45f))
                .Add("DestroyBySkill", Motion.Scale(body, Vector2.One, new(0, 2.2f)).Eased(Ease.WindUp).Lasting(0.3f)),
        });
    }

    /// <summary>
    /// The caller chooses the depth, since it depends on the slot; only the swirl receives it.
    /// </summary>
    static TileHoleView Hole(int depth)
    {
        var (swirl, marks) = (Idle.Spin(Kit.Picture("hole").With(it => it.Depth = depth), 5), TileLayout.Marks(10).At(0, -34));
        var hole = new Node("Hole", swirl, marks).At(-230, 190).Hidden();
        return hole.Add(new TileHoleView { l_charge = marks, anim = hole.Animations().Add("Play", Motion.Pulse(hole, 1.3f)) });
    }
}
