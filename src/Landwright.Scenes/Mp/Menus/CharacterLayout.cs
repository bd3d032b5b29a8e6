/*
 * Builds the character screen and gives its parts to one MPComponent_Char. Build arranges the
 * header, actions, skill card and character grids into a page, then passes the same objects to the
 * component's fields, so a part replaced in the tree must be replaced there too. PriceButton,
 * Sale, HeartRow and Sparks also serve SkinLayout, so a change to them shows on both screens.
 * SkillItem makes the one skill card, CharButton is handed over as a template for the grids, and
 * Tutorial makes the overlay. States that exclude one another are stacked in one place, each under
 * a node of its own that can be switched.
 */
namespace Landwright.Scenes;

/// <summary>The character screen: the chosen one's picture, level and skill, one action, and a button for each character.</summary>
static class CharacterLayout
{
    /// <summary>
    /// Sets the length of each heart row, and so of the energy and spark lists on this screen and
    /// the skin screen.
    /// </summary>
    const int Hearts = 3;

    public static MPComponent_Char Build()
    {
        var close = Kit.CloseButton();
        var portrait = Kit.Picture(Icons.Question, 124, 124);
        var icon = Kit.Picture(Icons.Question, 48, 48);
        var name = Kit.Heading().Within(250);
        var level = Kit.Title(size: Size.Heading).Says("1");
        var exp = Kit.ProgressBar(250, height: 26);
        var header = Row(Kit.Showcase(portrait, 132),
            Column(Row(icon, name).Spaced(8), Row(Kit.Text("mp_char_level").Within(120), level).Spaced(8), exp).Spaced(8)).Spaced(8);

        // The sale badge is pinned to the button inside levelBlock, so switching the block off
        // takes button, price and badge together. The unlock block below is made the same way.
        var (levelUp, levelUpPrice) = PriceButton("mp_level_up", Tone.Go);
        var (levelSale, levelSaleWords, levelSaleTime) = Sale();
        var levelBlock = Stack(levelUp.Pinned(levelSale, Pivots.TopRight, -30));
        var (unlock, unlockPrice) = PriceButton(Texts.Unlock, Tone.Prize);
        var (unlockSale, unlockSaleWords, unlockSaleTime) = Sale();
        var unlockBlock = Stack(unlock.Pinned(unlockSale, Pivots.TopRight, -30));

        // One row for each energy state, stacked later in the same 200 by 70 space. The full and
        // used rows hand their hearts to the component one by one; the empty row is only shown or
        // hidden whole.
        var full = HeartRow(Icons.Heart);
        var used = HeartRow(Icons.Heart);
        var empty = HeartRow(Icons.EmptyHeart);
        var usedRecharge = Kit.Text(size: Size.Label);
        var emptyRecharge = Kit.Text(size: Size.Label);
        var fullGroup = Column(full.Row, Kit.Caption("mp_energy_full").Within(180)).Spaced(0);
        var usedGroup = Column(used.Row, Row(Kit.Icon(Icons.Clock, 26), usedRecharge).Spaced(4)).Spaced(0);
        var emptyGroup = Column(empty.Row, Row(Kit.Icon(Icons.Clock, 26), emptyRecharge).Spaced(4)).Spaced(0);
        var refill = Kit.WatchButton("mp_refill", 200, 64);
        var energyBlock = Row(Stack(fullGroup, usedGroup, emptyGroup).Sized(200, 70), refill).Spaced(20);
        // Emitter i sits on heart i, so a refill can sparkle on exactly the hearts it restores.
        // The full and used rows need separate sets because an emitter belongs to one heart.
        var bigSparks = full.Hearts.Select(heart => Sparks(heart)).ToList();
        var smallSparks = used.Hearts.Select(heart => Sparks(heart)).ToList();

        // The item, the list that holds it and a panel all go on the same node. That panel becomes
        // go_tut, which is distinct from the tutorial's own panel in p_tut.
        var skill = SkillItem();
        var skills = skill.Node.Add(new MPComponent_Char_Skill_List { l_items = [skill] });
        var lifted = skill.Node.Add(new UIPanel());

        // The grids start empty; their buttons come from btn_template. The captions for RU and UK
        // stand beside their grids, not over them, so both can be seen at once.
        var us = Kit.Grid(4, 104, 90);
        var ru = Kit.Grid(4, 104, 90);
        var uk = Kit.Grid(4, 104, 90);
        var ruSoon = Kit.Caption("comingSoon");
        var ukSoon = Kit.Caption("comingSoon");
        var rows = Kit.Card(Stack(us).Sized(430, 90), Row(Stack(ru).Sized(220, 90), ruSoon.Within(200)), Row(Stack(uk).Sized(220, 60), ukSoon.Within(200)))
            .Spaced(4).Sized(Size.Wide);

        var next = Kit.Button(Texts.Next, width: Size.Full);
        var levelSparks = Kit.Sparkles(120);
        var unlockSparks = Kit.Sparkles(120);
        // The fixed size gives the three blocks one place 84 high, so the skills and grids below
        // do not move when another block is shown.
        var actions = Stack(levelBlock, unlockBlock, energyBlock).Sized(Size.Wide, 84);

        var (tutorial, tutorialAnimation, tap) = Tutorial();
        // The clip names are the keys they are played by, so a renamed clip must be renamed where
        // it is played as well.
        var page = Kit.Page("mp_char_title", close, header.Pinned(levelSparks, Pivots.Left, 95).Pinned(unlockSparks, Pivots.Left, 95), actions, skills, rows, next)
            .With(tutorial)
            .Animated("changeChar", Motion.Pulse(portrait))
            .Animated("levelup", Motion.Hop(level), Motion.Pulse(portrait, 1.2f))
            .Animated("unlockChar", Motion.Stamp(portrait));

        // CharButton is passed as a method, not as a finished button, so the template can build a
        // separate one for each character.
        return page.ShownBy(new MPComponent_Char
        {
            tex_char = portrait,
            lbl_char_name = name,
            lbl_char_lvl = level,
            sld_char_exp = exp,
            tex_char_icon = icon,
            go_char_lvl_up = levelBlock,
            lvl_up_price = levelUpPrice,
            go_char_lvl_up_sale = levelSale,
            lbl_char_lvl_up_sale = levelSaleWords,
            lbl_char_lvl_up_sale_time = levelSaleTime,
            btn_char_lvlUp = levelUp,
            go_char_unlock = unlockBlock,
            btn_char_unlock = unlock,
            unlock_price = unlockPrice,
            go_char_unlock_sale = unlockSale,
            lbl_char_unlock_sale = unlockSaleWords,
            lbl_char_unlock_sale_time = unlockSaleTime,
            go_char_energy = energyBlock,
            btn_char_energy_refill = refill,
            go_char_energy_full = fullGroup,
            l_energy_full = full.Hearts,
            go_char_energy_used = usedGroup,
            lbl_char_energy_used_recharge = usedRecharge,
            l_energy_used = used.Hearts,
            go_char_energy_empty = emptyGroup,
            lbl_char_energy_empty_recharge = emptyRecharge,
            skills = skills,
            btn_template = new Template<MPComponent_Char_Btn>(CharButton),
            grid_char_btn_US = us.Node,
            grid_char_btn_RU = ru.Node,
            grid_char_btn_UK = uk.Node,
            lbl_char_btn_RU_soon = ruSoon,
            lbl_char_btn_UK_soon = ukSoon,
            btn_next = next,
            btn_back = close,
            ps_refill_big = bigSparks,
            ps_refill = smallSparks,
            ps_lvl = levelSparks,
            ps_unlock = unlockSparks,
            twn_tut = tutorial,
            tut_anim = tutorialAnimation,
            btn_tut = tap,
            p_tut = tutorial.Require<UIPanel>(),
            go_tut = lifted,
        }, "MP_Char");
    }

