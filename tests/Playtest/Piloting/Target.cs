namespace BranchLine.Playtest;

/// <summary>What the pilot is sent to: an object, one of its components, its name, a spot of the plan or a point.</summary>
public sealed class Target
{
    readonly Func<World, Vector3, SceneObject?>? find;
    readonly string description;

    Target(string description, Func<World, Vector3, SceneObject?> find) => (this.description, this.find) = (description, find);

    Target(Vector3 point) => (description, Point) = (point.ToString("0.0"), point);

    /// <summary>Set for a bare point, which has no object.</summary>
    internal Vector3? Point { get; }

    /// <summary>Of several active objects of that name, the one nearest the player.</summary>
    public static implicit operator Target(string name) => new($"'{name}'", (world, player) =>
        world.Scenes.ActiveObjects().Where(each => each.Name == name).MinBy(each => Vector3.Distance(each.Position, player)));

    public static implicit operator Target(SceneObject thing) =>
        new($"'{thing.Name}'", (_, _) => thing.IsActiveInScene ? thing : null);

    public static implicit operator Target(Component part) => part.Owner;

    public static implicit operator Target(Vector3 point) => new(point);

    public static implicit operator Target(Spot spot) => spot.Position;

    public override string ToString() => description;

    /// <summary>Points worth aiming at, best first: the middle of each collider, then points off the middle.</summary>
    internal static IEnumerable<Vector3> AimPoints(SceneObject thing)
    {
        var boxes = thing.AllInTree<Collider>().Where(each => each.IsRunning).Take(4).Select(each => each.Bounds).ToList();
        Vector3[] offsets =
            [default, Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitY];
        return boxes.Count == 0
            ? [thing.Position]
            : offsets.SelectMany(offset => boxes.Select(box => box.Centre + 0.7f * offset * box.Extents));
    }

    internal SceneObject? Find(World world, Vector3 player) => find?.Invoke(world, player);
}
