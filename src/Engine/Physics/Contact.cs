namespace BranchLine.Engine;

/// <param name="Normal">Points out of the other collider.</param>
/// <param name="Speed">How fast the two met, in metres a second.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, float Speed);
