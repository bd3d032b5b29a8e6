/*
 * Builds the skin screen and gives its parts to one MPComponent_Skin. Build sets the character's
 * header over a scrolling grid, with one place at the bottom for unlock, refill or next. It
 * borrows the heart row, sparks, price button and sale badge from CharacterLayout, so both screens
 * change together. SkinButton is handed over as a template and makes one tile, with its own ways
 * to pay.
 */
namespace Landwright.Scenes;

/// <summary>The skin screen: the character in the chosen skin, a button for each skin, and the way on to the match.</summary>
static class SkinLayout
{
    public static MPComponent_Skin Build()
    {
        var close = Kit.CloseButton();
        var picture = Kit.Picture(Icons.Question, 260, 260);
        var icon = Kit.Picture(Icons.Question, 48, 48);
        var name = Kit.Heading().Within(300);
        var level = Kit.Title(size: Size.Heading).Says("1");
        var exp = Kit.ProgressBar(220, height: 26);
        var levelGroup = Row(Kit.Text("mp_char_level").Within(120), level, exp).Spaced(8);
        // The row and its sprites come from one call, so the sparks below attach to the very
        // hearts on show.
        var hearts = CharacterLayout.HeartRow(Icons.Heart);
        // The clock is pinned to the text and hangs out to its left, so it hides with the text.
        // The wide gap of 34 in the next row makes room for it.
        var recharge = Kit.Text(size: Size.Label).Pinned(Kit.Icon(Icons.Clock, 30), Pivots.Left, -22);
        var energy = Row(hearts.Row, recharge).Spaced(34);
        var sparks = hearts.Hearts.Select(CharacterLayout.Sparks).ToList();
        var header = Column(Kit.Showcase(picture, 270), Row(icon, name).Spaced(8), levelGroup, energy).Spaced(6);

        var grid = Kit.Grid(4, 132, 190);
        // The grid is given to the component for adding tiles, and the scroll for moving the list,
        // so both are kept.
        var list = Kit.List(Size.Wide, 200, grid.Node, out var scroll);

        var (unlock, unlockPrice) = CharacterLayout.PriceButton(Texts.Unlock, Tone.Prize);
        var (sale, saleWords, saleTime) = CharacterLayout.Sale();
        // Each of the three blocks wraps its button in a node that can be switched without
        // touching the button itself.
        var unlockBlock = Stack(unlock.Pinned(sale, Pivots.TopRight, -30));
        var refill = Kit.WatchButton("mp_refill", Size.Full - 60, 84);
        var energyBlock = Stack(refill);
        // Made apart from the button because the component sets these words through lbl_next.
        var nextWords = Kit.Title(size: 40).Within(300);
        var next = Kit.Button(nextWords, Tone.Go, Size.Full - 60, 96);
        var nextBlock = Stack(next);
        // Two emitters in the same spot, so that unlocking a skin and unlocking a character can
        // each have their own burst.
        var skinSparks = Kit.Sparkles(140);
        var charSparks = Kit.Sparkles(140);

        var tutorialBubble = Kit.Bubble(Pivots.Bottom, Kit.Text("mp_tut_skin", Size.Body).Within(420, 4));
        // Unlike the character screen's tutorial, this one has a single page and is left by its
        // button, not by a tap on the dim.
        var tutorialGo = Kit.Button(Texts.Ok, width: Size.Half);
        var dim = Kit.Dim();
        // A panel of its own, so that it lies over the skin buttons, which are made after it.
        var tutorial = new Node("Tutorial", dim.Node, Column(tutorialBubble, tutorialGo).Spaced(16).At(0, -120).Node);
        tutorial.Add(new UIPanel());
        var tutorialAnimation = tutorial.Animations()
            .Add("Tutorial_1", Motion.FadeIn(tutorial), Motion.PopIn(tutorialBubble))
            .Add("Tutorial_End", Motion.FadeOut(tutorial));

        // The bottom stack has a fixed height of 100, so the list above stays put whichever block
        // is shown.
        var page = Kit.Page("mp_skin_title", close, header.Pinned(skinSparks, Pivots.Centre).Pinned(charSparks, Pivots.Centre), list,
                Stack(unlockBlock, energyBlock, nextBlock).Sized(Size.Wide, 100))
            .With(tutorial)
            .Animated("changeChar", Motion.Pulse(picture))
            .Animated("unlockSkin", Motion.Stamp(picture));

        // SkinButton goes in as a method, so the template can build a separate tile for each skin.
        return page.ShownBy(new MPComponent_Skin
        {
            tex_char_icon = icon,
            go_char_lv = levelGroup,
            sld_char_exp = exp,
            lbl_char_lv = level,
            lbl_char = name,
            tex_char = picture,
            btn_template = new Template<MPComponent_Skin_Btn>(SkinButton),
            grid_char_btn = grid.Node,
            panel_char_btn = scroll,
            go_char_unlock = unlockBlock,
            btn_char_unlock = unlock,
            unlock_price = unlockPrice,
            go_char_unlock_sale = sale,
            lbl_char_unlock_sale = saleWords,
            lbl_char_unlock_sale_time = saleTime,
            go_char_energy = energyBlock,
            btn_char_energy_refill = refill,
            go_char_energy_left = energy,
            l_char_energy_left = hearts.Hearts,
            lbl_char_energy_left = recharge,
            go_next = nextBlock,
            btn_next = next,
            lbl_next = nextWords,
            btn_back = close,
            ps_refill = sparks,
            ps_unlock_char = charSparks,
            ps_unlock_skin = skinSparks,
            twn_tut = tutorial,
            tut_anim = tutorialAnimation,
            btn_tut = tutorialGo,
        }, "MP_Skin");
    }

