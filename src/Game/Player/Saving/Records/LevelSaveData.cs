/*
 * Holds the saved state of one scene, with a separate list for each kind of object. When KitJson
 * reads it, a list that is missing, null or has a null entry is refused, so a scene with none of a
 * kind needs an empty list.
 */
namespace BranchLine.Game;

/// <summary>One scene's file. Its lists of items, pick-ups, doors, generic objects and drawers begin with padding.</summary>
public sealed record LevelSaveData(
    List<DravInventoryWorldSaveData> inventoryItems,
    List<DravPickupWorldSaveData> pickups,
    List<DravTriggerSaveData> triggers,
    List<DravActivateSaveData> activateObjects,
    List<DravAttachedNoteSaveData> attachedNotes,
    List<DravAudioDiaryPlayedStateSaveData> audioDiaries,
    List<DravJournalSaveData> journals,
    List<DravDoorSaveData> doors,
    List<DravGenericObjectSaveData> genericObjects,
    List<DravDrawerSaveData> drawers);

public sealed record DravInventoryWorldSaveData(Vector3 positionFloats, Quaternion rotationFloats, eInventoryItems invType);

public sealed record DravPickupWorldSaveData(Vector3 positionFloats, Quaternion rotationFloats, string prefabName);