    /// <summary>A button with its words over a price in whichever currency applies.</summary>
    internal static (Button Button, PriceGroups Price) PriceButton(string key, Tone tone)
    {
        // The three groups lie on one another under the title, and PriceGroups pairs each with its
        // label so that one can be filled and shown. A gem or coin price takes 34 + 4 + 120 = 158
        // across with its icon, close to the 150 of a store price, which has none.
        var (store, gems, coins) = (Kit.Title(size: Size.Label), Kit.Title(size: Size.Label), Kit.Title(size: Size.Label));
        var storeGroup = Row(store.Within(150));
        var gemGroup = Row(Kit.Icon(Icons.Gem, 34), gems.Within(120)).Spaced(4);
        var coinGroup = Row(Kit.Icon(Icons.Coin, 34), coins.Within(120)).Spaced(4);
        var content = Column(Kit.Title(key, Size.Body).Within(300), Stack(storeGroup, gemGroup, coinGroup)).Spaced(0);
        var button = Kit.Button(content, tone, Size.Full - 60, 80);
        return (button, new PriceGroups(storeGroup, store, gemGroup, gems, coinGroup, coins));
    }

    /// <summary>
    /// The time hangs from the badge, so hiding Badge hides both texts. The labels are returned
    /// beside it because callers hand them to their component to be filled.
    /// </summary>
    internal static (Node Badge, Label Discount, Label Time) Sale()
    {
        var (discount, time) = (Kit.Text(size: Size.Caption), Kit.Text(size: 15));
        return (Kit.Badge(discount).Pinned(time, Pivots.Bottom, y: -14), discount, time);
    }

    /// <summary>
    /// ToList is needed here: the row and the returned list must hold the same sprites, and a lazy
    /// query would make new icons each time it was read.
    /// </summary>
    internal static (Node Row, List<Sprite> Hearts) HeartRow(string icon)
    {
        var hearts = Enumerable.Range(0, Hearts).Select(_ => Kit.Icon(icon, 44)).ToList();
        return (Row(hearts.Select(heart => heart.Node)).Spaced(2), hearts);
    }

