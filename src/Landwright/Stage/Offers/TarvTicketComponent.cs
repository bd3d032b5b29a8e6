/*
 * Shows the player's ticket count with either a confirm or a buy button. Init fills the texts,
 * picks the node and pushes the view itself, so callers need no push of their own. Each way out
 * goes through Close with its own report code.
 */
namespace Landwright.Stage;

/// <summary>Explains that flight tickets buy a theme, and leads to the themes once there are enough.</summary>
public sealed class TarvTicketComponent() : ViewComponent(UIView.Tarv_Ticket)
{
    public required GenericMenuViewBtn btn_ticket_close;
    public required GenericMenuViewBtn btn_ticket_buy;
    public required GenericMenuViewBtn btn_ticket_confirm;
    public required Node go_Buy;
    public required Node go_Confirm;
    public required Label lbl_show_ticket;
    public required Label lbl_buy_ticket;

    public void Init(bool isFirstShow, bool isTicketFinished, int ticketCount)
    {
        var count = $"{ticketCount}";
        lbl_show_ticket.Text = Localization.Get("Collect X flight tickets to buy a new theme").Replace("X", count);
        // Replace changes every lowercase "x", so a translation must contain it only as the
        // placeholder.
        lbl_buy_ticket.Text = Localization.Get("x filight tickets collected! Now you can buy a new theme.").Replace("x", count);
        // A finished collection wins over a first showing. With both flags false, the nodes stay
        // as they were last set.
        if (isFirstShow || isTicketFinished)
        {
            go_Confirm.SetActive(!isTicketFinished);
            go_Buy.SetActive(isTicketFinished);
        }
        Flow.Push(View);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_ticket_confirm.SetCallback(() => Close("1"));
        btn_ticket_close.SetCallback(() => Close("3"));
        btn_ticket_buy.SetCallback(() =>
        {
            Close("2");
            Flow.Title_Theme();
        });
    }

    protected override void OnBackKey() => Close("4");

    protected override void WhileShown()
    {
        // Enter presses the button of the node that Init left active, so it follows the same
        // choice as the mouse.
        if (TakeEnter())
            (go_Buy.ActiveSelf ? btn_ticket_buy : btn_ticket_confirm).PressByKey();
    }

    void Close(string click)
    {
        Flow.RemoveAllViews(View);
        VantlogController.Instance.ReportStageTicketClick(click);
    }
}
