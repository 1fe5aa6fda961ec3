/*
 * Holds a read-only snapshot of one inventory entry, which getInventoryData builds anew at each
 * call, so later changes to the inventory do not show in it.
 */
namespace BranchLine.Game;

/// <summary>An item, or a stack of them, as the menu lists it.</summary>
public sealed class DravInventoryItemData(
    string _itemName = "", Texture? _itemImage = null, string _itemDescription = "", bool _stackable = false, int _quantity = -1,
    bool _canBeHeld = false, bool _canBeDropped = false, bool _canBeConsumed = false, int _gameObjectInstanceID = -1)
{
    public string ItemName => _itemName;
    public Texture? ItemImage => _itemImage;
    public string ItemDescription => _itemDescription;
    public bool Stackable => _stackable;
    /// <summary>
    /// Counted per type, not per entry: two unstackable items of one type are listed separately,
    /// and each reports 2.
    /// </summary>
    public int Quantity => _quantity;
    public bool CanBeHeld => _canBeHeld;
    public bool CanBeDropped => _canBeDropped;
    public bool CanBeConsumed => _canBeConsumed;
    /// <summary>
    /// The menu hands this back to the inventory to name the item. Real identities count up from 1,
    /// so the default of -1 matches none.
    /// </summary>
    public int GameObjectInstanceID => _gameObjectInstanceID;
}
