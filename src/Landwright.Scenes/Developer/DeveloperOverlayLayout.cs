/*
 * Builds the developer overlay in code and wires its parts into one DebugTestUIController. Build
 * makes the switches, the settings page and the test objects, calls a helper for each further
 * page, hangs the results on one high layer and passes the references to the controller it
 * returns. Most pages start hidden. The battle page is the exception in ownership: it sits on its
 * own layer, is kept alive across scenes and is reused through Page_RTMX.Instance. Panel sizes are
 * worked out by hand from the constants and the number of rows, so a change of content usually
 * needs a change of size.
 */
namespace Landwright.Scenes;

/// <summary>The developer overlay over a game: the corner button, the settings page and the statistics strip.</summary>
static class DeveloperOverlayLayout
{
    /// <summary>Over every screen, waiting covers included.</summary>
    public const int Depth = (int)Layer.Overlay + 100;

    /// <summary>
    /// The other widths are cut from this one. Four switch cells of 150 + 4 take 616 of the 620, so
    /// a wider switch or a fifth column would not fit.
    /// </summary>
    const float PageWidth = 620;
    const float SwitchWidth = 150;
    const float SwitchHeight = 54;
    /// <summary>
    /// Height of one cell in the grid of sliders. It has to hold the 40-high text fields that
    /// SliderRow makes.
    /// </summary>
    const float RowHeight = 44;

    static readonly Color Shade = new(0.05f, 0.06f, 0.09f, 0.86f);
    static readonly Color SwitchColour = new(0.18f, 0.3f, 0.52f, 1);
    static readonly Color ActionColour = new(0.55f, 0.25f, 0.2f, 1);
    static readonly Color CornerColour = new(0.1f, 0.1f, 0.12f, 0.7f);

