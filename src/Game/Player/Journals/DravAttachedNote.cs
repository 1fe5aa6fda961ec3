namespace BranchLine.Game;

/// <summary>A note that the player comes by on using the interactable on this object.</summary>
public sealed class DravAttachedNote : Component
{
    public string noteTitle = DravNoteEntry.DefaultTitle;
    public string noteBody = DravNoteEntry.DefaultBody;
    public bool collected;

    /// <summary>The note, the first time; nothing after that.</summary>
    public DravNoteEntry? collectNote()
    {
        if (collected)
            return null;

        collected = true;
        return new DravNoteEntry(noteTitle, noteBody);
    }

    public DravAttachedNoteSaveData getSaveGameData() => new(Owner.Name, collected);

    public void restoreSaveGameData(DravAttachedNoteSaveData data) => collected = data.collected;
}

public sealed record DravAttachedNoteSaveData(string objName, bool collected)
{
    public override string ToString() => $"NOTE: '{objName}' (collected='{collected}')";
}
