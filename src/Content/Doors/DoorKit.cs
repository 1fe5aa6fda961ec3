namespace BranchLine.Content;

/// <summary>
/// Builds a door of each kind round a component that already has its settings. The door fills a doorway whose spot is the
/// middle of its foot, and is not yet in a scene. The whole leaf is its handle. Hinged leaves swing away from the
/// doorway's front, and hang on its -x side unless their angle is negative; sliding ones go towards +x unless their
/// distance is.
/// </summary>
public static class DoorKit
{
    const float HingeInset = 0.035f;
    const float Earshot = 16;

    static readonly DravSimpleSoundBank Opening = Bank(Sounds.DoorOpen), Closing = Bank(Sounds.DoorClose);
    static readonly DravSimpleSoundBank Rolling = Bank(Sounds.DrawerOpen, pitch: 0.6f), Latching = Bank(Sounds.DoorLatch);

    internal static DravSimpleSoundBank Rattling { get; } = Bank(Sounds.DoorLocked);
    internal static DravSimpleSoundBank Unlocking { get; } = Bank(Sounds.Unlock);

    /// <summary>The player is walked to 0.7 m beyond the leaf's reach behind it, or to 1 m before it: keep both clear.</summary>
    public static DravSwingingDoor Swinging(string name, DravSwingingDoor door, Spot doorway, Model? leaf = null)
    {
        leaf ??= DoorLeaves.Walnut;
        Hinge(door, Frame(name, door, doorway), leaf, "HitHelperOpen", "HitHelperClose");
        var latchSide = MathF.Sign(door.swingAngle) * leaf.Bounds.Extents.X / 2;
        door.Owner.AddChild("SwingInSide", Vector3.UnitZ);
        door.Owner.AddChild("SwingOutSide", -Vector3.UnitZ);
        door.Owner.AddChild("SafeZoneSwingIn", Vector3.UnitZ);
        door.Owner.AddChild("SafeZoneSwingOut", new(latchSide, 0, -leaf.Bounds.Size.X - 0.7f));
        door.Owner.AddChild("DoorActionLookTarget", new(0, 1.4f, 0));
        return door;
    }

    public static DravAlwaysSwingOutDoor SwingOut(string name, DravAlwaysSwingOutDoor door, Spot doorway, Model? leaf = null)
    {
        door.currentAngle = DravAlwaysSwingOutDoor.AngleType.yAxis;
        Hinge(door, Frame(name, door, doorway), leaf ?? DoorLeaves.GlazedOak, "HitHelperLeft", "HitHelperRight");
        door.Owner.AddChild("LeftHandSide", Vector3.UnitZ);
        door.Owner.AddChild("RightHandSide", -Vector3.UnitZ);
        return door;
    }

    public static DravSlidingDoor Sliding(string name, DravSlidingDoor door, Spot doorway, Model? leaf = null)
    {
        leaf ??= DoorLeaves.Boards;
        door.doorOpenSounds ??= Rolling;
        door.doorCloseSounds ??= Rolling;
        var part = Frame(name, door, doorway).AddChild("SlidingPart", new(door.startOpened ? door.slideDistance : 0, 0, 0));
        Hang(door, part, leaf, default, handleSide: -MathF.Sign(door.slideDistance));
        if (door.stopIfDoorHitsSomething)
        {
            var leadingEdge = -MathF.Sign(door.slideDistance) * leaf.Bounds.Extents.X;
            HitHelper(part, "HitHelper", new(leadingEdge, leaf.Bounds.Centre.Y, 0), leaf.Bounds.Size with { X = 0.1f });
        }
        return door;
    }

