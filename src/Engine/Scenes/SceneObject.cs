namespace BranchLine.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new object is outside every scene, and so inactive:
/// build it, set its fields, and then add it to a parent that is in the scene. A template is a function that
/// returns such an object.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable
{
    // One for each switch in progress, since switching one thing can switch another; and one set for each thread that
    // runs a world.
    [ThreadStatic]
    static Stack<List<Component>>? spareLists;

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; } = Layer.Default;
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                AddChild(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    /// <summary>This object's own switch. It counts only while all its ancestors are switched on too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    /// <summary>True from the moment of <see cref="Destroy"/>, for the object and everything under it.</summary>
    public bool IsDestroyed { get; private set; }

    internal World? World { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds the child, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds an empty child at a local position, turned by <paramref name="yaw"/> degrees.</summary>
    public SceneObject AddChild(string childName, Vector3 at = default, float yaw = 0) =>
        AddChild(new SceneObject(childName) { LocalPosition = at, LocalRotation = Rotations.Yaw(yaw) });

    /// <summary>Moves under another parent, as its last child; null is the top of the current scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= (World ?? World.Current).Scenes.Root;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        PoseChanged();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);

        if (World != parent.World)
            Join(parent.World);
        if (parent.IsDestroyed)
            Destroy();
        RefreshActivity();
    }

    /// <summary>Lifts the object out of its scene, so that it outlives every scene change.</summary>
    public void KeepAcrossScenes() => SetParent((World ?? World.Current).Scenes.Kept);

    /// <summary>The object stops and counts as absent at once, and leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        foreach (var doomed in SelfAndDescendants().Where(each => !each.IsDestroyed))
        {
            foreach (var component in doomed.components.Where(each => !each.IsDestroyed))
                World?.LifeCycle.DestroyAtEndOfFrame(component);
            doomed.IsDestroyed = true;
        }

        RefreshActivity();
        if (World is null)
            LeaveParent();
        else
            World.LifeCycle.DestroyAtEndOfFrame(this);
    }

    /// <summary>For wiring, where <see cref="Active"/> cannot be passed as a delegate.</summary>
    public void Show() => Active = true;

    /// <inheritdoc cref="Show"/>
    public void Hide() => Active = false;

    public void SetLayerOfTree(Layer layer)
    {
        foreach (var each in SelfAndDescendants())
            each.Layer = layer;
    }

    public override string ToString() => Name;

    internal void BecomeRootOf(World world)
    {
        isRoot = true;
        Join(world);
        RefreshActivity();
    }

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void Forget(Component component) => components.Remove(component);

    void Join(World? world)
    {
        World = world;
        foreach (var child in children)
            child.Join(world);
    }

    bool ShouldBeActive => Active && !IsDestroyed && (isRoot || Parent is { IsActiveInScene: true });

    // The whole branch changes state before any callback runs, so that a callback finds its neighbours as they will be.
    void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        // Things are switched on and off in play, a newspaper opened or a seat taken: the lists are kept for the next.
        var affected = (spareLists ??= []).TryPop(out var spare) ? spare : [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
        affected.Clear();
        spareLists.Push(affected);
    }

    void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene && components.Count > 0)
            World?.Scheduler.StopRoutines(this);
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
