namespace BranchLine.Game;

/// <summary>The parcel shelf. It is the only place where parcels are saved.</summary>
public sealed partial class CargoInventory : Component
{
    public const string BOXES_KEY = CargoItem.BOXES_KEY;

    /// <summary>The slot of each shelved parcel, by its identity. A save without it fills the slots in order.</summary>
    public const string SlotsKey = "DELIVERY_BOX_SLOTS";

    public const float ShelvedScale = 1.164713f;

    /// <summary>From this many parcels on, each one that is shelved is reported to the cargo activity.</summary>
    public const int ParcelsToLearnOn = 4;

    const float SettleSeconds = 0.5f;

    /// <summary>Of those, the time that a parcel takes to reach the mouth of its cubby.</summary>
    const float ReachSeconds = 0.35f;

    /// <summary>The template for the parcels that are restored.</summary>
    public required Func<SceneObject> cargoBox;

    /// <summary>In the order in which they were shelved.</summary>
    public readonly List<CargoItem> cargoItems = [];

    public required List<cargoSpawnsPoint> cargoItemSpawns;

    /// <summary>How far in front of its slot a parcel begins to slide straight in, in the slot's own axes.</summary>
    public float slotMouth;

    // A parcel's place in the list says nothing about its slot, once one has left from the middle.
    readonly Dictionary<CargoItem, cargoSpawnsPoint> slotOf = [];

    public static CargoInventory? instance => Singleton<CargoInventory>.Instance;

    public SceneEvent<CargoItem> Shelved { get; } = [];

    static CargoController Counter => Singleton<CargoController>.Required;
    static DravInteractionManagerScript Hands => Singleton<DravInteractionManagerScript>.Required;

    public bool InventoryFull() => cargoItems.Count >= cargoItemSpawns.Count;

    public int GetPickingBoxCount() => cargoItems.CountOf(CargoType.Pickup);

    public int GetDeliveryBoxCount() => cargoItems.CountOf(CargoType.Delivery);

    public int GetTotalBoxCount() => cargoItems.Count;

    /// <summary>Shelves the parcel that the player is carrying.</summary>
    public void AddToInventory()
    {
        var held = Hands.currentHeldObject;
        if (Admit(held) is not { } parcel)
            return;
        Hands.RemoveObjectFromHand(ref held);
        Shelve(parcel);
        Counter.OfferDropZone(false);
        UIHandler.instance?.toolButtonStatus(true);
    }

    public void AddCargoItem(CargoItem item)
    {
        Occupy(cargoItemSpawns.Find(slot => !slot.isOccupied) ?? cargoItemSpawns[0], item);
        if (SoundManager.instance is { } sound)
            sound.PlayEffect(sound.CargoBox);
        item.Owner.SetParent(slotOf[item].spawnPoint);
        SlideIn(item.Owner);
        item.SaveThisBox();
        SaveSlots();
        Shelved.Invoke(item);
        if (++Counter.counterForCargoInventory >= ParcelsToLearnOn)
            Counter.MoveToTrolly();
    }

    /// <summary>Hands the last parcel to the player.</summary>
    public void RemoveCargoItem()
    {
        if (cargoItems is not [.., var last])
        {
            Log.Info("No items to remove.");
            return;
        }

        RemoveBoxFromSave(last.boxId);
        Release(last);
        if (!last.IsDestroyed)
            Hands.moveObjectToPlayersHand(last.Owner);
    }

    /// <summary>Frees the parcel's slot and its entry. Its record is the caller's business.</summary>
    public void Release(CargoItem parcel)
    {
        cargoItems.Remove(parcel);
        parcel.Owner.KillTweens();
        parcel.Owner.Get<DrawnOnTop>()?.Enabled = false;
        if (slotOf.Remove(parcel, out var slot))
            slot.isOccupied = false;
        SaveSlots();
    }

    /// <summary>Chooses the parcel for the pick-up customer, and lets the player take it.</summary>
    public void GetPickingCargoItem()
    {
        if (cargoItems.FindLast(parcel => parcel.Is(CargoType.Pickup)) is not { } chosen)
            return;
        chosen.SetReachable(true);
        Counter.setCargoForPickup(chosen);
        Log.Info("hereerer");
    }

