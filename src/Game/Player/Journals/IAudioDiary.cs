namespace BranchLine.Game;

/// <summary>Either kind of recording in a scene. A saved game keeps both in one list.</summary>
public interface IAudioDiary
{
    DravAudioDiaryPlayedStateSaveData getSaveGameData();

    void restoreSaveGameData(DravAudioDiaryPlayedStateSaveData data);
}
