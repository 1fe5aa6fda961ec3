namespace BranchLine.Game;

/// <summary>A surface that lights up by its own means when the interactable on its object is looked at.</summary>
public interface ISelfHighlighting
{
    void ToggleHighlight(bool val);
}
