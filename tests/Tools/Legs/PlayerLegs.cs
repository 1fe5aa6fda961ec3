/*
 * Shows the player's tools in the hand, the tool wheel, the flashlight in an unlit office and
 * furniture being placed. Every leg opens a save, lets the pilot choose a tool and a view, and
 * waits before shooting so that the change of tool or gaze can finish.
 */
namespace BranchLine.Tools;

static class PlayerLegs
{
    [Leg]
    public static void Tools(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Finished));
        var pilot = game.Pilot.WalkTo(new Vector3(0, 0, 4)).LookAt(new Vector3(-12, 1, 10));
        // None and Repair are left out; the rest name their shots in lower case, so Mop gives
        // tool-mop.
        foreach (var tool in Enum.GetValues<ToolType>().Where(each => each is not (ToolType.None or ToolType.Repair)))
        {
            pilot.ChooseTool(tool).Wait(1);
            tour.Shot($"tool-{tool}".ToLowerInvariant());
        }

        // The pointer goes to 62% of both width and height, right of the centre: 1190 across on a
        // screen 1920 wide.
        pilot.Press(Key.Tab).MovePointer(game.World.ScreenSize * 0.62f);
        game.Run(0.3f);
        tour.Shot("tool-wheel");
    }

    [Leg]
    public static void FlashlightInTheDark(Tour tour)
    {
        var office = StationPlan.Office.Bounds.Centre;
        // Stands 2 along X from the office's centre and looks at a point 3 the other way, so the
        // beam crosses the room.
        tour.Watch(Playthrough.From(Saves.Before("RestorePower"))).Pilot
            .ChooseTool(ToolType.Flashlight).WalkTo(office + new Vector3(2, 0, 0))
            .LookAt(office with { X = office.X - 3, Y = 1.1f }).Wait(1);
        tour.Shot("tool-flashlight-dark");
    }

    [Leg]
    public static void Placing(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("FurnishLounge")));
        var (waiting, placed) = (StationPlan.Lounge.FurnitureDelivered, StationPlan.Lounge.FurniturePlaced);
        var pilot = game.Pilot.ChooseTool(ToolType.Move).WalkTo(waiting[1].Approach(2.6f)).LookAt("Armchair").Wait(0.5f);
        tour.Shot("placing-1-waiting");
        pilot.Use("Sofa").WalkTo(new Vector3(-18.6f, 0, 12)).LookAt(placed[0].At(0, 0, 1)).Hold(Key.E, 0.5f).Wait(0.3f);
        tour.Shot("placing-2-fits");
        pilot.LookAt(placed[0].At(0, 0, -0.6f)).Wait(0.3f);
        tour.Shot("placing-3-by-the-wall");
    }
}
