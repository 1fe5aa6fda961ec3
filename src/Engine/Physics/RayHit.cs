namespace BranchLine.Engine;

/// <param name="Normal">Points out of the collider.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
}
