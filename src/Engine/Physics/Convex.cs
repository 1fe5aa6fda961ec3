using Jitter2.Collision;
using Jitter2.LinearMath;

namespace BranchLine.Engine;

/// <summary>
/// The one shape behind every collider: a core, rounded by a radius. The core is a box, which for a capsule has shrunk
/// to a line and for a sphere to a point, or else the hull of some corners.
/// </summary>
readonly record struct Convex(Vector3 Centre, Quaternion Rotation, Vector3 Extents, float Radius = 0, Vector3[]? Corners = null)
    : ISupportMappable
{
    const float Touching = 1e-4f;
    const int MostAdvances = 24;

    public Bounds Bounds => new(
        new(Furthest(-Vector3.UnitX).X, Furthest(-Vector3.UnitY).Y, Furthest(-Vector3.UnitZ).Z),
        new(Furthest(Vector3.UnitX).X, Furthest(Vector3.UnitY).Y, Furthest(Vector3.UnitZ).Z));

    /// <summary>The point of the shape that lies furthest in a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(direction);
        var core = Corners is null ? Vector3.CopySign(Extents, local) : FurthestCorner(Corners, local);
        var rounding = Radius > 0 && direction.Length() is var length and > 0 ? direction * (Radius / length) : default;
        return Centre + Rotation.Rotate(core) + rounding;
    }

    /// <summary>How far a point is from the surface (negative inside), and the way out.</summary>
    public float DistanceTo(Vector3 point, out Vector3 normal)
    {
        if (Corners is not null)
            return HullDistanceTo(point, out normal);

        var local = Quaternion.Conjugate(Rotation).Rotate(point - Centre);
        var beyond = Vector3.Abs(local) - Extents;
        var outside = Vector3.Max(beyond, default);
        var distance = outside.Length();
        if (distance > 0)
        {
            outside /= distance;
        }
        else
        {
            distance = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
            outside = distance == beyond.X ? Vector3.UnitX : distance == beyond.Y ? Vector3.UnitY : Vector3.UnitZ;
        }

        normal = Rotation.Rotate(Vector3.CopySign(outside, local));
        return distance - Radius;
    }

    /// <summary>How far a ball travels along a ray before it touches. Null if it misses, or starts inside.</summary>
    public float? Cast(Ray ray, float radius, float reach, out Vector3 normal)
    {
        var gap = DistanceTo(ray.Origin, out normal) - radius;
        if (gap < 0)
            return null;

        // The whole shape lies behind the plane at its nearest point, so it is safe to advance as far as that plane.
        var travelled = 0f;
        for (var i = 0; i < MostAdvances; i++)
        {
            var closing = -Vector3.Dot(normal, ray.Direction);
            if (closing <= 0 || (travelled += gap / closing) > reach)
                return null;
            gap = DistanceTo(ray.At(travelled), out var next) - radius;
            if (gap < Touching)
                return travelled;
            normal = next;
        }

        return null;
    }

    public bool Overlaps(in Convex other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>The same shape, as seen from another origin.</summary>
    public Convex RelativeTo(Vector3 origin, Quaternion rotation)
    {
        var back = Quaternion.Conjugate(rotation);
        return this with { Centre = back.Rotate(Centre - origin), Rotation = back * Rotation };
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Centre;

    static Vector3 FurthestCorner(Vector3[] corners, Vector3 direction)
    {
        var best = corners[0];
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner - best, direction) > 0)
                best = corner;
        }

        return best;
    }

    float HullDistanceTo(Vector3 point, out Vector3 normal)
    {
        var probe = SupportPrimitives.CreatePoint();
        if (!NarrowPhase.Distance(this, probe, JQuaternion.Identity, point, out _, out _, out var outward, out var distance))
        {
            NarrowPhase.Collision(this, probe, JQuaternion.Identity, point, out _, out _, out outward, out var depth);
            distance = -depth;
        }

        normal = outward;
        return distance;
    }
}
