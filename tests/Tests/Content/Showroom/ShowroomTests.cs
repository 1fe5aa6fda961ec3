/*
 * Plays through a showroom of two rooms and checks its doors, items, machines and saved state as a
 * visitor would meet them. The long test works its way through both rooms, saves, changes things
 * and loads, and then compares the rooms with what was saved. The shorter ones enter one room
 * through Enter, each with a new game, and look at a single exhibit. The pilot does the walking
 * and using, and the assertions read the scene objects and the inventory singleton.
 */
using static BranchLine.Game.DravDoor.eDoorState;
using static BranchLine.Game.eInventoryItems;

namespace BranchLine.Tests;

public sealed class ShowroomTests
{
    /// <summary>
    /// The singleton is fetched at each use, so the long test reads the current inventory after a
    /// change of room or a load as well.
    /// </summary>
    static DravInventoryManagerScript Inventory => DravInventoryManagerScript.Instance!;

    [Fact, Trait("Category", "Long")]
    public void A_visitor_works_both_rooms_and_finds_them_as_they_were_saved()
    {
        using var game = Playthrough.From(Saves.NewGame, "KitMenu");
        var pilot = game.Pilot.Click("NewGameButton");
        game.AwaitScene("Showroom");

        foreach (var item in (string[])["Keycard", "Battery", "PuzzleBall", "Apple", "Apple", "Collectible", "SimpleKey"])
            pilot.Visit("Inventory", 1.6f).Pocket($"demo{item}");
        // The quantities have a fixed order by type, in which the fourth is the apples, taken
        // twice. The same order is used again at the end of the test.
        Assert.Equal([1, 1, 1, 2, 1, 1], Inventory.inventoryQuantities);
        pilot.Use("Journal").Press(Key.Escape).Use("Memo").Use("Gramophone").AimAt("Songbird").Use("SignalBell");
        Assert.Equal((2, 3), (Inventory.notes.Count, Inventory.audioDiaries.Count));

        pilot.Open("SwingingDoor").Open("SwingOutDoor").Open("SwingOutDoor").Open("SimpleDoor").KeyIn("0615").Open("KeypadDoor");
        pilot.Use("DoorCardScanner").Wait(1);
        string[] booths = ["Swinging door", "Swing-out door", "Sliding door", "Simple door", "Keypad", "Card scanner"];
        // The booths are visited first in front and then from behind, where a collectible lies, so
        // the door or lock of each must really let the visitor through. Six of them and the one
        // taken at the start make 7.
        foreach (var booth in booths)
            pilot.Visit(booth, 0.8f).Wait(1).Visit(booth, -1.9f).Pocket("demoCollectible");
        Assert.Equal(7, Inventory.inventoryQuantity(COLLECTIBLE));

        pilot.Use("DoorOpenerRight").ChangeRoom();
        pilot.Use("BatteryClip").Use("FanSwitch").Use("SimpleRadio").Use("RightKnob").Use("TapeDeck").Use("LightSwitch");
        pilot.Use("GoButton").Whack(3).Until(() => !game.Find<DemoArcadeMachine>().IsPlaying);
        // The pads must be trodden in this order for the secret wall to go. The idol is taken up
        // last, so that the game is saved with it in hand.
        pilot.WalkTo("Pad1").WalkTo("Pad2").WalkTo("Pad3").Use("ToiletSeat").Carry("demoIdol").Wait(1);
        // After saving, the idol is put down and the radio is switched over. Loading must undo
        // both, which is why the idol is expected in hand and the radio playing below.
        pilot.Choose("SystemTab", "SaveGameButton").PutDownAt("PlaceOfdemoIdol").Use("SimpleRadio");
        pilot.Choose("SystemTab", "LoadGameButton").Wait(2);

        Assert.Equal("demoIdol", pilot.Held?.Name);
        Assert.Equal(DemoIdolTrapScript.TrapState.Sprung, game.Find<DemoIdolTrapScript>().State);
        Assert.True(game.Find<DemoFanMachine>() is { IsOn: true, HasBattery: true, Speed: > 0 });
        Assert.True(game.Find("SimpleRadio").Require<AudioSource>().IsPlaying);
        Assert.True(game.Find("ValveRadio").Require<AudioSource>().IsPlaying);
        Assert.True(game.Find("mySmoke").Require<ParticleEffect>().IsPlaying);
        Assert.True(game.Find<DemoSwitchActivationScript>().Light.IsRunning);
        Assert.Equal("Put seat down", game.Find<DemoToiletSeatScript>().interactionString);
        Assert.Equal("High Score: 300", game.Find<DemoArcadeMachine>().HighScoreText.Text);
        Assert.False(game.IsShown("SecretWall"));

        // Going back to the first room shows that the state of a room the player was not in at the
        // time of saving has been kept too.
        pilot.PutDownAt("PlaceOfdemoIdol").ChangeRoom().Wait(1);
        // Against the first count the battery is gone, having been used for the fan, and the
        // collectibles have risen from 1 to 7.
        Assert.Equal([1, 0, 1, 2, 7, 1], Inventory.inventoryQuantities);
        Assert.Equal(OPEN, game.Find("KeypadDoor").Require<DravDoor>().currentDoorState);
        Assert.Equal("OPEN", game.Find<DemoSecuritySystem>().DisplayText.Text);
        Assert.Equal("It's unlocked", game.Find<DemoDoorCardScannerScript>().interactionString);
        Assert.InRange(game.Find("LeftDoor").LocalEuler.Y, 100, 120);
        // The one warning let through is about the options file. Anything else logged as a warning
        // fails the test.
        Assert.DoesNotContain(game.Warnings, warning => !warning.Contains("options file"));
    }