    /// <summary>
    /// The flow supplies the board's view to several pages, so its tileView has to be set before
    /// this is called. The hud may be null, in which case the UI switch's list gets no entry from
    /// here.
    /// </summary>
    public static DebugTestUIController Build(UIController flow, Node? hud)
    {
        // Created before the table of switches, because the lambdas there write each button into
        // this object. The same call also yields the fps page, which is kept for the controller at
        // the end.
        var opts = new DebugTestUIController.SettingsOptBtns { go_stat = Statistics(out var fps).Hidden() };
        // Pairs each caption with the field that is to receive its button. A new switch needs only
        // an entry here and a field to assign; the grid and the height of the page follow from the
        // count.
        var switches = new (string Name, Action<UIButtonColors> Wire)[]
        {
            ("anim", b => opts.btn_anim = b), ("dot", b => opts.btn_dot = b), ("particle", b => opts.btn_particle = b),
            ("sky", b => opts.btn_sky = b), ("score", b => opts.btn_score = b), ("sfx", b => opts.btn_sfx = b),
            ("gem", b => opts.btn_gem = b), ("save", b => opts.btn_save = b), ("timestep", b => opts.btn_timestep = b),
            ("input_ai", b => opts.btn_input_ai = b), ("input_random", b => opts.btn_input_random = b),
            ("input_detect", b => opts.btn_input_detect = b), ("UI", b => opts.btn_UI = b), ("tile", b => opts.btn_tile = b),
            ("banner", b => opts.btn_banner = b), ("ufo", b => opts.btn_ufo = b), ("gc", b => opts.btn_gc = b),
            ("stat", b => opts.btn_stat = b), ("reset", b => opts.btn_reset = b),
        };
        UIButtonColors? inspectorButton = null;
        // ToList runs the projection once. Left lazy, each pass over the cells would build new
        // buttons and wire those into opts, so the buttons on the page would not be the ones the
        // controller holds.
        var cells = switches.Select(entry =>
        {
            // Only "reset" has its caption from the start; the other switches begin with an empty
            // label.
            var button = Button("btn_" + entry.Name, entry.Name == "reset" ? "reset" : "", SwitchColour, SwitchWidth, SwitchHeight);
            entry.Wire(button);
            return button.Node;
        }).ToList();
        // Added by hand and not through the table, since the controller takes this button and the
        // next directly instead of through opts.
        inspectorButton = Button("btn_inspector", "inspector", ActionColour, SwitchWidth, SwitchHeight);
        cells.Add(inspectorButton.Node);
        var screensButton = Button("btn_screens", "screens", ActionColour, SwitchWidth, SwitchHeight);
        cells.Add(screensButton.Node);
        var inspector = new Node("Inspector").Add(new InspectorPanel()).Node.Hidden();
        var (gameOver, ufo, time, weather) = (Action("btn_gameover", "game over"), Action("btn_ufo_due", "UFO now"), Action("btn_time", "time +0.1"), Action("btn_weather", "weather"));
        var battle = Action("btn_battle", "battle page");

        // Two sliders, a spacer, the characters' line, three sliders and a spacer.
        const float RowsHeight = RowHeight * 8;
        // The grid starts empty and is handed on below as settings.grid. Its offset is (352 - 44)
        // / 2 = 154, half the box less half a row, which is the middle of the topmost of the eight
        // rows.
        var rows = Kit.Grid(1, PageWidth - 20, RowHeight).Named("Rows").At(0, (RowsHeight - RowHeight) / 2);
        rows.Pivot = Pivots.Top;
        // The rows' box is given its full height here, because the empty grid has no content yet
        // from which the column could take one.
        var page = Column(
                Kit.Grid(4, SwitchWidth + 4, SwitchHeight + 4, cells).Named("Switches").Node,
                Row(gameOver.Node, ufo.Node, time.Node, weather.Node, battle.Node).Spaced(4).Node,
                Group(rows.Node).Sized(PageWidth - 20, RowsHeight).Node)
            .Spaced(8).Padded(10, 10);
        // Division rounded up, so that a part-filled last row counts: 19 switches and two more
        // buttons make 21 cells, and (21 + 3) / 4 = 6 rows.
        var switchRows = (cells.Count + 3) / 4;
        // With 6 rows the height is 6 * 58 + 44 + 352 + 40 = 784: the switches, the row of
        // actions, the sliders, and an allowance for gaps and padding.
        var shaded = Shaded("Settings", page.Node, new(PageWidth, switchRows * (SwitchHeight + 4) + 44 + RowsHeight + 40));

        opts.go_anim = PingPong("AnimObj", Palette.Lemon, [new(-200, -250), new(-100, -200), new(0, -250), new(100, -200)]).Hidden();
        opts.go_dot = PingPong("SeqTweenObj", Palette.Coral, [new(-150, -320), new(150, -320)]).Hidden();
        // In place of the sky, under the board.
        var skyOff = new Node("SkyOff").Add(new ColorBlock { Color = new(0.2f, 0.2f, 0.2f), Size = new(Screen.DesignWidth, Screen.DesignHeight), RunsIntoMargins = true });
        // The block takes a layer of its own, one above the sky's, although it is hung on the
        // overlay's node with the rest further down.
        opts.go_sky_off = Kit.OnLayer((Layer)((int)Layer.Sky + 1), skyOff.Node).Node.Hidden();
        if (hud != null)
            opts.l_UI.Add(hud);

        var corner = Button("btn_debug", "DEV", CornerColour, 76, 40);
        // The three item members are functions and not nodes, so a fresh row, spacer or line can
        // be made at each call. The parent is the whole panel placed at the top edge, while grid
        // is only the part that receives the rows.
        var settings = new DebugTestUIController.SettingsPage
        {
            b_mp = true,
            parent = AtEdge(Pivots.Top, shaded, 4).Node,
            grid = rows.Node,
            item = SliderRow,
            item_empty = () => Space(PageWidth - 20, RowHeight / 2),
            item_label = text => Kit.Text(size: 16).Says(text).Tinted(Color.White).Within(PageWidth - 30, 2).Node,
            btn_gameover = gameOver,
            btn_ufo = ufo,
            btn_time = time,
            btn_weather = weather,
            opts = opts,
        };
        // A page that already exists is taken over as it is, and KeptBattlePage runs only when
        // there is none. Building one each time would leave the kept page of an earlier theme in
        // place beside the new one.
        var battlePage = Page_RTMX.Instance ?? KeptBattlePage();
        var power = PowerPage(flow);
        var (continuePage, gameOverPage, result) = PlayFlowPages(flow);
        var (shop, ufoPage) = ShopPages();
        var (start, multiplayer) = StartStrip();
        var gallery = GalleryPages(flow);
        var screens = BattleScreens();
        // Collects the pages under one node, so they come and go with the theme's scene. The
        // battle page is left out on purpose of its longer life: as a child of this layer it would
        // be tied to that scene.
        var layer = Kit.OnLayer((Layer)Depth,
            opts.go_sky_off, opts.go_anim, opts.go_dot, opts.go_stat, power.parent, start.parent, continuePage.parent, gameOverPage.parent, result.parent, gallery.parent, shop.parent, ufoPage.parent, multiplayer.parent!, screens.race!.Node, inspector, settings.parent, screens.parent, AtEdge(Pivots.BottomLeft, corner.Node, 4).Node);
        layer.Node.Name = "DeveloperOverlay";
        // The controller goes on the layer's own node, so a caller that holds the returned
        // component, as ThemeScene does through Hold, brings the whole overlay into its scene.
        return layer.Node.Add(new DebugTestUIController
        {
            p_settings = settings,
            p_fps = fps,
            btn_debug = corner,
            ui = flow,
            p_rtmx = battlePage,
            btn_battle = battle,
            p_inspector = inspector.Get<InspectorPanel>(),
            btn_inspector = inspectorButton,
            p_power = power,
            p_continue = continuePage,
            p_gameOver = gameOverPage,
            p_result = result,
            p_shop = shop,
            p_ufo = ufoPage,
            p_start = start,
            p_mp = multiplayer,
            p_galleryGroup = gallery,
            p_screens = screens,
            btn_screens = screensButton,
        });
    }

