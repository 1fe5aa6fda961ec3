/*
 * Shows the title and text of one note. OnCreated finds the two labels by name, and Show fills
 * whichever exist, using empty text when there is no note.
 */
namespace BranchLine.Game;

public sealed class DravNoteContentsPanel : Component
{
    Label? noteTitle, noteBody;

    /// <summary>Without a record the panel is cleared.</summary>
    public void Show(DravNoteData? note)
    {
        noteTitle?.Text = note?.NoteTitle ?? "";
        noteBody?.Text = note?.NoteBody ?? "";
    }

    protected override void OnCreated()
    {
        (noteTitle, noteBody) = (Owner.FindInTree("NoteTitle")?.Get<Label>(), Owner.FindInTree("NoteBody")?.Get<Label>());
        if (noteTitle is null || noteBody is null)
            Log.Error("DravNoteContentsPanel:: NoteTitle (Text) or NoteBody (Text) are missing! Did you rename or remove them?");
    }
}
