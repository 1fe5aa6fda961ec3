using System.Text.Json.Serialization;

namespace BranchLine.Game;

/// <param name="CustomVector">The sliding part's local position.</param>
public sealed record DravDrawerSaveData(
    [property: JsonPropertyName("objName")] string ObjectName,
    [property: JsonPropertyName("state")] DravDrawer.eDrawerState State,
    [property: JsonPropertyName("drawerPullString")] string PullString,
    [property: JsonPropertyName("customDrawerVector")] Vector3 CustomVector,
    [property: JsonPropertyName("isInternallyLocked")] bool IsInternallyLocked,
    [property: JsonPropertyName("isExternallyLocked")] bool IsExternallyLocked);
