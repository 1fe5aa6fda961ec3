namespace BranchLine.Game;

/// <summary>What a passenger asks for, or what the player has composed at the counter.</summary>
public sealed class Ticket
{
    const int TicketTypes = 2;

    /// <summary>0 is one way, 1 two way.</summary>
    public int ticketType;

    /// <summary>0 to 3, for regions A to D.</summary>
    public int ticketRegion;

    /// <summary>A <see cref="DiscountType"/>.</summary>
    public int ticketDiscount;

    /// <summary>0 is none, 1 a meal, 2 extra luggage, 3 a pet.</summary>
    public int ticketOptional;

    public int ticketPrize;

    /// <summary>Draws a request from what the counter has on sale.</summary>
    public void setTicket(DiscountType discountType)
    {
        var (dice, counter) = (World.Current.Random, TicketController.instance);
        ticketType = dice.Range(0, TicketTypes);
        ticketRegion = dice.Range(0, counter?.ticketRegion ?? 0);
        ticketDiscount = (int)discountType;
        ticketOptional = dice.Range(0, counter?.ticketOptinal ?? 0);
    }

    public void resetTicket() => ticketType = ticketRegion = ticketDiscount = ticketOptional = ticketPrize = 0;
}
