/*
 * Builds the node tree of the board and wires its controllers to it. Build makes the cells, the
 * island and its shadow, then nests the island in separate nodes for swapping, floating and
 * shaking, so that clips on different nodes add up instead of overwriting one another. The
 * controllers all sit on the board's node and share the one tile view that Build returns.
 * ScaledCopy needs that view, since it takes the panel that Build put on its node.
 */
namespace Landwright.Scenes;

/// <summary>The floating island with its cells, and all that plays on it.</summary>
static class BoardLayout
{
    /// <summary>
    /// Width and height of a cell's diamond. Neighbours along either axis of the grid lie half of
    /// each apart, 74 and 56.
    /// </summary>
    public static readonly Vector2 Cell = new(148, 112);

    /// <summary>
    /// Shared by the carrier and the Alone anchor, so the board starts exactly at its place outside
    /// a match.
    /// </summary>
    const float CentreY = 13;

    /// <summary>
    /// Where the board is shown when the tuning draws it at a reduced resolution: a picture of the whole screen in the
    /// board's place in the order. It stands beside the board, since a panel cannot show its own picture.
    /// </summary>
    public static Node ScaledCopy(TileViewController board)
    {
        // Starts disabled, and is handed to the controller below together with the board's panel.
        var picture = new TextureWidget { Size = new(Screen.DesignWidth, Screen.DesignHeight), Enabled = false };
        var node = new Node("Board at scale", new Node("Picture").Add(picture).Node);
        node.Add(new UIPanel { Depth = (int)Layer.Board });
        node.Add(new RenderTargetController { cam = board.Node.Require<UIPanel>(), mats = [picture] });
        return node;
    }

    public static TileViewController Build(string theme)
    {
        // Row by row, x running fastest, so cell (x, y) is at index y * MAX_MATRIX + x. The list
        // must be made here: it is used both for the tree and for the view, and a lazy query would
        // build a second set of cells for the latter.
        var cells = Enumerable.Range(0, TileViewController.MAX_MATRIX * TileViewController.MAX_MATRIX)
            .Select(number => BuildCell(number % TileViewController.MAX_MATRIX, number / TileViewController.MAX_MATRIX)).ToList();
        var tiles = new Node("Tiles");
        var effects = EffectsLayout.Build();
        // Cells rise from the layout's origin, and a board of DefaultSize n reaches a height of n
        // * Cell.Y. Moving down by half of that centres it on the island.
        var layout = new Node("TileMap", [.. cells, tiles, effects]).At(0, -Cell.Y * TileMap.DefaultSize / 2);
        var island = Kit.Picture($"{theme}_slab");
        var (hole, rocket) = (Hole(), Rocket());
        var shaken = new Node("Shake", island, layout, hole, rocket);
        var floating = new Node("Float", shaken).Add(new UIWidget());
        var swapped = new Node("Swap", floating);
        var shadow = Kit.Picture("board_shadow_4").Sized(430, 170).At(0, -330);
        // The shadow is a sibling of the island, not a child, so swaps, floats and shakes leave it
        // in place; only the carrier moves both.
        var (root, shadowRoot) = (new Node("Island", swapped), new Node("Shadow", shadow));
        var carrier = new Node("Carrier", shadowRoot, root).At(0, CentreY);
        var (alone, inMatch) = (new Node("Alone").At(0, CentreY), new Node("InMatch").At(0, -120));

        var board = new Node("Board", carrier, alone, inMatch);
        board.Add(new UIPanel { Depth = (int)Layer.Board });
        board.Add(new InputController());
        // The sky is looked up once, here, and stays null when no environment exists yet, so the
        // environment has to come before the board. The four pools share the Tiles node as their
        // parent.
        var view = board.Add(new TileViewController
        {
            sceneTheme = theme,
            sky = EnvironmentController_Base.Instance?.sky,
            go_parent = root,
            go_shadow = shadowRoot,
            tex_shadow = shadow,
            spr_island = island,
            layout = layout,
            cells = cells,
            anim = Clips(board, floating, shaken, swapped, shadowRoot),
            pool_buildings = new(new(TileLayout.Building), tiles),
            pool_stones = new(new(TileLayout.Stone), tiles),
            pool_diamonds = new(new(TileLayout.Diamond), tiles),
            pool_bombs = new(new(TileLayout.Bomb), tiles),
            go_iceBlock = new(ObstacleLayout.Ice),
            go_roadBlock = new(ObstacleLayout.RoadBlock),
            go_tileBlock = new(ObstacleLayout.TileBlock),
            b_showLevel = true,
            color_cannot_select = Color.Hex(0x74769E),
            twn_color_selection = Pulse(root, 1, 1.25f),
            twn_color_selected = Pulse(root, 1.25f, 1.9f),
        });
        board.Add(new ViewController
        {
            tileView_self = view,
            trans_tileView_current = carrier,
            trans_tileView_normal = alone,
            trans_tileView_mp = inMatch,
            color_shadow_sp = Color.Hex(0x6F8FD0),
            holeView = hole,
            rocketView = rocket,
        });
        board.Add(new EffectsController { eff = effects, board = view });
        board.Add(new MatchEffects { eff = effects, board = view });
        return view;
    }

    /// <summary>Gives a widget, and all below it, a band of the board's order.</summary>
    public static T InBand<T>(this T widget, int depth) where T : UIWidget => widget.With(it => it.Depth = depth);

    public static UIWidget Band(string name, int depth, params IEnumerable<Node> content) =>
        new Node(name, content).Add(new UIWidget()).InBand(depth);