    /// <summary>A button for each screen that nothing in the game opens, in a panel in the middle, with the race view that it shows.</summary>
    static DebugTestUIController.BattleScreensPage BattleScreens()
    {
        // The order matters, since the buttons are assigned by index below: "quit offer" is entry
        // 6 and becomes btn_quit. A name inserted in the middle would shift every later button to
        // the wrong member, so add new ones at the end or renumber.
        var names = new[] { "start", "choose", "race", "result", "wheel", "search", "quit offer", "bubble", "consent", "permission" };
        var buttons = names.Select(name => Button("btn_" + name.Replace(' ', '_'), name, SwitchColour, 170, 50)).ToArray();
        var close = Button("btn_close", "close", ActionColour, 150, 50);
        var heading = Kit.Text(size: 24).Tinted(Color.White).Says("screens that nothing opens").Within(PageWidth - 100);
        var content = Column(heading.Node, Kit.Grid(3, 178, 58, buttons.Select(button => button.Node)).Node, close.Node).Spaced(10);
        // Built here but not placed in the panel. Build hangs its node on the overlay's layer
        // beside the panel, so hiding the panel does not hide the race view.
        var race = RaceLayout.Build();
        return new DebugTestUIController.BattleScreensPage
        {
            parent = Shaded("BattleScreens", content.Node, new(PageWidth - 40, 400)).Hidden(),
            btn_start = buttons[0],
            btn_choose = buttons[1],
            btn_race = buttons[2],
            btn_result = buttons[3],
            btn_wheel = buttons[4],
            btn_search = buttons[5],
            btn_quit = buttons[6],
            btn_bubble = buttons[7],
            btn_consent = buttons[8],
            btn_permission = buttons[9],
            btn_close = close,
            race = race,
        };
    }

