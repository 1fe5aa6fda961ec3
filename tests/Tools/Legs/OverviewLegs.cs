/*
 * Starts the station and takes one shot looking down from height 15.
 */
namespace BranchLine.Tools;

static class OverviewLegs
{
    [Leg]
    public static void FromAbove(Tour tour)
    {
        tour.Start("Station");
        tour.Shot("overview", from: new(-26, 15, -26), towards: new(0, 2, 6));
    }
}
