/*
 * Keeps what the player has collected and passes items on to the interaction manager when they are
 * dropped, held or consumed. Items live in a list of objects plus a count for each type, and the
 * two must change together: addInventoryItem raises the count, and TakeOne lowers it for every
 * single removal. The menu reads snapshots from the get methods and sends back an item's
 * InstanceID or a diary's index.
 */
namespace BranchLine.Game;

/// <summary>The items, notes and recordings that the player has collected. A stack is listed once, and counted.</summary>
public sealed class DravInventoryManagerScript : Component
{
    /// <summary>
    /// An unstackable item has an entry of its own, while a stack has one entry however many it
    /// counts. This relies on all items of one type agreeing on stackable.
    /// </summary>
    public List<DravInteractableInventoryItemScript> inventoryItems = [];
    /// <summary>
    /// Indexed by the enum's number, which works because the values run from 0 without gaps.
    /// </summary>
    public int[] inventoryQuantities = new int[Enum.GetValues<eInventoryItems>().Length];
    public List<DravAudioDiaryEntry> audioDiaries = [];
    public List<DravNoteEntry> notes = [];

    public static DravInventoryManagerScript? Instance => Singleton<DravInventoryManagerScript>.Instance;

    static DravInteractionManagerScript Hands => Singleton<DravInteractionManagerScript>.Required;

    public int inventoryQuantity(eInventoryItems type) => inventoryQuantities[(int)type];

    /// <summary>Counts the item. False if it only adds to a stack, so that its object is no longer needed.</summary>
    public bool addInventoryItem(DravInteractableInventoryItemScript item)
    {
        // Must be worked out before the count goes up: the first of a stack finds 0 and is listed,
        // the second finds 1 and is only counted.
        var kept = !item.stackable || inventoryQuantity(item.inventoryItemType) == 0;
        if (kept)
            inventoryItems.Add(item);
        inventoryQuantities[(int)item.inventoryItemType]++;
        return kept;
    }

    /// <summary>Takes one item out. A stack gives copies until only its listed item is left.</summary>
    public DravInteractableInventoryItemScript? removeInventoryItem(int objectID) =>
        inventoryItems.Find(each => each.InstanceID == objectID) is not { } item ? null
        : TakeOne(item) ? item
        : item.Duplicate();

    public void dropItemFromInventory(int objectID)
    {
        if (RemoveFor(nameof(dropItemFromInventory), objectID) is { } item)
            Hands.dropObjectFromInventory(item);
    }

    public void holdItemFromInventory(int objectID)
    {
        // Ask first: an item that was taken out for a full hand would be in neither place.
        if (Hands.CanTakeFromInventory() && RemoveFor(nameof(holdItemFromInventory), objectID) is { } item)
            Hands.holdObjectFromInventory(item);
    }

    /// <returns>How many of that type are left, or -1 if there is no such item.</returns>
    public int consumeItemFromInventory(int objectID)
    {
        // RemoveFor has already logged the failure, so -1 only tells the caller that nothing was
        // consumed.
        if (RemoveFor(nameof(consumeItemFromInventory), objectID) is not { } item)
            return -1;

        Hands.consumeObjectFromInventory(item);
        // Read after the removal, so 0 means that this was the last of its type.
        return inventoryQuantity(item.inventoryItemType);
    }

    public void destroyInventoryItemsOfType(eInventoryItems type, int quantity)
    {
        // Checking the whole amount first makes it all or nothing, and keeps the First call below
        // from running out of entries halfway.
        if (quantity > inventoryQuantity(type))
        {
            Log.Error($"DravInventoryManagerScript.destroyInventoryItemsOfType() asked to destroy {quantity} items of type "
                + $"'{type}', but there are only {inventoryQuantity(type)} items. Doing nothing.");
            return;
        }
        for (var i = 0; i < quantity; i++)
        {
            var item = inventoryItems.First(each => each.inventoryItemType == type);
            // For a stack this lowers only the count until the last one goes, so no copies are
            // built just to be destroyed. Taking 2 from a stack of 3 destroys no object.
            if (TakeOne(item))
                item.Owner.Destroy();
        }
    }

    public DravInventoryItemData[] getInventoryData()
    {
        // The sorted order is stored back, so the list itself follows the order the menu shows.
        // OrderBy is stable, so items of one type stay in the order in which they were added.
        inventoryItems = [.. inventoryItems.OrderBy(item => item.inventoryItemType)];
        return
        [
            .. inventoryItems.Select(item => new DravInventoryItemData(
                item.itemName, item.itemImage, item.itemDescription, item.stackable, inventoryQuantity(item.inventoryItemType),
                item.canBeHeld, item.canBeDropped, item.canBeConsumed, item.InstanceID)),
        ];
    }

    public void addAudioDiaryEntry(DravAudioDiaryEntry entry) => audioDiaries.Add(entry);

    public void addNoteEntry(DravNoteEntry entry) => notes.Add(entry);

    /// <summary>
    /// The order of audioDiaries is kept, because playbackAudioDiary takes a position in this
    /// result as its index.
    /// </summary>
    public DravAudioDiaryData[] getAudioDiaryData() =>
        [.. audioDiaries.Select(entry => new DravAudioDiaryData(entry.diaryTitle))];

    public DravNoteData[] getNoteData() => [.. notes.Select(entry => new DravNoteData(entry.noteTitle, entry.noteBody))];

    public void playbackAudioDiary(int index)
    {
        // ElementAtOrDefault gives null for a negative index as well as for one past the end, so
        // both end in the error below.
        if (audioDiaries.ElementAtOrDefault(index) is { } entry)
            Hands.playAudioDiaryEntry(entry, isReplay: true);
        else
            Log.Error($"DravInventoryManagerScript.playbackAudioDiary() given bad index of '{index}'");
    }

    public void stopAllDiaryPlayback() => Hands.stopAllDiaryPlayback();

    public void clearInventoryItems()
    {
        // The objects have to be destroyed while the list still refers to them. The counts are
        // zeroed too, or the next item of a stackable type would be counted but not listed.
        inventoryItems.ForEach(item => item.Owner.Destroy());
        inventoryItems.Clear();
        Array.Clear(inventoryQuantities);
    }

    public void clearAudioDiariesAndNotes()
    {
        audioDiaries.Clear();
        notes.Clear();
    }

    protected override void OnCreated() => Singleton<DravInventoryManagerScript>.ClaimOrDestroy(
        this, "DravInventoryManagerScript:: Duplicate instance of DravInventoryManagerScript, deleting second one.");

    /// <summary>Counts one less. True if that was the listed item itself, which then leaves the list.</summary>
    bool TakeOne(DravInteractableInventoryItemScript item)
    {
        // With a stack of 3 the count drops to 2, the result is false and removeInventoryItem
        // hands out a duplicate. At a count of 1 it drops to 0, and the listed object itself
        // leaves.
        var left = --inventoryQuantities[(int)item.inventoryItemType];
        return (!item.stackable || left == 0) && inventoryItems.Remove(item);
    }

    /// <summary>
    /// The operation is only the caller's name for the log, so that a bad identity can be traced to
    /// the call that passed it.
    /// </summary>
    DravInteractableInventoryItemScript? RemoveFor(string operation, int objectID)
    {
        var item = removeInventoryItem(objectID);
        if (item is null)
            Log.Error($"DravInventoryManagerScript.{operation}() could not find inventory item with instanceID '{objectID}'");
        return item;
    }
}
