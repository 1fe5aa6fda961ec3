namespace BranchLine.Game;

/// <param name="invItems">One entry for each item, so that a stack of three is listed three times.</param>
public sealed record DravInventorySaveData(
    DravHeldObjectSaveData heldObjData,
    List<DravInventoryItemSaveData> invItems,
    List<DravAudioDiaryEntrySaveData> audioDiaryData,
    List<DravNoteSaveData> noteData);

/// <param name="puPrefabName">Empty if what is held is an inventory item.</param>
public sealed record DravHeldObjectSaveData(
    bool heldSomething, string puPrefabName, eInventoryItems invItemType, Quaternion localRot);

public sealed record DravInventoryItemSaveData(eInventoryItems invType);

public sealed record DravAudioDiaryEntrySaveData(string title, string clipName, bool showTitle);

public sealed record DravNoteSaveData(string title, string body);
