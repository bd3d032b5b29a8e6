/*
 * Builds the ticket dialog, which has two states under one picture of a ticket traded for a theme:
 * a message to confirm, and an offer to go and spend.
 */
namespace Landwright.Scenes;

static class TicketLayout
{
    public static TarvTicketComponent Build()
    {
        var (collectText, enoughText) = (Kit.Body(), Kit.Body());
        var (ok, buy, close) = (Kit.Button(Texts.Ok), Kit.Button("ticket_to_themes", width: 344), Kit.CloseButton());
        // Each state is a column of its text and button, so it can be switched as one. The second
        // starts hidden, and whoever shows it must hide the first.
        var (collect, enough) = (Column(collectText, ok), Column(enoughText, buy).Hidden());
        var trade = Row(Idle.Sway(Kit.Icon(Icons.Ticket, 130)), Kit.Icon(Icons.Right, 48), Kit.Picture("card_FR", 208, 160)).Spaced(6);

        return Kit.Dialog("ticket_title", Kit.Card(Surface.GoldCard, trade).Sized(Size.Full), collect, enough)
            .ClosedBy(close)
            .ShownBy(new TarvTicketComponent
            {
                go_Confirm = collect,
                lbl_show_ticket = collectText,
                btn_ticket_confirm = ok,
                go_Buy = enough,
                lbl_buy_ticket = enoughText,
                btn_ticket_buy = buy,
                btn_ticket_close = close,
            });
    }
}
