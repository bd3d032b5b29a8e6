/*
 * Builds the bigger-board screen, which holds a trial offer and a sale window in one dialog. The
 * trial comes from HeadstartLayout.Offer; the sale lists three rows from Offer, each returning its
 * card for the layout and a BoardOfferRow for the sale's panel.
 */
namespace Landwright.Scenes;

static class BoardTrialLayout
{
    public static TarvTrial5_5Component Build()
    {
        var trial = HeadstartLayout.Offer(Kit.Showcase(Kit.Icon(Icons.Board5, 190), 220), Kit.Body("trial_board_desc"), out var watch, out var skip);

        var (farewell, close) = (Kit.Body("trial_board_keep"), Kit.CloseButton());
        var five = Offer("expand_board_5", "1", "5x5", Kit.Icon(Icons.Board5, 96), out var fiveCard);
        var six = Offer("expand_board_6", "2", "6x6", Kit.Icon(Icons.Board6, 96), out var sixCard);
        // The space of 96 by 96 gives the two overlapping boards the same footprint as the single
        // icons above.
        var both = Offer("expand_board_5and6", "3", "5x5 + 6x6",
            Stack(Space(96, 96), Kit.Icon(Icons.Board5, 66).At(-18, 16), Kit.Icon(Icons.Board6, 72).At(14, -14)), out var bothCard);
        var sale = Kit.Window(Kit.Title("bigger_boards"), [farewell, fiveCard, sixCard, bothCard]);
        sale.ClosedBy(close);
        // Does not play when the screen appears; it is handed over as ps_bought to be started
        // later.
        var confetti = Kit.Confetti(whenShown: false).At(0, 250);

        return Kit.Dimmed(trial, sale).With(confetti).ShownBy(new TarvTrial5_5Component
        {
            go_HeadStart = trial,
            btn_back = skip,
            btn_ad = watch,
            iapDialogPanel = sale.Node.Add(new ExpandBoardDialogPanel { item_5_5 = five, item_6_6 = six, item_all = both, btn_Back = close }),
            go_EndDialog = farewell,
            ps_bought = confetti,
        });
    }

    static BoardOfferRow Offer(string product, string code, string boardName, Node picture, out Box card)
    {
        var (buy, owned) = (Kit.Button(width: 160, height: 72), Kit.Icon(Icons.Tick, 56));
        var lockedPrice = Kit.Caption(size: Size.Label).Within(104);
        var locked = Row(Kit.Icon(Icons.Lock, 48), lockedPrice).Spaced(6);
        // Only the label gets the multiplication sign: "5x5 + 6x6" reads "5×5 + 6×6", while the
        // row keeps the plain name.
        var name = Kit.Text(size: Size.Heading).Says(boardName.Replace('x', '×')).Within(150);
        // The space matches the buy button's size, so the row keeps its layout whichever of
        // button, tick or lock is shown.
        card = Kit.Card(Row(picture, name, Spring(), Stack(Space(160, 72), buy, owned, locked)).Sized(Size.Full));
        return new BoardOfferRow(product, code, boardName, buy, [buy.Label, lockedPrice], owned, locked);
    }
}
