namespace BranchLine.Game;

/// <summary>Something the player can hold, and how the hands hold it.</summary>
public sealed class Tool
{
    public ToolType ToolName;
    public SceneObject? ToolObject;
    public bool usingRightHand = true;
    public handIK RightHand;
    public bool usingLeftHand = true;
    public handIK LeftHand;

    public SceneEvent CallOnActive { get; } = [];
    public SceneEvent CallOnDeactive { get; } = [];
}

/// <summary>The local pose of a hand target; the rotation is in Euler angles.</summary>
public readonly record struct handIK(Vector3 HandPosition, Vector3 HandRotation);
