/*
 * One row in the list of notes. Show fills it with a closed icon and stores the index of the note;
 * Activate, which a click also leads to, marks it as the one being read and has the menu display
 * it.
 */
namespace BranchLine.Game;

public sealed class DravNoteEntrySlot : ListSlot
{
    /// <summary>The icons of a closed note, and of the one that is being read.</summary>
    public required Texture regularImage, activatedImage;

    Image? iconImage;
    Label? myTitle;
    DravNoteEntrySlot[] allNoteSlots = [];

    public int currentNoteIndex => Index;

    protected override ListSlot[] Page => allNoteSlots;

    /// <summary>Without a record the slot is cleared.</summary>
    public void Show(int index, DravNoteData? note)
    {
        // Rows are reused for other notes, so the icon is reset or the new note would look open.
        iconImage?.Texture = regularImage;
        iconImage?.Owner.Active = note is not null;
        myTitle?.Text = note?.NoteTitle ?? "";
        SetIndex(note is null ? Empty : index);
    }

    /// <summary>Opens its note.</summary>
    public void Activate()
    {
        // One pass sets every icon, so the row that was open before closes as this one opens.
        foreach (var slot in allNoteSlots)
            slot.iconImage?.Texture = slot == this ? activatedImage : slot.regularImage;
        executeSelect();
        // The menu finds the note by this index, which Show has to have set beforehand.
        Menu?.displayNote(Index);
    }

    protected override void OnCreated()
    {
        (iconImage, myTitle, allNoteSlots) = (Part<Image>("NoteIcon"), Part<Label>("NoteTitle"), Siblings<DravNoteEntrySlot>());
        base.OnCreated();
        if (frameImage is null || iconImage is null || myTitle is null)
        {
            Log.Error($"DravNoteEntrySlot '{Owner.Name}' is missing main image or one of NoteIcon (Image), NoteTitle (Text) " +
                "child objects!");
        }
    }

    protected override void Click() => Activate();
}
