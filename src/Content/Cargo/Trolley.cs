using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The trolley, the two areas on the platform, and the four stops of its round between them and the shelf.</summary>
public sealed class Trolley
{
    const int ParcelsPerTrain = 3;
    const float Gap = 0.02f;
    const float Headroom = 1.2f;

    static readonly Vector2 ShadowSize = new(1.6f, 2.2f);

    /// <summary>From the player's feet to the trolley's bar.</summary>
    const float ArmsLength = 0.7f;

    readonly CargoInventory shelf;
    readonly DravInteractableActivateScript handle;

    internal Trolley(SceneObject root, PlayerRig player, StationHud hud, CargoInventory shelf)
    {
        this.shelf = shelf;
        var yard = root.AddChild("TrolleyYard");
        var parked = yard.AddChild(Usable.Thing("Trolley", TrolleyModel.Body, Cargo.Trolley.Position, Cargo.Trolley.Yaw));
        parked.Add(new BlobShadow { Size = ShadowSize });
        // Nobody stands on it: from its rails the eye would be up among the lamps and the beams.
        var size = TrolleyModel.Body.Bounds;
        parked.AddChild(new SceneObject("Headroom")
        {
            Layer = Layer.IgnoreRays,
            Components = [BoxCollider.Filling(new(size.Min with { Y = size.Max.Y }, size.Max with { Y = size.Max.Y + Headroom }))],
        });
        // Turned about, so that the load starts at the far end and shows the player its labels.
        var deck = parked.AddChild("Deck", yaw: 180);
        Rules = yard.Add(new TrollyController
        {
            trollyMain = parked,
            trollyCharacter = player.Object.AddChild(Pushed()),
            boxHolderTrolly = Holder(deck, TrolleyModel.DeckHeight, columns: 2, rows: 4),
            boxSize = ParcelModels.Size, columns = 2, rows = 4, spacing = Gap,
        });
        var body = player.Object;
        // Trains pass the edge within a hand's width of a trolley taken there, which seemed to go through it.
        body.Add(new TrolleyGuard(Rules, body.Require<DravMouseLook>(), body.Require<CharacterCapsule>())
        {
            KeptOff = [Platform.BesideTheTrack],
        });
        handle = parked.Activatable("Push the trolley", Rules.StartTrolly);
        handle.canInteractWithWhileHoldingObject = false;
        Rules.ActionOnTrollyStart.Add(() => SetPushing(true, player, hud));
        Rules.ActionOnTrollyEnd.Add(() => SetPushing(false, player, hud));

        DeliveryArea = yard.Add(new DeliveryController
        {
            boxHolderDeliveryPoint = Holder(Platform.DeliveryArea.Mark(yard, "DeliveryArea"), CargoFittings.PalletHeight, 5, 5),
            boxSize = ParcelModels.Size, columns = 5, rows = 5, spacing = Gap,
        });
        PickUpArea = yard.Add(new PickingController
        {
            cargoBoxObject = CargoTemplates.Parcel,
            boxHolderPickingPoint = Holder(Platform.PickUpArea.Mark(yard, "PickUpArea"), CargoFittings.PalletHeight, 3, 1),
            boxSize = ParcelModels.Size, columns = 3, rows = 1, spacing = Gap,
        });

        var (atShelf, shelfZone) = (Cargo.Shelf.Approach(1.7f), Bounds.Around(Cargo.Shelf.At(0, 1, 1.5f), new(4, 2, 3)));
        Load = new(yard, "LoadAtShelf", "Load the parcels", "Push the trolley to the shelf, and load it", atShelf, shelfZone,
            () => !shelf.WouldUnloadTrolly && HasWorkFor(Load, shelf.GetDeliveryBoxCount()), shelf.RemoveDeliveryBoxes);
        Deliver = new(yard, "UnloadAtDelivery", "Unload the parcels", "Push it out to the delivery area",
            Platform.DeliveryArea.Approach(2), ZoneOf(Platform.DeliveryArea, towardsEast: 1),
            () => Rules.type == TrollyType.Delivery, DeliveryArea.ShiftDeliveryBox);
        Collect = new(yard, "LoadAtPickUp", "Load the parcels", "Load it at the pick-up area",
            Platform.PickUpArea.Approach(2), ZoneOf(Platform.PickUpArea, towardsEast: -1),
            () => Rules.type != TrollyType.Delivery && HasWorkFor(Collect, PickUpArea.GetDeliveryBoxCount()),
            PickUpArea.RemovePickupBoxes);
        Unload = new(yard, "UnloadAtShelf", "Unload the parcels", "Push it back to the shelf, and unload it", atShelf, shelfZone,
            () => shelf.WouldUnloadTrolly, shelf.RemoveDeliveryBoxes);
        Round = [Load, Deliver, Collect, Unload];
        AddControls(yard);
    }

