namespace BranchLine.Game;

/// <summary>The cargo counter. It serves one customer at a time, who either sends a parcel or collects one.</summary>
public sealed partial class CargoController() : ReceiptPrinter("CargoprintRollValue")
{
    public const int DeliveryFee = 20;
    public const int PickupFee = 10;

    const float HandOverSeconds = 0.5f;

    public ActivityHandler? cargoActivityHandler;

    public required Func<SceneObject> CargoBoxPrefeb;
    public required SceneObject CargoGenerationPoint;

    /// <summary>The pick-up voucher, and where it is laid.</summary>
    public required Func<SceneObject> CargoReciptPrefeb;
    public required SceneObject CargoReciptPoint;

    public required SceneObject ScanMachineBoxPoint;
    public required MeshRenderer ScanMachineBoxPointIndicator;

    /// <summary>The voucher reader. Its first child is its highlight.</summary>
    public required SceneObject ScanMachineReciptPoint;

    /// <summary>The shelf's drop zone.</summary>
    public required SceneObject inventoryObject;

    /// <summary>The notice that the shelf is full.</summary>
    public required SceneObject InventoryText;

    /// <summary>The customer at the counter, until they have paid.</summary>
    public CargoAI? currentCargo;

    /// <summary>That customer's parcel or voucher.</summary>
    public CargoItem? objectAtCargo;

    /// <summary>The parcel on the shelf that the voucher is for.</summary>
    public CargoItem? pickingCargo;

    /// <summary>A receipt was asked for while the roll was empty, and prints when the refill ends.</summary>
    public bool isPrintable;

    public int totalAmount;

    /// <summary>The parcels that have been shelved since the scene started.</summary>
    public int counterForCargoInventory;

    /// <summary>The customer is waiting for room on the shelf, and has not put a parcel down yet.</summary>
    public bool isBoxGenerated;

    public static CargoController? instance => Singleton<CargoController>.Instance;

    /// <summary>Raised when a pick-up customer has got the parcel and paid.</summary>
    public SceneEvent HandedOver { get; } = [];

    static CargoInventory Shelf => Singleton<CargoInventory>.Required;

    bool IsGuiding => cargoActivityHandler is { activityCompleted: false, currentChecklistIndex: 0 };

    public void ObjectAddedAtCargo(CargoType cargoType)
    {
        ShowBlankScreen();
        (currentCargo, objectAtCargo) = (Singleton<CargoQueManager>.Required.FrontCharacter(), null);

        // The last parcel may have been collected while this customer was queueing.
        if (Shelf.GetPickingBoxCount() == 0)
            cargoType = CargoType.Delivery;
        currentCargo?.cargoType = cargoType;
        if (cargoType == CargoType.Pickup)
        {
            PresentVoucher();
            return;
        }

        isBoxGenerated = true;
        if (Shelf.InventoryFull())
            ShowPassingNotice(InventoryText);
        else
            GenerateBox();
    }

    public void GenerateBox()
    {
        if (!isBoxGenerated)
            return;
        isBoxGenerated = false;
        ScanMachineBoxPoint.Require<Collider>().Enabled = true;
        var parcel = PutOnCounter(CargoBoxPrefeb, CargoGenerationPoint);
        GuideTo(parcel.Owner);
        parcel.GenerateForDelivery();
    }

    public void printRecipt()
    {
        if (currentCargo is not { cargoType: CargoType.Delivery } || isBoxGenerated || HasReceipt)
            return;
        isPrintable = !TryPrint();
        if (!isPrintable)
            GuideTo(Hardware.reciptObject);
    }

    public void setCargoForPickup(CargoItem pickable) => pickingCargo = pickable;

    /// <summary>The parcel has been handed over.</summary>
    public void ClearPassengerAfterPicking()
    {
        if (currentCargo is not { cargoType: CargoType.Pickup })
            return;
        if (pickingCargo is { } parcel)
        {
            Shelf.Release(parcel);
            parcel.RemoveFromSave();
            TakeAway(parcel);
        }

        if (objectAtCargo is { } voucher)
            TakeAway(voucher);
        pickingCargo = null;
        Charge(PickupFee);
        HandedOver.Invoke();
    }

    public void MoveToTrolly()
    {
        if (cargoActivityHandler is { activityCompleted: false } activity)
            activity.subActivityComplete();
    }

    public void OfferDropZone(bool offered) =>
        inventoryObject.Require<MeshRenderer>().Enabled = inventoryObject.Require<Collider>().Enabled = offered;

    /// <summary>Points the marker there, but only while the player is still learning the work.</summary>
    public void GuideTo(SceneObject place)
    {
        if (IsGuiding)
            LocationMarker.instance?.SetTarget(place);
    }

    protected override void OnCreated() => Singleton<CargoController>.Claim(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetFill(Math.Max(0, printRollValue));
    }

    protected override void OnRefilled()
    {
        if (isPrintable)
            printRecipt();
    }

    protected override void OnReceiptTapped()
    {
        if (IsGuiding)
            LocationMarker.instance?.workingDone();
    }

    protected override void OnReceiptGone()
    {
        Charge(DeliveryFee);
        MainScreenUI.Hide();
    }

    void PresentVoucher()
    {
        ScanMachineReciptPoint.Require<Collider>().Enabled = true;
        ScanMachineReciptPoint.Children[0].Require<MeshRenderer>().Enabled = true;
        var voucher = PutOnCounter(CargoReciptPrefeb, CargoReciptPoint);
        LocationMarker.instance?.SetTarget(voucher.Owner);
        voucher.GenerateForPickup();
    }

    CargoItem PutOnCounter(Func<SceneObject> template, SceneObject point)
    {
        objectAtCargo = point.AddChild(template()).Require<CargoItem>();
        objectAtCargo.SetReachable(true);
        setInitialParcelScreen();
        return objectAtCargo;
    }

    void TakeAway(CargoItem item)
    {
        item.SetReachable(false);
        CallLater(HandOverSeconds, item.Owner.Destroy);
    }

    void Charge(int fee)
    {
        totalAmount = fee;
        Singleton<MainController>.Required.AddCash(totalAmount);
        totalAmount = 0;
        currentCargo?.LeaveQueue();
        (currentCargo, objectAtCargo) = (null, null);
    }
}
