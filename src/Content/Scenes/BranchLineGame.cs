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
    ];

    /// <summary>Makes a world that opens <paramref name="firstScene"/> on its first step.</summary>
    public static World Start(WorldSetup setup, string firstScene)
    {
        var world = new World(setup with { Scenes = Scenes, Controls = KeyBindings.Scheme });
        world.Scenes.Load(firstScene);
        return world;
    }
}
