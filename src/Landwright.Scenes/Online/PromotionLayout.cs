/*
 * Builds the cross-promotion panel, which slides up from the foot of the screen, and a separate
 * floating bubble. Build makes the slots, tabs and buttons, groups them into a bar, a tab row and
 * two pages, and gives them all to CrossPromotionViewController, which shows and moves them. Three
 * empty Stop nodes mark the heights between which the page travels. Most groups start hidden, so
 * the controller has to show what it needs.
 */
namespace Landwright.Scenes;

/// <summary>The panel of the publisher's other applications. It is laid out from its top edge, which slides.</summary>
static class PromotionLayout
{
    const float Width = 600;
    const float BarHeight = 140;
    const float PageHeight = 880;
    /// <summary>
    /// The bottom edge of the design screen, as heights are counted upwards from its centre. The
    /// stops are measured from here.
    /// </summary>
    const float Foot = -Screen.DesignHeight / 2;

    /// <summary>The screen components by which views call the panel up.</summary>
    public static Node BuildCallers() => new("Promotion callers",
        new Node(nameof(CPComponent)).Add(new CPComponent()),
        new Node(nameof(CPQuitComponent)).Add(new CPQuitComponent()));

    public static Node Build()
    {
        // The bar holds one larger slot and four smaller ones. The banner page has three slots and
        // the icon page nine, in three columns.
        List<CrossPromotionGenericBtn> features = Slots(1, 104, 104), normals = Slots(4, 88, 88);
        List<CrossPromotionGenericBtn> banners = Slots(3, 520, 180), icons = Slots(9, 150, 150);
        List<CrossPromotionCategoryBtn> tabs = [Tab(CrossPromotionCategoryType.Feature), Tab(CrossPromotionCategoryType.Games)];
        var previous = Control(Kit.IconButton(Icons.Left), CrossPromotionViewBtnType.PreviousPage);
        var next = Control(Kit.IconButton(Icons.Right), CrossPromotionViewBtnType.NextPage);
        var toggle = Kit.RoundButton(Icons.Down);
        var bannerTable = Kit.Table(Nodes(banners));
        var quitSet = Row(
            Control(Kit.Button(Texts.Quit, Tone.Stop, 240), CrossPromotionViewBtnType.QuitApp),
            Control(Kit.Button(Texts.Continue, width: 240), CrossPromotionViewBtnType.StayApp));

        // The heights below are negative because they run down from the page's top edge. The bar
        // and the tab row lie almost on the same spot, so they would overlap if both were shown.
        var bar = Row(Nodes([.. features, .. normals])).At(0, -82).Hidden();
        var tabRow = Row(tabs.Select(tab => tab.Node)).At(0, -88).Hidden();
        var featurePage = Group(bannerTable.At(0, -150), quitSet.At(0, -810)).Hidden();
        var iconPage = Group(Kit.Grid(3, 180, 180, Nodes(icons)).At(0, -430), Row(previous, next).Spaced(60).At(0, -790)).Hidden();
        var page = Group(Backing(), bar, tabRow, featurePage, iconPage, Control(toggle, CrossPromotionViewBtnType.ToggleCP).At(250, 0));

        // The dim is set clear after its fade is made, so showing the root does not by itself
        // darken the scene; the tc_bg tween does that.
        var dim = Kit.Dim();
        var darken = Motion.FadeIn(dim).Tween<TweenAlpha>();
        dim.Alpha = 0;
        // The page starts 60 below the foot of the screen, at the same height as the hidden stop,
        // so the first slide begins from where the page already is.
        var root = Kit.OnLayer(Layer.Counters, dim, page.At(0, Foot - 60)).Hidden();
        var bubble = Slot(96, 96).At(250, -250).Hidden();
        // Heights of the page's top edge: hidden lies 60 under the foot, small shows 140 + 10 =
        // 150 of the page, and full shows 880.
        var (hidden, small, full) = (Stop(Foot - 60), Stop(Foot + BarHeight + 10), Stop(Foot + PageHeight));

        var node = new Node("Promotion", root, Kit.OnLayer(Layer.Counters, bubble), hidden, small, full);
        var panel = node.Add(new CrossPromotionViewController
        {
            go_cpRoot = root,
            go_botCPBtnList = bar,
            go_categoryList = tabRow,
            go_fullPageBanner = featurePage,
            go_fullPageIcon = iconPage,
            go_quitAppBtnSet = quitSet,
            go_openCPIcon = toggle.Icon,
            tt_page = page.Node.Add(new TweenTransform { Enabled = false, animationCurve = Ease.CubicOut }),
            tc_bg = darken,
            tran_hide = hidden,
            tran_start = small,
            tran_end = full,
            btn_previousPage = previous,
            btn_nextPage = next,
            list_crossPromotionCategoryBtn = tabs,
            list_bot_crossPromotionFeatureBtn = features,
            list_bot_crossPromotionBtn = normals,
            list_fullPage_Banner = banners,
            list_fullPage_crossPromotionBtn = icons,
            uiTable_fullPageBanner = bannerTable,
            btn_bubble = bubble,
            twn_bubble = bubble.Node.Animations().Add("Float", Motion.Hop(bubble).Lasting(1.6f).Looping()),
        });
        // Set after the initializer because the lambda needs the finished panel. HasEntries is
        // read at each call, so entries that arrive later count.
        panel.externalActivateCPPanelConstraint = () => panel.HasEntries;
        return panel;
    }