    /// <summary>The multiplayer start strip above the power-ups, and the network test page that its button opens.</summary>
    static (DebugTestUIController.StartPage_MP, DebugTestUIController.MPPage) StartStrip()
    {
        var toggle = Button("btn_mp", "network test", SwitchColour, 200, 50);
        // The offset of 196 clears the power-ups, which start at 52 and are 126 high, so end at
        // 178. If that page grows, this strip has to move up with it.
        var strip = AtEdge(Pivots.Bottom, Shaded("StartPage_MP", toggle.Node, new(PageWidth, 64)), 196).Node.Hidden();
        var heading = Kit.Text(size: 24).Tinted(Color.White).Says("network test").Within(400);
        var about = Kit.Text(size: 17).Tinted(Color.White).Within(PageWidth - 100, 3)
            .Says("The old lobby test: it lists the matchmaker's matches and joins the first, or opens one.");
        var status = Kit.Text(size: 17).Tinted(Palette.Lemon).Within(PageWidth - 100).Says("");
        // Hidden apart from its page, so showing the page alone does not bring up the quit button.
        var quit = Button("btn_quit", "quit", ActionColour, 150, 50).With(button => button.Node.Hidden());
        var page = Shaded("MPPage", Column(heading.Node, about.Node, status.Node, quit.Node).Spaced(10).Node, new(PageWidth - 60, 260)).Hidden();
        return (new() { parent = strip, btn_mp = toggle }, new() { parent = page, lbl_status = status, btn_quit = quit });
    }

    /// <summary>The gallery: the levels a button each, which lead to a detail page with a building of the board.</summary>
    static DebugTestUIController.GalleryPageGroup GalleryPages(UIController flow)
    {
        const int Levels = 6;
        // Counts from 1, so levels[0] is level 1. ToList matters because the same buttons are
        // placed in the grid, handed to the preview and given their callbacks below.
        var levels = Enumerable.Range(1, Levels).Select(level => Button($"btn_{level}", $"level {level}", SwitchColour, 130, 50)).ToList();
        var closePreview = Button("btn_close", "close", ActionColour, 150, 50);
        var heading = Kit.Text(size: 24).Tinted(Color.White).Says("gallery").Within(400);
        var preview = Shaded("Preview", Column(heading.Node, Kit.Grid(3, 138, 58, levels.Select(level => level.Node)).Node, closePreview.Node).Spaced(10).Node, new(PageWidth - 60, 300));

        var table = Kit.Grid(1, 200, 200).Named("Table");
        var (name, description) = (Kit.Text(size: 24).Tinted(Color.White).Within(400).Says(""), Kit.Text(size: 18).Tinted(Palette.Lemon).Within(400).Says(""));
        var closeDetail = Button("btn_close", "close", ActionColour, 150, 50);
        // Fully opaque, unlike the usual shade with its alpha of 0.86, because the detail is
        // stacked over the preview, which would otherwise show through.
        var detail = Shaded("Detail", Column(name.Node, Group(table.Node).Sized(200, 200).Node, description.Node, closeDetail.Node).Spaced(10).Node, new(PageWidth - 60, 400), Shade.WithAlpha(1)).Hidden();

        // Only the group and the detail start hidden. The preview itself is left visible, so it
        // appears as soon as the group is shown.
        var group = new DebugTestUIController.GalleryPageGroup
        {
            parent = Stack(preview, detail).Named("GalleryPageGroup").Node.Hidden(),
            preview = new() { parent = preview, l_btns = levels, btn_close = closePreview },
            detail = new() { parent = detail, view = flow.tileView, table = table, lbl_name = name, lbl_desc = description, btn_close = closeDetail },
        };
        // Set afterwards because the preview has to refer back to the group, which does not exist
        // until its initialiser has finished.
        group.preview.UI = group;
        // As the scene wires them: each level opens its detail, and the preview's close closes the gallery.
        for (var i = 0; i < levels.Count; i++)
        {
            // A copy for each turn of the loop, since all the callbacks would share the one
            // variable i. The first button keeps level 1; using i + 1 inside the lambda would give
            // 7 for every button once the loop had ended.
            var level = i + 1;
            levels[i].SetCallback(() => group.detail.Open(group, level));
        }
        closePreview.SetCallback(group.preview.Close);
        return group;
    }

