/*
 * Builds the machines of the cargo counter under one root and joins them by events, so that a
 * scan, a label or a receipt at one reaches the others. The constructor makes the machines first,
 * then the CargoController that is handed their parts, then whatever needs that controller. In
 * play, CargoGuide calls Tend at the start of its frame, which opens or closes the print button,
 * shelf, hatch and trolley to suit the moment, and then asks Road for the next errand.
 */
namespace BranchLine.Content;

/// <summary>The cargo counter and all that stands behind it: which machine is where, and what calls what.</summary>
public sealed class CargoOffice
{
    // Things change hands a little to one side, so that neither they nor their arrow hide the customer's face.
    const float TrayOffset = 0.32f;

    static readonly Spot Desk = StationPlan.Cargo.Counter.Desk;
    /// <summary>
    /// Static fields are set in the order they are written, so Desk must stay above this one. The
    /// customer's parcel appears here, and a fetched one is handed over at the same spot.
    /// </summary>
    static readonly Vector3 Tray = Desk.At(TrayOffset, 0, 0);
    static readonly Model ParcelGhost = Glows.Box(ParcelModels.Size);

    public CargoOffice(SceneObject scene, StationFeatures station)
    {
        Root = scene.AddChild("CargoOffice");
        Printer = new PrinterRig(Root, "CargoPrinter", StationPlan.Cargo.Printer, "Open the printer");
        Scanner = new ParcelScanner(Root);
        Labels = new LabelDesk(Root);
        Shelf = new ParcelShelf(Root);
        Trolley = new Trolley(Root, station.Player, station.Hud, Shelf.Rules);
        // NewCounter reads Root, Printer, Scanner, Labels and Shelf, so they must all be set by
        // now. The print button and the hatch below take methods of Counter, so they must come
        // after it.
        Counter = Root.Add(NewCounter());
        PrintButton = new PrintButton(Root, Desk.At(-0.56f, 0, 0.14f), Desk.Yaw, Counter.printRecipt);
        Hatch = AddHatch();

        Printer.Connect(Counter, station.Hud);
        Printer.Hardware.reciptObject.Activatable("Give the receipt", Counter.reciptTapped);
        Labels.Connect(Counter);
        Scanner.Reader.scanComplete.Add(Shelf.Rules.GetPickingCargoItem);
        // Looks at Counter.pickingCargo only when a scan completes, which is why it is added after
        // the shelf's own handler for the same event.
        Scanner.Reader.scanComplete.Add(OutlineChosenParcel);
        Counter.ReceiptHandedOver.Add(SparkleAtHatch);
        Counter.HandedOver.Add(SparkleAtHatch);
        station.Passengers.CargoQueue.CustomerAtCounter.Add(customer => Counter.ObjectAddedAtCargo(customer.cargoType));
        // The method itself is handed over, not its result, so the queue can ask for the count
        // afresh.
        station.Passengers.CargoQueue.ParcelsToCollect = Shelf.Rules.GetPickingBoxCount;
        station.FreePlayer.Add(FreePlayer);

        Road = new CargoRoad(this, station.Computer);
        Guide = CargoGuide.AddTo(this, station.Guide, station.Hud);
    }

    public SceneObject Root { get; }
    public CargoController Counter { get; }
    public PrinterRig Printer { get; }
    public PrintButton PrintButton { get; }
    public ParcelScanner Scanner { get; }
    public LabelDesk Labels { get; }
    public ParcelShelf Shelf { get; }
    public Trolley Trolley { get; }
    public CargoRoad Road { get; }
    public CargoGuide Guide { get; }

    /// <summary>Where a parcel is handed over.</summary>
    public DravPutBackScript Hatch { get; }

    /// <summary>The cargo thing in the player's hands.</summary>
    internal static CargoItem? Held => DravInteractionManagerScript.Instance?.currentHeldObject?.Get<CargoItem>();

