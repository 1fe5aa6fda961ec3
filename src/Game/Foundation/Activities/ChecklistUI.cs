namespace BranchLine.Game;

/// <summary>One row of the checklist.</summary>
public sealed class ChecklistUI : Component
{
    public required Label taskDescriptionText;
    public required Image checkmark;

    /// <summary>Raised when the row is struck through, for whatever else marks the moment.</summary>
    public SceneEvent Ticked { get; } = [];

    public void Paint(Color color) => taskDescriptionText.Color = checkmark.Color = color;
}