    /// <summary>
    /// An empty node that only marks a height for the page's tween.
    /// </summary>
    static Node Stop(float y) => new Node("Stop").At(0, y);

    static IEnumerable<Node> Nodes(IEnumerable<CrossPromotionGenericBtn> slots) => slots.Select(slot => slot.Node);

    /// <summary>
    /// The backing is 880 + 80 = 960 tall and its centre is at -480, which puts its top edge at 0,
    /// the line from which the page is laid out. At the full stop its lower 80 hang below the
    /// screen. The hit area makes the whole backing take presses.
    /// </summary>
    static Node Backing()
    {
        var backing = Stack().Sized(Width, PageHeight + 80).On(Surface.Panel).At(0, -(PageHeight + 80) / 2);
        backing.Node.Add(new HitArea());
        return backing;
    }

    static List<CrossPromotionGenericBtn> Slots(int count, float width, float height) =>
        [.. Enumerable.Range(0, count).Select(_ => Slot(width, height))];

    /// <summary>
    /// The spinner is stacked before the picture, so a loaded picture covers it. The picture is 12
    /// smaller than the card each way, which leaves a rim of 6.
    /// </summary>
    static CrossPromotionGenericBtn Slot(float width, float height)
    {
        var picture = Kit.Picture("", width - 12, height - 12);
        var spinner = Kit.Spinner(40).Tinted(Palette.Tan);
        var badge = Kit.Picture("CP_ui_text_new");
        var installed = Kit.Icon(Icons.Tick, 34);
        var card = Stack(spinner, picture).Sized(width, height).On(Surface.Card)
            .Pinned(badge, Pivots.TopRight, -10, -8)
            .Pinned(installed, Pivots.BottomRight, -10, 10);
        card.Node.Add(new HitArea());
        return card.Node.Add(new CrossPromotionGenericBtn
        {
            uit_icon = picture,
            rotate = spinner,
            uis_notification = badge,
            uis_installedIcon = installed,
        });
    }

    /// <summary>
    /// Puts the component on the button's own node, with the action as its type, and returns the
    /// component. Callers can still lay it out, as it stands for that node.
    /// </summary>
    static CrossPromotionViewBtn Control(Button button, CrossPromotionViewBtnType type) =>
        button.Detached().Node.Add(new CrossPromotionViewBtn { crossPromotionViewBtnType = type });

    /// <summary>
    /// The text key comes from the enum's name, so Feature reads promotion_feature; renaming a
    /// value changes the key. The two faces are the button looks for a chosen and an unchosen tab.
    /// </summary>
    static CrossPromotionCategoryBtn Tab(CrossPromotionCategoryType category)
    {
        var button = Kit.Button($"promotion_{category.ToString().ToLowerInvariant()}", Tone.Neutral, 230, 68).Detached();
        return button.Node.Add(new CrossPromotionCategoryBtn
        {
            type = category,
            uis_categoryIcon = button.Face,
            s_on = Tone.Prize.Face,
            s_off = Tone.Neutral.Face,
        });
    }
}
