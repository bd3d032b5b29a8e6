/*
 * Builds the theme page: a sideways carousel with one card per theme, a panel of details and
 * actions, and a row of board sizes beside a button for buying all themes. Build gets the pieces
 * from Card, Buttons, BoardSize and Sale, lays them out, and passes the same objects to
 * ThemeComponent2. Buttons does likewise for ThemeComponent_Btn, building the controls for a
 * theme's different states together, so that the component can reach each of them through its
 * fields.
 */
namespace Landwright.Scenes;

static class ThemesLayout
{
    const float PanelWidth = 580;

    public static ThemeComponent2 Build()
    {
        var title = Kit.Title();
        var close = Kit.CloseButton();
        var previous = Kit.RoundButton(Icons.Left);
        var next = Kit.RoundButton(Icons.Right);
        var free = Kit.Badge(Kit.Text(Texts.Free, Size.Heading).Within(240), Tone.Go).Turned(-10);
        var sparkles = Kit.Sparkles(220);

        // As many columns as themes gives a single row, with cells a full page wide so that the
        // carousel centres on one card at a time. A theme added to l_themes after this has run
        // gets no card.
        var cards = Kit.Grid(ThemeComponent2.l_themes.Count, Size.PageWidth, 330, ThemeComponent2.l_themes.Select(Card));
        // Pinned to the list and not placed among its cards, these stay still while the cards
        // scroll.
        var inFront = new Node("Controls", previous.At(-262, 0), next.At(262, 0), free.At(176, 140), sparkles).Add(new UIPanel());
        var list = Kit.List(Size.PageWidth + 28, 330, cards, out var scroll, ScrollAxis.Horizontal).Pinned(inFront, Pivots.Centre);

        var buttons = Buttons();
        List<BoardSizeButton> sizes = [BoardSize(4, Icons.Board4), BoardSize(5, Icons.Board5), BoardSize(6, Icons.Board6)];
        var sizeRow = Row(sizes.Select(size => size.Button.Node)).Spaced(14);
        var allPrice = Kit.Title(size: Size.Body).Within(200);
        var allSale = Sale();
        var all = Kit.Button(Column(Kit.Title("all_themes", Size.Label).Within(210), allPrice).Spaced(0), Tone.Special, 250, 92)
            .Pinned(allSale, Pivots.TopRight, -50);

        var page = Kit.Page(title, close, list, buttons, Row(sizeRow, all).Spaced(22)).Animated("updateThemeOpen", Motion.Pulse(buttons, 1.03f));
        // The clip names come from the size, as in "shake_5x5" with a plain letter x. The button's
        // label uses the sign × instead, so the one text cannot serve to look up the other.
        foreach (var size in sizes)
            page.Animated($"shake_{size.Size}x{size.Size}", Motion.Shake(size.Button));
        return page.ShownBy(new ThemeComponent2
        {
            lbl_title = title,
            scroll = scroll,
            carousel = scroll.Node.Add(new CentreOnChild { List = cards }),
            btnset = buttons,
            btn_back = close,
            btn_prev = previous,
            btn_next = next,
            btn_buyAll = all,
            lbl_buyAll = allPrice,
            go_saleAll = allSale,
            go_free = free,
            go_expandboard = sizeRow,
            boardSizes = sizes,
            ps_unlock = sparkles,
        });
    }

    /// <summary>
    /// The empty space keeps the cell a full page wide although the picture is only 416 across.
    /// Both picture names are made from the theme's key, so "US" needs "card_US" and "flag_US".
    /// </summary>
    static Node Card(string theme) =>
        Stack(Space(Size.PageWidth, 330), Kit.Picture($"card_{theme}", 416, 320).Pinned(Kit.Picture($"flag_{theme}").Turned(8), Pivots.TopLeft, 20, -22));

