/*
 * Builds a bare node that carries a new TarvTicketComponent with no fields set.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class TicketLayout
{
    public static TarvTicketComponent Build() => new Node("Ticket").Add(new TarvTicketComponent());
}
