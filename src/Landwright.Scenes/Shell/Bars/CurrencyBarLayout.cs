namespace Landwright.Scenes;

/// <summary>Three counters in a row, in front of every screen.</summary>
static class CurrencyBarLayout
{
    static readonly Color SkyBehindCounters = Color.Hex(0x2B86EE);

    public static TopBarBaseController Build()
    {
        var (ticketIcon, ticketCount) = (Kit.Icon(Icons.Ticket, 58), Kit.Number(25));
        var tickets = Kit.Counter(ticketIcon, ticketCount, width: 122);

        var (gemIcon, gemCount, addGems) = (Kit.Icon(Icons.Gem, 56), Kit.Number(25), Kit.AddButton().Detached());
        var gems = Kit.Counter(gemIcon, gemCount, addGems, width: 180);

        var slots = Kit.Grid(5, 25, 36, Enumerable.Range(0, PlayerDataController.MaxHearts).Select(_ => HeartSlot()));
        // Hearts beyond the five stand where the timer would, which does not run while there are so many.
        var extraCount = Kit.Title(size: 23).Within(40);
        var extra = Row(Kit.Title(size: 23).Says("+"), extraCount).Spaced(0).Hidden();
        var (timer, addHearts) = (Kit.Number(21).Tinted(Color.White).Within(60), Kit.AddButton().Detached());
        var heartParts = Group(slots.At(-50, 0), timer.At(49, 0), extra.At(49, 0), addHearts.At(101, 0)).Sized(244, 44);
        var hearts = Stack(heartParts).On(Surface.Pill).At(-14, 0);

        var row = Row(Backed(tickets), Backed(gems), Backed(hearts)).Spaced(30);
        row.Node.Add(new CurrencyRow { Row = row, Tickets = tickets, Hearts = hearts, PlusButtons = [addGems, addHearts] });
        var root = Kit.OnLayer(Layer.Counters, row);
        return new Node("Currencies", root).Add(new TopBarBaseController
        {
            parent_Topbar = root,
            lbl_flightTicket = ticketCount,
            trans_ticket = ticketIcon,
            lbl_diamonds = gemCount,
            trans_diamond = gemIcon,
            twn_sharedTopBar = Motion.Count(gemCount, GameComponent.NumberFormat).Tween<TweenLabel>().With(count => count.Enabled = false),
            btn_addDiamond = addGems.Hit,
            heartGrid = slots,
            heartRight = extra,
            lbl_multiHeart = extraCount,
            trans_heartMulti = extra,
            lbl_HeartTime = timer,
            btn_addHeart = addHearts.Hit,
            lbl_curve = new(t => 4 * t * (1 - t)),
        });
    }

    // A pill is see-through, so each counter stands on the colour of the sky at the top of the screen: over the sky
    // it looks as a pill does, and over a busy map nothing of the labels and roads beneath shows through.
    static Box Backed(Box counter)
    {
        var backing = counter.Node.AddChild(Kit.Cover(Surface.Rounded).Tinted(SkyBehindCounters));
        backing.SiblingIndex = 0;
        return counter;
    }

    static Node HeartSlot() => Kit.Icon(Icons.EmptyHeart, 34).With(slot => slot.Node.AddChild(Kit.Icon(Icons.Heart, 34)));
}
