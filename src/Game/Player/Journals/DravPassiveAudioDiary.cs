namespace BranchLine.Game;

/// <summary>A recording that plays once, when the interactable on this object is looked at or used.</summary>
public sealed class DravPassiveAudioDiary : Component, IAudioDiary
{
    public string diaryTitle = "";
    public AudioClip? diaryAudio;

    /// <summary>A look is enough to start it.</summary>
    public bool automaticPlayback = true;
    public bool addEntryToInventory = true;
    public bool showDiaryTitle = true;

    public bool hasBeenPlayed { get; private set; }

    public DravAudioDiaryEntry collectAudioDiary()
    {
        hasBeenPlayed = true;
        return new DravAudioDiaryEntry(diaryTitle, diaryAudio, showDiaryTitle);
    }

    public DravAudioDiaryPlayedStateSaveData getSaveGameData() => new(Owner.Name, hasBeenPlayed);

    public void restoreSaveGameData(DravAudioDiaryPlayedStateSaveData data) => hasBeenPlayed = data.played;
}
