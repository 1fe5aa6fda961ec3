namespace BranchLine.Game;

/// <summary>A pick-up that can also be kept in the inventory.</summary>
public sealed class DravInteractableInventoryItemScript : DravInteractablePickupScript
{
    public eInventoryItems inventoryItemType;
    public int inventoryQuantity = 1;
    public AudioClip? inventoryGetSound;

    /// <summary>False for an item that goes straight into the inventory, and cannot be taken in the hand where it lies.</summary>
    public bool pickupPermitted = true;
    public bool canBeHeld, canBeDropped, canBeConsumed;

    public string itemName = "New Inventory Item";
    public Texture? itemImage;
    public string itemDescription = "Item Description Here";

    public bool stackable;

    /// <summary>Builds another of this item. A stack keeps one object only, and makes the rest as they are taken out.</summary>
    public Func<SceneObject>? template;

    public bool hasBeenConsumed;

    DravInventoryConsumer? myConsumer;

    /// <summary>The identity by which the menu asks for this item.</summary>
    public int InstanceID { get; } = World.Current.Shared<Identities>().Next++;

    public void consumeInventoryItem()
    {
        if (canBeConsumed && !hasBeenConsumed)
            myConsumer?.consumeItem();
    }

    /// <summary>A twin under the same name, in the same place and as active as this one.</summary>
    internal DravInteractableInventoryItemScript Duplicate()
    {
        var twin = template?.Invoke()
            ?? throw new InvalidOperationException($"The stackable item '{Owner.Name}' has no template.");
        var item = twin.Require<DravInteractableInventoryItemScript>();
        (twin.Name, twin.Active, item.autoGeneratePutBackObject) = (Owner.Name, Owner.Active, false);
        item.template ??= template;
        twin.SetWorldPose(Owner.Position, Owner.Rotation);
        twin.SetParent(Owner.Parent);
        return item;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        interactionType = eInteractionType.INVENTORY;
        if (enableSounds)
            inventoryGetSound ??= KitResources.Clip(KitResources.InventoryGet);
        if (Owner.Get<RigidBody>() is null)
        {
            Log.Error($"DravInteractableInventoryItemScript:: Object '{Owner.Name}' has no rigid body. Inventory items need "
                + "one.");
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (canBeConsumed && (myConsumer = Owner.Get<DravInventoryConsumer>()) is null)
        {
            Log.Error($"DravInteractableInventoryItemScript:: Object '{Owner.Name}' has no DravInventoryConsumer attached, "
                + "but is marked as consumable! Consuming this item will cause errors.");
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (hasBeenConsumed && !IsSounding)
            Owner.Destroy();
    }

    sealed class Identities
    {
        public int Next = 1;
    }
}
