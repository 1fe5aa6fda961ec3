namespace BranchLine.Game;

/// <summary>A note that the player has collected.</summary>
public sealed record DravNoteEntry(string noteTitle = DravNoteEntry.DefaultTitle, string noteBody = DravNoteEntry.DefaultBody)
{
    public const string DefaultTitle = "Note Title Here";
    public const string DefaultBody = "Note Body Here";
}

/// <summary>A note as the menu lists it.</summary>
public sealed class DravNoteData(string _noteTitle = "", string _noteBody = "")
{
    public string NoteTitle => _noteTitle;
    public string NoteBody => _noteBody;
}
