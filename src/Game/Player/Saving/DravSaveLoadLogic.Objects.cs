/*
 * Gathers the state of a level's objects into a LevelSaveData and puts it back. GatherLevel runs
 * one gather method for each kind, which finds that kind's components in the scene and asks each
 * for its data. RestoreLevel hands the lists to the restore methods, where Match pairs entries
 * with live objects by name. The door, drawer and generic lists open with a padding entry that
 * their restore methods skip, so a gather method and its restore method must change together.
 */
using System.Runtime.CompilerServices;

namespace BranchLine.Game;

// The objects that stay in their scene, and are found again by name.
public sealed partial class DravSaveLoadLogic
{
    /// <summary>
    /// Name of the dummy entry at index 0. A scene with two doors gives three entries, and
    /// restoring starts at the second. If the skip were dropped, Match would look for an object of
    /// this name and log a warning when it found none.
    /// </summary>
    const string Padding = "PADDING";

    /// <summary>
    /// This index picks the working file that WriteFiles writes, and on a full save it goes along
    /// as the scene to load.
    /// </summary>
    public DravSceneSaveData gatherSceneData() => new(World.Scenes.Current.Index);

    public LevelSaveData GatherLevel() => new(
        gatherInventoryInWorld(), gatherPickupsInWorld(), gatherTriggerData(), gatherActivateData(), gatherAttachedNoteData(),
        gatherAudioDiaryData(), gatherJournalData(), gatherDoorData(), gatherGenericObjectData(), gatherDrawerData());

    /// <summary>
    /// removeHeldObject is true for a whole-game load, where the hand is filled again from the
    /// inventory file. It is false after a scene change, so that the player keeps what is in the
    /// hand.
    /// </summary>
    public void RestoreLevel(LevelSaveData level, bool removeHeldObject)
    {
        restoreTriggerData(level.triggers);
        restoreActivateData(level.activateObjects);
        restoreDoorData(level.doors);
        restoreDrawerData(level.drawers);
        restoreGenericObjectData(level.genericObjects);
        // Clearing must come before making, or the new items would be destroyed with the old. The
        // pick-up removal further down leaves the new items alone, because LoosePickups passes
        // over inventory items.
        removeAllInventoryInWorld(removeHeldObject);
        createWorldInventory(level.inventoryItems);
        removeAllPickupsInWorld(removeHeldObject);
        createWorldPickups(level.pickups);

        // Last, since these may be on a pick-up.
        restoreAttachedNoteData(level.attachedNotes);
        restoreAudioDiaryData(level.audioDiaries);
        restoreJournalData(level.journals);
    }

    public List<DravTriggerSaveData> gatherTriggerData() => [.. InScene<DravEventTrigger>().Select(it => it.getSaveGameData())];

    public void restoreTriggerData(List<DravTriggerSaveData> saved) => Match<DravEventTrigger, DravTriggerSaveData>(
        "Trigger", saved, data => data.objName, (it, data) => it.restoreSaveGameData(data));

    public List<DravActivateSaveData> gatherActivateData() =>
        [.. InScene<DravInteractableActivateScript>().Select(it => it.getSaveGameData())];

    public void restoreActivateData(List<DravActivateSaveData> saved) =>
        Match<DravInteractableActivateScript, DravActivateSaveData>(
            "Activate", saved, data => data.ObjectName, (it, data) => it.restoreSaveGameData(data));

    public List<DravDoorSaveData> gatherDoorData() =>
        [new(Padding, default, "", default, false, false), .. InScene<DravDoor>().Select(it => it.getSaveGameData())];

    public void restoreDoorData(List<DravDoorSaveData> saved) => Match<DravDoor, DravDoorSaveData>(
        "Simple Door", saved.Skip(1), data => data.objName, (it, data) => it.restoreSaveGameData(data));

    public List<DravDrawerSaveData> gatherDrawerData() =>
        [new(Padding, default, "", default, false, false), .. InScene<DravDrawer>().Select(it => it.getSaveGameData())];

