/*
 * Shows the on-screen display, the office computer, the billboard's naming and the popups. Office
 * and Naming reach their screens through a pilot's key presses and clicks, each building on the
 * screen left open by the one before. Notices instead calls the display's own methods, so its
 * popups appear without the play that would lead to them.
 */
namespace BranchLine.Tools;

/// <summary>The heads-up display, the office computer and the billboard.</summary>
static class HudLegs
{
    [Leg]
    public static void Office(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("OpenLounge")));
        var pilot = game.Pilot;
        game.Until(() => game.IsShown("InstructionOk"));
        tour.Shot("instruction");
        pilot.Wait(0.3f);
        tour.Shot("checklist-and-guide-line");
        // A gamepad button is pressed before the hints are shot; the H that follows is a keyboard
        // key again.
        pilot.Press(Key.PadRightStick);
        tour.Shot("gamepad-hints");
        pilot.Press(Key.H);
        game.Run(0.3f);
        tour.Shot("help");

        pilot.AimAt("OfficeComputer").Wait(0.3f);
        tour.Shot("computer");
        pilot.DockAt("OfficeComputer");
        tour.Shot("computer-areas");
        // Three rolls go into the order before it is bought below, ahead of the click on the
        // lounge lock that brings up the shortage of cash.
        pilot.Click("ShopTab").Click("PaperRoll").Click("PaperRoll").Click("PaperRoll");
        tour.Shot("computer-shop");
        pilot.Press(Key.PadRightStick);
        tour.Shot("computer-by-gamepad");
        pilot.Click("Buy").Click("AreasTab").Click("LoungeLock").Wait(0.1f);
        tour.Shot("not-enough-cash");
    }

    [Leg]
    public static void Naming(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("NameStation")));
        game.Pilot.Wait(4).LookAt("Billboard");
        tour.Shot("billboard");
        game.Pilot.ChooseTool(ToolType.Mop).Use("Billboard").Type("Upper Slaughterford-on-the-Wold");
        tour.Shot("billboard-editing");
        // Enter has to come after the editing shot, since it ends the typing; the closing popup is
        // then waited for, not timed.
        game.Pilot.Press(Key.Enter).WalkTo(StationPlan.Forecourt.Billboard.Approach(6)).LookAt("Billboard")
            .Until(() => game.IsShown("FinalPopup")).Wait(0.5f);
        tour.Shot("closing-popup");
    }

    [Leg]
    public static void Notices(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Finished));
        var hud = game.Find<UIHandler>();
        hud.ShowProgressionPopup();
        hud.progressIcon.ToggleIcon(true);
        hud.progressIcon.SetFillAmount(0.65f);
        game.Find<MainController>().AddCash(60);
        game.Run(0.3f);
        tour.Shot("progression-popup");
        // Lets the first popup run its time before the next notice is raised.
        game.Run(3);
        hud.failActivitySkip();
        game.Run(0.3f);
        tour.Shot("no-ad");
    }
}
