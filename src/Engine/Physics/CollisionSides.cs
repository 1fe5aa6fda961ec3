namespace BranchLine.Engine;

/// <summary>Where a <see cref="CharacterCapsule"/> was touched during a move.</summary>
[Flags]
public enum CollisionSides
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
