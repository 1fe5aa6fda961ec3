/*
 * Builds the request by using each ticket value as an index, so the phrases must keep the order of
 * Fares.
 */
namespace BranchLine.Game;

/// <summary>How a passenger asks for a ticket.</summary>
public static class TicketRequest
{
    static readonly string[] Regions = ["RegionA", "RegionB", "RegionC", "RegionD"];

    static readonly string[] Discounts =
        [".", " with an Student discount.", " with an Senior discount.", " with an Worker discount."];

    static readonly string[] Extras = ["", "I also need Meal.", "I also have Extra Luggage.", "I also have Pet."];

    public static string InWords(Ticket ticket) =>
        $"Hi, I need {Pick(Fares.Types, ticket.ticketType).Name} ticket to {Pick(Regions, ticket.ticketRegion)}" +
        Pick(Discounts, ticket.ticketDiscount) + Pick(Extras, ticket.ticketOptional);

    /// <summary>
    /// Out of range goes to the nearest end: of four choices, 7 gives the last and -1 the first.
    /// </summary>
    static T Pick<T>(IReadOnlyList<T> choices, int index) => choices[Math.Clamp(index, 0, choices.Count - 1)];
}
