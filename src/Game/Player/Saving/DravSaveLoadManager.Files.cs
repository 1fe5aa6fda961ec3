/*
 * Writes the saved game to files and reads it back for the operations that need it. Each save puts
 * the current level in its working file, and a full save then hands scene, player and inventory to
 * WriteFullSave. A whole-game load reverts the working files before it restores level, player and
 * inventory. Save and RestoreScene report to the frame loop by clearing their progress flag and
 * setting failureNotice.
 */
using System.Text.Json;

namespace BranchLine.Game;

// Reading and writing the saved game. No failure gets out of here: it is logged, and play goes on.
public sealed partial class DravSaveLoadManager
{
    /// <summary>
    /// A missing core file counts as no saved game, and so does one that holds the invalid token.
    /// </summary>
    public bool SavedGameExists() => ReadSavedSceneIndex() != invalidSceneIndexToken;

    /// <summary>Forgets the saved game and empties the inventory. False if a file could not be changed.</summary>
    public bool StartANewGame()
    {
        const string Failed = "DravSaveLoadManager.StartANewGame():: Failed to";
        var cleared =
            Attempt($"{Failed} create core save game file '{folders.CoreFile}'.", () =>
            {
                // The core file is voided before anything is deleted, so if a deletion fails, the
                // files left over are not offered as a saved game.
                folders.Create();
                KitJson.Write(folders.CoreFile, new DravSceneSaveData(invalidSceneIndexToken));
            })
            && Attempt($"{Failed} delete either player save file ('{folders.PlayerFile}') or inventory save file " +
                $"('{folders.InventoryFile}') (or some combination).", () =>
            {
                File.Delete(folders.PlayerFile);
                File.Delete(folders.InventoryFile);
            })
            && DeleteLevelFiles($"{Failed} delete save file");
        if (cleared)
            Logic.EmptyInventory();
        return cleared;
    }

    /// <summary>
    /// Catches only what IsFailure accepts, and other exceptions go on to the caller.
    /// </summary>
    static bool Attempt(string failure, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Error($"{failure} Reason: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// apply runs inside the attempt too, so if it fails half-way, what it has already restored
    /// stays.
    /// </summary>
    static bool Restore<T>(string path, Action<T> apply) where T : class =>
        Attempt($"DravSaveLoadManager:: Failed to load saved game file '{path}'.", () => apply(KitJson.Read<T>(path)));

    bool DeleteLevelFiles(string failure)
    {
        string[] files = [];
        // Stops at the first file that cannot be deleted. With no files at all it succeeds.
        return Attempt($"{failure} '{World.DataFolder}'.", () => files = folders.AllLevelFiles)
            && files.All(file => Attempt($"{failure} '{file}'.", () => File.Delete(file)));
    }

    int ReadSavedSceneIndex()
    {
        var (path, index) = (folders.CoreFile, invalidSceneIndexToken);
        if (File.Exists(path))
        {
            Attempt($"DravSaveLoadManager.SavedGameExists():: Exception occurred while trying to open '{path}'.", () =>
            {
                var saved = KitJson.Read<DravSceneSaveData>(path).lastSavedSceneIndex;
                // The token is accepted, being what StartANewGame writes. For another number
                // outside Levels, the throw comes before the assignment, so index keeps the token.
                index = saved == invalidSceneIndexToken || Levels.Contains(saved)
                    ? saved
                    : throw new JsonException($"Scene {saved} is not one of the kit's levels.");
            });
        }
        return index;
    }

    IEnumerable<Wait> Save(bool fullSave)
    {
        const string Failed = "DravSaveLoadManager:: Failed to save game file(s). Did you make a call the SaveGame() before " +
            "ever calling StartANewGame()?";
        var saved = false;
        // The finally block runs on failure too, since a flag left up would keep OnFrame waiting
        // for good.
        try
        {
            saved = Attempt(Failed, () => WriteFiles(fullSave));
        }
        finally
        {
            (savingInProgress, failureNotice) = (false, saved ? null : "The game could not be saved.");
        }
        yield return Wait.NextFrame;
    }

    void WriteFiles(bool fullSave)
    {
        // Everything, GatherLevel's result included, is gathered before the first write, so a
        // failure in gathering leaves the files as they were.
        var (scene, inventory, player) = (Logic.gatherSceneData(), Logic.gatherInventorySaveData(), Logic.gatherPlayerData());
        KitJson.Write(folders.WorkingFileOf(scene.lastSavedSceneIndex), Logic.GatherLevel());
        if (fullSave)
            folders.WriteFullSave(scene, player ?? throw new InvalidOperationException("There is no player."), inventory);
    }

    void RestoreScene(bool fullLoad)
    {
        try
        {
            if (!(fullLoad ? RestoreWholeGame() : RestoreLevel(fullLoad: false)))
                failureNotice = "Some of the saved game could not be read.";
        }
        finally
        {
            restoringDataInProgress = false;
        }
    }

    bool RestoreLevel(bool fullLoad)
    {
        var path = folders.WorkingFileOf(World.Scenes.Current.Index);
        // After a scene change, a missing file means only that there is nothing to restore, and
        // counts as success. On a full load the file is read regardless, so its absence is a
        // failure.
        return !(fullLoad || File.Exists(path)) || Restore<LevelSaveData>(path, level => Logic.RestoreLevel(level, fullLoad));
    }

    // Each file that can be read still counts. For one that cannot, its part of the game starts afresh.
    bool RestoreWholeGame()
    {
        // These two set the fallback: if the player or inventory file cannot be read, the player
        // is at the start with nothing carried.
        PlaceAtStart();
        Logic.EmptyInventory();
        var level = Attempt("DravSaveLoadManager:: Failed to copy the saved game's scene files.", folders.RevertWorkingCopy)
            && RestoreLevel(fullLoad: true);
        // Both results are taken before they are combined, so a failed level does not keep the
        // player or the inventory from loading.
        var player = Restore<DravPlayerStateSaveData>(folders.PlayerFile, Logic.relocatePlayer);
        var inventory = Restore<DravInventorySaveData>(folders.InventoryFile, Logic.restoreInventorySaveData);
        return level && player && inventory;
    }
}
