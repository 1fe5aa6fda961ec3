namespace BranchLine.Game;

/// <summary>A recording that the player has heard, and can play again.</summary>
public sealed record DravAudioDiaryEntry(string diaryTitle, AudioClip? diaryAudio, bool showDiaryTitle)
{
    public bool collected { get; private set; }

    public void collectAudioDiary() => collected = true;

    public string getAudioDiaryClipPath() => diaryAudio?.Name ?? "";
}

/// <summary>A recording as the menu lists it.</summary>
public sealed class DravAudioDiaryData(string _diaryTitle = "")
{
    public string DiaryTitle => _diaryTitle;
}
