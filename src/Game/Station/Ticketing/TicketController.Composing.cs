namespace BranchLine.Game;

// The four screens, and the ticket that the player puts together on them.
public sealed partial class TicketController
{
    const int NoScreen = 4;

    public required SceneObject Screen1, Screen2, Screen3, Screen4;

    /// <summary>One mark for each choice. Only the chosen one is shown.</summary>
    public required SceneObject[] ticketTypeSelection, ticketRegionSelection;

    public required ToggleGroup ticketDiscountToggleGroup;

    /// <summary>The toggles of that group. The first is for no discount.</summary>
    public required Toggle[] ticketDiscountSelection;

    /// <summary>With all of them off, there is no extra.</summary>
    public required Toggle[] ticketOptionalSelection;

    public required Label ticketTypeText, ticketTypeCash, ticketRegionText, ticketRegionCash;
    public required Label ticketDiscountText, ticketDiscountCash, ticketOptionalText, ticketOptionalCash, ticketTotalCash;

    public readonly Ticket ticket = new();

    /// <summary>The total of the summary that was last shown: what the passenger will pay.</summary>
    public int totalAmount;

    public int currentScreen;

    /// <summary>Moves so many screens on, or back.</summary>
    public void screenChange(int screen)
    {
        currentScreen += screen;
        if (currentScreen is >= 0 and <= NoScreen)
            ShowScreen(currentScreen);
    }

    public void setTicketType(int type) => ShowOnly(ticket.ticketType = type, ticketTypeSelection);

    public void setRegion(int region) => ShowOnly(ticket.ticketRegion = region, ticketRegionSelection);

    public void setDiscount(int discount) => ticket.ticketDiscount = discount;

    public void setOptional(int optional) => ticket.ticketOptional = optional;

    public void setSummary()
    {
        totalAmount = ShowFare(Fares.Types.For(ticket.ticketType), ticketTypeText, ticketTypeCash)
            + ShowFare(Fares.Regions.For(ticket.ticketRegion), ticketRegionText, ticketRegionCash)
            + ShowFare(Fares.Discounts.For(ticket.ticketDiscount), ticketDiscountText, ticketDiscountCash)
            + ShowFare(Fares.Extras.For(ticket.ticketOptional), ticketOptionalText, ticketOptionalCash);
        ticketTotalCash.Text = $"{totalAmount}$";
    }

    static int ShowFare(Fare fare, Label name, Label price)
    {
        (name.Text, price.Text) = (fare.Name, fare.Price);
        return fare.Amount;
    }

    static void ShowOnly(int index, params ReadOnlySpan<SceneObject> objects)
    {
        for (var i = 0; i < objects.Length; i++)
            objects[i].Active = i == index;
    }

    void ShowScreen(int index) => ShowOnly(index, Screen1, Screen2, Screen3, Screen4);

    void ResetComposition()
    {
        setTicketType(0);
        setRegion(0);
        ticketDiscountToggleGroup.Show((int)DiscountType.None);
        Array.ForEach(ticketOptionalSelection, extra => extra.IsOn = false);
        ticket.resetTicket();
        totalAmount = 0;
    }
}
