namespace Nerolith.UI;

/// <summary>A screen's counters. They are brought up to date when it appears, and whenever a currency is said to change.</summary>
public sealed class TicketController : Component
{
    public TicketItem[] tickets = [];

    public void ShowTickets() => Array.ForEach(tickets, ticket => ticket.Show());

    protected override void OnCreate() => this.RegisterListener(EventID.UPDATE_UI_CURRENCY, ShowTickets);

    protected override void OnEnable() => ShowTickets();
}
