/*
 * Builds two pieces of furniture that open: a chest of three drawers, each released differently,
 * and a cabinet with a pair of doors. Drawers makes three DravDrawer objects with their own lock
 * settings, lays an item in each and lets a button unlock the last. Cabinet uses the Boards list
 * for both its colliders and its visible carcass, hangs the doors on two hinge objects and lets
 * one Animator turn them together. The memo in ReadingExhibits tells where the batteries are, so
 * keep it in step with the items placed here.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.Staging;
using static BranchLine.Game.eInventoryItems;

namespace BranchLine.Content;

/// <summary>Furniture that opens.</summary>
static class StorageExhibits
{
    const float HalfWidth = 0.55f, Depth = 0.5f, Height = 1.75f, Shelf = 1, DoorSwing = 110;

    /// <summary>The heights of the floors of the chest's drawers, from the top down.</summary>
    static readonly float[] DrawerFloors = [0.755f, 0.475f, 0.195f];

    /// <summary>
    /// Each entry gives the lowest and highest corner of a board. Entry 0 has to stay the back
    /// panel, because Cabinet paints that index cream and the others walnut. The tops at 0.14, 0.56
    /// and Shelf carry the ledgers, the tea tray and the items, so those move with them.
    /// </summary>
    static readonly Bounds[] Boards =
    [
        new(new(-HalfWidth, 0, 0.04f), new(HalfWidth, Height, 0.07f)),
        new(new(-HalfWidth, 0, 0.04f), new(0.03f - HalfWidth, Height, Depth)),
        new(new(HalfWidth - 0.03f, 0, 0.04f), new(HalfWidth, Height, Depth)),
        new(new(-HalfWidth - 0.02f, 0, 0.04f), new(HalfWidth + 0.02f, 0.14f, Depth + 0.05f)),
        new(new(0.03f - HalfWidth, 0.53f, 0.07f), new(HalfWidth - 0.03f, 0.56f, Depth - 0.02f)),
        new(new(0.03f - HalfWidth, Shelf - 0.03f, 0.07f), new(HalfWidth - 0.03f, Shelf, Depth - 0.02f)),
        new(new(-HalfWidth - 0.05f, Height, 0.02f), new(HalfWidth + 0.05f, Height + 0.08f, Depth + 0.08f)),
    ];

    public static Exhibit Drawers() => new("Drawers",
        ["The top one is free, the next wants the key,", "and the last has a secret button."], bay =>
    {
        // Made ahead of the chest and kept in a local, because the button's handler has to unlock
        // the very drawer that the chest receives.
        var secret = new DravDrawer { startExternallyLocked = true };
        bay.AddChild(DrawerKit.Chest("Chest", new(new(0, 0, 0.36f)),
            new DravDrawer { stopIfDrawerHitsSomething = true }, new DravDrawer { startInternallyLocked = true }, secret));
        // Pairs floors with items from the top down: the key card at 0.755, the battery at 0.475
        // and the apple at 0.195. Zip stops at the shorter list, so a fourth floor would stay
        // empty until an item is added for it.
        foreach (var (floor, type) in DrawerFloors.Zip([KEYCARD, BATTERY, APPLE]))
            bay.Lay(ShowroomItems.Create(type), new(0.1f, floor, 0.48f));
        bay.AddButton("SecretButton", "A not very secret button", new(-0.7f, 0.6f, 0), () =>
        {
            secret.ExternallyUnlockDrawer();
            // The button can be pressed again later, when the drawer may be open, so the prompt is
            // chosen by state: the closing text for an open drawer, the opening text otherwise.
            secret.setDrawerPullInteractionStrings(secret.currentDrawerState == DravDrawer.eDrawerState.OPEN
                ? secret.closeDrawerString : secret.openDrawerString);
        });
    })
    {
        Dressing = new ModelBuilder().Add(LightFittings.DeskLamp, new(0.15f, 1.04f, 0.3f)).Build(),
    };

    public static Exhibit Cabinet()
    {
        var (left, right) = (CabinetDoor(-1), CabinetDoor(1));
        return new("Cabinet", ["Either door opens both.", "Help yourself to what is inside."], bay =>
        {
            var cabinet = bay.AddChild("DemoCabinet");
            foreach (var board in Boards)
                cabinet.Add(BoxCollider.Filling(board));
            // These children are the hinges, at the outer edges, and the leaves hang from them.
            // The left one is at positive x, so its leaf must reach towards negative x, hence
            // CabinetDoor(-1). A leaf ends 0.0025 short of the middle, which leaves a gap of 0.005
            // between the two.
            var leftDoor = cabinet.AddChild("LeftDoor", new(HalfWidth, 0.15f, Depth + 0.015f));
            var rightDoor = cabinet.AddChild("RightDoor", new(-HalfWidth, 0.15f, Depth + 0.015f));
            leftDoor.AddThing("DoorOpenerLeft", left).Activatable("");
            rightDoor.AddThing("DoorOpenerRight", right).Activatable("");
            // Opening and Open share a pose and differ in the fade: OpenCabinet swings the doors
            // over 0.7, ForceOpenCabinet puts them there at once. Closed bends nothing, so the
            // doors return to their resting angle over 0.5.
            cabinet.Add(new Animator
            {
                Joints = [leftDoor, rightDoor],
                States =
                [
                    new("Closed") { Trigger = "CloseCabinet", Fade = 0.5f },
                    new("Opening", Open) { Trigger = "OpenCabinet", Fade = 0.7f },
                    new("Open", Open) { Trigger = "ForceOpenCabinet", Fade = 0 },
                ],
            });
            cabinet.Add(Speaker());
            cabinet.Add(new DemoCabinetScript { OpenSound = Sounds.DoorOpen, CloseSound = Sounds.DoorClose });
            bay.Display(ShowroomItems.Create(BATTERY), new(0.2f, Shelf, 0.3f));
            bay.Display(ShowroomItems.Create(COLLECTIBLE), new(-0.2f, Shelf, 0.3f));

            // The hinges are on opposite sides, so the angles need opposite signs for the doors to
            // part as a mirrored pair.
            void Open(Pose pose, float _)
            {
                pose.Turn(leftDoor, y: DoorSwing);
                pose.Turn(rightDoor, y: -DoorSwing);
            }
        })
        {
            LabelHeight = 2.3f,
            Dressing = new ModelBuilder()
                .Each(Boards.Length, (model, i) => model.Box(Boards[i], i == 0 ? Cream : Timber.Walnut))
                .Add(Clutter.TeaTray, new(0, 0.56f, 0.04f)).Add(Clutter.Ledgers, new(0, 0.14f, 0.08f))
                .Build(),
        };
    }

    /// <summary>Hinged at its origin, and reaching towards that side of x.</summary>
    static Model CabinetDoor(int side) => new ModelBuilder()
        .BevelledBox(new(HalfWidth - 0.005f, Height - 0.16f, 0.03f), 0.006f, new(side * HalfWidth / 2, 0.795f, 0), Timber.Oak)
        .Repeat(2, new(0, 0.76f, 0), panel => panel
            .BevelledBox(new(0.37f, 0.62f, 0.05f), 0.018f, new(side * HalfWidth / 2, 0.415f, 0), Timber.Walnut))
        .Sphere(0.026f, new(side * (HalfWidth - 0.05f), 0.9f, 0.035f), Brass, sides: 8)
        .Build();
}