    [Fact]
    public void The_keypad_and_the_scanner_refuse_a_wrong_code_and_an_empty_pocket()
    {
        using var game = Enter("Showroom");
        var (door, keypad) = (game.Find("KeypadDoor").Require<DravDoor>(), game.Find<DemoSecuritySystem>());

        game.Pilot.Use("DoorCardScanner").Wait(2).KeyIn("0616").Open("KeypadDoor");

        Assert.Equal("I need a key card", game.Find<DemoDoorCardScannerScript>().interactionString);
        Assert.True(game.Find<DemoSlidingDoorScript>() is { IsLocked: true, IsOpen: false });
        // The display must be back at its dashes after the wrong code, ready for a new entry. The
        // right code is then keyed in to show that the refusal did not block the keypad.
        Assert.Equal((CLOSED, "----"), (door.currentDoorState, keypad.DisplayText.Text));
        game.Pilot.KeyIn("0615");
        Assert.False(door.externallyLocked);
    }

    [Fact]
    public void Each_drawer_opens_in_its_own_way_and_brings_its_contents_out()
    {
        using var game = Enter("Showroom");
        var pilot = game.Pilot.Pocket("demoSimpleKey").Use("SecretButton").Open("Chest drawer 2");

        foreach (var (index, type) in new[] { KEYCARD, BATTERY, APPLE }.Index())
        {
            // The drawers are numbered from 1, so index 0 with the key card belongs to "Chest
            // drawer 1".
            var drawer = $"Chest drawer {index + 1}";
            // The item is looked for inside the drawer's own tree, so it must have come out with
            // that drawer and cannot be a like one from elsewhere in the room.
            pilot.Open(drawer).Pocket(game.Find(drawer).GetInTree<DravInteractableInventoryItemScript>()!).Open(drawer);
            Assert.Equal(1, Inventory.inventoryQuantity(type));
        }
    }

    [Fact]
    public void An_eaten_apple_leaves_a_core_on_the_floor()
    {
        using var game = Enter("Showroom");

        game.Pilot.Pocket("demoApple").Visit("Seat", 3).Choose("ItemsTab", "ItemSlot1", "ConsumeButton").Press(Key.Escape)
            .Wait(2);

        Assert.Equal(0, Inventory.inventoryQuantity(APPLE));
        // The core needs the two seconds to fall. The range covers its lying on the floor and
        // rules out its having dropped through.
        Assert.InRange(game.Find("AppleCore").Position.Y, -0.05f, 0.9f);
        Assert.Null(game.Pilot.Player.Owner.FindInTree("demoApple"));
    }

