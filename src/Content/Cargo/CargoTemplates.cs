/*
 * Builds the parcels and vouchers of the cargo counter and the spots that take them. Parcel and
 * Voucher both go through Carried, which adds the collider, the CargoItem and the pick-up
 * behaviour, and leaves the collider off and the body kinematic. Restored is the same parcel at
 * shelf scale.
 */
namespace BranchLine.Content;

/// <summary>The things that are carried about the cargo office. Each starts out of the player's reach.</summary>
static class CargoTemplates
{
    public const string ParcelName = "Parcel";
    public const string VoucherName = "Voucher";

    /// <summary>What the voucher declares, which the reader shows as the parcel's weight.</summary>
    const float DeclaredKilograms = 24;

    public static SceneObject Parcel()
    {
        // The list is made at once because the same three objects go to the CargoItem and into the
        // parcel. A lazy query would build a second set, and the item would switch labels that
        // nobody sees.
        var labels = HandlingLabel.All.Select((label, i) => new SceneObject(label.Name)
        {
            Active = false,
            LocalPosition = new(LabelDesk.AcrossParcel(i), ParcelModels.Size.Y + 0.001f, 0),
            Components = [new MeshRenderer(label.OnParcel)],
        }).ToList();
        // The indexes tie HandlingLabel.All to the order keep dry, fragile, handle with care, so
        // reordering that list would swap the icons.
        var item = new CargoItem { keepDryIcon = labels[0], fragileIcon = labels[1], handleWithCareIcon = labels[2] };
        var parcel = Carried(ParcelName, new Wrapping(), ParcelModels.Size, item, heldAt: new(8, 200, 0));
        labels.ForEach(label => parcel.AddChild(label));
        parcel.Require<DravInteractablePickupScript>().pickupLocationOffset = new(0, -0.17f, 0);
        return parcel;
    }

    public static SceneObject Restored()
    {
        var parcel = Parcel();
        parcel.LocalScale = new(CargoInventory.ShelvedScale);
        return parcel;
    }

    public static SceneObject Voucher() => Carried(VoucherName, new MeshRenderer(ParcelModels.Voucher), new(0.36f, 0.1f, 0.26f),
        new CargoItem { cargoWeight = DeclaredKilograms }, heldAt: new(55, 195, 0));

    /// <summary>A put-back spot on which things stay exactly as they are put, even while their colliders are off.</summary>
    public static DravPutBackScript Rest(string name, string takes, string prompt, Vector3 at, Vector3 size, float yaw = 0)
    {
        var spot = Usable.PutBackSpot(name, takes, at, size, yaw);
        spot.Prompt = prompt;
        // Takes the newest child for the thing just put down, so nothing may be added to the spot
        // behind it before this runs.
        spot.CallActionOnPlace.Add(() => spot.Owner.Children[^1].Require<RigidBody>().IsKinematic = true);
        return spot;
    }

    static SceneObject Carried(string name, Component look, Vector3 size, CargoItem item, Vector3 heldAt)
    {
        // The centre is raised by half the height, so that the thing's origin is at its base: a
        // voucher 0.1 high has its centre at 0.05 and spans 0 to 0.1.
        var box = new BoxCollider { Size = size, Centre = new(0, size.Y / 2, 0), Enabled = false };
        var thing = new SceneObject(name) { Components = [look, box, item] };
        thing.Carriable(name, "Put it here", new()
        {
            pickupRotationOffset = heldAt,
            OnPickupEvent = { item.updateLocation },
            OnPutBackEvent = { item.droppedBox },
        });
        // Comes after Carriable, since the components listed above include no rigid body for
        // Require to find.
        thing.Require<RigidBody>().IsKinematic = true;
        return thing;
    }
}