    static ThemeComponent_Btn Buttons()
    {
        var name = Kit.Text(size: Size.Title - 6);
        var description = Kit.Body(lines: 2).Within(Size.Wide, 2).Sized(height: 66);
        var soon = Kit.Amount(Icons.Clock, Kit.Heading("theme_soon"));
        var bought = Kit.Amount(Icons.Tick, Kit.Heading(Texts.Owned));
        var select = Kit.Button(Texts.Play, width: 250);

        // A badge is one node with one place in the tree, so each of the two buttons needs its
        // own.
        var (storeSale, gemSale) = (Sale(), Sale());
        var store = Kit.Button(width: 150).Pinned(storeSale, Pivots.Top, y: 6);
        var gems = Kit.PriceButton(Icons.Gem, 210).With(button => button.Tone = Tone.Neutral).Pinned(gemSale, Pivots.Top, y: 6);
        var tickets = Kit.PriceButton(Icons.Ticket, 160).With(button => button.Tone = Tone.Neutral);
        var buy = Row(store, gems, tickets).Spaced(10);

        var bonus = Kit.Number(Size.Body);
        var explanation = Group(Kit.Bubble(Pivots.Bottom, Kit.Text("theme_upgrade_desc", 20).Within(170, 4)));
        var info = Kit.Pressable(Kit.Card(Surface.VioletCard, Kit.Amount(Icons.Gem, bonus))).Pinned(explanation, Pivots.Top, y: 76);
        var upgrade = Kit.PriceButton(Icons.Ticket, 150).With(button => button.Tone = Tone.Special).Pinned(Kit.Icon(Icons.Upgrade, 44), Pivots.TopRight, -8, -4);
        var top = Kit.Badge("theme_max_level");
        var sparkles = Kit.Sparkles();
        var upgrading = Row(info, upgrade, top).Spaced(10).Pinned(sparkles, Pivots.Centre);

        // The row holds the controls of the different states side by side, and its fixed height of
        // 96 keeps the panel from changing height when some of them are hidden.
        var panel = Kit.Panel(name, description, Row(soon, bought, buy, upgrading, select).Sized(height: 96)).Sized(PanelWidth).Node;
        return panel.Add(new ThemeComponent_Btn
        {
            lbl_theme = name,
            lbl_theme_desc = description,
            go_soon = soon,
            go_bought = bought,
            btn_select = select,
            anim = panel.Animations().Add("showMergeDesc", Motion.Scale(explanation, 0, 1).Eased(Ease.Overshoot)),
            go_buy = buy,
            btn_iap = store,
            btn_coin = gems,
            btn_ticket = tickets,
            lbl_iap = store.Label,
            lbl_coin = gems.Label,
            lbl_ticket = tickets.Label,
            go_sale = storeSale,
            go_sale_coin = gemSale,
            go_upgrade = upgrading,
            go_max_level = top,
            btn_UpgradeTheme = upgrade,
            btn_UpgradeThemeInfo = info,
            label_UpgradeThemeCountNeed = upgrade.Label,
            label_UPgradeThemeGem = bonus,
            ps_upgraded = sparkles,
            upgradeRecycle = sparkles.Node.Add(new AutoRecycleVfx()),
        });
    }

    static BoardSizeButton BoardSize(int size, string icon)
    {
        // Both marks are pinned to the same corner, so they would cover each other if shown
        // together.
        var (locked, inUse) = (Kit.Icon(Icons.Lock, 38), Kit.Icon(Icons.Tick, 38));
        var button = Kit.IconButton(icon, size: 92)
            .Pinned(Kit.Title(size: Size.Label).Says($"{size}×{size}"), Pivots.Bottom, y: 4)
            .Pinned(locked, Pivots.TopRight, -6, -6).Pinned(inUse, Pivots.TopRight, -6, -6);
        return new BoardSizeButton(size, button, locked, inUse);
    }

    /// <summary>
    /// The badge starts without words; its label is kept in lbl_sale so that they can be set later.
    /// </summary>
    static SaleBadge Sale()
    {
        var words = Kit.Text(size: Size.Caption);
        return Kit.Badge(words).Node.Add(new SaleBadge { lbl_sale = words });
    }
}
