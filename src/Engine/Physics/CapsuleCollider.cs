/*
 * Measures a capsule as a core line with a radius round it, scaled with its object.
 */
namespace BranchLine.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.3f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 1.8f;

    private protected virtual Quaternion Lean => Owner.Rotation;

    internal override Convex Measure()
    {
        var radius = Radius * MathF.Max(Stretch.X, Stretch.Z);
        // Half the core is half the height less the radius: 0.9 - 0.3 = 0.6 by default. A capsule
        // too short for its radius becomes a sphere.
        return new(WorldCentre, Lean, new(0, MathF.Max(Height * Stretch.Y / 2 - radius, 0), 0), radius);
    }
}
