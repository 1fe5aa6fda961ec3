/*
 * Plays an hour of work at both counters and then balances the books. The pilot alternates five
 * ticket sales with five cargo customers, while handlers count parcels sent and collected and the
 * loop adds up fares. At the end, cash, stored parcels, saved records and seats are each compared
 * with an independent count.
 */
namespace BranchLine.Tests;

public sealed class LongShiftTests
{
    const float ShiftSeconds = 3600;
    const int CustomersInTurn = 5;
    const int Rolls = 60;

    /// <summary>The pilot gives up, and so fails the test, if a queue keeps it waiting.</summary>
    [Fact]
    [Trait("Category", "Long")]
    public void An_hour_at_both_counters_loses_no_customer_seat_parcel_or_dollar()
    {
        using var game = Playthrough.From(Saves.Finished.With(ShopPage.PaperRoll, Rolls));
        var (pilot, office, tickets) = (game.Pilot, game.Pilot.CargoOffice(), game.Find<TicketController>());
        var (sent, collected, fares) = (0, 0, 0);
        office.Counter.ReceiptHandedOver.Add(() => sent++);
        office.Counter.HandedOver.Add(() => collected++);

        // The clock is read only between rounds, so a round that has begun is finished even past
        // the hour.
        while (game.World.Time.Now < ShiftSeconds)
        {
            for (var i = 0; i < CustomersInTurn; i++)
            {
                pilot.LoadPrinter("TicketPrinter", tickets).ComposeTicket(pilot.AwaitTicketCustomer());
                // The fare is read once the ticket is composed and before it is printed.
                fares += tickets.totalAmount;
                pilot.Click("Print").TakeTicketReceipt();
            }

            for (var i = 0; i < CustomersInTurn; i++)
                pilot.ServeCargoCustomer();
        }

        Assert.True(sent > 30 && collected > 10, $"Only {sent} parcels were sent, and {collected} collected.");
        // A parcel sent brings 20 and one collected 10, so 31 sent and 11 collected would add 730
        // to the fares.
        Assert.Equal(game.StartingCash + fares + 20 * sent + 10 * collected, game.Cash);

        var (shelf, trolley) = (office.Shelf.Rules, office.Trolley);
        Assert.Equal(sent, shelf.GetDeliveryBoxCount() + trolley.DeliveryArea.boxes.Count);
        // The order must agree as well as the ids.
        Assert.Equal(shelf.cargoItems.Select(parcel => parcel.boxId),
            DeliveryBoxCollection.Load().boxes.Select(box => box.boxId));
        // An occupied slot holds one child and a free one none, which exposes both lost and
        // doubled parcels.
        Assert.All(shelf.cargoItemSpawns, slot => Assert.Equal(slot.isOccupied ? 1 : 0, slot.spawnPoint.Children.Count));

        var seats = game.Find<BasicAIController>();
        Assert.Equal(seats.alreadyOccupied, seats.SeatAvailable.Count(taken => taken));
        Assert.Equal(seats.alreadyOccupied,
            seats.allAI.Count(each => each.Require<BasicAI>().seatPoint != BasicAIController.NoSeat));
    }
}
