/*
 * Keeps item counts in memory and writes each change to the save store under the item's name. On
 * the first frame a saved count replaces the one set in the scene. After that, reads use memory
 * alone, while SetItemCount updates memory and store together.
 */
namespace BranchLine.Game;

/// <summary>The stock of things that get used up, each saved under its own name.</summary>
public sealed class InventoryManager : Component
{
    public required InventoryItem[] inventoryItems;

    public static InventoryManager? instance => Singleton<InventoryManager>.Instance;

    /// <summary>-1 for a name that is not stocked.</summary>
    public int GetItemCount(string itemName) => Find(itemName)?.itemCount ?? -1;

    public void SetItemCount(string itemName, int itemCount)
    {
        // A name that is not stocked stops here, before anything is saved under it.
        if (Find(itemName) is not { } item)
            return;
        item.itemCount = itemCount;
        GameDataController.Required.SetData(itemName, itemCount);
    }

    protected override void OnCreated() => Singleton<InventoryManager>.Claim(this);

    protected override void OnFirstFrame()
    {
        var store = GameDataController.Required;
        foreach (var item in inventoryItems)
        {
            if (store.HasKey(item.itemName))
                item.itemCount = store.GetData(item.itemName, 0);
            else
                store.SetData(item.itemName, 0);
        }
    }

    InventoryItem? Find(string itemName)
    {
        // Names must match exactly, including case; of two items with the same name, the first
        // wins.
        foreach (var item in inventoryItems)
        {
            if (item.itemName == itemName)
                return item;
        }

        return null;
    }
}

public sealed class InventoryItem
{
    public required string itemName;
    public int itemCount;
    public bool isPhysicalItem;
}
