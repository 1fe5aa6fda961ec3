/*
 * Checks what is written to disk and what comes back from it: saving, loading, doorways between
 * rooms, new games and damaged files. Most cases change the rooms, save through the System tab,
 * then quit and continue or load, and compare what they find. Doorways keep a room's state without
 * making a saved game, which is why some cases look into the folders as well. The failure cases
 * spoil files on disk between the save and the load and expect a report and a playable game.
 */
using static BranchLine.Game.eInventoryItems;

namespace BranchLine.Tests;

public sealed class KitSaveTests
{
    /// <summary>
    /// The file of the room where the game starts, inside the folder that holds the player's saved
    /// game.
    /// </summary>
    const string Level = "full/level_6.dat";

    [Fact]
    public void Save_quit_and_continue_bring_back_every_kind_of_object()
    {
        using var kit = new KitRooms();
        kit.Get<DravEventTrigger>("Trigger").disarmTheTrigger();
        kit.Get<KitRooms.Dial>("Dial").Value = 7;
        kit.Get<DravDoor>("Door").activateDoor();
        // Only the last of the two drawers is opened, so the check below would notice if their
        // states were swapped.
        kit.Root.AllInTree<DravDrawer>().Last().activateDrawer();
        kit.Get<DravInteractableActivateScript>("Switch").activate();
        kit.Get<DravInteractableJournalScript>("Journal").deactivateJournal();
        kit.Get<DravPassiveAudioDiary>("Journal").collectAudioDiary();
        kit.Get<DravInteractableAudioDiaryScript>("Diary").interact();
        kit.Hands.retrieveNote(kit.Get<DravAttachedNote>("Mug").Owner);
        // The mug and the key card are moved far from where the room puts them, so that a fresh
        // room cannot pass for a restored one.
        kit.Get<RigidBody>("Mug").Owner.Position = new(6, 0, 6);
        kit.Get<RigidBody>("KEYCARD").Owner.Position = new(-6, 0, 6);
        // Lets the door and the drawer finish opening and the moved bodies come to rest before
        // their state is saved.
        kit.Run(3);

        kit.ChooseOnSystemTab("SaveGameButton");
        kit.QuitAndContinue();

        Assert.False(kit.Get<DravEventTrigger>("Trigger").armed);
        Assert.Equal(7, kit.Get<KitRooms.Dial>("Dial").Value);
        Assert.Equal(DravDoor.eDoorState.OPEN, kit.Get<DravDoor>("Door").currentDoorState);
        Assert.Equal([DravDrawer.eDrawerState.CLOSED, DravDrawer.eDrawerState.OPEN],
            kit.Root.AllInTree<DravDrawer>().Select(drawer => drawer.currentDrawerState));
        Assert.True(kit.Get<DravInteractableActivateScript>("Switch").IsToggledOn);
        Assert.True(kit.Get<DravInteractableJournalScript>("Journal").hasBeenRead);
        Assert.True(kit.Get<DravPassiveAudioDiary>("Journal").hasBeenPlayed);
        Assert.True(kit.Get<DravInteractableAudioDiaryScript>("Diary").hasBeenPlayed);
        Assert.True(kit.Get<DravAttachedNote>("Mug").collected);
        AssertNear(new(6, 0, 6), kit.Get<RigidBody>("Mug").Owner.Position);
        // Exactly one may exist: the saved card must take the place of the one the room starts
        // with and not join it.
        AssertNear(new(-6, 0, 6), Assert.Single(kit.Root.AllInTree<DravInteractableInventoryItemScript>()).Owner.Position);
        Assert.Single(kit.Root.AllInTree<DravPutBackScript>());
        Assert.Equal("Under the mug", Assert.Single(kit.Inventory.notes).noteTitle);
        // The diary must refer to the very clip the game uses, not merely to one of the same name.
        Assert.Same(Sounds.MenuTune, Assert.Single(kit.Inventory.audioDiaries).diaryAudio);
        Assert.Empty(kit.Errors);
        // An object that cannot be matched is only a warning, so checking the errors alone would
        // miss it.
        Assert.DoesNotContain(kit.Warnings, line => line.Contains("no match"));
    }

