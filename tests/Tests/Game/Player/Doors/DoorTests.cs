/*
 * Exercises the door kinds in a simulated room: locks and keys, walking the player clear of a
 * swing, obstacles, automatic closing, events, sounds and saved records. Most tests build a door
 * through Hang or Add, work it through Use, which lets the motion finish, or through activateDoor,
 * which leaves the clock to the test, and then compare state, prompt and player. Settings have to
 * be on the door component before it joins the room, so Hang applies them first. Each test gets
 * its own room, which Dispose tears down.
 */
using static BranchLine.Game.DravDoor;
using static BranchLine.Game.DravDoor.eDoorState;

namespace BranchLine.Tests;

public sealed class DoorTests : IDisposable
{
    // The player stands at the origin. Hinged doors swing away from the side that they face.
    static readonly Spot Facing = new(new(0, 0, 1.5f), 180, new(1.2f, 2.3f, 0.4f)), Averted = Facing with { Yaw = 0 };

    readonly InteractionRoom room = new();

    public static TheoryData<string> LockableKinds => ["swinging", "swing-out", "sliding"];

    public void Dispose() => room.Dispose();

    [Theory, MemberData(nameof(LockableKinds))]
    public void The_outside_lock_comes_before_the_key_and_unlocking_takes_a_use_of_its_own(string kind)
    {
        // Both locks start on, so the prompts show which is checked first: the outside lock
        // answers until it is lifted, and only then does the missing key matter.
        var door = Hang(kind, it => it.startInternallyLocked = it.startExternallyLocked = true);

        Assert.Equal("I have to disable the security system first.", Use(door));
        door.ExternallyUnlockDoor();
        Assert.Equal("It's locked.", Use(door));
        room.Inventory.addInventoryItem(NewKey());
        // Tuple elements are evaluated left to right, so Use works the door before its state is
        // read. The use that spends the lock leaves the door CLOSED; the next one opens it.
        Assert.Equal(("It's unlocked now.", CLOSED), (Use(door), door.currentDoorState));
        Assert.Equal(("Close", OPEN), (Use(door), door.currentDoorState));
        Assert.Equal(("Open", CLOSED), (Use(door), door.currentDoorState));
        // consumeKeyOnInternalUnlock was not set here, so the key is still in the inventory after
        // unlocking.
        Assert.Equal(1, room.Inventory.inventoryQuantity(eInventoryItems.SIMPLEKEY));
        Assert.DoesNotContain(room.Lines, line => line.Message.Contains(":: Door"));
    }

