/*
 * Tracks whether a journal is open and whether it has been read. Opening goes through
 * activateJournal and closing through deactivateJournal, and the two must be paired because the
 * first switches the collider off and the second switches it on again.
 */
namespace BranchLine.Game;

/// <summary>A book or a leaflet, whose pages fill the screen while it is read.</summary>
public sealed class DravInteractableJournalScript : DravInteractableBaseScript
{
    public string postReadInteractionString = "";
    public Texture[] journalPages = [];

    public bool hasBeenRead { get; private set; }

    /// <summary>
    /// A journal cannot be used while the player holds something.
    /// </summary>
    public override bool interactionsAllowedWhenHoldingObject() => false;

    public void activateJournal()
    {
        interact();
        Owner.Get<Collider>()?.Enabled = false;
    }

    public void deactivateJournal()
    {
        // Reading counts from the closing, not the opening, so a game saved with the journal still
        // open for the first time stores it as unread.
        MarkRead();
        Owner.Get<Collider>()?.Enabled = true;
    }

    public DravJournalSaveData getSaveGameData() => new(Owner.Name, hasBeenRead);

    public void restoreSaveGameData(DravJournalSaveData data)
    {
        hasBeenRead = data.read;
        // The flag is set already; this call is for the prompt that goes with it.
        if (hasBeenRead)
            MarkRead();
    }

    protected override void OnCreated() => interactionType = eInteractionType.JOURNAL;

    void MarkRead()
    {
        hasBeenRead = true;
        if (postReadInteractionString != "")
            interactionString = postReadInteractionString;
    }
}

public sealed record DravJournalSaveData(string objName, bool read)
{
    public override string ToString() => $"JOURNAL: '{objName}' (read='{read}')";
}
