namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvTicketComponent() : ViewComponent(UIView.Tarv_Ticket)
{
    public void Init(bool isFirstShow, bool isTicketFinished, int ticketCount) { }
}
