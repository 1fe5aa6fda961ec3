using System.Text.Json.Serialization;

namespace BranchLine.Game;

/// <param name="CustomVector">The moving part's local angles or local position, as suits the kind of door.</param>
public sealed record DravDoorSaveData(
    [property: JsonPropertyName("objName")] string ObjectName,
    [property: JsonPropertyName("state")] DravDoor.eDoorState State,
    [property: JsonPropertyName("doorHandleString")] string HandleString,
    [property: JsonPropertyName("customDoorVector")] Vector3 CustomVector,
    [property: JsonPropertyName("isInternallyLocked")] bool IsInternallyLocked,
    [property: JsonPropertyName("isExternallyLocked")] bool IsExternallyLocked);
