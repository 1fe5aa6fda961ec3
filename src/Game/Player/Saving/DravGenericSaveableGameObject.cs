namespace BranchLine.Game;

/// <summary>Anything else whose state belongs in the kit's saved game. It is found again by its object's name.</summary>
public abstract class DravGenericSaveableGameObject : Component
{
    public abstract DravGenericObjectSaveData getSaveGameData();

    /// <summary>Called after the scene's first frame, and before its pick-ups are made again.</summary>
    public abstract void restoreSaveGameData(DravGenericObjectSaveData data);
}
