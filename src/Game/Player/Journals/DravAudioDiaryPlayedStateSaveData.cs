/*
 * Records by object name whether a recording in the scene has played.
 */
namespace BranchLine.Game;

public sealed record DravAudioDiaryPlayedStateSaveData(string objName, bool played)
{
    public override string ToString() => $"DIARY: '{objName}' (played='{played}')";
}