    public static DravSimpleDoor Simple(string name, DravSimpleDoor door, Spot doorway)
    {
        var leaf = DoorLeaves.Oak;
        var frame = Frame(name, door, doorway);
        (door.doorOpen, door.doorClose, door.doorLocked) = (Sounds.DrawerOpen, Sounds.DrawerClose, Sounds.DoorLocked);
        door.slidingPart = frame.AddChild("SlidingPart");
        Hang(door, door.slidingPart, leaf, default, handleSide: -MathF.Sign(door.slidingDistance), door.openText);
        door.playerBlocker = frame.AddChild(new SceneObject("PlayerBlocker")
        {
            Layer = Layer.IgnoreRays,
            Components = [BoxCollider.Filling(leaf.Bounds)],
        });
        return door;
    }

    /// <summary>Opens those doors for anyone within <paramref name="reach"/> of either side of the doorway.</summary>
    public static SceneObject Sensor(Spot doorway, float reach, params DravSlidingDoor[] doors) => new("DoorSensor")
    {
        LocalPosition = doorway.At(0, 1, 0),
        LocalRotation = doorway.Rotation,
        LocalScale = new(doorway.Size.X + reach, 2, 2 * reach),
        Components = [new DravAutomaticDoorTrigger { doorsToRemotelyControl = doors }],
    };

    internal static DravSimpleSoundBank Bank(AudioClip clip, float pitch = 1) =>
        new() { clips = [clip], volume = new(0.7f, 0.85f), pitch = new(0.95f * pitch, 1.05f * pitch) };

    internal static void HitHelper(SceneObject part, string name, Vector3 at, Vector3 size) =>
        part.AddChild(new SceneObject(name)
        {
            LocalPosition = at,
            Components = [new BoxCollider { Size = size, IsTrigger = true }, new DravDoorAndDrawerHitHelper()],
        });

    static SceneObject Frame(string name, DravDoor door, Spot doorway)
    {
        door.doorOpenSounds ??= Opening;
        door.doorCloseSounds ??= Closing;
        door.doorLatchSounds ??= Latching;
        door.doorUnlockSounds ??= Unlocking;
        door.doorBlockedSounds ??= Rattling;
        door.doorOpenFailureSounds ??= Rattling;
        return new SceneObject(name)
        {
            LocalPosition = doorway.Position,
            LocalRotation = doorway.Rotation,
            Components = [new AudioSource { Range = Earshot }, door],
        };
    }

    static void Hinge(HingedDoor door, SceneObject frame, Model leaf, string backHelper, string frontHelper)
    {
        var side = MathF.Sign(door.swingAngle);
        var toMiddle = side * (leaf.Bounds.Extents.X - HingeInset);
        var part = frame.AddChild("SwingingPart", new(-toMiddle, 0, 0), door.startOpened ? door.swingAngle : 0);
        Hang(door, part, leaf, new(toMiddle, 0, 0), side);
        if (!door.stopIfDoorHitsSomething)
            return;

        var sheet = leaf.Bounds.Size with { Z = DoorLeaves.Thickness };
        HitHelper(part, backHelper, new(toMiddle, sheet.Y / 2, -sheet.Z), sheet);
        HitHelper(part, frontHelper, new(toMiddle, sheet.Y / 2, sheet.Z), sheet);
    }

    // The edge away from the hinge is round, as the jambs' corners are, so that walking into it end on turns one aside.
    static void Hang(DravDoor door, SceneObject part, Model leaf, Vector3 at, int handleSide, string prompt = "")
    {
        const float edge = DoorLeaves.Thickness / 2;
        var (size, centre) = (leaf.Bounds.Size, leaf.Bounds.Centre);
        var slab = Bounds.Around(new(centre.X - edge / 2, centre.Y, 0), new(size.X - edge, size.Y, DoorLeaves.Thickness));
        part.AddChild(new SceneObject("DoorHandle")
        {
            LocalPosition = at,
            LocalRotation = Rotations.Yaw(handleSide > 0 ? 0 : 180),
            Components =
            [
                new MeshRenderer(leaf),
                BoxCollider.Filling(slab),
                new CapsuleCollider { Radius = edge, Height = size.Y, Centre = new(leaf.Bounds.Max.X - edge, centre.Y, 0) },
            ],
        }).Activatable(prompt, door.activateDoor);
    }
}
