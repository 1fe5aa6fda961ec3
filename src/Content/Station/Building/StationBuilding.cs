/*
 * Puts the whole station house into a site: floor, outer walls, roof, the fittings of its
 * openings, then the rooms. FitOpenings reads the same lists that the walls are cut from, so
 * frames and holes coincide. Models are placed by each spot's position and yaw.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The station house, inside and out.</summary>
public static class StationBuilding
{
    public static void Build(Site site)
    {
        site.Floor(Footprint);
        Facades.Build(site);
        HallRoof.Build(site);
        FitOpenings(site);
        HallInterior.Build(site);
        WingInteriors.Build(site);
    }

    static void FitOpenings(Site site)
    {
        // Windows of equal size share one model, so the 22 windows need only three. Sizes are
        // compared exactly.
        foreach (var alike in Openings.Windows.GroupBy(window => window.Size))
        {
            var model = Joinery.Window(alike.Key);
            foreach (var window in alike)
            {
                // The stone sill stands out from the wall: a piece of furniture lifted onto a table stops at it.
                site.Place(model, window.Position, window.Yaw)
                    .Barrier(Joinery.Sill(window.Size).Transformed(new Spot(window.Position, window.Yaw).ToWorld));
            }
        }

        foreach (var window in Openings.WashroomWindows)
            site.Place(Joinery.FrostedPane(window.Size), window.Position, window.Yaw);
        foreach (var window in Openings.OfficeWindows)
            site.Place(Joinery.ShutteredWindow(window.Size), window.Position, window.Yaw);
        // OfficeWindows are not in Windows, so they get no glazing bars or sill barrier, only
        // shutters and a box.
        foreach (var window in Openings.WashroomWindows.Concat(Openings.OfficeWindows))
            site.Place(Plants.WindowBox, window.At(0, -0.28f, 0.44f), window.Yaw);
        foreach (var door in Openings.Doors)
        {
            // An exact match on the yaw: doors facing north or south are green, others walnut.
            var leadsOut = door.Yaw is Compass.North or Compass.South;
            site.Place(Joinery.DoorFrame(door.Size, leadsOut ? Palette.Green : Timber.Walnut), door.Position, door.Yaw);
        }
    }
}