    /// <summary>For every frame: offers each thing only at its moment, so that no parcel outstays its customer.</summary>
    internal void Tend()
    {
        // With nothing on the counter the pattern fails on the null objectAtCargo, and the button
        // is not offered.
        PrintButton.Offer(Counter is { objectAtCargo.WasShelved: true, HasReceipt: false });
        Shelf.Offer.Enabled = Held is not null;
        // The pattern first makes sure that something is held. A bare comparison would find null
        // equal to null and open the hatch for empty hands when no parcel is being collected.
        Hatch.Enabled = Held is { } held && held == Counter.pickingCargo;
        Trolley.Tend();
    }

    CargoController NewCounter() => new()
    {
        Hardware = Printer.Hardware,
        InventoryText = Printer.AddNotice("InventoryText", "area-cargo", "The parcel shelf is full! Clear it with the trolley."),
        CargoBoxPrefeb = CargoTemplates.Parcel,
        CargoGenerationPoint = Root.AddChild("ParcelPoint", Tray, Desk.Yaw),
        CargoReciptPrefeb = CargoTemplates.Voucher,
        CargoReciptPoint = Root.AddChild("VoucherPoint", Desk.At(TrayOffset, 0.002f, 0.1f), Desk.Yaw + 8),
        ScanMachineBoxPoint = Scanner.Arch.Owner,
        ScanMachineBoxPointIndicator = ParcelScanner.HighlightOf(Scanner.Arch),
        ScanMachineReciptPoint = Scanner.Reader.Owner,
        inventoryObject = Shelf.DropZone,
        stickerScreen = Labels.Screen,
        stickerButtons = Labels.Buttons,
        stickerObject = Labels.Labels,
        MainScreenUI = Scanner.Screen.Page,
        weightText = Scanner.Screen.Weight,
        fragileNone = Scanner.Screen.Fragile.Unknown,
        fragileYes = Scanner.Screen.Fragile.Yes,
        fragileNo = Scanner.Screen.Fragile.No,
        handleCareNone = Scanner.Screen.Care.Unknown,
        handleCareYes = Scanner.Screen.Care.Yes,
        handleCareNo = Scanner.Screen.Care.No,
        keepDryNone = Scanner.Screen.Dry.Unknown,
        keepDryYes = Scanner.Screen.Dry.Yes,
        keeyDryNo = Scanner.Screen.Dry.No,
    };

    DravPutBackScript AddHatch()
    {
        var hatch = CargoTemplates.Rest("HandOverHatch", CargoTemplates.ParcelName, "Hand it over", Tray, new(1.2f, 1, 0.7f), Desk.Yaw);
        var ghost = hatch.Owner.AddChild(Glows.Pulsing("Highlight", ParcelGhost, lit: true));
        // The ghost follows the hatch's Enabled, which Tend sets, so it needs no switching of its
        // own. It joins the hatch before any parcel can, which keeps a placed parcel the last
        // child, where the handler in Rest looks for it.
        Root.Add(new ShownWhile(ghost, () => hatch.Enabled));
        hatch.CallActionOnPlace.Add(Counter.ClearPassengerAfterPicking);
        Root.AddChild(hatch.Owner);
        return hatch;
    }

    void OutlineChosenParcel()
    {
        // The outline is added at once, and only its Destroy is left for the pick-up event, so the
        // parcel stays outlined until it is lifted.
        if (Counter.pickingCargo?.Owner is { } parcel)
            parcel.Require<DravInteractablePickupScript>().OnPickupEvent.Add(parcel.Add(new Outline()).Destroy);
    }

    void SparkleAtHatch() => Sparkles.ShowAt(Desk.At(0, 0.3f, -0.2f), 0.7f);

    void FreePlayer()
    {
        Trolley.Park();
        if (Held is not { } held || DravInteractionManagerScript.Instance is not { } hands)
            return;
        var reader = Scanner.Reader.Owner.Require<DravPutBackScript>();
        // A voucher goes to the reader, if the reader takes it, and anything else to the label
        // mat, which accepts any parcel whatever its state.
        hands.PutHeldObjectOn(reader.putBackMatchesGameObject(held.Owner) ? reader : Labels.Mat);
        // Must follow the putting down: the mat's place handler enters the label dock when a
        // scanned parcel still wants labels, and the player would be left standing at it.
        hands.LeaveDockAtOnce();
    }
}
