namespace BranchLine.Engine;

/// <summary>Holds the one open scene and the objects that outlive it, and changes scene between frames.</summary>
public sealed class SceneDirector
{
    readonly World world;
    SceneDefinition? next;
    Task preparation = Task.CompletedTask;

    internal SceneDirector(World world, IReadOnlyList<SceneDefinition> definitions)
    {
        this.world = world;
        Definitions = definitions;
        Root.BecomeRootOf(world);
        Kept.BecomeRootOf(world);
    }

    /// <summary>Raised after the new scene's creation steps, and before its first frame.</summary>
    public event Action<SceneDefinition>? Loaded;

    public IReadOnlyList<SceneDefinition> Definitions { get; }
    public SceneDefinition Current { get; private set; } = new(-1, "", _ => { });

    /// <summary>The parent of the open scene's top-level objects.</summary>
    public SceneObject Root { get; private set; } = new("Scene");

    /// <summary>The parent of the objects that survive scene changes.</summary>
    public SceneObject Kept { get; } = new("Kept");

    /// <summary>
    /// Puts a scene change off until the preparation is done, where it would otherwise wait for it. A host with a window
    /// sets this to keep answering; the number of frames that pass then depends on the machine.
    /// </summary>
    public bool RunsWhilePreparing { get; set; }

    /// <summary>
    /// Starts a scene's slow work in the background. What fails there fails again, and is reported, in its build.
    /// </summary>
    public void Prepare(int index)
    {
        if (Definitions.FirstOrDefault(scene => scene.Index == index)?.Prepare is { } prepare)
            preparation = Task.Run(prepare);
    }

    /// <summary>Replaces the open scene at the end of this frame.</summary>
    public void Load(int index) => Load(Definitions.FirstOrDefault(scene => scene.Index == index), $"number {index}");

    /// <inheritdoc cref="Load(int)"/>
    public void Load(string name) => Load(Definitions.FirstOrDefault(scene => scene.Name == name), $"'{name}'");

    /// <summary>Brings a freshly built object to life at the top of the open scene.</summary>
    public SceneObject Spawn(SceneObject built) => Root.AddChild(built);

    /// <summary>The first active object of that name. It walks the whole tree: not for every frame.</summary>
    public SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(each => each.Name == name);

    /// <summary>The components of a kind on active objects. It walks the whole tree: not for every frame.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        ActiveObjects().SelectMany(each => each.Components).Where(each => !each.IsDestroyed).OfType<T>();

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<SceneObject> ActiveObjects() =>
        Root.SelfAndDescendants().Concat(Kept.SelfAndDescendants()).Where(each => each.IsActiveInScene);

    internal void Broadcast(Action<Component> message)
    {
        foreach (var component in FindAll<Component>().Where(each => each.IsRunning).ToList())
            world.Guard(component, message);
    }

    internal void ApplyChange()
    {
        if (next is not { } scene || (RunsWhilePreparing && !preparation.IsCompleted))
            return;
        next = null;
        Root.Destroy();
        world.LifeCycle.FinishDestructions();

        Current = scene;
        Root = new SceneObject(scene.Name);
        world.Time.MarkSceneLoad();
        world.Guard(Root, scene.Build);
        Root.BecomeRootOf(world);
        world.Guard(this, static director => director.Loaded?.Invoke(director.Current));
    }

    internal void DestroyEverything()
    {
        Root.Destroy();
        Kept.Destroy();
        world.LifeCycle.FinishDestructions();
    }

    void Load(SceneDefinition? scene, string description)
    {
        if (scene is null)
            Log.Error($"There is no scene {description}.");
        else
            next = scene;
    }
}
