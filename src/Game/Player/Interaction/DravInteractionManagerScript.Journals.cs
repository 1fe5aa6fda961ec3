/*
 * Shows a journal's pages on the HUD one at a time, and files the notes found on other objects
 * with the inventory. Read sets currentJournal and then calls openJournal, which takes control
 * from the player and loads the pages. Page turns go through ShowPage, and closeJournal clears the
 * journal state and hands control back. Other code here, such as Zoom and the menu button, takes a
 * non-null currentJournal to mean that a journal is open.
 */
namespace BranchLine.Game;

// Things to read: journals, and the notes that come with other objects.
public sealed partial class DravInteractionManagerScript
{
    public Texture? journalCursor;
    public AudioClip? journalOpen, journalClose, journalPageTurn, noteAdded;

    Texture[] currentJournalPages = [];

    public SceneObject? currentJournal { get => field.IfAlive(); private set; }
    public int currentJournalPageIndex { get; private set; }

    public void retrieveNote(SceneObject thing)
    {
        // An object with no DravAttachedNote, or whose collectNote gives null, ends here in
        // silence, so callers need not check first.
        if (thing.Get<DravAttachedNote>()?.collectNote() is not { } note)
            return;

        showNotification($"New note '{note.noteTitle}' added");
        genericSFXPlayer?.PlayOnce(noteAdded);
        inventoryManager?.addNoteEntry(note);
    }

    public void openJournal()
    {
        SetInControl(false);
        setCursorVisibility(true);
        setCursorTexture(journalCursor);
        journalSFXPlayer?.Play(journalOpen);
        myHUD?.ShowJournalUI();

        currentJournalPages = currentJournal?.Get<DravInteractableJournalScript>()?.journalPages ?? [];
        if (!ShowPage(0))
        {
            Log.Error($"Journal '{currentJournal?.Name}' opened, but was assigned no pages. Assign pictures to journalPages "
                + "array in the scene data");
        }
    }

    public void closeJournal(bool playSound)
    {
        myHUD?.HideJournalUI();
        // initialize calls this with no journal open; the block is then skipped and only the HUD,
        // the cursor and control are reset.
        if (currentJournal?.Get<DravInteractableJournalScript>() is { } journal)
        {
            if (playSound)
                journalSFXPlayer?.Play(journalClose);
            journal.deactivateJournal();
        }

        (currentJournal, currentJournalPages, currentJournalPageIndex) = (null, [], 0);
        setCursorVisibility(false);
        SetInControl(true);
    }

    public void nextJournalPage() => TurnPage(1);

    public void previousJournalPage() => TurnPage(-1);

    void RetrieveAttachments(SceneObject thing)
    {
        retrieveNote(thing);
        retrievePassiveAudioDiary(thing, wasInteractedWith: true);
    }

    void Read(DravInteractableJournalScript journal)
    {
        journal.activateJournal();
        // Must be set before openJournal, which reads the pages from it.
        currentJournal = journal.Owner;
        StopZooming();
        openJournal();
    }

    void TurnPage(int step)
    {
        if (ShowPage(currentJournalPageIndex + step))
            journalSFXPlayer?.Play(journalPageTurn);
    }

    bool ShowPage(int index)
    {
        // An index outside the array gives null, so the page and index stay as they are and
        // TurnPage makes no sound. With 3 pages, going on from index 2 asks for 3 and is refused.
        if (currentJournalPages.ElementAtOrDefault(index) is not { } page)
            return false;

        currentJournalPageIndex = index;
        myHUD?.SetJournalPage(page);
        return true;
    }
}
