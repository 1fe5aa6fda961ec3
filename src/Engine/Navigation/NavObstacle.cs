namespace BranchLine.Engine;

/// <summary>
/// Paths ignore whatever has a <see cref="RigidBody"/>, as too small or too restless to plan round. This makes the solid
/// colliders on and under its object count all the same.
/// </summary>
public sealed class NavObstacle : Component;