    /// <summary>
    /// Makes one tile: the picture to select on top, the way to pay beneath it.
    /// </summary>
    static MPComponent_Skin_Btn SkinButton()
    {
        var picture = Kit.Picture(Icons.Question, 96, 96);
        // Lies behind the 96 picture, so an edge of 10 shows round the chosen skin.
        var selected = Kit.Shape(Shapes.Disc, Palette.Lemon, 116);
        var select = Kit.Pressable(Stack(selected, picture).Sized(116, 116));

        var storePrice = Kit.Title(size: Size.Caption).Within(100);
        var buy = Kit.Button(storePrice, Tone.Prize, 120, 56);
        var coinPrice = Kit.Title(size: Size.Caption).Within(70);
        var buyCoins = Kit.Button(Row(Kit.Icon(Icons.Coin, 26), coinPrice).Spaced(2), Tone.Prize, 120, 56);
        var adsLeft = Kit.Title(size: Size.Caption).Within(60);
        var ad = Kit.Button(Row(Kit.Icon(Icons.Video, 28), adsLeft).Spaced(4), Tone.Special, 120, 56);
        // Each way to pay has its own holder and all three share one place. The component can thus
        // pick one, or hide buyGroup to remove them together.
        var (storeGroup, coinGroup, adGroup) = (Stack(buy), Stack(buyCoins), Stack(ad));
        var buyGroup = Stack(storeGroup, coinGroup, adGroup);

        var discount = Kit.Text(size: Size.Caption);
        var discountGroup = Kit.Badge(discount);
        var coinSale = Kit.Icon(Icons.Coin, 28);
        var saleTime = Kit.Text(size: 15);
        // Built here and not with Sale, because a discount badge and a coin icon take turns in one
        // place. The time is pinned to their stack, so it appears under either.
        var sale = Stack(discountGroup, coinSale).Pinned(saleTime, Pivots.Bottom, y: -14);

        // The holder keeps its 58 of height even when buyGroup is hidden, so pictures stay level
        // along a row. The tile comes to 116 + 6 + 58 = 180, inside the grid's 190.
        var node = Column(select.Pinned(sale, Pivots.TopRight, -2, -2), Stack(buyGroup).Sized(120, 58)).Spaced(6).Sized(126).Node;
        return node.Add(new MPComponent_Skin_Btn
        {
            tex_char = picture,
            go_buy = buyGroup,
            go_buy_IAP = storeGroup,
            lbl_buy_IAP = storePrice,
            go_buy_mpCoin = coinGroup,
            lbl_buy_mpCoin = coinPrice,
            go_watch_AD = adGroup,
            lbl_AD_remaining = adsLeft,
            go_sale = sale,
            go_sale_discount = discountGroup,
            lbl_sale = discount,
            go_sale_mpcoin = coinSale,
            lbl_sale_time = saleTime,
            go_selected = selected,
            btn_select = select,
            btn_buy = buy,
            btn_buy_coin = buyCoins,
            btn_ad = ad,
        });
    }
}
