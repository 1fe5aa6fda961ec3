/*
 * Saves loose things as a pose with an item type or a template name, then on restoring destroys
 * those in the scene and builds new ones. Inventory items and other pick-ups go in separate lists,
 * each opening with a padding entry that the create methods skip. MakeItem and MakePickup look up
 * a template, build from it and finish in Spawn, and they also serve for what the player carries.
 * They log and return null when there is no template, so callers must allow for that.
 */
namespace BranchLine.Game;

// What can be carried off may turn up in any scene, so it is not matched but made anew from its template.
public sealed partial class DravSaveLoadLogic
{
    const string PickupPadding = "PAD_VALUE";

    static DravInteractionManagerScript Hands => Singleton<DravInteractionManagerScript>.Required;

    /// <summary>
    /// InScene returns switched-off objects too. They are filtered out here, so they are neither
    /// saved nor removed.
    /// </summary>
    IEnumerable<DravInteractablePickupScript> Loose =>
        InScene<DravInteractablePickupScript>().Where(it => it.Owner.IsActiveInScene);

    IEnumerable<DravInteractableInventoryItemScript> LooseItems => Loose.OfType<DravInteractableInventoryItemScript>();
    IEnumerable<DravInteractablePickupScript> LoosePickups => Loose.Where(it => it is not DravInteractableInventoryItemScript);

    /// <summary>
    /// An item that is used up, or is just being consumed, is left out, so that loading does not
    /// bring it back.
    /// </summary>
    public List<DravInventoryWorldSaveData> gatherInventoryInWorld() =>
    [
        new(Vector3.Zero, Quaternion.Identity, default),
        .. from item in LooseItems
           where !item.hasBeenConsumed && item.Owner.Get<DravInventoryConsumer>() is not { consumptionStarted: true }
           select new DravInventoryWorldSaveData(item.Owner.Position, item.Owner.Rotation, item.inventoryItemType),
    ];

    public void removeAllInventoryInWorld(bool removeHeldObject) =>
        Remove(LooseItems, removeHeldObject, DravInteractableBaseScript.eInteractionType.INVENTORY);

    public void createWorldInventory(List<DravInventoryWorldSaveData> saved)
    {
        // Without the skip, the padding would be taken for an item of the default type at the
        // world's origin.
        foreach (var data in saved.Skip(1))
            MakeItem(data.invType, data.positionFloats, data.rotationFloats);
    }

    public List<DravPickupWorldSaveData> gatherPickupsInWorld() =>
    [
        new(Vector3.Zero, Quaternion.Identity, PickupPadding),
        .. LoosePickups.Select(it => new DravPickupWorldSaveData(it.Owner.Position, it.Owner.Rotation, TemplateNameOf(it))),
    ];

    public void removeAllPickupsInWorld(bool removeHeldObject) =>
        Remove(LoosePickups, removeHeldObject, DravInteractableBaseScript.eInteractionType.PICKUP);

    public void createWorldPickups(List<DravPickupWorldSaveData> saved)
    {
        foreach (var data in saved.Skip(1))
            MakePickup(data.prefabName, data.positionFloats, data.rotationFloats);
    }

    static string TemplateNameOf(DravInteractablePickupScript pickup) =>
        DravPutBackScript.generateMatchStringFromGameObject(pickup.Owner);

    static void Remove(IEnumerable<Component> loose, bool heldToo, DravInteractableBaseScript.eInteractionType kind)
    {
        // The query walks the scene tree as it is read, so it is copied to a list before
        // destroying starts to change that tree.
        loose.ToList().ForEach(it => it.Owner.Destroy());
        // InScene passes over what the player carries, so the hand is dealt with apart. The kind
        // must agree: with a plain pick-up in the hand, the inventory call leaves it there and the
        // pick-up call destroys it.
        if (heldToo && Hands.getHeldObjectType() == kind)
            Hands.DestroyHeldObject();
    }

    /// <summary>
    /// APPLE, for example, gives the name demoApple, which is then sought in the inventory items
    /// folder.
    /// </summary>
    DravInteractableInventoryItemScript? MakeItem(eInventoryItems type, Vector3 position, Quaternion rotation)
    {
        if (DravObjectTypeLookup.TemplateNameOf(type) is not { } name)
        {
            Log.Error($"DravSaveLoadLogic:: Loading data could not get value for InventoryItemType '{type}'. Check the " +
                "inventoryItemsLookup map of DravObjectTypeLookup. This object will NOT be loaded.");
            return null;
        }
        if (KitResources.Template(KitResources.InventoryItemsFolder + name) is not { } template)
        {
            Log.Error($"DravSaveLoadLogic:: Loading data encountered unknown InventoryItemType '{type}'. No prefab named " +
                $"'{name}' was found in the '{KitResources.InventoryItemsFolder}' folder. This object will NOT be loaded.");
            return null;
        }

        var item = template().Require<DravInteractableInventoryItemScript>();
        // An item that already has a template keeps it.
        item.template ??= template;
        return Spawn(item, position, rotation);
    }

    DravInteractablePickupScript? MakePickup(string name, Vector3 position, Quaternion rotation)
    {
        if (KitResources.Template(KitResources.PickupsFolder + name) is not { } template)
        {
            Log.Error($"DravSaveLoadLogic:: Loading data encountered unknown Pickup named '{name}'. No prefab was found with " +
                "this name. This object will NOT be loaded. Ensure that all Pickup prefabs are located in the " +
                $"'{KitResources.PickupsFolder}' folder of the resources.");
            return null;
        }

        var pickup = template().Require<DravInteractablePickupScript>();
        // The object takes the saved template name, and TemplateNameOf works from this same object
        // at the next save.
        pickup.Owner.Name = name;
        return Spawn(pickup, position, rotation);
    }

    T Spawn<T>(T pickup, Vector3 position, Quaternion rotation) where T : DravInteractablePickupScript
    {
        // The scene has already left a put-back spot where the thing belongs.
        pickup.autoGeneratePutBackObject = false;
        // Set before spawning, so that the object enters the scene already in its place.
        pickup.Owner.SetWorldPose(position, rotation);
        World.Scenes.Spawn(pickup.Owner);
        return pickup;
    }
}