    /// <summary>
    /// One case holds a plain pickup and the other an inventory item, which must both return to the
    /// hand.
    /// </summary>
    [Theory]
    [InlineData("Mug")]
    [InlineData("KEYCARD")]
    public void A_load_brings_back_the_player_the_hand_and_the_inventory(string held)
    {
        using var kit = new KitRooms();
        kit.Keep(APPLE, 3);
        kit.Keep(BATTERY, 2);
        kit.Hold(held);
        kit.Player.Controller.forcePlayerLookToPosition(new(-5, 0, 3));
        kit.Press(Key.C);
        kit.Run(2);
        var (position, focus) = (kit.Player.Owner.Position, kit.Player.Controller.GetCurrentPlayerFocalPoint());
        kit.ChooseOnSystemTab("SaveGameButton");

        // Everything here happens after the save: an item more, a changed stance and another room.
        // The load has to undo it all, and from the other room.
        kit.Keep(COLLECTIBLE);
        kit.Press(Key.C);
        kit.GoThroughDoorway();
        kit.ChooseOnSystemTab("LoadGameButton");

        AssertNear(position, kit.Player.Owner.Position);
        AssertNear(focus, kit.Player.Controller.GetCurrentPlayerFocalPoint());
        Assert.True(kit.Player.Controller.isCrouching && kit.PlayerIsFree);
        Assert.Equal(held, kit.Hands.getHeldObject()?.Name);
        // The held thing went through the doorway and is also in the save, so a careless load
        // would show it twice.
        Assert.Single(kit.World.Scenes.ActiveObjects(), each => each.Name == held);
        // Batteries do not stack: each has an entry, and both give the total of 2. The apples
        // share one entry of 3.
        Assert.Equal([("BATTERY", 2), ("BATTERY", 2), ("APPLE", 3)],
            kit.Inventory.getInventoryData().Select(item => (item.ItemName, item.Quantity)));
    }

    [Fact]
    public void A_player_who_saved_on_a_seat_is_on_it_again_and_can_get_up()
    {
        using var kit = new KitRooms();
        kit.Hands.DockPlayer(kit.Get<DravInteractableDockScript>("Seat"));
        // Saves only once the player is seated, not on the way there.
        kit.Run(2);
        kit.ChooseOnSystemTab("SaveGameButton");
        kit.QuitAndContinue();

        Assert.True(kit.Get<DravInteractableDockScript>("Seat").Occupied);
        AssertNear(new(4, 1, 4), kit.Player.Owner.Position);
        kit.Press(Key.Escape);
        kit.Run(2);
        // Getting up leads to the place from before sitting down, so that pose has to survive the
        // restart too.
        AssertNear(KitRooms.Start, kit.Player.Owner.Position.Flat());
    }

    [Fact]
    public void A_doorway_carries_the_hand_across_and_the_room_is_as_it_was_left()
    {
        using var kit = new KitRooms();
        kit.Get<KitRooms.Dial>("Dial").Value = 4;
        kit.Hold("Mug");

        kit.GoThroughDoorway();
        Assert.Equal(("Second", "Mug"), (kit.Scene, kit.Hands.getHeldObject()?.Name));
        AssertNear(KitRooms.Entrance, kit.Player.Owner.Position);
        Assert.Equal(90, kit.Player.Owner.Euler.Y, 0.1f);
        // Passing a doorway must not touch the player's saved game, so its folder holds nothing
        // but the core file.
        Assert.Equal(["core.dat"], Directory.GetFiles(kit.FileAt("full")).Select(Path.GetFileName));
        Assert.False(kit.Saves.SavedGameExists());

        kit.GoThroughDoorway();
        Assert.Equal(4, kit.Get<KitRooms.Dial>("Dial").Value);
        // The mug was in this room at first and was carried out and back, so the restored room
        // must not bring a second one.
        Assert.Single(kit.World.Scenes.ActiveObjects(), each => each.Name == "Mug");

        // In a scene outside the game, the player and the managers that live on between rooms must
        // be gone.
        kit.World.Scenes.Load(KitRooms.Outside);
        kit.Step(2);
        Assert.True(DravPlayer.Instance is null && DravCore.Instance is null && DravSaveLoadManager.Instance is null);
    }

