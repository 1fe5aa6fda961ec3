namespace BranchLine.Engine;

/// <summary>
/// An upright capsule, centred on its object, that slides along walls and takes steps. It moves in strides shorter than
/// its radius and is pushed out of whatever each stride ends in, so it cannot tunnel, and being teleported into
/// something, or being walked into, is nothing special.
/// </summary>
public sealed class CharacterCapsule : CapsuleCollider
{
    const float FlattestWall = 0.7f;
    const float Slop = 0.0005f;
    const float LeastLean = 0.3f;
    const float SoftGive = 0.2f;
    const int PushRounds = 6;
    const int Bisections = 12;

    readonly List<Collider> near = [];
    readonly List<Contact> contacts = [];
    Vector3 centre;
    float radius;
    float halfCore;
    float highestStep;
    bool meetsSoft;
    bool meetsWall;
    bool isSqueezingPast;

    // Things are let go at arm's length and may start inside the capsule, which must not bat them away.
    public CharacterCapsule() => IsSoft = true;

    /// <summary>It walks onto anything whose top is no further than this above its feet.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>The last move ended on something, or was held up by it.</summary>
    public bool IsGrounded => Touched.HasFlag(CollisionSides.Below);

    public CollisionSides Touched { get; private set; }

    /// <summary>What the last move achieved, over the time of its step.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool Travels => true;
    private protected override Quaternion Lean => Quaternion.Identity;

    float Feet => centre.Y - halfCore - radius;
    float LongestStride => radius / 2;

    /// <summary>Moves the object as far as there is room. A capsule that is not running stays where it is.</summary>
    public CollisionSides Move(Vector3 displacement)
    {
        if (!IsRunning)
            return CollisionSides.None;

        var shape = Measure();
        (centre, radius, halfCore) = (shape.Centre, shape.Radius, shape.Extents.Y);
        highestStep = Feet + StepHeight;
        Touched = CollisionSides.None;
        contacts.Clear();
        isSqueezingPast = meetsSoft && (meetsWall || isSqueezingPast);
        (meetsSoft, meetsWall) = (false, false);
        World.Physics.Index.Near(shape.Bounds.Grown(displacement.Length() + 2 * radius), near);

        var squeeze = PushOut();
        var start = centre;
        Travel(displacement.Flat(), squeeze);
        Travel(Vector3.UnitY * displacement.Y, squeeze);

        var achieved = centre - start;
        Velocity = Time.Delta > 0 && achieved.Length() > Slop ? achieved / Time.Delta : default;
        if (Vector3.Distance(centre, shape.Centre) > Slop / 10)
            Owner.Position += centre - shape.Centre;
        for (var i = 0; i < contacts.Count; i++)
            Owner.Tell(contacts[i] with { Speed = Velocity.Length() });
        return Touched;
    }

    void Travel(Vector3 way, float squeeze)
    {
        var strides = (int)MathF.Ceiling(way.Length() / LongestStride);
        for (var i = 0; i < strides; i++)
        {
            var before = centre;
            centre += way / strides;
            // Being squeezed is no reason to stand still, but no stride may make it worse.
            if (PushOut() > squeeze + 10 * Slop)
                centre = before;
            if (Vector3.Distance(centre, before) < Slop)
                return;
        }
    }

    /// <summary>Returns how deep the capsule still is in something when it cannot get clear.</summary>
    float PushOut()
    {
        var depth = 0f;
        for (var round = 0; round < PushRounds; round++)
        {
            if ((depth = PushOutOnce(wallsOnly: false)) == 0)
                return 0;
        }

        // Caught between a door and a wall, it is the wall that must hold.
        PushOutOnce(wallsOnly: true);
        return depth;
    }

    float PushOutOnce(bool wallsOnly)
    {
        var deepest = 0f;
        foreach (var other in near)
        {
            if (other.IsTrigger || other.Owner.IsWithin(Owner) || (wallsOnly && other.HasMoved))
                continue;
            var box = World.Physics.Index.BoxOf(other);
            if (!box.Overlaps(Bounds.Around(centre, 2 * new Vector3(radius, halfCore + radius, radius))))
                continue;
            var depth = DepthIn(other.Shape, out var point, out var normal);
            meetsSoft |= other.IsSoft && depth > 0;
            depth -= other.IsSoft && isSqueezingPast ? SoftGive : 0;
            if (depth <= Slop)
                continue;

            deepest = MathF.Max(deepest, depth);
            var side = PushAway(normal, depth, box.Max.Y);
            Touched |= side;
            meetsWall |= side == CollisionSides.Sides && !other.IsSoft;
            Remember(new Contact(other, point, normal, 0));
        }

        return deepest;
    }

    // Ground pushes straight up and walls push level, so that nobody slips down a ramp or creeps up a wall.
    CollisionSides PushAway(Vector3 normal, float depth, float top)
    {
        var sunkInFloor = depth >= radius && top <= centre.Y + Slop && MathF.Abs(normal.Y) > FlattestWall;
        if (sunkInFloor || normal.Y >= FlattestWall || top <= highestStep)
        {
            centre.Y += sunkInFloor ? top - Feet : MathF.Min(depth / MathF.Max(normal.Y, LeastLean), top - Feet);
            return CollisionSides.Below;
        }

        if (normal.Y <= -FlattestWall)
        {
            centre += normal * MathF.Min(depth, LongestStride);
            return CollisionSides.Above;
        }

        centre += normal.Flat().Unit() * MathF.Min(depth / normal.Flat().Length(), LongestStride);
        return CollisionSides.Sides;
    }

    // The distance to a convex shape has one low point along the capsule's core, and the normal says which way it lies.
    float DepthIn(in Convex shape, out Vector3 point, out Vector3 normal)
    {
        var (low, high) = (centre.Y - halfCore, centre.Y + halfCore);
        point = centre with { Y = low };
        var distance = shape.DistanceTo(point, out normal);
        for (var i = 0; i < Bisections && (i == 0 ? normal.Y < 0 : normal.Y != 0); i++)
        {
            point.Y = (low + high) / 2;
            distance = shape.DistanceTo(point, out normal);
            (low, high) = normal.Y < 0 ? (point.Y, high) : (low, point.Y);
        }

        point -= normal * distance;
        return radius - distance;
    }

    void Remember(Contact contact)
    {
        foreach (var known in contacts)
        {
            if (known.Other == contact.Other)
                return;
        }

        contacts.Add(contact);
    }
}
