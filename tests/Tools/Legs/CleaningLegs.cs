/*
 * Shows litter, mopping and scrubbing step by step. Each leg opens the save before its activity,
 * picks the tool, aims, and then takes pictures at set times after a click. The waits add up along
 * a leg, so changing one shifts the later pictures too.
 */
namespace BranchLine.Tools;

static class CleaningLegs
{
    [Leg]
    public static void Litter(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("CollectLitter")));
        // These three come before Begin, while the station is still as neglected as the save has
        // it.
        tour.Shot("neglect-1-forecourt", new(-1, 1.6f, -10), new(1, 1.8f, 0));
        tour.Shot("neglect-2-hall", new(1, 2.1f, 1.8f), new(-5, 1.6f, 12));
        tour.Shot("neglect-3-windows", new(-2.5f, 1.7f, 9.4f), new(-5.5f, 2, 14));
        var pilot = game.Pilot.Begin("CollectLitter").ChooseTool(ToolType.Garbage).WalkTo(new Vector3(0, 0, 1.8f)).AimAt("Litter")
            .Wait(0.5f);
        tour.Shot("litter-1-aiming");
        pilot.Press(Key.MouseLeft).Wait(0.1f);
        tour.Shot("litter-2-snatched");
        pilot.Wait(0.2f);
        tour.Shot("litter-3-landing");
        // Picks up litter until the pilot holds something, which is the full bag. The 0.8 seconds
        // let each piece land before the check.
        while (pilot.Wait(0.8f).Held is null)
            pilot.Use("Litter");
        pilot.LookAt(StationPlan.Hall.Bin.Centre).Wait(0.3f);
        tour.Shot("litter-4-full-bag");
        pilot.Use("BinDropPoint").Wait(0.2f);
        tour.Shot("litter-5-binned");
    }

    [Leg]
    public static void Mopping(Tour tour)
    {
        // Starts with the dirt value at 0.75, so that one stroke is enough to show the mop filthy.
        var game = tour.Watch(Playthrough.From(Saves.Before("MopFloor").With(CleaningHandler.DirtKey, 0.75f)));
        var pilot = game.Pilot.Begin("MopFloor").ChooseTool(ToolType.Mop).WalkTo(new Vector3(0.8f, 0, 2.2f)).AimAt("Stain")
            .Wait(0.5f);
        tour.Shot("mop-1-aiming");
        pilot.Press(Key.MouseLeft).Wait(0.45f);
        tour.Shot("mop-2-stroke");
        pilot.Wait(0.5f);
        tour.Shot("mop-3-back");
        pilot.Wait(1);
        tour.Shot("mop-4-filthy");
        pilot.AimAt("MopBucket").Wait(1);
        tour.Shot("mop-5-bucket");
        pilot.DockAt("MopBucket").Wait(1);
        tour.Shot("mop-6-empty");
        pilot.Tap("BucketTap").Wait(4);
        tour.Shot("mop-7-filling");
        // The bucket has had 6.5 seconds to fill by now. The picture falls 0.12 seconds into the
        // second dip.
        pilot.Wait(2.5f).DipMop().Wait(0.3f).DipMop().Wait(0.12f);
        tour.Shot("mop-8-dipping");
    }

    [Leg]
    public static void Scrubbing(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("ScrubWalls")));
        var patch = StationPlan.Hall.GrimyPatches[1];
        var pilot = game.Pilot.Begin("ScrubWalls").ChooseTool(ToolType.Wall).WalkTo(patch.Approach(2)).LookAt(patch.Centre)
            .Wait(0.5f);
        tour.Shot("scrub-1-aiming");
        // Pictures follow 0.45, 0.9 and 1.7 seconds after the scrubbing starts: lather, half done,
        // clean.
        pilot.Use("Grime").Wait(0.45f);
        tour.Shot("scrub-2-lather");
        pilot.Wait(0.45f);
        tour.Shot("scrub-3-half");
        pilot.Wait(0.8f);
        tour.Shot("scrub-4-clean");
    }
}
