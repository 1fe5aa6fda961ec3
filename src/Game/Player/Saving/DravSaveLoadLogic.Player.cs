/*
 * Moves the player's state and belongings in and out of the saved game. The controller's state and
 * the dock's name form one record, and the hand, items, diaries and notes another. Items are
 * stored by type alone, so each is made again from its template and handed to the interaction
 * manager. relocatePlayer needs the scene to be loaded, since it looks for the dock there by name.
 */
namespace BranchLine.Game;

// The player, and all that goes along from scene to scene.
public sealed partial class DravSaveLoadLogic
{
    static DravInventoryManagerScript Inventory => Singleton<DravInventoryManagerScript>.Required;

    /// <summary>
    /// WriteFiles turns a null from here into an exception on a full save, and ignores it on a
    /// scene change.
    /// </summary>
    public DravPlayerStateSaveData? gatherPlayerData()
    {
        if (DravPlayer.Instance is { } player)
            return player.Controller.GetSavedState(Hands.getCurrentDockForSaveGame()?.Name ?? "");

        Log.Error("DravSaveLoadManager.gatherPlayerData():: Cannot find Player! " +
            "Is there a object tagged 'Player' in your scene?");
        return null;
    }

    public void relocatePlayer(DravPlayerStateSaveData data)
    {
        var controller = Singleton<DravPlayer>.Required.Controller;
        controller.RestoreSavedState(data);
        if (!data.docked)
            return;

        if (InScene<DravInteractableDockScript>().FirstOrDefault(it => it.Owner.Name == data.curDockName) is { } dock)
        {
            // The interaction manager is given the dock first. Docking is then begun and finished
            // within this one call, with no frames between.
            Hands.restoreCurrentDockFromSavedGame(dock.Owner);
            dock.dock();
            dock.finishDocking();
        }
        else
        {
            // With no dock to get up from, the player would sit there for good.
            controller.unDockThePlayer(smoothUndock: false);
        }
    }

    /// <summary>
    /// Items are written one entry for each piece: three apples give three APPLE entries, and a
    /// type with a quantity of zero gives none.
    /// </summary>
    public DravInventorySaveData gatherInventorySaveData() => new(
        GatherHeldObject(),
        [
            .. Enum.GetValues<eInventoryItems>()
                .SelectMany(type => Enumerable.Repeat(new DravInventoryItemSaveData(type), Inventory.inventoryQuantity(type))),
        ],
        [
            .. from diary in Inventory.audioDiaries
               select new DravAudioDiaryEntrySaveData(diary.diaryTitle, diary.getAudioDiaryClipPath(), diary.showDiaryTitle),
        ],
        [.. Inventory.notes.Select(note => new DravNoteSaveData(note.noteTitle, note.noteBody))]);

    public void restoreInventorySaveData(DravInventorySaveData data)
    {
        // What follows only adds, so without this the restored things would join those already
        // carried.
        EmptyInventory();
        RestoreHeldObject(data.heldObjData);
        foreach (var saved in data.invItems)
        {
            // A type that cannot be made has been logged and is skipped, and the remaining entries
            // still load.
            if (MakeItem(saved.invType, Vector3.Zero, Quaternion.Identity) is { } item)
                Hands.putObjectIntoInventory(AlreadyFound(item), playSound: false);
        }
        foreach (var (title, clipName, showTitle) in data.audioDiaryData)
        {
            var diary = new DravAudioDiaryEntry(title, KitResources.Clip(KitResources.DiaryClipsFolder + clipName), showTitle);
            diary.collectAudioDiary();
            Inventory.addAudioDiaryEntry(diary);
        }
        data.noteData.ForEach(note => Inventory.addNoteEntry(new DravNoteEntry(note.title, note.body)));
    }

    /// <summary>The hand too, and the notes and diaries.</summary>
    public void EmptyInventory()
    {
        Hands.DestroyHeldObject();
        Inventory.clearInventoryItems();
        Inventory.clearAudioDiariesAndNotes();
    }

    /// <summary>
    /// An inventory item is also a pick-up, so its arm must stand first. A held object without a
    /// pick-up script is saved as an empty hand.
    /// </summary>
    static DravHeldObjectSaveData GatherHeldObject() => Hands.getHeldObject()?.Get<DravInteractablePickupScript>() switch
    {
        DravInteractableInventoryItemScript item => new(true, "", item.inventoryItemType, item.Owner.LocalRotation),
        { } pickup => new(true, TemplateNameOf(pickup), default, pickup.Owner.LocalRotation),
        null => new(false, "", default, Quaternion.Identity),
    };

    // What the player carries has given up its note and its recording, which must not be listed a second time.
    static T AlreadyFound<T>(T pickup) where T : DravInteractablePickupScript
    {
        pickup.Owner.Get<DravAttachedNote>()?.collectNote();
        pickup.Owner.Get<DravPassiveAudioDiary>()?.collectAudioDiary();
        return pickup;
    }

    void RestoreHeldObject(DravHeldObjectSaveData data)
    {
        var held = !data.heldSomething ? null
            : data.puPrefabName == "" ? MakeItem(data.invItemType, Vector3.Zero, Quaternion.Identity)
            : MakePickup(data.puPrefabName, Vector3.Zero, Quaternion.Identity);
        // Null for an empty hand, and also when the template could not be found.
        if (held is null)
            return;

        Hands.holdObjectFromGameLoad(AlreadyFound(held));
        // A local rotation is relative to the parent, so it is set once the hand has taken the
        // object.
        held.Owner.LocalRotation = data.localRot;
    }
}
