namespace BranchLine.Engine;

/// <summary>The world's colliders and bodies. Queries see every change at once, and allocate nothing.</summary>
public sealed class PhysicsScene : IDisposable
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    // Further than anything in a scene, yet finite, so that "no limit" still makes a box.
    const float LongestRay = 10_000;

    // A box that only rests against a collider does not overlap it.
    const float OverlapSlack = 0.001f;

    readonly List<Collider> near = [];
    readonly TriggerWatch triggers;

    internal PhysicsScene()
    {
        triggers = new TriggerWatch(Index);
        Dynamics = new Dynamics(Index);
    }

    internal ColliderIndex Index { get; } = new();
    internal Dynamics Dynamics { get; }

    /// <summary>
    /// The first collider along a ray, skipping any that it starts in. Without a mask it sees the layers that are
    /// <see cref="Layer.SeenByPlainRays"/>.
    /// </summary>
    public RayHit? CastRay(Ray ray, float reach = LongestRay, LayerMask? mask = null, bool hitTriggers = true) =>
        CastSphere(ray, 0, reach, mask, hitTriggers);

    /// <summary>Like <see cref="CastRay"/>, for a ball whose centre travels along the ray.</summary>
    public RayHit? CastSphere(Ray ray, float radius, float reach, LayerMask? mask = null, bool hitTriggers = true)
    {
        reach = MathF.Min(reach, LongestRay);
        RayHit? first = null;
        foreach (var collider in Index.Near(Bounds.Empty.Including(ray.Origin).Including(ray.At(reach)).Grown(radius), near))
        {
            if (!Sees(mask, collider) || (collider.IsTrigger && !hitTriggers))
                continue;
            if (collider.Shape.Cast(ray, radius, reach, out var normal) is not { } distance)
                continue;
            first = new RayHit(collider, ray.At(distance) - normal * radius, normal, distance);
            reach = distance;
        }

        return first;
    }

    /// <summary>Whether any collider but <paramref name="except"/> reaches into a turned box. Triggers count.</summary>
    public bool OverlapsBox(Vector3 centre, Vector3 extents, Quaternion rotation, LayerMask mask, Collider? except = null)
    {
        var box = new Convex(centre, rotation, Vector3.Max(extents - new Vector3(OverlapSlack), default));
        foreach (var collider in Index.Near(box.Bounds, near))
        {
            if (collider != except && Sees(mask, collider) && collider.Shape.Overlaps(box))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The shortest move along the ground that takes a turned box out of one fixed collider that stands higher than
    /// <paramref name="above"/>, such as a wall; zero when it meets none. Triggers and what moves are passed over.
    /// </summary>
    public Vector3 WayOutOfStructure(Vector3 centre, Vector3 extents, Quaternion rotation, LayerMask mask, float above)
    {
        var box = new Convex(centre, rotation, Vector3.Max(extents - new Vector3(OverlapSlack), default));
        foreach (var collider in Index.Near(box.Bounds, near))
        {
            if (collider.IsTrigger || collider.Travels || !Sees(mask, collider) || Index.BoxOf(collider).Max.Y <= above
                || !collider.Shape.Overlaps(box))
            {
                continue;
            }

            // Out through the nearest side, which for a box that was aimed at a wall is the face that was aimed at.
            var gap = collider.Shape.DistanceTo(centre, out var normal);
            var outward = normal with { Y = 0 };
            if (outward.LengthSquared() < 1e-6f)
                continue;
            outward = Vector3.Normalize(outward);
            var reach = 0f;
            for (var axis = 0; axis < 3; axis++)
            {
                var side = rotation.Rotate(axis == 0 ? Vector3.UnitX : axis == 1 ? Vector3.UnitY : Vector3.UnitZ);
                reach += MathF.Abs(Vector3.Dot(side, outward)) * extents[axis];
            }

            return outward * MathF.Max(reach - gap, 0);
        }

        return default;
    }

    /// <summary>
    /// Fills the list with the colliders of those layers that reach into a turned box and would stop it: no triggers.
    /// </summary>
    public List<Collider> SolidsInBox(Vector3 centre, Vector3 extents, Quaternion rotation, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        var box = new Convex(centre, rotation, Vector3.Max(extents - new Vector3(OverlapSlack), default));
        foreach (var collider in Index.Near(box.Bounds, near))
        {
            if (!collider.IsTrigger && mask.Contains(collider.Owner.Layer) && collider.Shape.Overlaps(box))
                found.Add(collider);
        }

        return found;
    }

    public void Dispose() => Dynamics.Dispose();

    internal void Step()
    {
        Index.Refresh();
        Dynamics.Step();
        triggers.Step();
    }

    static bool Sees(LayerMask? mask, Collider collider) =>
        mask?.Contains(collider.Owner.Layer) ?? collider.Owner.Layer.SeenByPlainRays;
}
