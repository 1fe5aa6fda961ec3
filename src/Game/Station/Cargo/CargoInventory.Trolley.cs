namespace BranchLine.Game;

// Between the shelf and the trolley. Whatever one of them has no room for stays where it is.
public sealed partial class CargoInventory
{
    /// <summary>Whether the trolley would be unloaded here just now, and not loaded.</summary>
    public bool WouldUnloadTrolly => Trolley.type == TrollyType.Pickup || (HasLeftovers && !InventoryFull());

    static TrollyController Trolley => Singleton<TrollyController>.Required;

    // A trolley that is free, yet not empty, holds pick-up parcels that found the shelf full.
    static bool HasLeftovers => Trolley.type == TrollyType.None && Trolley.GetCurrentBoxCount() > 0;

    /// <summary>The trolley is at the shelf: loads the delivery parcels, or unloads the pick-up parcels.</summary>
    public void RemoveDeliveryBoxes()
    {
        if (WouldUnloadTrolly)
            UnloadTrolley();
        else
            LoadTrolley();
    }

    public void AddToInventoryFromTrolly(SceneObject? tempBox)
    {
        if (Admit(tempBox) is { } parcel)
            Shelve(parcel);
    }

    void LoadTrolley()
    {
        Trolley.type = TrollyType.Delivery;
        Log.Info($"Removing {GetDeliveryBoxCount()} delivery boxes from inventory.");
        foreach (var parcel in cargoItems.NewestFirst(CargoType.Delivery))
        {
            if (!Trolley.AddBoxesInTrolly(parcel.Owner))
                break;
            ClearSingleDeliveryBoxFromSave(parcel.boxId);
            Release(parcel);
        }

        // A shelf of nothing but pick-up parcels is still full, and the customer must go on waiting.
        if (!InventoryFull())
            Counter.GenerateBox();
    }

    void UnloadTrolley()
    {
        var count = Trolley.GetCurrentBoxCount();
        for (var i = 0; i < count && !InventoryFull(); i++)
        {
            if (Trolley.RemoveLastBoxPicking() is { } box)
                AddToInventoryFromTrolly(box);
        }

        Trolley.type = TrollyType.None;
        Log.Info($"Adding {count} picking boxes to inventory.");
    }
}