    public TrollyController Rules { get; }
    public DeliveryController DeliveryArea { get; }
    public PickingController PickUpArea { get; }

    public TrolleyStop Load { get; }
    public TrolleyStop Deliver { get; }
    public TrolleyStop Collect { get; }
    public TrolleyStop Unload { get; }
    public IReadOnlyList<TrolleyStop> Round { get; }

    public bool IsInService { get; set; }

    /// <summary>A stop that the story wants the trolley at, before any customer is served.</summary>
    public Func<TrolleyStop?> WantedStop { get; set; } = () => null;

    /// <summary>While set, new pick-up parcels come whenever the last one has gone.</summary>
    public bool ParcelsArrive { get; set; }

    /// <summary>The stop that makes most sense for what is on the trolley and the shelf, if any does.</summary>
    public TrolleyStop? NextStop =>
        Deliver.Fits ? Deliver
        : Unload.Fits ? Unload
        : shelf.GetDeliveryBoxCount() > 0 ? Load
        : PickUpArea.GetDeliveryBoxCount() > 0 ? Collect
        : null;

    static DravInteractionManagerScript Hands => Singleton<DravInteractionManagerScript>.Required;

    /// <summary>Sends it back to its bay, with its load.</summary>
    public void Park()
    {
        if (Rules.IsPushed)
            Rules.EndTrolly();
    }

    /// <summary>
    /// A load is offered while there is something to load and room for it. A stop that the story waits for is offered
    /// to an empty trolley all the same, so that a round begun with nothing to carry can still be gone through.
    /// </summary>
    bool HasWorkFor(TrolleyStop? stop, int waiting) =>
        (waiting > 0 && Rules.GetCurrentBoxCount() < Rules.MaxBoxes)
        || (Rules.type == TrollyType.None && Rules.GetCurrentBoxCount() == 0 && WantedStop() == stop);

    /// <summary>For every frame.</summary>
    internal void Tend()
    {
        handle.Enabled = IsInService && Hands.currentHeldObject is null;
        if (!ParcelsArrive || shelf.GetPickingBoxCount() + PickUpArea.GetDeliveryBoxCount() > 0 || CarriesPickUps())
            return;
        PickUpArea.pickingCount = ParcelsPerTrain;
        PickUpArea.StartGenerating();
    }

    // The trolley is taken by its bar, so that in the player's hands it stands just where it stood parked.
    void TakeTheBar(SceneObject player)
    {
        var parked = Rules.trollyMain;
        player.LocalRotation = Rotations.Yaw(Rotations.YawOf(parked.Forward));
        player.Position = parked.Position - player.LocalRotation.Rotate(Rules.trollyCharacter.LocalPosition);
        player.Require<DravMouseLook>().HoldTurn(player);
    }

