namespace BranchLine.Engine;

/// <summary>Where one can walk, on the scene's <see cref="NavSurface"/>. Without a mask, a query covers every area.</summary>
public sealed class NavigationScene
{
    // Baking takes about a millisecond: nothing for a door that has opened, too much for every frame of its swing.
    const double BakeInterval = 0.25;

    readonly ColliderIndex index;
    readonly Clock time;
    readonly HashSet<Collider> scenery = [];
    Ground? ground;
    double bakedAt;
    double bakeDue = double.MaxValue;

    internal NavigationScene(ColliderIndex index, Clock time)
    {
        (this.index, this.time) = (index, time);
        Crowd = new Crowd(time);
        index.Changed += OnColliderChanged;
    }

    internal Crowd Crowd { get; }

    /// <summary>Changes whenever the surface has been baked anew.</summary>
    internal int Version { get; private set; }

    internal NavGrid? Grid => Baked()?.Grid;

    /// <summary>
    /// Fills the path, between the points of the surface nearest to both ends. If the target cannot be reached, the path
    /// leads as near to it as one can get, and the answer is false.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path, NavAreas? areas = null)
    {
        path.Corners.Clear();
        path.IsComplete = false;
        Baked()?.Finder.Find(from.Flat(), to.Flat(), areas ?? NavAreas.All, path);
        return path.IsComplete;
    }

    /// <summary>The nearest point of the surface, if there is one so near.</summary>
    public Vector3? Nearest(Vector3 point, float within, NavAreas? areas = null)
    {
        if (Baked()?.Patches is not { } patches || patches.Nearest(point, areas ?? NavAreas.All) is not (var patch and >= 0))
            return null;
        var nearest = patches[patch].Inside.Nearest(point);
        return Vector3.Distance(nearest, point) <= within ? nearest : null;
    }

    /// <summary>For a point off the surface, the nearest point of its edge, however far that is.</summary>
    public Vector3? NearestEdge(Vector3 point) => Nearest(point, float.MaxValue);

    internal void Use(NavSurface surface)
    {
        var grid = new NavGrid(surface);
        var patches = new NavPatches(grid);
        ground = new Ground(surface, grid, patches, new PathFinder(grid, patches));
        bakeDue = 0;
    }

    internal void Drop(NavSurface surface) => ground = ground?.Surface == surface ? null : ground;

    Ground? Baked()
    {
        index.Refresh();
        if (ground is null || time.RealNow < bakeDue)
            return ground;
        ground.Grid.Bake(scenery, index);
        ground.Patches.Rebuild();
        (bakedAt, bakeDue) = (time.RealNow, double.MaxValue);
        Version++;
        return ground;
    }

    void OnColliderChanged(Collider collider, Bounds swept)
    {
        if (collider is CharacterCapsule character)
        {
            Crowd.Note(character);
            return;
        }

        var counts = collider is { IsRunning: true, IsTrigger: false } && NavGrid.Matters(index.BoxOf(collider))
            && (collider.Body is null || collider.Owner.GetInAncestors<NavObstacle>() is { Enabled: true });
        if (counts ? scenery.Add(collider) : scenery.Remove(collider))
            bakeDue = 0;
        else if (counts)
            bakeDue = Math.Min(bakeDue, bakedAt + BakeInterval);
    }

    sealed record Ground(NavSurface Surface, NavGrid Grid, NavPatches Patches, PathFinder Finder);
}
