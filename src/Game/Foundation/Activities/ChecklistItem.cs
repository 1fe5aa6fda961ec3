namespace BranchLine.Game;

/// <summary>One step of an activity.</summary>
public class ChecklistItem
{
    public SceneObject? activityLocation;
    public string taskDescription = "";
    public bool isCompleted;
    public float waitBeforeSubStart;
    public readonly SceneEvent SubStartAction = [];
    public float waitBeforeSubComplete;
    public readonly SceneEvent SubCompleteAction = [];

    /// <summary>Whether a report that names no step may tick this one.</summary>
    public virtual bool AcceptsUnnamedReport => true;

    public bool getCompleted() => isCompleted;

    public void setCompleted(bool completed) => isCompleted = completed;
}
