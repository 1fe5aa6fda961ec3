namespace BranchLine.Game;

/// <summary>Complains if its scene has moved in the scene list, which saved games and doorways refer to by number.</summary>
public sealed class DravBuildIndexTester : Component
{
    public int buildIndexToCheck = -1;

    protected override void OnFirstFrame()
    {
        var actual = World.Scenes.Current.Index;
        if (actual != buildIndexToCheck)
        {
            Log.Error($"DravBuildIndexTester:: This scene must be in the scene list at index '{buildIndexToCheck}' in order to "
                + $"function correctly. But, it is not (buildIndex is '{actual}', not the required index of "
                + $"'{buildIndexToCheck}')");
        }
    }
}