    [Fact]
    public void A_load_forgets_what_was_left_in_a_room_first_visited_after_the_save()
    {
        using var kit = new KitRooms();
        kit.Hold("Mug");
        kit.ChooseOnSystemTab("SaveGameButton");
        kit.GoThroughDoorway();
        // Leaves the mug in the second room, where the save knows nothing of it. The load puts it
        // back into the hand, so the second room has to forget its copy.
        kit.Hands.tossObject(kit.Get<DravInteractablePickupScript>("Mug"));
        kit.GoThroughDoorway();

        kit.ChooseOnSystemTab("LoadGameButton");
        kit.GoThroughDoorway();

        Assert.Single(kit.World.Scenes.ActiveObjects(), each => each.Name == "Mug");
    }

    [Fact]
    public void A_new_game_asks_first_and_then_keeps_nothing()
    {
        using var kit = new KitRooms();
        kit.Keep(APPLE);
        kit.Hold("KEYCARD");
        kit.Get<KitRooms.Dial>("Dial").Value = 4;
        kit.ChooseOnSystemTab("SaveGameButton");
        kit.ChooseOnSystemTab("ExitGameButton", "ConfirmExitButton");
        Assert.Equal(("KitMenu", "ContinueGameButton"), (kit.Scene, kit.Selected));

        // Cancelling must leave the saved game alone. It is erased only by the confirmation in the
        // next step.
        kit.Choose("NewGameButton", "CancelNewGameButton");
        Assert.True(kit.Saves.SavedGameExists());
        kit.Choose("NewGameButton", "ConfirmNewGameButton");

        Assert.False(kit.Saves.SavedGameExists());
        Assert.Equal(0, kit.Get<KitRooms.Dial>("Dial").Value);
        Assert.True(kit.Inventory.inventoryItems is [] && kit.Hands.getHeldObject() is null && kit.PlayerIsFree);
        AssertNear(KitRooms.Start, kit.Player.Owner.Position.Flat());
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void A_new_game_that_cannot_write_says_so()
    {
        using var kit = new KitRooms(startNewGame: false);
        // A plain file under the folder's name keeps the game from creating that folder, which
        // makes the start fail.
        File.WriteAllText(kit.FileAt("full"), "in the way");

        kit.Choose("NewGameButton");

        Assert.Contains($"permissions to '{kit.DataFolder}'", kit.Get<Label>("ErrorText").Text);
        Assert.StartsWith("DravSaveLoadManager.StartANewGame():: Failed to create core", Assert.Single(kit.Errors));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_fails_or_is_cut_off_leaves_the_one_before(bool cutOffBetweenRenames)
    {
        using var kit = new KitRooms();
        kit.Keep(APPLE);
        kit.ChooseOnSystemTab("SaveGameButton");
        // This second apple separates the two states: a count of 1 after the continue means that
        // the earlier save was used.
        kit.Keep(APPLE);
        if (cutOffBetweenRenames)
        {
            // Leaves the disk as it is when a save stops after the old folder has been renamed and
            // before the new one takes its name.
            Directory.Move(kit.FileAt("full"), kit.FileAt("full.old"));
        }
        else
        {
            // A scene file that cannot be copied, which is the last step of a save.
            File.CreateSymbolicLink(kit.FileAt("auto/level_7.dat"), kit.FileAt("nowhere"));
            kit.ChooseOnSystemTab("SaveGameButton");
            Assert.StartsWith("DravSaveLoadManager:: Failed to save game file(s).", Assert.Single(kit.Errors));
            Assert.True(kit.PlayerIsFree);
        }

        kit.QuitAndContinue();
        Assert.Equal(1, kit.Inventory.inventoryQuantity(APPLE));

        // Saving has to work again after the recovery, so leftovers of the broken attempt must not
        // stand in its way.
        kit.Keep(BATTERY);
        kit.ChooseOnSystemTab("SaveGameButton");
        kit.QuitAndContinue();
        Assert.Equal(1, kit.Inventory.inventoryQuantity(BATTERY));
    }

    /// <summary>
    /// The contents are JSON cut off in the middle, an object without fields, and one with a single
    /// field. Each must count as no save, so the menu selects New Game.
    /// </summary>
    [Theory]
    [InlineData("""{"lastSavedSc""")]
    [InlineData("{}")]
    [InlineData("""{"lastSavedSceneIndex":2}""")]
    public void A_damaged_core_file_is_no_saved_game(string content)
    {
        using var kit = new KitRooms();
        File.WriteAllText(kit.FileAt("full/core.dat"), content);

        kit.Restart();
        kit.Step(3);

        Assert.StartsWith("DravSaveLoadManager.SavedGameExists():: Exception occurred", Assert.Single(kit.Errors));
        Assert.Equal("NewGameButton", kit.Selected);
    }

    /// <summary>
    /// Each row replaces a piece of a good file by a damaged one, or deletes the file when the
    /// damaged text is null. The rows range from broken JSON to well-formed JSON with a null entry,
    /// an unknown name, a path in place of a name, a position far out of range or an unknown item
    /// type.
    /// </summary>
    [Theory]
    [InlineData(Level, "", null, "Failed to load saved game file")]
    [InlineData(Level, "]}", "", "Failed to load saved game file")]
    [InlineData(Level, "\"triggers\":[", "\"triggers\":[null,", "Failed to load saved game file")]
    [InlineData(Level, "\"Trigger\"", "\"Gone\"", "Found no match for matching saved Trigger object called 'Gone'")]
    [InlineData(Level, "\"prefabName\":\"Mug\"", "\"prefabName\":\"../InventoryItems/demoApple\"", "unknown Pickup named '../")]
    [InlineData("full/player.dat", "\"positionFloats\":[1,", "\"positionFloats\":[1e30,", "Failed to load saved game file")]
    [InlineData("full/inventory.dat", "\"invType\":3", "\"invType\":99", "could not get value for InventoryItemType '99'")]
    [InlineData("full/inventory.dat", "\"noteData\":[]", "\"noteData\":null", "Failed to load saved game file")]
    public void A_damaged_file_is_reported_and_the_game_is_playable(string file, string sound, string? damaged, string report)
    {
        using var kit = new KitRooms();
        kit.Keep(APPLE);
        kit.ChooseOnSystemTab("SaveGameButton");
        if (damaged is null)
            File.Delete(kit.FileAt(file));
        else
            File.WriteAllText(kit.FileAt(file), File.ReadAllText(kit.FileAt(file)).Replace(sound, damaged));

        kit.QuitAndContinue();

        // Looks through all the lines and not just the errors, as the reports differ in severity.
        Assert.Contains(kit.Lines, line => line.Message.Contains(report));
        Assert.True(kit.PlayerIsFree);
        // The player stands at the start in each case, even when the damage is in the player's own
        // file.
        AssertNear(KitRooms.Start, kit.Player.Owner.Position.Flat());
    }

    /// <summary>
    /// Allows 0.06 in distance for bodies that settle a little. Callers flatten the position first
    /// where the height does not matter.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.06f, $"Expected {expected}, but it is {actual}.");
}