    /// <summary>
    /// Each clip drives the node made for it, and moves end at zero, the node's resting place. In
    /// "Start" the shadow's picture is scaled separately because it is outside the floating node;
    /// it is taken as the first child, so nothing may be put before it.
    /// </summary>
    static UITweenerAnimation Clips(Node board, Node floating, Node shaken, Node swapped, Node shadow) => board.Animations()
        .Add("Start",
            Motion.Move(floating, new(0, -150), default).Eased(Ease.Overshoot).Lasting(0.5f),
            Motion.FadeIn(floating).Lasting(0.18f),
            Motion.Scale(shadow.Children[0], 0, 1).Eased(Ease.Out).Lasting(0.5f))
        .Add("Start_MP", Motion.Scale(floating, 0.6f, 1).Eased(Ease.Overshoot).Lasting(0.5f))
        .Add("Swap", Motion.Move(swapped, new(0, 460), default).Lasting(0.5f), Motion.Scale(swapped, 0.38f, 1).Lasting(0.5f))
        .Add("ShakeT", Bump(shaken, -1, 1))
        .Add("ShakeB", Bump(shaken, 1, -1))
        .Add("ShakeL", Bump(shaken, -1, -1))
        .Add("ShakeR", Bump(shaken, 1, 1));

    /// <summary>
    /// The offset runs along a grid axis, because it keeps the cell's proportions. For (1, 1) it is
    /// (13.32, 10.08), which is 0.18 of the step (74, 56) from one x to the next; (-1, 1) points
    /// along y instead.
    /// </summary>
    static Motion Bump(Node node, float right, float up) =>
        Motion.Shake(node, Cell * new Vector2(right, up) * 0.09f).Eased(Ease.Swings(2.5f));

    /// <summary>
    /// Swings between the two values, 0.45 seconds each way. The two pulses on the island meet at
    /// 1.25, so the selected range begins where the selection range ends.
    /// </summary>
    static TweenValue Pulse(Node host, float from, float to) => host.Add(new TweenValue
    {
        from = from,
        to = to,
        duration = 0.45f,
        style = UITweener.Style.PingPong,
        animationCurve = Ease.InOut,
    });

    static TileHoleView Hole()
    {
        // The marks are kept apart from the swirl, so the spin does not turn them.
        var (swirl, marks) = (Idle.Spin(Kit.Picture("hole"), 5), TileLayout.Marks(10).At(0, -34));
        var hole = Band("Hole", BoardDepth.Badges, swirl, marks).At(-230, 190).Hidden().Node;
        return hole.Add(new TileHoleView { l_charge = marks, anim = hole.Animations().Add("Play", Motion.Pulse(hole, 1.3f)) });
    }

    /// <summary>
    /// Placed at the same spot as the hole, and hidden at first like it.
    /// </summary>
    static TileRocketView Rocket()
    {
        var rocket = Kit.Picture().InBand(BoardDepth.Badges).At(-230, 190).Hidden();
        return Idle.Bob(rocket).Add(new TileRocketView { spr_rocket = rocket });
    }

    /// <summary>
    /// Places a cell in the diamond grid: x leads right and up, y left and up. Cell (2, 1) lands at
    /// (74, 224). The added 1 puts the centre of cell (0, 0) at (0, 56), so its lowest corner
    /// touches the layout's origin.
    /// </summary>
    static CellView BuildCell(int x, int y)
    {
        var ground = Kit.Picture().InBand(BoardDepth.Ground);
        var selector = BuildSelector();
        var cell = new Node($"{x}_{y}", ground, selector).At((x - y) * Cell.X / 2, (x + y + 1) * Cell.Y / 2).Hidden();
        return cell.Add(new CellView
        {
            x = x,
            y = y,
            spr_tile = ground,
            selector = selector,
            anim = cell.Animations().Add("Blink", TileLayout.Blink(ground)),
        });
    }

    static TileSelectorView BuildSelector()
    {
        // The boxes of neighbouring cells overlap, their diamonds only touch, so the diamond shape
        // keeps a press on one cell.
        var cell = new Node("Cell").Add(new HitArea { Size = Cell, IsDiamond = true });
        // Starts half a cell wide and with no height.
        var building = new Node("Building").Add(new HitArea { Size = new(Cell.X / 2, 0) });
        var targets = Band("Targets", 0, cell, building);
        var offered = Idle.Blink(Kit.Picture("cell_marker").InBand(BoardDepth.Markers), 0.45f, 0.9f);
        // The arrow's picture bobs inside a node of its own, so the view can hold and place that
        // node without disturbing the motion.
        var arrow = new Node("Arrow", Idle.Bob(Kit.Picture("select_arrow").InBand(BoardDepth.Effects), 7, 0.7f));
        var chosen = new Node("Chosen", Kit.Picture("indicator_highlight_4").InBand(BoardDepth.Markers), arrow).Hidden();

        // A press lights the cell's marks until it lifts, so a finger sees which cell it holds.
        foreach (var target in (ReadOnlySpan<Node>)[cell, building])
            target.Add(new UIButtonColors { l_entries = [new() { l_targets = [new(offered), new(chosen)] }] });
        return new Node("Selector", targets, offered, chosen).Hidden().Add(new TileSelectorView
        {
            btn = cell,
            btn_building = building,
            targets = targets,
            go_offered = offered,
            go_chosen = chosen,
            arrow = arrow,
        });
    }
}
