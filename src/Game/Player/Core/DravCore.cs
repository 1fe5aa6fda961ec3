/*
 * Spawns the kit once from seven templates and holds the results, together with its own object, in
 * coreObjects. Creation claims the singleton; the winner runs Bootstrap, which checks the
 * templates, spawns them, places the player and then initializes the HUD, the interaction manager
 * and the saved options in that order. SurviveNextSceneChange moves the whole list out of the
 * scene's reach, and OnSceneLoaded hands it back to the scene that follows.
 */
namespace BranchLine.Game;

/// <summary>Brings up the first-person kit in a scene: its seven core objects, the player's place and the options.</summary>
public sealed class DravCore : Component
{
    readonly List<SceneObject> coreObjects = [];
    bool initialized;

    public static DravCore? Instance => Singleton<DravCore>.Instance;

    public Func<SceneObject>? EventSystemTemplate { get; init; }
    public Func<SceneObject>? InteractionManagerTemplate { get; init; }
    public Func<SceneObject>? HudTemplate { get; init; }
    public Func<SceneObject>? PlayerTemplate { get; init; }
    public Func<SceneObject>? InputManagerTemplate { get; init; }
    public Func<SceneObject>? SaveLoadManagerTemplate { get; init; }
    public Func<SceneObject>? MenuTemplate { get; init; }

    /// <summary>Takes the core objects along into the next scene, whose own bootstrap then stands down. Once only.</summary>
    public void SurviveNextSceneChange() => coreObjects.ForEach(each => each.KeepAcrossScenes());

    protected override void OnCreated()
    {
        // A core carried over from the previous scene still holds the claim, so the new scene's
        // own core ends here before it has spawned anything.
        if (!Singleton<DravCore>.Claim(this))
        {
            Log.Info("DravCore:: Duplicate DravCore, deleting duplicate instance. If you saw this message when loading a saved " +
                "game into your 1st scene, ignore. Otherwise, it's still not a problem, but might indicate redundant DravCore " +
                "in a secondary Scene file or something similar.");
            Owner.Destroy();
        }
        else if (!initialized)
        {
            initialized = true;
            Bootstrap();
        }
    }

    protected override void OnEnabled() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => World.Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(SceneDefinition scene)
    {
        // Objects still under Kept were carried here by SurviveNextSceneChange. Taking them out
        // again makes them ordinary objects of this scene, so another change needs another call.
        foreach (var carried in coreObjects.Where(each => each.Parent == World.Scenes.Kept))
            carried.SetParent(null);
        // Without a save manager the right side is null, which equals no index, so nothing is
        // suspended.
        if (scene.Index == DravSaveLoadManager.Instance?.MainMenuSceneBuildIndex)
            DravInteractionManagerScript.Instance?.suspendPlayerAndInteraction();
    }

    void Bootstrap()
    {
        // All seven are checked before the first spawn, so a missing template leaves no half-built
        // kit behind.
        if (EventSystemTemplate is null || InteractionManagerTemplate is null || HudTemplate is null || PlayerTemplate is null
            || InputManagerTemplate is null || SaveLoadManagerTemplate is null || MenuTemplate is null)
        {
            Log.Error("DravCore:: Missing prefab for core component. Game will not function correctly. " +
                $"See the scene data for object '{Owner.Name}' to ensure all fields are populated correctly.");
            return;
        }

        // The core itself goes on the list so that it travels with the objects it made and keeps
        // its claim in the next scene.
        coreObjects.Add(Owner);
        Create(EventSystemTemplate);
        Create(HudTemplate);
        Create(InteractionManagerTemplate);
        PutAtStart(Create(PlayerTemplate));
        Create(InputManagerTemplate);
        Create(SaveLoadManagerTemplate);
        Create(MenuTemplate);

        // These calls wait until all seven objects have been spawned, so that the parts can find
        // one another.
        DravHUD.Instance?.initialize();
        DravInteractionManagerScript.Instance?.initialize();
        DravSaveLoadManager.Instance?.LoadGameOptions();

        var scenes = World.Scenes;
        if (scenes.Current.Index == 0 && scenes.Find<DravMainMenu>() is null)
        {
            // This is logged only; the kit that was just built stays up.
            Log.Error($"DravCore:: The scene '{scenes.Current.Name}' is at index 0, but index 0 is reserved for the Main Menu. " +
                "This scene does not contain an DravMainMenu object. You must add one or controls will not work as expected.");
        }
    }

    SceneObject Create(Func<SceneObject> template)
    {
        var created = World.Scenes.Spawn(template());
        coreObjects.Add(created);
        return created;
    }

    void PutAtStart(SceneObject player)
    {
        if (World.Scenes.Find<DravPlayerStartLocation>()?.Owner is { } start)
        {
            // Only the marker's yaw is used, so a marker tilted by 20 degrees and turned by 90
            // gives an upright player turned by 90.
            player.SetWorldPose(start.Position, Rotations.Yaw(start.Euler.Y));
            return;
        }

        Log.Warning("DravCore:: No DravPlayerStartLocation was found. Placing player at origin");
        player.SetWorldPose(Vector3.Zero, Quaternion.Identity);
    }
}
