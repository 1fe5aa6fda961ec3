/*
 * Takes the player out of one scene and sets them down in another. LeaveScene checks
 * destinationSceneIndex, drops what must not travel and starts the load, with
 * loadingLevelInProgress true until OnSceneLoaded clears it. In the new scene PlaceAtEntrance
 * looks for a mark by previousSceneIndex, or falls back on PlaceAtStart, and both end in PlaceAt.
 */
namespace BranchLine.Game;

// Out of one scene and into the next, with the kit's core objects and all that the player carries.
public sealed partial class DravSaveLoadManager
{
    // Until it is placed, the capsule stands where the last scene left it, and must set off nothing there in the next.
    static void SetPlayerSolid(bool solid) => DravPlayer.Instance?.Owner.Require<CharacterCapsule>().Enabled = solid;

    /// <summary>
    /// Without a mark the player stands at the origin with a yaw of 0. Only the mark's yaw is used,
    /// so a tilted mark does not tilt the player.
    /// </summary>
    static void PlaceAt(SceneObject? mark)
    {
        var player = Singleton<DravPlayer>.Required;
        player.Owner.SetWorldPose(mark?.Position ?? Vector3.Zero, Rotations.Yaw(mark?.Euler.Y ?? 0));
        player.Controller.setPlayerLookToNeutralLevelLoadedPosition();
    }

    void LeaveScene()
    {
        // Checked before anything is removed, so that an unknown index leaves the scene and the
        // inventory as they were.
        if (!World.Scenes.Definitions.Any(scene => scene.Index == destinationSceneIndex))
        {
            Log.Error($"DravSaveLoadManager:: There is no scene '{destinationSceneIndex}' to change to.");
            WaitForThePlayerToRead();
            return;
        }

        Interaction.LeaveDockAtOnce();
        Logic.removeAllInventoryInWorld(removeHeldObject: false);
        Logic.removeAllPickupsInWorld(removeHeldObject: false);
        SetPlayerSolid(false);
        Singleton<DravCore>.Required.SurviveNextSceneChange();

        // Set before the load is asked for, so that it cannot overwrite the false that
        // OnSceneLoaded sets.
        loadingLevelInProgress = true;
        World.Scenes.Prepare(destinationSceneIndex);
        World.Scenes.Load(destinationSceneIndex);
    }

    void OnSceneLoaded(SceneDefinition scene) => loadingLevelInProgress = false;

    void PlaceAtEntrance()
    {
        if (previousSceneIndex == invalidSceneIndexToken || previousSceneIndex == mainMenuSceneBuildIndex)
        {
            PlaceAtStart();
            return;
        }

        // After leaving scene 2, this takes the first doorway whose connectedSceneIndex is 2.
        var doorway = World.Scenes.FindAll<DravDoorway>().FirstOrDefault(it => it.connectedSceneIndex == previousSceneIndex);
        if (doorway is null)
        {
            Log.Warning($"DravSaveLoadManager:: No DravDoorway was found that matched connected scene '{previousSceneIndex}'. " +
                "Placing player at origin instead.");
        }
        PlaceAt(doorway?.doorwayEntranceTransform);
    }

    void PlaceAtStart()
    {
        var start = World.Scenes.Find<DravPlayerStartLocation>();
        if (start is null)
            Log.Warning("DravSaveLoadManager:: No DravPlayerStartLocation was found in scene. Placing player at origin instead.");
        PlaceAt(start?.Owner);
    }
}
