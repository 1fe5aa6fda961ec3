/*
 * Builds the grounds as data, without running a world, and checks that no solid block comes within
 * 0.3 of the places kept free for work, doorways and deliveries.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Tests;

public sealed class GroundsTests
{
    [Fact]
    public void Nothing_solid_stands_where_the_work_is_done()
    {
        var site = new Site();
        Grounds.Build(site);
        Spot[] reserved =
        [
            Forecourt.PlayerStart, Forecourt.ContractDesk, Forecourt.Billboard, Platform.PickUpArea, Platform.DeliveryArea,
            Doorways.Entrance, Doorways.Platform, Doorways.CargoWide, Doorways.Lounge, .. Lounge.FurnitureDelivered,
        ];

        // Floor blocks are left out, since the spots rest on them. A Spot is placed by its foot: a
        // block 2 high and centred at 1 starts at 0.
        var obstacles = site.Blocks.Where(block => block.Layer != Layers.Floor)
            .Select(block => new Spot(block.Centre - Vector3.UnitY * block.Size.Y / 2, block.Yaw, block.Size).Bounds)
            .ToList();

        Assert.All(reserved, spot => Assert.DoesNotContain(obstacles, spot.Bounds.Grown(0.3f).Overlaps));
    }
}
