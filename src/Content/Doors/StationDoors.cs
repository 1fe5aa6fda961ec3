using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>
/// The station's doors. The rooms that are for sale stay locked until they are bought; any other door is locked by the
/// feature that opens it. None of them takes the player's controls away or can be left stuck half open.
/// </summary>
public sealed class StationDoors
{
    const float SwingSeconds = 0.7f;

    // Hinged leaves hang near the public face of their wall, where they can be seen from the side.
    const float HingeLine = 0.1f;

    readonly SceneObject doors;

    public StationDoors(SceneObject root, AreasPage areas)
    {
        doors = root.AddChild("Doors");
        Entrance = Hinged("EntranceDoor", Doorways.Entrance, DoorLeaves.TallRed, paired: true);
        Office = Hinged("OfficeDoor", Doorways.Office, DoorLeaves.Walnut, signed: false);
        Hinged("TicketOfficeDoor", Doorways.TicketOffice, DoorLeaves.GlazedOak, signed: false);
        Cargo = Hinged("CargoDoor", Doorways.Cargo, DoorLeaves.GlazedOak);
        Lounge = Hinged("LoungeDoor", Doorways.Lounge, DoorLeaves.NarrowWalnut, paired: true);
        CargoWide = Parting("CargoWideDoor", Doorways.CargoWide, DoorLeaves.Goods, automatic: false);
        Parting("PlatformDoor", Doorways.Platform, DoorLeaves.TallGreen, automatic: true);
        Washroom = Assemble("WashroomShutter", Doorways.Washroom, signed: true,
            DoorKit.Sliding("Shutter", new(), Doorways.Washroom, DoorLeaves.Shutter));

        const string cargoClosed = "The cargo office is closed";
        Cargo.Lock(cargoClosed);
        CargoWide.Lock(cargoClosed);
        Lounge.Lock("The lounge is closed");
        Washroom.Lock("The washroom is closed");
        areas.Cargo.actionOnPurchase.Add(OpenCargoOffice);
        areas.Lounge.actionOnPurchase.Add(Lounge.Open);
    }

    public StationDoor Entrance { get; }
    public StationDoor Office { get; }
    public StationDoor Cargo { get; }
    public StationDoor CargoWide { get; }
    public StationDoor Lounge { get; }

    /// <summary>Never opened: the washroom takes it away.</summary>
    public StationDoor Washroom { get; }

    /// <summary>The sight of the entrance's leaves alone, for a backdrop.</summary>
    public static void AddShutEntrance(SceneObject root)
    {
        var leaf = new Vector3(-Doorways.Entrance.Size.X / 4, 0, HingeLine);
        Doorways.Entrance.Mark(root, "EntranceDoor")
            .Add(new MeshRenderer(new ModelBuilder().MirrorX(side => side.Add(DoorLeaves.TallRed, leaf)).Build()));
    }

    static Spot Shifted(Spot doorway, float right, float ahead) => doorway with { Position = doorway.At(right, 0, ahead) };

    static void DisableHandles(StationDoor door)
    {
        foreach (var handle in door.Owner.AllInTree<DravInteractableActivateScript>())
            handle.Enabled = false;
    }

    // Nobody has a hand free behind a trolley, so the wide door stays open for good.
    void OpenCargoOffice()
    {
        Cargo.Open();
        CargoWide.Open();
        DisableHandles(CargoWide);
    }

    StationDoor Hinged(string name, Spot doorway, Model model, bool paired = false, bool signed = true)
    {
        DravDoor Leaf(int side) => DoorKit.SwingOut("Leaf",
            new() { swingAngle = -side * 90, swingOpenTimeInSeconds = SwingSeconds },
            Shifted(doorway, paired ? side * doorway.Size.X / 4 : 0, HingeLine), model);

        return Assemble(name, doorway, signed, paired ? [Leaf(-1), Leaf(1)] : [Leaf(-1)]);
    }

    /// <summary>Two leaves that slide into the wall.</summary>
    StationDoor Parting(string name, Spot doorway, Model model, bool automatic)
    {
        const float sensorReach = 3, edgeLeftShowing = 0.04f;
        DravSlidingDoor Leaf(int side) => DoorKit.Sliding("Leaf", new()
        {
            slideDistance = side * (doorway.Size.X / 2 - edgeLeftShowing),
            slideOpenTimeInSeconds = automatic ? 0.45f : 1.6f,
            closeAutomatically = automatic,
            automaticCloseTime = 2,
            playSounds = side > 0,
        }, Shifted(doorway, side * doorway.Size.X / 4, 0), model);

        DravSlidingDoor[] leaves = [Leaf(-1), Leaf(1)];
        var door = Assemble(name, doorway, signed: !automatic, leaves);
        if (automatic)
        {
            DoorKit.Sensor(doorway, sensorReach, leaves).SetParent(door.Owner);
            DisableHandles(door);
        }
        return door;
    }

    StationDoor Assemble(string name, Spot doorway, bool signed, params DravDoor[] leaves)
    {
        var whole = doorway.Mark(doors, name);
        foreach (var leaf in leaves)
        {
            var handle = leaf.Owner.GetInTree<DravInteractableActivateScript>()!;
            foreach (var other in leaves.Where(each => each != leaf))
                handle.ActivationEvent.Add(other.activateDoor);
            // With a body, a leaf is in the way of paths only while the door's obstacle is on.
            handle.Owner.Add(new RigidBody { IsKinematic = true });
            leaf.Owner.SetParent(whole);
        }

        var face = whole.PointToLocal(leaves[0].Owner.Position).Z + DoorLeaves.Thickness / 2;
        var sign = signed ? whole.AddChild("ClosedSign", new(0, 1.58f, face)) : null;
        sign?.Add(new MeshRenderer(DoorLeaves.ClosedSign));
        sign?.Hide();
        var obstacle = whole.Add(new NavObstacle { Enabled = false });
        return whole.Add(new StationDoor { Leaves = leaves, Obstacle = obstacle, Sign = sign });
    }
}
