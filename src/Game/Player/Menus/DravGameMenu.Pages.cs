/*
 * Splits each tab's records into pages and draws the current one. Turning a page goes through
 * TurnTo, which checks the range, stores the page and calls refreshPage. That method reloads the
 * data from the inventory, pulls the page back into range, fills the slots and updates the page
 * buttons, so it is also the call to make after the inventory has changed.
 */
namespace BranchLine.Game;

// A page is as long as its tab has slots, and each tab remembers which page it is on.
public sealed partial class DravGameMenu
{
    readonly int[] previouslySelectedPage = new int[Enum.GetValues<eMenuTab>().Length];
    int[] itemsPerPage = [];

    DravInventoryItemData[] itemData = [new()];
    DravAudioDiaryData[] audioDiaryData = [new()];
    DravNoteData[] noteData = [new()];

    /// <summary>
    /// Returned by reference, so assigning to Page writes into the array entry of the current tab.
    /// </summary>
    ref int Page => ref previouslySelectedPage[(int)currentMenuTab];
    /// <summary>
    /// Needs itemsPerPage to have been filled for the tab first, as it starts out empty.
    /// </summary>
    int PageLength => itemsPerPage[(int)currentMenuTab];

    public void moveToPreviousPage() => TurnTo(Page - 1);

    public void moveToNextPage() => TurnTo(Page + 1);

    public int getMaxPagesForTab()
    {
        switch (currentMenuTab)
        {
            case eMenuTab.ITEMS: return PagesFor(itemData.Length);
            case eMenuTab.AUDIO_DIARIES: return PagesFor(audioDiaryData.Length);
            case eMenuTab.NOTES: return PagesFor(noteData.Length);
            // With no pages at all, TurnTo refuses every move on this tab.
            case eMenuTab.SYSTEM: return 0;
            default:
                Log.Info($"DravGameMenu.getMaxPagesForTab() encountered bad currentMenuTab value of '{currentMenuTab}'. " +
                    "Returning zero.");
                return 0;
        }

        // An empty list still has one page to show. With 8 slots, 0 to 8 records give 1 page and 9
        // give (9 - 1) / 8 + 1 = 2. A tab without slots has none, which also avoids dividing by
        // zero.
        int PagesFor(int records) => PageLength == 0 ? 0 : Math.Max(records - 1, 0) / PageLength + 1;
    }

    /// <summary>The slot that is wanted or, if that is empty by now, the first that is not.</summary>
    static T? FilledSlot<T>(T? wanted, T[] slots) where T : ListSlot =>
        wanted is { Interactable: true } ? wanted : slots.FirstOrDefault(slot => slot.Interactable);

    /// <summary>
    /// Pages count from 0, so slot 3 on page 2 with 8 slots is record 19.
    /// </summary>
    int RecordAt(int slotIndex) => slotIndex + PageLength * Page;

    void TurnTo(int page)
    {
        // The open actions belong to an item on this page.
        if (page < 0 || page >= getMaxPagesForTab() || slotActionItemIndex != None)
            return;

        // Stored before the refresh, because the slots work out their records from it.
        Page = page;
        Play(menuPageTurn);
        refreshPage();

        // The keys need somewhere to go on from when the selected slot has been emptied or the button disabled.
        if (World.Ui.Selected is not DravMenuButton { Interactable: true })
            FilledSlot(null, AllIn<ListSlot>(menuCanvas).Where(slot => slot.IsRunning).ToArray())?.Focus();
    }

    void refreshPage()
    {
        // The data must be fresh before the page is checked, since the number of pages comes from
        // it.
        itemData = Inventory.getInventoryData();
        audioDiaryData = Inventory.getAudioDiaryData();
        noteData = Inventory.getNoteData();
        // Removing items can empty the last page. With 8 slots, going from 9 items to 8 leaves one
        // page, so page 1 becomes min(1, 0) = 0. The outer Max keeps the page at 0 when a tab has
        // no pages.
        Page = Math.Max(0, Math.Min(Page, getMaxPagesForTab() - 1));
        switch (currentMenuTab)
        {
            case eMenuTab.ITEMS:
                ShowItemsPage();
                break;
            case eMenuTab.AUDIO_DIARIES:
                for (var i = 0; i < audioDiarySlots.Length; i++)
                    audioDiarySlots[i].Show(i, audioDiaryData.ElementAtOrDefault(RecordAt(i)));
                break;
            case eMenuTab.NOTES:
                ShowNotesPage();
                break;
            default:
                Log.Error($"DravGameMenu.refreshPage() encountered bad currentMenuTab value of '{currentMenuTab}'. " +
                    "Defaulting to Items tab behaviour.");
                ShowItemsPage();
                break;
        }
        refreshPageHintsUI(Page);
    }

    void refreshPageHintsUI(int page)
    {
        var pages = getMaxPagesForTab();
        if (pages < 1)
        {
            Log.Error("DravGameMenu.refreshPageHintsUI():: Encountered bad combination of number of inventory items and max " +
                $"pages for '{currentMenuTab}' tab. Prev/Next page buttons won't work.");
            return;
        }

        pageIndicatorText?.Text = pages == 1 && itemData.Length == 0 ? "Page -/-" : $"Page {page + 1}/{pages}";
        // Paging does not wrap round: the first page disables the way back, the last one the way
        // on, and a single page both.
        previousPageButton?.SetEnabled(page > 0);
        previousPageHint?.Active = page > 0;
        nextPageButton?.SetEnabled(page < pages - 1);
        nextPageHint?.Active = page < pages - 1;
    }
}
