using static BranchLine.Content.StationPlan;

namespace BranchLine.Tests;

public sealed class StationPlanTests
{
    [Fact]
    public void No_scenery_stands_where_the_plan_keeps_room()
    {
        using var game = new Simulation();
        StationSite.AddColliders(game.Root);
        game.Step();
        var person = new Vector3(0.6f, 1.8f, 0.6f);
        Spot[] kept =
        [
            Forecourt.ContractDesk, Forecourt.Billboard, Platform.PickUpArea, Platform.DeliveryArea,
            Hall.CashMachine, Hall.PaintPoint, Hall.MopBucket, Hall.Bin, Office.Computer, TicketOffice.Printer,
            Cargo.Printer, Cargo.Scanner, Cargo.LabelDesk, Cargo.Shelf, Cargo.Trolley, .. Washroom.Toilets,
            .. Lounge.TileSelectors, .. Lounge.FurnitureDelivered, .. Lounge.FurniturePlaced,
            Doorways.Entrance, Doorways.Platform, Doorways.Office, Doorways.TicketOffice,
            Doorways.Washroom, Doorways.Cargo, Doorways.CargoWide, Doorways.Lounge,
            .. new[] { TicketOffice.Counter, Cargo.Counter }
                .SelectMany(counter => counter.Queue.Concat([counter.Clerk, counter.QueueStart, counter.Exit]))
                .Select(place => place with { Size = person }),
            .. Hall.OpenFloor.Select(area => new Spot(area.Centre, Size: area.Size with { Y = person.Y })),
        ];

        Assert.Empty(kept.Where(IsTaken).Select(spot => spot.Position).ToList());

        // A thing may touch the floor and the wall behind it.
        bool IsTaken(Spot spot) =>
            game.World.Physics.OverlapsBox(spot.Centre, spot.Size / 2 - new Vector3(0.02f), spot.Rotation, LayerMask.Everything);
    }
}