    /// <summary>
    /// Parents the emitter to the heart, so it moves and is hidden with it.
    /// </summary>
    internal static ParticleEmitter Sparks(Sprite heart)
    {
        var sparks = Kit.Sparkles(30);
        heart.Node.AddChild(sparks.Node);
        return sparks;
    }

    /// <summary>
    /// Makes the skill card with its details folded away; the open button stays in the heading,
    /// while the shut and demo buttons are inside the details.
    /// </summary>
    static MPComponent_Char_Skill_Item SkillItem()
    {
        var name = Kit.Heading().Within(360);
        // Range takes a start and a count, so levels run from 1 to Levels inclusive. Each line
        // keeps its number in i_lvl, which the badge beside it prints.
        var lines = Enumerable.Range(1, MPComponent_Char_Skill_List.Levels)
            .Select(level => new MPComponent_Char_Skill_Item.LvlHighlight(level, Kit.Text(size: 16).Within(Size.Wide - 70, 2).LeftAligned()))
            .ToList();
        var open = Kit.RoundButton(Icons.Info, Tone.Neutral, 48);
        var shut = Kit.RoundButton(Icons.Up, Tone.Neutral, 40);
        var demo = Kit.Button(Texts.Watch, Tone.Special, 140, 56);
        var demoHolder = Row(demo);
        var details = Column([.. lines.Select(line => Row(Kit.Badge(Kit.Text(size: 16).Says($"{line.i_lvl}")), line.lbl).Spaced(8).Aligned(Pivots.Left).Node),
            Row(shut, demoHolder).Spaced(12).Node]).Spaced(2);
        // Starts closed. The shut and demo buttons are children of this column, so they stay out
        // of sight until the details are shown.
        details.Node.SetActive(false);
        var card = Kit.Card(Row(Kit.Icon(Icons.Bolt, 40), name, open).Spaced(8), details).Sized(Size.Wide);
        var node = card.Node;
        var animations = node.Animations()
            .Add("Details", Motion.FadeIn(details))
            .Add("Details_Active", Motion.Show(shut))
            .Add("Details_Close", Motion.FadeOut(details))
            .Add("Close", Motion.Fade(card, 1, 0.6f));
        return node.Add(new MPComponent_Char_Skill_Item
        {
            lbl_name = name,
            l_lvl_highlight_lbls = lines,
            anim = animations,
            twn_details = details,
            btn_demo = demo,
            btn_details = open,
            btn_details_close = shut,
        });
    }

    static MPComponent_Char_Btn CharButton()
    {
        var icon = Kit.Picture(Icons.Question, 72, 72);
        // Lies behind the picture and is 86 wide against its 72, which leaves an edge of 7 all
        // round to mark the chosen character.
        var selected = Kit.Shape(Shapes.Disc, Palette.Lemon, 86);
        var energy = Kit.Icon(Icons.EmptyHeart, 30);
        var locked = Kit.Icon(Icons.Lock, 34);
        var (sale, discount, time) = Sale();
        // Lock, heart and sale each get a corner of their own, so they can appear together without
        // covering one another.
        var button = Kit.Pressable(Stack(selected, icon).Sized(86, 86))
            .Pinned(locked, Pivots.BottomRight, -10, 10).Pinned(energy, Pivots.BottomLeft, 10, 10).Pinned(sale, Pivots.TopRight, -4, -4);
        return button.Node.Add(new MPComponent_Char_Btn
        {
            tex_icon = icon,
            btn_click = button,
            go_energyBubble = energy,
            go_lockBubble = locked,
            go_sale = sale,
            lbl_sale = discount,
            lbl_saleTimeLimit = time,
            go_selected = selected,
        });
    }

    /// <summary>Two pages over a dim that point at the skill; a tap turns them.</summary>
    static (Node Root, UITweenerAnimation Animation, HitArea Tap) Tutorial()
    {
        var dim = Kit.Dim();
        var first = Kit.Bubble(Pivots.Bottom, Kit.Text("mp_tut_char_1", Size.Body).Within(420, 4));
        var second = Kit.Bubble(Pivots.Bottom, Kit.Text("mp_tut_char_2", Size.Body).Within(420, 4));
        var hint = Kit.Caption("mp_tut_tap");
        // A panel of its own, so that it lies over the character buttons, which are made after it.
        var root = new Node("Tutorial", dim.Node, Stack(first, second).At(0, 40).Node, hint.At(0, 330).Node);
        root.Add(new UIPanel());
        // Neither bubble is hidden when built, so Tutorial_1 has to play first: it shows the first
        // page and hides the second. Tutorial_2 swaps them, and Tutorial_End fades the whole root.
        var animation = root.Animations()
            .Add("Tutorial_1", Motion.FadeIn(root), Motion.Show(first), Motion.Hide(second), Motion.PopIn(first))
            .Add("Tutorial_2", Motion.Hide(first), Motion.Show(second), Motion.PopIn(second))
            .Add("Tutorial_End", Motion.FadeOut(root));
        // The tap area is the dim's own, so a tap need not land on a bubble to turn the page.
        return (root, animation, dim.Node.Require<HitArea>());
    }
}