    public void restoreDrawerData(List<DravDrawerSaveData> saved) => Match<DravDrawer, DravDrawerSaveData>(
        "Drawer", saved.Skip(1), data => data.objName, (it, data) => it.restoreSaveGameData(data));

    public List<DravGenericObjectSaveData> gatherGenericObjectData() =>
        [new(Padding, 0, 0, false), .. InScene<DravGenericSaveableGameObject>().Select(it => it.getSaveGameData())];

    public void restoreGenericObjectData(List<DravGenericObjectSaveData> saved) =>
        Match<DravGenericSaveableGameObject, DravGenericObjectSaveData>(
            "Generic", saved.Skip(1), data => data.objName, (it, data) => it.restoreSaveGameData(data));

    public List<DravAttachedNoteSaveData> gatherAttachedNoteData() =>
        [.. InScene<DravAttachedNote>().Select(it => it.getSaveGameData())];

    public void restoreAttachedNoteData(List<DravAttachedNoteSaveData> saved) =>
        Match<DravAttachedNote, DravAttachedNoteSaveData>(
            "Attached Note", saved, data => data.objName, (it, data) => it.restoreSaveGameData(data));

    /// <summary>
    /// Searches by interface, so one list covers whichever components implement it.
    /// </summary>
    public List<DravAudioDiaryPlayedStateSaveData> gatherAudioDiaryData() =>
        [.. InScene<IAudioDiary>().Select(it => it.getSaveGameData())];

    public void restoreAudioDiaryData(List<DravAudioDiaryPlayedStateSaveData> saved) =>
        Match<IAudioDiary, DravAudioDiaryPlayedStateSaveData>(
            "Audio Diary", saved, data => data.objName, (it, data) => it.restoreSaveGameData(data));

    public List<DravJournalSaveData> gatherJournalData() =>
        [.. InScene<DravInteractableJournalScript>().Select(it => it.getSaveGameData())];

    public void restoreJournalData(List<DravJournalSaveData> saved) => Match<DravInteractableJournalScript, DravJournalSaveData>(
        "Journal", saved, data => data.objName, (it, data) => it.restoreSaveGameData(data));

    /// <summary>
    /// T may be an interface such as IAudioDiary, which gives no Owner here, hence the cast. An
    /// object that is not a Component would throw.
    /// </summary>
    static SceneObject OwnerOf(object component) => ((Component)component).Owner;

    /// <summary>Switched-off objects too, but nothing that the player carries: that travels in the inventory file.</summary>
    IEnumerable<T> InScene<T>() where T : class =>
        World.Scenes.Root.AllInTree<T>().Where(it => OwnerOf(it).GetInAncestors<DravPlayer>() is null);

    // Objects that share a name, as door handles do, take that name's entries in turn.
    void Match<T, TData>(string kind, IEnumerable<TData> saved, Func<TData, string> nameOf, Action<T, TData> restore,
        [CallerMemberName] string caller = "") where T : class
    {
        // A copy, so that matched objects can be struck off. Those still in it when the entries
        // run out keep the state that the scene gave them.
        var unmatched = InScene<T>().ToList();
        foreach (var data in saved)
        {
            // With two objects called Handle and three entries of that name, the first entry takes
            // the first object in tree order, the second takes the other, and the third finds none
            // and is logged. The pairing holds as long as the tree order is the same as when
            // saving.
            if (unmatched.Find(it => OwnerOf(it).Name == nameOf(data)) is { } match)
            {
                unmatched.Remove(match);
                restore(match, data);
                continue;
            }
            // The compiler fills in caller with the name of the restore method, so the log shows
            // which list the stray entry came from.
            Log.Warning($"DravSaveLoadManager.{caller}():: Found no match for matching saved {kind} object called " +
                $"'{nameOf(data)}'. Skipping this data. This means your scene object names changed, or your old saved game " +
                "data is not compatible with the current version of your scene or game.");
        }
    }
}
