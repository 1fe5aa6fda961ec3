namespace BranchLine.Tools;

static class OverviewLegs
{
    [Leg]
    public static void FromAbove(Tour tour)
    {
        tour.Start("Station");
        tour.Shot("overview", from: new(-26, 15, -26), towards: new(0, 2, 6));
    }

    [Leg]
    public static void Light(Tour tour)
    {
        var game = tour.Start("Station");
        var (hall, office) = (new Vector3(5, 1.62f, 4), new Vector3(-13, 1.62f, 3));
        tour.Shot("light-hall", hall, towards: new(-6, 2, 13));
        tour.Shot("light-office-dark", office, towards: new(-20, 1, 2));

        var torch = game.Add(new SpotLight { Range = 14, Intensity = 1.6f }, office).Owner;
        torch.LookAt(new(-20, 1, 2));
        tour.Shot("light-office-torch", office, towards: new(-20, 1, 2));
        torch.Destroy();

        game.World.Rendering.Scenery!.Power = 1;
        tour.Shot("light-office-powered", office, towards: new(-20, 1, 2));
        tour.Shot("light-hall-powered", hall, towards: new(-6, 2, 13));
    }
}