    /// <summary>The shop page with a button for each of the first four products, and the UFO page; each with its advertisement.</summary>
    static (DebugTestUIController.ShopPage, DebugTestUIController.UfoPage) ShopPages()
    {
        // Numbered from 1 to match the members, so buys[0] is btn_1. Four buttons of 130 with
        // three gaps of 8 take 544 of the panel's 560.
        var buys = Enumerable.Range(1, 4).Select(i => Button($"btn_{i}", $"product {i}", SwitchColour, 130, 50)).ToArray();
        var (watch, close) = (Button("btn_AD", "ad: +500", SwitchColour, 150, 50), Button("btn_close", "close", ActionColour, 150, 50));
        var shopPanel = Panel("ShopPage", "shop", Row(buys.Select(buy => buy.Node)).Spaced(8).Node, watch.Node, close.Node);
        // The advertisement's button is passed twice, as a button and as its node, so the page can
        // act on the node without going through the button.
        var shop = new DebugTestUIController.ShopPage
        {
            parent = shopPanel,
            btn_1 = buys[0],
            btn_2 = buys[1],
            btn_3 = buys[2],
            btn_4 = buys[3],
            btn_AD = watch,
            go_AD = watch.Node,
            btn_close = close,
        };
        var offers = Enumerable.Range(1, 3).Select(i => Button($"btn_{i}", $"offer {i}", SwitchColour, 130, 50)).ToArray();
        var (ufoWatch, ufoClose) = (Button("btn_AD", "ad: +1000", SwitchColour, 150, 50), Button("btn_close", "close", ActionColour, 150, 50));
        var ufoPanel = Panel("UfoPage", "UFO", Row(offers.Select(offer => offer.Node)).Spaced(8).Node, ufoWatch.Node, ufoClose.Node);
        var ufo = new DebugTestUIController.UfoPage { parent = ufoPanel, btn_1 = offers[0], btn_2 = offers[1], btn_3 = offers[2], btn_AD = ufoWatch, btn_close = ufoClose };
        return (shop, ufo);

        static Node Panel(string name, string title, params Node[] content)
        {
            var heading = Kit.Text(size: 24).Tinted(Color.White).Says(title).Within(400);
            var column = Column([heading.Node, .. content]).Spaced(10);
            // Each entry of content counts as one line of 60, a 50-high button and a gap of 10,
            // and a whole Row is a single entry. The shop passes three entries, so its panel is
            // 110 + 180 = 290 high, the 110 leaving room for the heading and margins.
            return Shaded(name, column.Node, new(PageWidth - 60, 110 + 60 * content.Length)).Hidden();
        }
    }

    /// <summary>The continue, game-over and result pages, each a small panel in the middle of the screen.</summary>
    static (DebugTestUIController.ContinuePage, DebugTestUIController.GameOverPage, DebugTestUIController.ResultPage) PlayFlowPages(UIController flow)
    {
        var (keepOn, finish) = (Button("btn_continue", "continue", SwitchColour, 150, 50), Button("btn_finish", "finish", ActionColour, 150, 50));
        var continuePage = new DebugTestUIController.ContinuePage { parent = Panel("ContinuePage", "continue?", keepOn.Node, finish.Node), btn_continue = keepOn, btn_finish = finish };

        var (home, retry, share) = (Button("btn_home", "home", SwitchColour, 150, 50), Button("btn_retry", "retry", SwitchColour, 150, 50), Button("btn_share", "share", SwitchColour, 150, 50));
        var score = Kit.Text(size: 40).Tinted(Palette.Lemon).Says("0").Within(300);
        // Starts hidden, but the panel's height counts it as an entry all the same, so there is
        // room for it when it is shown.
        var record = Kit.Text(size: 20).Tinted(Color.White).Says("new record").Within(300).Hidden();
        var resultPanel = Panel("ResultPage", "result", score.Node, record.Node, Row(home.Node, retry.Node, share.Node).Spaced(8).Node);
        // Made before the game-over page, which takes this object as its result and so leads on to
        // it.
        var result = new DebugTestUIController.ResultPage { parent = resultPanel, view = flow.tileView, lbl_score = score, go_newRecord = record.Node, btn_home = home, btn_retry = retry, btn_share = share };

        var (back, picture) = (Button("btn_return", "to the result", SwitchColour, 150, 50), Button("btn_shareScreenshot", "share picture", SwitchColour, 150, 50));
        var gameOver = new DebugTestUIController.GameOverPage { parent = Panel("GameOverPage", "game over", back.Node, picture.Node), btn_return = back, btn_shareScreenshot = picture, result = result };
        return (continuePage, gameOver, result);

        static Node Panel(string name, string title, params Node[] content)
        {
            var heading = Kit.Text(size: 24).Tinted(Color.White).Says(title).Within(400);
            var column = Column([heading.Node, .. content]).Spaced(10);
            // The same rule of 60 for each entry, on a narrower panel: two buttons give 110 + 120
            // = 230, and the result's three entries give 290.
            return Shaded(name, column.Node, new(PageWidth - 100, 110 + 60 * content.Length)).Hidden();
        }
    }

