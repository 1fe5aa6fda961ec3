namespace BranchLine.Engine;

/// <summary>A space indoors, which has a light of its own in place of the sky's, and keeps its lamps' light to itself.</summary>
/// <param name="Bounds">Up to the walls' inner faces, or some way into the walls.</param>
/// <param name="Ambient">What every surface gets with the lamps off: near 0.85 in a bright room, 0.1 in a dark one.</param>
public sealed record Room(Bounds Bounds, Color Ambient);
