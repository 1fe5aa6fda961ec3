/*
 * Plays the ticket office through the pilot and pictures the stages. Refill and Sale load a save
 * from before their activity and begin it by name, while Extras loads the finished game and waits
 * for a suitable customer. In a sale, each choice is clicked before Next leads on to the following
 * page.
 */
namespace BranchLine.Tools;

/// <summary>The ticket office: its printer, and a sale from the request to the fare.</summary>
static class TicketLegs
{
    [Leg]
    public static void Refill(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("LoadPaper").With(ShopPage.PaperRoll, 2)));
        var pilot = game.Pilot.Begin("LoadPaper").WalkTo(new Vector3(-14.2f, 0, 10.2f)).AimAt("TicketPrinter").Wait(0.3f);
        tour.Shot("ticket-desk");
        pilot.DockAt("TicketPrinter").Click("AddPaper").Wait(1.1f);
        tour.Shot("ticket-printer-refilling");
    }

    [Leg]
    public static void Sale(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("SellTickets")));
        var pilot = game.Pilot.Begin("SellTickets");
        var wanted = pilot.AwaitTicketCustomer();
        // The customer's wishes are pasted into the button names: a ticketType that prints as 2
        // clicks Type2.
        pilot.Wait(8).Click($"Type{wanted.ticketType}");
        tour.Shot("ticket-journey");
        pilot.Click("Next").Click($"Region{wanted.ticketRegion}");
        tour.Shot("ticket-region");
        pilot.Click("Next").Click($"Discount{wanted.ticketDiscount}");
        tour.Shot("ticket-discount");
        pilot.Click("Next");
        tour.Shot("ticket-summary");
        pilot.Click("Print").Wait(0.8f);
        tour.Shot("ticket-receipt");
        pilot.Tap("Receipt").Wait(0.85f);
        tour.Shot("ticket-paid");
        pilot.WalkTo(new Vector3(-9.6f, 0, 8.6f)).LookAt("TicketPrinter");
        tour.Shot("ticket-window");
    }

    [Leg]
    public static void Extras(Tour tour)
    {
        var pilot = tour.Watch(Playthrough.From(Saves.Finished)).Pilot;
        // Rejects customers until both values are non-zero: 1 and 0 is turned away, 1 and 2 stays.
        // The next line awaits again and counts on getting that same customer.
        while (pilot.AwaitTicketCustomer() is { ticketOptional: 0 } or { ticketDiscount: 0 })
            pilot.Click("Reject");
        pilot.ComposeTicket(pilot.AwaitTicketCustomer()).Click("Back").Wait(0.2f);
        tour.Shot("ticket-extras");
        pilot.Click("Back");
        tour.Shot("ticket-all-regions");
    }
}
