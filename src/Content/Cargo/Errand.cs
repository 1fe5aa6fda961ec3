namespace BranchLine.Content;

/// <summary>The next thing to do in the cargo office, as the player is told it.</summary>
public readonly record struct Errand(ErrandKind Kind, string Words, SceneObject Place);

public enum ErrandKind
{
    StandBy,
    PickUp,
    PutDown,
    Use,
    StickLabels,
    LoadPaper,
    Push,
    Park,
}
