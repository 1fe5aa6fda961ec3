namespace BranchLine.Game;

/// <summary>What makes a piece of litter easy to spot while the garbage tool is out.</summary>
public sealed class TrashObject : Component
{
    public required SceneObject trashPrefab;

    public void Indicate(bool shown)
    {
        Owner.Get<Outline>()?.Enabled = shown;
        trashPrefab.Active = shown;
    }
}