    [Theory, InlineData(true, 1), InlineData(false, 0)]
    public void A_door_that_keeps_its_key_takes_the_one_in_the_hand_first(bool keyInHand, int leftInInventory)
    {
        var door = Hang("sliding", it => it.startInternallyLocked = it.consumeKeyOnInternalUnlock = true);
        room.Inventory.addInventoryItem(NewKey());
        // With a key in hand there are two in all: one stowed first, and a second that passes
        // through the inventory into the hand. Unlocking takes the held one and leaves 1;
        // otherwise the only stowed key goes and leaves 0.
        if (keyInHand)
            room.Inventory.holdItemFromInventory(Stowed(NewKey()));
        Assert.Equal(keyInHand, room.Manager.currentHeldObject is not null);

        door.activateDoor();

        Assert.Null(room.Manager.currentHeldObject);
        Assert.Equal(leftInInventory, room.Inventory.inventoryQuantity(eInventoryItems.SIMPLEKEY));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_swinging_door_walks_the_player_aside_only_if_it_swings_their_way_and_gives_their_tool_back(bool towardsPlayer)
    {
        // Averted has yaw 0 instead of 180, which turns the swing towards the player at the
        // origin.
        var door = Add(DoorKit.Swinging("Door", new(), towardsPlayer ? Averted : Facing));
        room.Player.Tools.ActivateTool(ToolType.Mop);

        door.activateDoor();
        room.Step(10);
        // Ten steps in, the door is still moving, so this catches the freeze that lasts only while
        // the player is being walked aside.
        Assert.Equal(towardsPlayer, room.Player.Controller.playerFrozen);
        room.Until(() => door.currentDoorState == OPEN, seconds: 1);

        // A player who is not walked anywhere must still be at the origin. Flat is applied to the
        // player's position before the distance is taken.
        var expected = towardsPlayer ? door.safeZoneSwingOut!.Position : Vector3.Zero;
        Assert.InRange(Vector3.Distance(room.Player.Owner.Position.Flat(), expected), 0, 0.01f);
        Assert.Equal(DravInteractionManagerScript.eInteractionState.Tool, room.Manager.currentInteractionState);
        Assert.True(room.PlayerIsFree());
    }

    [Theory, InlineData("hidden"), InlineData("restored"), InlineData("SwingingPart"), InlineData("SafeZoneSwingOut")]
    public void A_swinging_door_that_is_cut_off_or_lacks_a_part_does_not_keep_the_player(string mishap)
    {
        var door = DoorKit.Swinging("Door", new(), Averted);
        // Only the last two cases name parts to destroy, and this happens before the door joins
        // the room. "hidden" and "restored" are handled after the motion has begun.
        door.Owner.FindInTree(mishap)?.Destroy();
        // Taken while the door is still shut, so restoring it in mid-swing cuts the motion off
        // with a closed state.
        var closed = Add(door).getSaveGameData();

        door.activateDoor();
        room.Step(5);
        if (mishap == "hidden")
            door.Owner.Hide();
        else if (mishap == "restored")
            door.restoreSaveGameData(closed);

        Assert.True(room.PlayerIsFree());
    }

    // A door that swings away from the player, and a drawer with nowhere to walk them, begin no cut-scene.
    [Theory]
    [InlineData("door", "examining")]
    [InlineData("door", "reading")]
    [InlineData("drawer", "examining")]
    [InlineData("drawer", "reading")]
    public void A_motion_that_walks_nobody_leaves_alone_what_the_player_takes_up_meanwhile(string kind, string doing)
    {
        Func<bool> done;
        if (kind == "door")
        {
            var door = Add(DoorKit.Swinging("Door", new(), Facing));
            door.activateDoor();
            done = () => door.currentDoorState == OPEN;
        }
        else
        {
            var chest = DrawerKit.Chest("Chest", Facing, new DravDrawer());
            // Without its safe zone the drawer has no place to walk the player to, which makes it
            // comparable to a door that swings away.
            chest.FindInTree("SafeZone")!.Destroy();
            var drawer = room.Root.AddChild(chest).GetInTree<DravDrawer>()!;
            drawer.activateDrawer();
            done = () => drawer.currentDrawerState == DravDrawer.eDrawerState.OPEN;
        }

        if (doing == "examining")
        {
            room.Use(room.Pickup("Cup"));
            room.SetKey(Key.MouseRight, down: true);
        }
        else
        {
            room.Use(room.Hang("Book").Offering("Read", new DravInteractableJournalScript { journalPages = [Icons.Get("note")] }));
        }
        // Taken after the player has begun examining or reading but before the wait for the motion
        // to end, so whatever the end of the motion resets shows up as a difference.
        var before = Hold();
        room.Until(done, seconds: 2);
        // A few steps beyond the end also catch a release that comes just after the final state is
        // set.
        room.Step(3);

        Assert.Equal(before, Hold());

        object Hold() => (room.Manager.examiningObject, room.Manager.currentInteractionState, room.Player.Controller.movementEnabled,
            room.World.Input.PointerIsFree);
    }

    /// <summary>
    /// The flag is the starting state. In the first row a closed door opens, meets the crate, stops
    /// as BLOCKED_PARTLY_OPEN, and the next use takes it back to CLOSED.
    /// </summary>
    [Theory]
    [InlineData("swinging", false, BLOCKED_PARTLY_OPEN, CLOSED)]
    [InlineData("swinging", true, BLOCKED_PARTLY_CLOSED, OPEN)]
    [InlineData("swing-out", false, BLOCKED_PARTLY_OPEN, CLOSED)]
    [InlineData("sliding", true, BLOCKED_PARTLY_CLOSED, OPEN)]
    public void A_door_stops_at_an_obstacle_and_goes_back_when_used(string kind, bool open, eDoorState stop, eDoorState back)
    {
        var door = Hang(kind, it => (it.stopIfDoorHitsSomething, it.startOpened) = (true, open));
        // A sliding door moves within its own plane, so its crate stands at depth 0; a hinged door
        // sweeps out of the plane, so its crate stands 0.7 to the side it swings to.
        var crate = Crate(Facing.At(0, 1, kind == "sliding" ? 0 : -0.7f));

        Assert.Equal((open ? "Open" : "Close", stop), (Use(door), door.currentDoorState));
        Assert.True(room.PlayerIsFree());
        // With the crate gone, the second use tests only which way the door goes, not whether it
        // is stopped again.
        crate.Destroy();
        Use(door);
        Assert.Equal(back, door.currentDoorState);
    }

    [Fact]
    public void What_the_player_holds_stops_no_door()
    {
        var door = Hang("sliding", it => it.stopIfDoorHitsSomething = it.startOpened = true);
        // Same place as the crate that stops a sliding door in the test above; only the layer
        // differs, so the layer alone must let the door pass.
        Crate(Facing.At(0, 1, 0)).Layer = Layers.ObjectExamination;

        Use(door);

        Assert.Equal(CLOSED, door.currentDoorState);
    }

    [Fact]
    public void An_automatic_door_stays_open_while_someone_is_near_and_closes_after_its_time()
    {
        var door = Add(DoorKit.Sliding("Door", new() { closeAutomatically = true, automaticCloseTime = 2 }, Facing));
        room.Root.AddChild(DoorKit.Sensor(Facing, reach: 2, door));
        // Five seconds is well past the close time of 2, yet the player, 1.5 from the door and
        // within the sensor's reach of 2, keeps it open.
        room.Run(5);
        Assert.Equal(OPEN, door.currentDoorState);

        room.Player.Owner.Position += new Vector3(0, 0, -5);
        // The countdown starts once the player has gone: at 1.9 s the door is still open, and by
        // 3.1 s it has had about 1.1 s to slide shut.
        room.Run(1.9f);
        Assert.Equal(OPEN, door.currentDoorState);
        room.Run(1.2f);
        Assert.Equal(CLOSED, door.currentDoorState);
    }

    [Fact]
    public void A_swing_out_door_tells_the_scene_what_happens_to_it()
    {
        var heard = new List<string>();
        var door = Add(DoorKit.SwingOut("Door", new()
        {
            startExternallyLocked = true,
            LockDoorAction = { () => heard.Add("locked") },
            DoorOpeningAction = { () => heard.Add("opening") },
            DoorOpenedAction = { () => heard.Add("opened") },
            DoorClosingAction = { () => heard.Add("closing") },
            DoorClosedAction = { () => heard.Add("closed") },
        }, Facing));

        Use(door);
        // Two uses of the externally locked door must give a single "locked" entry, the second
        // being made with this flag set.
        door.isCloseDoorPressed = true;
        Use(door);
        door.SetExternalLock(false);
        Use(door);
        Use(door);

        Assert.Equal(["locked", "opening", "opened", "closing", "closed"], heard);
    }

    [Theory, InlineData("sliding", true, true), InlineData("sliding", false, false), InlineData("simple", false, true)]
    public void Only_the_simple_door_ignores_the_sound_switch(string kind, bool effectsOn, bool heard)
    {
        DevicePreferences.EffectsOn = effectsOn;
        var door = Hang(kind);
        var sounds = 0;
        // Subscribed after the door is hung, so sounds started while it is being built are not
        // counted.
        room.World.Audio.Started += _ => sounds++;

        door.activateDoor();

        Assert.Equal(heard, sounds > 0);
    }

    [Fact]
    public void A_simple_door_ignores_locks_and_bars_its_doorway_as_soon_as_it_begins_to_close()
    {
        var door = Add(DoorKit.Simple("Door", new() { startInternallyLocked = true }, Facing));

        // One use opens it despite startInternallyLocked, and the blocker is off while the doorway
        // is open.
        Assert.Equal(("Close Door", false), (Use(door), door.playerBlocker!.Active));
        Assert.InRange(Vector3.Distance(door.slidingPart!.Position, Facing.At(2, 0, 0)), 0, 1e-4f);
        // activateDoor is called directly because Use would run the clock; the blocker must be
        // back before any step has passed.
        door.activateDoor();
        Assert.True(door.playerBlocker.Active);
    }

    [Theory, MemberData(nameof(LockableKinds))]
    public void A_record_made_in_mid_motion_is_taken_up_where_it_was_left(string kind)
    {
        var door = Hang(kind);
        door.activateDoor();
        room.Step(20);
        // The handle's position stands for how far the moving part has got, which works alike for
        // hinged and sliding doors.
        var (record, place) = (door.getSaveGameData(), door.doorHandles[0].Position);
        door.Owner.Destroy();

        // The new door starts locked, so an unlocked result can only come from the record.
        var restored = Hang(kind, it => it.startInternallyLocked = true);
        restored.restoreSaveGameData(record);

        Assert.InRange(Vector3.Distance(restored.doorHandles[0].Position, place), 0, 1e-3f);
        Assert.False(restored.internallyLocked);
        // The limit is short because only the rest of the motion should remain after the 20 steps
        // already made.
        room.Until(() => restored.currentDoorState == OPEN, seconds: 0.7f);
    }

    [Fact]
    public void A_record_with_an_unknown_state_is_reported_and_moves_nothing()
    {
        var door = Add(DoorKit.Sliding("Door", new(), Facing));

        door.restoreSaveGameData(new("Door", (eDoorState)6, "Stuck", Vector3.One, true, false));

        Assert.Equal(["DravSlidingDoor.restoreSaveGameData():: Given bad door state '6'"], room.Errors);
        // State, prompt and lock flags come back as given, but the vector reads zero instead of
        // one, which shows that the door was not moved.
        Assert.Equal(new("Door", (eDoorState)6, "Stuck", Vector3.Zero, true, false), door.getSaveGameData());
    }

    T Add<T>(T door) where T : DravDoor => room.Root.AddChild(door.Owner).Require<T>();

    /// <summary>
    /// Set runs on the component before DoorKit builds the door around it, so start flags such as
    /// startOpened are already in place when the door joins the room. A kind that matches no named
    /// arm gives a simple door.
    /// </summary>
    DravDoor Hang(string kind, Action<DravDoor>? settings = null)
    {
        T Set<T>(T door) where T : DravDoor
        {
            settings?.Invoke(door);
            return door;
        }

        return Add<DravDoor>(kind switch
        {
            "swinging" => DoorKit.Swinging("Door", Set(new DravSwingingDoor()), Facing),
            "swing-out" => DoorKit.SwingOut("Door", Set(new DravAlwaysSwingOutDoor()), Facing),
            "sliding" => DoorKit.Sliding("Door", Set(new DravSlidingDoor()), Facing),
            _ => DoorKit.Simple("Door", Set(new DravSimpleDoor()), Facing),
        });
    }

    /// <summary>Works its handle, waits for any motion to end, and returns the prompt.</summary>
    string Use(DravDoor door)
    {
        var handle = door.Owner.GetInTree<DravInteractableActivateScript>()!;
        handle.activate();
        // Must outlast a full motion, because callers read the state straight afterwards and the
        // prompt is fetched only after this wait.
        room.Run(1.5f);
        return handle.interactionString;
    }

    /// <summary>
    /// The body is kinematic so that the crate stays where it is put and blocks the door instead of
    /// being pushed away.
    /// </summary>
    SceneObject Crate(Vector3 at) =>
        room.Block(at, new(0.2f)).Owner.Add(new RigidBody { IsKinematic = true }).Owner;

    DravInteractableInventoryItemScript NewKey() =>
        room.Pickup("Key", new DravInteractableInventoryItemScript { inventoryItemType = eInventoryItems.SIMPLEKEY });

    /// <summary>
    /// Relies on the newest item being last in the inventory data; its instance ID is what
    /// holdItemFromInventory needs to find it again.
    /// </summary>
    int Stowed(DravInteractableInventoryItemScript item)
    {
        room.Inventory.addInventoryItem(item);
        return room.Inventory.getInventoryData()[^1].GameObjectInstanceID;
    }
}
