namespace BranchLine.Game;

/// <summary>The saved shelf: its parcels, oldest first.</summary>
public sealed class DeliveryBoxCollection
{
    public List<DeliveryBoxData> boxes = [];

    public static DeliveryBoxCollection Load() =>
        GameDataController.Required.GetOrCreate(CargoItem.BOXES_KEY, new DeliveryBoxCollection());

    /// <summary>Drops every record with that identity from the save.</summary>
    public static void Forget(string boxId)
    {
        var saved = Load();
        saved.boxes.RemoveAll(box => box.boxId == boxId);
        saved.Save();
    }

    public void Save() => GameDataController.Required.SetData(CargoItem.BOXES_KEY, this);
}

public sealed class DeliveryBoxData
{
    public string boxId = "";
    public CargoType cargoType;
    public HandlingInfo handling = new();
}
