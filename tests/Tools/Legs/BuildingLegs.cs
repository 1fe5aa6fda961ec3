/*
 * Photographs the building from fixed camera positions, without a pilot. Each leg starts its own
 * game, so the legs do not depend on one another, while the shots within a leg share one. In the
 * coordinates y is up, x grows to the east and z grows from the forecourt, below 0, through the
 * hall to the platform.
 */
namespace BranchLine.Tools;

static class BuildingLegs
{
    const float Eye = 1.62f;

    [Leg]
    public static void Facades(Tour tour)
    {
        tour.Start("Station");
        tour.Shot("facade-front", from: new(0, Eye, -13), towards: new(0, 5, 0));
        tour.Shot("facade-porch", from: new(4, Eye, -5), towards: new(-2, 3, 0));
        tour.Shot("facade-wing", from: new(-13, Eye, -8.4f), towards: new(-15, 3.6f, 0));
        // The one shot from the platform side: it looks back from z 19.3 to z 14.
        tour.Shot("facade-platform", from: new(21, Eye, 19.3f), towards: new(8, 3, 14));
    }

    [Leg]
    public static void Hall(Tour tour)
    {
        tour.Start("Station");
        tour.Shot("hall-entering", from: new(0, Eye, 0.8f), towards: new(0, 3, 14));
        // Raised 0.8 above eye height, to 2.42, unlike the other shots here.
        tour.Shot("hall-west", from: new(2, Eye + 0.8f, 8), towards: new(-12, 3.4f, 8));
        tour.Shot("hall-east", from: new(-2, Eye, 3), towards: new(12, 3, 8));
        tour.Shot("hall-south", from: new(-8, Eye, 9), towards: new(3, 2.6f, 0));
        tour.Shot("hall-roof", from: new(10, Eye, 2), towards: new(0, 7, 8));
        tour.Shot("hall-counter", from: new(-7.5f, Eye, 8.6f), towards: new(-12, 1.7f, 10.6f));
    }

    /// <summary>
    /// Takes two views of each room, from different spots, so that one shows what lies behind or
    /// beside the other's camera. It uses the finished save and lets three seconds pass first.
    /// </summary>
    [Leg]
    public static void Rooms(Tour tour)
    {
        tour.Watch(Playthrough.From(Saves.Finished)).Run(3);
        tour.Shot("room-office", from: new(-12.6f, Eye, 2.6f), towards: new(-19, 1.3f, 4.4f));
        tour.Shot("room-office-stove", from: new(-18.6f, Eye, 4.6f), towards: new(-14.5f, 1.3f, 0.5f));
        tour.Shot("room-ticket-office", from: new(-13, Eye, 7.2f), towards: new(-14.6f, 1.4f, 13));
        tour.Shot("room-ticket-office-window", from: new(-14.8f, Eye, 11.2f), towards: new(-12, 1.4f, 10.6f));
        tour.Shot("room-cargo-office", from: new(12.8f, Eye, 7.6f), towards: new(21, 1.4f, 11));
        tour.Shot("room-cargo-office-counter", from: new(20, Eye, 9), towards: new(12, 1.5f, 11));
        tour.Shot("room-washroom", from: new(12.6f, Eye, 2.6f), towards: new(19, 1.3f, 4.4f));
        tour.Shot("room-washroom-windows", from: new(17.4f, Eye, 5), towards: new(14, 1.4f, 0.5f));
        tour.Shot("room-lounge", from: new(-18.6f, Eye, 13.4f), towards: new(-19.4f, 1.6f, 6));
        tour.Shot("room-lounge-door", from: new(-20.4f, Eye, 7.6f), towards: new(-18.4f, 1.7f, 13));
    }
}
