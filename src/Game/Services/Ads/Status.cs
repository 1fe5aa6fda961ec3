namespace BranchLine.Game;

/// <summary>Whether a banner or the medium rectangle is wanted on the screen.</summary>
public enum Status
{
    Show,
    Hide,
}
