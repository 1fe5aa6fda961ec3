namespace BranchLine.Tools;

static class PlayerLegs
{
    [Leg]
    public static void Tools(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Finished));
        foreach (var tool in Enum.GetValues<ToolType>().Where(each => each is not (ToolType.None or ToolType.Repair)))
        {
            game.Pilot.Player.Tools.ActivateTool(tool); game.Run(1);
            tour.Shot($"tool-{tool}".ToLowerInvariant());
        }

        game.World.Input.Controls.Tap("Pie Menu"); game.Run(1);
        tour.Shot("tool-wheel");
    }
}