    /// <summary>The power-ups in a strip above the corner button, and their confirm panel in its place.</summary>
    static DebugTestUIController.PowerPage PowerPage(UIController flow)
    {
        var (rewind, remove, remove2, upgrade) = (Power("btn_rewind"), Power("btn_remove"), Power("btn_remove2"), Power("btn_upgrade"));
        var (quit, gallery, coins, levels) = (Button("btn_quit", "quit", ActionColour, 140, 50), Power("btn_gallery"), Power("btn_coins"), Power("btn_showLevel"));
        // Each label is found as a child of its button, where Button puts it; the null-forgiving
        // marks rely on that. The four power buttons above keep the empty captions they were made
        // with.
        var (galleryText, coinsText, levelsText) = (gallery.Node.GetBelow<Label>()!, coins.Node.GetBelow<Label>()!, levels.Node.GetBelow<Label>()!);
        (galleryText.Text, coinsText.Text, levelsText.Text) = ("gallery", "shop", "hold: levels");
        var powers = Column(
            Row(rewind.Node, remove.Node, remove2.Node, upgrade.Node).Spaced(6).Node,
            Row(quit.Node, gallery.Node, coins.Node, levels.Node).Spaced(6).Node).Spaced(6).Named("Powers");
        var (confirm, cancel) = (Button("btn_confirm", "confirm", new Color(0.2f, 0.55f, 0.3f), 150, 50), Button("btn_confirm_cancel", "cancel", ActionColour, 150, 50));
        // Stacked in the same place as the powers and hidden at first. The page gets both nodes,
        // as go_power and go_confirm, so that one can stand in for the other.
        var confirmPanel = Row(confirm.Node, cancel.Node).Spaced(12).Named("Confirm").Hidden();
        // Two rows of 50 and a gap of 6 make 106, inside the height of 126. The offset of 52 keeps
        // the strip clear of the corner button, which is 40 high and starts at 4.
        var page = AtEdge(Pivots.Bottom, Shaded("PowerPage", Stack(powers.Node, confirmPanel.Node).Node, new(PageWidth, 126)), 52).Node.Hidden();
        return new DebugTestUIController.PowerPage
        {
            parent = page,
            view = flow.tileView,
            go_power = powers.Node,
            btn_rewind = rewind,
            btn_remove = remove,
            btn_remove2 = remove2,
            btn_upgrade = upgrade,
            btn_quit = quit,
            btn_gallery = gallery,
            btn_coins = coins,
            btn_showLevel = levels,
            go_confirm = confirmPanel.Node,
            btn_confirm = confirm,
            btn_confirm_cancel = cancel,
        };

        static UIButtonColors Power(string name) => Button(name, "", SwitchColour, 140, 50);
    }

    /// <summary>The battle page on a layer of its own, below the settings page, which lives as long as the session.</summary>
    static Page_RTMX KeptBattlePage()
    {
        var page = BattlePage();
        // One below the overlay's depth, so that the settings page and the corner button stay
        // above this page.
        var layer = Kit.OnLayer((Layer)(Depth - 1), page.Node);
        layer.Node.Name = "BattlePage";
        // Keeps the layer, and the page with it, when the theme's scene goes. Build then looks for
        // the page in Page_RTMX.Instance before it makes another.
        SceneTree.KeepAlive(layer.Node);
        return page;
    }