    [Fact]
    public void The_cutscene_waits_then_turns_the_view_and_plays_only_once()
    {
        using var game = Enter("Showroom");
        var (pilot, eye) = (game.Pilot.Use("CurtainButton"), Camera.Main!.Owner);
        var before = eye.Forward;

        pilot.Watch(0.15f);
        // For the first 0.15 s the view must not have moved at all, so the comparison is exact.
        Assert.Equal(before, eye.Forward);
        pilot.Watch(1.9f);
        Assert.True(pilot.Player.Controller.playerFrozen && game.IsShown("TopBox") && !game.IsShown("CurtainReveal"));
        // The dot product of two unit vectors is 1 when they point the same way. From 0.999 up,
        // the view is within about 2.6 degrees of the target, and the excess over 1 leaves room
        // for rounding.
        Assert.InRange(Vector3.Dot(eye.Forward, (game.Find("DemoForceLookAt").Position - eye.Position).Unit()), 0.999f, 1.001f);

        // The cutscene has ended by now. The button is used a second time, and the player must
        // stay free with no bars on the screen.
        pilot.Watch(1).Use("CurtainButton");
        Assert.False(pilot.Player.Controller.playerFrozen || game.IsShown("TopBox"));
    }

    [Fact]
    public void The_message_holds_the_player_until_it_is_acknowledged_and_does_not_come_again()
    {
        using var game = Enter("Showroom");

        // The half second of walking carries the player on from the spot in front of the message,
        // and the same steps are repeated after OK to show that it does not return.
        game.Pilot.Visit("Message", 2).Hold(Key.W, 0.5f).Watch(1);
        Assert.True(game.Pilot.Player.Controller.playerFrozen);
        game.Pilot.Click("OKButton").Visit("Message", 2).Hold(Key.W, 0.5f);

        Assert.False(game.IsShown("CutsceneCanvas") || game.Pilot.Player.Controller.playerFrozen);
    }

    [Fact]
    public void The_music_box_plays_while_it_is_examined_and_the_bell_only_the_first_time()
    {
        using var game = Enter("Showroom");
        bool[] SoundsWhenExamined(string name)
        {
            var sound = game.Pilot.Carry(name).Held!.Require<DemoSoundOnExamineObjectScript>().ExaminationSound;
            // The elements are evaluated from left to right, so the object is examined, let go,
            // examined and let go again, with a second between. The results differ at the third:
            // the music box plays again and the bell stays silent.
            bool[] heard = [Examine(true), Examine(false), Examine(true), Examine(false)];
            // The object goes back to its place so that the hands are free for the next one.
            game.Pilot.PutDownAt($"PlaceOf{name}");
            return heard;

            bool Examine(bool down)
            {
                game.Pilot.SetKey(Key.MouseRight, down).Watch(1);
                return sound.IsPlaying;
            }
        }

        Assert.Equal([true, false, true, false], SoundsWhenExamined("demoMusicBox"));
        Assert.Equal([true, false, false, false], SoundsWhenExamined("demoHandBell"));
    }

    [Fact]
    public void The_mats_arm_each_other_and_the_debugger_sweeps_up_items()
    {
        using var game = Enter("Showroom");
        var (first, second) = (game.Find("Mat1").Require<DravEventTrigger>(), game.Find("Mat2").Require<DravEventTrigger>());

        game.Pilot.WalkTo("Mat1");
        // Stepping on a mat disarms it and arms the other, so the two can be set off in turn
        // without end but neither twice in a row.
        Assert.Equal((false, true), (first.armed, second.armed));
        game.Pilot.WalkTo("Mat2");
        Assert.Equal((true, false), (first.armed, second.armed));

        game.Pilot.ChangeRoom().Use("DebuggerButton").SetKey(Key.Shift, down: true).Press(Key.I);
        Assert.Equal(1, Inventory.inventoryQuantity(COLLECTIBLE));
    }

