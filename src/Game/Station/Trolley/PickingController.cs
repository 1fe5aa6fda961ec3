namespace BranchLine.Game;

/// <summary>The pick-up area, where the parcels that customers will collect arrive.</summary>
public sealed class PickingController : BoxGrid
{
    const string CountKey = "pickingCargo";

    public required Func<SceneObject> cargoBoxObject;
    public readonly List<CargoItem> cargoItems = [];

    /// <summary>How many parcels the area is filled up to. A saved value replaces it at start.</summary>
    public int pickingCount;

    public required SceneObject boxHolderPickingPoint;

    public void StartGenerating()
    {
        while (cargoItems.Count < pickingCount)
        {
            var parcel = boxHolderPickingPoint.AddChild(cargoBoxObject()).Require<CargoItem>();
            cargoItems.Add(parcel);
            parcel.GenerateForPickup();
        }

        UpdateGridPositions();
    }

    /// <summary>The trolley is here: loads it with as much as it takes, unless it is on its way to the delivery area.</summary>
    public void RemovePickupBoxes()
    {
        var trolley = Singleton<TrollyController>.Required;
        if (trolley.type == TrollyType.Delivery)
            return;
        trolley.type = TrollyType.Pickup;
        foreach (var parcel in cargoItems.NewestFirst(CargoType.Pickup))
        {
            if (!trolley.AddBoxesInTrolly(parcel.Owner))
                break;
            cargoItems.Remove(parcel);
        }
    }

    /// <summary>Despite its name, the number of pick-up parcels in the area.</summary>
    public int GetDeliveryBoxCount() => cargoItems.CountOf(CargoType.Pickup);

    public void UpdateGridPositions() => LayOut(cargoItems.Select(parcel => parcel.Owner));

    protected override void OnFirstFrame() => GameDataController.Required.ReadOrCreate(CountKey, ref pickingCount, 0);
}
