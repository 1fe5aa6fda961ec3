namespace BranchLine.Content;

/// <summary>The shelf's twelve slots, and the glowing zone that takes a labelled parcel.</summary>
public sealed class ParcelShelf
{
    const float SecondsToSettle = 0.4f;

    /// <summary>A parcel begins its slide into a cubby with half its length in it.</summary>
    const float SlotMouth = 0.2f;

    static readonly Model Zone = new ModelBuilder()
        .Add(Glows.Box(new(2.84f, 1.8f, 0.02f), edge: 0.016f), new(0, -0.68f, 0))
        .Build();

    internal ParcelShelf(SceneObject root)
    {
        var shelf = StationPlan.Cargo.Shelf.Mark(root, "ParcelShelf");
        Rules = shelf.Add(new CargoInventory
        {
            cargoBox = CargoTemplates.Restored,
            slotMouth = SlotMouth,
            cargoItemSpawns =
                [.. CargoFittings.ShelfSlots.Select(at => new cargoSpawnsPoint { spawnPoint = shelf.AddChild("Slot", at) })],
        });
        Rules.Shelved.Add(parcel =>
            Rules.CallLater(SecondsToSettle, () => Sparkles.ShowAt(parcel.Owner.Position + Vector3.UnitY * 0.2f, 0.6f)));

        DropZone = shelf.AddChild(Glows.Pulsing("ShelfDropZone", Zone, new(0, 1, 0.4f)));
        DropZone.Add(new BoxCollider { Size = Zone.Bounds.Size, Centre = Zone.Bounds.Centre, IsTrigger = true, Enabled = false });
        Offer = DropZone.Activatable("Put it on the shelf", Rules.AddToInventory);
        Offer.KeyHint = "Put Down";
    }

    /// <summary>The room that each slot has, in the shelf's own axes and in the order of its slots.</summary>
    public static IEnumerable<Bounds> Cubbies => CargoFittings.ShelfCubbies;

    /// <summary>The room that the whole shelf takes, its sides and the brass tags on its boards included.</summary>
    public static Bounds Outline => CargoFittings.ShelfOutline;

    public CargoInventory Rules { get; }
    public SceneObject DropZone { get; }
    public DravInteractableActivateScript Offer { get; }
}
