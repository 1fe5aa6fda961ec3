namespace BranchLine.Tools;

/// <summary>The marker at every edge of the screen beside the panels, beside what it marks, and the chevrons' end.</summary>
static class GuidanceLegs
{
    [Leg]
    public static void MarkerAtTheEdges(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("ScrubWalls")));
        var patch = StationPlan.Hall.GrimyPatches[1];
        var pilot = game.Pilot.Begin("ScrubWalls").WalkTo(patch.Approach(5));
        (string Name, float Yaw, float Pitch)[] views =
        [
            ("left", 80, 0), ("right", -80, 0), ("top", 0, 45), ("bottom", 0, -55), ("top-left", 60, 40),
            ("top-right", -60, 40), ("bottom-left", 60, -45), ("bottom-right", -60, -45), ("behind", 180, 0),
            ("behind-left", 140, 0), ("behind-right", -140, 0), ("behind-looking-down", 175, 65),
        ];
        foreach (var (name, yaw, pitch) in views)
        {
            pilot.LookAt(Aside(patch.Centre, yaw, pitch)).Wait(0.3f);
            tour.Shot($"marker-{name}");
        }

        pilot.LookAt(Aside(patch.Centre, 12, -8)).Wait(0.3f);
        tour.Shot("marker-beside-grime");
    }

    [Leg]
    public static void MarkerBesideLitter(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("CollectLitter")));
        var pilot = game.Pilot.Begin("CollectLitter").ChooseTool(ToolType.Garbage).WalkTo(new Vector3(0, 0, 1.8f));
        if (game.Find<Guide>().Destination is not { } litter)
            return;
        pilot.LookAt(litter).Wait(0.4f);
        tour.Shot("marker-beside-litter");
    }

    [Leg]
    public static void ChevronsEndShort(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("CollectLitter")));
        var pilot = game.Pilot.Begin("CollectLitter").ChooseTool(ToolType.Garbage).WalkTo(new Vector3(0, 0, 1.8f));
        if (game.Find<Guide>().Destination is not { } litter)
            return;
        // From over the player's shoulder, so that the line's end and the litter are seen together.
        var back = Vector3.Normalize((pilot.Position - litter.Position).Flat());
        pilot.LookAt(litter).Wait(0.4f);
        tour.Shot("chevrons-end-short", pilot.Position + back * 1.2f + new Vector3(0, 2.4f, 0), litter.Position);
    }

    /// <summary>A point to look at that puts the place so far to the side of the view and so far above or below it.</summary>
    static Vector3 Aside(Vector3 place, float yaw, float pitch)
    {
        var eye = Camera.Main!.Owner.Position;
        var way = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw)).Rotate(Vector3.Normalize(place - eye));
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, way));
        return eye + Quaternion.CreateFromAxisAngle(side, float.DegreesToRadians(pitch)).Rotate(way) * 5;
    }
}