    public void RemoveBoxFromSave(string boxId) => DeliveryBoxCollection.Forget(boxId);

    public void ClearSingleDeliveryBoxFromSave(string boxId)
    {
        var saved = DeliveryBoxCollection.Load();
        if (saved.boxes.Find(box => box.boxId == boxId && box.cargoType == CargoType.Delivery) is not { } record)
        {
            Log.Warning($"Delivery box with ID {boxId} not found in save data.");
            return;
        }

        saved.boxes.Remove(record);
        saved.Save();
    }

    /// <summary>
    /// Each parcel goes back to the slot that it had, where that is known and still free, and the others fill the free slots
    /// in order. Records for which there is no slot stay in the save.
    /// </summary>
    public void GenerateItemsOnLoad()
    {
        var records = DeliveryBoxCollection.Load().boxes.Take(cargoItemSpawns.Count).ToList();
        var kept = GameDataController.Required.GetData(SlotsKey, new Dictionary<string, int>());
        var slots = new int[records.Count];
        var taken = new bool[cargoItemSpawns.Count];
        for (var i = 0; i < records.Count; i++)
        {
            slots[i] = kept.TryGetValue(records[i].boxId, out var slot) && slot >= 0 && slot < taken.Length && !taken[slot] ? slot : -1;
            if (slots[i] >= 0)
                taken[slots[i]] = true;
        }

        for (var i = 0; i < records.Count; i++)
        {
            if (slots[i] < 0)
                taken[slots[i] = Array.IndexOf(taken, false)] = true;
            var spawn = cargoItemSpawns[slots[i]];
            var parcel = spawn.spawnPoint.AddChild(cargoBox()).Require<CargoItem>();
            parcel.ApplySavedData(records[i]);
            parcel.ShowNeededLabels();
            Occupy(spawn, parcel);
        }
    }

    protected override void OnCreated() => Singleton<CargoInventory>.ClaimOrDestroy(this);

    protected override void OnFirstFrame() => GenerateItemsOnLoad();

    CargoItem? Admit(SceneObject? thing)
    {
        var parcel = InventoryFull() ? null : thing?.Get<CargoItem>();
        if (parcel is null)
            Log.Info(InventoryFull() ? "Inventory Full" : "Not a cargo item");
        return parcel;
    }

    void Shelve(CargoItem parcel)
    {
        parcel.Owner.Layer = Layer.Default;
        foreach (var child in parcel.Owner.Children.Where(child => child.Active))
            child.Layer = Layer.Default;
        parcel.SetReachable(false);
        AddCargoItem(parcel);
    }

    // Drawn over the world, as it was in the hand, a parcel is turned and brought to the mouth of its cubby, and only then
    // slides in as the world hides it: from wherever it was held, it never seems to pass through a board or a side.
    void SlideIn(SceneObject parcel)
    {
        var drawnOver = parcel.Get<DrawnOnTop>() ?? parcel.Add(new DrawnOnTop());
        drawnOver.Enabled = true;
        parcel.RotateLocalTo(Vector3.Zero, ReachSeconds);
        parcel.ScaleTo(new(ShelvedScale), ReachSeconds);
        parcel.MoveLocalTo(Vector3.UnitZ * slotMouth, ReachSeconds).Then(() =>
        {
            drawnOver.Enabled = false;
            parcel.MoveLocalTo(Vector3.Zero, SettleSeconds - ReachSeconds);
        });
    }

    void SaveSlots()
    {
        var slots = new Dictionary<string, int>(slotOf.Count);
        foreach (var (parcel, slot) in slotOf)
            slots[parcel.boxId] = cargoItemSpawns.IndexOf(slot);
        GameDataController.Required.SetData(SlotsKey, slots);
    }

    void Occupy(cargoSpawnsPoint slot, CargoItem parcel)
    {
        cargoItems.Add(parcel);
        slotOf[parcel] = slot;
        slot.isOccupied = parcel.WasShelved = true;
    }
}

/// <summary>One slot of the shelf.</summary>
public sealed class cargoSpawnsPoint
{
    public required SceneObject spawnPoint;
    public bool isOccupied;
}
