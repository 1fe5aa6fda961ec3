namespace BranchLine.Game;

/// <summary>Where the centre of the player's capsule starts, and the way it faces.</summary>
public sealed class DravPlayerStartLocation : Component;
