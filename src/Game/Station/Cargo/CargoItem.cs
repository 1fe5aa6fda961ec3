namespace BranchLine.Game;

/// <summary>A parcel, or the voucher with which one is collected.</summary>
public sealed class CargoItem : Component
{
    public enum Cargo { Letter, Box }

    public const string BOXES_KEY = "DELIVERY_BOXES";

    const int KindsOfNeed = 3;
    const float LeastKilograms = 20;
    const float MostKilograms = 50;

    public string boxId = "";
    public float cargoWeight;
    public CargoType cargoType;
    public Cargo cargo;
    public CargoFragility cargoFragility;
    public CargoDryness cargoDryness;
    public CargoHandling cargoHandling;

    /// <summary>The labels as they are seen on a parcel. A voucher has none.</summary>
    public SceneObject? fragileIcon, handleWithCareIcon, keepDryIcon;

    public bool isScanned;

    /// <summary>The number of labels that are still to be applied.</summary>
    public int randomIndex;

    /// <summary>How often it has been picked up on its way to the shelf, up to 3.</summary>
    public int currentLocationIndex;

    /// <summary>Stays set when it travels on from the shelf.</summary>
    public bool WasShelved { get; set; }

    public bool IsFragile => cargoFragility == CargoFragility.Fragile;
    public bool NeedsCare => cargoHandling == CargoHandling.HandlewithCare;
    public bool MustStayDry => cargoDryness == CargoDryness.KeepDry;

    /// <summary>Switches its collider, and so whether the player can pick it up.</summary>
    public void SetReachable(bool reachable) => Owner.Require<BoxCollider>().Enabled = reachable;

    public void GenerateForDelivery()
    {
        Generate(CargoType.Delivery);
        GenerateHandling();
        GenerateWeight();
    }

    public void GenerateForPickup() => Generate(CargoType.Pickup);

    /// <summary>It has been picked up.</summary>
    public void updateLocation()
    {
        UIHandler.instance?.toolButtonStatus(false);
        var counter = Singleton<CargoController>.Required;
        switch (currentLocationIndex)
        {
            case 0:
                counter.GuideTo(counter.ScanMachineBoxPoint);
                counter.ScanMachineBoxPointIndicator.Enabled = true;
                break;
            case 1:
                break;
            case 2:
                counter.GuideTo(counter.inventoryObject);
                break;
            default:
                Log.Info("4");
                return;
        }

        currentLocationIndex++;
    }

    public void droppedBox() => UIHandler.instance?.toolButtonStatus(true);

    public DeliveryBoxData ToSaveData() => new()
    {
        boxId = boxId,
        cargoType = cargoType,
        handling = new() { fragile = IsFragile, handleWithCare = NeedsCare, keepDry = MustStayDry },
    };

    /// <summary>Does not show the labels.</summary>
    public void ApplySavedData(DeliveryBoxData data)
    {
        (boxId, cargoType) = (data.boxId, data.cargoType);
        SetNeeds(data.handling);
    }

    public void ShowNeededLabels()
    {
        fragileIcon?.Active = IsFragile;
        handleWithCareIcon?.Active = NeedsCare;
        keepDryIcon?.Active = MustStayDry;
    }

    public void SaveThisBox()
    {
        var saved = DeliveryBoxCollection.Load();
        if (saved.boxes.Exists(box => box.boxId == boxId))
            return;
        saved.boxes.Add(ToSaveData());
        saved.Save();
    }

    public void RemoveFromSave() => DeliveryBoxCollection.Forget(boxId);

    void Generate(CargoType type)
    {
        if (boxId == "")
            boxId = Random.NextGuid();
        (cargoType, cargo) = (type, Random.Pick(Enum.GetValues<Cargo>()));
    }

    void GenerateHandling()
    {
        randomIndex = Random.Range(1, KindsOfNeed + 1);
        HashSet<int> drawn = [];
        while (drawn.Count < randomIndex)
            drawn.Add(Random.Range(0, KindsOfNeed));
        SetNeeds(new() { fragile = drawn.Contains(0), handleWithCare = drawn.Contains(1), keepDry = drawn.Contains(2) });
    }

    void GenerateWeight() => cargoWeight = MathF.Round(Random.Range(LeastKilograms, MostKilograms));

    void SetNeeds(HandlingInfo needs)
    {
        cargoFragility = needs.fragile ? CargoFragility.Fragile : CargoFragility.NonFragile;
        cargoHandling = needs.handleWithCare ? CargoHandling.HandlewithCare : CargoHandling.Standard;
        cargoDryness = needs.keepDry ? CargoDryness.KeepDry : CargoDryness.Dry;
    }
}
