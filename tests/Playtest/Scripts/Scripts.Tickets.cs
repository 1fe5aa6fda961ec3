namespace BranchLine.Playtest;

public static partial class Scripts
{
    static TicketController TicketDesk => Singleton<TicketController>.Required;

    public static void LoadPaper(Pilot pilot) => pilot.LoadPrinter("TicketPrinter", TicketDesk);

    public static void SellTickets(Pilot pilot)
    {
        while (Pilot.CurrentActivity is Activity { activityName: nameof(SellTickets), OpenStep: not null })
            pilot.SellTicket().Until(() => !TicketDesk.Hardware.PopupOnTicketComplete.Active);
    }

    /// <summary>Refills the printer if it is empty, with a roll that is bought first if there is none.</summary>
    public static Pilot LoadPrinter(this Pilot pilot, string printer, ReceiptPrinter rules)
    {
        if (rules.HasPaper)
            return pilot.Until(() => rules.IsLoaded);
        if (ReceiptPrinter.RollsInStock <= 0)
            pilot.Buy(ShopPage.PaperRoll);
        return pilot.DockAt(printer).Click("AddPaper").Until(() => rules.IsLoaded).Leave();
    }

    /// <summary>Serves one customer, from wherever the player and the sale stand, and stays at the counter.</summary>
    public static Pilot SellTicket(this Pilot pilot)
    {
        if (!TicketDesk.HasReceipt)
            pilot.LoadPrinter("TicketPrinter", TicketDesk).ComposeTicket(pilot.AwaitTicketCustomer()).Click("Print");
        return pilot.DockAt("TicketCounter").TakeTicketReceipt();
    }

    /// <summary>Sells tickets until the wallet holds so much.</summary>
    public static Pilot Earn(this Pilot pilot, int cash)
    {
        while (MainController.Balance < cash)
            pilot.SellTicket();
        return pilot;
    }

    /// <summary>Docks at the counter, and returns what the next customer asks for.</summary>
    public static Ticket AwaitTicketCustomer(this Pilot pilot)
    {
        pilot.DockAt("TicketCounter").Until(() => TicketDesk.workingCharacter is not null);
        return TicketDesk.workingCharacter!.ticket;
    }

    /// <summary>Enters a ticket on the booking machine, and stops at its summary.</summary>
    public static Pilot ComposeTicket(this Pilot pilot, Ticket ticket)
    {
        while (TicketDesk.currentScreen > 0)
            pilot.Click("Back");
        pilot.Click($"Type{ticket.ticketType}").Click("Next").Click($"Region{ticket.ticketRegion}").Click("Next")
            .Click($"Discount{ticket.ticketDiscount}");
        // An extra is taken off by a second click on it.
        if (TicketDesk.ticket.ticketOptional is var entered && entered != ticket.ticketOptional)
            pilot.Click($"Extra{(ticket.ticketOptional == 0 ? entered : ticket.ticketOptional)}");
        return pilot.Click("Next");
    }

    public static Pilot TakeTicketReceipt(this Pilot pilot)
    {
        pilot.Until(() => TicketDesk.ReceiptAwaitsTap || !TicketDesk.HasReceipt);
        return TicketDesk.HasReceipt ? pilot.Tap(TicketDesk.Hardware.reciptObject).Until(() => !TicketDesk.HasReceipt) : pilot;
    }
}