    // Drawn among the things about it, not over them, since it is kept out of them: over them, the trolley seemed to
    // pass through whatever stood between it and the eye, a fence post or a churn beside it.
    // People on foot keep out of its way as they keep out of the player's, and wait where they cannot pass.
    static SceneObject Pushed()
    {
        var trolley = new SceneObject("PushedTrolley")
        {
            Active = false,
            LocalPosition = new(0, -PlayerRig.CentreHeight, ArmsLength - TrolleyModel.Handle.Z),
            // Its shadow on the ground shows where it stands: looking down over the bed, the ground seen past its front
            // lies well beyond it, and near the edge that is the track.
            Components =
            [
                new MeshRenderer(TrolleyModel.Body), new MeshRenderer(TrolleyModel.Arms), new BlobShadow { Size = ShadowSize },
            ],
        };
        // Three rounds as wide as the bed reach its corners; a smaller one fills the gap from its end to the player, where
        // the arms are, so that nobody walks between the two.
        var bed = TrolleyModel.Body.Bounds;
        var width = bed.Size.X / 2 + 0.05f;
        foreach (var along in (float[])[-1, 0, 1])
            trolley.AddChild(Room(bed.Centre with { Z = bed.Centre.Z + along * (bed.Size.Z / 2 - width / 2) }, width));
        var (bedEnd, chest) = (bed.Min.Z, TrolleyModel.Handle.Z - ArmsLength + PlayerRig.BodyRadius);
        trolley.AddChild(Room(bed.Centre with { Z = (bedEnd + chest) / 2 }, (bedEnd - chest) / 2 + 0.05f));
        return trolley;
    }

    static SceneObject Room(Vector3 at, float radius) =>
        new("Room") { LocalPosition = at with { Y = 0 }, Components = [new NavBulk { Radius = radius }] };

    /// <summary>The first place of a grid that is centred on its parent.</summary>
    static SceneObject Holder(SceneObject parent, float height, int columns, int rows) => parent.AddChild("Boxes",
        new Vector3(0, height, 0) + (ParcelModels.Size + new Vector3(Gap)) * new Vector3(1 - columns, 0, 1 - rows) / 2);

    // The two zones meet between the areas, and each reaches a little further on its open side.
    static Bounds ZoneOf(Spot area, int towardsEast) => Bounds.Around(area.At(0.7f * towardsEast, 1, 1.5f), new(4.1f, 2, 5));

    bool CarriesPickUps() => Rules.boxes.Exists(static box => box.Require<CargoItem>().cargoType == CargoType.Pickup);

    void AddControls(SceneObject yard)
    {
        var park = Ui.KeyButton("ParkTrolley", "Park the trolley", Key.Q, Key.PadB).Calling(Park);
        var buttons = Ui.Row("Buttons", [.. Round.Select(stop => stop.Button.Owner), park])
            .At(Anchor.Bottom, 0, KitDisplay.HintsHeight).With(new KeptClear());
        var controls = yard.AddChild(Ui.Screen("TrolleyControls", CanvasOrder.WorkPlace, buttons).Hidden());
        Rules.ActionOnTrollyStart.Add(controls.Show);
        Rules.ActionOnTrollyEnd.Add(controls.Hide);

        foreach (var stop in Round)
            stop.Done.Add(() => SoundManager.instance?.PlayEffect(Sounds.CargoBox));
        Deliver.Done.Add(() => Sparkles.ShowAt(Platform.DeliveryArea.At(0, 0.6f, 0), 1.6f));
    }

    void SetPushing(bool pushing, PlayerRig player, StationHud hud)
    {
        if (pushing)
            TakeTheBar(player.Object);
        Rules.boxHolderTrolly.Parent!.SetParent(pushing ? Rules.trollyCharacter : Rules.trollyMain, keepWorldPose: false);
        player.Tools.ActivateTool(ToolType.None);
        player.Controller.setToTrolly(pushing);
        player.Controller.jumpEnabled = !pushing;
        hud.Display.toolButtonStatus(!pushing);

        // With both hands on the bar, nothing else is within reach.
        Hands.interactionRange = pushing ? 0 : float.PositiveInfinity;
        SoundManager.instance?.PlayEffect(pushing ? Sounds.Pickup : Sounds.PutBack);
    }
}
