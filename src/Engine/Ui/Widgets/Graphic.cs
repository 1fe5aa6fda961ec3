namespace BranchLine.Engine;

/// <summary>A widget that is seen.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a click on it stops here, and does not reach what lies behind.</summary>
    public bool BlocksPointer { get; set; }
}
