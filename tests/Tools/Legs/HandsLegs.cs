/*
 * Shows held tools, shelved parcels and furniture being placed where things stand close together.
 * Each leg opens its own save, has the pilot choose a tool and take up a near position, then waits
 * a little before the shot so that the view can settle. Places come from the station plan, mostly
 * as offsets from a Spot, so the views move along with the furniture they show.
 */
namespace BranchLine.Tools;

/// <summary>What the player holds, close by the things of the station, and the parcels in their cubbies.</summary>
static class HandsLegs
{
    [Leg]
    public static void MopBesideTheBin(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("MopFloor")));
        var bin = StationPlan.Hall.Bin;
        var pilot = game.Pilot.Begin("MopFloor").ChooseTool(ToolType.Mop).WalkTo(bin.Approach(0.75f)).LookAt(bin.At(0.3f, 1, 0))
            .Wait(0.6f);
        tour.Shot("hands-mop-at-bin");
        // Stands at the bin's side instead of its front, turned a quarter turn from the bin's own
        // yaw.
        pilot.WalkTo(new Spot(bin.At(-0.7f, 0, 0.35f), bin.Yaw + 90)).LookAt(bin.At(0.1f, 0.6f, 0)).Wait(0.6f);
        tour.Shot("hands-mop-beside-bin");
        pilot.ChooseTool(ToolType.Wall).WalkTo(StationPlan.Hall.CashMachine.Approach(0.7f))
            .LookAt(StationPlan.Hall.CashMachine.At(0, 1.2f, 0)).Wait(0.6f);
        tour.Shot("hands-sponge-at-cash-machine");
    }

    [Leg]
    public static void TorchAtTheSwitchboard(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("RestorePower")));
        var box = StationPlan.Office.ElectricBox;
        // The index ^1 takes the last switch, however many the box has.
        game.Pilot.Begin("RestorePower").ChooseTool(ToolType.Flashlight).WalkTo(box.Approach(0.9f))
            .LookAt(game.Find<ElectricBoxController>().switches[^1]).Wait(0.6f);
        tour.Shot("hands-torch-at-switchboard");
    }

    [Leg]
    public static void ShelvedParcels(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Finished.WithShelf(deliveries: 7, pickUps: 5)));
        var shelf = StationPlan.Cargo.Shelf;
        game.Pilot.Wait(0.5f);
        tour.Shot("hands-shelf-1-full", shelf.At(0.4f, 1.5f, 2.6f), shelf.At(0, 1, 0));
        tour.Shot("hands-shelf-2-side", shelf.At(1.9f, 1.3f, 1.2f), shelf.At(0.6f, 0.9f, 0));
        // The first shelf view is repeated after the restart with the same camera, so any parcel
        // lost or moved shows up in the comparison.
        game.Restart();
        game.Run(0.5f);
        tour.Shot("hands-shelf-3-restarted", shelf.At(0.4f, 1.5f, 2.6f), shelf.At(0, 1, 0));
    }

    [Leg]
    public static void PlacingByTheWall(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("FurnishLounge")));
        var (waiting, placed) = (StationPlan.Lounge.FurnitureDelivered, StationPlan.Lounge.FurniturePlaced);
        var pilot = game.Pilot.ChooseTool(ToolType.Move).WalkTo(waiting[1].Approach(2.6f)).LookAt("Armchair").Wait(0.5f);
        // The sofa is taken up first, and from here on only the player's place and gaze change
        // between shots. The look point lies 0.6 behind the sofa's planned spot, towards the wall.
        pilot.Use("Sofa").WalkTo(new Vector3(-18.6f, 0, 12)).LookAt(placed[0].At(0, 0, -0.6f)).Wait(0.3f);
        tour.Shot("hands-placing-1-at-wall");
        pilot.LookAt(placed[0].At(0, 1.4f, -1.2f)).Wait(0.3f);
        tour.Shot("hands-placing-2-up-the-wall");
        // The player was sent to z 12, so a floor point at 12.3 is only 0.3 away and makes the
        // gaze almost straight down.
        pilot.LookAt(new Vector3(-18.6f, 0, 12.3f)).Wait(0.3f);
        tour.Shot("hands-placing-3-at-feet");
        // Both points share X -20.7, so the gaze runs straight along Z.
        pilot.WalkTo(new Vector3(-20.7f, 0, 13)).LookAt(new Vector3(-20.7f, 0, 10.8f)).Wait(0.3f);
        tour.Shot("hands-placing-4-into-the-curtain");
    }
}
