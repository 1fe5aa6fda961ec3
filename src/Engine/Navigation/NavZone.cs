namespace BranchLine.Engine;

/// <summary>The ground under this box of the world belongs to an area. Of two zones, the later one counts.</summary>
public sealed record NavZone(NavArea Area, Bounds Box);