    [Fact]
    public void A_button_pressed_again_stays_down_for_the_whole_time()
    {
        using var game = new Simulation();
        var button = game.Add(new DemoGenericButton());

        for (var i = 0; i < 2; i++)
        {
            button.PressButton();
            // The second press comes at 0.15 s and the check at 0.30 s, when the button must still
            // be down. At 0.40 s, 0.25 s after the second press, it must be up, so the wait has to
            // start again with each press.
            game.Run(0.15f);
        }
        Assert.Equal(-0.01f, button.Owner.Position.Z);
        game.Run(0.1f);
        Assert.Equal(0, button.Owner.Position.Z);
    }

    [Fact]
    public void The_pads_count_only_in_order_and_the_button_puts_the_wall_back()
    {
        using var game = Enter("ShowroomAnnex");
        var sequence = game.Find<DemoTriggerSequenceHelper>();

        game.Pilot.WalkTo("Pad2").WalkTo("Pad3").WalkTo("Pad2").WalkTo("Pad1");
        // Pad 2 and pad 3 did not count before pad 1. After pad 1 the light is on the second step,
        // the one that is due next.
        Assert.Equal([false, true, false], sequence.Steps.Select(step => step.Indicator.IsOn));
        game.Pilot.WalkTo("Pad2").WalkTo("Pad3");
        Assert.False(game.IsShown("SecretWall"));
        game.Pilot.Use("ResetSequence");
        Assert.True(game.IsShown("SecretWall") && sequence.Steps[0].Indicator.IsOn);
    }

    [Fact]
    public void The_fan_fails_without_a_battery_and_the_toilet_needs_time_to_fill()
    {
        using var game = Enter("ShowroomAnnex");
        var fan = game.Find<DemoFanMachine>();

        game.Pilot.Use("BatteryClip").Use("FanSwitch").Wait(0.5f);
        Assert.True(fan.Speed > 0);
        game.Pilot.Wait(4);
        // Without a battery the fan starts to turn but has switched itself off within 4.5 s.
        Assert.Equal((false, 0f), (fan.IsOn, fan.Speed));

        var handle = game.Find("toiletRoot").Require<Animator>();
        game.Pilot.Use("FlushHandle");
        Assert.Equal("Pressed", handle.State);
        game.Pilot.Wait(1).Use("FlushHandle");
        // A second later the tank has not filled again, so the handle is used but stays at rest.
        Assert.Equal("Rest", handle.State);
    }

    [Fact]
    public void The_tools_take_their_keys_only_while_they_are_switched_on()
    {
        using var game = Enter("ShowroomAnnex");
        var (pilot, wagon) = (game.Pilot, game.Find("Wagon"));

        pilot.Press(Key.X).Wait(0.3f).Press(Key.X).Wait(0.3f).Press(Key.Z).Press(Key.Space);
        Assert.Equal(-0.5f, wagon.Position.X, 0.001f);
        // The input tester has not been switched on yet, so Space must not stop time.
        Assert.Equal(1, game.World.Time.Scale);

        pilot.Use("InputTesterButton").Wait(0.5f).Press(Key.Space);
        Assert.True(game.World.Time.Scale == 0 && game.IsShown("PauseIndicator"));
        pilot.Press(Key.E);
        // E ends the pause, although it was Space that began it.
        Assert.Equal(1, game.World.Time.Scale);

        // The offer to quit lapses: after six seconds Escape no longer quits, while straight after
        // the button it does.
        pilot.Use("QuitButton").Wait(6).Press(Key.Escape);
        Assert.False(game.World.QuitRequested);
        pilot.Use("QuitButton").Press(Key.Escape);
        Assert.True(game.World.QuitRequested);
    }

    static Playthrough Enter(string room) => Playthrough.From(Saves.NewGame, room);
}
