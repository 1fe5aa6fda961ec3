/*
 * Builds the station's blocks into a bare Site, with no game running, and checks that none
 * overlaps a spot the plan needs free: things to use, doorways, places at the counters and open
 * floor. A new spot of that kind has to be added to the list by hand to be covered.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Tests;

public sealed class StationPlanTests
{
    [Fact]
    public void The_building_leaves_clear_what_the_plan_keeps_clear()
    {
        var site = new Site();
        StationBuilding.Build(site);
        // Each block is a box about the origin, turned and moved into place by a spot at its
        // centre.
        var solids = site.Blocks
            .Select(block => Bounds.Around(default, block.Size).Transformed(new Spot(block.Centre, block.Yaw).ToWorld));
        var person = new Vector3(0.6f, 1.8f, 0.6f);
        // Places at the counters take a person's size instead of their own, and open floor is kept
        // clear to a person's height.
        Spot[] kept =
        [
            Platform.PickUpArea, Platform.DeliveryArea,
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
        bool IsTaken(Spot spot) => solids.Any(spot.Bounds.Grown(-0.02f).Overlaps);
    }
}
