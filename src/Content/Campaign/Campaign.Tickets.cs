/*
 * Defines the loading of the ticket printer and the first sales. Both activities work on the same
 * counter rules and printer, which stays usable once the first has started, so paper can be loaded
 * again during the second.
 */
namespace BranchLine.Content;

public sealed partial class Campaign
{
    /// <summary>
    /// Sets both the count shown and the sales that earn the step, so the two agree: a report after
    /// four sales does not tick it, and one after five does.
    /// </summary>
    const int TicketsToSell = 5;

    TicketCounter Tickets => station.Tickets;

    /// <summary>
    /// Buying and loading are separate steps, and both are given the counter whose paper they
    /// concern.
    /// </summary>
    Activity LoadPaper() => new()
    {
        activityName = "LoadPaper",
        Title = "Load the printer",
        activityInstruction = "No paper, no tickets! Buy a roll on the office computer, " +
            "then press E at the red printer in the ticket office.",
        Steps =
        [
            Step.BuyPaper(station.Computer, Tickets.Rules),
            Step.LoadPaper("Load the red receipt printer", Tickets.Printer, Tickets.Rules, station.Computer),
        ],
        FromStart = { Tickets.Printer.SetUsable },
    };

    /// <summary>
    /// The counter and the passengers' controller both report to this activity, so both need it.
    /// </summary>
    Activity SellTickets() => new()
    {
        activityName = "SellTickets",
        Title = "Sell tickets",
        activityInstruction = "Here come your first customers! " +
            "Press E at the booking machine and give each the ticket they ask for.",
        showProgressionPopup = true,
        enableSkipOnAd = true,
        Steps =
        [
            Step.Until("Use the booking machine", Tickets.Place, () => Tickets.Rules.isWorkingOnTicketing),
            // The counter reports every notice, even that it is out of paper. Only sales earn the step.
            Step.Reported("Serve the queue", Tickets.Place, earned: () => Tickets.Rules.TicketsSold >= TicketsToSell)
                .Counting(TicketsToSell, () => Tickets.Rules.TicketsSold)
                .NeedingPaper(Tickets.Printer, Tickets.Rules, station.Computer),
        ],
        Reporters =
        {
            it => Tickets.Rules.ticketingActivityHandler = it,
            it => station.Passengers.Controller.ticketingActivityHandler = it,
        },
        FromStart = { Tickets.SetOpen },
    };
}
