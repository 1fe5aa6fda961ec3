using static BranchLine.Game.DravInteractableBaseScript.eInteractionType;

namespace BranchLine.Game;

// Moving items between the world, the hand and the inventory.
public sealed partial class DravInteractionManagerScript
{
    public AudioClip? inventoryPickup;

    DravInteractableInventoryItemScript? HeldItem => HeldPickup as DravInteractableInventoryItemScript;

    public void putObjectIntoInventory(DravInteractableInventoryItemScript item, bool playSound)
    {
        if (inventoryManager is null)
            return;

        if (item == HeldItem)
            EmptyHand();
        LiftOffSpot(item);
        retrieveNote(item.Owner);
        if (playSound)
            genericSFXPlayer?.PlayOnce(item.inventoryGetSound ?? inventoryPickup);

        if (inventoryManager.addInventoryItem(item))
        {
            Stow(item.Owner, interactionInventoryLocation);
            item.Owner.Hide();
        }
        else
        {
            item.Owner.Destroy();
        }
    }

    /// <summary>Whether the hand is empty, or holds an item that can go back into the inventory to make room.</summary>
    public bool CanTakeFromInventory()
    {
        var held = getHeldObjectType();
        if (held is not (NULL_TYPE or INVENTORY or PICKUP))
        {
            Log.Info($"DravInteractionManagerScript.holdObjectFromInventory():: Asked to hold unsupported type '{held}' object. "
                + "Nothing will be held.");
        }
        return held is NULL_TYPE or INVENTORY;
    }

    /// <summary>Takes an item that has left the inventory's list. If the hand cannot be freed for it, it goes back.</summary>
    public void holdObjectFromInventory(DravInteractableInventoryItemScript item)
    {
        if (!CanTakeFromInventory())
        {
            putObjectIntoInventory(item, playSound: false);
            return;
        }

        if (HeldItem is { } inTheWay)
            putObjectIntoInventory(inTheWay, playSound: true);
        item.Owner.Show();
        holdObjectFromGameLoad(item);
    }

    public void dropObjectFromInventory(DravInteractableInventoryItemScript? item)
    {
        if (item is null)
        {
            Log.Error("DravInteractionManagerScript.dropObjectFromInventory() was given a null GameObject!");
            return;
        }
        item.Owner.Show();
        tossObject(item);
    }

    public void consumeObjectFromInventory(DravInteractableInventoryItemScript item)
    {
        if (item.Owner.Get<DravInventoryConsumer>() is { } consumer)
        {
            item.Owner.Show();
            consumer.consumeItem();
            return;
        }
        Log.Error($"DravInteractionManagerScript.consumeObjectFromInventory() asked to consume item '{item.Owner.Name}' but this "
            + "item has no DravInventoryConsumer attached. Destroying item instead!");
        item.Owner.Destroy();
    }

    /// <summary>The item in view goes in; with nothing in view, the one in the hand.</summary>
    void StoreItem()
    {
        if (!examiningObject && (Targeted ?? HeldItem) is DravInteractableInventoryItemScript item)
        {
            putObjectIntoInventory(item, playSound: true);
            Target(null, null);
        }
    }
}
