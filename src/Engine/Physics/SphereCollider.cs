namespace BranchLine.Engine;

/// <summary>It stays round on a stretched object, and takes the largest of the three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Convex Measure() =>
        new(WorldCentre, Quaternion.Identity, default, Radius * MathF.Max(Stretch.X, MathF.Max(Stretch.Y, Stretch.Z)));
}
