/*
 * Carries out what the player chooses in the item, diary and note lists. A slot passes its place
 * on the page, and RecordAt turns that into an index into the data arrays. Choosing an item opens
 * the actions panel through showActionsForItem; hold, drop and consume then act on the remembered
 * record, redraw, and close the panel through hideActionsForItem. The remembered slots let the
 * selection return to where it was.
 */
namespace BranchLine.Game;

// What can be done with an item, a diary and a note. The indexes that the slots pass in are places on the page.
public sealed partial class DravGameMenu
{
    const int None = -1;

    DravInventoryItemSlot? previouslySelectedItemSlot;
    DravAudioDiaryEntrySlot? previouslySelectedAudioDiarySlot;
    int previouslySelectedNoteSlotIndex = None;
    /// <summary>
    /// An index into itemData, not a place on the page. Any value but None means that the actions
    /// panel is open, which also blocks page turning.
    /// </summary>
    int slotActionItemIndex = None;

    public void updateItemDataView(int itemIndex, bool playSound)
    {
        if (ItemAt(itemIndex) is not { } item)
        {
            Log.Error($"DravGameMenu.updateItemDataView() given bad itemIndex of '{itemIndex}'. Cannot retrieve item data!");
            return;
        }
        itemInfoPanel?.Show(item);
        if (playSound)
            Play(menuSelect);
    }

    public void showActionsForItem(int itemIndex)
    {
        if (ItemAt(itemIndex) is not { } item)
            return;
        (previouslySelectedItemSlot, slotActionItemIndex) = (inventorySlots[itemIndex], RecordAt(itemIndex));
        // The slots stay disabled while the panel is open, and CloseActions enables them again.
        Array.ForEach(inventorySlots, slot => slot.SetEnabled(false));
        actionsPanelParent?.Show();
        inventoryActionsPanel?.Offer(item);
    }

    public void hideActionsForItem()
    {
        // Must come before the selection is restored: it enables the slots again, and FilledSlot
        // accepts only one that is interactable.
        CloseActions();
        Play(menuBack);
        if (currentMenuTab == eMenuTab.ITEMS)
            SelectRememberedItem();
    }

    public void performHoldAction() => Perform(Inventory.holdItemFromInventory);

    public void performDropAction() => Perform(Inventory.dropItemFromInventory);

    public void performConsumeAction()
    {
        if (slotActionItemIndex == None)
            return;
        // A result of 0 means that none of the type is left, so just this slot is cleared. Any
        // other result, including -1 for an item that was not found, redraws the page with fresh
        // counts.
        if (Inventory.consumeItemFromInventory(itemData[slotActionItemIndex].GameObjectInstanceID) == 0)
            previouslySelectedItemSlot?.Clear();
        else
            refreshPage();
        hideActionsForItem();
    }

    public void ReplayDiary(int diaryIndex)
    {
        // On the second page of a tab with 8 slots, slot 2 stands for record 10.
        Inventory.playbackAudioDiary(RecordAt(diaryIndex));
        Play(menuDiaryPlayback);
    }

    public void displayNote(int noteIndex)
    {
        // The place on the page is kept, not the record, so after a page turn the note now in that
        // place is the one opened.
        previouslySelectedNoteSlotIndex = noteIndex;
        noteContentsPanel?.Show(noteData.ElementAtOrDefault(RecordAt(noteIndex)));
    }

    /// <summary>Called by a slot that takes the selection, so that the menu can come back to it.</summary>
    internal void Remember(ListSlot slot)
    {
        // A slot of one kind leaves the memory of the other kind as it was, since the failed cast
        // falls back to the old value.
        previouslySelectedItemSlot = slot as DravInventoryItemSlot ?? previouslySelectedItemSlot;
        previouslySelectedAudioDiarySlot = slot as DravAudioDiaryEntrySlot ?? previouslySelectedAudioDiarySlot;
    }

    /// <summary>
    /// Null covers both a place that is no slot and a slot beyond the last record, as on a page
    /// that is partly filled.
    /// </summary>
    DravInventoryItemData? ItemAt(int slotIndex) =>
        slotIndex >= 0 && slotIndex < inventorySlots.Length ? itemData.ElementAtOrDefault(RecordAt(slotIndex)) : null;

    void Perform(Action<int> action)
    {
        if (slotActionItemIndex == None)
            return;
        // The identity is read before refreshPage replaces itemData, after which the same index
        // may mean another item. Closing comes last, so that the selection is restored among the
        // redrawn slots.
        action(itemData[slotActionItemIndex].GameObjectInstanceID);
        refreshPage();
        hideActionsForItem();
    }

    void CloseActions()
    {
        actionsPanelParent?.Hide();
        Array.ForEach(inventorySlots, slot => slot.SetEnabled(true));
        slotActionItemIndex = None;
    }

    void SelectRememberedItem()
    {
        itemInfoPanel?.Show(null);
        FilledSlot(previouslySelectedItemSlot, inventorySlots)?.Focus();
    }

    void ShowItemsPage()
    {
        for (var i = 0; i < inventorySlots.Length; i++)
            inventorySlots[i].Show(i, ItemAt(i));
        itemInfoPanel?.Show(ItemAt(0));
    }

    void ShowNotesPage()
    {
        for (var i = 0; i < noteSlots.Length; i++)
            noteSlots[i].Show(i, noteData.ElementAtOrDefault(RecordAt(i)));
        noteContentsPanel?.Show(null);

        // Before any note has been opened the index is None, and this gives null.
        var remembered = noteSlots.ElementAtOrDefault(previouslySelectedNoteSlotIndex);
        // A running button keeps the selection, so someone using the page buttons is not thrown
        // back into the list.
        if (World.Ui.Selected is not DravMenuButton { IsRunning: true })
            FilledSlot(remembered, noteSlots)?.Focus();
        if (remembered is { Interactable: true })
            remembered.Activate();
    }

    /// <summary>True if there was one to stop.</summary>
    bool StopDiary()
    {
        // Has to be read before the stop, or the answer could already reflect it.
        var wasPlaying = Interaction.playingAudioDiary;
        Inventory.stopAllDiaryPlayback();
        Play(menuDiaryStop);
        return wasPlaying;
    }
}
