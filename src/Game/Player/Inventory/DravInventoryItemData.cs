namespace BranchLine.Game;

/// <summary>An item, or a stack of them, as the menu lists it.</summary>
public sealed record DravInventoryItemData(
    string ItemName = "",
    Texture? ItemImage = null,
    string ItemDescription = "",
    bool Stackable = false,
    int Quantity = -1,
    bool CanBeHeld = false,
    bool CanBeDropped = false,
    bool CanBeConsumed = false,
    int GameObjectInstanceID = -1);
