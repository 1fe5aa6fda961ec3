/*
 * Carries one scene index, which a full save writes to core.dat.
 */
namespace BranchLine.Game;

public sealed record DravSceneSaveData(int lastSavedSceneIndex)
{
    public override string ToString() => $"DravSceneSaveData: lastSavedSceneIndex='{lastSavedSceneIndex}'";
}
