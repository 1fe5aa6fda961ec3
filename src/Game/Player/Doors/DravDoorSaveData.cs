namespace BranchLine.Game;

/// <param name="customDoorVector">The moving part's local angles or local position, as suits the kind of door.</param>
public sealed record DravDoorSaveData(
    string objName,
    DravDoor.eDoorState state,
    string doorHandleString,
    Vector3 customDoorVector,
    bool isInternallyLocked,
    bool isExternallyLocked);
