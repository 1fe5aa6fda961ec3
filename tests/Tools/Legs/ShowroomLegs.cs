/*
 * Drives a pilot through the showroom and its annex, taking a named picture after each group of
 * actions. Each leg calls Enter for a new game of its own, so nothing that one leg opens or
 * carries reaches the next. Within a leg the steps build on one another, and a shot draws the game
 * as the last pilot call left it. Shot itself advances no game time, so any settling has to come
 * from the pilot's waits.
 */
namespace BranchLine.Tools;

/// <summary>Both rooms of the showroom, with every exhibit at work.</summary>
static class ShowroomLegs
{
    [Leg]
    public static void Doors(Tour tour)
    {
        var pilot = Enter(tour, "Showroom");
        tour.Shot("showroom-start");
        // Given a position, a target and a field of view, Shot uses a free camera that hides the
        // player and the interface, so these two pictures need no walking.
        tour.Shot("showroom-west", new(5, 1.7f, 3), new(-6, 1.5f, -2), 70);
        tour.Shot("showroom-east", new(-4, 1.7f, 3.5f), new(6, 1.6f, -2), 70);

        pilot.Pocket("demoKeycard").Pocket("demoSimpleKey").Open("SwingOutDoor").Open("SwingOutDoor").Open("SwingingDoor");
        pilot.Visit("Swing-out door", 3.6f, 1.8f);
        tour.Shot("showroom-hinged-doors");
        pilot.Open("SimpleDoor").Visit("Sliding door", 1.1f).Wait(1);
        tour.Shot("showroom-sliding-door");
        // KeyIn gets 06 here and 15 only after the shot, so the picture catches the keypad between
        // the two entries.
        pilot.WalkTo(new Vector3(5, 0, 4.8f)).KeyIn("06");
        tour.Shot("showroom-keypad");
        pilot.KeyIn("15").Use("DoorCardScanner").Wait(1).Visit("Card scanner", 1.5f, 1.6f).Wait(0.1f);
        tour.Shot("showroom-locks");
        pilot.Visit("To the annex", 4, 1.8f);
        tour.Shot("showroom-doorway");
    }

    [Leg]
    public static void Things(Tour tour)
    {
        var pilot = Enter(tour, "Showroom").Visit("Inventory", 2, 1.1f).AimAt("demoPuzzleBall").Wait(0.3f);
        tour.Shot("showroom-inventory");
        pilot.Carry("demoMusicBox").Visit("Pick-ups", 1.9f).LookAt("demoLantern").Wait(0.3f);
        tour.Shot("showroom-hands-full");
        // The button stays down until the call with down: false, so the shot falls while it is
        // held.
        pilot.SetKey(Key.MouseRight, down: true).Wait(0.3f);
        tour.Shot("showroom-examine");
        pilot.SetKey(Key.MouseRight, down: false).Wait(0.1f).AimAt("PlaceOfdemoMusicBox");
        tour.Shot("showroom-put-back");

        // E acts on the aim taken before the last shot, at the music box's place, so nothing may
        // turn the pilot in between.
        pilot.Press(Key.E).Use("Gramophone").Visit("Audio diaries", 2);
        tour.Shot("showroom-diaries");
        pilot.Use("Journal").Watch(0.4f);
        tour.Shot("showroom-journal");
        pilot.Press(Key.Escape).Use("DoorOpenerLeft").Open("Chest drawer 1").Visit("Drawers", 2.2f, 1.2f)
            .LookAt(new Vector3(-8, 1.3f, 2.7f));
        tour.Shot("showroom-drawers-and-cabinet");

        pilot.Visit("Event triggers", 3, 1);
        tour.Shot("showroom-triggers");
        pilot.DockAt("Armchair");
        tour.Shot("showroom-seated");
        pilot.Visit("Cutscene", 2.4f).Use("CurtainButton").Wait(1.4f);
        tour.Shot("showroom-cutscene");
        pilot.Visit("Message", 2).Hold(Key.W, 0.5f);
        tour.Shot("showroom-message");
    }

    [Leg]
    public static void Annex(Tour tour)
    {
        var pilot = Enter(tour, "ShowroomAnnex");
        tour.Shot("annex-start");
        tour.Shot("annex-south-west", new(4, 1.7f, 2.5f), new(-4, 1.5f, -4), 70);
        tour.Shot("annex-north", new(0, 1.7f, -1.2f), new(0, 1.5f, 6), 70);

        // The idol stays in hand for both trap pictures, until PutDownAt returns it.
        pilot.Carry("demoIdol").Wait(1).LookAt("TrapSign");
        tour.Shot("annex-trap");
        pilot.LookAt("TrapBars");
        tour.Shot("annex-behind-bars");
        pilot.PutDownAt("PlaceOfdemoIdol").Use("ToiletSeat").Wait(0.5f).AimAt("FlushHandle");
        tour.Shot("annex-lavatory");
        pilot.Use("GoButton").Whack(2).Visit("Arcade", 2).Wait(0.3f);
        tour.Shot("annex-arcade");
        pilot.Visit("Fan", 1.6f).Use("FanSwitch").Visit("Fan", 1.6f).Wait(0.3f);
        tour.Shot("annex-fan");
        pilot.Use("RightKnob").Use("TapeDeck").Visit("Valve radio", 3).Wait(1);
        tour.Shot("annex-radios");
        pilot.Use("LightSwitch").Visit("Light switch", 3.2f, 2);
        tour.Shot("annex-light");
        pilot.Visit("Sway", 2);
        tour.Shot("annex-balloon");
        pilot.Use("DebuggerButton").Use("InputTesterButton").Visit("Page mover", 2.1f).Press(Key.X).Press(Key.Space);
        tour.Shot("annex-tools");
        pilot.Press(Key.Space).Use("InputTesterButton").Press(Key.M).Watch(0.3f);
        tour.Shot("annex-simple-menu");
    }

    /// <summary>
    /// Watch makes this the game that Shot draws and disposes of the one watched before, so a pilot
    /// from an earlier call must not be used again.
    /// </summary>
    static Pilot Enter(Tour tour, string room) => tour.Watch(Playthrough.From(Saves.NewGame, room)).Pilot.Wait(1);
}
