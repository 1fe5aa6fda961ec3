namespace BranchLine.Content;

/// <summary>The whole game, as every host starts it.</summary>
public static class BranchLineGame
{
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        SplashScene.Definition,
        MainMenuScene.Definition,
        StationScene.Definition,
        LoadingScene.Definition,
        IntroScene.Definition,
        KitMenuScene.Definition,
        ShowroomScene.Definition,
        AnnexScene.Definition,
    ];

    /// <summary>Makes a world that opens <paramref name="firstScene"/> on its first step.</summary>
    public static World Start(WorldSetup setup, string firstScene, ServiceSetup? services = null)
    {
        var world = new World(setup with { Scenes = Scenes, Controls = KeyBindings.Scheme });
        RunServices.AddTo(world, services ?? new());
        world.Scenes.Load(firstScene);
        return world;
    }
}
