namespace BranchLine.Content;

/// <summary>The game itself: the station, and one line for each thing that goes on in it.</summary>
public static class StationScene
{
    public static SceneDefinition Definition { get; } = new(2, "Station", Build, StationSite.Prepare);

    static void Build(SceneObject root)
    {
        StationSite.AddScenery(root);
        StationSite.AddColliders(root);
        Walkways.Build(root);
        SoundRig.AddTo(root);
        SettingsScreen.AddToStation(root);
        Wireless.AddTo(root);
        root.AddChild(Train.Create(firstArrival: 40));
        new Campaign(new StationFeatures(root)).AddTo(root);
    }
}