    /// <summary>The session's buttons, the three fields, the log or the information, and the seated players.</summary>
    static Page_RTMX BattlePage()
    {
        // Each name is caption and dictionary key at once, so rewording one means changing its
        // lookup below too, or the indexer throws KeyNotFoundException. A name used twice makes
        // ToDictionary throw.
        var names = new[] { "public", "list", "host private", "join private", "start", "disconnect", "send", "name", "log", "info", "clear", "rejoin", "leave", "reconnect", "lost", "hide" };
        var buttons = names.ToDictionary(name => name, name => Button("btn_" + name.Replace(' ', '_'), name, SwitchColour, 148, 38));
        var (code, chat, name) = (Kit.TextField(150, 40).Named("Code"), Kit.TextField(250, 40).Named("Chat"), Kit.TextField(190, 40).Named("Name"));
        foreach (var field in new[] { code, chat, name })
            field.Label.FontSize = 18;
        code.Placeholder = "room code";
        chat.Placeholder = "chat";
        var (log, info) = (Lines(), Lines());
        var (ownName, character) = (Kit.Text(size: 18).Tinted(Color.White).Within(290).Says(""), Kit.Text(size: 18).Tinted(Palette.Lemon).Within(290).Says(""));
        var players = Kit.Grid(4, 150, 30).Named("Players");
        // The session's lines come in dark and grey colours of their own, which read on a light ground.
        var ground = new Node("Ground").Add(new ColorBlock { Color = new(0.86f, 0.88f, 0.92f), Size = new(PageWidth - 20, 200) });
        var logPanel = Group(ground.Node, log.Node).Sized(PageWidth - 20, 200).Named("Log");
        // The information has no light ground behind it, as the log has, and lies straight on the
        // dark shade, so its text is made white.
        info.Color = Color.White;
        var infoPanel = Group(info.Node).Sized(PageWidth - 20, 200).Named("Info").Hidden();
        var content = Column(
            Kit.Grid(4, 152, 42, buttons.Values.Select(button => button.Node)).Named("Buttons").Node,
            Row(code.Node, chat.Node, name.Node).Spaced(8).Node,
            Row(ownName.Node, character.Node).Spaced(10).Node,
            Stack(logPanel.Node, infoPanel.Node).Node,
            players.Node).Spaced(8);
        // A veil over the game behind the page, which the hide button puts up and takes down.
        var veil = new Node("Veil").Add(new ColorBlock { Color = new(0, 0, 0, 0.6f), Size = new(Screen.DesignWidth, Screen.DesignHeight), VeilsMargins = true }).Node;
        // The height adds up the five parts of the column: 168 for four rows of buttons, 40 for
        // the fields, 22 for the names, 200 for the log and 30 for the players, with 32 for the
        // four gaps and 24 over, 516 in all. More than 16 buttons would need a fifth row and
        // another 42.
        var page = Group(veil, AtEdge(Pivots.Top, Shaded("BattlePage", content.Node, new(PageWidth, 4 * 42 + 40 + 22 + 200 + 30 + 4 * 8 + 24)), 4).Node);
        // Hides the outer group, and so the veil and the panel together; neither is hidden on its
        // own.
        page.Node.Hidden();
        return page.Node.Add(new Page_RTMX
        {
            parent = page.Node,
            go_hide = veil,
            btn_public = buttons["public"],
            btn_list = buttons["list"],
            btn_host_private = buttons["host private"],
            btn_join_private = buttons["join private"],
            btn_start = buttons["start"],
            btn_disconnect = buttons["disconnect"],
            btn_send = buttons["send"],
            btn_name = buttons["name"],
            btn_log = buttons["log"],
            btn_info = buttons["info"],
            btn_clear = buttons["clear"],
            btn_rejoin = buttons["rejoin"],
            btn_leave = buttons["leave"],
            btn_reconnect = buttons["reconnect"],
            btn_lost = buttons["lost"],
            btn_hide = buttons["hide"],
            input_code = code,
            input_chat = chat,
            input_name = name,
            go_log = logPanel.Node,
            lbl_log = log,
            lbl_name = ownName,
            grid = players.Node,
            item_player = (player, colour) => Kit.Text(size: 18).Says(player).Tinted(colour).Within(146).Node,
            go_info = infoPanel.Node,
            lbl_info = info,
            lbl_char = character,
        });

        static Label Lines() => Kit.Text(size: 15).Within(PageWidth - 30, 12).LeftAligned().Says("");
    }

