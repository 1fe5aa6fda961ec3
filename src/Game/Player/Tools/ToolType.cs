namespace BranchLine.Game;

/// <summary>A tool's index in <see cref="ToolsManager.AllTools"/>.</summary>
public enum ToolType
{
    None = 0,
    Flashlight = 1,
    Garbage = 2,
    Paint = 3,
    Tile = 4,
    Wall = 5,
    Mop = 6,
    Move = 7,
    Repair = 8,
}
