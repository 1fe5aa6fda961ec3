/*
 * Numbers the discounts in the order of Fares.Discounts and TicketRequest's phrases.
 */
namespace BranchLine.Game;

public enum DiscountType
{
    None,
    Student,
    Senior,
    Worker,
}