    /// <summary>The frame-time labels over the figures of the last frame, along the foot of the screen.</summary>
    static Node Statistics(out DebugTestUIController.FPSPage fps)
    {
        // One list serves both the fps page and the strip, so the labels that the page writes are
        // the ones on screen. Ten of 50 with nine gaps of 8 take 572 of the 620.
        var labels = Enumerable.Range(0, 10).Select(i => Kit.Text(size: 18).Says("").Within(50).Named($"Frame{i}")).ToList();
        fps = new DebugTestUIController.FPSPage { lbl_deltaTime = labels };
        var figures = Kit.Text(size: 16).Tinted(Color.White).Within(PageWidth - 20, 3).LeftAligned();
        // Sits on the label's own node, so it is hidden and removed together with the text it is
        // given.
        figures.Node.Add(new StatisticsLine { lbl = figures });
        var strip = Column(Row(labels.Select(label => label.Node)).Spaced(8).Node, figures.Node).Spaced(4);
        return AtEdge(Pivots.Bottom, Shaded("Statistics", strip.Node, new(PageWidth, 110)), 52).Node;
    }

    /// <summary>Content over a dark shade of a given size, which takes the presses that miss the content.</summary>
    static Node Shaded(string name, Node content, Vector2 size, Color? colour = null)
    {
        // Without a colour of its own, a panel gets the common Shade. The block has the same size
        // as the stack around it, so the area that takes presses matches the panel that is seen.
        var shade = new Node("Shade").Add(new ColorBlock { Color = colour ?? Shade, Size = size });
        shade.Node.Add(new HitArea());
        // The shade is passed first and the content second, so the content lies on top and its
        // buttons are not covered.
        return Stack(shade.Node, content).Sized(size.X, size.Y).Named(name).Node;
    }

    /// <summary>
    /// Makes a new row at each call, and is handed to the settings page as its item function. The
    /// parts add up to 180 + 60 + 180 + 80 + 60 and four gaps of 8, 592 in all, just inside the
    /// grid's cell of 600.
    /// </summary>
    static DebugUISliderItem SliderRow()
    {
        var name = Kit.Text(size: 15).Tinted(Color.White).Within(180, 2).LeftAligned();
        var (from, exact, to) = (Field(60), Field(80), Field(60));
        var slider = Kit.Slider(180);
        var row = Row(name.Node, from.Node, slider.Node, exact.Node, to.Node).Spaced(8).Named("SliderRow");
        return row.Node.Add(new DebugUISliderItem { lbl_name = name, input_from = from, input_exact = exact, input_to = to, slider = slider });

        static TextField Field(float width) => Kit.TextField(width, 40).With(field => field.Label.FontSize = 18);
    }

    /// <summary>
    /// Sized for the row on the settings page: five buttons of 118 with four gaps of 4 take 606 of
    /// the 620.
    /// </summary>
    static UIButtonColors Action(string name, string text) => Button(name, text, ActionColour, 118, 44);

    /// <summary>
    /// Puts the label on a child node, and the block, the hit area and the button on the node
    /// itself. Callers place the result by its Node, and PowerPage relies on the label being below
    /// it.
    /// </summary>
    static UIButtonColors Button(string name, string text, Color colour, float width, float height)
    {
        var label = Kit.Text(size: 17).Says(text).Tinted(Color.White).Within(width - 10, 2);
        var node = new Node(name, label.Node);
        node.Add(new ColorBlock { Color = colour, Size = new(width, height) });
        node.Add(new HitArea());
        return node.Add(new UIButtonColors());
    }

    static Node PingPong(string name, Color colour, Vector2[] places)
    {
        // ToList makes the stops once. They are used both as children and as the animation's list,
        // and a lazy query would give the animation a second set of nodes that hang nowhere in the
        // tree.
        var stops = places.Select((place, i) => new Node($"Stop{i}").At(place.X, place.Y)).ToList();
        var mover = new Node("Mover").Add(new ColorBlock { Color = colour, Size = new(24, 24) });
        var node = new Node(name, [.. stops, mover.Node]);
        // The stops are siblings of the mover and not its children, so they stay where they are
        // while it travels between them.
        mover.Node.Add(new TestAnimObj { l_trans = stops });
        return node;
    }
}
